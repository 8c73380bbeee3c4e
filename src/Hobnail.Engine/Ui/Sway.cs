using System.Numerics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Ui;

/// <summary>Keeps a canvas object in gentle motion, also while the game is paused.</summary>
public sealed class Sway : Component, IMotion
{
    /// <summary>Seconds for one swing there and back.</summary>
    public float Period = 2;
    public Vector2 Shift;
    public float Turn;
    public Vector2 Swell;

    /// <summary>Degrees a second, without end.</summary>
    public float Spin;

    Matrix3x2 IMotion.Motion
    {
        get
        {
            var time = World.Clock.UnscaledTime;
            var swing = (float)double.SinPi(2 * time / Period);
            var degrees = Turn * swing + (float)(Spin * time % 360);
            return Matrix3x2.CreateScale(Vector2.One + Swell * swing)
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees))
                * Matrix3x2.CreateTranslation(Shift.X * swing, -Shift.Y * swing);
        }
    }
}
