using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Dialogs;

/// <summary>A window that waits, hidden, in its scene. Requests are seen to in its next frame, paused or not.</summary>
public abstract class Dialog : GameBehaviour
{
    /// <summary>Holds all of its parts.</summary>
    public SceneObject Window = null!;
    public Sound? ClickSound,
        OpenSound;

    bool activeUI;
    bool _closing;

    public bool IsOpen => Window.Active;

    /// <summary>The open dialog that lies above all others, if any.</summary>
    public static Dialog? Topmost(World world) =>
        world
            .Ui.Panels.Select(panel => panel.Object.GetInParents<Dialog>())
            .LastOrDefault(dialog => dialog is not null);

    /// <summary>Asks it to open, or takes that request back.</summary>
    public void SetActiveUI(bool open) => activeUI = open;

    /// <summary>Opens or closes it at once.</summary>
    public void Show(bool shown)
    {
        if (shown)
            Open();
        else
            Close();
    }

    public void Open()
    {
        if (!IsOpen)
            PlaySound(OpenSound);
        Window.Active = true;
        OnOpened();
    }

    protected override void OnFrame()
    {
        if (activeUI)
            Open();
        if (_closing)
            Close();
        activeUI = _closing = false;
    }

    protected virtual void OnOpened() { }

    protected void Close() => Window.Active = false;

    protected void RequestClose() => _closing = true;

    /// <summary>The first thing that each of its buttons does.</summary>
    protected void Click() => PlaySound(ClickSound);

    /// <summary>Lets a paused game go on.</summary>
    protected void Resume()
    {
        UIManager?.pauseGame = false;
        GameManager.UnPause();
        UIManager?.SetActiveUIButtonPause(true);
    }
}
