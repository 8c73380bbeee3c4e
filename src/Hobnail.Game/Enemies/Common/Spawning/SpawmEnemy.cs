using System.Numerics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Enemies.Common.Spawning;

/// <summary>One enemy, ahead of the spawner and above it, as soon as the spawner runs.</summary>
public sealed class SpawmEnemy : Behaviour
{
    static readonly Vector2 Offset = new(-0.8f, 1.5f);

    public Template? gameObj;

    protected override void OnFirstFrame()
    {
        if (gameObj is not null)
            World.SpawnAwake(gameObj.Root, Position + Offset * new Vector2(Object.LocalScale.X, 1));
    }
}
