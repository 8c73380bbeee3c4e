using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Level;

namespace Hobnail.Game.Enemies.Common;

/// <summary>
/// The walking brain: drives its mover along, and turns at walls, holes, bricks, neighbours and the ends of its patrol.
/// It knows nothing of its owner, who steers it through its settings.
/// </summary>
public class AISimpleWalk : GameBehaviour, IWalkingBrain
{
    const float EyeHeight = 0.2f;
    const float ForgetTime = 2;
    const float PatrolTurnPause = 2;
    const float HoleDepth = 0.8f;
    static readonly Vector2 HoleProbe = new(0.2f, 0.1f);
    static readonly Vector2 NeighbourProbe = new(0.5f, 0.1f);
    static readonly LayerMask Cover = LayerMask.Of(Layers.Ground);
    static readonly LayerMask Quarry = LayerMask.Of(Layers.Player);

    public float Speed;

    /// <summary>It hops at this speed whenever it is on the ground.</summary>
    public float SpeedVertical;
    public bool GoesRightInitially = true;

    /// <summary>Turn where there is nothing of <see cref="PlatformMask"/> to step on.</summary>
    public bool AvoidFalling;
    public LayerMask PlatformMask;

    /// <summary>Look out for Hob, as far as <see cref="RayLength"/> ahead.</summary>
    public bool CheckRangerPlayer;
    public float RayLength = 3;

    /// <summary>Patrol within <see cref="rangerMove"/> of where it began.</summary>
    public bool checkRangerMove;
    public float rangerMove;

    /// <summary>Turn at a body of <see cref="LayerMaskEnemy"/> just ahead.</summary>
    public bool checkFlipEnemy;
    public LayerMask LayerMaskEnemy;
    public float RayLengthEnemy = 0.8f;

    readonly TimedFlag _sighted = new();
    readonly TimedFlag _patrolTurn = new();
    ControllerEnemy? _controller;
    BoxCollider? _box;
    float _startX;
    float _toss;

    /// <summary>How far it was from its start when last it patrolled.</summary>
    float offSetX;

    /// <summary>It has touched a brick, and not turned since.</summary>
    bool colliBrick;

    /// <summary>The way it walks: 1 is right, −1 left.</summary>
    public float _direction { get; private set; }

    /// <summary>It has seen Hob lately.</summary>
    public bool ranger => _sighted.IsUp;

    /// <summary>It has turned at the end of its patrol lately.</summary>
    public bool flip => _patrolTurn.IsUp;

    protected override Place Place => Place.Early;
    protected virtual bool TurnsAtWalls => true;

    /// <summary>Whether it mirrors its object to face the way it walks.</summary>
    protected virtual bool Mirrors => true;

    public void SetSpeedRun(float speed) => Speed = speed;

    /// <summary>Adds to its upward speed after its next step, which would otherwise wipe that out.</summary>
    public void Toss(float speed) => _toss += speed;

    public void Face(float direction)
    {
        if (direction * _direction < 0)
            Flip();
    }

    public void Flip()
    {
        colliBrick = false;
        _direction = -_direction;
        if (!Mirrors)
            return;
        // It turns about the middle of its box, or a box set off to one side would swing into the wall.
        if (_box is not null && Object.Parent is null)
            Object.X += 2 * _box.Offset.X * Object.LocalScale.X;
        Object.LocalScale *= new Vector2(-1, 1);
    }

    protected override void OnCreate()
    {
        _controller = Get<ControllerEnemy>();
        _box = Get<BoxCollider>();
        _direction = GoesRightInitially ? 1 : -1;
    }

    protected override void OnFirstFrame()
    {
        _startX = Position.X;
        _controller?.movementDirection = _direction;
        FaceForward();
    }

    protected override void OnContactBegin(Contact other) => colliBrick |= other.Tag == Tags.Brick;

    protected override void OnFrame()
    {
        if (_controller is not { Enabled: true } || TimeStandsStill)
            return;
        if (Object.LocalScale.X * _direction > 0)
            FaceForward();
        if (CheckRangerPlayer)
            CheckRanger();
        CheckRangerMove();
        Drive(_controller);
        CheckForWalls(_controller);
        CheckForHoles();
        if (colliBrick)
            Flip();
        CheckEnemyFlip();
    }

    void CheckForWalls(ControllerEnemy mover)
    {
        if (TurnsAtWalls && mover.State.IsBlocked(_direction))
            Flip();
    }

    void CheckForHoles()
    {
        if (AvoidFalling && !Meets(HoleProbe, Maths.Down, HoleDepth, PlatformMask))
            Flip();
    }

    void CheckEnemyFlip()
    {
        if (checkFlipEnemy && Meets(NeighbourProbe, Maths.Up, RayLengthEnemy, LayerMaskEnemy))
            Flip();
    }

    void FaceForward()
    {
        if (Mirrors)
            Object.LocalScale = new(-_direction, 1);
    }

    void Drive(ControllerEnemy mover)
    {
        mover.movementDirection = _direction;
        mover.SetHorizontalForce(Speed * _direction);
        if (mover.State.IsGrounded)
            mover.SetVerticalForce(SpeedVertical);
        if (_toss != 0)
            mover.AddVerticalForce(_toss);
        _toss = 0;
    }

    /// <summary>Ground anywhere within its sight hides Hob, even if he stands in front of it.</summary>
    void CheckRanger()
    {
        if (Sees(Cover))
            _sighted.IsUp = false;
        else if (Sees(Quarry))
            _sighted.IsUp = true;
        else
            _sighted.LowerAfter(this, ForgetTime);

        bool Sees(LayerMask mask) => Meets(new(0, EyeHeight), new(_direction, 0), RayLength, mask);
    }

    void CheckRangerMove()
    {
        if (checkRangerMove)
            offSetX = Math.Abs(Position.X - _startX);
        if (offSetX <= rangerMove || flip)
            return;
        Flip();
        _patrolTurn.Raise(this, PatrolTurnPause);
    }

    /// <param name="from">Where the ray starts: so far ahead of its feet, and so far up.</param>
    bool Meets(Vector2 from, Vector2 direction, float length, LayerMask mask) =>
        World.Space.Cast(Position + from * new Vector2(_direction, 1), direction, length, mask, Object).IsHit;
}
