using System.Numerics;
using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Ui;

/// <summary>The on-screen stick. Its knob shows the axes, whether a finger or the keys move them.</summary>
public sealed class VirtualStick : VirtualControl
{
    /// <summary>So wide that a finger pushing sideways does not crouch or climb by accident.</summary>
    const float DeadZone = 0.4f;

    public SceneObject? Knob;

    /// <summary>How far from its middle the stick is fully tilted.</summary>
    public float Reach = 40;

    internal override Control Controls => Arrows.All;
    internal Vector2 Tilt { get; private set; }

    protected override void OnFrame()
    {
        var axes = new Vector2(World.Input.Horizontal, World.Input.Vertical);
        Knob?.LocalPosition = axes / Math.Max(1, axes.Length()) * Reach;
    }

    internal override void Follow(Touch touch)
    {
        var push = Object.Pose.ToLocal(touch.Position) / Reach;
        var heading = push / Math.Max(1, push.Length());
        Tilt = new(Axis(push.X, heading.X), Axis(push.Y, heading.Y));
    }

    static float Axis(float push, float heading) => Math.Abs(heading) < DeadZone ? 0 : Math.Clamp(push, -1, 1);
}
