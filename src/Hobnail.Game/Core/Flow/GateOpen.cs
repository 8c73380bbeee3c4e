using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Player;

namespace Hobnail.Game.Core.Flow;

/// <summary>The end gate, which opens for Hob and shuts behind him. It opens no panel: a finish inside it does that.</summary>
public sealed class GateOpen : LevelExit
{
    const float OpenTime = 1;

    /// <summary>The leaves, and the wall that they are set in.</summary>
    public Sprite chil1 = null!,
        chil2 = null!;

    /// <summary>Switched on behind Hob.</summary>
    public SceneObject? ground;

    /// <summary>The drawing order of both sprites once he is inside.</summary>
    public int layerMask;

    SpriteAnimator Leaves => chil1.Require<SpriteAnimator>();

    protected override int Unlocks(int ordinal) => Profile.NumberUnlock + 1;

    protected override void OnReached(MainCharacter player)
    {
        Leaves.Play(ClipNames.GateOpen);
        After(OpenTime, CloseGate);
    }

    protected override void OnLeaving(MainCharacter player)
    {
        if (player.Position.X <= Position.X)
            return;
        chil1.Order = chil2.Order = layerMask;
        ground?.Active = true;
    }

    void CloseGate() => Leaves.Play(ClipNames.GateClose);
}
