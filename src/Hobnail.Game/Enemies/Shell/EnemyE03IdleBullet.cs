namespace Hobnail.Game.Enemies.Shell;

/// <summary>The ladybird: flies straight until stomped or frozen, and wakes by itself only once in its life.</summary>
public sealed class EnemyE03IdleBullet() : ShellEnemy<Enemy1State>(Habits)
{
    static readonly ShellHabits Habits = new() { StageWaits = StageWaits.OncePerLife };

    public float speedIdleBullet;

    protected override bool Resting => EnemyState.Sleep || EnemyState.Frozen;

    /// <summary>Set down, it hangs again in every rest.</summary>
    protected override bool RemembersCarry => false;
    protected override bool CanBeStomped => !EnemyState.Frozen;
    protected override bool CanBeThrownUp => false;
    protected override bool TurnsAtNeighbours => base.TurnsAtNeighbours && !Floats;

    protected override void Begin()
    {
        EnemyState.IdleBullet = true;
        base.Begin();
    }

    protected override void Fly() => IdleBullet(speedIdleBullet);

    protected override void Burning() => Check();

    protected override void OnThawed() => (EnemyState.Idle, Heath) = (true, Walking);
}

/// <summary>The ladybird's sprite controller.</summary>
public sealed class ControllerAnimationE03IdleBullet : ControllAnimationEnemyE003;
