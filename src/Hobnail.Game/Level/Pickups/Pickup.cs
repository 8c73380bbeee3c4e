using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Pickups;

/// <summary>Something that is collected once, and scores.</summary>
public abstract class Pickup(int points) : GameBehaviour
{
    const float VanishTime = 0.5f;

    public int PointsToAdd = points;

    /// <summary>The floating score text.</summary>
    public Template textPoint = null!;

    bool _collected;

    /// <summary>What it really adds, whatever number it shows.</summary>
    protected virtual int Worth => PointsToAdd;

    protected virtual bool IsCollector(Contact other) => other.IsPlayer;

    protected abstract void OnCollected();

    protected override void OnContactBegin(Contact other)
    {
        if (IsCollector(other))
            Collect();
    }

    protected void Collect()
    {
        if (_collected)
            return;
        _collected = true;
        OnCollected();
    }

    protected void AwardPoints()
    {
        GameManager.AddPoints(Worth);
        ShowScore(PointsToAdd, textPoint);
    }

    /// <summary>Takes its leave with a clip.</summary>
    protected void Vanish(string clip)
    {
        Require<SpriteAnimator>().Play(clip);
        Object.Remove(VanishTime);
    }
}
