using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player.Cameras;

namespace Hobnail.Game.Bosses.Tank;

/// <summary>What the tank's chassis is doing.</summary>
public enum Drive
{
    Waiting,
    Charging,
    AtMarker,
    RunningBack,
    Firing,
    Wrecked,
}

/// <summary>The tank's chassis: charges into the marker, stands there while the body is open, and backs off to fire.</summary>
public sealed class BO2Gear : GameBehaviour
{
    /// <summary>How near Hob may come from the left before the first charge.</summary>
    const float StartDistance = 8;
    static readonly Vector3 CrashShake = new(0.5f, 0.5f, 1.2f);

    /// <summary>Its speed, charging or backing.</summary>
    public float startSpeed;
    public BO2Attack bo2Attack = null!;
    public checkBoss checkBoss = null!;

    /// <summary>Where it fires from, measured from the marker: for small and big bombs, with Hob to its left or right.</summary>
    public float lengthstartFireSmallL,
        lengthstartFireSmallR,
        lengthstartFireBigL,
        lengthstartFireBigR;
    public BO2Gun bo2Gun1 = null!;
    public BO2Platform bo2PlatformLeft = null!,
        bo2PlatformRight = null!;
    public Sound? ChargeSound,
        CrashSound;

    SceneObject? player;

    /// <summary>The side of the marker that it is on. Were it to aim at Hob, it could miss the marker and never stop.</summary>
    float side;

    public Drive Drive { get; private set; }

    public Vector2 SpeedX =>
        Drive switch
        {
            Drive.Charging => new(-startSpeed * side, 0),
            Drive.RunningBack => new(startSpeed * side, 0),
            _ => Vector2.Zero,
        };

    float FromMarker => Object.X - checkBoss.Object.X;

    float FiringDistance =>
        (bo2Gun1.checkTypeBom, bo2Attack.checkSide) switch
        {
            (true, true) => lengthstartFireSmallL,
            (true, false) => lengthstartFireSmallR,
            (false, true) => lengthstartFireBigL,
            (false, false) => lengthstartFireBigR,
        };

    /// <summary>Shuts the gun hatches and sets off for the marker.</summary>
    public void Charge()
    {
        bo2PlatformLeft.check = bo2PlatformRight.check = false;
        if (Drive == Drive.Wrecked)
            return;
        (Drive, side) = (Drive.Charging, Maths.Sign(FromMarker));
        PlaySound(ChargeSound);
    }

    public void RunBack()
    {
        if (Drive == Drive.AtMarker)
            Drive = Drive.RunningBack;
    }

    public void Wreck() => Drive = Drive.Wrecked;

    protected override void OnFirstFrame() => player = FindTaggedPlayer();

    protected override void OnFrame()
    {
        if (Drive == Drive.Waiting && Object.X - player?.X <= StartDistance)
            Charge();
        Position += SpeedX * DeltaTime;
        if (Drive == Drive.RunningBack && (FromMarker - FiringDistance) * side >= 0)
        {
            Drive = Drive.Firing;
            bo2PlatformLeft.check = bo2PlatformRight.check = true;
        }
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag != Tags.CheckBoss || Drive != Drive.Charging)
            return;
        Drive = Drive.AtMarker;
        PlaySound(CrashSound);
        World.Find<CameraBoss>()?.Shake(CrashShake);
        bo2Attack.CoverUp();
    }
}

/// <summary>The sprite controller of the chassis.</summary>
public sealed class ChassisAnimation : BossAnimation<BO2Gear>
{
    protected override string ClipOf(BO2Gear gear) =>
        gear.Drive switch
        {
            Drive.Charging => "Charge",
            Drive.Wrecked => ClipNames.Die,
            _ => ClipNames.Idle,
        };
}
