/*
 * Drives one cocoon in two ways, each switched on by the chain that pays it out: a sinking chain
 * arms some of its cocoons, which starts a timed hatching routine, while a running chain sets them
 * flying, which steers them frame by frame. Touching a Test zone ends either.
 */
using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common.Spawning;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>A cocoon, one segment of a chain. Hanging, it may hatch gnats; in a running chain it flies.</summary>
public sealed class B03SwamIdle : SwarmPart
{
    const float HatchingTime = 0.5f;
    static readonly Vector2 Mouth = new(0, 0.4f);
    static readonly Vector2 Level = new(-3, 0),
        Climbing = new(-3, 1);

    public Template EnemyE18 = null!;

    /// <summary>How many gnats it holds, and the seconds between them.</summary>
    public int number;
    public float timeSpam;

    /// <summary>The height that it keeps in flight.</summary>
    public float RayLength = 0.8f;
    public Sound? HatchSound;

    bool _flies;

    SpriteAnimator Animator => field ??= Require<SpriteAnimator>();

    public void Arm(float delay) => StartRoutine(Hatch(delay));

    public void SetFly()
    {
        _flies = true;
        Animator.Play(ClipNames.IdleFly);
    }

    protected override void OnFrame()
    {
        // Neither velocity points down, so it climbs over rising ground but does not follow a
        // drop.
        if (_flies)
            Fly(Feels(Maths.Down, RayLength) ? Climbing : Level);
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag != Tags.Test)
            return;
        // Steps the sinking chain's count back so that the place can be filled again; with no such
        // chain above it, the cocoon just goes.
        Object.GetInParents<B03SwamIdleDown>()?.Seti();
        Object.Remove();
    }

    Routine Hatch(float delay)
    {
        yield return Wait.Seconds(delay);
        for (var i = 0; i < number; i++)
        {
            Animator.Play(ClipNames.Attack);
            yield return Wait.Seconds(HatchingTime);
            Animator.Play(ClipNames.Idle);
            World.SpawnAwake(EnemyE18.Root, Position + Mouth);
            PlaySound(HatchSound);
            // The hatching time is taken off so that gnats come timeSpam apart: at 2, it waits 1.5
            // s and then hatches for 0.5 s. This needs a timeSpam of at least 0.5.
            yield return Wait.Seconds(timeSpam - HatchingTime);
        }
    }
}
