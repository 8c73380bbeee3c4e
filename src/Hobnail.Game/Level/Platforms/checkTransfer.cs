using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Player;
using Hobnail.Game.Player.Movers;

namespace Hobnail.Game.Level.Platforms;

/// <summary>The push zone: a wind that leans on Hob and on enemies.</summary>
public sealed class checkTransfer : GameBehaviour
{
    /// <summary>The gusts are drawn at about the speed they give to Hob in the air.</summary>
    const float GustPerForce = 12;

    /// <summary>Sideways speed added in every step.</summary>
    public float force;

    readonly List<ControllerEnemy> _enemies = [];

    protected override void OnCreate() => Require<Flow>().Speed = force * GustPerForce;

    protected override void OnContactStay(Contact other)
    {
        if (other.Get<MainCharacter>() is { } hob)
        {
            hob._controller.AddHorizontalForce(force);
            hob.SetSmoothMovement(true);
        }
        else if (other.Tag == Tags.Enemy && other.Get<ControllerEnemy>() is { } enemy)
        {
            _enemies.Add(enemy);
            Enabled = true;
        }
    }

    protected override void OnContactEnd(Contact other) => other.Get<MainCharacter>()?.SetSmoothMovement(false);

    // Walking brains set their speed early in the frame, and would undo an earlier push.
    protected override void OnFrame()
    {
        foreach (var enemy in _enemies)
            enemy.AddHorizontalForce(force);
        _enemies.Clear();
        Enabled = false;
    }
}
