using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player.Cameras;

namespace Hobnail.Game.Player;

// Dying, and coming back.
public sealed partial class MainCharacter
{
    const float DeathPop = 10;
    const float HighDeathPop = 12;
    const float FlamesHeight = -0.8f;

    /// <summary>The height below which he has fallen out of the level.</summary>
    public float FallingRanger;

    /// <summary>Lava or a boss has already got him.</summary>
    public bool checkBurn;
    public Template? FireBurn;
    public Sound? PlayerDieSfx,
        BurnSound;

    SceneObject? _flames;

    /// <summary>The death of a last hit, a fall or the clock.</summary>
    public void EnemyKillPlayer()
    {
        // He dies once: the clock running out on a Hob already dead would cost a second life.
        if (IsDown || EndsBonusLevel())
            return;
        Kill();
        Die(DeathPop);
    }

    /// <summary>The pose of a plain death. It costs nothing by itself.</summary>
    public void Kill()
    {
        State.IsDead = true;
        Collapse();
    }

    /// <summary>The pose of a death in lava. It costs nothing by itself.</summary>
    public void KillBurn()
    {
        State.Burn = true;
        Collapse();
        _flames ??= Attach(FireBurn, new(0, FlamesHeight));
    }

    public void RespawnAt(SceneObject spawnPoint)
    {
        if (GameManager.Lifes < 0)
            return;
        Face(1);
        State.IsDead = State.Burn = false;
        State.CanMoveFreely = Box.Enabled = true;
        _controller.CollisionsOn();
        Position = spawnPoint.Position;
        // The camera stands where the level begins, and a glide from there would sweep across half the level.
        World.Find<FollowingCamera>()?.SnapToPlayer();
    }

    void BurnPlayer()
    {
        if (!IsCaught() || EndsBonusLevel())
            return;
        KillBurn();
        PlaySound(BurnSound);
        Die(HighDeathPop);
    }

    /// <summary>A boss's catch kills even on a bonus level.</summary>
    void DieBoss()
    {
        if (!IsCaught())
            return;
        State.DieBoss = true;
        Kill();
        Die(HighDeathPop);
    }

    bool IsCaught()
    {
        // As with any death, not a second time.
        if (neverDie || checkBurn || IsDown)
            return false;
        checkBurn = true;
        return true;
    }

    /// <summary>Lets go of everything, so that he falls through the level whatever he was doing.</summary>
    void Collapse()
    {
        Object.Layer = Layers.Default;
        Box.Enabled = KillAll.Active = State.CanMoveFreely = false;
        State.LadderClimbing = State.WallClinging = State.HoverUp = State.HoverDown = State.Frozen = false;
        cloneIce?.Remove();
        GravityActive(true);
        _controller.ResetMovingPlatformsGravity();
        _controller.CollisionsOffAll();
        _controller.SetForce(new(0, DeathPop));
    }

    void Die(float pop)
    {
        LevelManager?.KillPlayer();
        _controller.SetForce(new(0, pop));
        ForfeitForm();
        GameManager.AddLifes(-1);
        PlaySound(PlayerDieSfx);
    }

    /// <summary>On a bonus level, what would kill him ends the level and costs no life.</summary>
    bool EndsBonusLevel()
    {
        if (UIManager is not { bonusMap: true } display)
            return false;
        display.SetActiveUITimeOut();
        display.activeTime = false;
        ForfeitForm();
        Halt();
        return true;
    }

    void ForfeitForm() => Profile.StatusPlayer = (int)PowerForm.Small;
}
