using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Ui;

/// <summary>A part of the screen that answers to the finger, and inside a panel to the keys too.</summary>
public abstract class Widget : Behaviour
{
    /// <summary>The area around its origin that can be touched.</summary>
    public Vector2 Size = new(90, 90);

    /// <summary>Shown while it has the focus. A widget without one never takes the focus.</summary>
    public SceneObject? Highlight;

    /// <summary>Shown, and not covered by a dialog.</summary>
    public bool IsUsable => IsLive && (World.Ui.Dialog is not { } dialog || Object.IsWithin(dialog.Object));

    /// <summary>A finger came down on it and has not lifted.</summary>
    protected bool IsGrabbed => World.Ui.Grabbed == this;

    protected sealed override Place Place => Place.First;

    internal bool Contains(Vector2 point) => Rect.Around(Vector2.Zero, Size).Contains(Object.Pose.ToLocal(point));

    /// <summary>Told of the finger that grabbed it, in every tick until it lifts.</summary>
    internal abstract void Follow(Touch touch);

    /// <summary>Offered the arrow keys while it has the focus. True if it has a use for this one.</summary>
    internal virtual bool Nudge(Vector2 direction) => false;
}
