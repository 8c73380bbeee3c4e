using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Clouds;

/// <summary>The sinking cloud: a landing sends it down a set way and back up.</summary>
public sealed class Cloud : GameBehaviour
{
    /// <summary>How far it sinks.</summary>
    public float Length;

    /// <summary>It sinks and rises as fast as its y, whatever the sign. At rest it carries nothing, not even before its first landing.</summary>
    public Vector2 Speed;
    public Sound? SinkSound;

    bool _start;

    /// <summary>Does nothing until the last cycle is over.</summary>
    public void Sink()
    {
        if (!_start)
            StartRoutine(SinkAndRise());
    }

    Routine SinkAndRise()
    {
        var (posStart, animator) = (Object.Y, Require<SpriteAnimator>());
        _start = true;
        PlaySound(SinkSound);

        animator.Play("Sinking");
        this.Travel(Speed with { Y = -Math.Abs(Speed.Y) });
        while (posStart - Object.Y < Length)
            yield return Wait.NextTick;

        animator.Play("Asleep");
        this.Travel(Speed with { Y = Math.Abs(Speed.Y) });
        while (Object.Y < posStart)
            yield return Wait.NextTick;

        this.Travel(Vector2.Zero);
        (Object.Y, _start) = (posStart, false);
    }
}

/// <summary>The sinking cloud's landing sensor.</summary>
public sealed class checkCloud : Behaviour
{
    public Cloud cloud = null!;

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsPlayerLanding)
            cloud.Sink();
    }
}
