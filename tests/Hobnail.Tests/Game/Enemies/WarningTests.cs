using Hobnail.Engine.Graphics;
using Hobnail.Game.Core;
using Hobnail.Tests.Game.Enemies.Special;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies;

/// <summary>The kinds that warn of an attack: the warning is a blink over the clip of the state, which it leaves alone.</summary>
public sealed class WarningTests
{
    /// <param name="lasts">Seconds of the state from the start, where the clock alone ends it.</param>
    /// <param name="warns">Seconds at its end in which it blinks.</param>
    [Theory]
    [InlineData("mole", ClipNames.WalkDigging, 1.8, 0.6)]
    [InlineData("pop-bottle", ClipNames.Idle, 1.6, 0.6)]
    [InlineData("snowman", ClipNames.Idle, 2.4, 0.6)]
    [InlineData("toad", ClipNames.Idle, 2.0, 0.6)]
    [InlineData("bat", ClipNames.Idle, null, 1)]
    [InlineData("paper-lantern", ClipNames.Idle, null, 1)]
    public void It_keeps_its_clip_to_the_end_of_the_state_and_blinks_in_its_last_moments(
        string kind,
        string clip,
        double? lasts,
        double warns
    )
    {
        var game = Begin(FlierTests.Sky, kind);
        var enemy = game.Awake().Single();
        var sprite = enemy.Require<Sprite>();
        var start = game.World.Clock.Time;

        var tinted = new List<double>();
        var changes = 0;
        var was = Color.White;
        game.Until(() =>
        {
            if (sprite.Color != was)
                (was, changes) = (sprite.Color, changes + 1);
            if (sprite.Color != Color.White)
                tinted.Add(game.World.Clock.Time);
            return enemy.Clip() != clip;
        });
        var end = game.World.Clock.Time;

        if (lasts is { } seconds)
            Assert.Equal(seconds, end - start, 0.04);
        Assert.NotEmpty(tinted);
        Assert.Equal(warns, end - tinted[0], 0.04);
        Assert.InRange(changes, 4, 20);
        Assert.Equal(Color.White, game.Run("2").Awake().Single().Require<Sprite>().Color);
    }
}
