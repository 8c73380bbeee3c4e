using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Player.Shots;

/// <summary>A ball that Hob throws. It bounces until it bursts; what it does to others is up to them.</summary>
public abstract class PlayerShot : GameBehaviour
{
    const string FireName = "Fire";
    const string IceName = "Ice";
    const float FadeTime = 0.4f;

    /// <summary>"Fire" or "Ice".</summary>
    public string NameProjectile = FireName;

    /// <summary>The speed of the launch, with x pointing away from him.</summary>
    public Vector2 vector;

    MainCharacter? _thrower;

    /// <summary>It has given its slot back.</summary>
    bool checkDestroy;

    public bool IsFire => NameProjectile == FireName;
    public bool IsIce => NameProjectile == IceName;

    /// <summary>It is bouncing.</summary>
    public bool FireBar { get; protected set; }

    /// <summary>It has burst.</summary>
    public bool FireDie { get; private set; }

    /// <summary>Mirrors a speed the way he faced when he threw it.</summary>
    protected Vector2 Heading { get; private set; } = Vector2.One;
    protected Vector2 DistanceToThrower => Vector2.Abs(Position - _thrower!.Position);

    protected abstract void Launch(bool fromGround);

    /// <summary>One frame of its flight.</summary>
    protected abstract void Run();

    protected abstract void Halt();

    protected virtual bool BurstsOn(string tag) => tag == Tags.Enemy;

    protected sealed override void OnFirstFrame()
    {
        _thrower = FindPlayer();
        if (_thrower is null)
        {
            Halt();
            return;
        }
        Object.LocalScale = Heading = new(_thrower.Facing, 1);
        Launch(_thrower._controller.State.IsGrounded);
    }

    protected sealed override void OnFrame()
    {
        if (_thrower is not null && !FireDie)
            Run();
    }

    protected sealed override void OnContactBegin(Contact other)
    {
        if (BurstsOn(other.Tag))
            Burst();
    }

    protected void Burst()
    {
        if (FireDie)
            return;
        (FireBar, FireDie) = (false, true);
        Halt();
        Object.GetInChildren<SpriteAnimator>()?.Play(ClipNames.FireDie);
        End();
    }

    /// <summary>Gives its slot back, once however it ends.</summary>
    protected void End(float delay = FadeTime)
    {
        if (checkDestroy)
            return;
        checkDestroy = true;
        _thrower?.CalculatorNumber(true);
        Object.Remove(delay);
    }
}
