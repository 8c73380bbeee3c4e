using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Ui;

/// <summary>Lets a canvas object spring to its size whenever it appears.</summary>
public sealed class Pop : Component, IMotion
{
    const float Overshoot = 2.2f;

    /// <summary>The scale it starts from.</summary>
    public float From = 0.7f;
    public float Time = 0.22f;

    double _shownAt;

    Matrix3x2 IMotion.Motion
    {
        get
        {
            var left = 1 - Maths.Clamp((float)(World.Clock.UnscaledTime - _shownAt) / Time, 0, 1);
            var gap = left * left * ((Overshoot + 1) * left - Overshoot);
            return Matrix3x2.CreateScale(float.Lerp(1, From, gap));
        }
    }

    internal override void OnLiveChanged() => _shownAt = World.Clock.UnscaledTime;
}
