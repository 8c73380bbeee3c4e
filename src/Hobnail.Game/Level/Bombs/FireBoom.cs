using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Bombs;

/// <summary>The bomb: a pudding with a lit fuse, which Hob can stand on, carry and throw.</summary>
public sealed class FireBoom : GameBehaviour, IThrowable
{
    const string FuseClip = "Boom1";
    const string ShortFuseClip = "Boom2";
    const float FuseTime = 5;
    const float ShortFuseTime = 2;
    const float DamageTime = 0.3f;
    const float BlastTime = 0.9f;
    const float Gravity = -25;

    /// <summary>It ignores walls at first, so as to get clear of whatever spat it out.</summary>
    const float WallRayDelay = 1;
    const float PlayerRayHeight = 1.2f;

    /// <summary>In Hob's arms it reaches as far as he does, so that a wall knocks it out of them.</summary>
    const float CarriedWidth = 1.36f;

    /// <summary>Rays along its edges, and the way out when one of them lies in a wall.</summary>
    static readonly (Vector2 From, Vector2 Along, Vector2 Push)[] WallRays =
    [
        (new(0.4f, 0), new(0, 0.8f), new(-1, 0)),
        (new(-0.4f, 0.8f), new(0, -0.8f), new(1, 0)),
        (new(0.3f, -0.1f), new(-0.6f, 0), new(0, 1)),
    ];

    public ControllerEnemy _controller = null!;

    /// <summary>Its children: the handle that Hob lifts it by, the blast's hit box, and the top that he stands on.</summary>
    public SceneObject hold = null!,
        Damage = null!,
        ground = null!;
    public Sound? FuseSound,
        audioBoom3;
    public Vector2 ThrowForce;

    /// <summary>Its launch, written by its creator: x is the speed, and y twice the height that it reaches.</summary>
    public Vector2 Speed;

    /// <summary>What its wall rays meet.</summary>
    public LayerMask LayerMask;
    public LayerMask layerCheckPlayer;
    public float LenghtCheckPlayer = 1.8f;

    MainCharacter player = null!;
    BoxCollider _box = null!;
    Vector2 _looseSize;
    bool _feelsWalls;
    bool _wasCarried;

    public bool IsExploding { get; private set; }

    static ReadOnlySpan<float> PlayerRays => [-0.25f, 0, 0.25f];

    public void Throw()
    {
        Object.SetParent(null);
        _controller.SetForce(ThrowForce * new Vector2(player.Facing, 1));
    }

    protected override void OnFirstFrame()
    {
        if (FindPlayer() is not { } hob)
        {
            Enabled = false;
            return;
        }
        (player, _box) = (hob, Require<BoxCollider>());
        _looseSize = _box.Size;
        _controller.Lob(Speed);
        After(WallRayDelay, () => _feelsWalls = true);
        StartRoutine(BurnFuse());
    }

    protected override void OnPhysicsStep()
    {
        var carried = Object.Parent is not null;
        _controller.Gravity = carried ? 0 : Gravity;
        _box.Size = carried ? _looseSize with { X = CarriedWidth } : _looseSize;
        ground.Active = !carried;
        if (carried)
            BeCarried();
        else if (!_wasCarried && !_controller.State.IsGrounded && IsOverHob())
            Explode();
    }

    protected override void OnFrame()
    {
        if (_controller.State.IsGrounded)
            _controller.SetForce(Vector2.Zero);
        else if (_feelsWalls)
            PushOutOfWalls();
    }

    protected override void OnContactBegin(Contact other)
    {
        if (Enabled && (other.Tag is Tags.Boom or Tags.Lava || other.IsFireShot || other.Enemy is { IsLethal: true }))
            Explode();
    }

    Routine BurnFuse()
    {
        Show(FuseClip);
        yield return Wait.Seconds(FuseTime);
        if (IsExploding)
            yield break;
        Show(ShortFuseClip);
        PlaySound(FuseSound);
        yield return Wait.Seconds(ShortFuseTime);
        Explode();
    }

    void Explode()
    {
        if (IsExploding)
            return;
        IsExploding = true;
        Enabled = _controller.Enabled = hold.Active = ground.Active = false;
        Damage.Active = true;
        After(DamageTime, () => Damage.Active = false);
        Show(ClipNames.Blast);
        PlaySound(audioBoom3);
        Object.Remove(BlastTime);
    }

    void BeCarried()
    {
        _wasCarried = true;
        _controller.SetForce(Vector2.Zero);
        if (_controller.State.IsAtWall || _controller.State.IsCollidingAbove)
            Object.SetParent(null);
    }

    bool IsOverHob()
    {
        foreach (var x in PlayerRays)
            if (
                HobnailRayCast(
                    Position + new Vector2(x, PlayerRayHeight),
                    Maths.Down,
                    LenghtCheckPlayer,
                    layerCheckPlayer
                ).IsHit
            )
                return true;
        return false;
    }

    void PushOutOfWalls()
    {
        foreach (var (from, along, push) in WallRays)
        {
            if (!HobnailRayCast(Position + from, along, along.Length(), LayerMask).IsHit)
                continue;
            _controller.SetForce(
                push.X != 0 ? _controller.Speed with { X = push.X } : _controller.Speed with { Y = push.Y }
            );
            Object.SetParent(null);
        }
    }

    void Show(string clip) => Require<SpriteAnimator>().Play(clip);
}
