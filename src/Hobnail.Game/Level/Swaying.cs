using Hobnail.Engine.Timing;

namespace Hobnail.Game.Level;

/// <summary>The one motion of bumped blocks, leaping coins, dipping clouds, petals and lava.</summary>
public static class Swaying
{
    const float Hesitation = 0.05f;

    /// <summary>Sets out after a moment, and comes back the way it went.</summary>
    public static Tween AndBack(this Tween there) => there.ThereAndBack().Delayed(Hesitation);

    /// <summary>Sets out there and back, unless the last such motion is still under way. Says whether it did.</summary>
    public static bool Again(ref Tween? last, Func<Tween> there)
    {
        if (last is { IsPlaying: true })
            return false;
        last = there().AndBack();
        return true;
    }
}
