using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses;

/// <summary>The threshold of an arena: as Hob crosses it, the boss wakes and its health bar appears.</summary>
public sealed class EnableBoss : GameBehaviour
{
    /// <summary>Inactive until then: the boss, or the <see cref="Arena"/> that holds it.</summary>
    public SceneObject? Boss;

    protected override void OnContactBegin(Contact other)
    {
        if (!other.IsPlayer || Boss is null)
            return;
        UIManager?.SetActiveUIHeart(true);
        Boss.Active = true;
        Object.Remove();
    }
}
