/*
 * Checks the component that moves a platform between its own layer and the default one, depending
 * on what it feels nearby. Platform builds a level with one such platform, and the tests read its
 * layer after some ticks.
 */
using Hobnail.Game.Core;
using Hobnail.Game.Level.Platforms;

namespace Hobnail.Tests.Game.Level.Platforms;

public sealed class SoliditySwitchTests
{
    /// <summary>A platform at "p", with a still thistle at "e".</summary>
    static Play Platform(string rows, string layer, string switcher, string feels) =>
        Play.Grid(
            rows,
            ('p', $"{{ layer = '{layer}', BoxCollider.Size = [2.4, 0.2], {switcher}.PlatformMask = ['{feels}'] }}"),
            ('e', ConveyorTests.StillThistle)
        );

    [Theory]
    [InlineData("OneWayPlatforms", "ControllerOneWay", Layers.Default)]
    [InlineData("MovingPlatforms", "ControllerMovingPlatforms", Layers.MovingPlatforms)]
    public void Only_a_moving_platform_leaves_its_switch_alone_out_of_sight(string layer, string switcher, int after)
    {
        // The platform is centred at 60.5 × 0.8 = 48.4 and is 2.4 wide, so it reaches into the
        // thistle's cell. Hob stays far away in the first column.
        var rows = $"H{new string('.', 59)}pe\n{new string('#', 62)}";
        var game = Platform(rows, layer, switcher, feels: "Enemy").Wait(0.5f);

        Assert.Equal(after, game.The<SoliditySwitch>().Object.Layer);
    }

    [Fact]
    public void Each_check_looks_from_where_the_platform_was_at_the_end_of_the_last_frame()
    {
        var game = Platform("H...p\n#####", "MovingPlatforms", "ControllerMovingPlatforms", "Player").Wait(0.5f);
        var platform = game.The<SoliditySwitch>().Object;
        Assert.Equal(Layers.MovingPlatforms, platform.Layer);

        platform.Position = game.Hob.Position;
        // The first tick still checks from the old place, so the layer may change only on the
        // second.
        game.Run("1");
        Assert.Equal(Layers.MovingPlatforms, platform.Layer);
        game.Run("1");
        Assert.Equal(Layers.Default, platform.Layer);
    }
}
