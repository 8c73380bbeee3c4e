using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Passages;

/// <summary>Fits a pipe, and the passage in it if there is one, to the cells that it is drawn in.</summary>
public sealed class Drainpipe : Behaviour, ISpanning
{
    const int CellsAcross = 2;
    const int Shortest = 2;
    const int ShortestHangingExit = 3;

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

    GridSpan _cells;

    Passage? Passage => Get<Passage>();
    float Length => Mouth.IsSideways ? _cells.Size.X : _cells.Size.Y;
    bool IsHangingExit => Mouth == Way.Down && Passage is Teleporter { Out: true };

    /// <summary>From the object to the middle of the rim.</summary>
    Vector2 Rim => Mouth.Direction * (IsHangingExit ? HangingExitInset : Inset);

    public void Span(GridSpan span)
    {
        var (across, along) = Mouth.IsSideways ? (span.Rows, span.Columns) : (span.Columns, span.Rows);
        var shortest = IsHangingExit ? ShortestHangingExit : Shortest;
        if (across != CellsAcross || along < shortest)
            throw Object.Mistake(
                $"the pipe at column {span.Left} must be {CellsAcross} cells across and {shortest} or more long, with its mouth {Mouth}"
            );
        _cells = span;
        Position += Mouth.Direction * Length / 2 - Rim;
        Passage?.Way = Mouth.Opposite;
    }

    // Only now, since the colliders have meanwhile fitted themselves to the cells in their own way.
    protected override void OnCreate()
    {
        (Solid.Size, Solid.Offset) = (_cells.Size, Rim - Mouth.Direction * Length / 2);
        LayOutDrawing(_cells.Tile);
        if (Passage is not Teleporter { In: true })
            return;
        var trigger = Require<BoxCollider>();
        trigger.Size = Mouth.IsSideways ? new(TriggerDepth, TriggerWidth) : new(TriggerWidth, TriggerDepth);
        trigger.Offset = Rim + Mouth.Direction * TriggerDepth / 2;
    }

    void LayOutDrawing(float tile)
    {
        // Turned one way only and else mirrored, so that the light stays on the upper left.
        Drawing.LocalPose = new Pose(Rim, Mouth.IsSideways ? -90 : 0, new(1, Mouth is Way.Up or Way.Right ? 1 : -1));

        // The shaft is drawn one tile long, and runs from behind the mouth to the far end.
        var shaft = Length - tile / 2;
        (Shaft.Offset, Shaft.Extra) = (new(0, shaft / 2 - Length), new(0, shaft - tile));
        Collar.LocalPosition = new(0, -Length);

        var radius = CellsAcross * tile / 2;
        Vector2[] end = [new(-radius, -Length), new(radius, -Length)];
        Lining.Points = Mouth.IsSideways ? [.. end, new(radius, 0)] : end;
    }
}
