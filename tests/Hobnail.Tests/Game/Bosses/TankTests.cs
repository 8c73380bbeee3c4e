using System.Numerics;
using Hobnail.Game.Bosses;
using Hobnail.Game.Bosses.Tank;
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

        game.Until(() => gear.Drive == Drive.Charging, "right");
        Assert.Equal(8, gear.Position.X - game.Hob.Position.X, tolerance: 0.2);
        game.Until(() => gear.Drive == Drive.AtMarker, "left");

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

        foreach (var pillars in (int[])[3, 2 * 19, 3])
        {
            HashSet<FirePillar> seen = [];
            game.Until(() => gear.Drive == Drive.Firing);
            game.Until(() =>
            {
                seen.UnionWith(game.All<FirePillar>());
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
        game.Until(() => pot.Phase.Now == Turret.Shut, ticks: 20);
        Assert.Equal(0, pot.Object.LocalPosition.X);

        Stomp(game.Wait(3.5f));
        Assert.Equal((1, 4), (head.i, game.BossHealth()));
    }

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
            Assert.Equal(0, game.Profile.Boss);
            Stomp(game.Until(() => pot.Phase.Now == Turret.Holding));
        }
        var wreck = gear.Position;
        Assert.Equal((2, 13, 0), (game.Profile.Boss, game.Profile.NumberUnlock, game.BossHealth()));
        Assert.NotEmpty(game.Named("tank-flare"));

        game.Wait(5);
        Assert.IsType<StageClear>(Dialog.Topmost(game.World));
        Assert.Empty(game.Named("tank-flare"));
        Assert.Equal(wreck, game.The<BO2Gear>().Position);
    }

    [Fact]
    public void The_fire_column_rises_by_its_pieces_and_throws_only_what_is_not_in_the_air()
    {
        var game = Fights.Begin("2-6").Wait(2);
        var column = game.The<BossFire>();
        Assert.Equal(column.LengthMidBoss, game.Named("fire-column-piece").Count);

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

    static Play AtMarker(PowerForm form = PowerForm.Small)
    {
        var game = Fights.Begin("2-6", form);
        var gear = game.The<BO2Gear>();
        return game.Until(() => gear.Drive == Drive.Charging, "right")
            .Until(() => gear.Drive == Drive.AtMarker, "left");
    }

    static void Stomp(Play game)
    {
        game.DropOn(game.The<checkPlayerJump>());
        game.Hob.Position = game.The<Arena>().Position - new Vector2(8, 2);
    }
}
