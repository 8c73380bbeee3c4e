using Hobnail.Engine.Scenes;
using Hobnail.Engine.Ui;

namespace Hobnail.Game.Core.Ads;

/// <summary>A playing tip on a panel that suspends the game. Game time stands still, so it counts its own ticks.</summary>
public sealed class TipCard : Behaviour
{
    public float Seconds = 2;
    public Label Tip = null!;

    /// <summary>Fills as its time runs out.</summary>
    public Image Bar = null!;

    int _ticks;
    Action<ShowResult>? _report;

    public void Show(string tip, Action<ShowResult>? report)
    {
        (Tip.Text, Bar.Fill, _ticks, _report) = (tip, 0, 0, report);
        Object.Active = true;
    }

    public void Skip() => End(ShowResult.Skipped);

    protected override void OnFrame()
    {
        Bar.Fill = ++_ticks / MathF.Round(Seconds / World.Clock.TickLength);
        if (Bar.Fill >= 1)
            End(ShowResult.Finished);
    }

    void End(ShowResult result)
    {
        Object.Active = false;
        _report?.Invoke(result);
    }
}
