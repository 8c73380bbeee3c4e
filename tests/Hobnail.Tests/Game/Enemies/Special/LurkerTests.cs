/*
 * Plays short scenes on small text maps and checks how pipe snakes, fish and the leaping imp move,
 * hurt, freeze, burn and vanish. A test hands Begin its rows and what the letters in them stand
 * for, advances the game with Run, Wait or Until, and then reads the state of the objects it
 * holds. Many shots are spawned right on their target, so those hits do not depend on Hob's aim.
 * Theories over Kinds place one stilled lurker at a time through Still, mostly by way of
 * InCorridor. Tests share only constants and the Stilled table; the running game is local to the
 * test.
 */
using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Common.Spawning;
using Hobnail.Game.Enemies.Shell;
using Hobnail.Game.Enemies.Special.Lurkers;
using Hobnail.Game.Player;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies.Special;

/// <summary>Snakes, fish and the ginger imp.</summary>
public sealed class LurkerTests
{
    /// <summary>
    /// The four p cells make up one pipe two cells wide and high. It hangs in the open, with room
    /// for a snake to come out on any of its four sides, while Hob stands to the left of it and
    /// lower down.
    /// </summary>
    const string Yard = """
        #......................#
        #......................#
        #..........pp..........#
        #..........pp..........#
        #......................#
        #......................#
        #......H...............#
        ########################
        """;

    /// <summary>
    /// Hob stands on a ledge seven cells to the left of e, which sits over a pit. A fish that sees
    /// 9 units therefore has him in sight, and one that sees 0 does not; several perch tests switch
    /// sight on and off that way.
    /// </summary>
    const string Pond = """
        #......................#
        #......H...............#
        ##########....e....#####
        ##########.........#####
        ########################
        """;

    /// <summary>The settings that hold each kind still where it is placed.</summary>
    static readonly Dictionary<string, string> Stilled = new()
    {
        ["snake"] = "Snake.VelocityY = 0, at = [0, 0.6]",
        ["fire-snake-left"] = "SnakeFireLeft = { VelocityX = 0, distance = 0 }",
        ["perch"] = "FishRunFly = { startRun = false, DistanceWithPlayer = 0 }",
        ["flying-fish"] = "FishFly.TimeDuration = 9000",
    };

    /// <summary>
    /// Taken from the keys of Stilled, so a kind added there is run through each theory that draws
    /// on Kinds, and has its settings ready for Still.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Stilled.Keys];

    /// <summary>
    /// The numbers x and y give the way out of the pipe: 0, -1 for one that hangs mouth down, 1, 0
    /// for one that opens to the right.
    /// </summary>
    [Theory]
    [InlineData("snake-pipe", 0, 1)]
    [InlineData("snake-pipe-hanging", 0, -1)]
    [InlineData("fire-snake-pipe-left", -1, 0)]
    [InlineData("snake-pipe-right", 1, 0)]
    public void A_snake_comes_out_of_its_pipe_and_hides_again_with_a_pause_at_each_end(string pipe, int x, int y)
    {
        var game = Begin(Yard, PowerForm.Big, ('p', pipe));
        var (snake, solid) = (game.The<Serpent>(), game.The<PipeSnake>().Require<BoxCollider>().Bounds);
        // Reach is measured from the middle of the pipe along its way out: 1.85 is the snake fully
        // out, 0.35 fully in. For snake-pipe-right, At(1.85) asks for a spot 1.85 to the right of
        // the pipe's centre.
        bool At(float reach) => Vector2.Distance(snake.Position, solid.Center + new Vector2(x, y) * reach) < 0.001f;

        // Waiting first for the snake to be away from the tip and then for it to arrive puts the
        // start of the timing at the start of a pause, not somewhere inside one.
        game.Until(() => !At(1.85f)).Until(() => At(1.85f));
        Assert.Equal(2, game.SecondsUntil(() => !At(1.85f)), 0.05);
        game.Until(() => At(0.35f));
        // Both corners of the snake's box must lie within the pipe's box, so that nothing of it
        // can be touched while it is in.
        var hidden = snake.Require<BoxCollider>().Bounds;
        Assert.True(solid.Contains(hidden.Min) && solid.Contains(hidden.Max));
        Assert.Equal(2, game.SecondsUntil(() => !At(0.35f)), 0.05);
    }

    /// <summary>
    /// Hob starts on top of the first pipe. For the sideways ones the test waits hiddenAfter
    /// seconds and then walks him up to the mouth, so he gets there with the snake inside.
    /// </summary>
    [Theory]
    [InlineData("snake-pipe", "#..H...#\n#..pp..#\n#..pp..#", 0, "", "left")]
    [InlineData("snake-pipe-right", "#......#\n#pp....#\n#pp...H#", 4, "left", "right")]
    [InlineData("snake-pipe-left", "#......#\n#....pp#\n#H...pp#", 1, "right", "left")]
    public void A_snake_stays_in_while_Hob_is_at_the_mouth(
        string pipe,
        string rows,
        float hiddenAfter,
        string toward,
        string away
    )
    {
        var game = Begin(rows + "\n########", PowerForm.Big, ('p', pipe));
        var snake = game.The<Serpent>();
        var hiddenAt = game.Wait(hiddenAfter).Run($"30 {toward}").The<Serpent>().Position;

        // Eight seconds is far longer than the two-second pause at the inner end, so a snake that
        // has not moved by then is being held in by Hob. His unchanged form shows that it did not
        // hurt him either.
        game.Wait(8);
        Assert.Equal((hiddenAt, PowerForm.Big), (snake.Position, game.Hob.status));
        // The snake has to stir within 30 ticks of Hob starting to walk off, which shows that his
        // nearness alone kept it in.
        game.Until(() => snake.Position != hiddenAt, away, ticks: 30);
    }

    [Theory, InlineData("fire-snake-pipe"), InlineData("fire-snake-pipe-hanging")]
    public void A_fire_snake_spits_toward_Hob_once_in_each_outing(string pipe)
    {
        var game = Begin(Yard, PowerForm.Small, ('p', pipe));

        // Hob is to the left of the pipe and below it, so the ball flies left and down. The same
        // velocity is expected from the upright pipe and the hanging one.
        var fire = game.Until(() => game.All<projectileSnake>().Count > 0).The<projectileSnake>();
        Assert.Equal(new(-3.2f, -1.5f), fire.Require<Body>().Velocity);

        // Looks for a ball other than the first, so the time measured is from one spit to the
        // next, a whole outing. By then the first ball must be gone.
        var wait = game.SecondsUntil(() => game.All<projectileSnake>().Any(other => other != fire));
        Assert.InRange(wait, 5, 6);
        Assert.True(fire.IsRemoved);
    }

    [Fact]
    public void A_frozen_snake_that_leaves_the_screen_stays_where_the_ice_holds_it()
    {
        // The extra 60 cells make a level 68 wide, long enough for Hob to be moved so far that the
        // snake drops out of view.
        var game = Begin(
            $"#......{new string('.', 60)}#\n#H.e...{new string('.', 60)}#\n{new string('#', 68)}",
            "snake",
            PowerForm.Ice
        );
        var snake = game.The<Snake>();
        // The snake is let out past half a unit before it is frozen, so that a reset to its
        // starting point would show up in Travel.
        game.Until(() => snake.Travel > 0.5f).Until(() => snake.IsFrozen, "fire", ticks: 30);
        var travel = snake.Travel;

        // Hob is shifted 45 units and given a second for the view to follow; the same is then done
        // in reverse. The two seconds are less than the ice lasts, so the snake must still be
        // frozen on his return.
        game.Hob.Object.Position += new Vector2(45, 0);
        game.Wait(1);
        Assert.False(snake.Object.IsVisible);
        game.Hob.Object.Position -= new Vector2(45, 0);
        game.Wait(1);

        Assert.True(snake.Object.IsVisible && snake.IsFrozen);
        Assert.Equal(travel, snake.Travel);
    }

    [Fact]
    public void A_fire_snake_frozen_as_it_winds_up_still_spits()
    {
        var game = Begin(Yard, PowerForm.Small, ('p', "fire-snake-pipe"));
        var snake = game.Until(() => game.All<SnakeFire>().Count > 0).The<SnakeFire>();

        // This clip marks the wind-up before the spit. The ice has to land after it begins and
        // before the ball is out, or the test would show nothing about a spit already under way.
        game.Until(() => snake.Require<SpriteAnimator>().Clip == ClipNames.SnakeLeftLow);
        game.World.Spawn(game.World.Template("ice-shot").Root, snake.Position);
        game.Until(() => snake.IsFrozen, ticks: 5);

        // The spit comes on time, within half a second, although the snake is in ice by then.
        Assert.InRange(game.SecondsUntil(() => game.All<projectileSnake>().Count > 0), 0.3, 0.5);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Fire_and_the_spin_kill_for_no_points(string kind)
    {
        foreach (var form in (PowerForm[])[PowerForm.Fire, PowerForm.Fly])
        {
            var game = InCorridor(kind, "#H....e.#", form);
            var lurker = game.The<Lurker>();

            // Hob goes up to within 1.3 units first, because the same button throws fire in one
            // form and spins in the other, and the spin needs him close.
            game.Until(() => lurker.Position.X - game.Hob.Position.X < 1.3f, "right");
            game.Until(() => lurker.IsDead, "fire", ticks: 30).Until(() => lurker.IsRemoved);
            Assert.Equal(0, game.Manager.Points);
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Ice_makes_a_block_that_fire_still_reaches(string kind)
    {
        var game = InCorridor(kind, "#H..e...#", PowerForm.Ice);
        var lurker = game.The<Lurker>();

        // After the freeze Hob pushes right for 60 ticks. He must neither pass the block nor lose
        // his form, so the ice is solid and harmless to the touch.
        game.Until(() => lurker.IsFrozen, "fire").Run("60 right");
        Assert.True(game.Hob.Position.X < lurker.Position.X);
        Assert.Equal(PowerForm.Ice, game.Hob.status);

        game.Run("20 left");
        game.World.Spawn(game.World.Template("fire-shot").Root, lurker.Position);
        game.Until(() => lurker.IsDead, ticks: 5);
    }

    /// <summary>
    /// Plays three scenes in turn: a shell set going by a second landing, a shell carried into the
    /// lurker, and an iced enemy thrown at it. The first and the last kill each kind, the carried
    /// shell just the serpents.
    /// </summary>
    [Theory, MemberData(nameof(Kinds))]
    public void A_kicked_shell_and_a_thrown_block_kill_but_a_carried_shell_only_snakes(string kind)
    {
        var game = WithSnail(out var snail, out var lurker);
        game.LandOn(snail).Until(() => lurker.IsDead, "left", ticks: 120);

        game = WithSnail(out snail, out lurker);
        // A fish survives the carried shell, so the walk also ends when the two touch. The two
        // further ticks give that contact time to take effect before the check.
        game.StepAside(-1).Lift(snail).Until(() => lurker.IsDead || snail.Touches(lurker), "right").Run("2");
        Assert.Equal(lurker is Serpent, lurker.IsDead);

        game = InCorridor(kind, "#H..h.....e.#", PowerForm.Ice);
        (var block, lurker) = (game.Awake().Single(), game.The<Lurker>());
        // Attack turns the enemy to ice and Lift picks up the block. Hob then closes to under
        // three units, and the fire button lets the block fly.
        game.Attack(block).Lift(block).Until(() => lurker.Position.X - block.Position.X < 3, "right");
        game.Until(() => lurker.IsDead, "fire", ticks: 30);

        // Sets up a snail walking right toward a stilled lurker and lands Hob on it once, which
        // leaves a shell. Single holds with the lurker in the scene because Awake does not count
        // lurkers.
        Play WithSnail(out Enemy snail, out Lurker lurker)
        {
            var play = Begin(
                "#...H.........#\n#.............#\n#.............#\n#...s......e..#\n###############",
                PowerForm.Big,
                ('s', "{ template = 'snail', AISimpleWalk.GoesRightInitially = true }"),
                ('e', Still(kind))
            );
            (snail, lurker) = (play.Awake().Single(), play.The<Lurker>());
            return play.LandOn(snail);
        }
    }

    /// <summary>
    /// The flag tells whether the iced kind is deadly to a snake at rest: a thistle or a bat is,
    /// while a pop-bottle or a glider leaves it alive.
    /// </summary>
    [Theory]
    [InlineData("thistle", true)]
    [InlineData("bat", true)]
    [InlineData("pop-bottle", false)]
    [InlineData("gliding-thistle", false)]
    [InlineData("gliding-snail", false)]
    public void An_enemy_in_ice_kills_a_snake_though_nobody_holds_it(string kind, bool kills)
    {
        var game = Begin(Field, kind, PowerForm.Ice);
        var block = game.Awake().Single();
        game.Attack(block).Until(() => block.EnemyState.Frozen);

        // The snake is spawned right on the block, so they overlap at once with neither thrown nor
        // carried.
        var snake = game.World.Spawn(game.World.Template("snake").Root, block.Position).Require<Snake>();
        game.Run("3");

        Assert.Equal(kills, snake.IsDead);
    }

    [Fact]
    public void A_snake_killed_in_its_ice_takes_the_whole_cube_along_when_it_goes()
    {
        var game = Begin(Yard, PowerForm.Big, ('p', "snake-pipe"));
        var snake = game.Until(() => game.All<Snake>().Count > 0).The<Snake>();
        game.Until(() => snake.Travel > 0.5f);
        game.World.Spawn(game.World.Template("ice-shot").Root, snake.Position);
        var cube = game.Until(() => snake.IsFrozen, ticks: 3).The<CubeIceSnake>();

        game.World.Spawn(game.World.Template("fire-shot").Root, snake.Position);
        game.Until(() => snake.IsDead, ticks: 5);

        // The cube hangs from the snake as its child and does not play its own breaking clip, so
        // it is removed together with the snake and not by itself.
        Assert.Same(snake.Object, cube.Object.Parent);
        Assert.NotEqual(ClipNames.SmallCubeDie, cube.Require<SpriteAnimator>().Clip);
        game.Until(() => snake.IsRemoved, ticks: 8);
        Assert.True(cube.Object.IsRemoved);
    }

    /// <summary>
    /// A dead snake stays in play for a few ticks. Without ice it keeps travelling through them;
    /// with ice it stands still, yet is removed all the same.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void A_struck_snake_goes_on_its_way_until_it_is_gone_unless_ice_holds_it(bool iced)
    {
        var game = Begin(Yard, PowerForm.Big, ('p', "snake-pipe"));
        var snake = game.Until(() => game.All<Snake>().Count > 0).The<Snake>();
        game.Until(() => snake.Travel > 0.5f);

        game.World.Spawn(game.World.Template("fire-shot").Root, snake.Position);
        game.Until(() => snake.IsDead, ticks: 5);
        if (iced)
        {
            game.World.Spawn(game.World.Template("ice-shot").Root, snake.Position);
            game.Until(() => snake.IsFrozen, ticks: 3);
        }
        var travel = snake.Travel;
        game.Run("2");

        Assert.False(snake.IsRemoved);
        // With iced true the two readings must be equal, with iced false they must differ.
        Assert.Equal(iced, snake.Travel == travel);
        // The extra tick after the removal lets the cube go too, so that no empty ice is left
        // behind.
        game.Until(() => snake.IsRemoved, ticks: 6).Run("1");
        Assert.Empty(game.All<CubeIceSnake>());
    }

    /// <summary>
    /// The upright snakes ignore Rotate, even at 90 or 180, and stay at 0, while the sideways ones
    /// stand at -90. A Scale of -1 shows in the height of the sideways fire snake but not in that
    /// of the plain sideways one.
    /// </summary>
    [Theory]
    [InlineData("{ template = 'snake', Snake = { VelocityY = 0, Rotate = 90 } }", 0, 1)]
    [InlineData("{ template = 'fire-snake', SnakeFire = { VelocityY = 0, Rotate = 180, distance = 0 } }", 0, 1)]
    [InlineData("{ template = 'snake-right', SnakeLeft = { VelocityX = 0, Scale = -1 } }", -90, 1)]
    [InlineData(
        "{ template = 'fire-snake-right', SnakeFireLeft = { VelocityX = 0, Scale = -1, distance = 0 } }",
        -90,
        -1
    )]
    public void Only_sideways_snakes_are_turned_and_all_but_the_plain_sideways_one_take_their_scale(
        string snake,
        float turn,
        float height
    )
    {
        var game = Begin("#H.....e.#\n##########", snake);
        var serpent = game.The<Serpent>();
        Assert.Equal((turn, height), (serpent.Object.Rotation, serpent.Object.LocalScale.Y));

        game.World.Spawn(game.World.Template("fire-shot").Root, serpent.Position);
        game.Until(() => serpent.IsDead, ticks: 5);
        // The burst is turned the opposite way to the snake: a snake at -90 leaves one at 90.
        Assert.Equal(-turn, game.The<SpawnSnakeDie>().Object.Rotation);
    }

    [Fact]
    public void A_snake_bursts_once_for_each_blow_until_it_is_gone()
    {
        var game = InCorridor("snake", "#H....e.#", PowerForm.Big);
        var snake = game.The<Snake>();

        // The second shot comes two ticks after the first, while the dead snake is still there to
        // be struck, so two blows must give two bursts.
        for (var blow = 0; blow < 2; blow++)
        {
            game.World.Spawn(game.World.Template("fire-shot").Root, snake.Position);
            game.Run("2");
        }

        Assert.Equal(2, game.All<SpawnSnakeDie>().Count);
    }

    /// <summary>Hob, a snake two cells ahead of him, and room for a charger "c" to see him and wind up short of it.</summary>
    const string Lane = "#H.e..........c#\n################";

    [Theory, InlineData("conker", 1), InlineData("pill-bug", 2)]
    public void Two_chargers_abreast_burst_a_snake_once_if_conkers_and_twice_if_pill_bugs(string kind, int bursts)
    {
        var game = Begin(Lane, PowerForm.Big, ('e', Still("snake")), ('c', kind));
        var charger = game.Awake().Single();
        // A copy is put exactly where the first charger stands, so both see Hob, wind up and reach
        // the snake together.
        game.World.SpawnAwake(charger.Object, charger.Position);
        // Hob is what the chargers run at, so he must not die before they get to the snake.
        game.Hob.neverDie = true;

        // The three ticks after the snake's death leave time for the second charger's blow to add
        // its burst.
        game.Until(() => game.The<Snake>().IsDead).Run("3");

        Assert.Equal(bursts, game.All<SpawnSnakeDie>().Count);
    }

    [Theory]
    [InlineData("{ template = 'snake-right', SnakeLeft.VelocityX = 0, at = [0, 0.3] }", true)]
    [InlineData("{ template = 'snake', Snake.VelocityY = 0, at = [0, 0.6] }", false)]
    public void A_burning_charge_still_kills_a_sideways_snake(string snake, bool dies)
    {
        var game = Begin(Lane, PowerForm.Big, ('e', snake), ('c', "conker"));
        var (conker, serpent) = (game.Awake().Single(), game.The<Serpent>());
        game.Hob.neverDie = true;

        // A conker charges at 4.5 units a second, so a velocity under -2 finds it on its way to
        // the snake. The lava then sets it alight in mid-charge.
        game.Until(() => conker.Velocity().X < -2).Cover(conker, Tags.Lava);
        // The snake must still be alive once the flames have caught, so that a death seen later is
        // the work of a burning conker.
        Assert.False(serpent.IsDead);
        game.Until(() => conker.IsRemoved);

        Assert.Equal(dies, serpent.IsDead);
    }

    [Fact]
    public void A_blow_that_two_rows_find_deadly_bursts_twice()
    {
        var game = Begin(Field, "pill-bug");
        var bug = game.Awake<Enemy1>();
        // No kind runs and spins at once in play, so the blow is set up by hand: each row counts on its own.
        (bug.EnemyState.RunFast, bug.EnemyState.Spin) = (true, true);

        game.World.Spawn(game.World.Template("snake").Root, bug.Position);
        game.Run("3");

        Assert.Equal(2, game.All<SpawnSnakeDie>().Count);
    }

    [Theory, InlineData(0), InlineData(1), InlineData(3)]
    public void A_burst_scatters_three_effects_a_wave_within_its_ranges(int waves)
    {
        var game = Play.Grid("H.......\n########");
        var at = new Vector2(3, 4);
        var burst = game.World.Spawn(game.World.Template("snake-burst").Root, at).Require<SpawnSnakeDie>();
        (burst.number, burst.rangerX, burst.rangerY, burst.time) = (waves, 1, 2, 0.05f);
        // Positions are taken relative to the burst, so they can be held directly against its two
        // ranges.
        List<Vector2> Effects() => [.. game.Named("snake-pop").Select(pop => pop.Position - at)];

        // The first wave comes out on the first tick and the rest follow 0.05 seconds apart. With
        // three waves there are 3 effects after one tick and 9 after the wait; with none there are
        // 0 both times.
        game.Run("1");
        Assert.Equal(Math.Min(waves, 1) * 3, Effects().Count);
        game.Wait(0.05f * waves);

        Assert.Equal(waves * 3, Effects().Count);
        Assert.All(Effects(), offset => Assert.True(Math.Abs(offset.X) <= 1 && Math.Abs(offset.Y) <= 2));
    }

    [Theory, InlineData("snake-fire"), InlineData("lantern-fire")]
    public void A_fireball_that_meets_nothing_is_removed_outside_the_level(string kind)
    {
        var game = Play.Grid("H.......\n########");
        // The ball starts two units left of the level and heads further away. Being just outside
        // does not end it, as it is still there a second later; it goes only when it is farther
        // out.
        var fire = game.World.Spawn(game.World.Template(kind).Root, new(-2, 2));
        fire.Require<Body>().Velocity = new(-3, 2);

        game.Wait(1);
        Assert.False(fire.IsRemoved);
        game.Until(() => fire.IsRemoved);
    }

    [Theory, InlineData("fire-snake-left", 8), InlineData("perch", 6), InlineData("flying-fish", 6)]
    public void A_thawed_one_hurts_again(string kind, float seconds)
    {
        var game = InCorridor(kind, "#H..e...#", PowerForm.Ice);
        var lurker = game.The<Lurker>();
        // The wait stops just short of the thaw: for a fire snake, 7.4 seconds on top of the 30
        // ticks of walking. Hob is still held off by the ice then.
        game.Until(() => lurker.IsFrozen, "fire").Run("30 right").Wait(seconds - 0.6f);
        Assert.True(lurker.IsFrozen);

        // Hob keeps pressing against it as the ice ends, and dropping from the ice form to the big
        // one shows that it hurts again.
        game.Until(() => game.Hob.status == PowerForm.Big, "right", ticks: 40);
        Assert.Empty(game.All<CubeIceSnake>());
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Bumps_weights_blasts_and_lava_do_nothing(string kind)
    {
        foreach (var tag in (string[])[Tags.BrickUp, Tags.Thung, Tags.Boom, Tags.Lava])
        {
            // The zone is two units across and centred on the cell beside the lurker, so it
            // reaches into the lurker's own cell.
            var zone = $"{{ tag = '{tag}', BoxCollider = {{ Size = [2, 2], IsTrigger = true }} }}";
            var game = Begin("H.......ze.\n###########", PowerForm.Big, ('z', zone), ('e', Still(kind)));

            Assert.False(game.Run("5").The<Lurker>().IsDead);
        }
    }

    [Theory, InlineData("perch"), InlineData("flying-fish")]
    public void Hob_kills_a_fish_by_coming_down_on_it(string kind)
    {
        var game = Begin(Drop, Still(kind));
        var fish = game.The<Fish>();

        // Hob simply falls on the fish. The second that follows would show up any harm done to him
        // by the dead one.
        game.Until(() => fish.IsDead, ticks: 60).Wait(1);

        Assert.Equal(PowerForm.Big, game.Hob.status);
    }

    [Fact]
    public void A_shoal_sends_fish_to_Hobs_side_at_its_beat_and_none_in_a_pause()
    {
        var game = Begin(Pond, "shoal");
        var first = game.The<FishFly>();
        // The leap goes to the left, the side that Hob is on.
        Assert.InRange(first.DistanceJumpX, -6, -4);

        // The game is paused for 400 ticks, and the first fish must stay the only one. After it is
        // resumed the shoal sends another within 60 ticks of the first being gone.
        game.Run("1 pause, 400");
        Assert.Equal([first], game.All<FishFly>());

        game.Run("1 confirm").Until(() => first.IsRemoved);
        game.Until(() => game.All<FishFly>().Count == 1, ticks: 60);
    }

    [Fact]
    public void A_perch_patrols_and_keeps_leaping_at_a_Hob_who_stays_near()
    {
        // Moves the perch two cells nearer to Hob and keeps the row as wide as it was, so that a
        // few steps bring him into its sight.
        var game = Begin(Pond.Replace("....e", "..e.."), "perch");
        var perch = game.The<FishRunFly>();
        var start = perch.Position;

        // The patrol goes more than a unit to either side of its start at an unchanged height,
        // before Hob comes near.
        game.Until(() => perch.Position.X < start.X - 1.1f).Until(() => perch.Position.X > start.X + 1.1f);
        Assert.Equal(start.Y, perch.Position.Y);

        game.Run("16 right").Until(() => perch.Position.Y > start.Y + 2.5f);
        Assert.True(perch.DistanceJumpX < 0);
        game.Until(() => perch.Position.Y < start.Y - 0.1f);
        Assert.InRange(game.SecondsUntil(() => perch.Position.Y > start.Y + 0.5f), 2.2, 8);
    }

    [Fact]
    public void A_perch_frozen_on_its_patrol_is_ready_to_leap_as_soon_as_it_thaws()
    {
        // A delay of 30 would outlast the six seconds of ice, so the prompt leap after the thaw
        // shows that the freeze has done away with the wait.
        var game = Begin(Pond, "{ template = 'perch', FishRunFly.timeDelay = 30 }");
        var perch = game.The<FishRunFly>();
        var line = perch.Position.Y;

        game.World.Spawn(game.World.Template("ice-shot").Root, perch.Position);
        game.Until(() => perch.IsFrozen, ticks: 5).Until(() => !perch.IsFrozen, ticks: 6 * Clock.TicksPerSecond + 5);
        // Sight is set to 9 only after the thaw, and Hob is about seven units off, so he is first
        // noticed at that moment.
        perch.DistanceWithPlayer = 9;
        game.Until(() => perch.Position.Y > line + 1, ticks: 60);
    }

    [Fact]
    public void A_perch_that_sights_Hob_from_its_ice_leaps_as_it_thaws_though_he_has_gone()
    {
        var game = Begin(Pond, "{ template = 'perch', FishRunFly.DistanceWithPlayer = 0 }");
        var perch = game.The<FishRunFly>();
        var line = perch.Position.Y;
        game.World.Spawn(game.World.Template("ice-shot").Root, perch.Position);
        game.Until(() => perch.IsFrozen, ticks: 5);

        // Hob is within sight only for one second in the middle of the freeze. The leap after the
        // thaw must therefore come from a sighting that the perch kept.
        perch.DistanceWithPlayer = 30;
        game.Wait(1);
        perch.DistanceWithPlayer = 0;

        game.Until(() => !perch.IsFrozen, ticks: 6 * Clock.TicksPerSecond)
            .Until(() => perch.Position.Y > line + 1, ticks: 90);
    }

    [Fact]
    public void A_perch_that_sights_Hob_as_it_swings_up_leaps_with_its_patrol_on_and_drifts_along_the_next_swing()
    {
        const string quick = "timeDelay = 0.05, speedSwingUp = [0, 0.5], DistanceWithPlayer = 30";
        var game = Begin(Pond, $"{{ template = 'perch', FishRunFly = {{ {quick} }} }}");
        var perch = game.The<FishRunFly>();
        var line = perch.Position.Y;
        // Waits out one whole leap and returns how far the perch moves sideways in the first 20
        // ticks of the swing up that follows.
        float SwingAcross()
        {
            // The leap ends a unit under the line, where the swing up begins.
            game.Until(() => perch.Position.Y > line + 1).Until(() => perch.Position.Y < line - 0.999f).Run("1");
            var x = perch.Position.X;
            return game.Run("20").The<FishRunFly>().Position.X - x;
        }

        // Sighted from its patrol, the leap ends the patrol.
        Assert.Equal(0, SwingAcross(), 0.01);
        // Sighted on the way up, by then it has lost Hob again; the leap waits for the line, where the patrol resumes.
        perch.DistanceWithPlayer = 0;
        // The patrol runs at 1.4 units a second; at 60 ticks a second that would be about 0.47 in
        // 20 ticks. Abs is there because the drift may go either way.
        Assert.Equal(20 * 1.4 / Clock.TicksPerSecond, Math.Abs(SwingAcross()), 0.05);
    }

    [Theory, InlineData("ice-shot"), InlineData("fire-shot")]
    public void A_perch_hit_under_the_line_neither_swings_up_nor_leaps(string shot)
    {
        var game = Begin(Pond, "{ template = 'perch', FishRunFly.DistanceWithPlayer = 9 }");
        var perch = game.The<FishRunFly>();
        var line = perch.Position.Y;
        game.Until(() => perch.Position.Y < line - 0.3f);

        game.World.Spawn(game.World.Template(shot).Root, perch.Position);
        var hitAt = game.Run("2").The<FishRunFly>().Position.Y;
        // Five seconds is less than the ice lasts, so an iced perch is watched while still frozen.
        // A burnt one is watched until it is removed; neither may rise above where it was hit.
        for (var tick = 0; tick < 5 * Clock.TicksPerSecond && !perch.IsRemoved; tick++)
        {
            game.Run("1");
            Assert.True(perch.Position.Y <= hitAt);
        }

        // Only the iced perch is alive here, and it must leap well over the line once it has
        // thawed.
        if (!perch.IsDead)
            game.Until(() => perch.Position.Y > line + 2, ticks: 120);
    }

    [Fact]
    public void A_perch_thawed_under_the_line_leaps_at_a_Hob_in_sight_from_where_it_is()
    {
        // Both swings are slowed to 0.3. From 0.3 or more under the line a swing back would take
        // at least a second, so being above it within half a second means a leap from where it
        // was.
        const string slow = "speedSwingUp = [0, 0.3], speedUpDownAfterFrozen = [0, 0.3]";
        var game = Begin(Pond, $"{{ template = 'perch', FishRunFly = {{ DistanceWithPlayer = 9, {slow} }} }}");
        var perch = game.The<FishRunFly>();
        var line = perch.Position.Y;
        game.Until(() => perch.Position.Y < line - 0.3f).Until(() => perch.Position.Y > line - 0.8f);

        game.World.Spawn(game.World.Template("ice-shot").Root, perch.Position);
        game.Until(() => perch.IsFrozen, ticks: 5).Until(() => !perch.IsFrozen, ticks: 6 * Clock.TicksPerSecond + 5);
        Assert.True(perch.Position.Y < line - 0.3f);

        Assert.InRange(game.SecondsUntil(() => perch.Position.Y > line + 0.5f), 0, 0.5);
    }

    [Fact]
    public void A_perch_kept_winded_by_one_swing_up_leaps_again_as_soon_as_the_next_brings_it_back()
    {
        var game = Begin(Pond, "{ template = 'perch', FishRunFly.DistanceWithPlayer = 9 }");
        var perch = game.The<FishRunFly>();
        var line = perch.Position.Y;
        // Up and Under leave a gap between 0.5 over the line and 0.1 under it, so small movements
        // about the line are not taken for a leap.
        bool Up() => perch.Position.Y > line + 0.5f;
        bool Under() => perch.Position.Y < line - 0.1f;

        game.Until(Up).Until(Under).Until(Up).Until(Under);

        // The third leap follows 0.5 to 1.2 seconds after the second fall, sooner than the 2.2
        // seconds or more that A_perch_patrols_and_keeps_leaping_at_a_Hob_who_stays_near expects
        // after a first leap.
        Assert.InRange(game.SecondsUntil(Up), 0.5, 1.2);
    }

    [Fact]
    public void A_perch_that_leaps_out_of_sight_lands_under_the_line_and_waits_there_until_seen()
    {
        // Drops the two top rows of Pond for a single long one, and adds 48 cells of solid ground
        // to the others. Each row is then 72 wide, with room to take Hob out of view.
        var game = Begin(
            $"#......H{new string('.', 63)}#\n{string.Join('\n', Pond.Split('\n')[2..].Select(row => row + new string('#', 48)))}",
            "{ template = 'perch', FishRunFly.DistanceWithPlayer = 9 }"
        );
        var perch = game.The<FishRunFly>();
        var line = perch.Position.Y;
        game.Until(() => perch.Position.Y > line + 1);

        game.Hob.Object.Position += new Vector2(45, 0);
        game.Wait(4);
        Assert.False(perch.Object.IsVisible);
        // The leap is finished out of sight and ends one unit under the line, but the swing up
        // does not begin there.
        Assert.Equal(line - 1, perch.Position.Y, 0.001);

        game.Hob.Object.Position -= new Vector2(45, 0);
        game.Until(() => perch.Position.Y == line, ticks: 90);
    }

    [Fact]
    public void An_imp_leaps_at_its_beat_dives_head_first_and_falls_to_ice_as_to_fire()
    {
        var game = Begin(Field, "ginger-imp", PowerForm.Ice);
        var imp = game.The<EnemyE17LavaBoy>();
        var rest = imp.Position.Y;

        // At 0.9 seconds the imp is still upright; at 1.2 it is turned over and 3.8 units above
        // its resting place.
        game.Wait(0.9f);
        Assert.Equal(1, imp.Object.LocalScale.Y);
        game.Wait(0.3f);
        Assert.Equal(-1, imp.Object.LocalScale.Y);
        Assert.Equal(rest + 3.8, imp.Position.Y, 0.1);
        game.Until(() => imp.Position.Y == rest);
        // The imp comes back to exactly where it rested and stays there for 1.75 seconds before
        // the next leap.
        Assert.Equal(3.75 - 2, game.SecondsUntil(() => imp.Position.Y > rest), 0.05);

        // The wait lets the next leap get under way, so that Hob's shot meets the imp in the air.
        game.Wait(1.35f).Until(() => imp.Require<SpriteAnimator>().Clip == ClipNames.Die, "fire", ticks: 40);
        // It still burns to the touch as it falls.
        Assert.Equal(Layers.Enemy, imp.Object.Layer);
        Assert.Equal(2, game.SecondsUntil(() => imp.IsRemoved), 0.05);
    }

    /// <summary>
    /// Puts the stilling settings into a template entry. For flying-fish it gives { template =
    /// 'flying-fish', FishFly.TimeDuration = 9000 }. The kind has to be a key of Stilled, or the
    /// lookup throws.
    /// </summary>
    static string Still(string kind) => $"{{ template = '{kind}', {Stilled[kind]} }}";

    /// <summary>
    /// Lays a floor just as long as the row, so "#H..e...#" gets nine solid cells under it, and
    /// puts the stilled lurker at e.
    /// </summary>
    static Play InCorridor(string kind, string row, PowerForm form) =>
        Begin($"{row}\n{new string('#', row.Length)}", Still(kind), form);
}
