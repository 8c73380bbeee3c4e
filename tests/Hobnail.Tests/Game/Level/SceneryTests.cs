/*
 * Checks scenery that depends on the camera or on time: scrolling strips, backdrops, parallax
 * elements, drifting clouds, a windmill and objects that remove themselves. Most levels are
 * written as settings text that begins with a camera, which the tests then move by hand before
 * stepping the world and reading offsets, positions or drawn quads. The last test uses a grid,
 * since it needs Hob to walk.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Level.Scenery;

namespace Hobnail.Tests.Game.Level;

public sealed class SceneryTests
{
    /// <summary>
    /// The text ends with an open object header, so whatever a test appends becomes the second
    /// object.
    /// </summary>
    const string Eye = "[[object]]\nname = 'Eye'\ntag = 'MainCamera'\nCamera = {}\nParallaxCamera = {}\n[[object]]\n";
    const string Band = "Strip.Picture = 'meadow-backdrop/far'\n";

    /// <summary>
    /// Offsets drop whole turns and keep their sign: 25 × 0.1 = 2.5 gives 0.5, and -25 gives -0.5.
    /// The object's own height is 2 and the camera's is 9, so only the last row follows the camera
    /// upwards.
    /// </summary>
    [Theory]
    [InlineData("ParallaxLayer.rate = 0.1", 25, 0.5, 2)]
    [InlineData("ParallaxLayer.rate = 0.1", -25, -0.5, 2)]
    [InlineData("BackGround.rate = 1.25", 25, 0.25, 2)]
    [InlineData("BackGround = { rate = 1.25, Layer = 'Layer4' }", 25, 0.25, 9)]
    public void A_strip_follows_the_camera_and_scrolls(string follower, float cameraX, float offset, float y)
    {
        var game = Play.Toml($"{Eye}at = [0, 2]\n{Band}{follower}");
        game.The<Camera>().Object.Position = new(cameraX, 9);
        var strip = game.Wait(1).The<Strip>();
        Assert.Equal(offset, strip.Offset.X, 0.03f);
        Assert.Equal(new(cameraX, y), strip.Object.Position);
    }

    [Fact]
    public void A_backdrop_takes_up_a_new_camera_when_asked()
    {
        var game = Play.Toml($"{Eye}template = 'meadow-backdrop'").Run("1");
        var strips = game.All<StripFollower>().Where(strip => strip.rate != 0).ToList();
        game.The<Camera>().Object.Active = false;
        // The new object has the tag but no Camera component, so the tag is what the search has to
        // go by.
        game.World.Create("Room camera", new(40, 0)).Tag = Tags.MainCamera;
        game.The<FindCamera>().FindCameraInChil();
        game.Run("1");
        Assert.Equal([40, 40, 40, 40], strips.Select(strip => strip.Position.X));
    }

    [Theory]
    [InlineData("meadow")]
    [InlineData("caverns")]
    [InlineData("peaks")]
    [InlineData("bakehouse")]
    public void A_backdrop_reaches_every_edge_of_the_screen_wherever_the_camera_is(string world)
    {
        var game = Play.Toml($"{Eye}template = '{world}-backdrop'");
        var camera = game.The<Camera>();
        foreach (
            var (at, zoom) in (ReadOnlySpan<(Vector2, float)>)[(new(9, 5), 5), (new(-31, 3), 7), (new(260, 45), 6)]
        )
        {
            (camera.Object.Position, camera.Size) = (at, zoom);
            var list = new DrawList(_ => default);
            foreach (var strip in game.Run("1").All<Strip>())
                strip.Draw(list, new View(game.World));
            // Corners 0 and 2 are opposite ones, which is enough to rebuild each quad as a
            // rectangle.
            var quads = Enumerable
                .Range(0, list.Count)
                .Select(i => Rect.Between(list[i].Corners[0].Position, list[i].Corners[2].Position));
            // The points are the centres of the pixels in the first and last columns of a 1280 by
            // 720 screen. Different strips may cover different points, but a gap at either side
            // fails.
            foreach (var x in (ReadOnlySpan<float>)[0.5f, 1279.5f])
                for (var y = 0.5f; y < 720; y++)
                    Assert.Contains(quads, quad => quad.Contains(new(x, y)));
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void An_element_copies_part_of_the_cameras_movement_except_as_parallax_resumes(bool opposite, float sign)
    {
        var game = Play.Toml($"{Eye}template = 'far-balloon'\nParallaxElement.VerticalSpeed = 0.25").Run("1");
        var (camera, element) = (game.The<ParallaxCamera>(), game.The<ParallaxElement>());
        element.MoveInOppositeDirection = opposite;
        // The element goes on copying while MoveParallax is off but skips the tick on which it is
        // turned on again. That is why the count stays at 2 in the third step.
        foreach (var (moves, copies) in (ReadOnlySpan<(bool, int)>)[(true, 1), (false, 2), (true, 2), (true, 3)])
        {
            camera.MoveParallax = moves;
            camera.Object.Position += new Vector2(2, 8);
            game.Run("1");
            // Each step moves the camera by (2, 8). The element takes half of the first and, with
            // VerticalSpeed at 0.25, 2 of the second.
            Assert.Equal(new Vector2(1, 2) * sign * copies, element.Position);
        }
    }

    [Fact]
    public void A_menus_clouds_drift()
    {
        var game = Play.Toml($"{Eye}template = 'screen-clouds'\nCloudUITransfer.rate = 0.1").Wait(2);
        Assert.Equal(0.2f, game.The<Strip>().Offset.X, 0.01f);
    }

    [Fact]
    public void A_windmill_turns_only_while_it_is_seen()
    {
        var game = Play.Toml($"{Eye}template = 'windmill'");
        var (camera, mill) = (game.The<Camera>().Object, game.Named("windmill")[0]);
        // The order covers both changes, from unseen to seen and back.
        foreach (var (x, seen) in (ReadOnlySpan<(float, bool)>)[(30, false), (10, true), (-30, false)])
        {
            camera.Position = new(x, 0);
            game.Run("2");
            Assert.Equal((seen, seen), (mill.Require<Sprite>().Enabled, mill.Require<SpriteAnimator>().Enabled));
        }
    }

    [Fact]
    public void Removers_wait_for_their_time_or_for_Hob_to_burn()
    {
        var game = Play.Grid(
            """
            .12.......
            H.......3.
            ##########
            """,
            ('1', "{ name = 'Timed', Destroy.timeDestroy = 0.5 }"),
            ('2', "{ name = 'Tinder', DestroyOnBurn = {} }"),
            ('3', "{ tag = 'Lava', BoxCollider = { Size = [0.8, 0.8], IsTrigger = true } }")
        );
        // The timed object must last past 0.4 and be gone by 0.6, either side of its 0.5. Tinder
        // outlives it and goes only once Hob has walked into the lava.
        Assert.Single(game.Wait(0.4f).Named("Timed"));
        Assert.Empty(game.Wait(0.2f).Named("Timed"));
        Assert.Single(game.Named("Tinder"));
        Assert.Empty(game.Until(() => game.Hob.BehaviorState.Burn, "right").Run("1").Named("Tinder"));
    }
}
