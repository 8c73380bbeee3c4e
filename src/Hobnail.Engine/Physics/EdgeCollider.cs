/*
 * Turns each two neighbouring points into one segment piece, which the collider base class files
 * and tests.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Physics;

/// <summary>A chain of lines without thickness.</summary>
public sealed class EdgeCollider : Collider, ISpanning
{
    [Setting]
    public Vector2[] Points
    {
        get;
        set
        {
            // Only assigning an array reshapes; writing to an element in place does not.
            field = value;
            Reshape();
        }
    } = [new(-0.5f, 0), new(0.5f, 0)];

    [Setting]
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    private protected override int PieceCount => Math.Max(Points.Length - 1, 0);

    /// <summary>
    /// Coordinates move away from zero by half the extra: with extra (2, 0), x = -0.5 becomes -1.5,
    /// while 0 stays.
    /// </summary>
    public void Span(GridSpan span) =>
        Points = [
            .. Points.Select(point => point + new Vector2(Math.Sign(point.X), Math.Sign(point.Y)) * span.Extra / 2),
        ];

    private protected override OrientedBox Piece(int index, in Pose pose) =>
        OrientedBox.Segment(pose.ToWorld(Points[index] + Offset), pose.ToWorld(Points[index + 1] + Offset));
}
