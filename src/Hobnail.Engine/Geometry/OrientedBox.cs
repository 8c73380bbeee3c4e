using System.Numerics;

namespace Hobnail.Engine.Geometry;

/// <summary>A box turned to any angle. With no height it is a line segment, so it is the only shape collision needs.</summary>
/// <param name="Axis">The unit vector along its width.</param>
readonly record struct OrientedBox(Vector2 Center, Vector2 HalfSize, Vector2 Axis)
{
    public Rect Bounds => Rect.Around(Center, 2 * new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY)));

    Vector2 Across => new(-Axis.Y, Axis.X);

    public static OrientedBox Segment(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        return new((from + to) / 2, new(length / 2, 0), length > 0 ? (to - from) / length : Vector2.UnitX);
    }

    /// <summary>Whether no side of either box leaves a gap wider than <paramref name="slack"/> to the other.</summary>
    public bool Touches(in OrientedBox other, float slack)
    {
        foreach (var axis in (ReadOnlySpan<Vector2>)[Axis, Across, other.Axis, other.Across])
            if (Math.Abs(Vector2.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis) + slack)
                return false;
        return true;
    }

    public float DistanceTo(Vector2 point) =>
        Vector2.Max(Vector2.Abs(ToLocal(point - Center)) - HalfSize, Vector2.Zero).Length();

    /// <summary>How far along a ray the box begins: 0 from inside, infinite for a miss.</summary>
    public float Intersect(Vector2 origin, Vector2 direction, out Vector2 normal)
    {
        var (start, heading) = (ToLocal(origin - Center), ToLocal(direction));
        var (enterX, leaveX) = Slab(start.X, heading.X, HalfSize.X);
        var (enterY, leaveY) = Slab(start.Y, heading.Y, HalfSize.Y);
        var (enter, leave) = (Math.Max(enterX, enterY), Math.Min(leaveX, leaveY));

        normal =
            enter < 0 ? -direction
            : enterX > enterY ? Axis * -Maths.Sign(heading.X)
            : Across * -Maths.Sign(heading.Y);

        // A ray that starts on the surface and heads away has left the box behind.
        var behind = enter < 0 && leave <= 0;
        return enter > leave || behind ? float.PositiveInfinity : Math.Max(enter, 0);
    }

    /// <summary>The stretch of a ray that lies between two opposite sides.</summary>
    static (float Enter, float Leave) Slab(float start, float heading, float half)
    {
        if (heading == 0)
            return Math.Abs(start) <= half ? (float.MinValue, float.MaxValue) : (float.MaxValue, float.MinValue);
        var (a, b) = ((-half - start) / heading, (half - start) / heading);
        return a < b ? (a, b) : (b, a);
    }

    Vector2 ToLocal(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, Across));

    float Reach(Vector2 direction) => Vector2.Dot(Vector2.Abs(ToLocal(direction)), HalfSize);
}
