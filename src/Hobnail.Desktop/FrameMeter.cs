/*
 * Takes the time between one call of Shown and the next, prints it as a loading time when the
 * scene has changed, and otherwise gathers it until three seconds of frames can be summed up in a
 * line.
 */
using System.Diagnostics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Desktop;

/// <summary>For <c>--stats</c>: prints how soon each scene was shown, and the frame rate and memory every few seconds.</summary>
sealed class FrameMeter
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(3);

    readonly Stopwatch _frame = Stopwatch.StartNew();
    readonly List<TimeSpan> _frames = [];
    TimeSpan _total;
    Scene? _scene;

    public void Shown(Scene scene)
    {
        // The stopwatch starts only with this object, so the first scene is timed from the start
        // of the process.
        var took = _scene is null ? DateTime.Now - Process.GetCurrentProcess().StartTime : _frame.Elapsed;
        _frame.Restart();
        if (scene != _scene)
            Console.WriteLine($"\"{scene.Name}\" shown after {took.TotalMilliseconds:0} ms");
        else
            Count(took);
        _scene = scene;
    }

    void Count(TimeSpan frame)
    {
        _frames.Add(frame);
        // 181 frames that add up to 3.01 s print as 60.1.
        if ((_total += frame) < Interval)
            return;
        Console.WriteLine(
            $"{_frames.Count / _total.TotalSeconds:0.0} frames a second, longest {_frames.Max().TotalMilliseconds:0} ms, {Environment.WorkingSet >> 20} MiB"
        );
        _frames.Clear();
        _total = default;
    }
}
