using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Player;

// Being frozen.
public sealed partial class MainCharacter
{
    const float FreezeTime = 5;
    const float ShatterTime = 0.7f;

    /// <summary>Seconds of ice that one jump press takes off.</summary>
    const float StruggleGain = 0.4f;
    static readonly Vector2 CubeOffset = new(0.054f, 0.007f);

    /// <summary>Seconds until he thaws.</summary>
    public float TimeFrozen = FreezeTime;
    public Template? CubeSmall;
    public Sound? FreezeSound;
    public Sound? ThawSound;

    /// <summary>The cube around him.</summary>
    SceneObject? cloneIce;

    void Freeze()
    {
        if (!State.Frozen && !eatCheese)
            StartRoutine(WaitForFrozen());
    }

    Routine WaitForFrozen()
    {
        State.Frozen = true;
        // A hover or a slide would go on showing through the ice.
        State.JumpUp = State.JumpDown = State.HoverUp = State.HoverDown = State.Sit = false;
        LockControl();
        PlaySound(FreezeSound);
        cloneIce = Attach(CubeSmall, CubeOffset * new Vector2(IsGrown ? 0 : Facing, 1));
        for (TimeFrozen = FreezeTime; TimeFrozen > 0; TimeFrozen--)
            yield return Wait.Seconds(1);

        (State.Frozen, State.Idle) = (false, true);
        ReturnControl();
        if (!cloneIce.Exists())
            yield break;
        PlaySound(ThawSound);
        cloneIce.SetParent(null);
        cloneIce.GetInChildren<SpriteAnimator>()?.Play(ClipNames.SmallCubeDie);
        cloneIce.Remove(ShatterTime);
    }

    /// <summary>Holds him still while he is frozen, though he may go on falling.</summary>
    void FrozenMainChar()
    {
        if (!State.Frozen)
            return;
        LockControl();
        State.LadderClimbing = false;
        _controller.SetHorizontalForce(0);
        if (IsGrounded || _controller.Speed.Y > 0)
            _controller.SetVerticalForce(0);
    }
}
