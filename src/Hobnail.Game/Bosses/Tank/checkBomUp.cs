using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Tank;

/// <summary>The catcher above the arena: swallows the first bombs of a volley, and rains others on Hob's side.</summary>
public sealed class checkBomUp : GameBehaviour
{
    const float DropDepth = 2;
    const float RearmTime = 4;

    /// <summary>From left to right.</summary>
    static readonly float[] SmallDelays = [2.4f, 2, 2.2f];
    static readonly float[] BigDelays = [1, 3];

    public Template SmallBom = null!,
        BigBom = null!;

    /// <summary>Where the first small bomb and the big ones fall, from here, with Hob left or right of the tank.</summary>
    public float PosSmallBomLeftX,
        PosSmallBomRightX,
        PosBigBomLeftX,
        PosBigBomRightX;
    public float distanceBetweenSmallBom;
    public BO2Attack bo2attack = null!;
    public BO2Gun bo2gun = null!;

    /// <summary>Marks where a bomb will land, until <see cref="FallTime"/> after its drop.</summary>
    public Template Warning = null!;
    public float FallTime;
    public Sound? FallSound;

    /// <summary>It is armed. Otherwise bombs fly through it.</summary>
    public bool checkGunOnce = true;

    bool _caught;

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag != Tags.BomBoss || !checkGunOnce)
            return;
        _caught = true;
        other.Object.Remove();
    }

    // Left to the frame, so that the bombs of both guns are swallowed before it disarms.
    protected override void OnFrame()
    {
        if (_caught)
            StartRoutine(Rain());
    }

    Routine Rain()
    {
        _caught = checkGunOnce = false;
        var onLeft = bo2attack.checkSide;
        if (bo2gun.checkTypeBom)
        {
            var first = onLeft ? PosSmallBomLeftX : PosSmallBomRightX;
            for (var i = 0; i < SmallDelays.Length; i++)
                StartRoutine(Drop(SmallBom, first + i * distanceBetweenSmallBom, SmallDelays[i]));
        }
        else
            foreach (var delay in BigDelays)
                StartRoutine(Drop(BigBom, onLeft ? PosBigBomLeftX : PosBigBomRightX, delay));
        yield return Wait.Seconds(RearmTime);
        checkGunOnce = true;
    }

    Routine Drop(Template bomb, float x, float delay)
    {
        var from = Position + new Vector2(x, -DropDepth);
        Spawn(Warning, from).Remove(delay + FallTime);
        yield return Wait.Seconds(delay);
        Spawn(bomb, from).Require<BomBoss>().check = true;
        PlaySound(FallSound);
    }
}
