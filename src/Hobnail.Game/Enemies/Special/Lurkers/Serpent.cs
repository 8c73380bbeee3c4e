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

    /// <summary>Its vertical scale: −1 hangs it from a ceiling. A sideways snake without spit keeps its template's.</summary>
    public float Scale = 1;

    /// <summary>Degrees, for a sideways snake only: 90 points it to the left, −90 to the right.</summary>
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

    /// <summary>Whether it takes <see cref="Scale"/> as its height.</summary>
    protected virtual bool TakesScale => true;

    /// <summary>Upright snakes are never turned, whatever their <see cref="Rotate"/>.</summary>
    float Turn => Sideways ? Rotate : 0;

    /// <summary>All but a hanging snake stay inside while Hob is at the pipe.</summary>
    bool Hides => (Sideways || Scale == 1) && Travel == _lair && Math.Abs(Position.X - Hob.Position.X) <= ShyDistance;

    /// <summary>One frame of whatever it does beside travelling.</summary>
    protected virtual void Watch() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (TakesScale)
            Object.LocalScale = new(1, Scale);
        Object.Rotation = Turn;
        (_start, _goal) = (Position, Length);
        _lair = Vector2.Dot(Sideways ? Maths.Rotate(Maths.Up, Rotate) : Maths.Up * Scale, axis) > 0 ? 0 : Length;
    }

    protected override void OnFirstFrame() => Hob = FindPlayer()!;

    protected override void OnFrame()
    {
        // The ice holds it even when it has been off screen, or it would slide on in its cube with its head out of it.
        // Struck, it goes on its way until it is gone.
        if (TimeStandsStill || IsFrozen || Hob is null)
            return;
        Box.Enabled = !Hides;
        if (!_pausing.IsUp && Box.Enabled)
            Slither();
        Watch();
    }

    /// <summary>A shell need not spin to kill a snake: it is enough that Hob holds or has thrown it.</summary>
    protected override bool HeldShellsKill => true;

    /// <summary>It is gone long before any thaw, so ice still holds it in its last moment.</summary>
    protected override bool IceHoldsTheDying => true;

    protected override void OnKilled()
    {
        // Out of harm's way at once: Hob's spin or slide carries him on into the snake that it has just ended.
        Object.Layer = Layers.Default;
        Spawn(SnakeDie, Position).Rotation = -Turn;
        Object.Remove(VanishTime);
    }

    protected override void OnFrozen()
    {
        if (!IsDead)
            animator.Play(ClipNames.SnakeFrozen);
    }

    protected override void OnThawed() => animator.Play(ClipNames.Snake);

    void Slither()
    {
        if (Travel == _lair && !IsDead)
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

    protected override bool TakesScale => false;

    protected override float Speed => VelocityX;
}
