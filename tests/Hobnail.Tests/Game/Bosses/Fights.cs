using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Bosses;
using Hobnail.Game.Core.Display;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Bosses;

/// <summary>Boss levels, with a Hob who cannot be hurt and can be put where a test needs him.</summary>
static class Fights
{
    /// <summary>Runs Hob into the arena.</summary>
    public static Play Begin(string scene, PowerForm form = PowerForm.Small)
    {
        var game = Play.Scene(scene, Stored.InForm(form));
        game.Until(() => game.World.Find<Arena>() is not null, "right").Run("1");
        game.Hob.SetNeverDie(true);
        return game;
    }

    public static float BossHealth(this Play game) => game.The<UIManager>().UIHeart!.Health;

    /// <summary>Drops Hob onto something, and takes him out of the way once he has bounced or sunk into it.</summary>
    public static Play DropOn(this Play game, Component target)
    {
        var box = target.Require<BoxCollider>().Bounds;
        game.Hob.Position = new(box.Center.X, box.Max.Y + 1.1f);
        game.Hob._controller.SetForce(new(0, -6));
        return game.Run("8").Park();
    }

    /// <summary>Puts Hob on the high ledge in the middle of the arena.</summary>
    public static Play Park(this Play game)
    {
        game.Hob.Position = game.The<Arena>().Position + new System.Numerics.Vector2(0.6f, 2.2f);
        game.Hob._controller.SetForce(default);
        return game;
    }

    /// <summary>Plays at random for minutes. Hob and the boss must stay in the arena, and the boss keep opening.</summary>
    public static void Romp(this Play game, float longestWait, Behaviour boss, Func<bool> isOpen, int seed = 0)
    {
        string[] ways = ["left", "right", "right", ""];
        string[] moves = ["", "jump", "jump", "fire", "jump fire", "down jump", "fire2"];
        var (random, arena) = (new Random(seed), game.The<Arena>().Position);
        for (var lastOpen = game.World.Scene.Age; game.World.Scene.Age < 240 * Clock.TicksPerSecond; )
        {
            game.Run($"{random.Next(4, 20)} {ways[random.Next(ways.Length)]} {moves[random.Next(moves.Length)]}");
            if (isOpen())
                lastOpen = game.World.Scene.Age;
            Assert.True(
                game.World.Scene.Age - lastOpen < longestWait * Clock.TicksPerSecond,
                $"Stalled with seed {seed}"
            );
            Assert.InRange(game.Hob.Position.X, arena.X - 10, arena.X + 10);
            Assert.InRange(boss.Position.X, arena.X - 9.2f, arena.X + 9.2f);
            Assert.False(game.Hob.IsDown);
        }
    }

    /// <summary>Plays on for some seconds, and lists the states that something went through with their lengths.</summary>
    public static List<(T State, double Seconds)> Watch<T>(this Play game, float seconds, Func<T> state)
    {
        List<(T State, double Seconds)> seen = [];
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++, game.Run("1"))
            if (seen is [.., var last] && Equals(last.State, state()))
                seen[^1] = (last.State, last.Seconds + 1 / 60.0);
            else
                seen.Add((state(), 1 / 60.0));
        return seen;
    }

    public static void AssertBeginsWith<T>(this List<(T State, double Seconds)> seen, params (T, double)[] expected)
    {
        Assert.Equal(expected.Select(step => step.Item1), seen.Take(expected.Length).Select(step => step.State));
        Assert.All(expected.Zip(seen), pair => Assert.Equal(pair.First.Item2, pair.Second.Seconds, tolerance: 0.06));
    }
}
