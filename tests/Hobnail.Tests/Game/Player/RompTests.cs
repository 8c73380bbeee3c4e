/*
 * Mashes random keys at Hob in a walled room, once per power form, checking his height after each
 * move and, at the end of each seed, that he can come to rest.
 */
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Player;

public sealed class RompTests
{
    const string Playground = """
        ########################################
        #......................................#
        #..L..T..P..V..NNN.....................#
        #..L..T..P..V..NNN.........777....#....#
        ###L..T..P..V..NNN................#..L.#
        #..L..T..P..V..NNN..666...........#..L.#
        #..L..T..P..V..........//#\\...##.#..L.#
        #..L..T..P..V...H....//#####\\.......L.#
        ########################################
        """;

    /// <summary>
    /// One key is drawn from each row, and repeats weight the draw: jump is pressed in half the
    /// moves, each of the two fire keys in a quarter.
    /// </summary>
    static readonly string[][] Choices =
    [
        ["", "left", "right", "left", "right"],
        ["", "", "up", "down"],
        ["", "jump"],
        ["", "", "fire", "fire2"],
    ];

    [Theory]
    [InlineData(PowerForm.Small)]
    [InlineData(PowerForm.Fire)]
    [InlineData(PowerForm.Fly)]
    public void No_mashing_of_buttons_gets_him_out_of_a_closed_room_or_stuck_in_it(PowerForm form)
    {
        for (var seed = 0; seed < 5; seed++)
        {
            var (game, dice) = (Yard.Start(Playground, form), new Random(seed));
            for (var i = 0; i < 150; i++)
            {
                game.Run(
                    $"{dice.Next(1, 40)} {string.Join(' ', Choices.Select(keys => keys[dice.Next(keys.Length)]))}"
                );
                // The room is nine rows of 0.8, so the underside of its roof is at 8 × 0.8 = 6.4.
                Assert.True(
                    game.Y is > Yard.Floor - 0.01f and < 6.4f,
                    $"Seed {seed}, move {i}: at {game.Hob.Position}"
                );
            }

            // Until fails after its tick limit, so a state he cannot leave shows up here.
            game.Run("2").Until(() => game.IsGrounded && game.State.CanMoveFreely, "down").Wait(2);
            Assert.Equal((-30, 2), (game.Hob._controller.Gravity, game.Hob.number));
        }
    }
}
