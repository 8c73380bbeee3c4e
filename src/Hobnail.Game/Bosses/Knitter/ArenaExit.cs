using Hobnail.Engine.Scenes;
using Hobnail.Game.Player.Cameras;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>On an arena in the middle of a level: when its boss is gone, it goes too, and the level carries on.</summary>
public sealed class ArenaExit : Behaviour
{
    public SceneObject Boss = null!;

    /// <summary>What bars the way on.</summary>
    public SceneObject Barrier = null!;

    /// <summary>Inactive until then: the level's own tune, and whatever else is to follow the fight.</summary>
    public SceneObject Afterwards = null!;

    protected override void OnFrame()
    {
        if (Boss.Exists())
            return;
        if (Require<Arena>().Camera is { } camera)
            (camera.Enabled, camera.Require<CameraController>().Enabled) = (false, true);
        Afterwards.Active = true;
        Barrier.Remove();
        Object.Remove();
    }
}
