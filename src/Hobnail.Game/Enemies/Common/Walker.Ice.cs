using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Enemies.Common.Ice;

namespace Hobnail.Game.Enemies.Common;

public abstract partial class Walker<TState>
{
    const float FrozenTime = 6;

    public Template CubeIce = null!;

    /// <summary>The sliding block of a kind that can be frozen at speed.</summary>
    public Template? CubeIceRun;
    public Sound? FreezeSound;

    /// <summary>The cube, or the sliding block, that it is in.</summary>
    SceneObject? cloneIce,
        cloneIceRun;

    /// <summary>This freeze has been given its cube and its thaw.</summary>
    bool checkIce;

    /// <summary>Where the cube sits on it, while it faces left.</summary>
    protected virtual Vector2 CubeOffset => new(0, 0.4f);
    protected virtual Vector2 SlidingBlockOffset => new(0.072f, 0.4f);
    protected virtual float SlideSpeed => 0;

    /// <summary>
    /// Each frame in the ice sets a thaw of its own for six seconds on, not only the first: so ice that takes it soon
    /// after a thaw melts when the next of the earlier thaws falls due.
    /// </summary>
    protected virtual bool EveryIcyFrameThaws => false;

    /// <summary>An ice shot has hit it out of the ice. A kind may set <c>FrozenRun</c> instead, or nothing.</summary>
    protected virtual void OnIceShot() => EnemyState.Frozen = true;

    /// <summary>It comes out of its cube alive.</summary>
    protected virtual void OnThawed() => EnemyState.Idle = true;

    /// <summary>One frame in the ice cube.</summary>
    protected virtual void Frozen()
    {
        EnemyState.ClearForms();
        if (FirstTime(ref checkIce))
        {
            Halt();
            cloneIce = Encase(CubeIce, CubeOffset);
        }
        else if (!EveryIcyFrameThaws)
            return;
        After(FrozenTime, WaitForFrozen);
    }

    /// <summary>Takes away the ice that it is no longer in. Ice that ends with a crash shatters.</summary>
    protected void ReleaseIce()
    {
        if (cloneIce is not null && !EnemyState.Frozen)
        {
            if (throwDie)
                IceBlocks.Shatter(cloneIce);
            else
                cloneIce.Remove();
            cloneIce = null;
        }
        if (cloneIceRun is not null && EnemyState.Dead)
        {
            IceBlocks.Shatter(cloneIceRun);
            cloneIceRun = null;
            EnemyState.FrozenRun = false;
        }
    }

    /// <summary>One frame in the sliding block, which carries Hob along and ends at the first wall.</summary>
    void IceRun()
    {
        EnemyState.ClearForms();
        Walk(SlideSpeed);
        aiSimpleWalk.AvoidFalling = false;
        cloneIceRun ??= Encase(CubeIceRun!, SlidingBlockOffset);
        cloneIceRun.Require<MovingPlatforms>().SpeedMovingPlatforms = new(SlideSpeed * Facing, 0);
        EnemyState.Die1 = AtWall;
    }

    SceneObject Encase(Template ice, Vector2 offset)
    {
        _controller.SetVerticalForce(0);
        PlaySound(FreezeSound);
        var block = Spawn(ice, Object.Pose.ToWorld(offset));
        block.SetParent(Object);
        return block;
    }

    void WaitForFrozen()
    {
        EnemyState.Frozen = checkIce = false;
        if (!EnemyState.Dead)
            OnThawed();
    }
}
