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

    /// <summary>In every frame after that.</summary>
    protected abstract void OnLeaving(MainCharacter player);

    protected override void OnCreate() => Enabled = false;

    protected override void OnContactBegin(Contact other)
    {
        if (other.Get<MainCharacter>() is not { } player || LevelManager is not { } level)
            return;
        (_player, Enabled) = (player, true);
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
        _player.LockControl();
        if (_player._controller.State.IsGrounded)
        {
            _player._controller.SetHorizontalForce(WalkSpeed);
            _player.Face(1);
            _player.BehaviorState.Running = true;
        }
        OnLeaving(_player);
    }
}
