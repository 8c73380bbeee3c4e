using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Ground;

/// <summary>
/// A walker whose life is a round of timed phases, and which one stomp squashes. The round stands still whenever the
/// walker has no steps of its own, and starts afresh at a thaw.
/// </summary>
public abstract class CyclingWalker<TState> : Walker<TState>
    where TState : CommonState, new()
{
    const float WarningTime = 0.6f;

    /// <summary>Knocked out without the hit effect.</summary>
    protected static readonly Reactions Quiet = Reactions.Crushable with
    {
        Fire = Reaction.KnockOut,
        Kill = Reaction.KnockOut,
        KillAll = Reaction.KnockOut,
        BrickUp = Reaction.KnockOut,
    };

    IEnumerator<float> _phases = null!;
    double _phaseEnd;
    float _sceneSpeed;
    bool _sceneTurns;

    protected override Reactions Reactions => Reactions.Crushable;
    protected override bool TurnsAtNeighbours => _sceneTurns;
    protected override float SquashTime => 1;
    protected override bool RestForgetsEdges => false;

    /// <summary>Sets up each phase in turn, and yields how many seconds it lasts.</summary>
    protected abstract IEnumerable<float> Cycle();

    protected override void Begin()
    {
        (_sceneSpeed, _sceneTurns) = (aiSimpleWalk.Speed, aiSimpleWalk.checkFlipEnemy);
        Start(Cycle());
        base.Begin();
    }

    protected override void Check()
    {
        if (CountStomp())
            EnemyState.Die2 = true;
        else
            Advance();
    }

    protected override void Burning() => EnemyState.Die2 = CountStomp();

    protected override void OnThawed()
    {
        Walk(_sceneSpeed);
        Start(Cycle());
    }

    /// <summary>It does not survive a throw even if it thaws on the way.</summary>
    protected override void OnLanded() => CrashLand();

    protected override void OnSquashed()
    {
        base.OnSquashed();
        EnemyState.ClearForms();
    }

    /// <summary>The seconds at the end of a quiet phase in which it shows that an attack is coming.</summary>
    protected static float Warning(float phase) => Math.Min(WarningTime, phase);

    protected void Start(IEnumerable<float> phases)
    {
        _phases = phases.GetEnumerator();
        NextPhase();
    }

    protected void Advance()
    {
        // To the nearest tick.
        if (World.Clock.Time + DeltaTime / 2 >= _phaseEnd)
            NextPhase();
    }

    void NextPhase() => _phaseEnd = _phases.MoveNext() ? World.Clock.Time + _phases.Current : double.PositiveInfinity;
}
