using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Enemies.Ground.Missiles;

/// <summary>A spark of a fire burst: it flies one arc, and fizzles out on Hob.</summary>
public sealed class FireEnemyE10 : Behaviour
{
    const float Lifetime = 2;
    const float FizzleTime = 0.2f;

    /// <summary>Its launch, written by the burst: x is the speed, and y twice the height that it reaches.</summary>
    public Vector2 Speed;

    protected override void OnFirstFrame()
    {
        Require<ControllerEnemy>().Lob(Speed);
        Object.Remove(Lifetime);
    }

    protected override void OnContactBegin(Contact other)
    {
        if (!other.IsPlayer)
            return;
        Require<SpriteAnimator>().Play(ClipNames.FireDie);
        Object.Remove(FizzleTime);
    }
}
