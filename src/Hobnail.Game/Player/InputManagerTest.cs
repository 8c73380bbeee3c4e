using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Player;

/// <summary>The input reader: turns the stick and the buttons into Hob's actions.</summary>
public sealed class InputManagerTest : GameBehaviour
{
    protected override Place Place => Place.Early;

    VirtualInput Input => World.Input;

    protected override void OnFrame()
    {
        if (GameManager.Player is not { BehaviorState.CanMoveFreely: true } hob)
            return;
        if (Input.WentDown(Control.Pause))
            GameManager.Pause();
        if (GameManager.Paused)
            return;

        // A tutorial page stops time without pausing; the key that closes it is not meant for him.
        var isPlaying = World.Clock.TimeScale != 0 && !hob.IsDown;
        // The buttons come before the stick, so a press sees the stick as it was in the frame before.
        if (isPlaying)
            ReadButtons(hob);
        hob.SetHorizontalMove(isPlaying ? Input.Horizontal : 0);
        hob.SetVerticalMove(isPlaying ? Input.Vertical : 0);
        if (!isPlaying)
            return;

        if (Input.Horizontal == 0)
            hob.RunStop();
        else
            hob.RunStart();
    }

    // No step runs while time stands still, so a press made then is dropped.
    protected override void OnPhysicsStep()
    {
        if (!Input.WentDown(Control.Fire) || GameManager.Player is not { } hob)
            return;
        if (hob.BehaviorState.HoldBottom)
            hob.HoldDown(true);
        else if (hob.stay)
            hob.HoldUp(true);
        else
        {
            if (hob.number >= MainCharacter.ShotSlots)
                hob.Shotting();
            hob.Spin();
        }
    }

    void ReadButtons(MainCharacter hob)
    {
        if (Input.WentDown(Control.Fire2))
            hob.SetRunFast(true);
        // A release and the next press may share a tick; the press is then the later of the two.
        if (Input.WentUp(Control.Jump))
            hob.JumpStop();
        if (Input.WentDown(Control.Jump))
            hob.JumpStart();
        if (!Input.IsHeld(Control.Jump))
            return;
        hob.HoverUp(true);
        if (!hob.BehaviorState.Crouching)
            hob.HoverDown();
    }
}
