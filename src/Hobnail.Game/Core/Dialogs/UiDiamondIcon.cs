using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Ui;

namespace Hobnail.Game.Core.Dialogs;

/// <summary>A socket on the stage-clear panel. It trembles for a moment, and then its diamond is there.</summary>
public sealed class UiDiamondIcon : GameBehaviour
{
    const float TrembleTime = 0.5f;

    public SceneObject DiamondEmty = null!,
        DiamondFull = null!;
    public Sound? RevealSound;

    /// <summary>Its diamond was found.</summary>
    public bool state { get; private set; }

    public void SetDiamond(bool found)
    {
        if (!found || state)
            return;
        state = true;
        DiamondEmty.Require<Sway>().Enabled = true;
        After(TrembleTime, Reveal);
    }

    void Reveal()
    {
        PlaySound(RevealSound);
        DiamondFull.Active = true;
        DiamondEmty.Remove();
    }
}
