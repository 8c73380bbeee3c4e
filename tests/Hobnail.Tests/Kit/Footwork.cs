using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Tests.Kit;

/// <summary>Hob's footing, and what can take it away.</summary>
static class Footwork
{
    extension(Play game)
    {
        public bool IsGrounded => game.Hob._controller.State.IsGrounded;
        public float Feet => game.Hob.Require<BoxCollider>().Bounds.Min.Y;

        /// <summary>An explosion's reach, without its harm to Hob.</summary>
        public void Blast(Vector2 at) => game.Zone(Tags.Boom, at, 1).Remove(0.2f);

        /// <summary>Plays a route, and gives the most that he rose above where it began.</summary>
        public float RiseOver(string route)
        {
            var (from, highest) = (game.Feet, float.MinValue);
            foreach (var _ in Play.Steps(route).Play(game.World))
                highest = Math.Max(highest, game.Feet);
            return highest - from;
        }
    }
}
