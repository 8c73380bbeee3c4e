namespace Hobnail.Game.Core.Dialogs;

/// <summary>Asks whether the player really means to give up the level, which costs a life.</summary>
public sealed class UIQuitGamePlay : Dialog
{
    public void UIButtonOK()
    {
        Click();
        GameManager.AddLifes(-1);
        World.LoadScene(SceneNames.WorldMap);
    }

    public void UIButtonKO()
    {
        Click();
        Resume();
        RequestClose();
    }
}
