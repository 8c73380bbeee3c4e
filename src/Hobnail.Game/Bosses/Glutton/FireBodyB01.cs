using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Player;

namespace Hobnail.Game.Bosses.Glutton;

/// <summary>The fire walker: a burning hornet that flies straight on until something brings it down.</summary>
public sealed class FireBodyB01 : GameBehaviour
{
    const float FallGravity = -15;
    const float FrozenTime = 6;
    static readonly Vector2 CubeOffset = new(0, 0.4f);

    /// <summary>It is gone once it is farther than this from Hob.</summary>
    static readonly Vector2 Range = new(15, 8);

    public AISimpleWalk aiSimpleWalk = null!;
    public ControllerEnemy _controller = null!;
    public StompableBig stompable = null!;
    public float speed;

    /// <summary>Its solid top while it is frozen.</summary>
    public SceneObject ground = null!;
    public Template IceCube = null!,
        textPoint = null!;
    public int PointsToAdd = 50;
    public Sound? StompSound,
        KnockOutSound,
        FreezeSound;

    MainCharacter? player;
    SceneObject? cloneIce;
    bool _stomped;
    bool _knockedOut;

    public bool frozen => ground.Active;

    protected override void OnFirstFrame() =>
        (_controller.Gravity, aiSimpleWalk.Speed, player) = (0, speed, FindPlayer());

    protected override void OnFrame()
    {
        if (stompable.hit && !_stomped && !_knockedOut)
            Stomp();
        if (
            player is not null
            && Vector2.Abs(Position - player.Position) is var gap
            && (gap.X > Range.X || gap.Y > Range.Y)
        )
            Object.Remove();
    }

    protected override void OnContactBegin(Contact other)
    {
        // Ice still catches one that is already falling; what else would bring it down has done so, or waits for the thaw.
        if (frozen)
            return;
        if (other.IsIceShot)
            Freeze();
        else if (!_knockedOut && (other.Tag == Tags.Kill || other.IsFireShot))
            KnockOut();
    }

    void Stomp()
    {
        _stomped = true;
        Award(GameManager.CountSquash(), textPoint);
        Fall(StompSound);
    }

    /// <summary>Hob can still bounce off it as it falls, unless the ice has already switched that off.</summary>
    void KnockOut()
    {
        _knockedOut = true;
        (Object.Tag, Object.Layer) = (Tags.Untagged, Layers.Default);
        Award(PointsToAdd, textPoint, Position);
        Fall(KnockOutSound);
    }

    void Freeze()
    {
        (Object.Tag, Object.Layer, stompable.teen) = (Tags.Untagged, Layers.Default, false);
        (aiSimpleWalk.Speed, ground.Active) = (0, true);
        cloneIce = Spawn(IceCube, Position + CubeOffset);
        cloneIce.SetParent(Object);
        Require<SpriteAnimator>().Play(ClipNames.Frozen);
        PlaySound(FreezeSound);
        After(FrozenTime, Thaw);
    }

    void Thaw()
    {
        ground.Active = false;
        cloneIce?.Remove();
        if (!_knockedOut)
            KnockOut();
    }

    void Fall(Sound? sound)
    {
        _controller.Gravity = FallGravity;
        Require<SpriteAnimator>().Play(ClipNames.Die);
        PlaySound(sound);
    }
}
