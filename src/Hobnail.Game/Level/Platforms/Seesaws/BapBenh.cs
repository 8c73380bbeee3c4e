using Hobnail.Engine.Geometry;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Seesaws;

/// <summary>"Bập bênh" is a seesaw. This is its board, which levels out when nothing is on it.</summary>
public sealed class BapBenh : GameBehaviour
{
    const float Level = 0.5f;
    const float LevellingStep = 0.005f;
    const float FullTilt = 45;

    bool _loaded;

    /// <summary>The tilt: from 0, left end down, to 1, right end down.</summary>
    public float x { get; private set; } = Level;

    /// <summary>Bears a load for one step.</summary>
    public void Load(float tilt) => (x, _loaded, Enabled) = (x + tilt, true, true);

    protected override void OnPhysicsStep()
    {
        if (!_loaded)
            x = Maths.MoveTowards(x, Level, LevellingStep);
        Object.Rotation = Maths.Lerp(FullTilt, -FullTilt, x);
        Enabled = _loaded || x != Level;
        _loaded = false;
    }
}
