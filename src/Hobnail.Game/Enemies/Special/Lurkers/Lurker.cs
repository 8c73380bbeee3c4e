using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Common.Ice;
using Hobnail.Game.Enemies.Ground;
using Hobnail.Game.Enemies.Shell;
using Hobnail.Game.Enemies.Special.Creepers;
using Hobnail.Game.Enemies.Special.Fliers;

namespace Hobnail.Game.Enemies.Special.Lurkers;

/// <summary>What snakes and fish share: they move without a mover, score nothing, and are killed and frozen alike.</summary>
public abstract class Lurker : SleepsOffScreen
{
    static readonly Reactions Sheltered = Reactions.Untouchable with
    {
        Fire = Reaction.Strike,
        Kill = Reaction.Strike,
        KillAll = Reaction.Strike,
        Ice = Reaction.Freeze,
    };

    public Template CubeIce = null!;

    /// <summary>How far from its origin the cube sits.</summary>
    public float distanceCubeIce;
    public Sound? FreezeSound;
    public Sound? soundDie;

    SceneObject? _cloneIce;

    /// <summary>A charging conker has struck it already.</summary>
    bool _runDownByConker;

    public bool IsFrozen => _cloneIce is not null;
    public bool IsDead { get; private set; }

    protected SpriteAnimator animator => field ??= Require<SpriteAnimator>();
    protected BoxCollider Box => field ??= Require<BoxCollider>();

    protected abstract float FrozenTime { get; }

    /// <summary>The way that <see cref="distanceCubeIce"/> goes, and how the cube is turned.</summary>
    protected abstract (Vector2 Axis, float Turn) CubeSeat { get; }

    /// <summary>Something has begun to touch it, or its cube.</summary>
    public void Touch(Contact other)
    {
        var reaction = Sheltered.To(other);
        var blows = reaction == Reaction.Strike ? 1 : 0;
        if (other.Get<Enemy>() is { } enemy)
        {
            if (other.Tag == Tags.Enemy || RunsDownWhateverItsTag)
                blows += Rams(enemy);
            if (other.Tag == Tags.Enemy && enemy.EnemyState.Frozen && IsDeadlyInIce(enemy))
                blows++;
        }
        // Each row of the rule that finds the touch deadly is a blow of its own, with its own burst.
        for (var blow = 0; blow < blows; blow++)
            Kill();
        if (reaction == Reaction.Freeze && !IsFrozen && (!IsDead || IceHoldsTheDying))
            Freeze();
    }

    public void Kill()
    {
        if (!IsDead)
        {
            // Killed in its ice, it keeps its cube whole, and the cube goes with it.
            IsDead = true;
            PlaySound(soundDie);
        }
        OnKilled();
    }

    /// <summary>Whether a charge or a spin reaches it from an enemy that is no longer tagged as one, such as one in flames.</summary>
    protected virtual bool RunsDownWhateverItsTag => false;

    /// <summary>Whether ice holds one that is dying. A fish would otherwise come back to life at the thaw.</summary>
    protected virtual bool IceHoldsTheDying => false;

    /// <summary>Whether a sleeping shell is deadly while Hob holds it or has thrown it.</summary>
    protected virtual bool HeldShellsKill => false;

    /// <summary>
    /// The rows of the kill rule for what charges or spins, each one a blow. Charging conkers strike it only once
    /// between them.
    /// </summary>
    int Rams(Enemy other) =>
        other switch
        {
            EnemyE00 { EnemyState.RunFast: true } => FirstTime(ref _runDownByConker) ? 1 : 0,
            Enemy1 bug => Count(bug.EnemyState.RunFast, IsHeldAsleep(bug), bug.EnemyState.Spin),
            EnemyE01 snail => Count(snail.EnemyState.Spin, IsHeldAsleep(snail)),
            EnemyE16 kettle => Count(kettle.EnemyState.Spin),
            _ => 0,
        };

    bool IsHeldAsleep<TState>(Walker<TState> shell)
        where TState : ShellState, new() =>
        HeldShellsKill && shell.EnemyState.Sleep && (shell.Carried || shell.holding);

    static int Count(params ReadOnlySpan<bool> rows)
    {
        var count = 0;
        foreach (var row in rows)
            count += row ? 1 : 0;
        return count;
    }

    static bool FirstTime(ref bool guard) => !guard && (guard = true);

    /// <summary>An enemy of the usual kinds in ice is deadly, thrown or not. The kinds that glide level, and the rest, are not.</summary>
    static bool IsDeadlyInIce(Enemy other) =>
        other
            is Enemy1
                or EnemyE00
                or EnemyE01
                or EnemyE02
                or EnemyE04
                or EnemyE06
                or EnemyE07
                or EnemyE07B
                or EnemyE10
                or EnemyE11
                or EnemyE12
                or EnemyE15
                or EnemyE16
                or EnemyE13
                or EnemyE14;

    /// <summary>Each deadly blow, even one that finds it dead already.</summary>
    protected abstract void OnKilled();

    protected abstract void OnFrozen();

    /// <summary>It comes out of its cube alive.</summary>
    protected abstract void OnThawed();

    protected sealed override void OnContactBegin(Contact other) => Touch(other);

    void Freeze()
    {
        Box.Enabled = false;
        OnFrozen();
        _cloneIce = Spawn(CubeIce, Position + CubeSeat.Axis * distanceCubeIce);
        _cloneIce.Rotation = CubeSeat.Turn;
        _cloneIce.SetParent(Object);
        PlaySound(FreezeSound);
        After(FrozenTime, Thaw);
    }

    void Thaw()
    {
        _cloneIce!.Remove();
        _cloneIce = null;
        // One killed in its cube stays dead: it neither shows itself alive again nor hurts to the touch as it drops.
        if (IsDead)
            return;
        Box.Enabled = true;
        OnThawed();
    }
}
