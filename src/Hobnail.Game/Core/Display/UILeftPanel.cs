using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Display;

/// <summary>On the world map, shows the keys in place of the level's name.</summary>
public sealed class UILeftPanel : GameBehaviour
{
    public SceneObject[] LevelParts = [],
        MapParts = [];

    protected override void OnFirstFrame()
    {
        var onMap = UIManager is { atWorldMap: true, atMenu: false };
        foreach (var part in LevelParts)
            part.Active = !onMap;
        foreach (var part in MapParts)
            part.Active = onMap;
    }
}
