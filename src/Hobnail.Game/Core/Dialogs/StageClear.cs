/*
 * Runs the screen of a won level: opening it fills in the labels, picks sockets or trophy, and
 * starts a timed routine. That routine pays out the remaining seconds, then lights one icon for
 * each diamond found, and adds a life if that lights them all. The ways out share one delayed
 * scene load, which does not wait for the tally.
 */
using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Engine.Ui;

namespace Hobnail.Game.Core.Dialogs;

/// <summary>Tallies a level that was won: the seconds left become points, and all three diamonds a life.</summary>
public sealed class StageClear : Dialog
{
    const int PointsPerSecond = 10;
    const float TallyPause = 1;
    const float DiamondPause = 0.5f;
    const float LeaveDelay = 0.5f;

    public UiDiamondIcon[] DiamondIcons = [];
    public Label TimeText = null!,
        ScoreText = null!,
        StageCoin = null!;

    /// <summary>A boss's level has no finish line and no diamonds, so the trophy stands in place of the sockets.</summary>
    public SceneObject? Sockets,
        Trophy;

    /// <summary>Shown when the diamonds have earned a life.</summary>
    public SceneObject? LifeBadge;
    public Sound? winSound,
        TallySound;
    public string continue1 = SceneNames.WorldMap,
        backToMenu = SceneNames.Menu;

    /// <summary>Plays the level again.</summary>
    public void ComeBack() => LeaveFor(World.Scene.Name);

    public void Continue()
    {
        // Set ahead of the delayed load, so that it already holds when the next scene starts.
        Profile.NextLevel = true;
        LeaveFor(continue1);
    }

    public void BackToMenu() => LeaveFor(backToMenu);

    protected override void OnOpened()
    {
        PlaySound(winSound);
        // Without a level manager the count is null, which does not match 0, so the sockets are
        // shown.
        var beatBoss = UIManager?.EndLevel is null && LevelManager?.numberDiamond is 0;
        Sockets?.Active = !beatBoss;
        Trophy?.Active = beatBoss;
        ShowTimeAndScore();
        StageCoin.Text = $"STAGE COIN: {GameManager.Player?.numberCoin ?? 0}";
        StartRoutine(WaitForCalculator());
    }

    Routine WaitForCalculator()
    {
        yield return Wait.Seconds(TallyPause);
        PlaySound(TallySound);
        // With 42 seconds left this adds 420 points. The labels are refreshed before the time is
        // zeroed, so the new score stands beside the seconds that earned it.
        GameManager.AddPoints(GameManager.TimePlay * PointsPerSecond);
        ShowTimeAndScore();
        GameManager.SetTimePlay(0);

        yield return Wait.Seconds(TallyPause);
        var found = LevelManager?.numberDiamond ?? 0;
        // A larger count would index past the icons, so the routine ends before lighting any.
        if (found > DiamondIcons.Length)
            yield break;
        for (var i = 0; i < found; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(DiamondPause);
            DiamondIcons[i].SetDiamond(true);
        }
        // With three icons, two diamonds stop here and three go on to the life.
        if (found < DiamondIcons.Length)
            yield break;
        GameManager.AddLifes(1);
        LifeBadge?.Active = true;
    }

    void ShowTimeAndScore() =>
        (TimeText.Text, ScoreText.Text) = ($"TIME: {GameManager.TimePlay}", $"SCORE: {GameManager.Points}");

    void LeaveFor(string scene)
    {
        Click();
        After(LeaveDelay, () => World.LoadScene(scene));
    }
}
