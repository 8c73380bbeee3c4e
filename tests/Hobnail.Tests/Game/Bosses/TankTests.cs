/*
 * Plays the 2-6 tank fight and checks the tank's round between marker and charge, the bombs and
 * fire pillars it causes, the switch under its lid, its hatches, the fire column and its end. Most
 * tests begin with AtMarker, which lures the tank out of waiting and stops at the moment it
 * reaches the marker, where the lid opens. BO2Gear reports the driving, BO2Attack the phase of the
 * turret, and checkPlayerJump counts the hits in i. Land, Gather and Stomp then drop a bomb,
 * collect pillars tick by tick, or hit the switch and take Hob away.
 */
using System.Globalization;
using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Bosses;
using Hobnail.Game.Bosses.Tank;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Level.Hazards;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Bosses;

public sealed class TankTests
{
    [Fact]
    public void It_waits_for_Hob_and_then_goes_round()
    {
        var game = Fights.Begin("2-6").Wait(2);
        var (gear, pot) = (game.The<BO2Gear>(), game.The<BO2Attack>());
        Assert.Equal(Drive.Waiting, gear.Drive);

        // The tank stays in Waiting for as long as Hob keeps away; walking right sets it charging
        // once he is about 8 units from it. He then runs left, ahead of it.
        game.Until(() => gear.Drive == Drive.Charging, "right");
        Assert.Equal(8, gear.Position.X - game.Hob.Position.X, tolerance: 0.2);
        game.Until(() => gear.Drive == Drive.AtMarker, "left");

        // The three phases add up to 5 s at the marker, so after 5.5 s the tank must already be
        // running back.
        game.Watch(5.5f, () => (gear.Drive, pot.Phase.Now))
            .AssertBeginsWith(
                ((Drive.AtMarker, Turret.Swaying), 2),
                ((Drive.AtMarker, Turret.Holding), 2),
                ((Drive.AtMarker, Turret.Shut), 1)
            );
        Assert.Equal(Drive.RunningBack, gear.Drive);
    }

    [Theory]
    [InlineData(-8.8f)]
    [InlineData(8.8f)]
    public void Small_and_big_bombs_rain_by_turns_on_Hobs_side_and_it_always_comes_back_to_the_marker(float hobX)
    {
        var game = AtMarker();
        var (gear, middle) = (game.The<BO2Gear>(), game.The<Arena>().Position);
        game.Hob.Position = middle + new Vector2(hobX, -2);
        var stop = gear.Position.X;

        // The middle barrage is the big one, with 38 pillars against 3 for the small ones before
        // and after it, so the two kinds take turns.
        foreach (var pillars in (int[])[3, 2 * 19, 3])
        {
            HashSet<FirePillar> seen = [];
            game.Until(() => gear.Drive == Drive.Firing);
            game.Until(() =>
            {
                seen.UnionWith(game.All<FirePillar>());
                // Waiting for the pillars to be gone as well keeps the last ones of this barrage
                // from being counted in the next.
                return gear.Drive == Drive.AtMarker && game.All<FirePillar>() is [];
            });
            Assert.Equal(pillars, seen.Count);
            Assert.All(seen, pillar => Assert.Equal(Math.Sign(hobX), Math.Sign(pillar.Position.X - middle.X)));
            Assert.Equal(stop, gear.Position.X, tolerance: 0.1);
        }
    }

    [Fact]
    public void A_stomp_counts_once_and_only_while_the_lid_is_open()
    {
        var game = AtMarker();
        var (head, pot) = (game.The<checkPlayerJump>(), game.The<BO2Attack>());

        Stomp(game.Wait(0.3f));
        Assert.Equal((1, 4), (head.i, game.BossHealth()));
        // A stomp cuts the open time short: the lid is shut within 20 ticks and the pot is back at
        // local 0. The stomp after a further 3.5 s then finds it closed and changes nothing.
        game.Until(() => pot.Phase.Now == Turret.Shut, ticks: 20);
        Assert.Equal(0, pot.Object.LocalPosition.X);

        Stomp(game.Wait(3.5f));
        Assert.Equal((1, 4), (head.i, game.BossHealth()));
    }

    /// <summary>
    /// The second row starts one hit short of the limit, so the same stomp kills instead of
    /// knocking the turret back.
    /// </summary>
    [Theory]
    [InlineData(0, Turret.KnockedBack, Turret.Shut)]
    [InlineData(BO2Attack.HitsToKill - 1, Turret.Dead, Turret.Dead)]
    public void The_switch_can_be_stomped_from_the_first_sway_until_the_lid_has_come_home(
        int hitsBefore,
        Turret hit,
        Turret after
    )
    {
        var game = Fights.Begin("2-6");
        var (gear, pot, head) = (game.The<BO2Gear>(), game.The<BO2Attack>(), game.The<checkPlayerJump>());
        var box = head.Require<BoxCollider>();
        game.Until(() => gear.Drive == Drive.Charging, "right");
        Assert.False(box.Enabled);

        game.Until(() => gear.Drive == Drive.AtMarker, "left");
        head.i = hitsBefore;
        Stomp(game.Wait(0.3f));
        var seen = game.Watch(1, () => (pot.Phase.Now, box.Enabled)).Select(step => step.State);
        // The collider stays enabled during the knockback and is off once the lid is home. In the
        // fatal case the phase is Dead both times, so only the collider tells the two steps apart.
        Assert.Equal([(hit, true), (after, false)], seen);
    }

    [Fact]
    public void A_big_bomb_that_lands_during_the_wave_of_another_draws_the_rest_of_that_wave_to_itself()
    {
        // The gun holds small bombs, so whatever lands now is taken for a big one.
        var game = Fights.Begin("2-6");
        HashSet<FirePillar> seen = [];
        Land(game, "tank-big-bomb", -6);
        // The second bomb must land while the first wave is still spreading, and 0.45 s is enough
        // for part of it only.
        Gather(game, seen, 0.45f);
        Land(game, "tank-big-bomb", 2);
        Gather(game, seen, 1.5f);

        var middle = game.The<Arena>().Position.X;
        // A full wave is 19 pillars, one in the centre and nine pairs. Four pairs come up around
        // the first bomb, and the other five appear around the second on top of its own 19. The
        // dividing line at -2 lies halfway between the bombs at -6 and 2.
        Assert.Equal(
            (1 + 2 * 4, 19 + 2 * 5),
            (seen.Count(p => p.Position.X < middle - 2), seen.Count(p => p.Position.X > middle - 2))
        );
    }

    [Fact]
    public void A_bomb_that_lands_during_a_charge_does_not_count_towards_the_next()
    {
        var game = Fights.Begin("2-6");
        var gear = game.The<BO2Gear>();
        game.Until(() => gear.Drive == Drive.Charging, "right");
        // This bomb lands while the tank is still charging. The barrage that follows must give its
        // usual 3 pillars, so the early landing has not been counted in.
        Land(game, "tank-bomb", 6);
        game.Until(() => gear.Drive == Drive.Firing);

        HashSet<FirePillar> seen = [];
        game.Until(() =>
        {
            seen.UnionWith(game.All<FirePillar>());
            return gear.Drive == Drive.Charging;
        });
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void Rammed_the_marker_is_solid_only_until_2_s_after_the_tank_has_backed_off()
    {
        var game = AtMarker();
        var (gear, marker) = (game.The<BO2Gear>(), game.The<checkBoss>());
        var box = marker.Require<BoxCollider>();
        game.Until(() => gear.Drive == Drive.Firing);
        // An enemy zone on the marker stands in for the ramming tank, which makes the moment of
        // contact exact. A collider that is not a trigger is solid, and 2 s later it must be a
        // trigger again.
        game.Zone(Tags.Enemy, marker.Position + new Vector2(0, 1), 0.4f);
        game.Run("2");
        Assert.False(box.IsTrigger);

        game.Wait(2);
        Assert.True(box.IsTrigger);
    }

    [Fact]
    public void A_hatch_that_cannot_be_ridden_leaves_Hobs_steering_alone()
    {
        var game = Fights.Begin("2-6");
        var sensor = game.All<checkPlatformBoss2>().Single(s => s.bo2platform.Object.Name == "RightHatch");
        sensor.bo2platform.b = 20;
        game.Hob.SetSmoothMovement(true);

        // Hob is put into the sensor and then lifted 3 units out of it, so his arrival and his
        // leaving both get a chance to change Smooth.
        game.Hob.Position = sensor.Position;
        game.Run("3");
        game.Hob.Position = sensor.Position + new Vector2(0, 3);
        game.Run("3");
        Assert.True(game.Hob.Smooth);
    }

    /// <summary>
    /// The hit counter and the health bar are separate: a stomp gives 1 and 4, whereas a spin gives
    /// 1 and leaves the bar at 5.
    /// </summary>
    [Fact]
    public void A_spin_counts_but_leaves_the_bar_alone()
    {
        var game = AtMarker(PowerForm.Fly);
        game.Hob.Position = game.The<BO2Gear>().Position + new Vector2(-2.2f, 2);

        game.Run("10, 6 fire, 40");

        Assert.Equal((1, 5), (game.The<checkPlayerJump>().i, game.BossHealth()));
    }

    [Fact]
    public void A_hatch_takes_Hob_along_and_then_flings_him_off()
    {
        var game = AtMarker();
        var gear = game.The<BO2Gear>();
        game.Hob.Position = gear.Position + new Vector2(-2.3f, 2);

        game.Until(() => gear.Drive == Drive.Firing);
        // Hob gets no input while the tank drives off, so an unchanged offset means the hatch
        // carried him. About a second later he must be well to the left of it.
        Assert.Equal(-2.3f, game.Hob.Position.X - gear.Position.X, tolerance: 0.2);

        game.Wait(1.2f);
        Assert.True(game.Hob.Position.X < gear.Position.X - 3.4f, $"{game.Hob.Position - gear.Position}");
    }

    [Fact]
    public void The_fifth_hit_leaves_a_wreck_that_stops_exploding()
    {
        var game = AtMarker();
        var (gear, pot) = (game.The<BO2Gear>(), game.The<BO2Attack>());
        for (var hit = 0; hit < BO2Attack.HitsToKill; hit++)
        {
            // The profile must still be untouched before each hit, so the progress checked below
            // is written by the last one.
            Assert.Equal(0, game.Profile.Boss);
            Stomp(game.Until(() => pot.Phase.Now == Turret.Holding));
        }
        // The position is taken right after the fatal stomp and compared 5 s later, which shows
        // that the wreck does not drive on.
        var wreck = gear.Position;
        Assert.Equal((2, 13, 0), (game.Profile.Boss, game.Profile.NumberUnlock, game.BossHealth()));
        Assert.NotEmpty(game.Named("tank-flare"));

        game.Wait(5);
        Assert.IsType<StageClear>(Dialog.Topmost(game.World));
        Assert.Empty(game.Named("tank-flare"));
        Assert.Equal(wreck, game.The<BO2Gear>().Position);
    }

    [Fact]
    public void The_fire_column_rises_leaving_its_pieces_at_its_foot_and_throws_only_what_is_not_in_the_air()
    {
        var game = Fights.Begin("2-6").Wait(2);
        var column = game.The<BossFire>();
        var pieces = game.Named("fire-column-piece");
        Assert.Equal(column.LengthMidBoss, pieces.Count);
        var foot = pieces[0].Y;
        // The pieces stay level with each other while the column ends up 0.75 higher for each of
        // them. Their height is also logged once per piece, and it is formatted here with the
        // invariant culture so that the decimal sign matches on any machine.
        Assert.All(pieces, piece => Assert.Equal(foot, piece.Y));
        Assert.InRange(column.Position.Y - foot, 0.75f * column.LengthMidBoss, 0.75f * column.LengthMidBoss + 0.1f);
        Assert.Equal(
            column.LengthMidBoss,
            game.World.Host.RecentLog.Count(line => line == foot.ToString(CultureInfo.InvariantCulture))
        );

        // The second call comes while the flames of the first are still in the air, so it must add
        // none: 3 are found left of the column, not 6.
        column.FireBarJump();
        column.FireBarJump();
        game.Wait(1);
        Assert.Equal(3, game.Named("stray-flame").Count(flame => flame.X < column.Position.X));
    }

    [Fact]
    public void Whatever_Hob_does_the_lid_opens_again()
    {
        var game = AtMarker(PowerForm.Fly);
        var (gear, head) = (game.The<BO2Gear>(), game.The<checkPlayerJump>());
        game.Romp(
            longestWait: 15,
            gear,
            isOpen: () =>
            {
                // A tank that could be beaten would cut the trial short.
                head.i = 0;
                return gear.Drive == Drive.AtMarker;
            }
        );
    }

    /// <summary>
    /// Hob has to go right first, because the tank only starts once he is near, and then left so
    /// that it follows him to the marker. The returned game stands at the first tick of AtMarker,
    /// and the waits in the tests count from there.
    /// </summary>
    static Play AtMarker(PowerForm form = PowerForm.Small)
    {
        var game = Fights.Begin("2-6", form);
        var gear = game.The<BO2Gear>();
        return game.Until(() => gear.Drive == Drive.Charging, "right")
            .Until(() => gear.Drive == Drive.AtMarker, "left");
    }

    /// <summary>Drops a bomb onto the arena's floor.</summary>
    static void Land(Play game, string bomb, float x) =>
        game
            .World.Spawn(game.World.Template(bomb).Root, game.The<Arena>().Position + new Vector2(x, -3.2f + 0.6f))
            .Require<BomBoss>()
            .check = true;

    /// <summary>
    /// The game runs one tick at a time because pillars come and go, and a single look at the end
    /// would miss those already gone. At 60 ticks a second, 0.45 s makes 27 looks.
    /// </summary>
    static void Gather(Play game, HashSet<FirePillar> seen, float seconds)
    {
        for (var tick = 0; tick < seconds * 60; tick++)
            seen.UnionWith(game.Run("1").All<FirePillar>());
    }

    /// <summary>
    /// Hob ends up 8 units left of the middle and 2 below it, away from the tank, so he does not
    /// touch the switch again by himself.
    /// </summary>
    static void Stomp(Play game)
    {
        game.DropOn(game.The<checkPlayerJump>());
        game.Hob.Position = game.The<Arena>().Position - new Vector2(8, 2);
    }
}
