using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Player.Cameras;

namespace Hobnail.Game.Enemies.Common;

/// <summary>Removes something that nothing else would stop, once it is well outside the level and its rooms.</summary>
public sealed class LostOutsideLevel : Behaviour
{
    const float Margin = 6;
    const float CheckTime = 1;

    protected override void OnFirstFrame() => StartRoutine(Watch());

    Routine Watch()
    {
        do yield return Wait.Seconds(CheckTime);
        while (!IsLost());
        Object.Remove();
    }

    bool IsLost()
    {
        var bounded = false;
        foreach (var limits in World.FindAll<LevelLimits>())
        {
            if (limits.Area.Grown(Margin).Contains(Position))
                return false;
            bounded = true;
        }
        return bounded;
    }
}
