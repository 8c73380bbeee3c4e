using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Special.Fliers;

/// <summary>An enemy that lives in the air. One stomp squashes it, even as it tumbles from a knock-out in flight.</summary>
public abstract class Flier<TState> : Walker<TState>
    where TState : AttackState, new()
{
    protected override bool Floats => !EnemyState.Frozen;
    protected override float SquashTime => 1;

    /// <summary>One frame of its flight, after its body is set up, which would cancel any climb.</summary>
    protected abstract void Fly();

    protected override void Begin()
    {
        EnemyState.Idle = true;
        base.Begin();
    }

    protected override void Step()
    {
        EnemyState.Die2 |= CountStomp();
        var exposed = stompable!.teen;
        base.Step();
        stompable.teen |= exposed && EnemyState is { Die1: true, Die2: false };
        if (EnemyState is { Dead: false, Frozen: false })
            Fly();
    }

    protected override void OnSquashed()
    {
        base.OnSquashed();
        EnemyState.ClearForms();
    }
}
