/*
 * Checks what the in-game display shows: lives, coins, keys and timer, the progress marker with
 * its diamond slots, the boss bar and the black fade. Tests either play a short course or call the
 * display's setters directly, then read text, colour, fill or position from the display's objects.
 * Timed effects are sampled at chosen moments, so the waits are part of what is tested.
 */
using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Flow;
using static Hobnail.Tests.Kit.Course;

namespace Hobnail.Tests.Game.Core;

public sealed class DisplayTests
{
    const string Floor = ".H..............";

    [Fact]
    public void Every_scene_shows_the_run_at_once_and_only_the_map_shows_the_keys()
    {
        var game = Start(Floor, "Lifes=5 Coin=7 Key=2 NameLeverPlaying=\"2-3\"");
        // Reloading and waiting only 2 steps shows that the texts are right from the beginning of
        // a scene, not just after the first change.
        game.World.ReloadScene();
        game.Run("2");
        Assert.All(
            ["x 5", "x 07", "Score : 00000000", "World : 2-3", "300"],
            text => Assert.True(game.Shows(text), text)
        );
        Assert.False(game.Shows("x02"));

        game.World.LoadScene(SceneNames.WorldMap);
        game.Run("2");
        Assert.Equal((true, true, false), (game.Shows("x02"), game.Shows("x 5"), game.Shows("300")));

        game.World.LoadScene(SceneNames.Menu);
        Assert.False(game.Run("2").Shows("x 5"));
    }

    [Fact]
    public void A_hundred_coins_or_more_become_one_life()
    {
        var game = Start(Floor, "Coin=99");
        // 99 + 99 = 198 coins give one life, not more, and the 98 left over are dropped, so the
        // counter reads 00.
        game.Manager.AddCoin(99);
        game.Run("1");
        Assert.True(game.Shows(" x 4") && game.Shows("x 00"));
        Assert.Single(game.Named("one-up"));
    }

    [Fact]
    public void The_timer_flickers_only_below_thirty_seconds()
    {
        var game = Start(Floor, objects: Set("Display", "UIManager.time = 30")).Wait(0.8f);
        var timer = game.Display.TimeText!;
        Assert.NotEqual(Color.Red, timer.Color);
        game.Wait(1);
        // At 1.8 seconds the timer has counted from 30 to 29 and shows red; half a second later it
        // is at 28 and white again, so the colour alternates.
        Assert.Equal(("029", Color.Red), (timer.Text, timer.Color));
        game.Wait(0.5f);
        Assert.Equal(("028", Color.White), (timer.Text, timer.Color));
    }

    [Fact]
    public void The_marker_follows_hob_from_start_to_finish_also_after_a_retry_at_the_checkpoint()
    {
        const float Start = -46,
            End = 89.5f;
        // The local constant Start hides the imported method of that name, so the call has to name
        // Course.
        var game = Course.Start("...H......C.vv...E..........");
        // He has walked left of his starting point, yet the marker does not go below its own
        // start.
        Assert.Equal(Start, Head(game.Run("15 left")));

        game.Until(() => game.Hob.IsDown, "right").Until(() => game.OpenDialog is not null).Press("confirm");
        // Hob starts in cell 3, the checkpoint is in cell 10 and the finish in cell 17, so the
        // retry begins exactly halfway: (-46 + 89.5) / 2 = 21.75.
        Assert.Equal((Start + End) / 2, Head(game), 2);

        game.Until(() => game.Display.finishLevel, "right jump").Wait(1.5f);
        Assert.Equal(End, Head(game));

        static float Head(Play game) => game.Display.Progress!.HeadWhite1.LocalPosition.X;
    }

    [Fact]
    public void The_marker_waits_while_hob_is_in_a_hidden_room()
    {
        var game = Play.Scene("1-2");
        var (marker, end) = (game.Display.Progress!.HeadWhite1, game.The<FinishLevel>().Position.X);
        var route = Recorded.Route("1-2.diamonds").Play(game.World).GetEnumerator();

        var atThePipe = 0f;
        // The room lies to the right of the finish. The first loop plays the route step by step
        // until Hob is there and keeps the last marker position before it; the second expects that
        // position until he comes back.
        while (route.MoveNext() && game.Hob.Position.X < end)
            atThePipe = marker.LocalPosition.X;
        while (route.MoveNext() && game.Hob.Position.X > end)
            Assert.Equal(atThePipe, marker.LocalPosition.X);
    }

    [Fact]
    public void A_diamond_slot_stands_where_its_diamond_lies_and_fills_when_it_is_found()
    {
        var game = Start(".H..E..........");
        var slots = game.Display.Progress!.Slots;
        game.Display.SetPosDiamond(1, game.Hob.Position);
        game.Display.SetPosDiamond(3, game.The<FinishLevel>().Position);
        // Numbers count from 1 and there are three slots, so number 4 has none and must pass
        // without an exception or a change to the others.
        game.Display.SetPosDiamond(4, Vector2.Zero);
        game.Display.SetUIDiamond(3);

        Assert.Equal((-39.5f, 96.5f), (slots[0].Object.LocalPosition.X, slots[2].Object.LocalPosition.X));
        Assert.Equal([false, false, true], slots.Select(slot => slot.DiamonFull.Enabled));
    }

    [Theory]
    [InlineData(0, 0, 255, 1)]
    [InlineData(3, 255, 255, 0.5f)]
    [InlineData(5, 255, 85, 0.167f)]
    [InlineData(7, 255, 0, -0.167f)]
    public void The_boss_bar_drains_from_green_through_yellow_to_red(int damage, byte red, byte green, float fill)
    {
        var game = Start(Floor, objects: Set("Display", "children.UIHeart.UIHeart.MaxHealth = 6"));
        var bar = game.Display.UIHeart!;
        Assert.False(bar.Object.InPlay);

        game.Display.SetActiveUIHeart(true);
        game.Display.SetHealth(damage);
        game.Wait(4);
        // Fill is 1 - damage / 6. Red is full from the half onward, and below it green falls with
        // the fill: 5 damage leaves 1/6, so green is 2 × 255 / 6 = 85. With 7 damage the fill goes
        // below zero while green stops at 0.
        Assert.Equal(Color.FromBytes(red, green, 0), bar.HealthSprite.Color);
        Assert.Equal(fill, bar.HealthSprite.Fill, 0.01f);
    }

    [Fact]
    public void A_fade_takes_about_a_second_and_is_not_begun_again_while_it_runs()
    {
        var game = Start(Floor);
        var black = game.Display.BlackImage!;
        game.Display.SetActiveUIBlackImage(true);
        game.Wait(0.5f).Display.SetActiveUIBlackImage(true);
        Assert.InRange(black.Color.A, 0.4f, 0.6f);
        // 1.1 seconds have passed since the first call. Had the second call begun the fade again,
        // only 0.6 of a second would count and the image would not be fully black yet.
        game.Wait(0.6f);
        Assert.Equal(1, black.Color.A);

        game.Display.SetActiveUIBlackImage(false);
        game.Wait(1.1f);
        Assert.Equal(0, black.Color.A);
    }
}
