/*
 * Takes its behaviour from GlancingFireball and settles only that ceilings are felt.
 */
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Special.Fliers;

/// <summary>A lantern's fireball.</summary>
public sealed class FireEnemyE14 : GlancingFireball
{
    protected override bool FeelsCeilings => true;
}
