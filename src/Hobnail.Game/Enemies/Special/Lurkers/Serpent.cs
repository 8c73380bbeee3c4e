using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Shell;
using Hobnail.Game.Player;

namespace Hobnail.Game.Enemies.Special.Lurkers;

/// <summary>
/// The snake machine: from where it starts it travels along its axis and back, with a pause at each end. Its origin is
/// its head, so one that points against the axis starts out of its pipe.
/// </summary>
public abstract class Serpent(Vector2 axis) : Lurker
{
    const float PauseTime = 2;
    const float ShyDistance = 1;
    const float VanishTime = 0.1f;

    public float Length;

    /// <summary>Its vertical scale: −1 hangs it from a ceiling.</summary>
    public float Scale = 1;

    /// <summary>Degrees: 90 points it to the left, −90 to the right.</summary>
    public float Rotate;

    /// <summary>The burst that it dies in.</summary>
    public Template SnakeDie = null!;
    public Sound? HissSound;

    Vector2 _start;

    /// <summary>The travel at which it is hidden, and that which it is making for.</summary>
    float _lair,
        _goal;
    readonly TimedFlag _pausing = new();

    /// <summary>How far it is from its start.</summary>
    public float Travel { get; private set; }

    protected MainCharacter Hob { get; private set; } = null!;
    protected abstract float Speed { get; }

    protected override float FrozenTime => 8;
    protected override (Vector2 Axis, float Turn) CubeSeat => (axis, Sideways ? 90 : 0);

    bool Sideways => axis.X != 0;

    /// <summary>All but a hanging snake stay inside while Hob is at the pipe.</summary>
    bool Hides => (Sideways || Scale == 1) && Travel == _lair && Math.Abs(Position.X - Hob.Position.X) <= ShyDistance;

    /// <summary>One frame of whatever it does beside travelling.</summary>
    protected virtual void Watch() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Object.LocalScale, Object.Rotation) = (new(1, Scale), Rotate);
        (_start, _goal) = (Position, Length);
        _lair = Vector2.Dot(Maths.Rotate(Maths.Up * Scale, Rotate), axis) > 0 ? 0 : Length;
    }

    protected override void OnFirstFrame() => Hob = FindPlayer()!;

    protected override void OnFrame()
    {
        // The ice holds it even when it has been off screen, or it would slide on in its cube with its head out of it.
        if (TimeStandsStill || IsFrozen || IsDead || Hob is null)
            return;
        Box.Enabled = !Hides;
        if (!_pausing.IsUp && Box.Enabled)
            Slither();
        Watch();
    }

    /// <summary>A shell need not spin to kill a snake: it is enough that Hob holds or has thrown it.</summary>
    protected override bool HeldShellsKill => true;

    protected override void OnKilled()
    {
        // Out of harm's way at once: Hob's spin or slide carries him on into the snake that it has just ended.
        Object.Layer = Layers.Default;
        Spawn(SnakeDie, Position).Rotation = -Rotate;
        Object.Remove(VanishTime);
    }

    protected override void OnFrozen() => animator.Play(ClipNames.SnakeFrozen);

    protected override void OnThawed() => animator.Play(ClipNames.Snake);

    void Slither()
    {
        if (Travel == _lair)
            PlaySound(HissSound);
        Travel = Maths.MoveTowards(Travel, _goal, Speed * DeltaTime);
        Position = _start + axis * Travel;
        if (Travel != _goal)
            return;
        _goal = Length - _goal;
        _pausing.Raise(this, PauseTime);
    }
}

/// <summary>The snake of an upright or a hanging pipe.</summary>
public sealed class Snake() : Serpent(Maths.Up)
{
    public float VelocityY;

    protected override float Speed => VelocityY;
}

/// <summary>The snake of a sideways pipe.</summary>
public sealed class SnakeLeft() : Serpent(Maths.Right)
{
    public float VelocityX;

    protected override bool RunsDownWhateverItsTag => true;

    protected override float Speed => VelocityX;
}
