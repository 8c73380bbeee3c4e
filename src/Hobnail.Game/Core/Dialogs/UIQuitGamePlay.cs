namespace Hobnail.Game.Core.Dialogs;

/// <summary>Asks whether the player really means to give up the level, which costs a life.</summary>
public sealed class UIQuitGamePlay : Dialog
{
    public void UIButtonOK()
    {
        Click();
        GameManager.UnPause();
        GameManager.AddLifes(-1);
        World.LoadScene(SceneNames.WorldMap);
    }

    /// <summary>Back to the pause dialog beneath it, which is what lets the game go on.</summary>
    public void UIButtonKO()
    {
        Click();
        RequestClose();
    }
}
