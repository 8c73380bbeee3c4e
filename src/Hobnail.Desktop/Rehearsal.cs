using Hobnail.Engine.Audio;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Input;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Game;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Core.Display;
using Hobnail.Game.Core.Flow;
using Hobnail.Game.Player;

namespace Hobnail.Desktop;

/// <summary>
/// For <c>--rehearse ROUTES</c>: without a window, the program itself loads all that it ships and plays each recorded
/// route to its end, so that a published build shows that nothing it needs was left out of it.
/// </summary>
sealed class Rehearsal(ContentLibrary content, string atlases, TextWriter report)
{
    readonly List<string> _mistakes = [];
    readonly Dictionary<Sheet, Atlas> _atlases = [];
    readonly HashSet<(Sheet, int)> _unpacked = [];
    int _checked;

    public int Run(string routes)
    {
        Each(SceneFile.Names(content), name => NewWorld(content.Get<SceneFile>(name)).Tick());
        Each(Blueprint.Names(content), name => _ = NewWorld(null).Template(name).Root);
        Each(Sound.Names(content), name => content.Get<Sound>(name));
        Each(Picture.Names(content), Unpack);
        foreach (var file in Directory.EnumerateFiles(routes, "*.route").Order(StringComparer.Ordinal))
            Try(Path.GetFileNameWithoutExtension(file), () => Play(Path.GetFileNameWithoutExtension(file), file));

        foreach (var mistake in _mistakes)
            report.WriteLine(mistake);
        report.WriteLine($"{_checked} checks, {_mistakes.Count} mistakes");
        return _mistakes.Count == 0 ? 0 : 1;
    }

    World NewWorld(SceneFile? scene)
    {
        var world = new World(content, HobnailGame.Vocabulary);
        if (scene is not null)
            world.Start(scene);
        return world;
    }

    /// <summary>Finds the picture in its atlas, and reads every level of its page to the end, once for each page.</summary>
    void Unpack(string name)
    {
        var picture = content.Get<Picture>(name);
        if (!_atlases.TryGetValue(picture.Sheet, out var atlas))
            _atlases[picture.Sheet] = atlas = new(Atlas.PathOf(atlases, picture.Sheet));
        var page = atlas[picture].Page;
        if (!_unpacked.Add((picture.Sheet, page)))
            return;
        for (var level = 0; level < Atlas.Levels; level++)
        {
            var (width, height) = atlas.SizeOf(page, level);
            using var pixels = atlas.Open(page, level);
            pixels.ReadExactly(new byte[width * height * 4]);
        }
    }

    /// <summary>As a player would: from a fresh profile, never losing a life, to the dialog that ends the level.</summary>
    void Play(string name, string file)
    {
        var world = NewWorld(content.Get<SceneFile>(name.Split('.')[0]));
        foreach (var _ in Route.Read(file).Play(world))
            if (world.Find<MainCharacter>() is { IsDown: true })
                throw new ContentException($"Hob died in tick {world.Scene.Age}");
        var bonus = world.Find<UIManager>()?.bonusMap ?? false;
        var end = Dialog.Topmost(world);
        if (end is not (StageClear or UITimeOut) || end is UITimeOut != bonus)
            throw new ContentException($"ended on {end?.GetType().Name ?? "no dialog"}");
        if (name.EndsWith(".diamonds") && world.Find<LevelManager>()?.numberDiamond != 3)
            throw new ContentException("not every diamond was found");
        report.WriteLine($"{name}: {world.Scene.Name} cleared in tick {world.Scene.Age}");
    }

    void Each(IEnumerable<string> names, Action<string> check)
    {
        foreach (var name in names)
            Try(name, () => check(name));
    }

    void Try(string name, Action check)
    {
        _checked++;
        try
        {
            check();
        }
        catch (Exception mistake)
        {
            _mistakes.Add($"{name}: {mistake.Message}");
        }
    }
}
