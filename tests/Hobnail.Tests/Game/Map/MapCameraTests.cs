/*
 * Checks how the three map cameras answer drags, pinches and touches. With builds a small scene of
 * one camera and a 60 by 40 bounding box, the gestures of Journey drive it, and the tests compare
 * the view's position and size afterwards. The test of the map's edge uses the real world map
 * instead, and the one with two fingers hands its touches straight to TouchCamera.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Input;
using Hobnail.Game.Map.Cameras;

namespace Hobnail.Tests.Game.Map;

public sealed class MapCameraTests
{
    const string Tracking = "CameraTrackPlayer = { _levelBounds = 'Bounds' }";

    /// <summary>A camera in the middle of a map of 60 by 40.</summary>
    static Play With(string control, float zoom = 5) =>
        Play.Toml(
                $$"""
                [[object]]
                Camera.Size = {{zoom}}
                {{control}}

                [[object]]
                name = "Bounds"
                tag = "LevelBounds"
                BoxCollider.Size = [60, 40]
                LevelLimits = {}
                """
            )
            .Run("1");

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}");

    /// <summary>
    /// The view moves against the finger unless an axis is inverted, and x stays twice y in size,
    /// as in the drag of (60, 30).
    /// </summary>
    [Theory]
    [InlineData(Tracking, 2, -1.2f, -0.6f)]
    [InlineData(Tracking, 5, -2, -1)]
    [InlineData(Tracking, 10, -1.5f, -0.75f)]
    [InlineData("CameraTrackPlayer = { _levelBounds = 'Bounds', invertMoveY = true }", 5, -2, 1)]
    [InlineData("CameraMap = { _camera = '.' }", 10, -2, -1)]
    [InlineData("CameraMap = { _camera = '.', invertMoveX = true, updateZoomSensivity = false }", 10, 1, -0.5f)]
    [InlineData("TouchCamera.camera = '.'", 6, -1, -0.5f)]
    public void A_drag_moves_the_view_by_its_zoom(string control, float zoom, float x, float y) =>
        AssertNear(new(x, y), With(control, zoom).Drag(Vector2.Zero, new(60, 30), 3).View.Object.Position);

    [Fact]
    public void The_tracking_camera_zooms_about_the_fingers_between_its_limits()
    {
        var game = With(Tracking);
        var under = game.View.ScreenToWorld(game.World.Devices.Pointer = new(200, -100));

        Assert.Equal(2.999, game.Pinch(1.2f).View.Size, 0.0001);
        AssertNear(under, game.View.ScreenToWorld(new(200, -100)));
        Assert.Equal(0.999, game.Pinch(9).View.Size, 0.0001);
        Assert.Equal(19.999, game.Pinch(0.01f).Pinch(0.01f).Pinch(0.01f).View.Size, 0.0001);
    }

    /// <summary>
    /// The height sets the limit in the first row, 40 / 2 = 20, and the width at 16:9 in the
    /// second, 30 / (16 / 9) / 2 = 8.4375.
    /// </summary>
    [Theory]
    [InlineData(60, 40, 20)]
    [InlineData(30, 40, 30 / (16f / 9) / 2)]
    public void The_tracking_camera_can_zoom_out_until_the_map_fills_the_view(float width, float height, float widest)
    {
        var game = With(
            $"CameraTrackPlayer = {{ _levelBounds = 'Bounds', mapWidth = {width}, mapHeight = {height} }}",
            30
        );

        Assert.Equal(widest, game.View.Size, 3);
        Assert.Equal(widest - 0.001, game.Pinch(0.01f).Pinch(0.01f).View.Size, 3);
    }

    [Fact]
    public void The_map_sticks_to_the_finger_and_its_edge_is_never_seen()
    {
        var game = Journey.OnMap("NumberUnlock=7 PointPlaying=7");
        var sea = game.The<CameraTrackPlayer>()._levelBounds.Area.Grown(0.001f);
        var held = game.View.ScreenToWorld(new(0, 100));

        AssertNear(held, game.Drag(new(0, 100), new(-100, -50), 5).View.ScreenToWorld(new(-100, 50)));

        // The twelve drags go round the four diagonals three times, each far beyond the map, and
        // each is followed by a pinch that zooms out. The sea joined with the view stays the same
        // only if the view lies inside it.
        for (var i = 0; i < 12; i++)
        {
            game.Drag(Vector2.Zero, Maths.Rotate(new(9000, 0), 90 * i + 45)).Pinch(0.8f);
            Assert.Equal(sea, sea.Union(game.View.View));
        }
    }

    [Fact]
    public void The_target_camera_leaves_a_bound_only_once_its_target_is_back_inside()
    {
        var game = With("CameraMap = { _camera = '.', minZoom = 4, MaxZoom = 8 }");

        // At size 5 a pointer step of 1 moves the target by 1/60, so 1200 takes it to 20 while the
        // view stops at 20 - 5 = 15. Going back 240 puts the target at 16, still outside, and 180
        // more at 13, where the view follows.
        Assert.Equal(15, game.Drag(Vector2.Zero, new(0, -1200)).View.Object.Y, 0.01);
        Assert.Equal(15, game.Drag(Vector2.Zero, new(0, 240)).View.Object.Y, 0.01);
        Assert.Equal(13, game.Drag(Vector2.Zero, new(0, 180)).View.Object.Y, 0.01);
        Assert.Equal((4, 8), (game.Pinch(3).View.Size, game.Pinch(0.1f).View.Size));
        Assert.Equal(13, game.View.Object.Y, 0.01);
    }

    [Theory]
    [InlineData(2, 0, 2.5f, 0)]
    [InlineData(1, 30, 5, -30)]
    [InlineData(0, 0, 5, 0)]
    public void The_free_camera_spreads_and_turns_with_two_fingers(float spread, float turn, float zoom, float turned)
    {
        var game = With("TouchCamera.camera = '.'");
        var (middle, apart) = (new Vector2(150, 80), new Vector2(50, 0));
        var under = game.View.ScreenToWorld(middle);

        // The first pair of touches sets the start and the second the change: twice the spread
        // halves the size from 5 to 2.5, and fingers that meet in one point leave it alone.
        foreach (var reach in (Vector2[])[apart, Maths.Rotate(apart * spread, turn)])
            game.The<TouchCamera>()
                .Follow([
                    new(middle - reach, default, TouchPhase.Moved),
                    new(middle + reach, default, TouchPhase.Moved),
                ]);

        AssertNear(new(zoom, turned), new(game.View.Size, game.View.Object.Rotation));
        AssertNear(under, game.View.ScreenToWorld(middle));
    }
}
