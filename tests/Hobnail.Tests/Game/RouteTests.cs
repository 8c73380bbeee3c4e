/*
 * Replays each recorded route against its scene and checks that Hob survives, that the right
 * closing dialog shows and, outside bonus maps, that the next level is unlocked.
 */
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Core.Display;
using Hobnail.Game.Core.Flow;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game;

public sealed class RouteTests
{
    const int ShortestHold = 6;

    public static readonly TheoryData<string> Routes = [.. Recorded.Names];

    [Theory, MemberData(nameof(Routes))]
    public void A_person_could_play_it_to_the_end_without_losing_a_life(string name)
    {
        // The scene is the part of the name before the first dot, so a route ending in .diamonds
        // shares its level's scene.
        var (route, game) = (Recorded.Route(name), Play.Scene(name.Split('.')[0]));
        Assert.All(
            route.Steps,
            step => Assert.True(step.Tap is not null || step.Ticks >= ShortestHold, $"\"{step}\" is too quick")
        );

        // Checked after every tick, so the message gives the place and tick of the death.
        foreach (var _ in route.Play(game.World))
            if (game.Hob.IsDown)
                Assert.Fail(
                    $"Hob died at {game.World.Scene.Grid.CellAt(game.Hob.Position)} in tick {game.World.Scene.Age}"
                );

        var bonus = game.The<UIManager>().bonusMap;
        Assert.IsType(bonus ? typeof(UITimeOut) : typeof(StageClear), Dialog.Topmost(game.World));
        if (name.EndsWith(".diamonds"))
            Assert.Equal(3, game.The<LevelManager>().numberDiamond);
        else if (!bonus)
            Assert.Equal(PowerForm.Small, game.Hob.status);
        if (!bonus)
            Assert.Equal(game.The<LevelManager>().soThuTuLevel + 1, game.Profile.NumberUnlock);
    }
}
