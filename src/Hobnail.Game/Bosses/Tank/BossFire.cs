using System.Globalization;
using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;

namespace Hobnail.Game.Bosses.Tank;

/// <summary>The tip of a column of fire, which rises and leaves a piece of fire at its foot for each stretch it climbs.</summary>
public sealed class BossFire : Behaviour
{
    const float PieceHeight = 0.75f;
    const float ThrowSpacing = 4;
    const float ThrowEndY = -2;
    const float ThrowPower = 8;
    const float ThrowTime = 1.5f;

    /// <summary>It rises only while this is set.</summary>
    public bool startBossJump;
    public float speed;

    /// <summary>A piece of the column, and how many there are to be.</summary>
    public Template MidBoss = null!;
    public int LengthMidBoss;

    /// <summary>What <see cref="FireBarJump"/> throws, from the nearest to the furthest.</summary>
    public Template[] item = [];

    Tween?[] _throws = [];
    float _footY;
    int _pieces;

    /// <summary>Throws its items to the left. One whose forerunner is still in the air stays where it is made.</summary>
    public void FireBarJump()
    {
        for (var i = 0; i < item.Length; i++)
        {
            var piece = Spawn(item[i], Position);
            if (_throws[i] is not { IsPlaying: true })
                _throws[i] = Tween.Jump(
                    piece,
                    new(Object.X - ThrowSpacing * (i + 1), ThrowEndY),
                    ThrowPower,
                    ThrowTime
                );
        }
    }

    protected override void OnFirstFrame() => (_footY, _throws) = (Object.Y, new Tween?[item.Length]);

    protected override void OnFrame()
    {
        if (!startBossJump)
            return;
        if (_pieces < LengthMidBoss && Math.Abs(Object.Y - _footY) >= PieceHeight * (_pieces + 1))
        {
            Spawn(MidBoss, Position with { Y = _footY });
            World.Host.Log(_footY.ToString(CultureInfo.InvariantCulture));
            _pieces++;
        }
        Require<Body>().Velocity = _pieces < LengthMidBoss ? new(0, speed) : Vector2.Zero;
    }
}
