using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Flow;

/// <summary>Marks the level's checkpoint as reached, and raises its flag.</summary>
public sealed class EnableCheckPoint : FlagHoist
{
    /// <summary>Removed when it is reached.</summary>
    public SceneObject? checkPoint;

    protected override float Rise => 2.3f;

    protected override void OnTouched(SceneObject player)
    {
        GameManager._checkCheckPoint = true;
        checkPoint?.Remove();
    }
}
