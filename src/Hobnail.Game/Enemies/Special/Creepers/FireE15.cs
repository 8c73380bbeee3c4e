using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Special.Creepers;

/// <summary>A truffle's throw: three pieces of fire, each on an arc of its own.</summary>
public sealed class FireE15 : Behaviour
{
    public Template item = null!;

    /// <summary>Where each piece ends: so far ahead, and so far up.</summary>
    public Vector2 speed1,
        speed2,
        speed3;

    /// <summary>How far each arc bows upward.</summary>
    public float height1,
        height2,
        height3;

    /// <summary>The thrower's horizontal scale: 1 throws to the left.</summary>
    public float _direction;
    public float timeDestroy = 2;

    protected override void OnFirstFrame()
    {
        Release(speed1, height1);
        Release(speed2, height2);
        Release(speed3, height3);
        Object.Remove(timeDestroy);
    }

    void Release(Vector2 end, float height)
    {
        var piece = Spawn(item, Position).Require<ProjectileFireE15>();
        (piece.Value, piece.direction, piece.height) = (end, _direction, height);
    }
}

/// <summary>One piece of a truffle's throw. It falls through everything.</summary>
public sealed class ProjectileFireE15 : Behaviour
{
    const float FlightTime = 2;
    const float SpentTime = 0.5f;

    /// <summary>Where it ends: so far ahead, and so far up.</summary>
    public Vector2 Value;

    /// <summary>1 flies to the left.</summary>
    public float direction;
    public float height = 4;

    protected override void OnFirstFrame()
    {
        Tween.Jump(Object, Position + Value * new Vector2(-direction, 1), height, FlightTime);
        Object.Remove(FlightTime);
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsPlayer)
            Object.Remove(SpentTime);
    }
}
