/*
 * Picks a wheel's clip each frame from the sign of the chassis's horizontal speed, keeping no
 * drive state of its own.
 */
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Bosses.Tank;

/// <summary>A wheel of the tank, which turns the way the chassis drives.</summary>
public sealed class BO2GearL : Behaviour
{
    public BO2Gear Gear = null!;
    public string nameClipRight = "",
        nameClipLeft = "",
        nameClipIdle = "";

    SpriteAnimator Animator => field ??= Require<SpriteAnimator>();

    protected override Place Place => Place.Late;

    /// <summary>
    /// Speed is zero unless the chassis is charging or running back, so a firing or wrecked tank
    /// gets the idle clip.
    /// </summary>
    protected override void OnFrame() =>
        Animator.Play(
            Gear.SpeedX.X switch
            {
                > 0 => nameClipRight,
                < 0 => nameClipLeft,
                _ => nameClipIdle,
            }
        );
}
