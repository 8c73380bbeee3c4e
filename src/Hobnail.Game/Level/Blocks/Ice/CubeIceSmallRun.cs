using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Blocks.Ice;

/// <summary>A small cube that turns solid once Hob stands clear beside it, so that it never closes around him.</summary>
public sealed class CubeIceSmallRun : SleepsOffScreen
{
    const float ShatterTime = 0.6f;

    static readonly Vector2 RayStart = new(0.7f, -0.6f);

    public LayerMask layerCheckPlayer;
    public float rayLenght = 0.6f;

    public void SetActiveDie(bool die)
    {
        if (!die)
            return;
        Require<SpriteAnimator>().Play(ClipNames.SmallCubeDie);
        Object.Remove(ShatterTime);
    }

    protected override void OnFrame()
    {
        if (Object.Layer != Layers.Ice && (SeesHob(1) || SeesHob(-1)))
            Object.Layer = Layers.Ice;
    }

    bool SeesHob(int side) =>
        HobnailRayCast(Position + RayStart * new Vector2(side, 1), Maths.Up, rayLenght, layerCheckPlayer).IsHit;
}
