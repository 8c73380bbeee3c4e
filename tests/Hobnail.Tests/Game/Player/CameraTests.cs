/*
 * Checks the level cameras: following Hob with a look ahead, gliding to him, standing still,
 * scrolling at a steady pace and shaking. The tests run him over a wide flat field, a short course
 * or the real levels, and compare the view with his position, the level's area or an earlier view.
 * The camera is the level's own, at times with settings laid over it by name, or a template that
 * With puts in after leaving that one out.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Player.Cameras;
using Hobnail.Tests.Game.Map;
using Hobnail.Tests.Kit;

namespace Hobnail.Tests.Game.Player;

public sealed class CameraTests
{
    static readonly string Field = $"{Play.Sky(100, 16)}\n{Yard.Flat}";

    static Rect View(Play game) => game.World.Camera!.View;

    static Play With(string camera, string extra = "") =>
        Play.Toml(
            $"omit = ['Camera']\n{Play.Level(Field)}[[object]]\nname = 'Camera'\nat = [10, 6]\ntemplate = '{camera}'\n{extra}"
        );

    [Fact]
    public void The_view_shows_what_is_ahead_and_never_leaves_the_level()
    {
        var game = Yard.Start(Field).Run("2 right, 2 right fire2");
        var level = game.The<LevelLimits>().Area;
        for (var i = 0; i < 700; i++)
        {
            var view = View(game.Run("1 right"));
            Assert.True(level.Grown(0.001f).Contains(view.Min) && level.Grown(0.001f).Contains(view.Max));
            // The view must reach 12 tiles ahead of him, or to within half a unit of the level's
            // end, where there is no more to show.
            Assert.True(view.Max.X >= Math.Min(game.X + 12 * Yard.Tile, level.Max.X - 0.5f), $"At {game.X}");
            if (i == 400)
                Assert.InRange(game.World.Camera!.Size, 5.5f, 6.2f);
        }
        Assert.True(game.IsGrounded && game.X < level.Max.X);
    }

    [Fact]
    public void It_glides_to_him_from_where_it_was_placed()
    {
        var game = Play.Toml($"{Play.Level(Field)}[[object]]\nname = 'Camera'\nat = [40, 6]");

        // Two ticks in, the view has left x = 40 but not jumped to him, and after the wait he is
        // in it.
        Assert.InRange(View(game.Run("2")).Center.X, 35, 39.99f);
        Assert.True(View(game.Wait(2)).Contains(game.Hob.Position));
    }

    public static TheoryData<string> Levels => [.. Journey.Levels, .. Journey.Bonuses];

    [Theory, MemberData(nameof(Levels))]
    public void A_level_opens_with_the_view_already_on_him(string level)
    {
        var game = Play.Scene(level).Run("1");
        var opening = View(game).Center;
        var settled = View(game.Wait(2)).Center;

        Assert.Equal(opening.Y, settled.Y, 0.25f);
        // A level with a CameraTank is left out of this check, so there the view may move sideways
        // during the wait.
        if (game.World.Find<CameraTank>() is null)
            Assert.Equal(opening.X, settled.X, 0.25f);
    }

    [Fact]
    public void A_retry_at_a_checkpoint_opens_with_the_view_on_him()
    {
        var game = Course.Start($".H{new string('.', 60)}C...vvvvvvvv{new string('.', 20)}");
        game.UntilOpen<UIPlayerDie>("right").Press("confirm");

        Assert.Equal(game.X + game.The<CameraController>().CameraOffset.X, View(game).Center.X, 0.01f);
    }

    [Fact]
    public void A_camera_that_does_not_follow_stands_still_and_can_cut_back_to_him()
    {
        var game = Yard.Start(Field);
        var (camera, before) = (game.The<CameraController>(), View(game));

        camera.FollowsPlayer = false;
        Assert.Equal(before, View(game.Run("300 right, 2")));

        camera.FollowsPlayer = true;
        // Following alone would glide, as the tests with a camera placed at 40 show, so the snap
        // is what puts the view in place after one tick.
        camera.SnapToPlayer();
        Assert.Equal(game.X + camera.CameraOffset.X, View(game.Run("1")).Center.X, 0.01f);
    }

    [Fact]
    public void A_camera_that_waits_for_its_cue_then_glides_to_him()
    {
        var game = Play.Toml(
            $"{Play.Level(Field)}[[object]]\nname = 'Camera'\nat = [40, 6]\nCameraController.cameraBoss = true"
        );
        Assert.Equal(40, View(game.Run("30")).Center.X, 0.01f);

        game.The<CameraController>().FollowsPlayer = true;

        Assert.InRange(View(game.Run("2")).Center.X, 35, 39.99f);
        Assert.True(View(game.Wait(2)).Contains(game.Hob.Position));
    }

    [Theory]
    [InlineData("level-camera")]
    [InlineData("scrolling-camera")]
    public void Walking_into_a_shake_zone_shakes_the_view_for_a_while(string camera)
    {
        var game = With(camera, "[[object]]\ntemplate = 'shake-zone'\nat = [30, 2]");
        game.Until(() => game.X > 29.4f, "right");
        // The left operand is read before the tick runs, so Jolt is the view's largest move to the
        // left in one tick out of 20. Following him to the right gives negative values, which
        // keeps ordinary scrolling out of the result.
        float Jolt() => Enumerable.Range(0, 20).Max(_ => View(game).Center.X - View(game.Run("1")).Center.X);

        Assert.True(Jolt() > 0.05f);
        game.Wait(2);
        Assert.True(Jolt() < 0.02f);
    }

    [Fact]
    public void The_scrolling_camera_keeps_its_pace_holds_him_back_and_loses_him_if_he_dawdles()
    {
        var game = With("scrolling-camera").Run("300 right");
        var start = View(game).Center.X;

        game.Run("60 right");
        // The pace is 2 units in 60 ticks. Afterwards no button is held, so the left edge passes
        // him and he is lost.
        Assert.Equal(2, View(game).Center.X - start, 0.05f);
        Assert.True(View(game).Contains(game.Hob.Position));

        game.Until(() => game.Hob.IsDown);
        Assert.True(game.X < View(game).Min.X);
    }

    [Fact]
    public void The_boss_camera_only_shakes_and_drifts_back()
    {
        var game = With("boss-camera").Run("200 right");
        var camera = game.The<CameraBoss>();
        Assert.Equal(new Vector2(10, 6), camera.Position);

        camera.Shake(new(0.3f, 1, 2));
        Assert.NotEqual(new Vector2(10, 6), game.Wait(0.4f).The<CameraBoss>().Position);
        Assert.Equal(new Vector2(10, 6), game.Wait(5).The<CameraBoss>().Position);
    }
}
