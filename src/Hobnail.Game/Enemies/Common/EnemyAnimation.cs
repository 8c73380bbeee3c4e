using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Enemies.Common;

/// <summary>A sprite controller: plays the first clip of its table that fits, or else leaves the last one playing.</summary>
public abstract class EnemyAnimation<TState>(ClipTable<TState> clips) : Behaviour
    where TState : CommonState
{
    TState _state = null!;
    SpriteAnimator _animator = null!;

    protected sealed override Place Place => Place.Late;

    protected sealed override void OnFirstFrame()
    {
        _state = (TState)Require<Enemy>().EnemyState;
        _animator = Object.GetInChildren<SpriteAnimator>()!;
    }

    protected sealed override void OnFrame()
    {
        if (clips.Pick(_state) is { } clip)
            _animator.Play(clip);
    }
}
