using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Level.Bombs;

namespace Hobnail.Game.Enemies.Ground.Missiles;

/// <summary>A fire burst: launches one or three bombs, or four sparks. Its creator may write its fields first.</summary>
public sealed class FireE10 : GameBehaviour
{
    /// <summary>How far above its creator a burst appears.</summary>
    public static readonly Vector2 Muzzle = new(0, 1.55f);

    /// <summary>The pieces. Any number but 1, 3 or 4 launches nothing.</summary>
    public Template[] item = [];

    /// <summary>Each piece's launch: x is its speed, and y twice the height that it reaches.</summary>
    public Vector2 speed1,
        speed2,
        speed3,
        speed4;
    public float TimeDestroy;

    /// <summary>Unless this is positive, bombs are mirrored. Sparks never are.</summary>
    public float _direction = 1;
    public Sound? LaunchSound;

    protected override void OnFirstFrame()
    {
        FireBarJump();
        PlaySoundIfSeen(LaunchSound);
        Object.Remove(TimeDestroy);
    }

    void FireBarJump()
    {
        ReadOnlySpan<Vector2> speeds = [speed1, speed2, speed3, speed4];
        var mirror = new Vector2(_direction > 0 ? 1 : -1, 1);
        for (var i = 0; i < item.Length; i++)
            if (item.Length is 1 or 3)
                Spawn(item[i], Position).Require<FireBoom>().Speed = speeds[i] * mirror;
            else if (item.Length == speeds.Length)
                Spawn(item[i], Position).Require<FireEnemyE10>().Speed = speeds[i];
    }
}
