using System.Numerics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Ground.Missiles;

namespace Hobnail.Game.Bosses.Heads;

/// <summary>A head that spits, hides under a cover, and rises on a neck that grows as it goes.</summary>
public abstract class BossHead : GameBehaviour
{
    protected const int MostSegments = 6;
    protected const float AttackTime = 0.95f;

    /// <summary>Seconds into an attack.</summary>
    protected const float FireDelay = 0.4f;

    public ControllerEnemy _controller = null!;
    public StompSensor stompable = null!;

    /// <summary>The burst that it spits.</summary>
    public Template FireBoss = null!;

    /// <summary>"Count": the hits that the boss survives.</summary>
    public int soLan = 5;

    float _restY;

    /// <summary>Above where it rests.</summary>
    public float Height => Object.Y - _restY;

    /// <summary>How many segments its neck has.</summary>
    public int i { get; private set; }

    /// <summary>The rise that makes room for one more segment, and how far above the head's rest point that appears.</summary>
    protected abstract (float Spacing, float Lift) Neck { get; }

    /// <summary>A segment has gone.</summary>
    public void Seti() => i--;

    protected abstract SceneObject MakeSegment(int index, Vector2 at);

    protected abstract void Step();

    protected override void OnFirstFrame() => (_restY, _controller.Gravity) = (Object.Y, 0);

    protected sealed override void OnFrame()
    {
        if (!TimeStandsStill)
            Step();
    }

    /// <summary>One frame of rising. True once it is there.</summary>
    protected bool RiseTo(float height, float speed)
    {
        var there = Height >= height;
        _controller.SetVerticalForce(there ? 0 : speed);
        if (!there && i < MostSegments && Height >= (i + 1) * Neck.Spacing)
            MakeSegment(i++, new(Object.X, _restY + Neck.Lift)).SetParent(Object);
        return there;
    }

    /// <summary>One frame of sinking. True once it is back at rest.</summary>
    protected bool Sink(float speed)
    {
        var there = Height <= 0;
        _controller.SetVerticalForce(there ? 0 : -speed);
        if (there)
            Object.Y = _restY;
        return there;
    }

    protected FireE10 Spit(float direction)
    {
        var burst = Spawn(FireBoss, Position + FireE10.Muzzle).Require<FireE10>();
        burst._direction = direction;
        return burst;
    }
}
