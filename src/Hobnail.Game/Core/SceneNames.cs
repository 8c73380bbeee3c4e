namespace Hobnail.Game.Core;

/// <summary>The scenes that code loads without being told their names.</summary>
public static class SceneNames
{
    public const string Menu = "StartScreen";
    public const string WorldMap = "World map";
}
