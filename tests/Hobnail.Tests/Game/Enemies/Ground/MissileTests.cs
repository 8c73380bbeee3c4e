/*
 * Checks the things that ground enemies launch: how many leave a burst, which way they go, whom
 * they hurt and how they end. Each test draws a small level as text, where H is Hob and e the
 * enemy, then lets time pass or moves Hob and looks up the launched objects by type. One test
 * starts from the launcher FireE10 itself instead of an enemy, so that its items and direction can
 * be set directly.
 */
using Hobnail.Engine.Scenes;
using Hobnail.Game.Enemies.Ground;
using Hobnail.Game.Enemies.Ground.Missiles;
using Hobnail.Game.Level.Bombs;
using Hobnail.Game.Player;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies.Ground;

/// <summary>What stoves, ferrets and launchers send out.</summary>
public sealed class MissileTests
{
    [Theory]
    [InlineData("'bomb'", 1, "-1")]
    [InlineData("'bomb', 'bomb', 'bomb'", 0, "1 2 3")]
    [InlineData("'spark', 'spark', 'spark', 'spark'", -1, "-1 -2 -3 -4")]
    [InlineData("'bomb', 'bomb'", 1, "")]
    public void A_burst_launches_by_its_count_and_mirrors_only_bombs(string items, int direction, string launched)
    {
        const string Speeds = "speed1 = [-1, 2], speed2 = [-2, 2], speed3 = [-3, 2], speed4 = [-4, 2]";
        var game = Begin(
            Field,
            $"{{ FireE10 = {{ item = [{items}], _direction = {direction}, TimeDestroy = 1, {Speeds} }} }}"
        );

        // A case holds only one kind of item, so joining bombs and sparks does not disturb the
        // order being compared.
        var speeds = game.All<FireBoom>()
            .Select(b => b.Speed.X)
            .Concat(game.All<FireEnemyE10>().Select(s => s.Speed.X));

        Assert.Equal(launched, string.Join(' ', speeds));
        Assert.Empty(game.Wait(1).All<FireE10>());
    }

    [Theory]
    [InlineData("#......H.e..#", PowerForm.Small)]
    [InlineData("#....H...e..#", PowerForm.Big)]
    [InlineData("#..H.....e..#", PowerForm.Small)]
    public void A_stoves_sparks_leave_room_to_stand_between_them(string row, PowerForm after)
    {
        var game = Begin($"{row}\n#############", "stove");

        Assert.Equal(4.4, game.SecondsUntil(() => game.All<FireEnemyE10>().Count == 4), 0.06);
        game.Wait(2.1f);

        Assert.Equal(after, game.Hob.status);
        Assert.Empty(game.All<FireEnemyE10>());
    }

    [Fact]
    public void A_stove_sleeps_off_the_screen_and_its_dormant_original_never_wakes()
    {
        // The top row is 7 + 50 + 1 = 58 characters, the same as the floor, which gives Hob room
        // to leave the stove off the screen.
        var game = Begin($"#e....H{new string('.', 50)}#\n{new string('#', 58)}", "stove");
        var stove = game.Awake<EnemyE10>();

        game.Until(() => !stove.Object.IsVisible, "right").Run("30 right").Wait(4);
        Assert.Empty(game.All<FireE10>());
        game.Until(() => stove.Object.IsVisible, "left").Until(() => game.All<FireE10>().Count == 1, "left", ticks: 30);

        Assert.Same(stove, game.Awake().Single());
    }

    [Theory]
    [InlineData("#H......e.......#", -1)]
    [InlineData("#.......e......H#", 1)]
    public void A_ferret_lobs_its_bomb_toward_Hob(string row, int side)
    {
        var game = Begin($"{row}\n#################", "ferret");

        game.Wait(8.6f);

        // Multiplying by side makes a throw toward Hob positive in both rows, so one range serves
        // for left and right.
        Assert.InRange((game.The<FireBoom>().Position.X - game.Awake().Single().Position.X) * side, 2.2f, 3.2f);
    }

    [Theory]
    [InlineData("pop-bottle", "#..H.....e..#", PowerForm.Small, false)]
    [InlineData("pop-bottle", "#..e.....H..#", PowerForm.Small, false)]
    [InlineData("snowman", "#..H.....e..#", PowerForm.Big, true)]
    [InlineData("snowman", "#..e.....H..#", PowerForm.Big, true)]
    public void A_cork_hurts_Hob_and_a_snowball_freezes_him(string kind, string row, PowerForm form, bool frozen)
    {
        // The enemy has to set out toward Hob, so it goes right just when its column comes before
        // his.
        var right = row.IndexOf('e') < row.IndexOf('H') ? "true" : "false";
        var game = Begin(
            $"{row}\n#############",
            $"{{ template = '{kind}', AISimpleWalk.GoesRightInitially = {right} }}"
        );

        var piece = game.Until(() => game.All<FireEnemyE8Ice>().Count == 1).The<FireEnemyE8Ice>();
        game.Until(() => !piece.Object.Exists(), ticks: 100);

        Assert.Equal((form, frozen), (game.Hob.status, game.Hob.BehaviorState.Frozen));
    }

    [Fact]
    public void A_piece_breaks_on_a_wall_and_one_that_meets_none_is_lost_outside_the_level()
    {
        var game = Begin("....e..\n....#..\n.#..e.H\n#######", "pop-bottle");
        var pieces = game.Until(() => game.All<FireEnemyE8Ice>().Count == 2).All<FireEnemyE8Ice>();
        // The two pieces are told apart by height, not by their order in the list. The low one
        // meets the block in column 1; nothing stands in the high one's row.
        var (low, high) = (pieces.MinBy(p => p.Position.Y)!, pieces.MaxBy(p => p.Position.Y)!);

        game.Until(() => !low.Object.Exists(), ticks: 50);
        // Ending to the right of 1.6 shows that the piece broke on the near face of the block and
        // did not pass through.
        Assert.True(low.Position.X > 1.6f);
        game.Until(() => !high.Object.Exists(), ticks: 300);
    }
}
