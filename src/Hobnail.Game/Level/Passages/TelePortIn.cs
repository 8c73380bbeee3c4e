using System.Numerics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Passages;

/// <summary>A pipe that Hob enters by pushing into its mouth. Its own box is the pipe.</summary>
public sealed class TelePortIn : Passage
{
    /// <summary>Three rays feel for him, from deep in the pipe to just outside its mouth.</summary>
    public PassageRays Rays = null!;

    /// <summary>Switched off with a change of camera: the floor of a scrolling stretch.</summary>
    public SceneObject? groundTank;

    bool _entered;

    protected override void OnFrame()
    {
        if (Hob is not { IsDown: false } hob)
            return;
        if (!_entered && PushesInward(hob) && Rays.SeeHob(from: Way))
            Enter(hob);
    }

    protected override void OnLeft(MainCharacter hob) => (Object.Layer, _entered) = (Layers.Ground, false);

    protected override void OnCameraSwitched() => groundTank?.Active = false;

    bool PushesInward(MainCharacter hob) =>
        Vector2.Dot(new(hob._horizontalMove, hob._verticalMove), Way.Direction) > DeadZone;

    void Enter(MainCharacter hob)
    {
        (Object.Layer, _entered) = (Layers.OpenPipe, true);
        Seize(hob);
        // Upright, his ears would show through the pipe.
        hob.BehaviorState.Crouching = Way.IsSideways && hob.status != PowerForm.Small;
        hob.GravityActive(false);
        if (Way == Way.Up)
            hob.SetGravity(false);
        // One push: with no gravity and no stick, he goes on until the pipe's end stops him.
        hob._controller.SetForce(Way.Direction * PushSpeed);
        Admit(hob);
        StartMove();
    }
}
