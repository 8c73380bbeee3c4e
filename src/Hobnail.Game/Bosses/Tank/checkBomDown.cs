using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Tank;

/// <summary>The catcher in the arena's floor: turns bombs into fire, and sends the tank off again after the last.</summary>
public sealed class checkBomDown : GameBehaviour
{
    const int SmallBombs = 3;
    const int BigBombs = 2;
    const int WavePillars = 9;
    const float WaveSpacing = 0.4f;
    const float WaveInterval = 0.1f;

    /// <summary>From a bomb's origin to its nose.</summary>
    static readonly Vector2 SmallNose = new(0, -0.6f),
        BigNose = new(0, -1.3f);

    public BO2Gun bo2gun = null!;
    public BO2Gear bo2gear = null!;
    public Template FirePillarSmall = null!;
    public Sound? BurstSound;

    /// <summary>Bombs landed since the tank last charged.</summary>
    int _landed;

    /// <summary>Where the latest big bomb landed. A wave still spreading moves on to spread from there.</summary>
    Vector2 _waveCentre;

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag != Tags.BomBoss)
            return;
        // The gun has reloaded by the time its bombs land, so they are of the kind that it no longer holds.
        var big = bo2gun.checkTypeBom;
        var spot = other.Object.Position + (big ? BigNose : SmallNose);
        other.Object.Remove();
        PlaySound(BurstSound);
        Spawn(FirePillarSmall, spot);
        _landed++;
        if (big)
        {
            _waveCentre = spot;
            StartRoutine(Wave());
        }
        // At once as well as in the frame, so that the tank sets off in this very tick.
        SendOffIfDone();
    }

    protected override void OnFrame()
    {
        if (bo2gear.Drive == Drive.Charging)
            _landed = 0;
        SendOffIfDone();
    }

    void SendOffIfDone()
    {
        if (_landed == (bo2gun.checkTypeBom ? BigBombs : SmallBombs) && bo2gear.Drive != Drive.Charging)
            bo2gear.Charge();
    }

    Routine Wave()
    {
        for (var i = 1; i <= WavePillars; i++)
        {
            yield return Wait.Seconds(WaveInterval);
            var spread = new Vector2(i * WaveSpacing, 0);
            Spawn(FirePillarSmall, _waveCentre + spread);
            Spawn(FirePillarSmall, _waveCentre - spread);
        }
    }
}
