/*
 * Plays a spring's jump clip and sound when a load touches the sensor that points to it; the
 * bounce itself comes from checkJumpPlatform.
 */
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Springs;

/// <summary>The spring's body.</summary>
public sealed class JumpPlatform : GameBehaviour
{
    const string JumpClip = "Jump";

    public Sound? JumpSound;

    public void Jump()
    {
        Require<SpriteAnimator>().Restart(JumpClip);
        PlaySoundIfSeen(JumpSound);
    }
}

/// <summary>Sets the spring wobbling under whatever lands on it.</summary>
public sealed class CheckPlayerJumpPlatform : Behaviour
{
    public JumpPlatform jumpPlatform = null!;

    protected override void OnContactBegin(Contact other)
    {
        // Hob, enemies and items pass this test by tag; other contacts leave the spring still.
        if (other.IsLoad)
            jumpPlatform.Jump();
    }
}
