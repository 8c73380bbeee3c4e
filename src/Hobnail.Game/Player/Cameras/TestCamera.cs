using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Player.Cameras;

/// <summary>A zone that shakes the camera when Hob walks into it.</summary>
public sealed class TestCamera : Behaviour
{
    /// <summary>Any of the level cameras: the scrolling levels have their shake zones too.</summary>
    public LevelCamera? _camera;

    /// <summary>Intensity, duration, decay.</summary>
    public Vector3 shake;

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsPlayer)
            _camera?.Shake(shake);
    }
}
