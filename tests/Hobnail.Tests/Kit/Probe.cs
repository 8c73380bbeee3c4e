using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Tests.Kit;

/// <summary>Writes down the callbacks it gets, as "name:callback", in its world's <see cref="Diary"/>.</summary>
public class Probe : Behaviour
{
    public int Number;
    public SceneObject? Link;
    public Probe[] Others = [];
    public Template? Makes;

    protected override void OnCreate() => Note("create");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnContactBegin(Contact other) => Note("begin");

    protected override void OnContactStay(Contact other) => Note("stay");

    protected override void OnContactEnd(Contact other) => Note("end");

    protected override void OnVisible() => Note("visible");

    protected override void OnInvisible() => Note("invisible");

    public void Note(string what) => World.Shared<Diary>().Lines.Add($"{Object.Name}:{what}");
}

/// <summary>What a world's probes have noted.</summary>
public sealed class Diary
{
    public List<string> Lines { get; } = [];

    /// <summary>Plays one tick, and returns all that was noted since the last call.</summary>
    public static string OfTick(World world)
    {
        world.Tick();
        var lines = world.Shared<Diary>().Lines;
        var noted = string.Join(' ', lines);
        lines.Clear();
        return noted;
    }
}
