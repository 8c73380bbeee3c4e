/*
 * Exercises the flying enemies: the bat that swoops, the paper lantern that bobs and shoots, and
 * the gnat that darts until something stops it. Tests usually begin on a small sky map, often with
 * the flier's speed set to zero so that position and distance stay fixed while one rule is
 * checked. Shots are mostly spawned right on the flier instead of being aimed by Hob, which keeps
 * the timing exact. Bat and lantern share many tests as raiders, with Still supplying the settings
 * that hold each in place. The gnat has its own rules for ice, throwing and points.
 */
using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Common.Ice;
using Hobnail.Game.Enemies.Common.Spawning;
using Hobnail.Game.Enemies.Special.Fliers;
using Hobnail.Game.Player;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies.Special;

public sealed class FlierTests
{
    /// <summary>Hob well to the left of whatever flies in, below it.</summary>
    internal const string Sky = """
        #...............e......#
        #......................#
        #......................#
        #......................#
        #......H...............#
        ########################
        """;

    /// <summary>
    /// The flier is five tiles, 4 units, to Hob's right and only one row above his, low enough for
    /// him to reach.
    /// </summary>
    const string LowSky = """
        #......................#
        #...........e..........#
        #......H...............#
        ########################
        """;

    [Fact]
    public void A_bat_stops_and_warns_then_swoops_to_the_floor_and_drifts_on_at_its_height()
    {
        var game = Begin(Sky, "bat");
        var bat = game.Awake<EnemyE13>();

        // The change of colour is the warning, and it marks the spot where the bat has stopped.
        game.Until(() => bat.Require<Sprite>().Color != Color.White);
        var start = bat.Position;
        Assert.Equal(6, start.X - game.Hob.Position.X, 0.05);
        Assert.Equal(start, game.Wait(0.9f).Awake<EnemyE13>().Position);
        // With the 0.9 seconds already waited, 8 ticks more put the whole warning at about one
        // second.
        game.Until(() => bat.EnemyState.Attack, ticks: 8);

        Assert.Equal(start.Y - 3, game.Wait(1).Awake<EnemyE13>().Position.Y, 0.05);
        game.Until(() => bat.EnemyState.Idle).Wait(1);
        // The swoop covers 7 units to the left, and the second of idle flight after it adds 1.2.
        Assert.Equal(start.X - 7 - 1.2, bat.Position.X, 0.1);
        Assert.Equal(start.Y, bat.Position.Y, 0.05);
        Assert.Equal(ClipNames.Idle, bat.Clip());
    }

    [Fact]
    public void A_bat_whose_swoop_is_short_swoops_again_where_it_ends_until_its_attack_is_over()
    {
        var game = Begin(Sky, "{ template = 'bat', EnemyE13.tg = 1 }");
        var bat = game.Awake<EnemyE13>();
        var level = bat.Position.Y;
        var x = game.Until(() => bat.EnemyState.Attack).Awake<EnemyE13>().Position.X;

        var again = game.Wait(1.5f).Awake<EnemyE13>().Position;
        Assert.Equal(x - 7, again.X, 0.2);
        // It has come 7 units along and is 3 down, so a new swoop has begun from where the first
        // ended and not from the starting point.
        Assert.Equal(level - 3, again.Y, 0.1);
        game.Until(() => bat.EnemyState.Idle);
        Assert.Equal(level, bat.Position.Y, 0.1);
    }

    [Fact]
    public void A_bat_frozen_in_its_swoop_drops_as_a_step_and_climbs_back_when_it_thaws()
    {
        var game = Begin(Sky, "bat", PowerForm.Ice);
        var bat = game.Awake<EnemyE13>();
        var level = bat.Position.Y;
        game.Until(() => bat.EnemyState.Attack).Wait(0.5f).Attack(bat);
        var x = bat.Position.X;

        game.Wait(1.5f);
        // The ice takes away its sideways speed entirely, so it falls straight down.
        Assert.Equal(x, bat.Position.X);
        // The floor is one tile thick, so 0.8 is its top and the bat rests on it.
        Assert.Equal(0.8, bat.Position.Y, 0.05);
        Assert.True(bat.ground.Active);

        game.Until(() => bat.Position.X - game.Hob.Position.X < 1, "right").Run("25 right jump, 20 right");
        game.Until(() => !bat.EnemyState.Frozen).Wait(1);
        // The height it had before the swoop is kept through the ice and the fall, and it returns
        // there within a second.
        Assert.Equal(level, bat.Position.Y, 0.05);
    }

    [Theory, InlineData("bat"), InlineData("paper-lantern")]
    public void A_frozen_raider_is_thrown_and_breaks_where_it_lands(string kind)
    {
        var game = Begin(Field, kind, PowerForm.Ice);
        var raider = game.Awake().Single();

        game.Attack(raider).Wait(0.6f).Lift(raider).ThrowTo(1);
        // Read while it is still in flight, before the landing breaks it.
        Assert.True(raider.IsLethal);
        game.Until(() => raider.EnemyState.Die1, ticks: 60).Run("1");
        Assert.False(raider.Require<StompSensor>().teen);

        // Landing more than 3 units away shows that it was really thrown and didn't just drop at
        // Hob's feet.
        Assert.True(raider.Position.X > game.Hob.Position.X + 3);
    }

    // A knocked-out gnat drops far too fast to be caught.
    [Theory, InlineData("bat"), InlineData("paper-lantern")]
    public void A_flier_knocked_out_in_the_air_can_be_stomped_as_well(string kind)
    {
        var game = Begin(Drop, $"{{ template = '{kind}', at = [0, 0.8] }}");
        var flier = game.Awake().Single();

        game.World.Spawn(game.World.Template("fire-shot").Root, flier.Position + new Vector2(0, 0.1f));
        // The shot needs no help from Hob, so he can land on the flier while it is still falling
        // from the knock-out.
        game.Until(() => flier.EnemyState.Die1, ticks: 5).LandOn(flier);

        // The total for the knock-out and the stomp together.
        Assert.Equal(100, game.Manager.Points);
        game.Until(() => flier.IsRemoved, ticks: 62);
    }

    [Fact]
    public void A_lantern_bobs_and_fires_every_two_seconds_and_its_fire_glances_off_the_floor()
    {
        var game = Begin(
            Sky.Replace("...e", "e..."),
            "{ template = 'paper-lantern', EnemyE14.Speed = 0 }",
            PowerForm.Small
        );
        // The map edit moved it three columns nearer, 4.8 units from Hob, and with Speed at 0 it
        // moves only up and down.
        var lantern = game.Awake<EnemyE14>();
        var level = lantern.Position.Y;

        game.Until(() => lantern.EnemyState.Attack).Run("2");
        var (fire, held) = (game.The<FireEnemyE14>(), lantern.Position.Y);
        Assert.Equal(level + 0.4, held, 0.1);
        // It hangs at exactly the same height while it attacks; the bobbing belongs to the idle
        // state.
        Assert.Equal(held, game.Wait(0.5f).Awake<EnemyE14>().Position.Y);
        game.Until(() => lantern.EnemyState.Idle);
        // One second idle, added to the attack, makes up the two second cycle.
        Assert.Equal(1, game.SecondsUntil(() => lantern.EnemyState.Attack), 0.05);

        game.Until(() => !fire.Enabled);
        // Half the speed it flies with, (-3.4, -1.7), and the vertical part turned upward by the
        // floor.
        Assert.Equal(new(-1.7f, 0.85f), fire.Require<Body>().Velocity);
        game.Until(() => fire.IsRemoved, ticks: 20);
    }

    [Theory]
    [InlineData("lantern", 0.4f)]
    [InlineData("gnat", 0)]
    public void Ice_on_a_flier_soon_after_a_thaw_melts_when_a_thaw_of_its_last_ice_falls_due(string kind, float aim)
    {
        // Neither flier may move or attack here: a moving gnat would run into a wall, and a range
        // of 0 keeps the lantern from firing.
        var game =
            kind == "gnat"
                ? Begin(LowSky, "{ template = 'gnat', EnemyE18.Speed = 0 }", PowerForm.Ice)
                : Begin(Field, "{ template = 'paper-lantern', Raider.rangerAttackMax = 0 }", PowerForm.Ice);
        var flier = game.Awake().Single();
        var state = flier.EnemyState;
        double FrozenFor(float after)
        {
            game.Wait(after).World.Spawn(game.World.Template("ice-shot").Root, flier.Position + new Vector2(0, aim));
            game.Until(() => game.All<CubeIce>().Count != 0, ticks: 5);
            // Both the ice cube and the state must be gone, since either alone could lag behind
            // the other.
            return game.SecondsUntil(() => game.All<CubeIce>().Count == 0 && !state.Frozen);
        }

        Assert.Equal(6, FrozenFor(0), 0.05);
        var x = flier.Position.X;
        // Every frame of that ice set a thaw, and they fall due one a frame for six seconds.
        Assert.InRange(FrozenFor(1), 0, 0.04);
        // Once those are over, it melts six seconds after that brief ice.
        Assert.Equal(0.5, FrozenFor(5.5f), 0.05);
        // Counting from the first ice: it melts at 6, the second forms and melts at about 7, and
        // the third forms at 12.5 and melts at 13. Its own thaws fall due until 19, so ice at 19.1
        // meets none of them and lasts the full six seconds.
        Assert.Equal(6, FrozenFor(6.1f), 0.05);
        Assert.Equal(x, flier.Position.X, 0.01);
    }

    /// <summary>Its band is measured from it to Hob, leftward, and neither end of it counts.</summary>
    [Theory]
    [InlineData("bat", -0.1, 0.1, true)]
    [InlineData("bat", 0, 0.1, false)]
    [InlineData("bat", -0.1, 0, false)]
    [InlineData("paper-lantern", -0.1, 0.1, true)]
    [InlineData("paper-lantern", 0, 0.1, false)]
    [InlineData("paper-lantern", -0.1, 0, false)]
    public void A_raider_attacks_only_with_Hob_strictly_inside_its_band(string kind, float min, float max, bool attacks)
    {
        // A first game only measures the gap, about 7.2, so that the second can set its band
        // around that exact number.
        var gap = Gap(Begin(Sky, $"{{ template = '{kind}', {Still(kind)} }}"));
        // With an offset of 0 the end of the band equals the gap itself, which tells a strict
        // comparison from one that includes the end.
        var band = $"Raider = {{ rangerAttaCkMin = {Number(gap + min)}, rangerAttackMax = {Number(gap + max)} }}";
        var game = Begin(Sky, $"{{ template = '{kind}', {Still(kind)}, {band} }}");

        var attacked = false;
        for (var tick = 0; tick < 90 && !attacked; tick++)
        {
            // The gap must match the first game's on each tick, or the band would no longer sit
            // where it was set.
            Assert.Equal(gap, Gap(game));
            // The bat shows its attack first by its warning colour and the lantern by its clip, so
            // either one counts.
            attacked =
                game.Run("1").Awake().Single() is var raider
                && (raider.Require<Sprite>().Color != Color.White || raider.Clip() == ClipNames.Attack);
        }
        Assert.Equal(attacks, attacked);

        static float Gap(Play game) => game.Awake().Single().Position.X - game.Hob.Position.X;
        // The "R" format reads back as the same float, and the invariant culture keeps a point as
        // the decimal mark whatever the machine's settings.
        static string Number(float value) => value.ToString("R", System.Globalization.CultureInfo.InvariantCulture);
    }

    [Theory, InlineData("bat"), InlineData("paper-lantern")]
    public void A_raider_never_attacks_Hob_on_its_right_however_close(string kind)
    {
        // Hob is two tiles to the right, so the gap is -1.6: far nearer than the 6 at which a bat
        // strikes, but on the wrong side.
        const string behind = """
            #...............e......#
            #......................#
            #......................#
            #......................#
            #.................H....#
            ########################
            """;
        var game = Begin(behind, $"{{ template = '{kind}', {Still(kind)} }}");

        for (var tick = 0; tick < 120; tick++)
            Assert.True(game.Run("1").Awake().Single().EnemyState.Idle);
    }

    /// <summary>Only the lantern goes without the flash when the block under it is bumped.</summary>
    [Theory]
    [InlineData("bat", Tags.BrickUp, 1)]
    [InlineData("bat", Tags.Kill, 1)]
    [InlineData("bat", Tags.Boom, 0)]
    [InlineData("paper-lantern", Tags.BrickUp, 0)]
    [InlineData("paper-lantern", Tags.Kill, 1)]
    [InlineData("paper-lantern", Tags.KillAll, 1)]
    [InlineData("paper-lantern", Tags.Boom, 0)]
    public void A_raider_knocked_out_by_the_level_shows_the_hit_flash_as_its_own_rule_says(
        string kind,
        string tag,
        int flashes
    )
    {
        // A range of 0 keeps the raider from attacking, so the flash can come only from the
        // knock-out.
        var game = Begin(Drop, $"{{ template = '{kind}', Raider.rangerAttackMax = 0, {Still(kind)} }}");
        var raider = game.Awake().Single();

        game.Cover(raider, tag);

        // Each tag knocks it out; only the flash differs from one case to the next.
        Assert.True(raider.EnemyState.Die1);
        Assert.Equal(flashes, game.Named("hit-effect").Count);
    }

    /// <summary>Its rays reach 0.4; it flies down and to the left at (-3.4, -1.7).</summary>
    [Theory]
    [InlineData("floor", -1.7, 0.85)]
    [InlineData("wall", 1.7, -0.85)]
    [InlineData("corner", -1.7, 0.85)]
    [InlineData("Hob", -3.4, -1.7)]
    public void A_lantern_fireball_goes_out_at_half_speed_off_what_it_meets_and_flies_on_through_Hob(
        string meets,
        float x,
        float y
    )
    {
        var game = Begin("#............#\n#............#\n#.........H..#\n##############", "paper-lantern");
        var tile = game.World.Scene.Grid.Tile;
        // Each surface is 0.3 away, inside the rays' reach of 0.4. The wall case sits at 2.8, 2
        // units above the floor, so only the wall is met.
        var at = meets switch
        {
            "floor" => new Vector2(6 * tile, tile + 0.3f),
            "wall" => new Vector2(tile + 0.3f, 3.5f * tile),
            "corner" => new Vector2(tile + 0.3f, tile + 0.3f),
            _ => game.Hob.Position + new Vector2(0, 0.5f),
        };
        var fire = game.World.Spawn(game.World.Template("lantern-fire").Root, at).Require<FireEnemyE14>();

        game.Run("2");

        // A floor flips the vertical part and a wall the horizontal; in the corner the result is
        // the floor's. Hob changes neither part nor the speed.
        Assert.Equal(new(x, y), fire.Require<Body>().Velocity);
        // The fireball is spent even where it flies on, as it does through Hob.
        Assert.Equal(ClipNames.Die, fire.Require<SpriteAnimator>().Clip);
        game.Until(() => fire.IsRemoved, ticks: 18);
    }

    /// <summary>Its art is turned the same way whichever way it darts.</summary>
    [Theory, InlineData(2, 23 * 0.8 - 0.5), InlineData(-2, 0.8 + 0.5)]
    public void A_gnat_hovers_then_darts_until_a_wall_ends_it_for_no_points(float speed, double end)
    {
        var game = Begin(LowSky, $"{{ template = 'gnat', EnemyE18.Speed = {speed} }}");
        var gnat = game.Awake<EnemyE18>();
        var start = gnat.Position;

        Assert.Equal(0.4, game.SecondsUntil(() => gnat.EnemyState.Attack), 0.06);
        // It hovers without drifting, so the dart begins exactly where it was placed.
        Assert.Equal(start, gnat.Position);
        game.Wait(1);
        Assert.Equal((start.Y, 270), (gnat.Position.Y, gnat.Object.Rotation));
        Assert.Equal(start.X + speed, gnat.Position.X, 0.05);

        game.Until(() => gnat.IsRemoved);
        // Its rays reach 0.5, so it ends that far from the wall's face: 18.4 - 0.5 = 17.9 on the
        // right, 0.8 + 0.5 = 1.3 on the left.
        Assert.Equal(end, gnat.Position.X, 0.05);
        Assert.Equal(0, game.Manager.Points);
    }

    [Fact]
    public void A_frozen_gnat_is_let_go_rather_than_thrown_and_darts_on_from_there()
    {
        // Lowered by 0.65 so that Hob can get at it, and slow enough not to travel far before the
        // ice hits.
        var game = Begin(LowSky, "{ template = 'gnat', at = [0, -0.65], EnemyE18 = { Speed = -0.5 } }", PowerForm.Ice);
        var gnat = game.Awake<EnemyE18>();

        // Hob lets go in the middle of a jump, so a gnat that could fall or be thrown would leave
        // this spot.
        game.Attack(gnat).Lift(gnat).Run("20 jump, 1 fire jump, 2");
        var left = gnat.Position;
        Assert.Null(gnat.Object.Parent);
        // Once carried, it bears him no more.
        Assert.False(game.Run("30").Awake<EnemyE18>().ground.Active);
        Assert.Equal(left, gnat.Position);
        game.Run("30 right").Until(() => gnat.EnemyState.Attack);
        // The dart starts from where he released it and not from where it was first placed.
        Assert.Equal(left, gnat.Position);
    }

    [Fact]
    public void A_knocked_out_gnat_drops_rather_than_tumbling_away()
    {
        var game = Begin(LowSky, "{ template = 'gnat', EnemyE18.Speed = 0 }", PowerForm.Fire);
        var gnat = game.Awake<EnemyE18>();
        game.World.Spawn(game.World.Template("fire-shot").Root, gnat.Position);
        game.Until(() => gnat.EnemyState.Die1, ticks: 5);
        var height = gnat.Position.Y;

        game.Wait(0.2f);

        // A drop of more than 0.5 within 0.2 seconds rules out hanging in place or being tossed
        // upward first.
        Assert.True(gnat.Position.Y < height - 0.5f);
        Assert.Equal(50, game.Manager.Points);
    }

    [Fact]
    public void A_frozen_gnat_knocked_out_stays_in_its_ice_until_it_is_gone()
    {
        var game = Begin(LowSky, "{ template = 'gnat', EnemyE18.Speed = 0 }", PowerForm.Ice);
        var gnat = game.Awake<EnemyE18>();
        game.World.Spawn(game.World.Template("ice-shot").Root, gnat.Position);
        game.Until(() => gnat.EnemyState.Frozen, ticks: 5).Run("2");
        var place = gnat.Position;

        game.World.Spawn(game.World.Template("fire-shot").Root, gnat.Position);
        // Dead and frozen at once: the knock-out neither breaks the ice nor starts the drop.
        game.Until(() => gnat.EnemyState.Die1, ticks: 5).Wait(1);

        // A full second later it hasn't moved and is still on the layer for things that can be
        // lifted.
        Assert.Equal((place, Layers.Liftable), (gnat.Position, gnat.Object.Layer));
        Assert.Single(game.All<CubeIce>());
        game.Until(() => gnat.IsRemoved, ticks: 65);
    }

    /// <summary>
    /// Unlike the sky maps it has a ceiling. The open space runs from 0.8 to 3.2 in height and
    /// starts at 0.8 on the left, so 1.2 is 0.4 from the wall or the floor, 2.8 is 0.4 from the
    /// ceiling, and 2 is clear of both.
    /// </summary>
    const string Room = """
        ########################
        #......................#
        #......................#
        #......H...............#
        ########################
        """;

    /// <summary>It has rays to its sides and below it, each 0.5 long, and none above.</summary>
    [Theory]
    [InlineData("a wall beside it", 1.2f, 2, true)]
    [InlineData("the floor below it", 10, 1.2f, true)]
    [InlineData("the ceiling above it", 10, 2.8f, false)]
    [InlineData("nothing near it", 10, 2, false)]
    public void A_gnat_with_something_of_its_mask_at_hand_is_gone_in_its_first_frame(
        string near,
        float x,
        float y,
        bool gone
    )
    {
        var game = Begin(Room, PowerForm.Big);
        var gnat = game.World.SpawnAwake(game.World.Template("gnat").Root, new(x, y));
        // Set before the first tick, so the gnat is judged where it was put and not after moving.
        gnat.Require<EnemyE18>().Speed = 0;

        game.Run("1");

        // Passes when just one of the two is true: expected gone and missing, or expected to stay
        // and present.
        Assert.True(gone != gnat.Exists(), near);
        Assert.Equal(0, game.Manager.Points);
    }

    [Fact]
    public void A_gnat_frozen_against_a_wall_lasts_until_it_thaws()
    {
        var game = Begin(Room, PowerForm.Ice);
        var gnat = game.World.SpawnAwake(game.World.Template("gnat").Root, new(10, 2)).Require<EnemyE18>();
        gnat.Speed = 0;
        game.World.Spawn(game.World.Template("ice-shot").Root, gnat.Position);
        game.Until(() => gnat.EnemyState.Frozen, ticks: 5);

        // Moved by hand to 0.4 from the wall, where an unfrozen gnat would be gone in one tick.
        gnat.Position = new(1.2f, gnat.Position.Y);
        game.Wait(1);
        Assert.False(gnat.IsRemoved);

        game.Until(() => !gnat.EnemyState.Frozen).Run("1");
        // The rays work again as soon as the ice is gone, and one tick is enough.
        Assert.True(gnat.IsRemoved);
    }

    [Fact]
    public void A_stomped_gnat_scores_the_combo_above_itself_and_drops_like_a_stone_until_it_is_gone()
    {
        // A ray length of 0 keeps walls and floor from removing the gnat, so only the stomp can
        // end it.
        var game = Begin(Drop, "{ template = 'gnat', EnemyE18 = { Speed = 0, RayLength = 0 }, at = [0, 1] }");
        var gnat = game.Awake<EnemyE18>();
        var height = gnat.Position.Y;

        game.LandOn(gnat);
        Assert.Equal(50, game.Manager.Points);
        Assert.Equal(height + 0.8, game.The<MoveText>().Position.Y, 0.1);
        // A stomp doesn't flatten it; its scale stays at one.
        Assert.Equal(Vector2.One, gnat.Object.LocalScale);

        // Under a pull of 150 it falls 3 in its first fifth of a second.
        game.Wait(0.2f);
        // Half of 150 times 0.2 squared is 3, and asking for 2.5 leaves room for a late first
        // tick.
        Assert.True(gnat.Position.Y < height - 2.5f);
        game.Until(() => gnat.IsRemoved, ticks: 50);
    }

    /// <summary>Settings that keep a raider in its place.</summary>
    static string Still(string kind) =>
        kind == "bat" ? "EnemyE13.SpeedIdle = 0" : "EnemyE14 = { Speed = 0, speedVertical = 0 }";
}
