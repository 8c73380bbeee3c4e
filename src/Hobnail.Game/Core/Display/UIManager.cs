using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Engine.Ui;

namespace Hobnail.Game.Core.Display;

/// <summary>A scene's heads-up display, and the switchboard of its dialogs. Parts that a scene leaves out are skipped.</summary>
public sealed partial class UIManager : GameBehaviour
{
    const int FadeStep = 5;
    const float FadeStepTime = 0.02f;

    /// <summary>What the scene is. The menu sets <see cref="atWorldMap"/> too, and an ordinary level sets none.</summary>
    public bool atWorldMap,
        atMenu,
        bonusMap;

    /// <summary>The on-screen stick, and the on-screen buttons.</summary>
    public SceneObject? LeftPanel,
        RightPanel;
    public SceneObject? LeftUpPanel,
        RightUpPanel,
        WorldMapPanel,
        UIMenu;
    public SceneObject? ButtonPause,
        TimeSplash;
    public Label? LevelText,
        LifesText,
        CoinText,
        PointsText,
        TimeText,
        textKey;

    /// <summary>The progress bar is hidden unless both of the level's ends are marked.</summary>
    public ProgressBar? Progress;
    public SceneObject? StartLevel,
        EndLevel;

    /// <summary>The boss's health bar.</summary>
    public UIHeart? UIHeart;
    public Image? BlackImage;

    bool _fadingToBlack;
    bool _fadingFromBlack;

    protected override Place Place => Place.First;

    public void RefreshPoints() => PointsText?.Text = $"Score : {GameManager.Points:D8}";

    public void SetLevelName(string name) => LevelText?.Text = $"World : {name}";

    public void SetLifes() => LifesText?.Text = $" x {GameManager.Lifes}";

    public void SetCoin() => CoinText?.Text = $"x {GameManager.Coin:D2}";

    public void SetTextKey() => textKey?.Text = $"x{GameManager.KeyItem:D2}";

    public void Refresh()
    {
        RefreshPoints();
        LifesText?.Text = $"x {GameManager.Lifes}";
        SetCoin();
        ShowTime();
        SetTextKey();
    }

    public void SetWorldMapUI(bool worldMap)
    {
        LeftPanel?.Active = !worldMap;
        RightPanel?.Active = !worldMap;
        RightUpPanel?.Active = !worldMap;
        LeftUpPanel?.Active = !(worldMap && atMenu);
        WorldMapPanel?.Active = worldMap && !atMenu;
        UIMenu?.Active = worldMap && atMenu;
    }

    /// <summary>Shows or hides the on-screen stick and buttons, which the map never has.</summary>
    public void TurnOnOffTutorial(bool shown)
    {
        LeftPanel?.Active = shown && !atWorldMap;
        RightPanel?.Active = shown && !atWorldMap;
    }

    public void SetActiveUIButtonPause(bool shown) => ButtonPause?.Active = shown;

    public void SetActiveUIHeart(bool shown) => UIHeart?.Object.Active = shown;

    /// <summary>Lowers the boss's health bar; a negative amount raises it.</summary>
    public void SetHealth(float damage) => UIHeart?.Health -= damage;

    /// <summary>Moves a diamond's slot (1 to 3) to where along the level the diamond lies.</summary>
    public void SetPosDiamond(int slot, Vector2 position)
    {
        if (StartLevel is not null && EndLevel is not null)
            Progress?.PlaceSlot(slot, (position.X - StartLevel.X) / (EndLevel.X - StartLevel.X));
    }

    public void SetUIDiamond(int slot) => Progress?.Slot(slot)?.SetDiamon(true);

    /// <summary>Fades to black or back. A fade that is under way is not begun again.</summary>
    public void SetActiveUIBlackImage(bool black)
    {
        if (black)
            BlackImage?.Enabled = true;
        if (!(black ? _fadingToBlack : _fadingFromBlack))
            StartRoutine(Fade(black));
    }

    protected override void OnCreate() => SetWorldMapUI(atWorldMap);

    protected override void OnFirstFrame()
    {
        SetActiveUIHeart(false);
        Progress?.Object.Active = StartLevel is not null && EndLevel is not null;
        if (atWorldMap)
            GameManager._checkCheckPoint = false;
        else if (GameManager.Player is { } player)
            Progress?.Begin(player.Position.X);

        if (GameManager.Lifes <= 0)
        {
            GameManager.RollBack();
            GameManager.Reset();
        }
        Refresh();
    }

    protected override void OnPhysicsStep()
    {
        if (atWorldMap || GameManager.Player is not { } player)
            return;
        CountDown(player);
        if (StartLevel is not null && EndLevel is not null)
            Progress?.Follow(player.Position.X, StartLevel.X, EndLevel.X);
    }

    Routine Fade(bool toBlack)
    {
        MarkRunning(true);
        // A step is no whole number of ticks, so waiting out each in turn would make the fade far too slow.
        for (var (seconds, done) = (0f, 0); done < byte.MaxValue; seconds += DeltaTime)
        {
            done = Math.Min(byte.MaxValue, FadeStep * (int)(seconds / FadeStepTime));
            BlackImage?.Color = Color.White with { A = (toBlack ? done : byte.MaxValue - done) / (float)byte.MaxValue };
            yield return Wait.NextTick;
        }
        MarkRunning(false);

        void MarkRunning(bool running) => (toBlack ? ref _fadingToBlack : ref _fadingFromBlack) = running;
    }
}
