using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Player.Looks;

/// <summary>Shows Hob: fits his box to his posture, plays his clip, and adds the flourishes that change no rule.</summary>
public sealed class MainCharacterController : GameBehaviour
{
    const float SmallTrailWidth = 1;
    const float GrownTrailWidth = 2;
    const float GrownTrailHeight = 0.4f;
    const float FlapInterval = 0.2f;
    const float LightestLanding = 5;
    const float HardestLanding = 14;
    const float DeepestSquash = 0.26f;

    /// <summary>How much of a squash wears off in a second.</summary>
    const float SquashRecovery = 1.7f;

    // Each is a box's size or offset along one axis. All of them keep his soles in the same place.
    static readonly (float Size, float Offset) Low = (0.7f, -0.05f);
    static readonly (float Size, float Offset) Tall = (1.4f, 0.3f);
    static readonly (float Size, float Offset) Narrow = (0.55f, 0);
    static readonly (float Size, float Offset) Loaded = (1.7f, 0.5f);

    public MainCharacter mainCharacterTest = null!;
    public Sprite Sprite = null!;
    public Trail Trail = null!;
    public Sound? LandSound;
    public Sound? RotorSound;

    float _playOutTime;
    float _flapTime;
    float _fallSpeed;
    float _squash;

    protected override Place Place => Place.Late;

    MainCharacter Hob => mainCharacterTest;
    CharacterState State => Hob.BehaviorState;
    SpriteAnimator Animator => field ??= Sprite.Require<SpriteAnimator>();
    BoxCollider Box => field ??= Require<BoxCollider>();

    // Before his first step, or a grown Hob would take it with a small one's box.
    protected override void OnFirstFrame() => FitBox();

    protected override void OnFrame()
    {
        FitBox();
        PlayClip();
        ShowTrail();
        SquashOnLanding();
        Flap();
    }

    void FitBox()
    {
        var isLow = Hob.status == PowerForm.Small || (!State.HoldBottom && (State.Crouching || State.Frozen));
        var (across, up) = (State.HoldBottom ? Loaded : Narrow, isLow ? Low : Tall);
        (Box.Size, Box.Offset) = (new(across.Size, up.Size), new(across.Offset, up.Offset));
    }

    void PlayClip()
    {
        _playOutTime -= DeltaTime;
        var rule = HobClips.Choose(Hob, isPlayingOut: _playOutTime > 0);
        var clip = rule?.ClipFor(Hob.status);
        if (clip is not null)
            Animator.Play(clip);
        // Only a clip that plays out starts its wait or ends it: a jump or a walk that cuts in leaves it running.
        if (rule is { PlayOutTime: > 0 })
            _playOutTime = clip is not null && Animator.IsPlaying(clip) ? rule.PlayOutTime : 0;
        var hangsStill = State is { LadderClimbing: true, LadderClimbingSpeed: 0 } && !Hob.PoleColliding;
        var isStill = State.Frozen || (hangsStill && Hob._controller.Speed == Vector2.Zero);
        Animator.Enabled = !isStill || Animator.Elapsed < HobClips.LongestBlend;
    }

    void ShowTrail()
    {
        // The ground ends a cling before he lands, so the test of the cling only stands guard.
        Trail.Enabled =
            (State.Sit || State.RunFast) && !State.WallClinging && !State.HoverUp && Hob._controller.State.IsGrounded;
        (Trail.Width, Trail.Offset.Y) =
            Hob.status == PowerForm.Small ? (SmallTrailWidth, 0) : (GrownTrailWidth, GrownTrailHeight);
    }

    void Flap()
    {
        _flapTime -= DeltaTime;
        if (_flapTime > 0 || !(State.HoverUp || State.HoverDown))
            return;
        _flapTime = FlapInterval;
        PlaySound(RotorSound);
    }

    void SquashOnLanding()
    {
        _squash = Maths.MoveTowards(_squash, 0, SquashRecovery * DeltaTime);
        var isGrounded = Hob._controller.State.IsGrounded;
        if (isGrounded && _fallSpeed > LightestLanding && !State.Frozen)
        {
            _squash = DeepestSquash * Math.Min(1, _fallSpeed / HardestLanding);
            PlaySound(LandSound);
        }
        _fallSpeed = isGrounded ? 0 : -Hob._controller.Speed.Y;
        Sprite.Scale = new(1 + _squash, 1 - _squash);
    }
}
