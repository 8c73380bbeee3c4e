using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Blocks.Ice;

/// <summary>Ice with a bomb frozen into it.</summary>
public sealed class CubeIceBoom : IceBlock
{
    public Template Boom = null!;

    /// <summary>How far above its middle the blast is.</summary>
    public float distanceInstantiate;

    protected override void GiveWay()
    {
        Spawn(Boom, Position + new Vector2(0, distanceInstantiate));
        Object.Remove();
    }
}

/// <summary>Under ice with a bomb.</summary>
public sealed class CheckBoomIceBelow : IceHeadSensor;

/// <summary>At the sides of ice with a bomb.</summary>
public sealed class CheckCubeBoomLR : Behaviour
{
    public CubeIceBoom cubeIceBoom = null!;

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsRammingEnemy || other.IsFireShot)
            cubeIceBoom.Crack();
    }
}
