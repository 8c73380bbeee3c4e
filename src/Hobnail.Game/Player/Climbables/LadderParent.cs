using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Player.Climbables;

/// <summary>Stacks segments on its own, and stretches its box over the column.</summary>
public sealed class LadderParent : Behaviour
{
    /// <summary>A little under a segment's height, so that no seam shows.</summary>
    const float Spacing = 0.79f;
    const float SegmentHeight = 0.8f;
    const float Width = 0.3f;
    const float RisePerSegment = 0.39f;

    /// <summary>Segments above the first.</summary>
    public int number;
    public Template Ladder = null!;

    protected override void OnFirstFrame()
    {
        for (var i = 1; i <= number; i++)
            Spawn(Ladder, Position + new Vector2(0, Spacing * i)).SetParent(Object);
        var box = Require<BoxCollider>();
        (box.Size, box.Offset) = (new(Width, SegmentHeight * (number + 1)), new(0, RisePerSegment * number));
    }
}
