using Hobnail.Engine.Content;
using Hobnail.Soaking;

namespace Hobnail.Desktop;

/// <summary>
/// For <c>--soak ROUTES TICKS [SEED]</c>: without a window, the program plays at random as the developers' soak does,
/// starting along the routes in ROUTES, so that a published build shows that random play finds nothing left out of it.
/// </summary>
static class SoakRun
{
    public static int Run(ContentLibrary content, string[] words, TextWriter report, TextWriter errors)
    {
        var seed = 0;
        if (
            words is not [var folder, var count, .. var rest]
            || !long.TryParse(count, out var ticks)
            || rest.Length > 1
            || rest is [var first] && !int.TryParse(first, out seed)
        )
            return Fail("Hobnail --soak ROUTES TICKS [SEED]");
        try
        {
            if (RecordedRoute.In(content, folder) is not [_, ..] routes)
                return Fail($"There are no routes in {folder}");
            var outcome = new Soak(content, routes).Run(
                seed,
                ticks,
                failure =>
                    errors.WriteLine(
                        $"{failure}\n  see {failure.Where}.route; again: Hobnail --soak {folder} 1 {failure.Seed}"
                    )
            );
            report.WriteLine(outcome);
            return outcome.Failures == 0 ? 0 : 1;
        }
        catch (ContentException mistake)
        {
            return Fail(mistake.Message);
        }

        int Fail(string reason)
        {
            errors.WriteLine(reason);
            return 1;
        }
    }
}
