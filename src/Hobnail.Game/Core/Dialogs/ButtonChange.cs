/*
 * Keeps a muted flag and copies it to the image late in the frame, so that a press and a SetCheck
 * both show without touching the picture themselves.
 */
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Ui;

namespace Hobnail.Game.Core.Dialogs;

/// <summary>A mute button, which has another picture while it is muted.</summary>
public sealed class ButtonChange : Behaviour
{
    public Picture? MusicOff;

    Picture? _normal;

    /// <summary>Muted.</summary>
    public bool check { get; private set; }

    public void ChangeButtonOnOff() => check = !check;

    public void SetCheck(bool muted) => check = muted;

    /// <summary>
    /// Remembered before any late frame can replace it.
    /// </summary>
    protected override void OnCreate() => _normal = Require<Image>().Picture;

    protected override void OnLateFrame() => Require<Image>().Picture = check ? MusicOff : _normal;
}
