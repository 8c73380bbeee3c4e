using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Enemies.Common.Spawning;

/// <summary>An ambush: one enemy, when Hob comes near.</summary>
public sealed class SpamEnemy : GameBehaviour
{
    /// <summary>How near, measured along the ground.</summary>
    public float ranger;
    public Template? Enemy;

    MainCharacter? _player;

    protected override void OnFirstFrame()
    {
        _player = FindPlayer();
        Enabled = _player is not null && Enemy is not null;
    }

    protected override void OnFrame()
    {
        if (Math.Abs(_player!.Position.X - Position.X) >= ranger)
            return;
        World.SpawnAwake(Enemy!.Root, Position);
        Enabled = false;
    }
}
