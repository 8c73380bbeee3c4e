/*
 * Plays the game from the menu through map, level and stage clear, and back to the map. One test
 * replays a stored route through the real first level and starts again from the saved profile, one
 * goes through all 24 levels in their short form, and one starts from broken or extreme profiles.
 * They wait for a scene, a dialog or the end of a walk before giving the input that depends on it.
 */
using System.Text;
using Hobnail.Game;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Map;

namespace Hobnail.Tests.Game.Map;

public sealed class WholeLoopTests
{
    [Fact]
    public void From_the_menu_through_the_first_level_to_the_second_node_and_a_restart_finds_the_progress()
    {
        var saved = "";
        var game = Play.Scene(HobnailGame.FirstScene);
        // Each save replaces the one before, so the restart below gets the last state written. The
        // hook is set before the first tick of this script, or an early save would be missed.
        game.World.Store.Save = json => saved = Encoding.UTF8.GetString(json);

        game.Run("2").Press("confirm confirm").Until(() => game.World.Scene.Name == "1-1");
        // The route is a fixed list of inputs, so it fits only the level's present layout and his
        // present speed.
        game.Run(File.ReadAllText(Path.Combine(Play.Content.Root, "../tests/routes/1-1.route")));
        game.UntilOpen<StageClear>().Run("tap ButtonContinue").UntilScene(SceneNames.WorldMap).UntilAtRest();
        Assert.Equal("1-2", game.Stop);

        // The restart puts him at 1-1, the level he last played, though he had already walked on
        // to 1-2.
        var again = Play.Scene(HobnailGame.FirstScene, saved).Run("2, tap Play, 4");
        Assert.Equal(("1-1", NodeColour.Blue), (again.Stop, again.Node("1-1").Colour));
        Assert.Equal("1-2", again.WalkTo("1-2").Stop);
    }

    [Fact]
    public void Continue_and_play_lead_through_every_level_to_the_feast_and_nothing_piles_up()
    {
        var game = Journey.OnMap("offRate=1");
        var prompt = game.The<rateController>();

        foreach (var level in Journey.Levels)
            game.Press("confirm")
                .UntilScene(level)
                .UntilOpen<StageClear>("right")
                .Press("confirm")
                .UntilScene(SceneNames.WorldMap)
                .UntilAtRest();

        Assert.Equal("The feast", game.Stop);
        // The object from the first map visit must outlive 24 levels without a second one joining
        // it.
        Assert.Same(prompt, Assert.Single(game.All<rateController>()));
        Assert.Single(game.Named("ads"));
    }

    [Theory]
    [InlineData("""{}""")]
    [InlineData("""{"DaCai":1}""")]
    [InlineData("""{"DaCai":1,"Lifes":3,"PointPlaying":9,"NextLevel":1}""")]
    [InlineData("""{"DaCai":"yes","NumberUnlock":[7],"PointPlaying":null,"NextLevel":true}""")]
    [InlineData("""{"DaCai":1,"Lifes":"3","NumberUnlock":2.5,"PointPlaying":"1-1","NameLeverPlaying":4}""")]
    [InlineData("""{"DaCai":1,"Lifes":-4,"Boss":99,"NumberUnlock":-2147483648,"Key":-1,"StatusPlayer":-1}""")]
    [InlineData("""{"DaCai":1,"Lifes":0,"Boss":5,"ResetPoint":1,"NextLevel":1}""")]
    [InlineData("""{"DaCai":1,"Lifes":3,"NumberUnlock":3,"PointPlaying":-1,"NextLevel":1,"1":-5,"2":1e99}""")]
    [InlineData("""{"DaCai":1,"Lifes":3,"NumberUnlock":3,"PointPlaying":31,"NextLevel":1,"StatusPlayer":5}""")]
    [InlineData("""{"DaCai":1,"Lifes":3,"NumberUnlock":2,"PointPlaying":30,"NextLevel":1}""")]
    [InlineData("""{"DaCai":1,"Lifes":3,"NumberUnlock":20,"PointPlaying":15}""")]
    [InlineData(
        """{"DaCai":1,"Lifes":2147483647,"NumberUnlock":2147483647,"PointPlaying":2147483647,"ResetPoint":1,"Key":2147483647,"Coin":2147483647,"1":2147483647}"""
    )]
    public void Whatever_the_profile_holds_the_first_level_can_be_played(string profile)
    {
        var game = Play.Scene(HobnailGame.FirstScene, profile)
            .WithShortLevels()
            .Run("2")
            .Press("confirm")
            .UntilAtRest();
        // The figure is hidden in the tunnel, so this checks that no stored place leaves him out
        // of sight.
        Assert.True(game.The<WordMapCharactor>().sprite.Active);

        game.WalkTo("1-1").Press("confirm");

        Assert.Equal("1-1", game.World.Scene.Name);
        game.UntilOpen<StageClear>("right");
        Assert.True(game.Manager.Lifes > 0 && game.Profile.NumberUnlock > 1);
    }
}
