using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Level.Scenery;
using Hobnail.Game.Player;
using Hobnail.Game.Player.Cameras;

namespace Hobnail.Game.Level.Passages;

/// <summary>
/// An end of a pipe or a door. An entrance takes Hob out of the player's hands, fades the screen to black and moves
/// him to its exit, which gives him back.
/// </summary>
public abstract class Passage : GameBehaviour, IChecked
{
    internal const float PushSpeed = 2;

    /// <summary>A stick pushed no further than this is at rest.</summary>
    protected const float DeadZone = 0.1f;

    const float MoveDelay = 2.5f;
    const float LineUpTime = 0.15f;

    /// <summary>In a sideways passage he stands this far below its middle.</summary>
    const float SidewaysDrop = 0.4f;

    /// <summary>The direction that leads into it, at an exit too: Hob comes up out of one marked Down.</summary>
    public Way Way;

    /// <summary>The exit that this entrance leads to.</summary>
    public Teleporter? GameObjOut;

    /// <summary>Change from the first camera to the second on the way. Between rooms that happens by itself.</summary>
    public bool CameraDownOut;
    public SceneObject? Camera1,
        Camera2;

    /// <summary>Played as he goes in, or comes out.</summary>
    public Sound? EntrySound;

    bool _changesRoom;
    bool _switchingCameras;

    /// <summary>Where Hob is while he is inside.</summary>
    public Vector2 Inside => Position - new Vector2(0, Way.IsSideways ? SidewaysDrop : 0);

    protected virtual bool IsEntrance => true;

    /// <summary>None in a scene without him, where a passage does nothing.</summary>
    protected MainCharacter? Hob { get; private set; }

    public virtual string? Problem() =>
        GameObjOut is { Out: false } ? "GameObjOut must be an exit"
        : CameraDownOut && (Camera1 is null || Camera2 is null) ? "CameraDownOut needs Camera1 and Camera2"
        : null;

    protected override void OnCreate()
    {
        if (IsEntrance && GameObjOut is null)
            throw Object.Mistake($"the entrance \"{Object}\" has no GameObjOut");
    }

    protected override void OnFirstFrame()
    {
        Hob = FindPlayer();
        if (GameObjOut is null)
            return;
        var (here, there) = (Room.Around(World, Position), Room.Around(World, GameObjOut.Position));
        _changesRoom = here != there;
        if (_changesRoom)
            (Camera1, Camera2) = (here?.Camera ?? there!.LevelCamera, there?.Camera ?? here!.LevelCamera);
    }

    /// <summary>Takes him out of the player's hands and out of harm's way.</summary>
    protected static void Seize(MainCharacter hob)
    {
        hob.LockControl();
        hob.SetNeverDie(true);
        var state = hob.BehaviorState;
        // A glide would damp every push from here on.
        state.HoverUp = state.HoverDown = state.WallClinging = state.Crouching = state.Sit = false;
    }

    /// <summary>Begins the fade, and slides him into line with the opening so that nothing of him shows through its wall.</summary>
    protected void Admit(MainCharacter hob)
    {
        UIManager?.SetActiveUIBlackImage(true);
        if (Way.IsSideways)
            Tween.MoveY(hob.Object, Inside.Y, LineUpTime);
        else
            Tween.MoveX(hob.Object, Inside.X, LineUpTime);
        PlaySound(EntrySound);
    }

    /// <param name="heedCameraDownOut">False leaves the cameras as they are, unless the exit is in another room.</param>
    protected void StartMove(bool heedCameraDownOut = true)
    {
        if (World.Find<FollowingCamera>() is { } camera)
            camera.FollowsPlayer = false;
        if (!_changesRoom && !(CameraDownOut && heedCameraDownOut))
            After(MoveDelay, Move);
        else if (!_switchingCameras)
            StartRoutine(ConverCamera());
    }

    /// <summary>He has left for the exit: close up behind him.</summary>
    protected abstract void OnLeft(MainCharacter hob);

    protected virtual void OnCameraSwitched() { }

    Routine ConverCamera()
    {
        _switchingCameras = true;
        yield return Wait.Seconds(MoveDelay);
        _switchingCameras = false;
        if (!Hob!.IsDown)
        {
            (Camera1!.Active, Camera2!.Active) = (false, true);
            World.Find<FindCamera>()?.FindCameraInChil();
            OnCameraSwitched();
        }
        Move();
    }

    void Move()
    {
        var hob = Hob!;
        hob.SetGravity(true);
        OnLeft(hob);
        // The level's time can run out on the way.
        if (hob.IsDown)
        {
            UIManager?.SetActiveUIBlackImage(false);
            return;
        }
        GameObjOut!.Receive(hob);
        if (World.Find<FollowingCamera>() is not { } camera)
            return;
        camera.FollowsPlayer = true;
        camera.SnapToPlayer();
    }
}
