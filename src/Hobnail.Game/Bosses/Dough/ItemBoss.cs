using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Dough;

/// <summary>A morsel that is gone soon after a boss has touched it.</summary>
public sealed class ItemBoss : Behaviour
{
    const float EatingTime = 0.5f;

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag == Tags.Boss)
            Object.Remove(EatingTime);
    }
}
