using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using Hobnail.Engine.Content;
using Hobnail.Engine.Input;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Storage;
using Hobnail.Engine.Timing;
using Hobnail.Game;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Kit;

/// <summary>A game in a test: the real content, played by input alone.</summary>
public sealed class Play
{
    const int Patience = 20 * Clock.TicksPerSecond;

    public static readonly ContentLibrary Content = new(ContentLibrary.Locate());

    Play(SceneFile scene, string profile)
    {
        World = new(Content, HobnailGame.Vocabulary) { Store = Store.FromJson(Encoding.UTF8.GetBytes(profile)) };
        World.Start(scene);
    }

    public World World { get; }
    public GameManager Manager => GameManager.Instance(World);
    public MainCharacter Hob => The<MainCharacter>();
    public Profile Profile => new(World.Store);

    /// <summary>One of the game's own scenes.</summary>
    /// <param name="profile">What is stored beforehand, as JSON.</param>
    public static Play Scene(string name, string profile = "{}") => new(Content.Get<SceneFile>(name), profile);

    /// <summary>A scene written out in the test.</summary>
    public static Play Toml(string scene, string profile = "{}") =>
        new(SceneFile.Parse(Content, "fixture", scene), profile);

    /// <summary>A level of these rows. Each legend entry is a template's name or an object's inline table.</summary>
    public static Play Grid(string rows, params (char Symbol, string Entry)[] legend) => Toml(Level(rows, legend));

    /// <summary>The scene text of such a level, for a test that adds objects or a profile to it.</summary>
    public static string Level(string rows, params (char Symbol, string Entry)[] legend) =>
        $"""
            extends = "level"
            grid.rows = '''
            {rows}
            '''
            [legend]
            {string.Concat(
                legend.Select(l => $"'{l.Symbol}' = {(l.Entry.StartsWith('{') ? l.Entry : $"'{l.Entry}'")}\n")
            )}

            """;

    /// <summary>Empty rows for such a level.</summary>
    public static string Sky(int columns, int rows) =>
        string.Join('\n', Enumerable.Repeat(new string('.', columns), rows));

    /// <summary>A bare trigger, to stand in for lava, a blast or whatever else its tag means.</summary>
    public SceneObject Zone(string tag, Vector2 at, float size)
    {
        var zone = World.Create(tag, at);
        zone.Tag = tag;
        zone.Add(new BoxCollider { Size = new(size), IsTrigger = true });
        return zone;
    }

    /// <summary>Plays a route, whose steps may also be parted by commas: "30 right, 12 right jump, tap Retry".</summary>
    public Play Run(string route)
    {
        Steps(route).PlayThrough(World);
        return this;
    }

    /// <summary>A route as <see cref="Run"/> takes it.</summary>
    public static Route Steps(string route) => Route.Parse(route.Replace(',', '\n'));

    public Play Wait(float seconds) => Run($"{Math.Max(1, (int)MathF.Round(seconds * Clock.TicksPerSecond))}");

    /// <summary>Holds controls, such as "right jump", until something is so; fails if that takes too long.</summary>
    public Play Until(
        Func<bool> done,
        string holding = "",
        int ticks = Patience,
        [CallerArgumentExpression(nameof(done))] string what = ""
    )
    {
        using var playing = Route.Parse($"{ticks} {holding}").Play(World).GetEnumerator();
        while (!done())
            Assert.True(playing.MoveNext(), $"Still not so after {ticks} ticks: {what}");
        return this;
    }

    /// <summary>The first one in play; fails if there is none.</summary>
    public T The<T>()
        where T : Component =>
        World.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is in play");

    public List<T> All<T>()
        where T : Component => [.. World.FindAll<T>()];

    /// <summary>The objects in play of a name, which for one made from a template is the template's.</summary>
    public List<SceneObject> Named(string name) => [.. World.AllObjects.Where(o => o.InPlay && o.Name == name)];
}
