using Hobnail.Engine.Geometry;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Enemies.Special.Lurkers;

/// <summary>Puts each of its enemies into a pipe, once, when Hob comes near.</summary>
public sealed class PipeSnake : GameBehaviour
{
    public Template[] Enemy = [];

    /// <summary>How near, measured along the ground.</summary>
    public float startInstantiate;

    /// <summary>Where they start: this far above the pipe if <see cref="check"/> is set, else to its right.</summary>
    public float distancePosition;
    public bool check;

    MainCharacter? _hob;
    int _released;

    protected override void OnFirstFrame() => _hob = FindPlayer();

    protected override void OnFrame()
    {
        if (_hob is null || _released == Enemy.Length)
            Enabled = false;
        else if (Math.Abs(Position.X - _hob.Position.X) <= startInstantiate)
            Spawn(Enemy[_released++], Position + (check ? Maths.Up : Maths.Right) * distancePosition);
    }
}
