using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Hazards;

/// <summary>A row of flames that turns about one end.</summary>
public sealed class FireBar : SleepsOffScreen
{
    /// <summary>Its segments, from the hub outwards.</summary>
    public Template[] fireBar = [];

    /// <summary>From one segment to the next.</summary>
    public float sizeX = Row.Spacing;

    /// <summary>Degrees a frame, counter-clockwise.</summary>
    public float speedRotate;

    /// <summary>The angle it starts at.</summary>
    public float Rotate;

    /// <summary>What turns, while the hub stands still.</summary>
    public SceneObject Arm = null!;

    double? _builtAt;

    protected override void OnCreate()
    {
        base.OnCreate();
        // It counts as seen as soon as any flame could be.
        Require<Sprite>().Size = new(2 * fireBar.Length * sizeX);
        StartRoutine(
            Row.Build(
                fireBar.Length,
                index => Arm.AddSegment(fireBar[index], new(index * sizeX, 0)),
                () => _builtAt = World.Clock.Time
            )
        );
    }

    protected override void OnVisible()
    {
        base.OnVisible();
        Turn();
    }

    protected override void OnFrame() => Turn();

    /// <summary>By the clock, so that neighbours keep in step however long each has slept.</summary>
    void Turn()
    {
        if (_builtAt is { } builtAt)
            Arm.Rotation =
                Rotate + (float)(speedRotate * ((World.Clock.Time - builtAt) / World.Clock.TickLength) % 360);
    }
}
