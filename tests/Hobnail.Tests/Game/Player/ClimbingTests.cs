/*
 * Checks how Hob takes hold of ladders, trunks, vines, poles and nets, moves on them and leaves
 * them. Most tests share AtFootOf, which builds a column and walks him to it; the others draw
 * their own yard. Input is a string of steps such as "46 up, 2": 46 ticks with up held, then two
 * with nothing held. The tests then read position, clip and the LadderClimbing state, which is the
 * same flag for every kind of climbable.
 */
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;
using Hobnail.Game.Player.Climbables;

namespace Hobnail.Tests.Game.Player;

public sealed class ClimbingTests
{
    /// <summary>
    /// The column is the fourth character of its row and so covers tiles 3 to 4, with its centre at
    /// 3.5. Top counts the seven rows that hold it, six repeated ones and the one Hob stands in.
    /// Both must change with the map in AtFootOf.
    /// </summary>
    const float ColumnX = 3.5f * Yard.Tile;
    const float Top = Yard.Floor + 7 * Yard.Tile;

    static Play AtFootOf(char kind, PowerForm form = PowerForm.Small)
    {
        var game = Yard.Start(
            string.Concat(Enumerable.Repeat($"...{kind}........\n", 6)) + $".H.{kind}........\n############",
            form
        );
        // He stops up to a quarter unit short of the centre, and the two idle ticks let the run
        // end before a test presses anything.
        return game.Until(() => game.X > ColumnX - 0.25f, "right").Run("2");
    }

    [Theory]
    [InlineData('L', PowerForm.Small, "Climb Ladder")]
    [InlineData('L', PowerForm.Fly, "Climb Ladder")]
    [InlineData('T', PowerForm.Big, "Clim Tree")]
    [InlineData('V', PowerForm.Fire, "Clim Tree")]
    [InlineData('N', PowerForm.Ice, "Climb Ladder")]
    public void He_climbs_hangs_still_and_leaps_off(char kind, PowerForm form, string action)
    {
        // Two ticks without input come before the height is read, so the exact comparison a second
        // later shows that he does not slip at all. Clips are compared letter by letter, "Clim
        // Tree" included.
        var game = AtFootOf(kind, form).Run("46 up, 2");
        var height = game.Y;
        Assert.Equal(Yard.Floor + 3 * Yard.Tile, height, 0.15f);

        game.Wait(1);
        Assert.Equal((height, $"{form} {action}"), (game.Y, game.Clip));

        var leap = game.Arc("right jump", 30, "right");
        Assert.Equal(3.6f, leap.Y, 0.1f);
        Assert.True(leap.X > 4);
    }

    [Theory]
    [InlineData('L')]
    [InlineData('T')]
    [InlineData('V')]
    [InlineData('N')]
    public void Climbing_down_ends_on_his_feet(char kind)
    {
        var game = AtFootOf(kind).Run("30 up, 50 down, 9 right down");

        Assert.Equal((false, "Small Walk"), (game.State.LadderClimbing, game.Clip));
    }

    [Theory]
    [InlineData(PowerForm.Small)]
    [InlineData(PowerForm.Big)]
    public void He_stands_on_top_of_a_ladder_and_drops_back_onto_it(PowerForm form)
    {
        var game = AtFootOf('L', form).Run("160 up");
        Assert.True(game.IsGrounded);
        Assert.Equal(ColumnX, game.X, 0.001f);
        Assert.Equal(Top, game.Y, 0.01f);

        // Down is held for a tick before jump joins it. After 25 more ticks of down, 30 idle ones
        // must leave him hanging between 1 and 2.5 units below the top, so he has caught the
        // ladder and not fallen past it.
        game.Run("1 down, 2 down jump, 25 down, 30");

        Assert.True(game.State.LadderClimbing);
        Assert.InRange(game.Y, Top - 2.5f, Top - 1);
    }

    [Theory]
    [InlineData('T')]
    [InlineData('V')]
    public void He_hangs_on_the_side_of_a_trunk_that_he_faces(char kind)
    {
        var game = AtFootOf(kind).Run("30 up");

        // Left and right only swap him between two fixed offsets from the centre. Twenty ticks
        // towards the open side do not take him off.
        Assert.Equal(ColumnX + 0.4f, game.Run("20 right").X, 0.001f);
        Assert.Equal(ColumnX - 0.4f, game.Run("20 left").X, 0.001f);
        Assert.True(game.State.LadderClimbing);
    }

    [Fact]
    public void A_pole_catches_him_and_is_ridden_to_the_bottom()
    {
        // He backs away and is already in the air when he steers into the pole. Once caught, left
        // and jump together must not free him, which the fixed offset of 0.4 after nine such ticks
        // proves.
        var game = AtFootOf('P').Run("20 left, 12 jump");
        game.Until(() => game.State.LadderClimbing, "right jump").Run("2, 9 left jump");
        Assert.Equal("Small Flag", game.Clip);
        Assert.Equal(ColumnX + 0.4f, game.X, 0.001f);

        game.Land().Run("20 right");

        Assert.True(game.X > ColumnX + 2);
    }

    [Fact]
    public void A_moving_vine_catches_him_and_carries_him_off_its_top()
    {
        var game = AtFootOf('V');
        game.The<Ladder>().Object.Add<Winch>();

        game.Run("20 left, 12 right jump").Until(() => game.State.LadderClimbing, "right");
        // Nothing is held here, so only the vine's own motion can bring him to the top and end the
        // climb.
        game.Until(() => !game.State.LadderClimbing, ticks: 200);

        Assert.Equal(Top, game.Y, 0.1f);
    }

    [Fact]
    public void A_net_can_be_steered_on_and_left_even_after_a_ladder()
    {
        var game = Yard.Start(
            """
            ..L.NNN.....
            ..L.NNN.....
            .HL.NNN.....
            ############
            """
        );
        // The way to the net leads through the ladder's column, so he has already touched another
        // climbable when he grabs the net.
        game.Until(() => game.X > 3.8f, "right").Run("20 up");
        var start = game.Hob.Position;

        game.Run("1, 30 right, 1");
        // One unit in 30 ticks, half a second, is a sideways speed of 2. A trunk would have held
        // him at its fixed offset instead.
        Assert.Equal(1, game.X - start.X, 0.05f);
        Assert.True(game.State.LadderClimbing);

        game.Until(() => !game.State.LadderClimbing, "right").Land();
        Assert.Equal(Yard.Floor, game.Y, 0.01f);
    }

    [Fact]
    public void A_stacked_ladder_is_one_climb()
    {
        var game = Yard.Start(Yard.Flat, extra: "[[object]]\ntemplate = 'stacked-ladder'\nat = [2, 1.2]");
        // The three segments share one box on the parent, so he meets no joint on the way up. The
        // 30 idle ticks afterwards show that he also hangs there, more than 2.4 units up.
        var box = game.The<LadderParent>().Require<BoxCollider>();
        Assert.Equal(3, game.Named("ladder-segment").Count);
        Assert.Equal(3.2f, box.Size.Y, 0.001f);
        Assert.Equal(1.17f, box.Offset.Y, 0.001f);

        game.Run("50 up, 30");

        Assert.True(game.State.LadderClimbing && game.Y > Yard.Floor + 2.4f);
    }

    [Theory]
    [InlineData("up", true)]
    [InlineData("", false)]
    public void A_hit_on_a_ladder_costs_his_hold_only_if_the_stick_is_at_rest(string held, bool holds)
    {
        var game = AtFootOf('L', PowerForm.Big).Run($"30 up, 2 {held}");
        game.Put(Tags.Untagged, layer: Layers.Enemy);
        // The same stick is held before, during and after the hit, since its state decides whether
        // he keeps his hold. Dropping from Big to Small marks the tick of the hit.
        game.Until(() => game.Hob.status == PowerForm.Small, held).Run($"6 {held}");

        Assert.Equal(holds, game.State.LadderClimbing);
        // Let go, he rises on what is left of the bounce.
        Assert.Equal(holds ? game.Hob.LadderSpeed : 6.5f, game.Hob._controller.Speed.Y, 0.5f);
    }

    [Theory]
    [InlineData("right down", true)]
    [InlineData("right", false)]
    public void Down_and_forward_at_the_foot_of_a_ladder_stops_him_there(string held, bool stops)
    {
        // At the run speed of 6, 40 ticks cover 4 units, far past the ladder, so staying within
        // half a unit means that he was stopped. The later run to the right shows that the stop
        // does not trap him.
        var game = AtFootOf('L').Run($"40 {held}");

        Assert.Equal(stops, game.X < ColumnX + 0.5f);
        Assert.False(game.State.LadderClimbing);
        Assert.True(game.Run("30 right").X > ColumnX + 1);
    }

    [Fact]
    public void Dying_on_a_ladder_he_falls_and_gets_no_control_back()
    {
        var game = AtFootOf('L').Run("30 up, 2");

        game.Hob.EnemyKillPlayer();
        // Up stays held all the way down, so a ladder that still took hold of him would keep him
        // from falling below zero.
        game.Run("90 up");

        Assert.True(game.Y < 0 && !game.State.CanMoveFreely);
    }

    [Fact]
    public void When_a_bonus_level_runs_out_he_stops_climbing()
    {
        var game = Yard.Start(
            string.Concat(Enumerable.Repeat(".L.\n", 12)) + "HL.\n###",
            extra: "[[object]]\nname = 'Display'\nUIManager = { bonusMap = true, time = 1 }"
        );
        // The 76 ticks outlast the bonus clock of one second. Thirteen rows of ladder leave room
        // above him: at about three tiles in 46 ticks, even 130 ticks of climbing make less than
        // nine. The unchanged height is therefore not the end of the ladder.
        var height = game.Run("6 right, 70 up").Y;

        Assert.True(game.State.LadderClimbing);
        Assert.Equal(height, game.Run("60 up").Y);
    }

    /// <summary>
    /// Only reports a speed through IMovingVine and moves nothing itself; adding it to the ladder's
    /// object is what makes that vine a moving one.
    /// </summary>
    sealed class Winch : Component, IMovingVine
    {
        public float ClimbSpeed => 2;
    }
}
