using Hobnail.Engine.Loading;
using Hobnail.Game.Core;

namespace Hobnail.Game;

/// <summary>What a program needs to know in order to start a world with this game in it.</summary>
public static class HobnailGame
{
    public const string FirstScene = SceneNames.Menu;

    public static readonly Vocabulary Vocabulary = new(typeof(HobnailGame).Assembly, typeof(Layers), typeof(Tags));
}
