using Hobnail.Engine.Audio;
using Hobnail.Game.Core;
using Hobnail.Game.Player.Cameras;

namespace Hobnail.Game.Bosses;

/// <summary>The middle of a boss's room. When it wakes, the camera lets go of Hob and comes to rest on it.</summary>
public sealed class Arena : GameBehaviour
{
    /// <summary>Disabled until then, beside the component that follows Hob through the approach.</summary>
    public CameraBoss? Camera;
    public Sound? WakeSound;

    protected override void OnFirstFrame()
    {
        PlaySound(WakeSound);
        if (Camera is null)
            return;
        Camera.Get<CameraController>()?.Enabled = false;
        (Camera.startPos, Camera.Enabled) = (Position, true);
    }
}
