using Hobnail.Engine.Input;
using Hobnail.Engine.Physics;
using Hobnail.Tests.Kit;

namespace Hobnail.Tests.Game.Level;

/// <summary>Questions about Hob's footing.</summary>
static class Footwork
{
    extension(Play game)
    {
        public bool IsStanding => game.Hob._controller.State.IsGrounded;
        public float Feet => game.Hob.Require<BoxCollider>().Bounds.Min.Y;

        /// <summary>Plays a route, and gives the most that he rose above where it began.</summary>
        public float RiseOver(string route)
        {
            var (from, highest) = (game.Feet, float.MinValue);
            foreach (var _ in Route.Parse(route.Replace(',', '\n')).Play(game.World))
                highest = Math.Max(highest, game.Feet);
            return highest - from;
        }
    }
}
