/*
 * Checks blocks and clouds that give way under Hob, and blocks that a blast destroys and that come
 * back. StandingOn walks him onto one above a drop, and HasGivenWay asks either kind whether it
 * has broken, so both can share a test. The other tests blast a block themselves and wait for its
 * successor.
 */
using Hobnail.Game.Level.Platforms.Crumbling;

namespace Hobnail.Tests.Game.Level.Platforms;

public sealed class CrumblingTests
{
    /// <summary>Hob has just walked onto it.</summary>
    static Play StandingOn(string template)
    {
        var game = Play.Grid("H.....\n##x...\n......\n......\n######", ('x', template));
        // The crumbling cell spans 1.6 to 2.4, so 1.95 puts him almost at its middle.
        return game.Wait(1.5f).Until(() => game.Hob.Position.X > 1.95f, "right");
    }

    static bool HasGivenWay(Play game) =>
        game.All<GreenBlock>().Any(block => block.BlockDie) || game.All<cloudGreen>().Any(cloud => cloud.cloudDie);

    [Theory]
    [InlineData("crumbling-block")]
    [InlineData("crumbling-cloud")]
    public void It_bears_him_while_he_keeps_hopping_and_through_a_pause_but_not_for_long(string template)
    {
        var game = StandingOn(template);

        for (var hop = 0; hop < 3; hop++)
            game.Run("25, 3 jump").Until(() => game.IsGrounded);
        // A pause of 3 is far longer than the block bears him afterwards, so time spent paused
        // must not count.
        game.Manager.Pause();
        game.Wait(3).Manager.UnPause();
        Assert.False(HasGivenWay(game));

        game.Until(() => HasGivenWay(game), ticks: 51).Wait(1.2f);
        // He must land on the floor row, whose top is at 0.8.
        Assert.Equal(0.8f, game.Feet, 0.01f);
    }

    [Fact]
    public void A_blast_throws_a_block_at_once_and_a_new_one_grows_in_its_place()
    {
        var game = Play.Grid("H......:\n########").Wait(1.5f);
        var first = game.The<GreenBlock>();

        game.Blast(first.Position);
        game.Until(() => first.BlockDie, ticks: 10);

        Assert.Empty(game.Wait(2.9f).All<GreenBlock>());
        game.Wait(1.3f).Run("90 right");
        // Running into the new block shows that it is solid again and not just present.
        Assert.True(game.Hob._controller.State.IsCollidingRight);
        Assert.True(game.Hob.Position.X < game.The<GreenBlock>().Position.X);
    }

    [Fact]
    public void A_block_that_falls_out_of_sight_is_back_when_he_returns()
    {
        var game = Play.Grid($".:H{new string('.', 57)}\n{new string('#', 60)}").Wait(1.5f);
        var first = game.The<GreenBlock>();

        game.Until(() => !first.Object.IsVisible, "right").Blast(first.Position);
        game.Until(() => first.Object.IsRemoved, ticks: 60).Wait(3.5f);

        // The block is looked up anew at each tick, because the first one has been removed and
        // would never be seen again.
        game.Until(() => game.The<GreenBlock>().Object.IsVisible, "left");
        Assert.False(game.The<GreenBlock>().BlockDie);
    }
}
