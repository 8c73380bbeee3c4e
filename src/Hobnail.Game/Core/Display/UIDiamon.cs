/*
 * Starts with only the empty picture showing, or neither on a bonus level; a find turns on the
 * full one and enlarges the empty one, which is removed half a second later.
 */
using Hobnail.Engine.Ui;

namespace Hobnail.Game.Core.Display;

/// <summary>A diamond's slot on the progress bar. Bonus levels show none.</summary>
public sealed class UIDiamon : GameBehaviour
{
    const float BurstScale = 2;
    const float BurstTime = 0.5f;

    public Image DiamonFull = null!,
        DiamonEmpty = null!;

    bool OnBonusLevel => UIManager is { bonusMap: true };

    public void SetDiamon(bool found)
    {
        if (!found || OnBonusLevel)
            return;
        DiamonFull.Enabled = true;
        DiamonEmpty.Object.LocalScale = new(BurstScale);
        DiamonEmpty.Object.Remove(BurstTime);
    }

    protected override void OnCreate() => (DiamonFull.Enabled, DiamonEmpty.Enabled) = (false, !OnBonusLevel);
}
