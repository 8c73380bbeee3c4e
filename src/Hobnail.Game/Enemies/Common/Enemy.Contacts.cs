using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Common;

public abstract partial class Enemy
{
    const float HitEffectHeight = 0.2f;
    const float HitEffectTime = 0.5f;

    public Template Hiteffect = null!;

    protected virtual Reactions Reactions => Reactions.Usual;

    /// <summary>While set, only lava and the removal zones reach it.</summary>
    protected virtual bool Immune => false;

    protected override void OnContactBegin(Contact other)
    {
        if (_player is null)
            return;
        if (other.Tag == Tags.Lava)
            React(Reactions.Lava);
        else if (Object.Tag == Tags.Enemy && (!Immune || other.Tag == Tags.Disable))
            OnTouched(other);
    }

    /// <summary>Something other than lava has begun to touch it while it lives.</summary>
    protected virtual void OnTouched(Contact other)
    {
        if (other.Tag == Tags.Enemy && other.Get<Enemy>() is { } enemy)
            OnMet(enemy);
        else
            React(Reactions.To(other));
    }

    /// <summary>The kill rule: the other enemy says whether it is lethal.</summary>
    protected virtual void OnMet(Enemy other)
    {
        if (other.IsLethal)
            React(Reaction.Strike);
    }

    protected virtual void React(Reaction reaction)
    {
        switch (reaction)
        {
            case Reaction.Strike:
                EnemyState.Die1 = true;
                HitDie();
                break;
            case Reaction.KnockOut:
                EnemyState.Die1 = true;
                break;
            case Reaction.Squash:
                EnemyState.Die2 = true;
                break;
            case Reaction.Burn:
                EnemyState.DieBurn = true;
                break;
            case Reaction.Remove:
                Object.Remove();
                break;
        }
    }

    /// <summary>Shows the flash of a deadly blow.</summary>
    protected void HitDie() => Spawn(Hiteffect, Position + Maths.Up * HitEffectHeight).Remove(HitEffectTime);
}
