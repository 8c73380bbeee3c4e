using Hobnail.Game.Core.Dialogs;

namespace Hobnail.Game.Core.Display;

// The switchboard: the rest of the game opens dialogs through these.
public sealed partial class UIManager
{
    /// <summary>The player is asked for a rating after every so many levels.</summary>
    const int LevelsPerRatePrompt = 3;

    public StageClear? mStageClear;
    public UITutorial? UITutorial;
    public Dialog? UIGameOver,
        UISetting,
        UIQuitGamePlay,
        UIPlayerDie,
        UITimeOut;

    /// <summary>Those of the map and the menu.</summary>
    public Dialog? UIQuitGame,
        UIUpdateLevel,
        UIBuyKey;

    public void SetActiveStageClear(bool open)
    {
        mStageClear?.SetActiveUI(open);
        LevelManager?.TurnOffSoundBackGround(true);
        TurnOnOffTutorial(false);
        if (Profile.NumberUnlock % LevelsPerRatePrompt == 0)
            World.Find<rateController>()?.Ask();
    }

    public void SetActiveUIGameOver(bool open)
    {
        if (atWorldMap)
            return;
        if (open)
            UIGameOver?.Open();
        TurnOnOffTutorial(false);
    }

    public void SetActiveUIPlayerDie() => UIPlayerDie?.Open();

    public void SetActiveUITimeOut() => UITimeOut?.SetActiveUI(true);

    public void SetActiveUISetting(bool open) => UISetting?.SetActiveUI(open);

    public void SetActiveUIQuitGamePlay(bool open) => UIQuitGamePlay?.SetActiveUI(open);

    public void SetActiveUIQuitGame(bool open) => UIQuitGame?.SetActiveUI(open);

    public void SetActiveUIUpdateLevel(bool shown) => UIUpdateLevel?.Show(shown);

    public void SetActiveUIBuyKey(bool shown) => UIBuyKey?.Show(shown);

    public void SetSpriteTutorial(int page) => UITutorial?.SetSpriteTutorial(page);

    /// <summary>Opens the tutorial on a single page.</summary>
    public void SetActiveUITutorial()
    {
        pauseGame = true;
        TurnOnOffTutorial(false);
        UITutorial?.SetActiveTutirial();
    }

    /// <summary>Opens the tutorial for browsing.</summary>
    public void SetHelpUITutorial()
    {
        pauseGame = true;
        UITutorial?.SetHelpTutorial();
    }
}
