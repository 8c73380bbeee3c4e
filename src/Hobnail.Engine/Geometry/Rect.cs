using System.Numerics;

namespace Hobnail.Engine.Geometry;

/// <summary>An upright rectangle. Its edges belong to it.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public bool Contains(Vector2 point) => Overlaps(new(point, point));

    public bool Overlaps(in Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Union(in Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>What the two have in common; inside out, with a negative width or height, if they do not overlap.</summary>
    public Rect Intersection(in Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Corners 0 to 3, going round from <see cref="Min"/> along x first.</summary>
    public Vector2 Corner(int index) => new(index is 1 or 2 ? Max.X : Min.X, index < 2 ? Min.Y : Max.Y);

    /// <summary>The upright rectangle around this one after it is moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix) =>
        Around(
            Vector2.Transform(Center, matrix),
            Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height
        );
}
