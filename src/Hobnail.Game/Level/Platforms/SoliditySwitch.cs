using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms;

/// <summary>Lets bodies through a platform while one is under it or in it, so that it never traps anybody.</summary>
public abstract class SoliditySwitch : SleepsOffScreen
{
    const float Clearance = 0.1f;

    public int NumberOfVerticalRays = 12;
    public float RayOffset = 0.1f;

    /// <summary>The bodies it looks for.</summary>
    public LayerMask PlatformMask = LayerMask.Of(Layers.Player);

    /// <summary>How far it looks beyond each end.</summary>
    public float Offset = 0.5f;

    BoxCollider _boxCollider = null!;
    float _rayLength;

    /// <summary>The platform's box as it was at the end of the last frame, which is where each check looks from.</summary>
    Rect _rayBoundsRectangle;

    protected abstract int SolidLayer { get; }
    protected virtual bool MayOpen => true;

    /// <summary>The height of the platform's middle line, from 0 at its left end to 1 at its right.</summary>
    protected virtual float MiddleLine(float along) => _rayBoundsRectangle.Center.Y;

    protected override void OnCreate()
    {
        base.OnCreate();
        _boxCollider = Require<BoxCollider>();
        _rayBoundsRectangle = _boxCollider.Bounds;
        _rayLength = _rayBoundsRectangle.Height / 2 + RayOffset + Clearance;
    }

    protected override void OnFrame()
    {
        Object.Layer = MayOpen && IsBodyUnder() ? Layers.Default : SolidLayer;
        _rayBoundsRectangle = _boxCollider.Bounds;
    }

    bool IsBodyUnder()
    {
        var reach = _rayBoundsRectangle.Grown(Offset);
        for (var i = 0; i < NumberOfVerticalRays; i++)
        {
            var along = i / (NumberOfVerticalRays - 1f);
            var origin = new Vector2(reach.Min.X + reach.Width * along, MiddleLine(along));
            if (HobnailRayCast(origin, Maths.Down, _rayLength, PlatformMask).IsHit)
                return true;
        }
        return false;
    }
}

/// <summary>The switch of a moving platform.</summary>
public sealed class ControllerMovingPlatforms : SoliditySwitch
{
    protected override int SolidLayer => Layers.MovingPlatforms;
}

/// <summary>The switch of a one-way platform. In the air, Hob's own mover finds the way through.</summary>
public class ControllerOneWay : SoliditySwitch
{
    protected sealed override bool MaySleep => false;

    protected sealed override int SolidLayer => Layers.OneWayPlatforms;
    protected sealed override bool MayOpen => GameManager.Player?._controller.State.IsCollidingBelow == true;
}

/// <summary>The switch of a sloping one-way platform, such as the seesaw.</summary>
public sealed class ControllerOneWayBB : ControllerOneWay
{
    /// <summary>Markers at the two ends.</summary>
    public SceneObject gameObjL = null!,
        gameObjR = null!;

    protected override float MiddleLine(float along) => Maths.Lerp(gameObjL.Y, gameObjR.Y, along);
}
