using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Bosses.Tank;

/// <summary>One of the tank's bombs. It flies straight up or down, nose first.</summary>
public sealed class BomBoss : Behaviour
{
    const float Lifetime = 5;

    /// <summary>It falls; otherwise it rises.</summary>
    public bool check;
    public float speedY;

    protected override void OnFirstFrame()
    {
        Object.LocalScale = new(1, check ? 1 : -1);
        Require<Body>().Velocity = new(0, check ? -speedY : speedY);
        Object.Remove(Lifetime);
    }
}
