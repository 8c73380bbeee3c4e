using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Passages;

/// <summary>Fits a pipe, and the passage in it if there is one, to the cells that it is drawn in.</summary>
public sealed class Pipe : Component, ISpanning
{
    const int CellsAcross = 2;

    /// <summary>How far behind the rim the object itself lies, which is where a passage expects to be.</summary>
    const float Inset = 0.4f;

    /// <summary>Hob is lowered out of a hanging exit from further in.</summary>
    const float HangingExitInset = 1.2f;

    /// <summary>An entrance's trigger reaches just far enough to touch a Hob who has stopped short of the rim.</summary>
    const float TriggerDepth = 0.15f;
    const float TriggerWidth = 0.6f;

    /// <summary>The way its mouth faces.</summary>
    public Way Mouth = Way.Up;
    public BoxCollider Solid = null!;

    /// <summary>Holds the pictures, drawn with the mouth up and the rim at their origin.</summary>
    public SceneObject Drawing = null!;
    public Sprite Shaft = null!;
    public SceneObject Collar = null!;

    /// <summary>What Hob stands on and stops at while the pipe itself lets him pass.</summary>
    public EdgeCollider Lining = null!;

    public void Span(GridSpan span)
    {
        var passage = Get<Passage>();
        var inset = Mouth == Way.Down && passage is Teleporter { Out: true } ? HangingExitInset : Inset;
        var (across, along) = Mouth.IsSideways ? (span.Rows, span.Columns) : (span.Columns, span.Rows);
        var shortest = inset == Inset ? 2 : 3;
        if (across != CellsAcross || along < shortest)
            throw new ContentException(
                $"the pipe at column {span.Left} must be {CellsAcross} cells across and {shortest} or more long, with its mouth {Mouth}"
            );

        var (length, outward) = (along * span.Tile, Mouth.Direction);
        Object.Position += outward * (length / 2 - inset);
        (Solid.Size, Solid.Offset) = (span.Size, outward * (inset - length / 2));
        LayOut(outward * inset, length, across * span.Tile / 2, span.Tile);

        passage?.Way = Mouth.Opposite;
        if (passage is Teleporter { In: true })
        {
            var trigger = Require<BoxCollider>();
            trigger.Size = Mouth.IsSideways ? new(TriggerDepth, TriggerWidth) : new(TriggerWidth, TriggerDepth);
            trigger.Offset = outward * (inset + TriggerDepth / 2);
        }
    }

    void LayOut(Vector2 rim, float length, float radius, float tile)
    {
        // Turned one way only and else mirrored, so that the light stays on the upper left.
        Drawing.LocalPose = new Pose(rim, Mouth.IsSideways ? -90 : 0, new(1, Mouth is Way.Up or Way.Right ? 1 : -1));
        (Shaft.Offset, Shaft.Extra) = (new(0, -length / 2 - tile / 4), new(0, length - tile * 1.5f));
        Collar.LocalPosition = new(0, -length);
        Vector2[] end = [new(-radius, -length), new(radius, -length)];
        Lining.Points = Mouth.IsSideways ? [.. end, new(radius, 0)] : end;
    }
}
