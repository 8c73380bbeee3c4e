/*
 * Builds small worlds from text grids, sends Hob, enemies, blasts or plain trigger zones at the
 * blocks in them, and checks what the blocks pay, how they move and when they go. A digit in a
 * grid stands for the template or override passed beside it. Run, Wait and Until move one world
 * forward and can be chained, so the order of calls is the timeline of a test, and an assertion
 * between two of them looks at that very moment. The tests share constants alone; a second
 * scenario in the same test begins a world of its own.
 */
using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Level;
using Hobnail.Game.Level.Blocks;
using Hobnail.Game.Level.Blocks.Ice;
using Hobnail.Game.Level.Bombs;
using Hobnail.Game.Level.Items;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Level;

public sealed class BlockTests
{
    /// <summary>Hob under a block "1".</summary>
    public const string Overhead = """
        #...............#
        #...............#
        #...............#
        #...............#
        #.......1.......#
        #...............#
        #.......H.......#
        #################
        """;

    /// <summary>A whole jump, and time to land.</summary>
    public const string Knock = "25 jump, 35";

    /// <summary>
    /// Gives a coin tin a known load of three, and doubles as a marker: the ramming test compares
    /// its argument with this text, because an override is not a name that Named can look up.
    /// </summary>
    const string ThreeCoins = "{ template = 'coin-tin', Brick.item = ['block-coin', 'block-coin', 'block-coin'] }";

    /// <summary>
    /// The second number is both the count of coins expected and the knock at which the tin must
    /// already look empty, so the row with no items expects the disabled clip before the first
    /// knock.
    /// </summary>
    [Theory]
    [InlineData(ThreeCoins, 3)]
    [InlineData("{ template = 'tin', Brick.item = ['block-coin', 'block-coin'] }", 2)]
    [InlineData("{ template = 'tin', Brick.item = [] }", 0)]
    [InlineData("gold-tin", 6)]
    public void A_tin_pays_one_coin_a_knock_until_it_is_empty(string tin, int coins)
    {
        var game = Moves.Begin(Overhead, PowerForm.Small, ('1', tin));
        var block = game.The<ItemBlock>();
        var rest = block.Position;
        // Runs once more than there are coins. With 3 coins the checks see 0, 1, 2 and 3 paid, and
        // the fourth knock hits an empty tin, which the totals after the loop show to be worth
        // nothing: still 3 coins and 600 points.
        for (var knock = 0; knock <= coins; knock++)
        {
            Assert.Equal(knock == coins, block.Require<SpriteAnimator>().Clip == ClipNames.BrickDisable);
            Assert.Equal(knock, game.Manager.Coin);
            game.Run(Knock);
        }
        Assert.Equal((coins, coins, 200 * coins), (game.Manager.Coin, game.Hob.numberCoin, game.Manager.Points));

        // An empty tin still jumps when hit. Stopping while it is off its rest height lets the
        // next line look for the upward check in the middle of the bump, before the tin has
        // settled.
        game.Until(() => block.Position.Y > rest.Y, "jump");
        Assert.Empty(game.All<checkUpBrick>());
        game.Wait(1);
        Assert.Equal(rest, block.Position);
    }

    [Fact]
    public void With_his_arms_full_Hob_only_bumps_a_tin()
    {
        var game = Moves.Begin("....?...\n........\n........\n...H.1..\n########", PowerForm.Small, ('1', "bomb"));
        var tin = game.The<Brick>();
        var rest = tin.Position;
        // Hob stops within reach of the bomb, and the single tick of fire picks it up, so the jump
        // that follows is made with full arms. The tin must rise and yet pay nothing.
        game.Until(() => game.Hob.Position.X > 3.65f, "right").Run("6, 1 fire, 5");
        game.Until(() => tin.Position.Y > rest.Y, "jump").Wait(0.5f);
        Assert.Equal(0, game.Manager.Coin);
    }

    [Fact]
    public void Overlapping_bumps_leave_a_block_where_it_was_and_its_last_item_comes_once()
    {
        var game = Moves.Begin(Overhead, PowerForm.Small, ('1', "tin"));
        var tin = game.The<Brick>();
        var rest = tin.Position;
        game.Until(() => tin.Position.Y > rest.Y, "jump");
        // The first bump is still under way here, so the blast one unit above the rest position
        // starts a second one on a tin that is already displaced. A bump that took its current
        // height for home would leave the tin too high.
        game.World.Spawn(game.World.Template("blast").Root, rest with { Y = rest.Y + 1 });
        game.Wait(1);
        Assert.Equal(rest, tin.Position);
        Assert.Single(game.All<PowerItem>());
    }

    [Theory]
    [InlineData(PowerForm.Small, false)]
    [InlineData(PowerForm.Big, true)]
    [InlineData(PowerForm.Fly, true)]
    public void Only_a_grown_Hob_breaks_shortbread(PowerForm form, bool breaks)
    {
        var game = Moves.Begin(Overhead, form, ('1', "shortbread")).Run(Knock);
        Assert.Equal(breaks ? 0 : 1, game.All<BrickFrag>().Count);
        // The list is made right after the knock, so it still holds the pieces when they have left
        // the world and their removal can be checked below.
        var pieces = game.Named("shortbread-corner").Concat(game.Named("shortbread-crumb")).ToList();
        // Hob stands straight under the block, so the sign tells on which side of it a piece
        // flies: two to the left and two to the right. Sorting makes the order in which they are
        // found irrelevant.
        Assert.Equal(breaks ? [-1, -1, 1, 1] : [], pieces.Select(p => Math.Sign(p.X - game.Hob.Position.X)).Order());
        game.Wait(2);
        Assert.DoesNotContain(pieces, piece => !piece.IsRemoved);
    }

    [Theory]
    [InlineData("coin-tin")]
    [InlineData("shortbread")]
    public void A_knock_from_below_fells_the_enemy_on_top(string block)
    {
        const string Perch = """
            #.......#
            #...c...#
            #..#1#..#
            #.......#
            #.......#
            #...H...#
            #########
            """;
        var game = Moves.Begin(Perch, PowerForm.Small, ('1', block));
        var enemy = game.Awake<Enemy>();
        // The enemy has to die within 40 ticks of the jump; the wait itself is the check, as no
        // assertion follows.
        game.Until(() => enemy.EnemyState.Dead, "jump", ticks: 40);
    }

    [Theory]
    [InlineData(ThreeCoins, true)]
    [InlineData("shortbread", false)]
    [InlineData("item-ice", false)]
    [InlineData("bomb-ice", false)]
    public void A_spinning_shell_rams_blocks_and_a_walker_does_not(string block, bool stays)
    {
        const string Lane = """
            #.......H............#
            #....................#
            #....................#
            #.1.....d............#
            ######################
            """;
        // The walker starts right beside the block while Hob is penned in between two walls, so
        // for three seconds nothing but the walker can touch it.
        var idle = Moves.Begin("#H#..1c...#\n###########", PowerForm.Big, ('1', block));
        // The override has no name of its own, so it is looked up under the template it is built
        // on; the second world then reuses the name found here.
        var untouched = idle.Named(block == ThreeCoins ? "coin-tin" : block).Single();
        idle.Wait(3);
        Assert.Equal((false, 0), (untouched.IsRemoved, idle.Manager.Coin));

        var game = Moves.Begin(Lane, PowerForm.Big, ('1', block));
        var (snail, target) = (game.Awake<Enemy>(), game.Named(untouched.Name).Single());
        // Landing once is not enough: Hob steps aside, waits a second and lands again to send the
        // shell spinning along the lane to the block.
        game.LandOn(snail).StepAside(1).Wait(1).LandOn(snail);
        // A tin survives the hit and shows it by paying its first coin, whereas shortbread and ice
        // show it by being removed.
        game.Until(() => stays ? game.Manager.Coin == 1 : target.IsRemoved, ticks: 180);
        Assert.Empty(game.All<checkUpBrick>());
    }

    [Theory]
    [InlineData("coin-tin")]
    [InlineData("shortbread")]
    public void A_charging_walker_rams_blocks(string block)
    {
        var game = Moves.Begin("#...........#\n#.1..H...b..#\n#############", PowerForm.Big, ('1', block));
        var (bug, target) = (game.Awake<Enemy>(), game.Named(block).Single());
        // Hob stands between the charging bug and the block. He jumps when it is less than 1.8
        // units away, so that it runs on beneath him instead of meeting him first.
        game.Until(() => bug.RamsBlocks && bug.Position.X - game.Hob.Position.X < 1.8f).Run("25 jump");
        game.Until(() => target.IsRemoved || game.Manager.Coin == 1, ticks: 60);
    }

    [Theory]
    [InlineData("coin-tin")]
    [InlineData("shortbread")]
    [InlineData("empty-tin")]
    public void A_knock_jolts_a_block_a_moment_later_and_it_is_back_within_a_quarter_second(string block)
    {
        var game = Moves.Begin(Overhead, PowerForm.Small, ('1', block));
        var tin = game.Named(block).Single();
        var rest = tin.Position.Y;
        var sensor = tin.GetInChildren<HeadSensor>()!.Require<BoxCollider>();
        // Contact with the sensor is the zero point of the timing below, so the samples do not
        // depend on how long the jump took to get there.
        game.Until(() => game.Hob.Require<BoxCollider>().Bounds.Overlaps(sensor.Bounds), "jump");

        // Each sample advances the world by one tick. ToList is needed because the heights are
        // read several times, and a lazy sequence would run the game on again at each reading.
        var heights = Enumerable.Range(0, 16).Select(_ => game.Run("1").The<Bump>().Position.Y - rest).ToList();
        Assert.All(heights.Take(2), h => Assert.Equal(0, h, 0.001f));
        Assert.Equal(0.3f, heights.Max(), 0.02f);
        // The peak of 0.3 must fall on the eighth to tenth sample, about the middle of the
        // sixteen, and the last sample must be back at rest.
        Assert.InRange(heights.IndexOf(heights.Max()), 7, 9);
        Assert.Equal(0, heights[^1], 0.001f);
    }

    [Fact]
    public void A_conkers_shell_does_not_break_shortbread_and_its_breaker_clears_it_at_once()
    {
        const string Lane = "#...........#\n#.1..H...b..#\n#############";
        // With its DesBrick collider switched off, the conker can touch the brick with its body
        // alone, which must leave it whole.
        var shielded = Moves.Begin(
            Lane,
            PowerForm.Big,
            ('1', "shortbread"),
            ('b', "{ template = 'conker', children.DesBrick.BoxCollider.Enabled = false }")
        );
        var bug = shielded.Awake<Enemy>();
        shielded.Until(() => bug.RamsBlocks && bug.Position.X - shielded.Hob.Position.X < 1.8f).Run("25 jump");
        shielded.Wait(1.5f);
        Assert.Single(shielded.All<BrickFrag>());

        var game = Moves.Begin(Lane, PowerForm.Big, ('1', "shortbread"));
        var brick = game.The<BrickFrag>();
        var sides = brick.Object.GetInChildren<CheckBrickFragColliderEnemy>()!;
        // A small zone with the charging tag takes the place of the enemy at the side check. The
        // walker starts seven columns from the brick, so a removal within two ticks is the work of
        // the zone.
        game.Zone(Tags.RunFast, sides.Position + new System.Numerics.Vector2(0.6f, 0), 0.2f);
        game.Run("2");
        Assert.True(brick.Object.IsRemoved);
    }

    [Fact]
    public void A_hidden_tin_shows_only_to_a_jump_from_straight_below()
    {
        // The first knock reveals the tin and pays; the second proves that it gives neither
        // another block nor another coin.
        var below = Moves.Begin(Overhead, PowerForm.Small, ('1', "hidden-coin")).Run(Knock).Run(Knock);
        Assert.Equal((1, 1), (below.All<BrickInvisible>().Count, below.Manager.Coin));

        // Here Hob drops through the hidden tin from above, and below he jumps at it from the
        // side; neither may reveal it.
        var falling = Moves.Begin(".H.\n...\n.1.\n...\n...\n###", PowerForm.Small, ('1', "hidden-coin")).Wait(2);
        Assert.Empty(falling.All<BrickInvisible>());

        var beside = Moves.Begin("......\n...1..\n......\n.H....\n######", PowerForm.Big, ('1', "hidden-coin"));
        beside.Run("30 right jump, 60");
        Assert.Empty(beside.All<BrickInvisible>());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_hidden_tin_remembers_a_rising_Hob_until_anything_leaves_it(bool somethingLeaves, int shown)
    {
        const string Ledge = "......\n..1...\n......\n..=...\n......\n..H...\n######";
        var game = Moves.Begin(Ledge, PowerForm.Big, ('1', "hidden-coin"));
        var sensor = game.The<checkBrickInvisible>();
        // This zone sits on the player layer beside the tin and keeps it hidden until it is
        // removed, which lets the test choose the moment. The passer is there to leave the sensor
        // on demand.
        var watcher = game.Zone("Watcher", sensor.Position + new Vector2(1.05f, -0.4f), 0.1f);
        watcher.Layer = Layers.Player;
        var passer = game.Zone("Passer", sensor.Position + new Vector2(-0.3f, -0.4f), 0.1f);

        game.Run("25 jump, 40");
        // Makes sure of the premise: Hob has come to rest on the ledge and is still inside the
        // sensor, so he is not the one who has left it.
        Assert.True(
            game.IsGrounded && game.Hob.Require<BoxCollider>().Bounds.Overlaps(sensor.Require<BoxCollider>().Bounds)
        );
        Assert.Empty(game.All<BrickInvisible>());

        // The passer goes while the watcher still holds the tin back. That wipes out the memory of
        // Hob's rise, so removing the watcher afterwards reveals nothing.
        if (somethingLeaves)
            passer.Remove();
        watcher.Remove();
        if (shown == 0)
            Assert.Empty(game.Wait(1.5f).All<BrickInvisible>());
        else
        {
            // Found, it lingers a moment, and gives no second block.
            game.Until(() => game.All<BrickInvisible>().Count == 1, ticks: 70);
            // The spent sensor is still there after 5 ticks and gone after 7, and its removal must
            // leave the one revealed block alone.
            Assert.False(game.Run("5").The<checkBrickInvisible>().Object.IsRemoved);
            Assert.True(game.Run("2").World.Find<checkBrickInvisible>() is null);
            Assert.Single(game.All<BrickInvisible>());
        }
    }

    [Theory]
    [InlineData("ice-block", PowerForm.Fire, true)]
    [InlineData("item-ice", PowerForm.Fire, true)]
    [InlineData("bomb-ice", PowerForm.Fire, true)]
    [InlineData("ice-block", PowerForm.Ice, false)]
    [InlineData("item-ice", PowerForm.Ice, false)]
    [InlineData("ice-block", PowerForm.Fly, false)]
    [InlineData("brittle-ice", PowerForm.Fly, true)]
    public void Fire_breaks_all_ice_and_a_spin_the_brittle_kind(string ice, PowerForm form, bool breaks)
    {
        var game = Moves.Begin("......1.\n......1.\n..H...1.\n########", form, ('1', ice));
        // Fire is shot from where he stands, but a spin has to touch the ice, so the flying form
        // first walks 40 ticks towards the stack. One broken block of the three is enough.
        game.Run(form == PowerForm.Fly ? "40 right, 1 fire" : "1 fire").Wait(2);
        Assert.Equal(breaks, game.All<IceBlock>().Count < 3);
    }

    [Fact]
    public void A_bomb_in_ice_goes_off_a_second_after_the_knock_and_takes_its_neighbours_along()
    {
        // The replacement is as long as the text it replaces, so the columns stay aligned and the
        // first O hangs over Hob, with a second O to its right and a breakable B at either end.
        var game = Moves.Begin(Overhead.Replace(".1..", "BOOB"), PowerForm.Small);
        var first = game.All<CubeIceBoom>()[0];
        // Time is counted from the first cracked frame: no blast after 58 ticks, one after 63. The
        // neighbour follows later, which is why a single blast is expected at that point.
        game.Until(() => first.Require<SpriteAnimator>().Clip == ClipNames.CubeCrack, "jump").Run("58");
        Assert.Empty(game.All<BoomInIce>());
        game.Run("5");
        Assert.Single(game.All<BoomInIce>());
        game.Wait(2);
        Assert.Equal((0, 0, 0), (game.All<IceBlock>().Count, game.All<BrickFrag>().Count, game.All<BoomInIce>().Count));
    }

    [Fact]
    public void Thawing_ice_drops_Hob_and_loose_ice_hardens_before_he_reaches_it()
    {
        // Hob still stands on the ice after 4.8 seconds and has fallen to the floor a second
        // later.
        var thaw = Moves.Begin(".H.\n.1.\n...\n###", PowerForm.Small, ('1', "thawing-ice")).Wait(4.8f);
        Assert.True(thaw.Hob.Position.Y > 2.4f);
        Assert.True(thaw.Wait(1).Hob.Position.Y < 1.6f);

        var loose = Moves.Begin(".H..1...\n########", PowerForm.Small, ('1', "loose-ice")).Run("60 right");
        Assert.True(loose.Hob.Position.X < loose.The<CubeIceSmallRun>().Position.X);
        loose.The<CubeIceSmallRun>().SetActiveDie(true);
        Assert.Empty(loose.Wait(0.7f).All<CubeIceSmallRun>());
    }

    [Fact]
    public void Thawing_ice_out_of_sight_waits_to_be_seen_before_it_counts_down()
    {
        var game = Moves.Begin(
            $"H{new string('.', 45)}1.\n{new string('#', 48)}",
            PowerForm.Small,
            ('1', "thawing-ice")
        );
        var ice = game.The<CubeIceB>();

        // Eight seconds out of sight would be more than enough to thaw it. Once seen, it must last
        // 5 seconds and be gone by 5.3, so the count starts at first sight.
        game.Wait(8).Until(() => ice.Object.IsVisible, "right").Wait(5);
        Assert.False(ice.Object.IsRemoved);
        game.Wait(0.3f);
        Assert.True(ice.Object.IsRemoved);
    }

    [Fact]
    public void Ice_that_was_left_behind_keeps_its_item_until_it_is_seen_again()
    {
        var game = Moves.Begin($".*.H{new string('.', 56)}\n{new string('#', 60)}", PowerForm.Small);
        var ice = game.The<CubeIceItem>();
        // The blast hits the ice a second after it has left the view; the item may appear only
        // when Hob has walked back.
        game.Until(() => !ice.Object.IsVisible, "right").Wait(1).Blast(ice.Position);
        Assert.Empty(game.Wait(2).All<PowerItem>());

        game.Until(() => ice.Object.IsVisible, "left").Run("40 left");
        Assert.Single(game.All<PowerItem>());
    }

    [Theory]
    [InlineData("coin-tin")]
    [InlineData("item-ice")]
    public void A_block_ignores_a_Hob_who_brushes_it_while_he_clings_to_a_wall(string block)
    {
        var game = Moves.Begin("...#\n...#\n.H.#\n...#\n...#\n...#\n...#\n...#\n####", PowerForm.Small);
        game.Until(() => game.Hob.BehaviorState.WallClinging, "right").Run("3 right");
        // The block is spawned once he clings, since its place depends on the height at which he
        // caught the wall: 0.3 above the top of his box.
        var head = game.Hob.Position with { Y = game.Hob.Require<BoxCollider>().Bounds.Max.Y + 0.3f };
        var placed = game.World.Spawn(game.World.Template(block).Root, head);

        game.Run("20 right").Wait(1);
        Assert.Equal((false, 0), (placed.IsRemoved, game.Manager.Coin));
    }

    [Theory]
    [InlineData("shortbread", Tags.BomBoss, true)]
    [InlineData("frozen-lollipop", Tags.Destroy, true)]
    [InlineData("lollipop", Tags.Destroy, false)]
    public void Some_zones_remove_only_some_things(string template, string tag, bool removes)
    {
        // The doubled braces yield single ones in the interpolated text. The zone starts one row
        // above the thing, and the offset of -0.5 lowers it towards it.
        var zone = $"{{ tag = '{tag}', at = [0, -0.5], BoxCollider.IsTrigger = true }}";
        var game = Play.Grid("....2.\nH...1.\n######", ('1', template), ('2', zone)).Wait(0.3f);

        Assert.Equal(removes, game.Named(template).Count == 0);
    }
}
