using System.Numerics;
using Hobnail.Engine.Input;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Level.Platforms.Springs;

/// <summary>The spring's pad: it bounces Hob, higher after a well-timed press, and tosses enemies and items.</summary>
public sealed class checkJumpPlatform : SleepsOffScreen
{
    const float RearmTime = 0.3f;
    const float PressWindow = 0.5f;
    const float TossTime = 0.5f;

    /// <summary>Its y is the speed of a plain bounce.</summary>
    public Vector2 forcePlayer;

    /// <summary>The speed of a bounce that follows a press of the jump button.</summary>
    public float ForceJump;
    public Vector2 forceEnemy;
    public Vector2 forceItem;

    /// <summary>Armed.</summary>
    public bool check = true;

    /// <summary>What is being tossed, by tag. A newcomer takes over the rest of the toss.</summary>
    readonly Dictionary<string, SceneObject> _tossed = [];

    // Only the latest press is kept, so an earlier press's half second never cuts a later one short.
    double _pressedAt = double.NegativeInfinity;
    double _bouncedAt = double.NegativeInfinity;

    protected override void OnLateFrame()
    {
        if (!World.Input.WentDown(Control.Jump) || GameManager.Player is not { BehaviorState.CanJump: true } hob)
            return;
        _pressedAt = World.Clock.Time;
        // A press in the very tick of the landing has just swapped the bounce for a common jump.
        if (_pressedAt == _bouncedAt)
            hob._controller.SetVerticalForce(ForceJump);
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsPlayer)
            Bounce(other.Object.Require<Controller>());
        else if (other.IsLoad && _tossed.TryAdd(other.Tag, other.Object))
            StartRoutine(Toss(other.Tag, other.Tag == Tags.Enemy ? forceEnemy : forceItem));
        else if (other.IsLoad)
            _tossed[other.Tag] = other.Object;
    }

    void Bounce(Controller mover)
    {
        if (!check)
            return;
        mover.SetVerticalForce(World.Clock.Time - _pressedAt <= PressWindow ? ForceJump : forcePlayer.Y);
        (check, _bouncedAt) = (false, World.Clock.Time);
        After(RearmTime, () => check = true);
    }

    Routine Toss(string tag, Vector2 velocity)
    {
        for (var time = 0f; time < TossTime; time += DeltaTime)
        {
            if (_tossed[tag].Exists())
                _tossed[tag].Position += velocity * DeltaTime;
            yield return Wait.NextTick;
        }
        _tossed.Remove(tag);
    }
}
