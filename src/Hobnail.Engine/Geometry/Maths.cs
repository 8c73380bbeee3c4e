using System.Numerics;

namespace Hobnail.Engine.Geometry;

/// <summary>The arithmetic of moving things. Angles are degrees, counter-clockwise; y points up.</summary>
public static class Maths
{
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);
    public static Vector2 Left => new(-1, 0);
    public static Vector2 Right => new(1, 0);

    /// <summary>Accepts a minimum above the maximum, as a level narrower than the view gives.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    /// <summary>Goes part of the way, never past either end.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp(t, 0, 1);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp(t, 0, 1);

    /// <summary>1 or −1; zero counts as positive.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + Sign(to - from) * step;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) is var distance && distance <= step ? to : from + (to - from) * (step / distance);

    /// <summary>One step of a critically damped spring that closes most of the gap in <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2 / Math.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var gap = from - to;
        var drift = (velocity + stiffness * gap) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (gap + drift) * decay;
    }

    public static Vector2 SmoothDamp(
        Vector2 from,
        Vector2 to,
        ref Vector2 velocity,
        float smoothTime,
        float deltaTime
    ) =>
        new(
            SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, deltaTime),
            SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, deltaTime)
        );

    public static Vector2 Rotate(Vector2 vector, float degrees)
    {
        if (degrees == 0)
            return vector;
        // In half turns, so that right angles come out exact.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The turn from one direction to another, from −180 to 180; 0 if either has no length.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        from == Vector2.Zero || to == Vector2.Zero
            ? 0
            : 180 * float.Atan2Pi(Vector2.Cross(from, to), Vector2.Dot(from, to));

    public static float Angle(Vector2 from, Vector2 to) => Math.Abs(SignedAngle(from, to));
}
