using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Enemies.Ground.Missiles;

/// <summary>A launcher's piece: it flies level until it meets a wall or Hob. Its layer or tag says what it does to him.</summary>
public sealed class FireEnemyE8Ice : GameBehaviour
{
    const float BreakTime = 0.35f;
    const float HitTime = 0.1f;

    public Sound? BreakSound;

    ControllerEnemy _controller = null!;

    protected override void OnFirstFrame()
    {
        _controller = Require<ControllerEnemy>();
        _controller.Gravity = 0;
    }

    protected override void OnFrame()
    {
        if (!_controller.State.IsAtWall)
            return;
        Enabled = _controller.Enabled = false;
        Require<SpriteAnimator>().Play(ClipNames.FireDie);
        PlaySoundIfSeen(BreakSound);
        Object.Remove(BreakTime);
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsPlayer)
            Object.Remove(HitTime);
    }
}
