using Hobnail.Engine.Graphics;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player.Climbables;

namespace Hobnail.Game.Level.Platforms.Plants;

/// <summary>The scrolling vine: it stays where it is, and hauls a climber up or down.</summary>
public sealed class VineTransfer : SleepsOffScreen, IMovingVine, ISpanning
{
    const float SegmentLength = 2.4f;
    const float GripWidth = 0.3f;

    /// <summary>One segment.</summary>
    public Template vineTransfer = null!;
    public int sizeVineTransfer;

    /// <summary>From one segment to the next.</summary>
    public float sizeY = SegmentLength;

    /// <summary>Segment lengths that the picture slides down in a second.</summary>
    public float rate;

    /// <summary>The upward speed it gives a climber.</summary>
    public float force;

    readonly List<ScrollingTexture> _segments = [];

    public float ClimbSpeed => force;

    public void Span(GridSpan span)
    {
        sizeVineTransfer = Math.Max(1, (int)MathF.Round(span.Size.Y / sizeY));
        Object.Y += (sizeY - span.Size.Y) / 2;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(Row.Build(sizeVineTransfer, AddSegment, FitGrip));
    }

    protected override void OnFrame()
    {
        foreach (var segment in _segments)
            segment.Offset = new(0, (float)(World.Clock.Time * rate % 1));
    }

    void AddSegment(int index) =>
        _segments.Add(Object.AddSegment(vineTransfer, new(0, index * sizeY)).Require<ScrollingTexture>());

    void FitGrip()
    {
        var box = Require<BoxCollider>();
        box.Offset = new(0, (sizeVineTransfer - 1) * SegmentLength / 2);
        box.Size = new(GripWidth, sizeVineTransfer * SegmentLength);
    }
}
