using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Blocks.Ice;

/// <summary>Ice that may have an item frozen into it.</summary>
public sealed class CubeIceItem : ShatteringIce
{
    public Template? Item;

    /// <summary>Whether it holds its item.</summary>
    public bool checkItem;

    /// <summary>How far above its middle the item appears.</summary>
    public float distanceInstantiate;

    protected override void GiveWay()
    {
        base.GiveWay();
        if (checkItem && Item is not null)
            Spawn(Item, Position + new Vector2(0, distanceInstantiate));
    }
}

/// <summary>Under ice with an item.</summary>
public sealed class CheckBelowCubeIce : IceHeadSensor;

/// <summary>At the sides of ice with an item, which a ramming enemy smashes outright.</summary>
public sealed class CheckColiderCubeIce : Behaviour
{
    public CubeIceItem cubeIceItem = null!;

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsRammingEnemy)
            cubeIceItem.Smash();
        else if (other.IsFireShot)
            cubeIceItem.Crack();
    }
}
