/*
 * Checks what items, hits, ice and deaths do to Hob's form, health, lives and control, and above
 * all how their timers overlap. A test either walks him into a hazard drawn in the map or puts an
 * object right on him, then lets time pass and reads the result. Two forms matter throughout:
 * status is the one he has now, previousStatus the one he takes along. Sixty ticks make a second,
 * so step counts and waits in seconds add up.
 */
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Player;

public sealed class DamageTests
{
    static string Facing(char hazard) => $".H..{hazard}...........\n################";

    /// <summary>
    /// Each row gives the form before, the item, the form after, the form he takes along and the
    /// health. A borrowed power changes only the present form: Fire with BorrowedIce shows Ice but
    /// still takes Fire along. Big does not lower a Fire Hob. The row with null feeds him nothing
    /// and gives the values of a plain Big start.
    /// </summary>
    public static TheoryData<PowerForm, Power?, PowerForm, PowerForm, int> Meals =>
        new()
        {
            { PowerForm.Small, Power.Big, PowerForm.Big, PowerForm.Big, 2 },
            { PowerForm.Fire, Power.Big, PowerForm.Fire, PowerForm.Fire, 3 },
            { PowerForm.Small, Power.Fly, PowerForm.Fly, PowerForm.Fly, 3 },
            { PowerForm.Fire, Power.Ice, PowerForm.Ice, PowerForm.Ice, 3 },
            { PowerForm.Fire, Power.BorrowedIce, PowerForm.Ice, PowerForm.Fire, 3 },
            { PowerForm.Small, Power.BorrowedFire, PowerForm.Fire, PowerForm.Small, 3 },
            { PowerForm.Big, Power.Life, PowerForm.Big, PowerForm.Big, 2 },
            { PowerForm.Big, null, PowerForm.Big, PowerForm.Big, 2 },
        };

    [Theory, MemberData(nameof(Meals))]
    public void An_item_sets_his_form_and_the_one_he_takes_along(
        PowerForm before,
        Power? power,
        PowerForm after,
        PowerForm kept,
        int health
    )
    {
        var game = Yard.Start(Yard.Flat, before).Feed(power);

        Assert.Equal((after, kept, health), (game.Hob.status, game.Hob.previousStatus, game.Hob.Health));
        Assert.Equal(($"{after} Idle", power == Power.Life ? 4 : 3), (game.Clip, game.Manager.Lifes));
    }

    [Fact]
    public void Each_hit_costs_one_form_and_the_next_waits_three_seconds()
    {
        var game = Yard.Start(Yard.Flat, PowerForm.Ice);
        game.Put(Tags.Untagged, layer: Layers.Spike);

        // Nine ticks and 2.7 seconds make 2.85, just short of the three seconds, so he is still
        // Big although the spike never left him. The next 0.3 seconds pass the limit and cost the
        // second form. He is back on the Player layer before that hit falls due.
        game.Run("9");
        Assert.Equal((PowerForm.Big, PowerForm.Big), (game.Hob.status, game.Hob.previousStatus));
        Assert.True(game.Y > Yard.Floor + 0.5f && game.Hob.Object.Layer == Layers.Default);

        game.Wait(2.7f);
        Assert.Equal((PowerForm.Big, Layers.Player), (game.Hob.status, game.Hob.Object.Layer));
        game.Wait(0.3f);
        Assert.Equal((PowerForm.Small, PowerForm.Small), (game.Hob.status, game.Hob.previousStatus));
        Assert.True(game.Wait(3).State.IsDead);
    }

    /// <summary>
    /// The height is the enemy's offset from him. At 1 it meets only a standing Big Hob, while at 0
    /// it reaches him crouched as well. He holds the stick for three ticks before the enemy
    /// appears, so the crouch is already in place.
    /// </summary>
    [Theory]
    [InlineData(1, "down", PowerForm.Big)]
    [InlineData(1, "", PowerForm.Small)]
    [InlineData(0, "down", PowerForm.Small)]
    public void Crouching_saves_his_head_but_not_his_feet(float height, string held, PowerForm after)
    {
        var game = Yard.Start(Yard.Flat, PowerForm.Big).Run($"3 {held}");
        game.Put(Tags.Untagged, 0, height, Layers.Enemy);

        Assert.Equal(after, game.Run($"3 {held}").Hob.status);
    }

    [Theory]
    [InlineData('1', PowerForm.Small, "Small Die")]
    [InlineData('2', PowerForm.Small, "Small Burn")]
    [InlineData('2', PowerForm.Fly, "Big Burn")]
    [InlineData('3', PowerForm.Fire, "Eaten Die")]
    public void A_death_costs_one_life_and_his_form_whatever_follows_it(char hazard, PowerForm form, string clip)
    {
        var game = Yard.Start(Facing(hazard), form);
        game.Until(() => game.Hob.IsDown, "right");
        var place = game.X;

        // The clock runs out, and he drops below the level.
        game.Hob.EnemyKillPlayer();
        game.Run("100 right jump");

        // Three lives less one is 2, so the second kill must not count again. The stored form is 0
        // even for Fly and Fire, and the clip is still that of the first death. The exact X shows
        // that 100 ticks of right and jump did not steer the body.
        Assert.Equal((2, 0, clip), (game.Manager.Lifes, game.Profile.StatusPlayer, game.Clip));
        Assert.True(game.Y < game.Hob.FallingRanger && game.X == place);
    }

    [Theory]
    [InlineData('1', false)]
    [InlineData('2', false)]
    [InlineData('3', false)]
    [InlineData('.', true)]
    public void Only_a_fall_kills_a_protected_Hob(char hazard, bool dies)
    {
        // Without a hazard the floor has a gap three tiles wide instead. The 70 idle ticks give
        // him time to drop through it.
        var game = Yard.Start($".H..{hazard}....\n###{(dies ? "..." : "###")}###");
        game.Hob.SetNeverDie(true);

        game.Run("25 right, 70");

        Assert.Equal(dies ? 2 : 3, game.Manager.Lifes);
    }

    [Fact]
    public void His_protection_at_the_start_ends_even_where_no_level_has_announced_him()
    {
        var game = Yard.Start(Yard.Flat);
        game.Hob.SetNeverDie(true);
        // With no player known to the manager, the end of the protection has to come from Hob
        // himself.
        game.Manager.Player = null;

        Assert.False(game.Wait(2).Hob.neverDie);
    }

    /// <summary>
    /// The first flight is hit while the jump is still held from the start. The second lets go for
    /// three ticks and presses again, which turns the rise into the slower way down. The check
    /// before the hit makes sure that a hover is really under way.
    /// </summary>
    [Theory]
    [InlineData("60 right jump")]
    [InlineData("60 right jump, 3 right, 9 right jump")]
    public void A_hit_in_flight_ends_the_hover_with_the_Fly_form(string flight)
    {
        var game = Yard.Start(Yard.Flat, PowerForm.Fly).Run($"2 right, 2 right fire2, {flight}");
        Assert.True(game.State.HoverUp || game.State.HoverDown);

        game.Put(Tags.Untagged, layer: Layers.Enemy);
        game.Run("2 right jump");

        Assert.Equal((PowerForm.Big, false, false), (game.Hob.status, game.State.HoverUp, game.State.HoverDown));
    }

    /// <summary>
    /// One hazard freezes him and the other costs him a form, so a different timer is pending in
    /// each case when he dies. The ice has to be gone within one tick of the death.
    /// </summary>
    [Theory]
    [InlineData('4')]
    [InlineData('1')]
    public void No_timer_gives_back_what_a_death_took(char hazard)
    {
        var game = Yard.Start(Facing(hazard), PowerForm.Big);
        game.Until(() => game.State.Frozen || game.Hob.status == PowerForm.Small, "right");

        game.Hob.EnemyKillPlayer();
        Assert.Empty(game.Run("1").Named("hob-ice"));

        // Past the thaw and the end of his recovery from the hit.
        game.Wait(6);
        Assert.Equal((false, Layers.Default), (game.State.CanMoveFreely, game.Hob.Object.Layer));
    }

    [Fact]
    public void A_graze_shows_only_at_the_next_hit()
    {
        // Fire starts with 3 health and the graze leaves 2 without changing the form. The next hit
        // counts down from 2 to 1, so he lands on Small and skips Big.
        var game = Yard.Start(".H.5..1...\n##########", PowerForm.Fire).Run("22 right");
        Assert.Equal((PowerForm.Fire, 2), (game.Hob.status, game.Hob.Health));

        // The hit drops the form that he takes along one step from where it was, but Small he takes along only Small.
        game.Run("20 right");
        Assert.Equal((PowerForm.Small, PowerForm.Small), (game.Hob.status, game.Hob.previousStatus));
    }

    [Theory]
    [InlineData(PowerForm.Small, "Small Idle")]
    [InlineData(PowerForm.Fire, "Fire Crouch")]
    public void Ice_holds_him_helpless_and_unhurt_for_five_seconds(PowerForm form, string clip)
    {
        var game = Yard.Start(Facing('4'), form);
        var place = game.Until(() => game.State.Frozen, "right").Hob.Position;
        var spike = game.Put(Tags.Untagged, layer: Layers.Spike);

        // These 295 ticks end just before the 300 of the freeze, with left, jump and fire held all
        // along. Position and facing must not change, and the spike on top of him must not cost a
        // form.
        game.Run("295 left jump fire");
        Assert.Equal((place, 1, clip, form), (game.Hob.Position, game.Hob.Facing, game.Clip, game.Hob.status));
        Assert.Single(game.Named("hob-ice"));

        // The spike goes before the thaw, so that no hit disturbs the run. Of the next 60 ticks
        // about 55 remain after the thaw, ample to run one unit.
        spike.Remove();
        game.Run("60 left");
        Assert.True(game.X < place.X - 1 && game.Named("hob-ice").Count == 0);
    }

    [Fact]
    public void The_cheese_shields_him_from_touches_and_ice_for_ten_seconds()
    {
        var game = Yard.Start(Yard.Flat).Feed(Power.Star);
        // This one object can both freeze and hurt, and it stays on him. As soon as the shield
        // ends, between 9.8 and 10.1 seconds, it brings him down without any new contact being set
        // up.
        game.Put(Tags.IceEnemy, layer: Layers.Enemy);

        game.Wait(9.8f);
        Assert.False(game.Hob.IsDown || game.State.Frozen);
        Assert.NotNull(game.World.FindTagged(Tags.KillAll));

        Assert.True(game.Wait(0.3f).Hob.IsDown);
        Assert.Null(game.World.FindTagged(Tags.KillAll));
    }
}
