using Hobnail.Engine.Physics;
using Hobnail.Game.Player;
using Hobnail.Game.Player.Shots;

namespace Hobnail.Game.Core;

/// <summary>Tells apart the things that a contact can be with.</summary>
public static class Touchers
{
    extension(Contact other)
    {
        public bool IsPlayer => other.Tag == Tags.Player;

        /// <summary>Hob, if it is his own body and not one of his hit boxes.</summary>
        public MainCharacter? Hob => other.IsPlayer ? other.Get<MainCharacter>() : null;

        public IEnemyImpact? Enemy => other.Tag == Tags.Enemy ? other.Get<IEnemyImpact>() : null;

        public bool IsRammingEnemy => other.Enemy is { RamsBlocks: true };

        public bool IsFireShot => other.Tag == Tags.ProjectileMain && other.Get<ProjectileB>() is { IsFire: true };

        public bool IsIceShot => other.Tag == Tags.ProjectileMain && other.Get<ProjectileB>() is { IsIce: true };

        /// <summary>An explosion, or Hob's spin or slide.</summary>
        public bool IsBlow => other.Tag is Tags.Boom or Tags.Kill;
    }
}
