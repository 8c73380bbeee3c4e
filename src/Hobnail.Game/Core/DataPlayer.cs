namespace Hobnail.Game.Core;

/// <summary>Keeps its object from scene to scene, and does nothing else.</summary>
public sealed class DataPlayer : PersistentSingleton<DataPlayer>;
