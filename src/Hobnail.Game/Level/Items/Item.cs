using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Items;

/// <summary>A wrapped candy, which waits where it has risen to. Its fire and ice last for this level only.</summary>
public sealed class Item : PowerItem
{
    static readonly Dictionary<string, Power> Candies = new()
    {
        ["GreenCandy"] = Power.Big,
        ["PurpleCandy"] = Power.BorrowedFire,
        ["BlueCandy"] = Power.BorrowedIce,
    };

    protected override IReadOnlyDictionary<string, Power> Powers => Candies;
}
