using System.Numerics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;

namespace Hobnail.Game.Enemies.Common.Spawning;

/// <summary>Lets out an enemy or an item at every beat of its timer that finds it on screen.</summary>
public sealed class Pipe : Behaviour
{
    public Template? Enemy;
    public Template? Item;

    /// <summary>Let out <see cref="Item"/>, not <see cref="Enemy"/>.</summary>
    public bool checkItem;

    /// <summary>Seconds to the first beat, and between beats.</summary>
    public float timeDelay;
    public float timeRepeatRate;

    /// <summary>Where things come out, from the pipe.</summary>
    public float distanceX;
    public float distanceY;

    protected override void OnFirstFrame() => StartRoutine(Release(Position + new Vector2(distanceX, distanceY)));

    Routine Release(Vector2 mouth)
    {
        yield return Wait.Seconds(timeDelay);
        while (true)
        {
            if (Object.IsVisible)
                InstantiateEnemy(mouth);
            yield return Wait.Seconds(timeRepeatRate);
        }
    }

    void InstantiateEnemy(Vector2 mouth)
    {
        if (checkItem && Item is not null)
            Spawn(Item, mouth);
        else if (!checkItem && Enemy is not null)
            World.SpawnAwake(Enemy.Root, mouth);
    }
}
