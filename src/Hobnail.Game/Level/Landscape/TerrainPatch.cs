using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Landscape;

/// <summary>Gives the block of the grid in which it stands another style of ground than the level's.</summary>
public sealed class TerrainPatch : Component
{
    public TerrainStyle Style = null!;

    public bool Covers(int column) =>
        World.Scene.Grid.BlockAt(Object.Position).Contains(World.Scene.Grid.CenterOf(column, 0));
}
