using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Level.Platforms;

/// <summary>What passes between a platform and those on it.</summary>
static class Riding
{
    extension(Behaviour platform)
    {
        /// <summary>Sets its body's velocity and its carry velocity as one, so that a rider is never a step behind.</summary>
        public void Travel(Vector2 velocity) =>
            platform.Require<Body>().Velocity = platform.Require<MovingPlatforms>().SpeedMovingPlatforms = velocity;
    }

    extension(Contact other)
    {
        /// <summary>Hob, an enemy or an item.</summary>
        public bool IsLoad => other.Tag is Tags.Player or Tags.Enemy or Tags.Item;

        /// <summary>A fast fall can cross a thin sensor and end in the same step.</summary>
        public bool IsPlayerLanding =>
            other.IsPlayer && other.Get<Controller>()?.State is { IsFalling: true } or { JustGotGrounded: true };

        /// <summary>Moves it for one step, behind its mover's back. Hob alone is spared being pushed into a wall.</summary>
        public void Drag(Vector2 velocity)
        {
            if (other.Get<Controller>()?.State.IsBlocked(velocity.X) != true)
                other.Object.Position += velocity * other.Object.World.Clock.DeltaTime;
        }
    }
}
