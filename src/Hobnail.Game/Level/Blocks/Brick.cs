using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Blocks;

/// <summary>The item tin: gives one item for each knock from below, blow or ramming.</summary>
public sealed class Brick : ItemBlock
{
    const float ReleaseDelay = 0.1f;
    const float ReleaseRise = 0.2f;

    /// <summary>The zone that knocks out whoever stands on top.</summary>
    public Template checkUp = null!;

    /// <summary>Release at once from its middle, as suits coins. Otherwise the bump lifts the item out.</summary>
    public bool checkItem;

    Vector2 positionStart;

    public void HitFromBelow()
    {
        Spawn(checkUp, positionStart);
        InstantiateIem();
    }

    public void Strike()
    {
        if (!HasItems)
            return;
        Require<Bump>().Jolt();
        InstantiateIem();
    }

    protected override void OnCreate() => positionStart = Position;

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsBlow)
            Strike();
    }

    void InstantiateIem()
    {
        if (checkItem)
            Release(Position);
        else
            After(ReleaseDelay, () => Release(Position + new Vector2(0, ReleaseRise)));
    }
}

/// <summary>Under an item tin. It takes a free jump: clinging to a wall or carrying something will not do.</summary>
public sealed class check_brickdisable : HeadSensor
{
    public Brick brick = null!;

    protected override void OnHead(MainCharacter hob)
    {
        if (brick.HasItems && hob.BehaviorState is { WallClinging: false, HoldBottom: false })
            brick.HitFromBelow();
    }
}

/// <summary>At the sides of an item tin.</summary>
public sealed class checkColliderEnemy : Behaviour
{
    public Brick brick = null!;

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsRammingEnemy)
            brick.Strike();
    }
}
