using System.Numerics;

namespace Hobnail.Game.Enemies.Special.Lurkers;

/// <summary>The flying fish: makes one leap, and is gone. A positive <c>DistanceJumpX</c> goes to the right.</summary>
public sealed class FishFly : Fish
{
    /// <summary>How far below its start the leap ends, and how far below it the fish is lost.</summary>
    const float Plunge = 5,
        LostDepth = 4.5f;

    float _startY;

    protected override bool MaySleep => false;

    protected override void OnFirstFrame()
    {
        _startY = Position.Y;
        Face(DistanceJumpX);
        if (!IsDead && !IsFrozen)
            Leap(Position + new Vector2(DistanceJumpX, -Plunge));
    }

    protected override void OnFrame()
    {
        if (Position.Y <= _startY - LostDepth)
            Object.Remove();
    }

    protected override void OnThawed()
    {
        base.OnThawed();
        Drop();
    }
}
