using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Passages;

/// <summary>The exit of every passage or, with <see cref="In"/>, an entrance that Hob takes by standing in its trigger.</summary>
public sealed class Teleporter : Passage
{
    /// <summary>This far from its middle he is out of the pipe.</summary>
    const float Clearance = 0.69f;

    /// <summary>How far above its middle he is when he stands on the rim.</summary>
    const float StandingHeight = 0.8f;

    /// <summary>He is let down more gently than he is pushed any other way.</summary>
    const float LoweringSpeed = 1;

    static readonly Rect UprightBox = Rect.Around(new(0, -0.4f), new(1.6f, 1.6f));
    static readonly Rect SidewaysBox = Rect.Around(new(-0.1f, 0.2f), new(1.5f, 1.25f));

    public bool In,
        Out;

    /// <summary>The solid body of its pipe, which gives way while he passes.</summary>
    public SceneObject? Ground;

    /// <summary>An exit's door, if it has one.</summary>
    public SpriteAnimator? Door;

    /// <summary>Hob, from the move until he is let go.</summary>
    MainCharacter? _guest;

    protected override bool IsEntrance => In;

    BoxCollider Trigger => field ??= Require<BoxCollider>();

    /// <summary>Puts Hob into this exit, and begins to bring him out.</summary>
    public void Receive(MainCharacter hob)
    {
        if (_guest is null)
        {
            UIManager?.SetActiveUIBlackImage(false);
            Door?.Play(ClipNames.GateOpen);
            PlaySound(EntrySound);
        }
        _guest = hob;
        Seize(hob);
        hob.Position = Inside;
        hob.Face(-Way.Direction.X);
        Ground?.Active = false;
        PushOut(Clearance);
        if (Get<TelePortOut>() is { } rays)
            rays.Enabled = true;
        else
            Trigger.Enabled = true;
    }

    /// <summary>One step of bringing him out. On top of an upright pipe that ends it; elsewhere he must be clear of it.</summary>
    internal void PushOut(float clearance)
    {
        if (_guest is not { } hob)
            return;
        var isOut = Vector2.Dot(Position - hob.Position, Way.Direction) > clearance;
        if (Way == Way.Down && isOut)
        {
            // Left to find the rim by himself, he would be flung off it.
            hob.Object.Y = Position.Y + StandingHeight;
            hob._controller.SetForce(default);
            LetGo();
            return;
        }
        if (Way == Way.Up)
            hob.GravityActive(false);
        hob._controller.SetForce(-Way.Direction * (Way == Way.Up ? LoweringSpeed : PushSpeed));
        if (Way.IsSideways && isOut)
            CloseBehind(hob);
    }

    internal void LetGo()
    {
        if (_guest is not { } hob)
            return;
        _guest = null;
        Trigger.Enabled = false;
        Get<TelePortOut>()?.Enabled = false;
        CloseBehind(hob);
        Door?.Play(ClipNames.GateClose);
        hob.GravityActive(true);
        hob.ReturnControl();
    }

    public override string? Problem() => In == Out ? "a Teleporter is either In or Out" : base.Problem();

    protected override void OnCreate()
    {
        base.OnCreate();
        var box = Way.IsSideways ? SidewaysBox : UprightBox;
        if (Out)
            (Trigger.Size, Trigger.Offset, Trigger.Enabled) = (box.Size, box.Center, false);
    }

    protected override void OnContactStay(Contact other)
    {
        if (other.Hob is not { } hob || Hob is null)
            return;
        hob.BehaviorState.Crouching = false;
        if (Out)
            PushOut(Clearance);
        else if (hob._verticalMove < -DeadZone)
            Enter(hob, Way == Way.Up ? Way.None : Way);
        else if (hob._verticalMove > DeadZone && Way == Way.Up)
            Enter(hob, Way.Up);
    }

    protected override void OnContactEnd(Contact other)
    {
        if (other.Get<MainCharacter>() is not null)
            LetGo();
    }

    protected override void OnLeft(MainCharacter hob) => Ground?.Layer = Layers.Ground;

    /// <summary>Every step that he spends in the trigger starts the move anew, so the trigger must be shallow.</summary>
    void Enter(MainCharacter hob, Way push)
    {
        if (hob.BehaviorState.CanMoveFreely)
            Admit(hob);
        Seize(hob);
        Ground?.Layer = Layers.Liftable;
        if (push != Way.None)
            hob._controller.SetForce(push.Direction * PushSpeed);
        StartMove(heedCameraDownOut: push != Way.Up);
    }

    void CloseBehind(MainCharacter hob)
    {
        Ground?.Active = true;
        hob.SetNeverDie(false);
    }
}
