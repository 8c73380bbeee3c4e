using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Bosses.Dough;

/// <summary>A zone of suction. It drags Hob and loose things along bodily, whatever their movers are doing.</summary>
public sealed class PullOrPushBoss : Behaviour
{
    /// <summary>Units per second.</summary>
    public Vector2 AddForce;

    /// <summary>Hob, once he has been inside; and whether he is inside.</summary>
    MainCharacter? Player;
    bool checkPlayer;

    /// <summary>Something has left since the last frame: the pull on Hob misses a beat.</summary>
    bool _left;

    /// <summary>Everything loose that has been inside, by kind, and whether it is inside now.</summary>
    readonly Dictionary<SceneObject, bool> enemy = [],
        item = [],
        fireBoom = [];

    protected override void OnContactStay(Contact other)
    {
        if (other.Tag == Tags.Player)
            (Player, checkPlayer) = (other.Get<MainCharacter>() ?? Player, true);
        else if (MapOf(other.Tag) is { } map)
            map[other.Object] = true;
    }

    protected override void OnContactEnd(Contact other)
    {
        (checkPlayer, _left) = (false, true);
        if (MapOf(other.Tag) is { } map)
            map[other.Object] = false;
    }

    protected override void OnFrame()
    {
        var pull = AddForce * DeltaTime;
        if (checkPlayer && !_left && Player is { IsDown: false } hob && hob.Object.InPlay)
            hob.Position += pull;
        _left = false;
        foreach (var map in (ReadOnlySpan<Dictionary<SceneObject, bool>>)[enemy, item, fireBoom])
        foreach (var (thing, inside) in map)
            if (inside && thing.InPlay)
                thing.Position += pull;
    }

    Dictionary<SceneObject, bool>? MapOf(string tag) =>
        tag switch
        {
            Tags.Enemy => enemy,
            Tags.Item => item,
            Tags.FireBoom => fireBoom,
            _ => null,
        };
}
