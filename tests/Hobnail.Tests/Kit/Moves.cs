using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Player;
using Hobnail.Game.Player.Shots;

namespace Hobnail.Tests.Kit;

/// <summary>What a player does to enemies, done with the controls and an eye on the target.</summary>
static class Moves
{
    /// <summary>Hob, and an enemy "e" that walks toward him.</summary>
    public const string Field = """
        #......................#
        #......................#
        #......H.....e.........#
        ########################
        """;

    /// <summary>Hob falls from above an enemy "e".</summary>
    public const string Drop = """
        #..........H...........#
        #......................#
        #......................#
        #..........e...........#
        ########################
        """;

    /// <summary>Plays a level until the enemies in view have woken.</summary>
    public static Play Begin(string rows, PowerForm form, params (char Symbol, string Entry)[] legend)
    {
        return Play.Toml(Play.Level(rows, legend), Stored.InForm(form, "Lifes=5")).Run("3");
    }

    public static Play Begin(string rows, string enemy, PowerForm form = PowerForm.Big) =>
        Begin(rows, form, ('e', enemy));

    /// <summary>The enemies that are awake, from left to right.</summary>
    public static List<Enemy> Awake(this Play game) =>
        [.. game.All<Enemy>().Where(e => e.Enabled).OrderBy(e => e.Position.X)];

    public static T Awake<T>(this Play game)
        where T : Enemy => game.Awake().OfType<T>().First();

    public static string Clip(this Enemy enemy) => enemy.Require<SpriteAnimator>().Clip;

    public static Vector2 Velocity(this Enemy enemy) =>
        enemy.Get<ControllerEnemy>()?.Speed ?? enemy.Get<Body>()?.Velocity ?? Vector2.Zero;

    public static bool Touches(this Component one, Component other) =>
        one.Require<BoxCollider>().Bounds.Overlaps(other.Require<BoxCollider>().Bounds);

    /// <summary>How long it takes until something is so.</summary>
    public static double SecondsUntil(this Play game, Func<bool> done)
    {
        var start = game.World.Clock.Time;
        return game.Until(done).World.Clock.Time - start;
    }

    /// <summary>Steers Hob down onto an enemy, with a jump first if he is standing, until he bounces or lands.</summary>
    public static Play LandOn(this Play game, Enemy enemy)
    {
        var hob = game.Hob.Require<Controller>();
        var jump = hob.State.IsGrounded ? "jump" : "";
        for (var fell = false; !fell || hob.State.IsFalling; )
        {
            var target = enemy.Require<BoxCollider>().Bounds;
            var height = Math.Max(0, hob.Require<BoxCollider>().Bounds.Min.Y - target.Max.Y);
            var fallTime =
                (hob.Speed.Y + MathF.Sqrt(hob.Speed.Y * hob.Speed.Y - 2 * hob.Gravity * height)) / -hob.Gravity;
            var miss = target.Center.X + enemy.Velocity().X * fallTime - hob.Position.X;
            game.Run($"1 {(Math.Abs(miss) < 0.1f ? "" : Toward(miss))} {jump}");
            fell |= hob.State.IsFalling;
        }
        return game.Run("1");
    }

    /// <summary>Steers Hob out of a bounce, and lets him land some way to the left (−1) or right (1).</summary>
    public static Play StepAside(this Play game, float side) =>
        game.Run($"22 {Toward(side)}").Until(() => game.IsGrounded).Run("10");

    /// <summary>Shoots, or spins, until a shot has reached the enemy or something has become of it.</summary>
    public static Play Attack(this Play game, Enemy enemy)
    {
        bool Reached() =>
            enemy.EnemyState is { Dead: true } or { Iced: true }
            || game.All<ProjectileB>().Any(shot => shot.Touches(enemy))
            || game.World.AllObjects.Any(o =>
                o is { InPlay: true, Tag: Tags.Kill } && o.Require<BoxCollider>().Touches(enemy)
            );

        for (var tick = 0; !Reached(); tick++)
        {
            Assert.True(tick < 1200, "The attack never reached it");
            var gap = enemy.Position.X - game.Hob.Position.X;
            // The spin is short, and shots may bounce over something that never moves.
            var closeIn = (game.Hob.status == PowerForm.Fly || tick % 60 > 54) && Math.Abs(gap) > 1;
            game.Run(
                closeIn ? $"1 {Toward(gap)}"
                : tick % 2 == 0 ? "1 fire"
                : "1"
            );
        }
        return game.Run("2");
    }

    /// <summary>Walks up to a resting enemy and picks it up.</summary>
    public static Play Lift(this Play game, Enemy enemy)
    {
        float Gap() => enemy.Require<BoxCollider>().Bounds.Center.X - game.Hob.Position.X;
        game.Until(() => Math.Abs(Gap()) < 0.8f, Toward(Gap())).Run("6, 1 fire, 2");
        Assert.Same(game.Hob.Object, enemy.Object.Parent);
        return game;
    }

    public static Play ThrowTo(this Play game, float side) => game.Run($"4 {Toward(side)}, 6, 1 fire, 1");

    /// <summary>Lays something of the level's, such as lava or a blast, over an enemy for a moment.</summary>
    public static Play Cover(this Play game, Enemy enemy, string tag)
    {
        var zone = game.Zone(tag, enemy.Require<BoxCollider>().Bounds.Center, 0.4f);
        game.Run("2");
        zone.Remove();
        return game;
    }

    static string Toward(float side) => side < 0 ? "left" : "right";
}
