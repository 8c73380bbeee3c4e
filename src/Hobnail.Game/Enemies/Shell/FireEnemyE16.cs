using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Shell;

/// <summary>A kettle's coal: it drops from the spout, then flies straight.</summary>
public sealed class FireEnemyE16 : Behaviour
{
    const float Lifetime = 3;

    /// <summary>How far it drops.</summary>
    public float Hight;
    public float SpeedX;
    public float SpeedY;

    /// <summary>1 is to the right.</summary>
    float direction;
    Body _body = null!;
    float _startY;

    /// <summary>Sends it the way that a kettle of this scale faces.</summary>
    public void SetDirection(float scaleX) => direction = -scaleX;

    protected override void OnFirstFrame()
    {
        _body = Require<Body>();
        _startY = Position.Y;
        Object.LocalScale = new(-direction, 1);
        Object.Remove(Lifetime);
    }

    protected override void OnFrame()
    {
        if (_startY - Position.Y > Hight)
            _body.Velocity = new(SpeedX * direction, SpeedY);
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag == Tags.Brick)
            Object.Remove();
    }
}
