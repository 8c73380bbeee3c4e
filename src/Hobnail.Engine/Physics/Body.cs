using System.Numerics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Physics;

/// <summary>Moves its object by a velocity. Nothing stops it: collisions are the business of rays and contacts.</summary>
public sealed class Body : Component
{
    public const float Gravity = 9.81f;

    public float GravityScale = 1;

    /// <summary>A kinematic body ignores gravity. Turning kinematic stops it.</summary>
    [Setting]
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Velocity = value ? Vector2.Zero : Velocity;
        }
    }

    [Setting]
    public Vector2 Velocity
    {
        get;
        set
        {
            field = value;
            OnLiveChanged();
        }
    }

    public void Sleep() => Velocity = Vector2.Zero;

    internal override void OnLiveChanged() =>
        Object?.World.Space.Bodies.Set(this, IsLive && (!IsKinematic || Velocity != Vector2.Zero));

    internal void Step(float deltaTime)
    {
        if (!IsKinematic)
            Velocity -= new Vector2(0, Gravity * GravityScale) * deltaTime;
        Object.Position += Velocity * deltaTime;
    }
}
