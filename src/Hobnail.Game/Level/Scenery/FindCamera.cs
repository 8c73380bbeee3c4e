using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Scenery;

/// <summary>Holds a backdrop's strips, to hand them to the new camera after a passage.</summary>
public sealed class FindCamera : Component
{
    public SceneObject? bg1,
        bg2,
        bg3,
        bg4;

    /// <summary>"In children": every strip looks for the main camera again.</summary>
    public void FindCameraInChil()
    {
        foreach (var strip in (ReadOnlySpan<SceneObject?>)[bg1, bg2, bg3, bg4])
            strip?.Get<StripFollower>()?.FindCamera();
    }
}
