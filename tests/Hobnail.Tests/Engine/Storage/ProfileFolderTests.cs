/*
 * Checks that a saved profile survives killed writers, damaged files and unwritable folders. The
 * assembly doubles as a program: the kill test starts it as a second process that saves without
 * pause, kills it and reads what is left. The tests share a scratch folder and a list of warnings,
 * both new for each test.
 */
using System.Diagnostics;
using Hobnail.Engine.Storage;

namespace Hobnail.Tests.Engine.Storage;

public sealed class ProfileFolderTests : IDisposable
{
    readonly ScratchFolder _folder = new();
    readonly List<string> _warnings = [];

    /// <summary>Run as a program, the test assembly is the writer that gets killed.</summary>
    static void Main(string[] args)
    {
        var store = new ProfileFolder(args[0], Console.Error.WriteLine).Open();
        for (var saves = 0; ; saves++)
        {
            // The same number goes in on both sides of a long text, so a mixture of two saves
            // shows up as two different numbers.
            var next = store.GetInt("first") + 1;
            store.Set("first", next);
            store.Set("middle", new string('x', 50_000));
            store.Set("zenith", next);
            store.SaveIfChanged();
            if (saves == 0)
                Console.WriteLine("saving");
        }
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_writer_killed_at_any_moment_leaves_a_whole_profile()
    {
        var last = 0;
        for (var round = 0; round < 12; round++)
        {
            using var writer = Process.Start(
                new ProcessStartInfo("dotnet", [GetType().Assembly.Location, _folder.Root])
                {
                    RedirectStandardOutput = true,
                }
            )!;
            // Blocks until the writer has finished its first save; without that, a kill could come
            // before the counter had risen in this round.
            writer.StandardOutput.ReadLine();
            Thread.Sleep(Random.Shared.Next(25));
            writer.Kill();
            writer.WaitForExit();

            var store = Open();
            Assert.Empty(_warnings);
            // The writer goes on from the stored number, so the counter must grow from round to
            // round.
            Assert.True(store.GetInt("first") > last);
            Assert.Equal(last = store.GetInt("first"), store.GetInt("zenith"));
        }
    }

    [Theory]
    [InlineData("{\"Lifes\": 4, \"Co")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void A_damaged_profile_is_kept_aside_and_its_backup_loaded(string damage)
    {
        Save(Open(), lives: 5);
        // The second save moves the first into the backup, which is why 5 and not 4 is expected
        // below.
        Save(Open(), lives: 4);
        _folder.Write("profile.json", damage);
        // Takes the first free name, so the damaged file must go to number 2 without overwriting
        // this one.
        _folder.Write("profile.damaged-1.json", "from an earlier day");

        Assert.Equal(5, Open().GetInt("Lifes"));
        Assert.Equal(damage, File.ReadAllText(_folder.PathOf("profile.damaged-2.json")));
        Assert.Single(_warnings);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_mentioned_once()
    {
        // A plain file stands where a parent folder is needed, so the folder cannot be created
        // whatever the user's permissions.
        _folder.Write("file", "");
        var store = new ProfileFolder(_folder.PathOf("file/Hobnail"), _warnings.Add).Open();

        Save(store, lives: 1);
        Save(store, lives: 2);

        Assert.Equal(2, store.GetInt("Lifes"));
        Assert.StartsWith("Progress cannot be saved", Assert.Single(_warnings));
    }

    /// <summary>
    /// Opens from disk each time, so values held by an earlier store cannot hide a failed save.
    /// </summary>
    Store Open() => new ProfileFolder(_folder.Root, _warnings.Add).Open();

    static void Save(Store store, int lives)
    {
        store.Set("Lifes", lives);
        store.SaveIfChanged();
    }
}
