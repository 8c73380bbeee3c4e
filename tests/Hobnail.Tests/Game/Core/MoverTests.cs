/*
 * Tests the physics of the two movers, Controller and ControllerEnemy, on small levels drawn as
 * text. Stage builds the level with one box of the wanted kind and returns the game with its
 * Mover; Push then drives it sideways, or a test sets a vertical force or just lets time pass.
 * Cells are 0.8 units, the bottom row starts at height 0 and the box has its origin at its feet,
 * so the expected positions can be read off the drawing. Theories run for both kinds, while the
 * facts use Controller alone.
 */
using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Tests.Game.Core;

public sealed class MoverTests
{
    /// <summary>
    /// Tolerance for positions in world units, 1/400 of a cell.
    /// </summary>
    const float Close = 0.002f;
    const string OneWay =
        "{ layer = 'OneWayPlatforms', span = 'row', EdgeCollider.Points = [[-0.4, 0.4], [0.4, 0.4]] }";
    const string Belt =
        "{ layer = 'MovingPlatforms', span = 'row', BoxCollider.Size = [0.8, 0.8], MovingPlatforms.SpeedMovingPlatforms = [2, 0] }";

    /// <summary>
    /// The names double as component names in the scene text, so each theory runs the same level
    /// with either type.
    /// </summary>
    public static readonly TheoryData<string> Kinds = [nameof(Controller), nameof(ControllerEnemy)];

    [Theory, MemberData(nameof(Kinds))]
    public void It_climbs_a_slope_and_stops_short_of_a_wall_on_either_side(string kind)
    {
        var (game, mover) = Stage(
            kind,
            """
            #.......#
            #0.//####
            #########
            """
        );

        Push(game, mover, 4);
        // The wall on the right begins at 6.4 and the ground above the slope is at 1.6. The box
        // keeps 0.35 away from the wall: half its width of 0.5 plus a gap of 0.1.
        Assert.Equal(0, Vector2.Distance(new(6.4f - 0.35f, 1.6f), mover.Position), Close);
        Assert.True(mover.State is { IsGrounded: true, IsCollidingRight: true });

        Push(game, mover, -9);
        Assert.Equal(0, Vector2.Distance(new(0.8f + 0.35f, 0.8f), mover.Position), Close);
        // The contact on the right must be cleared again once it has left that wall.
        Assert.True(mover.State is { IsGrounded: true, IsCollidingLeft: true, IsCollidingRight: false });
    }

    [Theory, MemberData(nameof(Kinds))]
    public void It_jumps_up_through_an_edge_stops_under_a_ceiling_and_lands_on_the_edge(string kind)
    {
        var (game, mover) = Stage(
            kind,
            """
            ###
            ...
            ...
            111
            .0.
            ###
            """
        );

        mover.SetVerticalForce(12);
        game.Until(() => mover.State.IsCollidingAbove).Until(() => mover.State.JustGotGrounded);

        // The edge runs along the top of the third row from below, at 3 × 0.8 = 2.4. Going up, the
        // box passes through it; coming down, it lands there instead of on the floor at 0.8.
        Assert.Equal(2.4f, mover.Position.Y, Close);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_platform_carries_it_as_far_as_a_wall(string kind)
    {
        var (game, mover) = Stage(
            kind,
            """
            .0...#
            222222
            """
        );

        var start = mover.Position.X;
        game.Wait(0.5f);
        // The belt moves at 2 units a second, so half a second carries the box 1 unit while its
        // own speed stays 0.
        Assert.Equal((true, 0), (mover.State.OnAMovingPlatform, mover.Speed.X));
        Assert.Equal(start + 1, mover.Position.X, Close);

        game.Wait(2);
        // Two more seconds would carry it 4 units, but the wall begins at 4.0, so it stops near
        // 4.0 - 0.35 = 3.65.
        Assert.InRange(mover.Position.X, 3.6f, 3.7f);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void It_lands_on_a_carrier_with_its_feet_on_the_top(string kind)
    {
        var (game, mover) = Stage(
            kind,
            """
            .0....
            ......
            ......
            ......
            222222
            """
        );

        game.Until(() => mover.State.OnAMovingPlatform).Wait(0.5f);

        Assert.Equal(0.8f, mover.Require<BoxCollider>().Bounds.Min.Y, Close);
    }

    [Fact]
    public void A_box_widened_into_a_wall_by_its_load_keeps_its_footing()
    {
        var (game, mover) = Stage(
            nameof(Controller),
            """
            #0.
            ###
            """
        );
        Push(game, mover, -4);

        ((Controller)mover).IsCarrying = true;
        // The box stands at 1.15 against a wall that ends at 0.8. At a width of 1.1 its left side
        // reaches 0.6, which is 0.2 inside the wall, and it must still find the floor.
        mover.Require<BoxCollider>().Size = new(1.1f, 0.6f);
        game.Wait(1);

        Assert.Equal(0.8f, mover.Position.Y, Close);
    }

    [Fact]
    public void Something_solid_that_closes_around_Hob_does_not_drop_him_through_the_floor()
    {
        var (game, mover) = Stage(nameof(Controller), ".0.\n###");

        // The crate is placed around a box that already stands on the floor, so an overlap must
        // not cost it its footing.
        game.World.Create("crate", mover.Position + new Vector2(0, 0.5f)).Add<BoxCollider>().Object.Layer =
            Layers.Ground;
        game.Wait(1);

        Assert.Equal(0.8f, mover.Position.Y, Close);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Something_solid_that_comes_down_over_the_box_in_the_air_lets_it_fall(string kind)
    {
        var (game, mover) = Stage(kind, ".....\n..0..\n.....\n.....\n#####");

        // Over the box's right half, as a jolted block settles back onto a head that has risen into its path.
        game.World.Create("block", mover.Position + new Vector2(0.5f, 0.6f)).Add<BoxCollider>().Object.Layer =
            Layers.Ground;
        game.Wait(1);

        Assert.Equal(0.8f, mover.Position.Y, Close);
    }

    static (Play, Mover) Stage(string kind, string rows)
    {
        // The masks decide what the mover collides with, by layer: solid ground, carrying
        // platforms and edges that stop it only from above.
        var masks =
            "PlatformMask = ['Ground'], MovingPlatformMask = ['MovingPlatforms'], EdgeColliderPlatformMask = ['OneWayPlatforms']";
        // Only ControllerEnemy has the IsNotEnemy switch, so it is written for that kind alone.
        var lookBehind = kind == nameof(ControllerEnemy) ? ", IsNotEnemy = true" : "";
        var box =
            $"{{ origin = 'feet', BoxCollider = {{ Size = [0.5, 0.6], Offset = [0, 0.3] }}, {kind} = {{ {masks}{lookBehind} }} }}";
        var game = Play.Toml(
            Play.Level(rows, ('0', box), ('1', OneWay), ('2', Belt)).Replace("\"level\"", "\"legend\"")
        );
        // Two steps run before the mover is handed over, so tests begin with a scene already in
        // motion.
        return (game.Run("2"), game.The<Mover>());
    }

    static void Push(Play game, Mover mover, float speed)
    {
        // 120 steps are two seconds: at speed 4 that allows up to 8 units, more than the levels
        // here need. The force is set again before each step, which keeps the push up until the
        // box meets a wall.
        for (var tick = 0; tick < 120; tick++)
        {
            mover.SetHorizontalForce(speed);
            game.Run("1");
        }
    }
}
