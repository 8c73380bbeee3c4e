/*
 * Checks what Hob's shots do from the key press to their removal: when one may leave, how fast,
 * how it bounces and how it bursts. Some tests fire by playing a route in a Yard level and then
 * read the shot's flags. Those built on Loose instead wake a shot already placed in the scene,
 * which lets them change its settings. Several lean on Hob.number being 2 again once a shot is
 * over.
 */
using Hobnail.Engine.Graphics;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Player;
using Hobnail.Game.Player.Shots;

namespace Hobnail.Tests.Game.Player;

public sealed class ShootingTests
{
    const string Alley = "#..........#\n#..........#\n#....H.....#\n############";

    /// <summary>A shot of the fire template with other settings, let loose at a point once he has turned left.</summary>
    static (Play Game, PlayerShot Shot) Loose(string settings, float height = 1.6f, string rows = Alley)
    {
        // The shot lies inactive in the scene until he has turned left, because it takes its
        // direction from the way he faces.
        var game = Yard.Start(
            rows,
            extra: $"[[object]]\nname = 'Shot'\ntemplate = 'fire-shot'\nactive = false\nat = [4, {height}]\n{settings}"
        );
        var thing = game.Run("2 left, 2").World.AllObjects.Single(o => o.Name == "Shot");
        thing.Active = true;
        return (game, thing.Require<PlayerShot>());
    }

    [Theory]
    [InlineData(PowerForm.Fire, "left", -1)]
    [InlineData(PowerForm.Ice, "right", 1)]
    public void One_shot_at_a_time_bounces_to_the_wall_and_bursts(PowerForm form, string way, int sign)
    {
        // The second press comes while the first shot is in flight and must add none.
        var game = Yard.Start(Alley, form).Run($"2 {way}, 2, 2 fire, 9, 2 fire");
        var shot = Assert.Single(game.All<ProjectileB>());
        Assert.Equal(($"{form}", $"{form} Throw"), (shot.NameProjectile, game.Clip));

        game.Until(() => shot.FireBar).Until(() => shot.FireDie);
        // He starts in the fifth of ten open tiles, so the nearer wall is 4.5 × 0.8 = 3.6 away;
        // more than 3 puts the burst at a wall.
        Assert.True(sign * (shot.Position.X - game.X) > 3);
        Assert.Equal("FireDie", shot.Require<SpriteAnimator>().Clip);

        game.Wait(0.5f);
        Assert.Equal((true, 2), (shot.IsRemoved, game.Hob.number));
    }

    [Fact]
    public void A_walk_that_cuts_into_a_shot_shows_until_the_shot_has_played_out()
    {
        // The last two ticks hold no key, yet the walk clip must still show.
        var game = Yard.Start(Alley, PowerForm.Fire).Run("2 fire, 8 right, 2");
        Assert.Equal("Fire Walk", game.Clip);

        Assert.Equal("Fire Idle", game.Run("30").Clip);
    }

    [Theory]
    [InlineData(Tags.Enemy, true)]
    [InlineData(Tags.FirePillar, true)]
    [InlineData(Tags.FireBoom, true)]
    [InlineData(Tags.Boss, true)]
    [InlineData(Tags.Item, false)]
    public void A_shot_bursts_on_a_foe_or_else_ends_out_of_range(string tag, bool bursts)
    {
        var game = Yard.Start(Yard.Flat, PowerForm.Fire);
        game.Put(tag, 3);
        var shot = game.Run("3 fire").The<ProjectileB>();

        // Hob.number returns to 2 whether the shot hit something or ran out of range, so one wait
        // serves both cases.
        game.Until(() => game.Hob.number == 2);
        Assert.Equal((bursts, bursts), (shot.FireDie, shot.Position.X - game.X < 9));

        // The tuple is evaluated left to right, so IsRemoved is read after the half second.
        Assert.Equal((2, true), (game.Wait(0.5f).Hob.number, shot.IsRemoved));
    }

    [Theory]
    [InlineData(PowerForm.Small, "1")]
    [InlineData(PowerForm.Big, "1")]
    [InlineData(PowerForm.Fire, "3 down")]
    [InlineData(PowerForm.Fire, "90 right")]
    public void He_cannot_shoot_without_the_power_crouched_or_against_a_wall(PowerForm form, string before) =>
        Assert.Empty(Yard.Start(Alley, form).Run($"{before}, 3 fire").All<ProjectileB>());

    /// <summary>
    /// Jump is repeated in each step to keep it held while fire goes down; 13.2 is 11 × 1.2.
    /// </summary>
    [Theory]
    [InlineData("2 fire, 3", 11)]
    [InlineData("2 left, 2 left fire, 3", -11)]
    [InlineData("1 jump, 4 jump, 2 jump fire, 3 jump", 13.2)]
    public void A_shot_leaves_along_the_ground_or_faster_from_the_air(string route, float speed)
    {
        var shot = Yard.Start(Yard.Flat, PowerForm.Fire).Run(route).The<ProjectileB>();

        Assert.Equal(speed, shot.Require<ControllerEnemy>().Speed.X, 0.001f);
    }

    [Fact]
    public void A_shot_that_meets_a_roof_comes_down_at_half_its_bounce()
    {
        var (game, shot) = Loose(
            "ProjectileB = { vector = [4, 0], velocity = [4, 14] }",
            rows: "############\n" + Alley
        );
        var mover = shot.Require<ControllerEnemy>();

        // Stops in the tick of the hit, before the speed can change again: 14 up becomes 7 down.
        game.Until(() => mover.State.IsCollidingAbove, ticks: 120);

        Assert.Equal(-7, mover.Speed.Y, 0.001f);
    }

    [Fact]
    public void A_call_that_comes_too_soon_after_a_shot_ends_its_pose_and_shoots_nothing()
    {
        var game = Yard.Start(Alley, PowerForm.Fire);
        game.Hob.Shotting();
        Assert.Equal((true, 1), (game.Run("1").State.Firing, game.All<ProjectileB>().Count()));

        // One tick after the first shot, this call only clears Firing; after another 0.1 seconds
        // the next one shoots again.
        game.Hob.Shotting();
        Assert.Equal((false, 1), (game.Run("1").State.Firing, game.All<ProjectileB>().Count()));

        game.Wait(0.1f).Hob.Shotting();
        Assert.Equal((true, 2), (game.Run("1").State.Firing, game.All<ProjectileB>().Count()));
    }

    [Fact]
    public void A_Hob_who_cannot_move_still_shoots()
    {
        var game = Yard.Start(Alley, PowerForm.Fire);
        game.Hob.LockControl();

        Assert.Single(game.Run("3 fire").All<ProjectileB>());
    }

    [Fact]
    public void A_press_made_in_a_pause_is_dropped()
    {
        // The keys are pressed and released within the pause, so nothing may be left over for the
        // ticks after UnPause.
        var game = Yard.Start(Alley, PowerForm.Fire).Run("1 pause, 3 fire jump");

        game.Manager.UnPause();

        Assert.Empty(game.Run("5").All<ProjectileB>());
        Assert.True(game.IsGrounded);
    }

    [Theory]
    [InlineData("IceFire = { vector = [8, 0], speed = [8, 5] }")]
    [InlineData(
        "ControllerEnemy = false\nBody = {}\n"
            + "Projectile = { vector = [6, -3], velocity = [6, 3], RayLength = 0.3, LayerMask = ['Ground'] }"
    )]
    public void The_plainer_shots_fly_the_way_he_faces_and_burst_on_a_wall(string settings)
    {
        // The template's ProjectileB is switched off so that the shot named in settings is the
        // PlayerShot that Require finds. Its vector points right, but he faces left, so it must
        // end at the left wall, whose face is at 0.8.
        var (game, shot) = Loose($"ProjectileB = false\n{settings}");
        game.Until(() => shot.FireDie, ticks: 60);

        Assert.InRange(shot.Position.X, 0.8f, 1.2f);
        Assert.True(shot.Position.Y > 0.8f);
    }

    [Theory]
    [InlineData("ProjectileB = { vector = [6, 0], velocity = [6, 10] }", false)]
    [InlineData("ProjectileB = false\nIceFire = { vector = [8, 6], speed = [8, 0] }", true)]
    public void A_shot_that_bursts_in_the_air_hangs_there_unless_it_holds_its_own_pace(string settings, bool drops)
    {
        var (game, shot) = Loose(settings, height: 2.4f);
        game.Until(() => shot.FireDie, ticks: 60);
        var burst = shot.Position.Y;
        Assert.True(burst > 1.6f);

        // The shot must still be in play after 0.3 seconds, or The throws.
        Assert.Equal(drops, game.Wait(0.3f).The<PlayerShot>().Position.Y < burst - 0.5f);
    }

    [Fact]
    public void The_Fly_form_spins_with_a_hit_box_on_either_side()
    {
        var game = Yard.Start(Yard.Flat, PowerForm.Fly).Run("3 fire, 30");
        Assert.Equal("Fly Spin", game.Clip);
        Assert.Equal(2, game.World.AllObjects.Count(o => o.InPlay && o.Tag == Tags.Kill));

        game.Run("30");
        Assert.Equal(("Fly Idle", null), (game.Clip, game.World.FindTagged(Tags.Kill)));
    }
}
