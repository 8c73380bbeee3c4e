using Hobnail.Engine.Audio;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level;

/// <summary>
/// Jolts its object up, or down for a negative height, and back. There is one to an object, so that it always
/// comes back to where it rested.
/// </summary>
public sealed class Bump : GameBehaviour
{
    public float Height = 0.3f;

    /// <summary>Seconds each way.</summary>
    public float Time = 0.1f;
    public Sound? Sound;

    Tween? _jolt;

    public void Jolt()
    {
        if (Swaying.Again(ref _jolt, () => Tween.MoveY(Object, Position.Y + Height, Time)))
            PlaySound(Sound);
    }
}
