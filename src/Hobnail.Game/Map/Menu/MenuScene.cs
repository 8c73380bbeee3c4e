using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Map.Menu;

/// <summary>Marks a scene as the main menu.</summary>
public sealed class MenuScene : Component;
