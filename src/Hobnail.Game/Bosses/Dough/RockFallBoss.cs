using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Bosses.Dough;

/// <summary>A tremor that runs along the ceiling to the far wall, shaking down rocks as it goes.</summary>
public sealed class RockFallBossParent : Behaviour
{
    const float Spacing = 0.73f;

    public ControllerEnemy _controller = null!;
    public Template RockFallChil = null!;
    public float speed;

    float _startX;
    int _dropped;

    /// <summary>The way it travels: 1 is right, −1 left.</summary>
    public float Direction { get; set; }

    protected override void OnFirstFrame() => (_startX, _controller.Gravity) = (Object.X, 0);

    protected override void OnFrame()
    {
        _controller.SetHorizontalForce(speed * Direction);
        if (_controller.State.IsBlocked(Direction))
            Object.Remove();
        else if (Math.Abs(Object.X - _startX) >= (_dropped + 1) * Spacing)
        {
            _dropped++;
            Spawn(RockFallChil, Position);
        }
    }
}

/// <summary>A rock cake: it falls at a steady speed, and crumbles on whatever it meets first.</summary>
public sealed class RockFallBoss : GameBehaviour
{
    const float CrumbleTime = 0.55f;

    public ControllerEnemy _controller = null!;

    /// <summary>Negative.</summary>
    public float SpeedFall;
    public Sound? CrumbleSound;

    bool checkDie;

    /// <summary>A crumbling rock keeps falling whenever what it lies on is taken away.</summary>
    protected override void OnFrame()
    {
        var landed = _controller.State.IsGrounded;
        _controller.SetVerticalForce(landed ? 0 : SpeedFall);
        Require<SpriteAnimator>().Play(landed ? ClipNames.Die : ClipNames.Fall);
        if (!landed || checkDie)
            return;
        checkDie = true;
        Require<BoxCollider>().Enabled = false;
        PlaySound(CrumbleSound);
        Object.Remove(CrumbleTime);
    }
}
