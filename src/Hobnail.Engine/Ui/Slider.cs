using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Ui;

/// <summary>A value from 0 to 1, set by dragging a handle along a level track or with the left and right keys.</summary>
public class Slider : Widget
{
    public SceneObject? Handle;

    /// <summary>How far the handle moves from 0 to 1: negative if 0 is on the right.</summary>
    public float Travel = 100;

    /// <summary>How many key presses take it from end to end.</summary>
    public int Steps = 10;

    [Setting]
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp(value, 0, 1);
            PlaceHandle();
        }
    }

    protected override void OnCreate() => PlaceHandle();

    /// <summary>The value at the step nearest to another.</summary>
    protected float Snapped(float value) => MathF.Round(value * Steps) / Steps;

    internal override void Follow(Touch touch) => Value = Object.Pose.ToLocal(touch.Position).X / Travel + 0.5f;

    internal override bool Nudge(Vector2 direction)
    {
        if (direction.X == 0)
            return false;
        Value = Snapped(Value + direction.X * Maths.Sign(Travel) / Steps);
        return true;
    }

    void PlaceHandle() => Handle?.LocalPosition = Handle.LocalPosition with { X = (Value - 0.5f) * Travel };
}
