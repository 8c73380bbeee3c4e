/*
 * Runs every check in one pass and collects each ContentException as a message, so that one
 * mistake does not hide the next. Run loads each kind of asset it finds by reflection, then cuts
 * the sheets, builds the templates and plays one tick of each scene. All checks go through Try,
 * which counts and catches; the exit code is 1 if any message was collected.
 */
using System.CommandLine;
using System.Reflection;
using Hobnail.Art;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Game;

namespace Hobnail.Tools;

/// <summary>Loads all the content there is, and reports every mistake in it.</summary>
sealed class CheckCommand : Command
{
    public CheckCommand()
        : base("check", "Load every scene, template, picture and sound")
    {
        var folder = new Option<DirectoryInfo>("--content")
        {
            Description = "Another content folder",
        }.AcceptExistingOnly();
        Add(folder);
        SetAction(given => new Inspection(new(given.GetValue(folder)?.FullName ?? ContentLibrary.Locate())).Run());
    }

    sealed class Inspection(ContentLibrary content)
    {
        /// <summary>
        /// A set, so that a mistake met by several checks with the same message is reported and
        /// counted once.
        /// </summary>
        readonly HashSet<string> _mistakes = [];
        int _checked;

        public int Run()
        {
            var loadAll = typeof(Inspection).GetMethod(
                nameof(LoadAll),
                BindingFlags.NonPublic | BindingFlags.Instance
            )!;
            // The kinds are known only at run time, so LoadAll is closed over each of them here.
            // Content mistakes are caught inside the call, before Invoke could wrap them in a
            // TargetInvocationException.
            foreach (
                var kind in typeof(IAsset<>)
                    .Assembly.GetTypes()
                    .Where(type => type.GetInterface(typeof(IAsset<>).Name) is not null)
            )
                loadAll.MakeGenericMethod(kind).Invoke(this, null);

            Each(Sheet.Names, name => SheetCutter.CutAll(content, content.Get<Sheet>(name)));
            Each(Blueprint.Names, name => _ = NewWorld().Template(name).Root);
            Each(SceneFile.Names, PlayFirstTick);
            Try(() => content.Get<SceneFile>(HobnailGame.FirstScene));

            foreach (var mistake in _mistakes)
                Console.Error.WriteLine(mistake);
            Console.WriteLine($"{_checked} checks, {_mistakes.Count} mistakes");
            return _mistakes.Count == 0 ? 0 : 1;
        }

        void LoadAll<T>()
            where T : class, IAsset<T> => Each(T.Names, name => content.Get<T>(name));

        void PlayFirstTick(string scene)
        {
            var world = NewWorld();
            world.Start(content.Get<SceneFile>(scene));
            world.Tick();
        }

        World NewWorld() => new(content, HobnailGame.Vocabulary);

        /// <summary>
        /// Listing the names runs under a Try of its own, so a list that fails does not end the
        /// run. It counts too: three names make four checks.
        /// </summary>
        void Each(Func<ContentLibrary, IEnumerable<string>> names, Action<string> check) =>
            Try(() =>
            {
                foreach (var name in names(content))
                    Try(() => check(name));
            });

        void Try(Action check)
        {
            _checked++;
            try
            {
                check();
            }
            catch (ContentException mistake)
            {
                _mistakes.Add(mistake.Message);
            }
        }
    }
}
