/*
 * Drives a small world tick by tick and checks its rules for stage order, waits, removal,
 * parenting, visibility, scene loads and failing callbacks. xUnit builds a new instance for each
 * test, so objects and clock start afresh. Many tests add Probe components and compare the notes
 * that Diary.OfTick returns. That call also advances the world, so the order of the assertions is
 * part of the test.
 */
using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Tests.Engine.Scenes;

public sealed class WorldTests
{
    readonly World _world = Play.Toml("").World;

    [Fact]
    public void A_tick_runs_its_stages_in_order_and_each_class_in_its_place()
    {
        var owner = _world.Create("owner").Add<Probe>();
        _world.Create("sensor").Add<EarlyProbe>();
        // Even a delay of 0 waits for the stage between frame and late, so the note does not
        // appear at once.
        owner.After(0, () => owner.Note("call"));

        Assert.Equal(
            "owner:create sensor:create sensor:first owner:first sensor:physics owner:physics "
                + "sensor:frame owner:frame owner:call sensor:late owner:late",
            Diary.OfTick(_world)
        );

        // Stopped time holds back physics and waits, while frame and late still run; the call
        // queued next must stay out of the notes.
        _world.Clock.TimeScale = 0;
        owner.After(0, () => owner.Note("call"));
        Assert.Equal("sensor:frame owner:frame sensor:late owner:late", Diary.OfTick(_world));
    }

    [Fact]
    public void A_disabled_behaviour_keeps_its_waits_and_an_inactive_object_runs_nothing()
    {
        var probe = _world.Create("a").Add(new Probe { Enabled = false });
        probe.After(0, () => probe.Note("call"));
        Assert.Equal("a:create a:call", Diary.OfTick(_world));

        probe.After(0, () => probe.Note("call"));
        (probe.Object.Active, probe.Enabled) = (false, true);
        Assert.Equal("", Diary.OfTick(_world));
        Assert.Null(_world.Find<Probe>());

        // The wait was held while the object was inactive and ends now. "first" comes only here
        // because the probe was disabled until then.
        probe.Object.Active = true;
        Assert.Equal("a:first a:physics a:frame a:call a:late", Diary.OfTick(_world));
    }

    [Fact]
    public void The_earliest_removal_wins_and_takes_children_and_waits_along()
    {
        var (parent, child) = (_world.Create("parent"), _world.Create("child").Add(new Probe { Number = 7 }));
        child.Object.SetParent(parent);
        child.After(0.1f, () => Assert.Fail("A removed object's call was made"));
        parent.Remove(1);
        parent.Remove(0.05f);
        parent.Remove(2);

        // Each number tried costs one tick, since the null check is there to call Diary.OfTick. At
        // 60 ticks a second 0.05 seconds is 3 ticks, whatever the longer requests before and after
        // it said.
        var ticks = Enumerable.Range(1, 200).First(_ => Diary.OfTick(_world) is not null && !child.Exists());

        Assert.Equal((3, 7), (ticks, child.Number));
        // The child's call was due after 6 ticks, so ten more ticks go well past it.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal("", Diary.OfTick(_world)));
        Assert.Empty(_world.AllObjects);
    }

    [Fact]
    public void Reparenting_keeps_the_pose_and_a_mirrored_or_turned_parent_takes_colliders_along()
    {
        var (parent, child) = (_world.Create("parent", new(10, 0)), _world.Create("child", new(12, 0)));
        var box = child.Add(new BoxCollider { Size = new(2, 1), Offset = new(1, 0) });
        parent.LocalScale = new(-1, 1);
        child.SetParent(parent);
        Assert.Equal(new Vector2(13, 0), box.Bounds.Center);

        // The child was attached under a mirrored parent, so keeping its pose gave it a local x of
        // -2 and a mirrored scale. With the parent unmirrored it stands at 8 and its offset points
        // left, hence 7.
        parent.LocalScale = Vector2.One;
        Assert.Equal(new Vector2(7, 0), box.Bounds.Center);

        // The quarter turn carries the centre from 3 left of the parent to 3 below it, and swaps
        // the box's width and height.
        parent.Rotation = 90;
        Assert.Equal((new Vector2(10, -3), new Vector2(1, 2)), (box.Bounds.Center, box.Bounds.Size));
    }

    [Fact]
    public void Visibility_is_reported_on_change_by_the_objects_own_bounds()
    {
        var camera = _world.Create("camera").Add<Camera>();
        var watcher = _world.Create("a", new(12, 0));
        watcher.Add(new Probe { Enabled = false });
        var box = watcher.Add(new BoxCollider { Enabled = false });
        Assert.Equal("a:create", Diary.OfTick(_world));

        // Centred on 12 and 8 wide, the box now reaches back to x = 8, inside the view. Its being
        // disabled does not matter.
        box.Size = new(8, 1);
        Assert.Equal("a:visible", Diary.OfTick(_world));
        Assert.Equal("", Diary.OfTick(_world));

        camera.Object.X = -5;
        Assert.Equal("a:invisible", Diary.OfTick(_world));
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_tick_spares_what_outlives_it_and_throws_the_same_dice()
    {
        var (kept, lost, firstThrow) = (_world.Create("kept"), _world.Create("lost"), _world.Dice.Fraction());
        kept.OutlivesScene = true;
        _world.ReloadScene();
        Assert.True(lost.Exists());

        _world.Tick();

        Assert.Equal([kept], _world.AllObjects);
        // The first throw was taken from a fresh world, so equality shows that the load restarts
        // the dice.
        Assert.Equal(firstThrow, _world.Dice.Fraction());
    }

    [Fact]
    public void The_contacts_of_one_scene_do_not_end_in_the_next()
    {
        foreach (var name in (string[])["a", "b"])
            _world.Create(name).Add<Probe>().Object.Add(new BoxCollider { IsTrigger = true });

        _world.ReloadScene();

        // The load happens at the end of this tick, so the overlap still begins in it; the next
        // tick must bring no end note.
        Assert.Contains("a:begin", Diary.OfTick(_world));
        Assert.Equal("", Diary.OfTick(_world));
    }

    [Theory]
    [InlineData("https://example.org/hob", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    public void Only_web_addresses_are_opened(string address, bool opened)
    {
        _world.Host.OpenPage(address);
        Assert.Equal(opened, _world.Host.Opened is not null);
    }

    [Fact]
    public void An_exception_ends_the_tick_unless_the_host_survives_it()
    {
        var tolerant = new World(_world.Content, _world.Vocabulary) { Host = new TolerantHost() };
        tolerant.Start(_world.Scenes[_world.Scene.Name]);
        foreach (var world in (World[])[_world, tolerant])
            world.Create("a").Add<Probe>().After(0, () => throw new InvalidOperationException());

        Assert.Throws<InvalidOperationException>(_world.Tick);
        // "a:late" comes after the stage that threw, so the rest of the tick was still run.
        Assert.EndsWith("a:late", Diary.OfTick(tolerant));
    }

    sealed class EarlyProbe : Probe
    {
        protected override Place Place => Place.Early;
    }

    sealed class TolerantHost : Host
    {
        public override bool Survives(Exception fault, Component culprit) => true;
    }
}
