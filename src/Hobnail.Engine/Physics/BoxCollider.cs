/*
 * Gives the collider base class a single oriented box, computed from size, offset and the object's
 * pose; changing either setting runs Reshape, which rebuilds the box and its bounds.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Physics;

/// <summary>The size of a box, and where its middle lies on its object.</summary>
public readonly record struct BoxShape(Vector2 Size, Vector2 Offset);

/// <summary>A rectangle that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider, ISpanning
{
    [Setting]
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Reshape();
        }
    } = Vector2.One;

    [Setting]
    public Vector2 Offset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Reshape();
        }
    }

    public BoxShape Shape
    {
        get => new(Size, Offset);
        // Each setter reshapes on its own, so changing both values reshapes twice.
        set => (Size, Offset) = value;
    }

    private protected override int PieceCount => 1;

    public void Span(GridSpan span) => Size += span.Extra;

    /// <summary>
    /// Abs keeps the half extents positive under a mirroring scale: size (2, 1) at scale (-1, 2)
    /// gives (1, 1).
    /// </summary>
    private protected override OrientedBox Piece(int index, in Pose pose) =>
        new(pose.ToWorld(Offset), Vector2.Abs(Size * pose.Scale) / 2, Maths.Rotate(Vector2.UnitX, pose.Rotation));
}
