using Hobnail.Engine.Scenes;
using Hobnail.Engine.Ui;

namespace Hobnail.Game.Core.Dialogs;

/// <summary>Fills the image beside it as far as a slider or scroll bar stands.</summary>
public sealed class Musicbar : Behaviour
{
    public Slider scrollbar = null!;

    // From the moment it appears, which is a tick before its first frame.
    protected override void OnEnabled() => Fill();

    protected override void OnLateFrame() => Fill();

    void Fill() => Require<Image>().Fill = scrollbar.Value;
}
