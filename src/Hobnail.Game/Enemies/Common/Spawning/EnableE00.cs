using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Common.Spawning;

/// <summary>Keeps an enemy dormant at its post, and sends out a live copy when the "Enable" zone comes over it.</summary>
public sealed class EnableE00 : Behaviour
{
    const float SettlingTime = 1;

    /// <summary>The least seconds between two copies.</summary>
    public float MinTime = 10;

    /// <summary>Send another when the last is gone.</summary>
    public bool respawn;

    /// <summary>Up while no copy may be sent.</summary>
    readonly TimedFlag checkenable = new();
    SceneObject? cloneEnemy;
    DateTime lastTime;

    bool Ready =>
        !checkenable.IsUp && !cloneEnemy.Exists() && (World.Clock.WallClock - lastTime).TotalSeconds > MinTime;

    protected override void OnCreate()
    {
        if (Enabled)
            Dormancy.Lull(Object);
    }

    protected override void OnFirstFrame() => checkenable.LowerAfter(this, SettlingTime);

    protected override void OnContactBegin(Contact other)
    {
        if (!Enabled || other.Tag != Tags.Enable || !Ready)
            return;
        cloneEnemy = World.SpawnAwake(Object, Position);
        lastTime = World.Clock.WallClock;
        checkenable.IsUp = true;
        if (respawn)
            checkenable.LowerAfter(this, MinTime);
    }
}
