using System.Numerics;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>The chain that a hand sends flying along the floor.</summary>
public sealed class B03SwamRun : SwarmChain
{
    const float Spacing = 0.9f;
    const float Lifetime = 10;

    /// <summary>Negative: it pays out only to the left.</summary>
    public float speed;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Fly(new Vector2(speed, 0));
        Object.Remove(Lifetime);
    }

    protected override void OnFrame() => PayOut(StartPos.X - Object.X, Spacing)?.SetFly();
}
