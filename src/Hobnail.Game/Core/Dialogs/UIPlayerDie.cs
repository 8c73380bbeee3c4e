namespace Hobnail.Game.Core.Dialogs;

/// <summary>After a death with lives left: try again, or go back to the map.</summary>
public sealed class UIPlayerDie : Dialog
{
    public void Retry()
    {
        Click();
        Close();
        LevelManager?.RespawmPlayerDie();
        GameManager.checkRetry = true;
    }

    public void QuitMap()
    {
        Click();
        World.LoadScene(SceneNames.WorldMap);
    }
}
