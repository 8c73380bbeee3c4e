using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Blocks;

/// <summary>Where a hidden tin will appear once Hob jumps into it from straight below.</summary>
public sealed class checkBrickInvisible : SleepsOffScreen
{
    /// <summary>For this long after Hob was seen beside it, he counts as coming from the side.</summary>
    const float Memory = 1;

    const float LingerTime = 0.1f;

    static readonly Vector2 RayStart = new(1, -0.4f);

    public Template BrickInvisible = null!;
    public float RayLength;

    bool _enteredRising;
    float _waryFor;

    protected override void OnContactBegin(Contact other) =>
        _enteredRising |= other.Hob?._controller.State is { IsFalling: false, IsGrounded: false };

    /// <summary>Whatever leaves it, it forgets that he came in rising.</summary>
    protected override void OnContactEnd(Contact other) => _enteredRising = false;

    protected override void OnFrame()
    {
        _waryFor = SeesHobBeside(1) || SeesHobBeside(-1) ? Memory : _waryFor - DeltaTime;
        if (!_enteredRising || _waryFor > 0)
            return;
        Spawn(BrickInvisible, Position);
        _enteredRising = false;
        Object.Remove(LingerTime);
    }

    bool SeesHobBeside(int side) =>
        HobnailRayCast(
            Position + RayStart * new Vector2(side, 1),
            new(side, 0),
            RayLength,
            LayerMask.Of(Layers.Player)
        ).IsHit;
}
