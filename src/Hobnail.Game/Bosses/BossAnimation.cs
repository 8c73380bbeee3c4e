using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Bosses;

/// <summary>
/// A boss's sprite controller: plays the clip of whatever the boss beside it is doing, or, where that has none, leaves
/// the last one playing.
/// </summary>
public abstract class BossAnimation<TBoss> : Behaviour
    where TBoss : class
{
    TBoss Enemy => field ??= Require<TBoss>();
    SpriteAnimator Animator => field ??= Object.GetInChildren<SpriteAnimator>()!;

    protected sealed override Place Place => Place.Late;

    protected abstract string? ClipOf(TBoss boss);

    protected sealed override void OnFrame()
    {
        if (ClipOf(Enemy) is { } clip)
            Animator.Play(clip);
    }
}
