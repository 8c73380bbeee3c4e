using Hobnail.Engine.Loading;

namespace Hobnail.Engine.Scenes;

/// <summary>One playing of a scene file.</summary>
public sealed class Scene(SceneFile file)
{
    public string Name => file.Name;
    public TileGrid Grid => file.Grid;

    /// <summary>Ticks played since it was loaded. At 0 no first frame has run, so it is not yet fit to be shown.</summary>
    public int Age { get; internal set; }
}
