using Hobnail.Game.Core.Dialogs;

namespace Hobnail.Game.Map.Menu;

/// <summary>Asks whether the player really means to leave the game.</summary>
public sealed class UIQuitGame : Dialog
{
    public void UIButtonOK()
    {
        Click();
        World.Host.Quit();
    }

    public void UIButtonKO()
    {
        Click();
        RequestClose();
    }
}
