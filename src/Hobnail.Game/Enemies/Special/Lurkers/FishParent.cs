using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Enemies.Special.Lurkers;

/// <summary>A shoal: while it is on screen it sends fish toward Hob at a steady beat, and boils before each.</summary>
public sealed class FishParent : SleepsOffScreen
{
    const int WarningFrames = 45;

    public Template Fish = null!;

    /// <summary>Seconds between two fish.</summary>
    public float timeWait;

    /// <summary>Each leap is drawn from these ranges.</summary>
    public float DistanceJumpXMin,
        DistanceJumpXMax,
        JumpPowerMin,
        JumpPowerMax;

    MainCharacter? _hob;
    int _framesToLeap = 1;

    protected override void OnFirstFrame() => _hob = FindPlayer();

    protected override void OnFrame()
    {
        if (TimeStandsStill || _hob is null)
            return;
        if (--_framesToLeap <= 0)
        {
            _framesToLeap = (int)MathF.Round(timeWait * Clock.TicksPerSecond);
            Release(Maths.Sign(_hob.Position.X - Position.X));
        }
        Require<SpriteAnimator>().Play(_framesToLeap <= WarningFrames ? ClipNames.AttackReady : ClipNames.Idle);
    }

    void Release(float side)
    {
        var fish = Spawn(Fish, Position).Require<FishFly>();
        fish.DistanceJumpX = side * World.Dice.Between(Math.Abs(DistanceJumpXMin), Math.Abs(DistanceJumpXMax));
        fish.JumpPower = World.Dice.Between(JumpPowerMin, JumpPowerMax);
    }
}
