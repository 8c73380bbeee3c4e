using System.Numerics;
using Hobnail.Engine.Input;

namespace Hobnail.Engine.Ui;

/// <summary>Holds one of the game's buttons for as long as a finger is on it.</summary>
public sealed class VirtualButton : VirtualControl, IMotion
{
    const float HeldScale = 0.88f;

    public Control Control;

    internal override Control Controls => Control;

    Matrix3x2 IMotion.Motion => Matrix3x2.CreateScale(World.Input.IsHeld(Control) ? HeldScale : 1);

    internal override void Follow(Touch touch) { }
}
