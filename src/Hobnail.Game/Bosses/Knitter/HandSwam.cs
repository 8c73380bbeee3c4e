using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>A mitten at a wall: opens, lets a chain fly, and calls a big hand down if Hob comes near.</summary>
public sealed class HandSwam : GameBehaviour
{
    const float OpeningTime = 1;
    const float BigHandDelay = 3;
    const float Lifetime = 10;
    static readonly Vector2 BigHandOffset = new(1.07f, 5.1f);

    /// <summary>The running chain. Those only fly left, so the hand at the left wall has none.</summary>
    public Template? Swam;

    /// <summary>The big hand, and the mark where it will land.</summary>
    public Template Hand = null!,
        Warning = null!;
    public float ranger;
    public Sound? OpenSound;

    protected override void OnFirstFrame()
    {
        if (FindTaggedPlayer() is not { } player)
            return;
        Object.Remove(Lifetime);
        StartRoutine(Open(player));
    }

    Routine Open(SceneObject player)
    {
        var animator = Require<SpriteAnimator>();
        animator.Play("Hand1");
        yield return Wait.Seconds(OpeningTime);

        animator.Play("Hand2");
        PlaySound(OpenSound);
        if (Swam is not null)
            Spawn(Swam, Position);
        while (Math.Abs(Object.X - player.X) >= ranger)
            yield return Wait.NextTick;

        Spawn(Warning, Position + BigHandOffset).Remove(BigHandDelay + OpeningTime);
        yield return Wait.Seconds(BigHandDelay);
        Spawn(Hand, Position + BigHandOffset);
    }
}
