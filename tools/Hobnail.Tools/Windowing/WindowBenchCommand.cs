/*
 * Compares two published builds by running each for the same number of rounds and printing medians
 * and their ratios as JSON. Measure gets the programs from Scratch, alternates calls of Start, and
 * condenses the runs with Summary and Ratio. Start steers one game with keystrokes and learns
 * which scene is up from the game's output, which a blocking collection hands from the reading
 * thread to Next. Progress goes to standard error and the output of child processes is redirected,
 * so standard output carries just the JSON. It relies on /proc, Xvfb, xdotool and git.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Hobnail.Tools.Windowing;

/// <summary>
/// Publishes this commit and another, and starts each by turns in a real window on a virtual display: how soon it shows
/// the title, how much memory it holds there and after many scene loads, and how large it is on disk.
/// </summary>
sealed partial class WindowBenchCommand : Command
{
    const int Loads = 40;
    const double MiB = 1 << 20;
    /// <summary>
    /// Counted from the start of the process, not from the first frame, so both programs have their
    /// title memory read at the same age.
    /// </summary>
    static readonly TimeSpan OnTitle = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    /// <summary>
    /// Limits each single wait, not a whole run.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Option<string> _against = new("--against")
    {
        Description = "The commit to hold this one against",
        Required = true,
    };
    readonly Option<int> _rounds = new("--rounds") { Description = "Starts of each", DefaultValueFactory = _ => 5 };

    public WindowBenchCommand()
        : base("window", "Hold this commit's published program against another's, in a window; the last line is JSON")
    {
        Add(_against);
        Add(_rounds);
        SetAction(given => Measure(given.GetRequiredValue(_against), given.GetValue(_rounds)));
    }

    static void Measure(string against, int rounds)
    {
        using var scratch = new Scratch();
        // The list makes publishing happen once; left lazy, the query would publish again at each
        // enumeration. The order matters below: this commit is first, the other second.
        var programs = new[] { Git("rev-parse", "HEAD"), Git("rev-parse", against) }
            .Select((commit, i) => scratch.Publish(commit, i == 0 ? "current" : "given"))
            .ToList();

        // Programs are records and compare by value, but their names differ, so even a commit held
        // against itself gets two entries.
        var runs = programs.ToDictionary(program => program, _ => new List<Run>());
        for (var round = 0; round < rounds; round++)
            // By turns, and each first as often as the other, so that a warm cache favours neither.
            foreach (var program in round % 2 == 0 ? programs : Enumerable.Reverse(programs))
            {
                var run = Start(program, scratch.Root);
                Console.Error.WriteLine($"{program.Name} round {round + 1}: {run}");
                runs[program].Add(run);
            }

        var (current, given) = (Summary(programs[0], runs[programs[0]]), Summary(programs[1], runs[programs[1]]));
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    rounds,
                    current,
                    given,
                    ratio = new
                    {
                        first_frame_ms = Ratio(current.first_frame_ms, given.first_frame_ms),
                        title_rss_mib = Ratio(current.title_rss_mib, given.title_rss_mib),
                        loaded_rss_mib = Ratio(current.loaded_rss_mib, given.loaded_rss_mib),
                        load_ms = Ratio(current.load_ms, given.load_ms),
                        installed_mb = Ratio(current.installed_mb, given.installed_mb),
                    },
                }
            )
        );
    }

    /// <summary>
    /// Load times of all runs are pooled before the median is taken, while the peak is the worst of
    /// any run. Memory is in MiB, but the size on disk is in millions of bytes.
    /// </summary>
    static Figures Summary(Program program, List<Run> runs) =>
        new(
            program.Commit[..12],
            Median(runs.Select(run => run.FirstFrameMs)),
            Median(runs.Select(run => run.TitleRss)),
            Median(runs.Select(run => run.LoadedRss)),
            Math.Round(runs.Max(run => run.PeakRss), 1),
            Median(runs.SelectMany(run => run.LoadMs)),
            Math.Round(program.Bytes / 1e6, 1)
        );

    /// <summary>
    /// Needs at least one value. Of five sorted values both indexes are 2, so the middle one is
    /// averaged with itself; of four they are 1 and 2, the two in the middle.
    /// </summary>
    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return Math.Round((sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2, 1);
    }

    /// <summary>
    /// Below 1 means that the current commit needs less: 450 ms against 500 ms gives 0.9.
    /// </summary>
    static double Ratio(double current, double given) => Math.Round(current / given, 3);

    /// <summary>One start, from a fresh profile and with no audio device, on a display of its own.</summary>
    static Run Start(Program program, string root)
    {
        var folder = Directory.CreateDirectory(System.IO.Path.Combine(root, $"run-{Guid.NewGuid():N}")).FullName;
        using var screen = Spawn("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset"], []);
        // Xvfb picks a free display number and writes it once it is ready, so this line both
        // learns the number and waits for the server.
        var display = $":{screen.StandardOutput.ReadLine()}";
        using var game = Spawn(
            program.Path,
            ["--stats"],
            [("DISPLAY", display), ("WAYLAND_DISPLAY", ""), ("XDG_DATA_HOME", folder), ("ALSOFT_DRIVERS", "none")]
        );
        var started = Stopwatch.StartNew();
        var shown = new BlockingCollection<(string Scene, double Ms)>();
        // Runs on another thread, so scenes pass through the collection. Data is null when the
        // output ends, and lines that do not match are dropped.
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text && Shown().Match(text) is { Success: true } match)
                shown.Add((match.Groups[1].Value, double.Parse(match.Groups[2].Value)));
        };
        game.BeginOutputReadLine();
        try
        {
            var (_, firstFrame) = Next(shown, "StartScreen");
            // Sleeps for what is left of the ten seconds: 7 s if the title came after 3. If
            // nothing is left it must be skipped, as Sleep rejects most negative spans.
            if (OnTitle - started.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
            var titleRss = Resident(game, "VmRSS");

            // Waits for the visible window and gives it the focus, since the keys that follow go
            // to whichever window has it.
            Keys(display, $"search --sync --onlyvisible --name ^Hobnail$ windowfocus --sync");
            Keys(display, "key Return");
            var loadMs = new List<double> { Next(shown, "World map").Ms };
            // The map is already loaded once, and each pass adds two loads, the level and the map
            // again.
            for (var loads = 1; loads < Loads; loads += 2)
            {
                Keys(display, "key Return");
                // Waiting for the scene before pressing more keys keeps them from landing in the
                // one before.
                loadMs.Add(Next(shown, "1-1").Ms);
                // Past the level's opening, then pause, leave and say yes.
                Thread.Sleep(2500);
                foreach (var key in (string[])["Escape", "Left", "Left", "Return", "Left", "Return"])
                {
                    Keys(display, $"key {key}");
                    Thread.Sleep(300);
                }
                loadMs.Add(Next(shown, "World map").Ms);
                Thread.Sleep(500);
            }
            Thread.Sleep(Settling);
            // VmHWM is the kernel's record of the highest resident size. Both figures must be read
            // while the game lives, as its /proc entry goes with it.
            return new(firstFrame, titleRss, Resident(game, "VmRSS"), Resident(game, "VmHWM"), loadMs);
        }
        finally
        {
            // Disposing a Process does not end it, so both are killed here, also after a failure.
            // Waiting for them ensures that they are gone before Scratch deletes the profile
            // folder.
            game.Kill();
            screen.Kill();
            game.WaitForExit();
            screen.WaitForExit();
        }
    }

    /// <summary>
    /// Passes over other scenes until the wanted one comes. The wait starts anew with each scene
    /// taken, and running out of it throws.
    /// </summary>
    static (string Scene, double Ms) Next(BlockingCollection<(string Scene, double Ms)> shown, string scene)
    {
        while (shown.TryTake(out var next, Patience))
            if (next.Scene == scene)
                return next;
        throw new IOException($"The game did not show \"{scene}\" within {Patience.TotalSeconds} s");
    }

    /// <summary>
    /// The kernel gives the value in kB: a line with 123456 kB becomes 123456 * 1024 / MiB, about
    /// 120.6.
    /// </summary>
    static double Resident(Process game, string line) =>
        double.Parse(
            File.ReadLines($"/proc/{game.Id}/status")
                .First(l => l.StartsWith(line + ':'))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]
        )
        * 1024
        / MiB;

    /// <summary>
    /// The commands are split at each space, so no single argument may contain one.
    /// </summary>
    static void Keys(string display, string commands)
    {
        using var tool = Spawn("xdotool", commands.Split(' '), [("DISPLAY", display)]);
        if (!tool.WaitForExit(Patience) || tool.ExitCode != 0)
            throw new IOException($"xdotool {commands} failed");
    }

    static string Git(params string[] arguments)
    {
        using var git = Spawn("git", arguments, []);
        // Read to the end before waiting, or git could block on a full pipe while this waits for
        // it to exit.
        var output = git.StandardOutput.ReadToEnd().Trim();
        git.WaitForExit();
        return git.ExitCode == 0 ? output : throw new IOException($"git {string.Join(' ', arguments)} failed");
    }

    /// <summary>
    /// The variables are laid over the inherited environment. A caller whose program may write much
    /// has to read its output, or the program stalls once the pipe is full.
    /// </summary>
    static Process Spawn(string program, string[] arguments, (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start) ?? throw new IOException($"{program} could not be started");
    }

    /// <summary>
    /// Matches a line such as "1-1" shown after 240 ms, quotes included, and captures the scene and
    /// the milliseconds.
    /// </summary>
    [GeneratedRegex("^\"(.*)\" shown after ([0-9]+) ms$")]
    private static partial Regex Shown();

    sealed record Program(string Name, string Commit, string Path, long Bytes);

    /// <param name="LoadMs">From the last frame of one scene to the first of the next.</param>
    sealed record Run(double FirstFrameMs, double TitleRss, double LoadedRss, double PeakRss, List<double> LoadMs)
    {
        /// <summary>
        /// With an even number of loads this shows the upper of the two middle values, without the
        /// averaging that Median does.
        /// </summary>
        public override string ToString() =>
            $"first frame {FirstFrameMs} ms, {TitleRss:0.0} MiB on the title, {LoadedRss:0.0} MiB after {Loads} loads (peak {PeakRss:0.0}), loads {LoadMs.Order().ElementAt(LoadMs.Count / 2)} ms";
    }

    // Named as they appear in the JSON.
#pragma warning disable IDE1006
    sealed record Figures(
        string commit,
        double first_frame_ms,
        double title_rss_mib,
        double loaded_rss_mib,
        double peak_rss_mib,
        double load_ms,
        double installed_mb
    );
#pragma warning restore IDE1006

    /// <summary>A folder of its own for each commit's checkout, and for the profiles; all of it goes at the end.</summary>
    sealed class Scratch : IDisposable
    {
        readonly List<string> _checkouts = [];

        public string Root { get; } = Directory.CreateTempSubdirectory("hobnail-window-").FullName;

        public Program Publish(string commit, string name)
        {
            var checkout = System.IO.Path.Combine(Root, name);
            Git("worktree", "add", "--detach", checkout, commit);
            // Listed once git has made the worktree and before anything else can fail, so Dispose
            // removes exactly those that exist.
            _checkouts.Add(checkout);
            // Baking checks each atlas against what it was made from, so those of this checkout only spare the work.
            var baked = System.IO.Path.Combine(Git("rev-parse", "--show-toplevel"), "artifacts/atlases");
            if (Directory.Exists(baked))
                CopyFolder(baked, System.IO.Path.Combine(checkout, "artifacts/atlases"));
            Console.Error.WriteLine($"publishing {name} ({commit[..12]})");
            using (var publish = Spawn(System.IO.Path.Combine(checkout, "scripts/publish"), ["linux-x64"], []))
            {
                // The output is dropped, but has to be drained so that the script cannot block on
                // it.
                publish.StandardOutput.ReadToEnd();
                publish.WaitForExit();
                if (publish.ExitCode != 0)
                    throw new IOException($"{commit} could not be published");
            }
            var folder = System.IO.Path.Combine(checkout, "artifacts/publish/linux-x64");
            var bytes = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(f => f.Length);
            return new(name, commit, System.IO.Path.Combine(folder, "Hobnail"), bytes);
        }

        /// <summary>
        /// Copies the files directly in the folder, not its subfolders.
        /// </summary>
        static void CopyFolder(string from, string to)
        {
            Directory.CreateDirectory(to);
            foreach (var file in Directory.EnumerateFiles(from))
                File.Copy(file, System.IO.Path.Combine(to, System.IO.Path.GetFileName(file)));
        }

        public void Dispose()
        {
            // Git keeps a record of each worktree in the repository, so they are removed through
            // git before the folder is deleted. Publishing leaves files in them, which is why it
            // takes --force.
            foreach (var checkout in _checkouts)
                Git("worktree", "remove", "--force", checkout);
            Directory.Delete(Root, recursive: true);
        }
    }
}
