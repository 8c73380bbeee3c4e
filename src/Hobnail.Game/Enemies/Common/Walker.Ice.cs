using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Player.Movers;

namespace Hobnail.Game.Enemies.Common;

public abstract partial class Walker<TState>
{
    const float FrozenTime = 6;

    public Template CubeIce = null!;

    /// <summary>The sliding block of a kind that can be frozen at speed.</summary>
    public Template? CubeIceRun;
    public Sound? FreezeSound;

    SceneObject? _cloneIce;
    SceneObject? _cloneIceRun;
    bool _encased;

    /// <summary>Where the cube sits on it, while it faces left.</summary>
    protected virtual Vector2 CubeOffset => new(0, 0.4f);
    protected virtual Vector2 SlidingBlockOffset => new(0.072f, 0.4f);
    protected virtual float SlideSpeed => 0;

    /// <summary>An ice shot has hit it out of the ice. A kind may set <c>FrozenRun</c> instead, or nothing.</summary>
    protected virtual void OnIceShot() => EnemyState.Frozen = true;

    /// <summary>It comes out of its cube alive.</summary>
    protected virtual void OnThawed() => EnemyState.Idle = true;

    /// <summary>One frame in the ice cube.</summary>
    protected virtual void Frozen()
    {
        EnemyState.ClearForms();
        if (!FirstTime(ref _encased))
            return;
        Halt();
        _cloneIce = Encase(CubeIce, CubeOffset);
        After(FrozenTime, Thaw);
    }

    /// <summary>Takes away the ice that it is no longer in. Ice that ends with a crash shatters.</summary>
    protected void ReleaseIce()
    {
        if (_cloneIce is not null && !EnemyState.Frozen)
        {
            if (_throwDie)
                IceBlocks.Shatter(_cloneIce);
            else
                _cloneIce.Remove();
            _cloneIce = null;
        }
        if (_cloneIceRun is not null && EnemyState.Dead)
        {
            IceBlocks.Shatter(_cloneIceRun);
            _cloneIceRun = null;
            EnemyState.FrozenRun = false;
        }
    }

    /// <summary>One frame in the sliding block, which carries Hob along and ends at the first wall.</summary>
    void Slide()
    {
        EnemyState.ClearForms();
        Walk(SlideSpeed);
        aiSimpleWalk.AvoidFalling = false;
        _cloneIceRun ??= Encase(CubeIceRun!, SlidingBlockOffset);
        _cloneIceRun.Require<MovingPlatforms>().SpeedMovingPlatforms = new(SlideSpeed * Facing, 0);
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

    void Thaw()
    {
        EnemyState.Frozen = _encased = false;
        if (!EnemyState.Dead)
            OnThawed();
    }
}
