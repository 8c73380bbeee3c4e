using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Passages;

/// <summary>Makes the exit beside it follow Hob with rays instead of its trigger. It is enabled only while he comes out.</summary>
public sealed class TelePortOut : Behaviour
{
    const float Clearance = 0.7f;

    public PassageRays Rays = null!;

    protected override void OnCreate() => Enabled = false;

    protected override void OnFrame()
    {
        var exit = Require<Teleporter>();
        if (Rays.SeeHob(from: Way.Down))
            exit.PushOut(Clearance);
        else
            exit.LetGo();
    }
}
