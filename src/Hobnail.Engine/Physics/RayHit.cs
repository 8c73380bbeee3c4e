using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Physics;

/// <summary>What a ray met first. A miss has no collider, and zero for all else.</summary>
public readonly record struct RayHit(Collider? Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    [MemberNotNullWhen(true, nameof(Collider), nameof(Object))]
    public bool IsHit => Collider is not null;

    public SceneObject? Object => Collider?.Object;
}
