namespace Hobnail.Game.Core.Dialogs;

/// <summary>Ends a bonus level, whether its time ran out or Hob came to grief.</summary>
public sealed class UITimeOut : Dialog
{
    const float LeaveDelay = 0.3f;

    public void PressButtonOK()
    {
        Click();
        After(LeaveDelay, () => World.LoadScene(SceneNames.WorldMap));
    }
}
