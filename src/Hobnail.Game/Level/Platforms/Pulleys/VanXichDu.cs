using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Platforms.Pulleys;

/// <summary>"Ván" is a plank: what is seen of a pulley platform, and what falls when the rope runs out.</summary>
public sealed class VanXichDu : Behaviour
{
    /// <summary>Seconds of warning before it falls.</summary>
    public const float HangTime = 0.5f;

    const float FallTime = 3;

    public void Drop()
    {
        Require<SpriteAnimator>().Play("Snap");
        After(HangTime, () => Require<Body>().IsKinematic = false);
        Object.Remove(FallTime);
    }
}
