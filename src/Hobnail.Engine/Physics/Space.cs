using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Physics;

/// <summary>A world's colliders and bodies, and the questions that can be asked of them.</summary>
public sealed class Space
{
    const float CellSize = 1.6f;

    /// <summary>Rounding must not cost a ray the point at its very end.</summary>
    const float EndSlack = 1e-5f;

    internal Space() => Contacts = new(Grid);

    /// <summary>Set this to have every ray drawn.</summary>
    public RayTraces? Traces { get; set; }

    internal UniformGrid<Collider> Grid { get; } = new(CellSize);
    internal Roster<Body> Bodies { get; } = new();
    internal ContactTracker Contacts { get; }

    /// <summary>The nearest hit, triggers included. A ray that starts inside a collider hits it at its origin.</summary>
    /// <param name="ignore">An object to pass through, with its children.</param>
    public RayHit Cast(Vector2 origin, Vector2 direction, float length, LayerMask mask, SceneObject? ignore = null)
    {
        if (mask == LayerMask.None || direction == Vector2.Zero || length < 0)
            return default;
        direction = Vector2.Normalize(direction);

        RayHit nearest = default;
        var reach = length + EndSlack;
        foreach (var collider in Grid.Overlapping(Rect.Between(origin, origin + direction * reach)))
        {
            if (!Counts(collider, mask, ignore))
                continue;
            foreach (var piece in collider.Pieces)
            {
                var distance = piece.Intersect(origin, direction, out var normal);
                if (distance < reach || (distance == reach && IsOlder(collider, nearest.Collider)))
                    (nearest, reach) = (new(collider, origin + direction * distance, normal, distance), distance);
            }
        }
        Traces?.Add(origin, origin + direction * reach, nearest.Collider is not null);
        return nearest;
    }

    /// <summary>A collider that the circle touches, if there is any.</summary>
    public Collider? OverlapCircle(Vector2 center, float radius, LayerMask mask, SceneObject? ignore = null)
    {
        Collider? found = null;
        foreach (var collider in Grid.Overlapping(new Rect(center, center).Grown(radius)))
            if (Counts(collider, mask, ignore) && IsOlder(collider, found))
                foreach (var piece in collider.Pieces)
                    if (piece.DistanceTo(center) <= radius)
                        found = collider;
        return found;
    }

    internal void Step(float deltaTime)
    {
        foreach (var body in Bodies.Snapshot())
            body.Step(deltaTime);
        Contacts.Step();
    }

    static bool Counts(Collider collider, LayerMask mask, SceneObject? ignore) =>
        mask.Contains(collider.Object.Layer) && (ignore is null || !collider.Object.IsWithin(ignore));

    static bool IsOlder(Collider collider, Collider? than) => than is null || collider.Id < than.Id;
}
