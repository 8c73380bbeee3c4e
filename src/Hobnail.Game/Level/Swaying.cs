using Hobnail.Engine.Timing;

namespace Hobnail.Game.Level;

/// <summary>The one motion of bumped blocks, leaping coins, dipping clouds, petals and lava.</summary>
public static class Swaying
{
    const float Hesitation = 0.05f;

    /// <summary>Sets out after a moment, and comes back the way it went.</summary>
    public static Tween AndBack(this Tween there) => there.ThereAndBack().Delayed(Hesitation);
}
