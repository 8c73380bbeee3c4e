using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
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

    readonly TimedFlag _blocked = new();
    SceneObject? _cloneEnemy;
    DateTime _lastTime;

    bool Ready => !_blocked.IsUp && !_cloneEnemy.Exists() && (World.Clock.WallClock - _lastTime).TotalSeconds > MinTime;

    protected override void OnCreate()
    {
        if (Enabled)
            Dormancy.Lull(Object);
    }

    protected override void OnFirstFrame() => _blocked.LowerAfter(this, SettlingTime);

    protected override void OnContactBegin(Contact other)
    {
        if (!Enabled || other.Tag != Tags.Enable || !Ready)
            return;
        _cloneEnemy = World.SpawnAwake(Object, Position);
        _lastTime = World.Clock.WallClock;
        _blocked.IsUp = true;
        if (respawn)
            _blocked.LowerAfter(this, MinTime);
    }
}
