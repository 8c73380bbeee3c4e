/*
 * Checks what belts, syrup, wind and vines do to Hob, enemies, bombs and items that touch them.
 * Most tests let things settle, note a position, run the world for a set time and compare the
 * distance covered. Others look at how a run of cells is turned into a belt, piece by piece, and
 * at how a vine and its collider grow. Cells are 0.8 wide, so the expected places follow from the
 * drawn rows.
 */
using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Level.Platforms.Conveyors;
using Hobnail.Game.Level.Platforms.Plants;

namespace Hobnail.Tests.Game.Level.Platforms;

public sealed class ConveyorTests
{
    /// <summary>
    /// With no walking speed, any sideways movement of this enemy comes from what it stands on or
    /// touches. Other test classes in this folder use it too.
    /// </summary>
    public const string StillThistle = "{ template = 'thistle', EnableE00 = false, Walker.Speed = 0 }";

    [Theory]
    [InlineData("belt-right", "#.....H.....#\n#xxxxxxxxxxx#", 1)]
    [InlineData("belt-left", "#.....H.....#\n#xxxxxxxxxxx#", -1)]
    [InlineData("syrup-right", "......H......\n#xxxxxxxxxxx#\n#############", 1)]
    [InlineData("syrup-left", "......H......\n#xxxxxxxxxxx#\n#############", -1)]
    [InlineData("wind-right", "......H......\n#xxxxxxxxxxx#\n#############", 1)]
    [InlineData("wind-left", "......H......\n#xxxxxxxxxxx#\n#############", -1)]
    public void It_takes_him_as_far_as_a_wall_and_he_can_jump_away(string template, string rows, int way)
    {
        var game = Play.Grid(rows, ('x', template)).Wait(0.8f);
        var from = game.Hob.Position.X;

        // Multiplying by way makes the distance positive in both directions, so one range serves
        // for left and right.
        Assert.InRange((game.Wait(1).Hob.Position.X - from) * way, 1.4f, 2.1f);
        // Hob starts at 6.5 × 0.8 = 5.2 and the walls' inner faces are at 0.8 and 9.6. He stops
        // 4.02 away, at 9.22 or 1.18, with his body against the wall. At 1.4 or more per unit of
        // time, the waits are long enough to get there.
        Assert.Equal(5.2f + way * 4.02f, game.Wait(3).Hob.Position.X, 0.06f);
        Assert.True(game.RiseOver("27 jump") > 2.7f);
        Assert.False(game.Hob.Smooth);
    }

    [Theory]
    [InlineData("belt-left", "...H..............\nxxxxxxxxxxxxxxxxxx", 4)]
    [InlineData("syrup-left", "...H..............\nxxxxxxxxxxxxxxxxxx\n##################", 6)]
    public void A_belt_slows_a_runner_and_syrup_does_not(string template, string rows, float speed)
    {
        // The five ticks to the right bring him up to speed, so that the measured 60 ticks hold no
        // start from rest.
        var game = Play.Grid(rows, ('x', template)).Run("30, 5 right");
        var from = game.Hob.Position.X;

        Assert.Equal(speed, game.Run("60 right").Hob.Position.X - from, 0.1f);
    }

    [Theory]
    [InlineData("belt-right", "H...e....\n#.xxxxxxx", 1.5f)]
    [InlineData("wind-right", "....e....\nH.xxxxxxx\n#########", 0.15f)]
    public void It_moves_an_enemy_and_forgets_one_that_is_removed(string template, string rows, float least)
    {
        var game = Play.Grid(rows, ('x', template), ('e', StillThistle)).Wait(0.5f);
        var thistle = game.Named("thistle")[0];
        var from = thistle.X;

        game.Wait(1);
        Assert.True(thistle.X - from > least);

        // The test keeps its reference to the removed enemy. If the conveyor still held it too,
        // its position would go on changing after the tick that lets the removal take effect.
        thistle.Remove();
        game.Run("1");
        var last = thistle.X;
        game.Wait(1);
        Assert.Equal(last, thistle.X);
    }

    [Fact]
    public void A_wind_blows_every_enemy_in_it()
    {
        var game = Play.Grid("...e.e....\nH.xxxxxxx.\n##########", ('x', "wind-right"), ('e', StillThistle)).Wait(0.5f);
        var thistles = game.Named("thistle");
        var from = thistles.Select(thistle => thistle.X).ToList();

        game.Wait(1);
        // Each enemy is compared with its own start, so moving just one of the two would fail.
        Assert.All(thistles.Zip(from), pair => Assert.True(pair.First.X - pair.Second > 0.15f));
    }

    [Theory]
    [InlineData("bomb", 2)]
    [InlineData("frozen-lollipop", 3.8f)]
    public void A_belt_moves_bombs_and_items(string template, float speed)
    {
        var game = Play.Grid("H..1..........\n#.>>>>>>>>>>>>", ('1', template)).Wait(0.7f);
        var load = game.Named(template).Single();
        var from = load.X;

        game.Wait(1);
        Assert.Equal(speed, load.X - from, 0.1f);
    }

    [Fact]
    public void A_run_of_cells_is_a_belt_of_that_many_pieces()
    {
        var game = Play.Grid("H......\n#>>>>>.").Run("5");
        var pieces = game.All<Transfer>();

        // The last letter of a piece's name tells its kind: left end, middle or right end.
        Assert.Equal("LMMMR", string.Concat(pieces.Select(piece => piece.nameTransfer[^1])));
        // The run covers columns 1 to 5, whose centres go from 1.5 × 0.8 = 1.2 to 5.5 × 0.8 = 4.4.
        // The shared collider spans their outer edges, 0.8 to 4.8.
        Assert.Equal([1.2, 2, 2.8, 3.6, 4.4], pieces.Select(piece => Math.Round(piece.Position.X, 3)));
        var strip = game.The<TransferParent>().Require<BoxCollider>().Bounds;
        Assert.Equal((0.8, 4.8), (Math.Round(strip.Min.X, 3), Math.Round(strip.Max.X, 3)));
    }

    [Theory]
    [InlineData(2, "LR", 0)]
    [InlineData(3, "LMR", 0)]
    [InlineData(4, "LM", 2)]
    [InlineData(5, "LM", 3)]
    public void A_belt_lays_two_pieces_on_its_first_frame_and_all_three_of_a_short_one(
        int length,
        string first,
        int later
    )
    {
        var game = Play.Grid($"H......\n#{new string('>', length)}{new string('.', 6 - length)}").Run("1");
        var (belt, pieces) = (game.The<TransferParent>(), game.All<Transfer>());
        Assert.Equal(first, string.Concat(pieces.Select(piece => piece.nameTransfer[^1])));
        // While pieces are missing the collider is one cell wide; it gets its full width once the
        // belt is complete. With length 4, two pieces and 0.8 come first, then three and four
        // pieces, ending at 3.2.
        Assert.Equal(pieces.Count == length ? length * 0.8f : 0.8f, belt.Require<BoxCollider>().Size.X, 0.001f);

        for (var frame = 0; frame < later; frame++)
            Assert.Equal(first.Length + frame + 1, game.Run("1").All<Transfer>().Count);
        Assert.Equal(length * 0.8f, belt.Require<BoxCollider>().Size.X, 0.001f);
    }

    [Fact]
    public void A_vine_grows_to_the_top_of_its_column_and_can_be_climbed()
    {
        var game = Vine("growing-vine").Wait(4);

        // The column has nine cells standing on the floor row, so its top is at 10 × 0.8 = 8.
        Assert.Equal(9, game.Named("vine-stalk").Count);
        Assert.Equal(8, game.The<Vine>().Require<BoxCollider>().Bounds.Max.Y, 0.3f);
        game.Run("8 right").Until(() => game.Feet > 7, "up");
    }

    [Fact]
    public void A_vine_grows_from_the_start_out_of_sight_and_gives_a_grip_only_where_it_has_grown()
    {
        // The vine's column is 60 cells from Hob and three cells high, which is 2.4. The grown
        // collider must come close to that, at 2.34.
        var rows = string.Concat(Enumerable.Repeat($"{new string('.', 60)}x\n", 3)) + $"H{new string('.', 60)}";
        var game = Play.Grid($"{rows}\n{new string('#', 61)}", ('x', "growing-vine")).Run("1");
        var vine = game.The<Vine>();
        Assert.Equal(0, vine.Require<BoxCollider>().Size.Y);

        game.Wait(1.5f);
        Assert.Equal(3, game.Named("vine-stalk").Count);
        Assert.Equal(new Vector2(0.8f, 2.34f), vine.Require<BoxCollider>().Size);
        Assert.Equal(-0.79f, vine.Require<BoxCollider>().Offset.Y, 0.001f);
    }

    [Theory]
    [InlineData("rising-vine", 1.8f)]
    [InlineData("sinking-vine", -1.8f)]
    public void A_scrolling_vine_catches_him_and_hauls_him_along(string template, float speed)
    {
        var game = Vine(template).Run("5, 20 jump");
        // Up is never pressed: touching the vine in a jump is enough to catch him. His height is
        // noted two ticks later, and then the vine alone moves him.
        var caught = game.Until(() => game.Hob.BehaviorState.LadderClimbing, "jump right").Run("2").Feet;

        Assert.Equal(speed, game.Wait(1).Feet - caught, 0.05f);
        Assert.False(game.Run("10 jump left").Hob.BehaviorState.LadderClimbing);
    }

    /// <summary>
    /// Eight rows plus the one beside Hob make a column of nine cells. He starts next to its foot.
    /// </summary>
    static Play Vine(string template) =>
        Play.Grid(string.Concat(Enumerable.Repeat("..x..\n", 8)) + ".Hx..\n#####", ('x', template));
}
