/*
 * Measures jumps, gaits and wall kicks on small maps and compares them, within tolerances, with
 * fixed numbers in tiles or units per second. A changed value of movement or gravity shows up here
 * first, and level geometry depends on the same numbers.
 */
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Player;

/// <summary>The numbers of docs/measures.md, on which every level rests.</summary>
public sealed class MeasuresTests
{
    /// <summary>
    /// Larger than any flight lasts, so the button stays down for the whole arc.
    /// </summary>
    const int Throughout = int.MaxValue;

    [Theory]
    [InlineData(PowerForm.Small, "9 right", 1, 1.5, 4.4)]
    [InlineData(PowerForm.Small, "9 right", 16, 3, 5.2)]
    [InlineData(PowerForm.Small, "9 right", 27, 3.6, 5.7)]
    [InlineData(PowerForm.Small, "9 right", Throughout, 3.6, 6.7)]
    [InlineData(PowerForm.Big, "9 right", Throughout, 3.6, 6.7)]
    [InlineData(PowerForm.Big, "2 jump", Throughout, 3.6, 5.3)]
    [InlineData(PowerForm.Fire, "3 right, 6 right fire2", Throughout, 3.6, 10.1)]
    [InlineData(PowerForm.Fly, "9 right", Throughout, 3.6, 14.7)]
    [InlineData(PowerForm.Fly, "3 right, 6 right fire2", Throughout, 9.6, 49.7)]
    public void A_jump_is_as_high_and_as_long_as_levels_expect(
        PowerForm form,
        string runUp,
        int held,
        float height,
        float reach
    )
    {
        var game = Yard.Start(Yard.Flat, form).Run(runUp);
        // A run-up such as "2 jump" has already lifted him when the arc begins. That height is
        // added back, so the expected value counts from the floor.
        var headStart = (game.Y - Yard.Floor) / Yard.Tile;

        var arc = game.Arc("right jump", held, "right");

        Assert.Equal(height, headStart + arc.Y, 0.1f);
        Assert.Equal(reach, arc.X, 0.25f);
    }

    [Theory]
    [InlineData(PowerForm.Small, "right", 6)]
    [InlineData(PowerForm.Small, "right fire2", 9)]
    [InlineData(PowerForm.Small, "right down", 6)]
    [InlineData(PowerForm.Big, "right down", 2)]
    public void Each_gait_has_its_speed_within_three_ticks(PowerForm form, string held, float speed)
    {
        // Crouching slows only the grown form: Small keeps 6 with down held, while Big drops to 2.
        var game = Yard.Start(Yard.Flat, form).Run($"1 right, 3 {held}");

        Assert.Equal(speed, game.Hob._controller.Speed.X, 0.01f);
    }

    [Theory]
    [InlineData(PowerForm.Small, 2.8)]
    [InlineData(PowerForm.Big, 2.8)]
    [InlineData(PowerForm.Fly, 10.4)]
    public void A_kick_sends_him_off_a_wall_and_he_can_come_back_higher(PowerForm form, float gain)
    {
        // The wall is 19 tiles high because the Fly form gains more than ten on its way back to
        // it.
        var game = Yard.Start(string.Concat(Enumerable.Repeat("......#\n", 18)) + "....H.#\n#######", form);
        game.Run("26 right jump").Until(() => game.State.WallClinging, "right").Run("3 right");
        Assert.Equal($"{form} Wall Slide", game.Clip);
        var start = game.Hob.Position;

        // Right, towards the wall, stays held during the kick, yet he must turn and move left: the
        // kick overrules the stick for these ticks. Holding it further then carries him back to
        // the same wall.
        game.Run("5 right jump");
        Assert.True(game.Hob.Facing < 0 && game.X < start.X - 0.4f);

        game.Until(() => game.State.WallClinging, "right jump");
        Assert.Equal(gain, (game.Y - start.Y) / Yard.Tile, 0.2f);
    }

    [Theory]
    [InlineData('6', false)]
    [InlineData('7', true)]
    public void Four_tiles_up_he_reaches_only_a_ledge_that_he_can_drop_through(char ledge, bool reached)
    {
        // A jump peaks at about 3.6 tiles, 0.4 short of this ledge. Kind 7 takes him all the same,
        // while kind 6 lets him fall back to the floor.
        var game = Yard.Start($"{ledge}{ledge}{ledge}\n...\n...\n.H.\n###").Land("jump");

        Assert.Equal(reached, game.Y > Yard.Floor + 1);
    }
}
