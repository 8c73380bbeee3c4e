using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Ads;

namespace Hobnail.Game.Map;

/// <summary>What the world map's buttons do.</summary>
public sealed class UIMap : GameBehaviour
{
    const int TutorialPages = 11;

    public string backToMenu = SceneNames.Menu;
    public WordMap Point = null!;
    public SceneObject? ButtonAds;

    public void PressPlay() => Point.PlayGame();

    public void BackToMenu() => World.LoadScene(backToMenu);

    public void Setting() => UIManager?.SetActiveUISetting(true);

    public void PressButtonAds() => AdsSettings.showRewardedVideoCombination(World);

    /// <summary>Wipes all progress.</summary>
    public void CaiGiDo()
    {
        // At once, lives, coins, keys and bosses with it, and the free keys can be earned again: the map that the
        // player sees after a wipe is that of a new profile, not one that turns new only at the next launch.
        Profile.WriteFirstRunDefaults();
        (Profile.StatusPlayer, Profile.PointPlaying) = (0, 0);
        for (var page = 0; page < TutorialPages; page++)
            Profile.SetTutorialShown(page, false);
        GameManager.ReturnKeysToLevels();
        Point.ResetPoint();
        ResetGame();
    }

    /// <summary>Drops whatever has not been stored.</summary>
    public void ResetGame()
    {
        GameManager.Reset();
        World.ReloadScene();
    }

    protected override void OnFirstFrame() => ButtonAds?.Active = true;
}
