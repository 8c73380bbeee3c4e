using Hobnail.Engine.Timing;

namespace Hobnail.Game.Enemies.Shell;

// No wait here is ever cancelled: one that falls due after a kick or a new stomp still has its say.
public abstract partial class ShellEnemy<TState>
{
    const int SleepPolls = 81;
    const float PollTime = 0.1f;
    const float StageTime = 1;

    /// <summary>The sleep, and each stage of waking, has started the wait that ends it.</summary>
    bool check3,
        checkWakeUp,
        checkFullWakeUp;
    Action? _endWakeUp;
    Action? _endFullWakeUp;

    /// <summary>Called in every frame of a sleep.</summary>
    protected virtual void TimeSleep()
    {
        if (FirstTime(ref check3))
            StartRoutine(StartWakeUp());
    }

    protected void Stir() => (EnemyState.Sleep, EnemyState.WakeUp) = (false, true);

    /// <summary>Sleeps for eight seconds, unless it catches Hob landing on the shell, kick delay or not.</summary>
    Routine StartWakeUp()
    {
        for (var poll = 0; poll < SleepPolls; poll++)
        {
            if (_sensor.hitSleep)
            {
                Kick();
                check3 = false;
                yield break;
            }
            yield return Wait.Seconds(PollTime);
        }
        Stir();
        check3 &= !habits.WakesAgain;
    }

    void WakeUp()
    {
        if (Stomped)
            Kick();
        else if (StageNeedsWait(ref checkWakeUp))
            After(StageTime, _endWakeUp ??= StartWakeUpFull);
    }

    void FullWakeUp()
    {
        if (Stomped)
            EnemyState.Sleep = true;
        else if (StageNeedsWait(ref checkFullWakeUp))
            After(StageTime, _endFullWakeUp ??= WaitForFullWakeUp);
    }

    bool StageNeedsWait(ref bool timed) => FirstTime(ref timed) || habits.StageWaits == StageWaits.EveryFrame;

    void StartWakeUpFull()
    {
        if (EndsStage(ref checkWakeUp))
            (EnemyState.WakeUp, EnemyState.FullWakeUp) = (false, true);
    }

    void WaitForFullWakeUp()
    {
        EnemyState.FullWakeUp = false;
        if (EndsStage(ref checkFullWakeUp))
            (EnemyState.Idle, Heath) = (true, Walking);
    }

    /// <summary>A stomp at the very end of a stage sends it back to sleep instead.</summary>
    bool EndsStage(ref bool timed)
    {
        if (Stomped)
            EnemyState.Sleep = true;
        else
            timed = habits.StageWaits == StageWaits.OncePerLife;
        return !Stomped;
    }
}
