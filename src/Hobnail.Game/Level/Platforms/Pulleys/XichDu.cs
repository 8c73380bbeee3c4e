using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Pulleys;

/// <summary>
/// "Xích đu" is a swing: one platform of a pulley pair. Its rope is paid out and taken in by segments, and when it
/// runs out at either end both planks fall.
/// </summary>
public sealed class XichDu : GameBehaviour
{
    const float SegmentLength = 0.7f;
    const float LetDownDelay = 2;

    /// <summary>One segment of rope.</summary>
    public Template DayXichDu = null!;

    /// <summary>Segments let down at the start: at most two fewer than the whole rope.</summary>
    public int DoDaiDayBanDau;

    /// <summary>Segments at which the rope runs out.</summary>
    public int DoDaiDayXichDu;

    /// <summary>The velocity of the let-down.</summary>
    public Vector2 speedKhoiTaoDay;

    /// <summary>The other platform's velocity while this one is loaded.</summary>
    public Vector2 speedDayKhiVaCham;

    /// <summary>The other platform.</summary>
    public XichDu XichDuConLai = null!;

    /// <summary>The pair's planks.</summary>
    public VanXichDu vanXichDu1 = null!,
        vanXichDu2 = null!;

    /// <summary>The pair's load sensors.</summary>
    public checkDayXichDu checkdayxichdu1 = null!,
        checkdayxichdu2 = null!;
    public Sound? SnapSound;

    float _positionStringY;
    Vector2 _speed;
    bool _lettingDown;
    bool _collapsed;

    /// <summary>The segments of its rope. The template has the first.</summary>
    public int i { get; private set; } = 1;

    public void SetLoaded(bool loaded)
    {
        var lift = loaded ? speedDayKhiVaCham : Vector2.Zero;
        (_speed, XichDuConLai._speed) = (-lift, lift);
        Enabled = XichDuConLai.Enabled = true;
    }

    public void TakeIn(SceneObject segment)
    {
        segment.Remove();
        (i, Enabled) = (i - 1, true);
    }

    protected override void OnFirstFrame()
    {
        _positionStringY = Object.Y;
        After(LetDownDelay, () => _lettingDown = Enabled = true);
    }

    protected override void OnPhysicsStep()
    {
        var paidOut = _positionStringY - Object.Y;
        if (i > 0 && i < DoDaiDayXichDu && paidOut >= i * SegmentLength)
        {
            Object.AddSegment(DayXichDu, new(0, i * SegmentLength));
            i++;
        }
        if (!_collapsed && (i == 0 || i == DoDaiDayXichDu))
            Collapse();

        _lettingDown &= DoDaiDayBanDau <= DoDaiDayXichDu && paidOut <= DoDaiDayBanDau * SegmentLength;
        var velocity = _collapsed ? Vector2.Zero : _speed + (_lettingDown ? speedKhoiTaoDay : Vector2.Zero);
        // It carries what it moves by, the let-down too, or a rider would keep losing his footing as it sinks.
        this.Travel(velocity);
        Enabled = velocity != Vector2.Zero;
    }

    void Collapse()
    {
        _collapsed = XichDuConLai._collapsed = true;
        checkdayxichdu1.Require<BoxCollider>().Enabled = checkdayxichdu2.Require<BoxCollider>().Enabled = false;
        vanXichDu1.Drop();
        vanXichDu2.Drop();
        PlaySound(SnapSound);
        After(
            VanXichDu.HangTime,
            () => Require<BoxCollider>().Enabled = XichDuConLai.Require<BoxCollider>().Enabled = false
        );
    }
}
