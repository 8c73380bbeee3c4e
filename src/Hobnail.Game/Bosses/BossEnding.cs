using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses;

/// <summary>What follows a boss's last hit: the win is stored, the boss blows up, and the level is cleared.</summary>
public sealed class BossEnding : GameBehaviour
{
    const float StageClearDelay = 3;
    const float RemovalDelay = 4;

    /// <summary>How many worlds' bosses are beaten once this one is.</summary>
    public int Boss;

    /// <summary>The death burst and the death effect, both made where the boss stands.</summary>
    public Template? spawmSnakeDie,
        EffectSnakeDie;
    public Sound? DieSound;

    /// <summary>The beaten boss stays in the scene.</summary>
    public bool LeavesWreck;

    /// <summary>The ending has begun.</summary>
    public bool checkBossDie { get; private set; }

    /// <summary>Only the first call counts.</summary>
    public void Begin()
    {
        if (checkBossDie)
            return;
        checkBossDie = true;
        UIManager?.SetActiveUIHeart(false);
        UIManager?.SetEndLevel();
        GameManager.Player?.SetNeverDie(true);
        StoreWin();

        PlaySound(DieSound);
        if (spawmSnakeDie is not null)
            Spawn(spawmSnakeDie, Position);
        if (EffectSnakeDie is not null)
            Spawn(EffectSnakeDie, Position);
        After(StageClearDelay, DelayStateClear);
        if (!LeavesWreck)
            Object.Remove(RemovalDelay);
    }

    /// <summary>Beating an earlier boss again takes nothing away.</summary>
    void StoreWin()
    {
        Profile.Boss = Math.Max(Profile.Boss, Boss);
        // A boss's room has no finish line, so the win itself must open the next level on the map.
        if (LevelManager is { } level)
            Profile.NumberUnlock = Math.Max(Profile.NumberUnlock, level.soThuTuLevel + 1);
    }

    void DelayStateClear()
    {
        // A last hit that came as Hob fell leaves the screen to the death dialog.
        if (GameManager.Player is not { IsDown: false } hob)
            return;
        hob.LockControl();
        hob._controller.SetHorizontalForce(0);
        UIManager?.SetActiveStageClear(true);
    }
}
