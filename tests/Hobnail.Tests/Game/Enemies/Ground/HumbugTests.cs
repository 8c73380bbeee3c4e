/*
 * Plays short scenes with a humbug and checks what stomps, lava and an ice shot do to it. Each
 * test starts a fresh game with Begin, takes the awake EnemyE04 from it and steers Hob by chained
 * moves. Those moves advance the game clock, so their order is part of the scene.
 */
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Ground;
using Hobnail.Game.Player;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies.Ground;

public sealed class HumbugTests
{
    [Fact]
    public void It_bounds_high_until_a_stomp_takes_its_wings_and_the_next_squashes_it()
    {
        var game = Begin(Drop, "winged-humbug");
        var humbug = game.Awake<EnemyE04>();
        game.LandOn(humbug).StepAside(1);
        Assert.Equal((ClipNames.Idle, 0), (humbug.Clip(), game.Manager.Points));

        game.Wait(0.3f).LandOn(humbug).Run("1");
        var (squashedAt, points) = (game.World.Clock.Time, game.Manager.Points);

        // Lying flat, it is still a target, though it goes no later for that.
        Assert.Equal((true, Tags.Enemy), (humbug.EnemyState.Die2, humbug.Object.Tag));
        game.Cover(humbug, Tags.KillAll);
        // The total was read after the squash, so this shows that KillAll pays PointsToAdd on top
        // of it.
        Assert.Equal((true, points + humbug.PointsToAdd), (humbug.EnemyState.Die1, game.Manager.Points));
        game.Until(() => !humbug.Object.Exists());
        Assert.Equal(1, game.World.Clock.Time - squashedAt, 0.1);
        Assert.Equal(PowerForm.Big, game.Hob.status);
    }

    [Fact]
    public void In_flames_a_stomp_takes_its_wings_but_it_keeps_its_winged_gait()
    {
        var game = Begin(Drop, "{ template = 'winged-humbug', Walker = { Speed = 0.2, SpeedJump = [1.7, 2] } }");
        var humbug = game.Awake<EnemyE04>();
        // Hob first falls to within 1.8 units, so that the stomp follows the lava closely.
        game.Until(() => game.Hob.Position.Y - humbug.Position.Y < 1.8f);

        game.Cover(humbug, Tags.Lava).LandOn(humbug).Run("2");

        Assert.True(humbug.EnemyState is { DieBurn: true, Idle: true, Die2: false });
        // 1.7 is the first number of SpeedJump; a humbug on its walking gait would show Speed's
        // 0.2.
        Assert.Equal(1.7, Math.Abs(humbug.Velocity().X), 0.05);
    }

    [Fact]
    public void Big_Hob_fits_under_the_top_of_its_hop()
    {
        var game = Begin(Field, "winged-humbug");
        var humbug = game.Awake<EnemyE04>();
        var floor = humbug.Position.Y;

        game.Until(() => humbug.Position.Y - floor > 1.9f, ticks: 60);
    }

    [Fact]
    public void Squashed_and_then_frozen_it_bears_Hob_for_its_last_moments()
    {
        var game = Begin(Drop, "humbug");
        var humbug = game.Awake<EnemyE04>();
        game.LandOn(humbug).Run("1");
        Assert.True(humbug.EnemyState.Die2);

        // The shot is spawned 0.1 above the body, so it hits within five ticks, before the
        // squashed humbug is removed.
        game.World.Spawn(game.World.Template("ice-shot").Root, humbug.Position + new System.Numerics.Vector2(0, 0.1f));
        game.Until(() => humbug.EnemyState.Frozen, ticks: 5).Run("1");

        Assert.True(humbug.ground.Active);
    }
}
