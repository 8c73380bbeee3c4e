using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Dialogs;

/// <summary>The run's one prompt for a rating. It stays up until it is answered, and never returns once one is given.</summary>
public sealed class rateController : GameBehaviour
{
    public SceneObject panelRate = null!;
    public Sound? ClickSound;

    /// <summary>The address of the game's store page.</summary>
    public string linkAndroid = "";

    /// <summary>It has been asked to show.</summary>
    bool rateValue;

    public void Ask() => rateValue = !Profile.OffRate;

    public void butRate()
    {
        butLater();
        World.Host.OpenPage(linkAndroid);
        Profile.OffRate = true;
    }

    public void butLater()
    {
        PlaySound(ClickSound);
        rateValue = false;
    }

    protected override void OnCreate() => Object.OutlivesScene = true;

    protected override void OnFrame() => panelRate.Active = rateValue;
}
