using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Bosses.Dough;

/// <summary>A zone of suction. It drags Hob and loose things along bodily, whatever their movers are doing.</summary>
public sealed class PullOrPushBoss : Behaviour
{
    /// <summary>Units per second.</summary>
    public Vector2 AddForce;

    protected override void OnContactStay(Contact other)
    {
        if (other.Tag is Tags.Enemy or Tags.Item or Tags.FireBoom || other.Get<MainCharacter>() is { IsDown: false })
            other.Object.Position += AddForce * DeltaTime;
    }
}
