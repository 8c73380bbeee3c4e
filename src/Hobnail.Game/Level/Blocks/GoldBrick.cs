using System.Numerics;
using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Blocks;

/// <summary>The gold tin: gives an item for any knock from below, and heeds nothing else.</summary>
public sealed class GoldBrick : ItemBlock;

/// <summary>Under a gold tin.</summary>
public sealed class check_GoldBrick : HeadSensor
{
    const float ReleaseRise = 1.7f;

    public GoldBrick brick = null!;

    protected override void OnHead(MainCharacter hob) => brick.Release(Position + new Vector2(0, ReleaseRise));
}
