using System.Numerics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;

namespace Hobnail.Game.Enemies.Common;

/// <summary>A death burst: scatters an effect about itself in waves. It neither hurts nor scores.</summary>
public sealed class SpawnSnakeDie : Behaviour
{
    const int EffectsPerWave = 3;

    /// <summary>Half the width and half the height of the area.</summary>
    public float rangerX = 3,
        rangerY = 3;
    public Template EffecSnakeDie = null!;

    /// <summary>Seconds between waves.</summary>
    public float time = 0.25f;

    /// <summary>How many waves.</summary>
    public int number;

    protected override void OnFirstFrame() => StartRoutine(SpawmSnakeDie());

    Routine SpawmSnakeDie()
    {
        for (var wave = 0; wave < number; wave++)
        {
            for (var i = 0; i < EffectsPerWave; i++)
                Spawn(EffecSnakeDie, Position + new Vector2(Within(rangerX), Within(rangerY)));
            yield return Wait.Seconds(time);
        }
    }

    float Within(float range) => World.Dice.Between(-range, range);
}
