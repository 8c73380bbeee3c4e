using System.Numerics;

namespace Hobnail.Engine.Geometry;

/// <summary>Where something is, how it is turned and how it is scaled. A negative scale mirrors.</summary>
public readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public static readonly Pose Identity = new(Vector2.Zero, 0, Vector2.One);

    public Matrix3x2 Matrix
    {
        get
        {
            var (x, y) = (Maths.Rotate(new(Scale.X, 0), Rotation), Maths.Rotate(new(0, Scale.Y), Rotation));
            return new(x.X, x.Y, y.X, y.Y, Position.X, Position.Y);
        }
    }

    /// <summary>What turns one way in a mirror turns the other way outside it.</summary>
    float Handedness => Maths.Sign(Scale.X * Scale.Y);

    public Vector2 ToWorld(Vector2 point) => Position + Maths.Rotate(point * Scale, Rotation);

    public Pose ToWorld(in Pose local) =>
        new(ToWorld(local.Position), Rotation + Handedness * local.Rotation, Scale * local.Scale);

    public Vector2 ToLocal(Vector2 point) => Unscale(Maths.Rotate(point - Position, -Rotation));

    public Pose ToLocal(in Pose world) =>
        new(ToLocal(world.Position), Handedness * (world.Rotation - Rotation), Unscale(world.Scale));

    Vector2 Unscale(Vector2 v) => new(Scale.X == 0 ? 0 : v.X / Scale.X, Scale.Y == 0 ? 0 : v.Y / Scale.Y);
}
