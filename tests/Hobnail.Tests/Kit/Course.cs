using Hobnail.Engine.Loading;
using Hobnail.Engine.Ui;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Core.Display;

namespace Hobnail.Tests.Kit;

/// <summary>Small levels between a bare map and a bare menu, for following a level from its start to its end.</summary>
static class Course
{
    const string BareMap = """
        [[object]]
        template = "display"
        UIManager.atWorldMap = true
        """;

    /// <param name="floor">Stands on level ground, except that "v" marks a pit.</param>
    /// <param name="stored">Entries laid over a first-run profile, such as "Lifes=1 Boss=2".</param>
    /// <param name="objects">More of the scene file.</param>
    public static Play Start(string floor, string stored = "", string objects = "")
    {
        var ground = string.Concat(floor.Select(cell => cell == 'v' ? '.' : '#'));
        var game = Play.Toml(
            Play.Level($"{Play.Sky(floor.Length, 8)}\n{floor.Replace('v', '.')}\n{ground}") + objects,
            Stored.Installed(stored)
        );
        game.World.Scenes[SceneNames.WorldMap] = SceneFile.Parse(Play.Content, SceneNames.WorldMap, BareMap);
        game.World.Scenes[SceneNames.Menu] = SceneFile.Parse(
            Play.Content,
            SceneNames.Menu,
            BareMap + "\nUIManager.atMenu = true"
        );
        return game.Run("2");
    }

    /// <summary>Changes one of the objects that every level has.</summary>
    public static string Set(string name, string settings) => $"[[object]]\nname = '{name}'\n{settings}\n";

    public static string At(char mark, string template, string settings = "") =>
        $"[[object]]\nmark = '{mark}'\ntemplate = '{template}'\n{settings}\n";

    extension(Play game)
    {
        public UIManager Display => game.The<UIManager>();
        public Dialog? OpenDialog => Dialog.Topmost(game.World);
        public bool IsAskedToRate => game.World.Find<rateController>()?.panelRate.InPlay == true;

        public Play UntilOpen<T>(string holding = "")
            where T : Dialog => game.Until(() => game.OpenDialog is T, holding).Run("2");

        public Play UntilScene(string name) => game.Until(() => game.World.Scene.Name == name).Run("2");

        /// <summary>Presses each key for a tick, and lets it go before the next.</summary>
        public Play Press(string keys) => game.Run(string.Join(',', keys.Split(' ').Select(key => $"1 {key}, 2")));

        public bool Shows(string text) => game.All<Label>().Any(label => label.Text == text);
    }
}
