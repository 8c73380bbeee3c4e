/*
 * Plays the 1-6 boss fight tick by tick and checks how long the boss spends in each stage, what
 * stomps, blasts and thrown bombs do to it, and how its hornets react to shots. The boss tests
 * share one running game and read the boss through Stage, which boils its flags and movement down
 * to one word that Watch can time. The hornet tests ignore that game and begin their own on a bare
 * field with a single hornet. Calls such as Until, Wait, Run and DropOn advance the game, so their
 * order is the timeline of the test.
 */
using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Bosses.Glutton;
using Hobnail.Game.Bosses.Heads;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Ground.Missiles;
using Hobnail.Game.Level.Bombs;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Bosses;

public sealed class GluttonTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case inherits the boss,
    /// clock or points of another.
    /// </summary>
    readonly Play _game = Fights.Begin("1-6").Park();

    EnemyBossB01 Boss => _game.The<EnemyBossB01>();

    /// <summary>What it is doing, by the first of its flags that is set, and which way it moves.</summary>
    string Stage =>
        Boss.EnemyState switch
        {
            { Die: true } => "die",
            { Attack: true } => "attack",
            { CoverUp: true } => "cover up",
            { CoverIdle: true } => "cover idle",
            { CoverDown: true } => "cover down",
            { Idle: true, Down1: true } => "bottom",
            { Idle: true, Down2: true } => "rest",
            { Idle: true, Up: true } => "top",
            // Between a wait's end and its next step it has not moved yet.
            _ => Boss._controller.Speed.Y switch
            {
                > 0 => "rising",
                < 0 => "sinking",
                _ => Boss.Height > Boss.Hight / 2 ? "sinking" : "rising",
            },
        };

    /// <summary>
    /// The ten stages add up to 23.75 s, so 25 s of watching also sees the last one end. The final
    /// "bottom" shows that the round has closed and starts again with the same wait.
    /// </summary>
    [Fact]
    public void Left_alone_it_goes_round()
    {
        _game
            .Watch(25, () => Stage)
            .AssertBeginsWith(
                ("bottom", 2.4),
                ("attack", 0.95),
                ("cover up", 0.75),
                ("cover idle", 4),
                ("cover down", 0.65),
                ("rest", 2),
                ("rising", 2.3),
                ("top", 6),
                ("sinking", 2.3),
                ("bottom", 2.4)
            );
        Assert.Equal(3, _game.All<FireBoom>().Count);
        Assert.Equal(0, Boss.dem);
    }

    /// <summary>
    /// Three rounds are played because leftovers, such as segments not removed or Boss.i not back
    /// at 0, would only spoil a later rise.
    /// </summary>
    [Fact]
    public void Each_rise_grows_a_whole_neck_with_two_attackers_and_each_descent_takes_it_away()
    {
        for (var round = 0; round < 3; round++)
        {
            _game.Until(() => Stage == "top");
            // Sorted from the top down, the neck becomes a string with A for an attacker. Both
            // accepted patterns have six segments with the two attackers three places apart.
            var neck = _game.All<NeckSegment>().OrderByDescending(segment => segment.Position.Y);
            var pattern = string.Concat(neck.Select(segment => segment is BodyBossB01 ? 'A' : '.'));
            Assert.Contains(pattern, (string[])["A..A..", ".A..A."]);

            // More than one FireBodyB01 must have appeared before the descent is awaited; the two
            // extra ticks let the removal of the segments take effect before they are counted.
            _game.Until(() => _game.All<FireBodyB01>().Count > 1).Until(() => Stage == "bottom").Run("2");
            Assert.Empty(_game.All<NeckSegment>());
            Assert.Equal(0, Boss.i);
        }
    }

    [Fact]
    public void Under_its_cover_a_stomp_does_nothing_but_a_blast_counts()
    {
        _game.DropOn(Boss);
        Assert.Equal((1, 4f, 400, "cover up"), (Boss.dem, _game.BossHealth(), _game.Manager.Points, Stage));

        // Cover up lasts 0.75 s and cover idle 4 s, so 1.2 s after the first stomp the boss is
        // still covered. The second stomp must leave dem at 1, while the blast spawned on the boss
        // afterwards raises it to 2.
        _game.Wait(1.2f).DropOn(Boss);
        Assert.Equal(1, Boss.dem);

        _game.World.Spawn(_game.World.Template("blast").Root, Boss.Position);
        _game.Wait(1);
        Assert.Equal(2, Boss.dem);
    }

    [Fact]
    public void A_bomb_of_its_own_can_be_thrown_back_at_it()
    {
        _game.Until(() => Stage == "cover idle");
        // The rightmost bomb is taken, and Hob is set just to its left so that the short step
        // right brings him to it. The first press of fire picks it up, which shows as the bomb
        // becoming a child of Hob's object; the second press throws it.
        var bomb = _game.All<FireBoom>().MaxBy(each => each.Position.X)!;
        _game.Hob.Position = bomb.Position + new Vector2(-1, 0.3f);
        _game.Run("6 right, 6, 1 fire, 6");
        Assert.Same(_game.Hob.Object, bomb.Object.Parent);

        _game.Run("1 fire, 6").Until(() => bomb.IsExploding).Run("3");
        Assert.Equal(1, Boss.dem);
    }

    /// <summary>
    /// Each row gives the stage the stomp falls in and the first two stages seen once the cover is
    /// off. A stomp during "rest", for example, leads to "top" and then straight to "cover down".
    /// </summary>
    [Theory]
    [InlineData("attack", "rest", "rising")]
    [InlineData("rest", "top", "cover down")]
    [InlineData("sinking", "bottom", "attack")]
    public void Where_it_is_stomped_decides_what_it_does_once_uncovered(string stomped, string then, string after)
    {
        _game.Until(() => Stage == stomped).DropOn(Boss);
        Assert.Equal("cover up", Stage);

        _game.Until(() => !Boss.EnemyState.Covered);
        // One tick lasts about 0.017 s, so the 0.02 s limit drops stages that show for a single
        // tick between two waits. Distinct then folds a stage that comes back into its first
        // appearance.
        var seen = _game.Watch(4, () => Stage).Where(step => step.Seconds > 0.02).Select(step => step.State);
        Assert.Equal([then, after], seen.Distinct().Take(2));
    }

    [Fact]
    public void Stomped_on_the_way_up_it_hides_and_rests_at_the_top_before_its_time_there_begins()
    {
        _game.Until(() => Stage == "rising").DropOn(Boss).Until(() => !Boss.EnemyState.Covered);

        // The first step watched covers the whole unbroken stay at full height: 2 s of rest
        // followed by the full 6 s of "top". Had the time at the top been running under the cover,
        // the stay would be shorter.
        var atTop = _game.Watch(9, () => Boss.Height >= Boss.Hight)[0];
        Assert.True(atTop.State);
        Assert.Equal(2 + 6, atTop.Seconds, tolerance: 0.1);
    }

    [Fact]
    public void Stomped_early_at_the_top_it_rests_there_dips_while_resting_and_then_stays_a_whole_time_at_the_top()
    {
        _game.Until(() => Stage == "top");
        var start = _game.World.Clock.Time;
        _game.DropOn(Boss);
        var stomped = _game.World.Clock.Time - start;
        // The stomp has to land early, because a late one at the top leads to the other course, in
        // which the boss sinks while covered.
        Assert.InRange(stomped, 0, 0.6);

        // A wait that ends between frames shows for a tick what the head did before it.
        var seen = _game.Watch(16, () => Stage).Where(step => step.Seconds > 0.02).ToList();
        Assert.Equal(
            ["cover up", "cover idle", "cover down", "rest", "rising", "top", "sinking"],
            seen.Select(step => step.State)
        );
        var rest = seen.First(step => step.State == "rest").Seconds;
        Assert.Equal(2, rest, tolerance: 0.05);
        Assert.Equal(6, seen.Single(step => step.State == "top").Seconds, tolerance: 0.05);
        // A head that had stayed at full height would have nothing to climb, so more than a second
        // of "rising" proves that it sank during the rest.
        Assert.True(seen.Single(step => step.State == "rising").Seconds > 1, "It did not dip");
    }

    [Fact]
    public void Stomped_late_at_the_top_it_sinks_under_its_cover_and_attacks_eleven_seconds_after_it_got_there()
    {
        _game.Until(() => Stage == "top");
        var start = _game.World.Clock.Time;
        _game.Wait(3.8f).DropOn(Boss);
        Assert.InRange(_game.World.Clock.Time - start, 3.55, 5.25);

        _game.Until(() => Boss.Height <= 0).Run("2");
        // The cover does not hold up the round here: 6 s at the top plus 2.3 s of sinking give the
        // 8.3 s of an undisturbed one. The first FireE10 then follows 2.8 s after the bottom is
        // reached.
        Assert.Equal(8.3, _game.World.Clock.Time - start, tolerance: 0.1);
        Assert.Equal("bottom", Stage);

        _game.Until(() => _game.All<FireE10>().Count > 0);
        Assert.Equal(11.1, _game.World.Clock.Time - start, tolerance: 0.1);
    }

    [Theory]
    [InlineData(PowerForm.Fire)]
    [InlineData(PowerForm.Ice)]
    public void A_shot_knocks_a_hornet_out_at_once_or_when_it_thaws(PowerForm form)
    {
        var game = Moves.Begin(Moves.Field, form, ('e', "{ template = 'hornet', origin = 'feet' }"));
        var hornet = game.The<FireBodyB01>();

        // Fire scores the 50 points within the 60 ticks, whereas ice only freezes the hornet and
        // the points come when it thaws. Hob's unchanged form at the end shows that the hornet did
        // not hurt him.
        game.Run("1 fire, 60");
        Assert.Equal(form == PowerForm.Ice, hornet.frozen);
        Assert.Equal(form == PowerForm.Ice ? 0 : 50, game.Manager.Points);

        game.Wait(8);
        Assert.Equal((50, form), (game.Manager.Points, game.Hob.status));
        Assert.True(hornet.IsRemoved);
    }

    [Theory]
    [InlineData(PowerForm.Fire, true)]
    [InlineData(PowerForm.Ice, false)]
    public void A_hornet_shot_down_can_still_be_bounced_on_unless_it_was_frozen(PowerForm form, bool bounces)
    {
        var game = Moves.Begin(Moves.Field, form, ('e', "{ template = 'hornet', origin = 'feet' }"));
        var hornet = game.The<FireBodyB01>();
        // Waiting for both conditions brings the two forms to the same point: the hornet no longer
        // counts as an enemy and is not frozen, whether it was shot down directly or has thawed.
        game.Run("1 fire").Until(() => hornet.Object.Tag != Tags.Enemy && !hornet.frozen, ticks: 600);

        var box = hornet.Require<BoxCollider>().Bounds;
        game.Hob.Position = new(box.Center.X, box.Max.Y + 1.1f);
        game.Hob._controller.SetForce(new(0, -6));
        var rose = false;
        for (var tick = 0; tick < 30; tick++)
            rose |= game.Run("1").Hob._controller.Speed.Y > 5;
        Assert.Equal(bounces, rose);
        Assert.Equal(50, game.Manager.Points);
    }

    [Fact]
    public void A_hornet_brought_down_is_still_caught_by_ice_and_scores_nothing_more_when_it_thaws()
    {
        var game = Moves.Begin(Moves.Field, PowerForm.Fire, ('e', "{ template = 'hornet', origin = 'feet' }"));
        var hornet = game.The<FireBodyB01>();
        game.Run("1 fire").Until(() => game.Manager.Points == 50, ticks: 120);

        // The ice shot is spawned right on the falling hornet, after its 50 points have been paid.
        // The total must still be 50 after the thaw, so the knockout is paid only once.
        game.World.Spawn(game.World.Template("ice-shot").Root, hornet.Position);
        game.Run("2");
        Assert.True(hornet.frozen);
        game.Wait(7);
        Assert.Equal(50, game.Manager.Points);
    }
}
