using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Blocks;

/// <summary>Shortbread: the block that breaks into four pieces.</summary>
public sealed class BrickFrag : GameBehaviour
{
    const float RemovalTime = 0.1f;
    const float QuickRemovalTime = 0.01f;
    const float FlightTime = 1.5f;
    const float SpinTime = 3;
    const float SpinAngle = 1440;

    /// <summary>Where a piece flying to the right comes down, from the block's resting place.</summary>
    static readonly Vector2 Landing = new(2.5f, -15);
    static readonly (int Side, float Power)[] Flights = [(-1, 9), (-1, 7), (1, 9), (1, 7)];

    /// <summary>The pieces: two for the left, then two for the right.</summary>
    public Template[] item = [];

    /// <summary>The zone that knocks out whoever stands on top.</summary>
    public Template checkUp = null!;
    public Sound? Sounds;

    Vector2 positionStart;
    bool _broken;

    public void HitFromBelow(bool hard)
    {
        if (hard)
            BrickFragJump();
        else
            Require<Bump>().Jolt();
        Spawn(checkUp, positionStart);
    }

    /// <param name="quickly">Be gone before whatever broke it can run into it.</param>
    public void BrickFragJump(bool quickly = false)
    {
        if (_broken)
            return;
        _broken = true;
        PlaySound(Sounds);
        foreach (var (template, (side, power)) in item.Zip(Flights))
        {
            var piece = Spawn(template, Position);
            Tween.Jump(piece, positionStart + Landing * new Vector2(side, 1), power, FlightTime);
            Tween.Turn(piece, -side * SpinAngle, SpinTime);
        }
        Require<Sprite>().Enabled = false;
        Object.Remove(quickly ? QuickRemovalTime : RemovalTime);
    }

    protected override void OnCreate() => positionStart = Position;

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsBlow || other.Tag == Tags.BomBoss)
            BrickFragJump(quickly: other.IsBlow);
    }
}

/// <summary>Under shortbread, which a Small Hob can only bump.</summary>
public sealed class check_brickfrag : HeadSensor
{
    public BrickFrag brick = null!;

    protected override void OnHead(MainCharacter hob) => brick.HitFromBelow(hard: hob.status != PowerForm.Small);
}

/// <summary>At the sides of shortbread.</summary>
public sealed class CheckBrickFragColliderEnemy : Behaviour
{
    public BrickFrag Brickfrag = null!;

    protected override void OnContactBegin(Contact other)
    {
        var charged = other.Tag == Tags.RunFast;
        if (charged || other.IsRammingEnemy && !CarriesBreaker(other.Object))
            Brickfrag.BrickFragJump(quickly: charged);
    }

    /// <summary>A charger with a breaker of its own leaves the shortbread to it, which clears the way at once.</summary>
    static bool CarriesBreaker(SceneObject charger)
    {
        foreach (var child in charger.Children)
            if (child.Tag == Tags.RunFast)
                return true;
        return false;
    }
}
