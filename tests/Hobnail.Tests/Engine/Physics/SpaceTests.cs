/*
 * Checks the physics space: ray casts, overlaps, contacts between triggers and moving bodies. The
 * smaller tests place a few colliders in an empty world and compare exact distances or the contact
 * lines that Diary.OfTick returns for a tick. The large test compares the grid behind Cast with
 * BruteForce, which tries each side of each box and shares no code with the cast.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Tests.Engine.Physics;

public sealed class SpaceTests
{
    readonly World _world = Play.Toml("").World;

    [Theory]
    [InlineData(-3, 2.5f, 2.5f)] // The very end of the ray counts.
    [InlineData(-3, 2.49f, null)]
    [InlineData(0.2f, 1, 0f)] // From inside.
    [InlineData(0.5f, 1, null)] // From its surface, away.
    public void A_ray_reports_where_a_box_begins(float fromX, float length, float? distance)
    {
        // The box is one unit wide around the origin, so its left side lies at -0.5 and a ray from
        // -3 meets it after 2.5. Being a trigger does not hide it from rays.
        _world.Create("box").Add(new BoxCollider { IsTrigger = true });

        var hit = _world.Space.Cast(new(fromX, 0), Maths.Right, length, LayerMask.All);

        Assert.Equal(distance, hit.IsHit ? hit.Distance : null);
        // The normal points against the ray even when the ray starts inside, where no side was
        // crossed.
        Assert.Equal(hit.IsHit ? Maths.Left : default, hit.Normal);
    }

    [Fact]
    public void Rays_see_layers_slopes_and_what_to_ignore()
    {
        // It rises 1 for every 2 across, which gives the angle of atan(0.5) = 26.565 degrees
        // expected below.
        var slope = _world.Create("slope").Add(new EdgeCollider { Points = [new(-2, -1), new(2, 1)] });
        var (parent, child) = (_world.Create("parent"), _world.Create("child", new(0, 2)));
        child.Add<BoxCollider>();
        child.SetParent(parent);
        RayHit Down(SceneObject? ignore = null) => _world.Space.Cast(new(0, 5), Maths.Down, 9, LayerMask.Of(0), ignore);

        Assert.Equal(child, Down().Object);
        // Ignoring the parent must ignore its child too, so the ray passes the box and reaches the
        // slope.
        Assert.Equal(26.565f, Maths.Angle(Down(parent).Normal, Maths.Up), 0.001f);
        // Layer 5 is outside the mask of layer 0, so the box now drops out without being ignored.
        child.Layer = 5;
        Assert.Equal(slope, Down().Collider);
        // The slope passes 1 / sqrt(1.25) = 0.894 from the point (0, 1), so a radius of 0.9
        // reaches it and 0.89 does not.
        Assert.Equal(slope, _world.Space.OverlapCircle(new(0, 1), 0.9f, LayerMask.Of(0)));
        Assert.Null(_world.Space.OverlapCircle(new(0, 1), 0.89f, LayerMask.Of(0)));
    }

    [Fact]
    public void The_grid_finds_what_testing_every_side_of_every_box_finds()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            // The seed fixes each run, so a failure can be repeated.
            var (world, dice) = (Play.Toml("").World, new Dice(seed));
            // Some stand far enough out for the grid to wrap, and some are too large to be filed.
            Vector2 Somewhere() => new(dice.Between(-30f, 30f) + dice.Between(0, 2) * 819.2f, dice.Between(-40f, 40f));
            var boxes = Enumerable
                .Range(0, 80)
                .Select(_ => world.Create("box", Somewhere()).Add<BoxCollider>())
                .ToList();
            for (var round = 0; round < 200; round++)
            {
                // One box changes per round while the others stay filed, so an entry left behind
                // from an old place would show up as a wrong distance.
                var changed = boxes[dice.Between(0, boxes.Count)];
                changed.Object.Pose = new(
                    Somewhere(),
                    dice.Between(0, 2) * dice.Between(0f, 360f),
                    new(dice.Between(0, 2) * 2 - 1, 1)
                );
                // On each fiftieth round the size is multiplied by 12, up to about 72 units.
                changed.Size = new Vector2(dice.Between(0.1f, 6), dice.Between(0.1f, 6)) * (round % 50 == 0 ? 12 : 1);
                changed.Enabled = dice.Fraction() > 0.2f;

                var (origin, direction, length) = (
                    Somewhere(),
                    Maths.Rotate(Maths.Right, dice.Between(0f, 360f)),
                    dice.Between(0f, 40f)
                );
                var expected = boxes.Where(box => box.Enabled).Min(box => BruteForce(box, origin, direction));
                var hit = world.Space.Cast(origin, direction, length, LayerMask.All);
                // A miss counts as the full length on both sides. BruteForce knows no limit, so
                // its distance is capped to the ray's length first.
                Assert.Equal(Math.Min(expected, length), hit.IsHit ? hit.Distance : length, 0.05f);
            }
        }
    }

    [Fact]
    public void A_contact_begins_stays_and_ends_for_both()
    {
        var (a, b) = (Sensor("a", 0, trigger: true), Sensor("b", 1, trigger: false));
        Sensor("solid", 2, trigger: false);
        // The boxes of a and b share the edge at 0.5, and that counts as touching. The solid box
        // touches b as well, but neither of them is a trigger, so it adds no line.
        Assert.EndsWith("a:begin b:begin a:stay b:stay", Diary.OfTick(_world));

        (a.Size, a.Object.Layer, a.IsTrigger) = (new(1.5f, 1), 3, false);
        // New size, layer and trigger flag do not break a contact already begun; it goes on
        // without a new begin.
        Assert.Equal("a:stay b:stay", Diary.OfTick(_world));

        (a.IsTrigger, b.Enabled, b.Enabled) = (true, false, true);
        // Switching b off and on between two ticks must still end the old contact and begin a new
        // one, though b looks unchanged when the tick comes.
        Assert.Equal("a:end b:end a:begin b:begin a:stay b:stay", Diary.OfTick(_world));

        // At 1.5 wide, a now ends at -0.25 and is clear of b.
        a.Object.X = -1;
        Assert.Equal("a:end b:end", Diary.OfTick(_world));

        a.Object.X = 0;
        b.Object.Remove();
        // This tick's lines are dropped; the ends are expected in the tick after, and b gets its
        // own although it has been removed.
        Diary.OfTick(_world);
        Assert.Equal("a:end b:end", Diary.OfTick(_world));
    }

    [Fact]
    public void A_turned_box_touches_by_its_shape_and_not_by_its_bounds()
    {
        var bar = Sensor("bar", 0, trigger: true);
        (bar.Size, bar.Object.Rotation) = (new(6, 0.2f), 45);
        Sensor("b", 0, trigger: false).Object.Position = new(1.5f, -1.5f);
        // At 45 degrees the bar's bounds reach about 2.2 each way and cover b, but the bar itself
        // runs through the other two quarters.
        Assert.DoesNotContain("begin", Diary.OfTick(_world));

        bar.Object.Rotation = -45;
        Assert.Contains("b:begin", Diary.OfTick(_world));
    }

    [Fact]
    public void A_body_falls_and_when_kinematic_keeps_only_what_is_written()
    {
        var body = _world.Create("a").Add(new Body { Velocity = new(1, 0), GravityScale = 2 });
        Run(60);
        // One second at twice a gravity of 9.81 gives 19.62 downwards, while the sideways speed
        // stays.
        Assert.Equal(0, Vector2.Distance(new(1, -19.62f), body.Velocity), 0.001f);

        body.IsKinematic = true;
        // Becoming kinematic clears the speed gained so far. A velocity written afterwards still
        // moves the body, 3 units in a second, with no fall.
        Assert.Equal(Vector2.Zero, body.Velocity);

        (body.Object.Position, body.Velocity) = (Vector2.Zero, new(3, 0));
        Run(60);
        Assert.Equal(0, Vector2.Distance(new(3, 0), body.Object.Position), 0.001f);
    }

    void Run(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            _world.Tick();
    }

    /// <summary>
    /// The boxes keep their default size of one unit, so sensors placed 1 apart share an edge.
    /// </summary>
    BoxCollider Sensor(string name, float x, bool trigger) =>
        _world
            .Create(name, new(x, 0))
            .Add(new Probe { Enabled = false })
            .Object.Add(new BoxCollider { IsTrigger = trigger });

    static float BruteForce(BoxCollider box, Vector2 origin, Vector2 direction)
    {
        var (pose, half) = (box.Object.Pose, box.Size / 2);
        // The origin is tested in the box's own space, where turning and mirroring no longer
        // matter. Inside, the distance is 0, as Cast reports it.
        if (new Rect(-half, half).Contains(pose.ToLocal(origin)))
            return 0;
        // The corners go round the box in order, so each one and the next, with the last leading
        // back to the first, form a side.
        Vector2[] corners =
        [
            pose.ToWorld(half),
            pose.ToWorld(half with { X = -half.X }),
            pose.ToWorld(-half),
            pose.ToWorld(half with { Y = -half.Y }),
        ];
        return corners
            .Select(
                (from, i) =>
                {
                    var side = corners[(i + 1) % 4] - from;
                    // Solves origin + t * direction = from + s * side, with t = along / turn and s
                    // = across / turn. From (-3, 0) going right, the left side of a unit box gives
                    // -2.5 / -1 = 2.5 and s = 0.5, a hit. As the direction has length 1, t is the
                    // distance.
                    var (along, across) = (Vector2.Cross(from - origin, side), Vector2.Cross(from - origin, direction));
                    var turn = Vector2.Cross(direction, side);
                    // For a side parallel to the ray, turn is 0 and the division gives infinity or
                    // NaN. Both fail the range test for s, so the side counts as missed.
                    return along / turn >= 0 && across / turn is >= 0 and <= 1 ? along / turn : float.PositiveInfinity;
                }
            )
            .Min();
    }
}
