/*
 * Checks when waiting enemies wake, when they are removed or copied, and how spawners such as the
 * spout, ambush and repeater let them out. Each test builds a level from a text map through Begin,
 * steers Hob with Run, Wait and Until, then reads which enemies are awake. Several share Road,
 * whose enemy pen starts at column 50, so Hob must travel to come near it. The order of moves
 * matters, since coming near, leaving and returning are what the spawners react to.
 */
using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Common.Spawning;
using Hobnail.Game.Player;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies;

public sealed class SpawningTests
{
    /// <summary>Hob's gallery runs above the enemies' floor, with "e" far out of view.</summary>
    static readonly string Road = string.Join(
        '\n',
        "#H".PadRight(79, '.') + "#",
        new('#', 80),
        "#".PadRight(50, '.') + "#..e..#".PadRight(29, '.') + "#",
        new string('#', 80)
    );

    [Fact]
    public void An_enemy_waits_at_its_post_and_wakes_just_out_of_view()
    {
        var game = Begin(Road, "conker").Wait(3);
        var post = game.Named("conker").Single();
        // EnableE00 is the one behaviour that may be enabled at the post; any other enabled one
        // would mean the enemy was already acting unseen.
        Assert.DoesNotContain(post.Components.ToArray(), part => part is Behaviour { Enabled: true } and not EnableE00);

        var conker = game.Until(() => game.Awake().Any(), "right").Awake().Single();

        Assert.Equal(post.Position, conker.Position);
        // The enemy wakes beyond the right edge of the view, so the player doesn't see it start.
        Assert.InRange(conker.Position.X - game.World.Camera!.View.Max.X, 1, 2.5f);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void An_enemy_left_far_behind_is_removed_and_may_be_back_when_Hob_returns(bool respawn, int back)
    {
        var game = Begin(Road, $"{{ template = 'snail', EnableE00.respawn = {(respawn ? "true" : "false")} }}");
        var snail = game.Until(() => game.Awake().Any(), "right").Awake().Single();

        // A retreat of 60 ticks, even with an 11 second wait, must leave the same instance alive;
        // a copy would fail Assert.Same.
        game.Run("60 left").Wait(11).Run("120 right");
        Assert.Same(snail, game.Awake().Single());

        // Stopping at 40 keeps Hob short of the pen, whose left wall begins at 50 * 0.8 = 40.
        game.Until(() => snail.IsRemoved, "left").Until(() => game.Hob.Position.X > 40, "right");
        Assert.Equal(back, game.Awake().Count);
    }

    [Fact]
    public void A_one_off_enemy_that_wakes_in_the_first_second_may_come_back_once()
    {
        var road = string.Join(
            '\n',
            "#H".PadRight(79, '.') + "#",
            "#...e".PadRight(79, '.') + "#",
            new string('#', 80)
        );
        var game = Begin(road, "{ template = 'snail', EnableE00.respawn = false }", PowerForm.Fire);
        var snail = game.Awake().Single();
        // Guards the premise: the second return is only at stake for an enemy that woke this
        // early.
        Assert.True(game.World.Clock.Time < 1);

        // Removal comes before the trip, so whatever is awake on Hob's return is a new copy and
        // not the enemy he killed.
        List<Enemy> KillAndVisit(Enemy enemy) =>
            game.Attack(enemy)
                .Until(() => enemy.IsRemoved)
                .Until(() => game.Hob.Position.X > 45, "right")
                .Wait(11)
                .Until(() => game.Hob.Position.X < 8, "left")
                .Awake();

        // The copy is killed in its turn, and the same trip then brings nothing back.
        var back = Assert.Single(KillAndVisit(snail));
        Assert.Empty(KillAndVisit(back));
    }

    [Fact]
    public void A_corpse_is_never_copied()
    {
        var game = Begin(Field, "snail", PowerForm.Fire);
        var snail = game.Awake().Single();
        game.Attack(snail);

        // A trigger 9 units square, tagged to enable enemies, is laid right over the corpse to
        // tempt a copy out of it.
        game.World.Create("Zone", snail.Position).Add(new BoxCollider { Size = new(9), IsTrigger = true }).Object.Tag =
            Tags.Enable;

        Assert.Empty(game.Wait(2.1f).Awake());
    }

    [Fact]
    public void A_spout_lets_enemies_out_only_while_it_is_seen()
    {
        // Nine seconds would hold two of the spout's 4 second intervals, so an empty level shows
        // that being out of sight stops it.
        var game = Begin(Road, "enemy-spout").Wait(9);
        Assert.Empty(game.Awake());

        game.Until(() => game.Hob.Position.X > 40, "right").Until(() => game.Awake().Count == 1);

        Assert.Equal(4, game.SecondsUntil(() => game.Awake().Count == 2), 0.05);
    }

    [Fact]
    public void A_spout_can_let_out_items_instead()
    {
        var game = Begin(Field, "{ template = 'enemy-spout', Pipe = { checkItem = true, Item = 'coin' } }").Wait(5.1f);

        // Comparing both counts shows that coins come in place of enemies and not beside them.
        Assert.Equal((2, 0), (game.Named("coin").Count, game.Awake().Count));
    }

    [Fact]
    public void An_ambush_springs_once_when_Hob_is_near()
    {
        var game = Begin(Road, "ambush");

        var conker = game.Until(() => game.Awake().Any(), "right").Awake().Single();

        Assert.Equal(3, conker.Position.X - game.Hob.Position.X, 0.2);
        // Hob runs back over the same ground and 30 ticks further, which would set off a second
        // ambush if it could spring again.
        Assert.Single(game.Run("60 left, 90 right").Awake());
    }

    [Theory]
    [InlineData(1, -0.8f)]
    [InlineData(-1, 0.8f)]
    public void A_starter_puts_one_enemy_ahead_of_itself(int scale, float ahead)
    {
        var game = Begin(Field, $"{{ template = 'enemy-starter', scale = [{scale}, 1] }}");

        var offset = game.Awake().Single().Position - game.Named("enemy-starter").Single().Position;

        // One distance covers both axes: a scale of 1 puts the enemy a tile to the left, -1 a tile
        // to the right, and both 1.5 up.
        Assert.Equal(0, Vector2.Distance(new(ahead, 1.5f), offset), 0.15);
    }

    [Theory]
    [InlineData("snail")]
    [InlineData("cherry")]
    [InlineData("stove")]
    public void A_trip_wire_wakes_its_enemy_only_when_Hob_crosses_it(string kind)
    {
        var game = Begin(
            "#H...w.....e#\n#############",
            PowerForm.Big,
            ('w', $"{{ template = 'enemy-trip-wire', SpawmEnemyA.gameObject = '{kind}' }}"),
            ('e', kind)
        );
        Assert.Empty(game.Wait(1).Awake());

        game.Run("45 right");

        // The wire must wake the very enemy placed at "e"; Single would fail if it had made
        // another of that name.
        Assert.Same(game.Named(kind).Single(), game.Awake().Single().Object);
    }

    [Fact]
    public void A_repeater_sends_an_enemy_on_every_other_visit()
    {
        var game = Begin(
            Road.Replace("#..e..#", "#..ew.#"),
            PowerForm.Big,
            ('w', "{ template = 'enemy-repeater', EnableE00B.enemy = 'snail' }"),
            ('e', "{ template = 'snail', active = false }")
        );

        // Returns the total awake, not the newcomers, so enemies from earlier visits are counted
        // again.
        int Visit() =>
            game.Until(() => game.Hob.Position.X > 36, "right")
                .Until(() => game.Hob.Position.X < 26, "left")
                .Awake()
                .Count;

        // The calls run from left to right: the first visit sends one, the second none, and the
        // third brings the total to 2.
        Assert.Equal([1, 1, 2], [Visit(), Visit(), Visit()]);
    }
}
