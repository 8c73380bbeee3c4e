using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Game.Player;

namespace Hobnail.Game.Core.Flow;

/// <summary>A way out of a level. It stores what was won, stops the timer, and walks Hob on to the right for good.</summary>
public abstract class LevelExit : GameBehaviour
{
    const float WalkSpeed = 2;

    public Sound? ReachedSound;

    MainCharacter? _player;

    /// <summary>The highest open level, once the highest so far has been won.</summary>
    protected abstract int Unlocks(int ordinal);

    protected abstract void OnReached(MainCharacter player);

    /// <summary>Whether he keeps his stride in the air and his skid on the ground, which show only in his clips.</summary>
    protected virtual bool KeepsStride => false;

    /// <summary>In every frame after that.</summary>
    protected abstract void OnLeaving(MainCharacter player);

    protected override void OnCreate() => Enabled = false;

    protected override void OnContactBegin(Contact other)
    {
        if (other.Get<MainCharacter>() is not { } player || LevelManager is not { } level)
            return;
        (_player, Enabled) = (player, true);
        // What he has won is stored now, and nothing that walks into him afterwards may cost him a life.
        player.SetNeverDie(true);
        PlaySound(ReachedSound);
        UIManager?.SetEndLevel();
        Profile.SetDiamonds(level.soThuTuLevel, level.numberDiamond);
        if (level.soThuTuLevel >= Profile.NumberUnlock)
            Profile.NumberUnlock = Unlocks(level.soThuTuLevel);
        Profile.StatusPlayer = (int)player.previousStatus;
        OnReached(player);
    }

    protected override void OnFrame()
    {
        if (_player is null)
            return;
        var state = _player.BehaviorState;
        var (running, skidding) = (state.Running, state.Stop);
        _player.LockControl();
        if (_player._controller.State.IsGrounded)
        {
            _player._controller.SetHorizontalForce(WalkSpeed);
            _player.Face(1);
            (state.Running, state.Stop) = (true, KeepsStride && skidding);
        }
        else
            state.Running = KeepsStride && running;
        OnLeaving(_player);
    }
}
