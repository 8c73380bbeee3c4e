/*
 * Rehearses two routes from a scratch folder against the real content and the built atlases, and
 * checks the outcome and the report.
 */
namespace Hobnail.Desktop.Tests;

public sealed class RehearsalTests : IDisposable
{
    readonly ScratchFolder _routes = new();

    public void Dispose() => _routes.Dispose();

    [Fact]
    public void A_route_that_does_not_end_the_level_is_a_mistake_and_one_that_does_is_reported_cleared()
    {
        _routes.Write("1-1.route", File.ReadAllText(Path.Combine(Play.Content.Root, "../tests/routes/1-1.route")));
        // Walking right for 120 ticks does not reach the end of the level, so this route is the
        // one mistake.
        _routes.Write("1-2.route", "120 right\n");
        var report = new StringWriter();

        var outcome = new Rehearsal(Play.Content, Path.Combine(Launch.GameFolder, "atlases"), report).Run(_routes.Root);

        Assert.Equal(1, outcome);
        var lines = report.ToString().Split('\n');
        Assert.Contains(lines, line => line.StartsWith("1-1: 1-1 cleared in tick"));
        Assert.Contains("1-2: ended on no dialog", lines.Select(line => line.TrimEnd()));
        // The final line break leaves an empty string after the split, so the summary is the last
        // line with text.
        Assert.EndsWith(", 1 mistakes", lines.Last(line => line.Length > 0).TrimEnd());
    }
}
