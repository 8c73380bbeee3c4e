using System.Numerics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>The Knitter's fireball, which is harmless once it goes out.</summary>
public sealed class FireEnemyBossB03 : GlancingFireball
{
    /// <summary>From above it touches Hob before he can feel it, so it burns on until it has sunk that far.</summary>
    const float SinkingTime = 0.08f;

    protected override bool FeelsCeilings => false;

    protected override void OnTouchedHob() => After(SinkingTime, base.OnTouchedHob);

    protected override void GoOut(Vector2 rebound)
    {
        base.GoOut(rebound);
        Object.Layer = Layers.Liftable;
    }
}
