using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Tank;

/// <summary>A hatch on the tank's deck. Shut, Hob can stand on it; tilted right down, it lets the guns up.</summary>
public sealed class BO2Platform : GameBehaviour
{
    const float TiltPerFrame = 0.02f;

    /// <summary>Its angles when down and when up.</summary>
    public float a,
        b;
    public BO2Gun bo2gun1 = null!,
        bo2gun2 = null!;
    public Sound? TiltSound;

    /// <summary>1 is up, and 0 is down.</summary>
    float _tilt = 1;

    /// <summary>It is to be down.</summary>
    public bool check { get; set; }

    protected override void OnFrame()
    {
        var wanted = check ? 0 : 1;
        if (TimeStandsStill || _tilt == wanted)
            return;
        if (_tilt == 1)
            PlaySound(TiltSound);
        _tilt = Maths.MoveTowards(_tilt, wanted, TiltPerFrame);
        Object.LocalRotation = Maths.Lerp(a, b, _tilt);
        if (_tilt > 0)
            return;
        bo2gun1.Raise();
        bo2gun2.Raise();
    }
}
