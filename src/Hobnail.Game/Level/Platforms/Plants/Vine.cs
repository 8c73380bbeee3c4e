using System.Numerics;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Plants;

/// <summary>The growing vine: from the start its tip travels to the end and leaves a climbable stalk behind.</summary>
public sealed class Vine : GameBehaviour, ISpanning
{
    // Each a little under a tile, so that the stalk shows no gaps.
    const float SegmentLength = 0.775f;
    const float GripLength = 0.78f;
    const float GripDrop = 0.395f;

    /// <summary>One segment.</summary>
    public Template vine = null!;
    public Vector2 speed;

    /// <summary>Segments when fully grown.</summary>
    public int Length;

    float _positionVineY;
    int _segments;
    bool _growing;

    /// <summary>It sprouts from the cell below its column.</summary>
    public void Span(GridSpan span)
    {
        Length = span.Rows;
        Object.Y -= span.Extra.Y / 2 + span.Tile;
    }

    // Its box has been stretched over the whole column: left so, it would hold him up a stalk not yet grown,
    // also while the vine waits at its root to be made.
    protected override void OnCreate() => FitGrip();

    protected override void OnFirstFrame() => (_positionVineY, _growing) = (Object.Y, true);

    protected override void OnFrame()
    {
        if (_growing && Math.Abs(Object.Y - _positionVineY) >= (_segments + 1) * SegmentLength)
        {
            Object.AddSegment(vine, new(0, _positionVineY - Object.Y));
            _segments++;
            FitGrip();
        }
        Enabled = _growing = _segments < Length;
        if (_growing)
            Position += speed * DeltaTime;
    }

    void FitGrip()
    {
        var box = Require<BoxCollider>();
        box.Offset = new(0, (1 - _segments) * GripDrop);
        box.Size = new(Row.Spacing, _segments * GripLength);
    }
}
