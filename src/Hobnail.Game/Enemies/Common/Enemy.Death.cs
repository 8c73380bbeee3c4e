using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Common;

public abstract partial class Enemy
{
    protected const float DeathArcTime = 2;
    const float BurnTime = 0.5f;
    const float LowProbe = 0.15f;
    const float HighProbe = 0.55f;
    static readonly Vector2 SquashedScale = new(1, 0.3f);

    /// <summary>The side that its death arc leaves to: 1 is right, 0 straight up.</summary>
    public float direction;

    /// <summary>Where the death arc ends, from where it began; x is multiplied by <see cref="direction"/>.</summary>
    public Vector2 EndValueDie;

    /// <summary>How far the death arc bows upward.</summary>
    public float HightDie;

    /// <summary>The reach of the side probe, which aims the death arc away from what it meets.</summary>
    public float RayLength;
    public LayerMask LayerMask;

    /// <summary>The award for a knock-out.</summary>
    public int PointsToAdd = 50;
    public Template textPoint = null!;
    public Template FireBurn = null!;
    public Sound? KnockOutSound;
    public Sound? BurnSound;

    /// <summary>Its knock-out, its squash and its burning have begun.</summary>
    bool checkDie1,
        checkDie2,
        checkBurn;

    protected virtual string DeadTag => Tags.Untagged;
    protected virtual int DeadLayer => Layers.Default;

    /// <summary>Seconds for which it lies flat.</summary>
    protected virtual float SquashTime => 0.5f;

    protected virtual float DeathSide => direction;
    protected virtual float KnockOutTextRise => ScoreTextRise;

    /// <summary>The side probe. Something on the right wins over something on the left.</summary>
    protected void RaycastCheckDirection()
    {
        if (Meets(Maths.Right))
            direction = -1;
        else if (Meets(Maths.Left))
            direction = 1;

        bool Meets(Vector2 side) => Probe(LowProbe, side) || Probe(HighProbe, side);

        bool Probe(float height, Vector2 side) =>
            World.Space.Cast(Position + Maths.Up * height, side, RayLength, LayerMask, Object).IsHit;
    }

    /// <summary>Begins each death that its state calls for, once.</summary>
    protected void Die()
    {
        if (!EnemyState.Dead)
            return;
        (Object.Tag, Object.Layer) = (DeadTag, DeadLayer);
        // Every frame, because waits begun in life still fall due.
        if (EnemyState.Die1)
            ClearForKnockOut();

        if (EnemyState.Die1 && FirstTime(ref checkDie1))
            OnKnockedOut();
        if (EnemyState.Die2 && FirstTime(ref checkDie2))
            OnSquashed();
        if (EnemyState.DieBurn && FirstTime(ref checkBurn))
            Burn();
    }

    /// <summary>Any flag that a kind leaves set here keeps its clip through the death arc.</summary>
    protected virtual void ClearForKnockOut() => EnemyState.ClearForms();

    protected virtual void OnKnockedOut()
    {
        if (PointsToAdd > 0)
            Award(PointsToAdd, textPoint, Position + Maths.Up * KnockOutTextRise);
        PlaySound(KnockOutSound);
        Tumble();
        LeaveAfterArc();
    }

    /// <summary>The death arc, which carries it off through everything.</summary>
    protected virtual void Tumble() =>
        Tween.Jump(Object, Position + EndValueDie * new Vector2(DeathSide, 1), HightDie, DeathArcTime);

    protected virtual void LeaveAfterArc() => Object.Remove(DeathArcTime);

    protected virtual void OnSquashed()
    {
        Award(GameManager.CountSquash(), textPoint);
        Object.LocalScale = SquashedScale;
        Object.Remove(SquashTime);
    }

    /// <summary>Sets a one-shot guard, and tells whether it was clear.</summary>
    protected static bool FirstTime(ref bool guard) => !guard && (guard = true);

    void Burn()
    {
        Spawn(FireBurn, Position).SetParent(Object);
        PlaySound(BurnSound);
        Object.Remove(BurnTime);
    }
}
