/*
 * Follows a bomb through its fuse, its flight and its blast, and tries what sets it off: time,
 * fire, lava, another blast, a spinning shell or coming down on Hob. Tests that need it in Hob's
 * arms start from Lifted, which returns the world and the bomb together; the others place it in a
 * grid and read its clip, IsExploding or damage zone after a measured wait.
 */
using Hobnail.Engine.Graphics;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Level.Blocks;
using Hobnail.Game.Level.Bombs;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Level;

public sealed class BombTests
{
    const string Yard = """
        #......................#
        #......................#
        #...........H..1.......#
        ########################
        """;

    [Fact]
    public void Left_alone_it_burns_for_seven_seconds_and_hurts_for_a_moment()
    {
        // Fire form makes the harm visible: one hit turns Hob Big, which is checked after the
        // blast.
        var game = Moves.Begin(Yard, PowerForm.Fire, ('1', "bomb"));
        var bomb = game.The<FireBoom>();
        (string, bool) Look() => (bomb.Require<SpriteAnimator>().Clip, bomb.Damage.Active);
        game.Wait(4.8f);
        Assert.Equal(("Boom1", false), Look());
        // Hob starts three columns away and walks up only now, so that he is in reach when the
        // bomb goes off.
        game.Until(() => bomb.Position.X - game.Hob.Position.X < 0.8f, "right").Wait(1.7f);
        Assert.Equal(("Boom2", false), Look());
        game.Wait(0.3f);
        Assert.Equal(("Boom3", true), Look());
        game.Wait(0.3f);
        // The clip of the blast outlasts its harm: 0.3 seconds later it still plays, but the
        // damage zone is off.
        Assert.Equal(("Boom3", false), Look());
        Assert.Equal(PowerForm.Big, game.Hob.status);
        game.Wait(0.6f);
        Assert.True(bomb.IsRemoved);
    }

    [Theory]
    [InlineData("left", -1)]
    [InlineData("right", 1)]
    public void Hob_throws_it_the_way_he_faces_and_it_stops_where_it_lands(string facing, int side)
    {
        var (game, bomb) = Lifted();
        game.Run($"4 {facing}, 6, 1 fire, 60");
        var landed = bomb.Position;
        // Multiplying by the side makes a throw the right way positive: 4 units to the left is -4
        // times -1, which is 4.
        Assert.InRange((landed.X - game.Hob.Position.X) * side, 3.5f, 6);
        game.Wait(1);
        Assert.Equal((landed, false), (bomb.Position, bomb.IsExploding));
    }

    [Fact]
    public void A_wall_knocks_it_out_of_his_arms()
    {
        var (game, bomb) = Lifted();
        game.Run("90 right, 30");
        Assert.Equal((null, false), (bomb.Object.Parent, game.Hob.BehaviorState.HoldBottom));
        // The wall stands in column 23, so the bomb has been thrown back several units and not
        // just dropped at its foot.
        Assert.InRange(bomb.Position.X, 17, 18.1f);
        Assert.False(bomb.IsExploding);
    }

    [Fact]
    public void A_launched_bomb_goes_off_when_it_comes_down_on_Hob()
    {
        var game = Moves.Begin(Yard, PowerForm.Big, ('1', "{ template = 'bomb', FireBoom.Speed = [-2, 9] }"));
        var bomb = game.The<FireBoom>();
        // The bomb flies up and to the left, towards Hob. Waiting for a height above 5 first makes
        // sure that the blast belongs to the way down.
        game.Until(() => bomb.Position.Y > 5).Until(() => bomb.IsExploding, ticks: 60);
    }

    [Theory]
    [InlineData(PowerForm.Fire, true)]
    [InlineData(PowerForm.Ice, false)]
    public void Fire_sets_it_off_and_its_blast_the_next(PowerForm form, bool explodes)
    {
        // The shot can reach the first bomb, whose blast must light the second, whose blast must
        // break the block behind it. Ice leaves both bombs ready to be held and the block whole.
        var game = Moves.Begin("........\n.H..11B.\n########", form, ('1', "bomb")).Wait(0.5f).Run("1 fire, 45");
        Assert.All(
            game.All<FireBoom>(),
            bomb => Assert.Equal((explodes, !explodes), (bomb.IsExploding, bomb.hold.Active))
        );
        Assert.Equal(explodes ? 0 : 1, game.All<BrickFrag>().Count);
    }

    [Fact]
    public void Lava_sets_it_off()
    {
        var game = Play.Grid("....1..\nH......\n###xxx#\n#######", ('1', "bomb"), ('x', "lava"));
        game.Until(() => game.The<FireBoom>().IsExploding, ticks: 60);
    }

    [Fact]
    public void A_walking_snail_passes_it_and_a_spinning_one_sets_it_off()
    {
        // Hob is walled in, so the snail has four seconds to walk about the bomb undisturbed.
        var idle = Moves.Begin("#H#.1.d#\n########", PowerForm.Big, ('1', "bomb")).Wait(4);
        Assert.False(idle.The<FireBoom>().IsExploding);

        // Both strings have twelve characters, which keeps the borrowed grid aligned.
        var game = Moves.Begin(Moves.Drop.Replace("#..........e", "#...1......d"), PowerForm.Big, ('1', "bomb"));
        var (snail, bomb) = (game.Awake<Enemy>(), game.The<FireBoom>());
        game.LandOn(snail).StepAside(1).Wait(1).LandOn(snail).Until(() => bomb.IsExploding, ticks: 90);
    }

    /// <summary>
    /// Walks Hob up to the bomb and picks it up. The check that it hangs on his object makes a
    /// failed pick-up show here and not as a puzzling result in the test that called.
    /// </summary>
    static (Play, FireBoom) Lifted()
    {
        var game = Moves.Begin(Yard, PowerForm.Small, ('1', "bomb"));
        var bomb = game.The<FireBoom>();
        game.Until(() => bomb.Position.X - game.Hob.Position.X < 0.8f, "right").Run("6, 1 fire, 5");
        Assert.Same(game.Hob.Object, bomb.Object.Parent);
        return (game, bomb);
    }
}
