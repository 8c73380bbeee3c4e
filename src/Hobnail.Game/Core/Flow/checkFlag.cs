using System.Numerics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Flow;

/// <summary>The flagpole before the finish: the higher Hob touches it, the more it pays.</summary>
public sealed class checkFlag : FlagHoist
{
    const int TopBonus = 5000;
    const int HighBonus = 2000;
    const int MiddleBonus = 1000;
    const int LowBonus = 100;

    /// <summary>The heights above <see cref="Origin"/> at which the bonus rises to so many points.</summary>
    public float hight5000,
        hight2000,
        hight1000;
    public SceneObject Origin = null!;
    public Template TextPoint = null!;

    protected override float Rise => -5.6f;

    /// <summary>A touch exactly at the middle mark counts in the band above it, as the top mark does.</summary>
    public int BonusAt(float height) =>
        height >= hight5000 ? TopBonus
        : height >= hight2000 ? HighBonus
        : height > hight1000 ? MiddleBonus
        : LowBonus;

    protected override void OnTouched(SceneObject player)
    {
        GameManager._checkCheckPoint = false;
        Award(BonusAt(player.Y - Origin.Y), TextPoint, new Vector2(Object.X, player.Y) + new Vector2(ScoreTextRise));
    }
}
