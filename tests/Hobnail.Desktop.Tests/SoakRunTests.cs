/*
 * Runs the soak command as the command line would, with its words as an array and writers in place
 * of the console, and checks its result, its report and its complaints.
 */
namespace Hobnail.Desktop.Tests;

public sealed class SoakRunTests : IDisposable
{
    readonly ScratchFolder _routes = new();

    public void Dispose() => _routes.Dispose();

    [Fact]
    public void A_soak_plays_its_games_and_sums_them_up()
    {
        _routes.Write("1-1.route", File.ReadAllText(Path.Combine(Play.Content.Root, "../tests/routes/1-1.route")));
        var (report, errors) = (new StringWriter(), new StringWriter());

        // The words are the routes folder, the ticks and the seed. One tick is asked for, so a
        // single game is enough, however long it turns out to be.
        var outcome = SoakRun.Run(Play.Content, [_routes.Root, "1", "5"], report, errors);

        Assert.Equal("", errors.ToString());
        Assert.Equal(0, outcome);
        Assert.Matches(@"^\d+ ticks in 1 games, 0 failures$", report.ToString().TrimEnd());
    }

    [Theory]
    [InlineData("", "Hobnail --soak ROUTES TICKS [SEED]")]
    [InlineData("{routes} many", "Hobnail --soak ROUTES TICKS [SEED]")]
    [InlineData("{routes} 10 1 2", "Hobnail --soak ROUTES TICKS [SEED]")]
    [InlineData("{routes}/none 10", "There are no routes in {routes}/none")]
    public void A_soak_that_could_not_start_as_asked_fails_and_says_why(string words, string reason)
    {
        var errors = new StringWriter();

        // The folder's path is known only at run time, so it replaces {routes} here. This comes
        // before the split, so the path must hold no space. Dropping empty entries makes "" a call
        // without arguments.
        var outcome = SoakRun.Run(
            Play.Content,
            words.Replace("{routes}", _routes.Root).Split(' ', StringSplitOptions.RemoveEmptyEntries),
            TextWriter.Null,
            errors
        );

        Assert.Equal(1, outcome);
        Assert.Equal(reason.Replace("{routes}", _routes.Root), errors.ToString().TrimEnd());
    }
}
