using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Flow;

/// <summary>A flag that slides down its pole by itself once <see cref="check"/> is set.</summary>
public sealed class Flag : Behaviour
{
    public float speedFlag;
    public float lengthPole;
    public bool check;

    float positionEndY;

    protected override void OnFirstFrame() => positionEndY = Object.Y - lengthPole;

    protected override void OnFrame()
    {
        if (check)
            Require<Body>().Velocity = new(0, Object.Y >= positionEndY ? speedFlag : 0);
    }
}
