/*
 * Plays the campaign from an empty profile through to the end, then checks the data it rests on.
 * Each round starts the next level from the world map, replays its recorded route and confirms the
 * stage-clear panel, so a level that fails to unlock stops the run. The second test compares the
 * recorded route names and tutorial triggers with what the scenes need.
 */
using Hobnail.Engine.Loading;
using Hobnail.Game;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Core.Flow;
using Hobnail.Game.Map.Dialogs;
using Hobnail.Tests.Game.Map;

namespace Hobnail.Tests.Game;

public sealed class CampaignTests
{
    [Fact]
    public void The_whole_game_is_played_from_an_empty_profile_by_input_alone()
    {
        var game = Play.Scene(HobnailGame.FirstScene).Run("2").Press("confirm");

        foreach (var level in Journey.Levels)
        {
            game.UntilScene(SceneNames.WorldMap)
                .UntilAtRest()
                .Run("1 confirm")
                .Until(() => game.World.Scene.Name == level);
            Recorded.Route(level).PlayThrough(game.World);
            game.UntilOpen<StageClear>();
            // A rating question takes the first confirm, so the panel below it needs a second one.
            if (game.IsAskedToRate)
                game.Press("confirm");
            game.Press("confirm");
        }
        game.UntilScene(SceneNames.WorldMap).UntilAtRest().Press("confirm");

        Assert.IsType<UIUpdateLevel>(game.OpenDialog);
        Assert.Equal((25, 4), (game.Profile.NumberUnlock, game.Profile.Boss));
        Assert.All(
            Enumerable.Range(0, 11),
            page => Assert.True(game.Profile.TutorialShown(page), $"Page {page} never opened")
        );
    }

    [Fact]
    public void Every_level_has_its_routes_and_every_tutorial_page_one_trigger()
    {
        var ordinary = Journey.Levels.Where(level => !level.EndsWith("-6"));
        // Both sides are sorted and compared whole, so a missing, surplus or doubled route fails.
        Assert.Equal(
            Journey.Levels.Concat(Journey.Bonuses).Concat(ordinary.Select(level => $"{level}.diamonds")).Order(),
            Recorded.Names.Order()
        );

        var triggers = SceneFile.Names(Play.Content).SelectMany(scene => Play.Scene(scene).All<TurnOnUITutorial>());
        Assert.Equal(Enumerable.Range(0, 11), triggers.Select(trigger => trigger.NumberSprite).Order());
    }
}
