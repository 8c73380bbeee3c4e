/*
 * Checks sprites, animators and trails as a player would see them. Scenes are built from short
 * TOML texts and advanced by routes such as "6", meaning six ticks, then drawn through a View into
 * Easel. Seen reduces the result to the centres of the quads, so two poses can be compared as
 * lists. The blend given to the View chooses a moment between the last two ticks.
 */
using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Tests.Engine.Graphics;

public sealed class SpriteTests
{
    /// <summary>At this size a world unit is 100 canvas units.</summary>
    const string Stage = "[[object]]\nCamera.Size = 3.6\n[[object]]\n";
    const string Hob = Stage + "Sprite = {}\nSpriteAnimator = { Puppet = 'hob', Clip = 'Big Walk' }\n";
    const string Icon = Stage + "Sprite.Picture = 'icon/window'\n";

    [Fact]
    public void A_clip_is_not_begun_again_and_stands_still_while_disabled_or_paused()
    {
        var game = Play.Toml(Hob).Run("6");
        var animator = game.The<SpriteAnimator>();
        // Asking for the clip already playing must not rewind it, or the elapsed time at the end
        // would come out too short.
        animator.Play("Big Walk");
        animator.Enabled = false;
        var pose = Seen(game);
        Assert.Equal(pose, Seen(game.Run("7")));

        animator.Enabled = true;
        // A time scale of 0 pauses the world while ticks go on, so the pose has to hold through
        // seven more.
        game.World.Clock.TimeScale = 0;
        Assert.Equal(pose, Seen(game.Run("7")));

        game.World.Clock.TimeScale = 1;
        Assert.NotEqual(pose, Seen(game.Run("6")));
        // Of the 26 ticks, the 7 while disabled and the 7 while paused do not count. The remaining
        // 12, at 60 a second, make 0.2 s.
        Assert.Equal(0.2f, animator.Elapsed, 0.001f);
    }

    [Fact]
    public void A_clip_that_does_not_loop_stops_playing_until_it_is_restarted()
    {
        var game = Play.Toml(Hob);
        var animator = game.The<SpriteAnimator>();
        var once = animator.Puppet.Clips.Values.First(clip => !clip.Loops);

        animator.Play(once.Name);
        Assert.True(animator.IsPlaying(once.Name) && !animator.IsPlaying("Big Walk"));
        game.Wait(once.Time + 0.1f);
        // Play leaves a finished clip finished; Restart is what sets it going again.
        animator.Play(once.Name);
        Assert.False(animator.IsPlaying(once.Name));
        animator.Restart(once.Name);
        Assert.True(animator.IsPlaying(once.Name));
    }

    [Fact]
    public void A_missing_clip_is_an_error_in_a_scene_and_in_play()
    {
        // The first mistake is found while the scene loads, the second when the running game asks
        // for the clip.
        Action[] mistakes =
        [
            () => Play.Toml(Hob.Replace("Walk", "Wlk")),
            () => Play.Toml(Hob).The<SpriteAnimator>().Play("Big Wlk"),
        ];

        Assert.All(
            mistakes,
            m => Assert.EndsWith("did you mean \"Big Walk\"?", Assert.Throws<ContentException>(m).Message)
        );
    }

    [Theory]
    [InlineData(1, 75)]
    [InlineData(4, 0)]
    public void Motion_is_drawn_between_two_ticks_but_a_leap_is_not(float step, float lag)
    {
        var game = Play.Toml(Icon).Run("1");
        // The object is moved after the tick, so its previous position is one step behind. A step
        // of 1 is 100 canvas units, and a blend of 0.25 draws it at 25, which lags by 75. A step
        // of 4 counts as a leap and is drawn at its new place at once.
        game.The<Sprite>().Object.X += step;

        Assert.Equal(lag, Seen(game)[0].X - Seen(game, 0.25f)[0].X, 0.1f);
    }

    [Fact]
    public void A_puppet_is_repeated_over_its_span_as_far_as_it_is_seen()
    {
        var one = Seen(Play.Toml(Hob)).Count;
        var row = Play.Toml(
            $$"""
            extends = "legend"
            grid.rows = "{{new string('1', 500)}}"
            legend.1 = { span = "row", Sprite = {}, SpriteAnimator = { Puppet = "hob", Clip = "Big Walk" } }
            [[object]]
            at = [200, 0]
            Camera.Size = 3.6
            """
        );

        Assert.Equal(400, row.The<Sprite>().Object.Bounds.Width, 0.01f);
        // The 500 cells merge into one object 400 wide, 0.8 a cell. Around the camera in its
        // middle about 16 copies fit the screen, so drawing must not grow with the length of the
        // span.
        Assert.InRange(Seen(row).Count, 15 * one, 17 * one);
    }

    [Fact]
    public void A_trail_reaches_back_for_its_time_and_starts_afresh_when_enabled_again()
    {
        var game = Play.Toml(Stage + "Trail.Time = 0.2\nBody = { Velocity = [6, 0], GravityScale = 0 }").Run("30");
        var ribbon = Easel.Draw(new View(game.World).Draw).Select(Easel.Area).Aggregate((a, b) => a.Union(b));
        // At 6 units a second, 0.2 s leaves 1.2 units or 120 canvas units. One tick covers 10,
        // which the range allows for. The 30 ticks before last 0.5 s, long enough for the trail to
        // reach its full length.
        Assert.InRange(ribbon.Width, 115, 135);
        Assert.Equal(100, ribbon.Height, 0.1f);

        game.The<Trail>().Enabled = false;
        game.The<Trail>().Enabled = true;
        Assert.Empty(Seen(game));
    }

    [Fact]
    public void Drawing_a_level_makes_no_garbage()
    {
        var game = Play.Toml(Play.Level(".H...a.\n#######").Replace("\"level\"", "\"meadow\"")).Run("30");
        var list = new DrawList(_ => Rect.Around(default, new(50)));
        // The first drawing lets buffers and caches grow, so that the measured second one shows
        // the steady cost. Both must use the same list, or its storage would be counted again.
        Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Draw()
        {
            list.Clear(Camera.ScreenSize);
            new View(game.World, 0.5f).Draw(list);
            list.Sort();
        }
    }

    /// <summary>
    /// Clips to the screen, so whatever lies outside is missing from the list. Easel.Center rounds
    /// to hundredths, which keeps tiny float differences out of comparisons.
    /// </summary>
    static List<Vector2> Seen(Play game, float blend = 1) =>
        [.. Easel.Draw(new View(game.World, blend).Draw, new(default, Camera.ScreenSize)).Select(Easel.Center)];
}
