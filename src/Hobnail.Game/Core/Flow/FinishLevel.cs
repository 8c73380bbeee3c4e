using Hobnail.Engine.Scenes;
using Hobnail.Game.Core.Ads;
using Hobnail.Game.Player;

namespace Hobnail.Game.Core.Flow;

/// <summary>The finish line: it banks the coins too, and leads to the stage-clear panel.</summary>
public sealed class FinishLevel : LevelExit
{
    /// <summary>Seconds from Hob's first step on the ground to the panel.</summary>
    public float timeDelay;

    /// <summary>Switched on as he crosses the line.</summary>
    public SceneObject? Cheer;

    bool _panelDue;

    protected override int Unlocks(int ordinal) => ordinal + 1;

    protected override bool KeepsStride => true;

    protected override void OnReached(MainCharacter player)
    {
        Cheer?.Active = true;
        player.Flip();
        Profile.Coin = GameManager.Coin;
        AdsSettings.showInterstitialCombination(World);
    }

    protected override void OnLeaving(MainCharacter player)
    {
        if (_panelDue || !player._controller.State.IsGrounded)
            return;
        _panelDue = true;
        After(timeDelay, Delay);
    }

    void Delay() => UIManager?.SetActiveStageClear(true);
}
