using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Map.Menu;

/// <summary>What the main menu's buttons do.</summary>
public sealed class UIMenu : GameBehaviour
{
    public string Map = SceneNames.WorldMap;

    /// <summary>The address of the game's store page. Without one, the button that opens it is not shown.</summary>
    public string StorePage = "";
    public SceneObject? ButtonRate;

    public void PlayGame() => World.LoadScene(Map);

    public void RateGame() => World.Host.OpenPage(StorePage);

    public void QuitGame() => UIManager?.SetActiveUIQuitGame(true);

    // A button that opened nothing would look broken.
    protected override void OnFirstFrame() => ButtonRate?.Active = StorePage != "";
}
