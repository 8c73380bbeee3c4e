/*
 * Checks what Hob gains from items, coins, diamonds and ice chips, and how these move until he
 * reaches them. The largest test takes its cases from Blocks and Items, puts each item into each
 * block, knocks it out from below and chases it until it is removed. The others lay out small
 * yards for loose items, repeated touches and a snail's shell. Most results are read from the
 * game's manager as points, coins and lives.
 */
using Hobnail.Game.Core.Flow;
using Hobnail.Game.Level.Items;
using Hobnail.Game.Level.Pickups;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Level;

public sealed class PickupTests
{
    /// <summary>
    /// ITEM is replaced by an item's template name before the text is used as a legend entry. The
    /// fire-tin lists a second thing after it.
    /// </summary>
    static readonly string[] Blocks =
    [
        "{ template = 'tin', Brick.item = ['ITEM'] }",
        "{ template = 'gold-tin', GoldBrick.item = ['ITEM'] }",
        "{ template = 'fire-tin', children.Head.CheckBrickItem.Item = ['ITEM', 'block-coin'] }",
        "{ template = 'item-ice', CubeIceItem.Item = 'ITEM' }",
    ];

    /// <summary>
    /// The gain is the name of the form he ends in, or "life" or "star" for the items that leave
    /// his form alone.
    /// </summary>
    static readonly (string Item, string Gain)[] Items =
    [
        ("green-candy", "Big"),
        ("purple-candy", "Fire"),
        ("blue-candy", "Ice"),
        ("lollipop", "Big"),
        ("chilli", "Fire"),
        ("ice-cream", "Ice"),
        ("winged-lollipop", "Fly"),
        ("jam-heart", "life"),
        ("cheese", "star"),
        ("frozen-lollipop", "Big"),
        ("frozen-chilli", "Fire"),
        ("frozen-ice-cream", "Ice"),
        ("frozen-winged-lollipop", "Fly"),
        ("frozen-jam-heart", "life"),
        ("frozen-cheese", "star"),
    ];

    /// <summary>
    /// Four blocks and fifteen items give 60 cases.
    /// </summary>
    public static IEnumerable<object[]> EveryItemInEveryBlock =>
        from block in Blocks
        from item in Items
        select new object[] { block.Replace("ITEM", item.Item), item.Gain };

    /// <summary>
    /// The added cases name a starting form where needed, so that he does not already have the one
    /// he is to gain.
    /// </summary>
    [Theory, MemberData(nameof(EveryItemInEveryBlock))]
    [InlineData("hidden-life", "life")]
    [InlineData("hidden-cheese", "star")]
    [InlineData("fire-tin", "Fire", PowerForm.Big)]
    [InlineData("ice-tin", "Ice", PowerForm.Fire)]
    [InlineData("fly-tin", "Fly", PowerForm.Ice)]
    public void Hob_knocks_an_item_out_of_its_block_and_catches_it(
        string block,
        string gain,
        PowerForm form = PowerForm.Small
    )
    {
        var game = Moves.Begin(BlockTests.Overhead, form, ('1', block));
        var item = game.Until(() => game.All<PowerItem>().Count > 0, "jump").The<PowerItem>();
        // An Item is reached by a fixed route of jumps, while other kinds are left to come down
        // below 2 or to be caught on the way.
        if (item is Item)
            game.Run("40, 10 left, 22 jump, 12 right jump, 30");
        else
            game.Until(() => item.IsRemoved || item.Position.Y < 2);
        // He turns towards the item anew on each tick, so he follows it when it changes direction;
        // the limit ends a chase that gets nowhere.
        for (var tick = 0; !item.IsRemoved; tick++)
        {
            Assert.True(tick < 900, "He never caught it");
            game.Run(item.Position.X < game.Hob.Position.X ? "1 left" : "1 right");
        }
        // Star and life are asked about first, because the form by itself would not show them.
        var gained =
            game.Hob.eatCheese ? "star"
            : game.Manager.Lifes == 6 ? "life"
            : $"{game.Hob.status}";
        Assert.Equal((gain, 1000), (gained, game.Manager.Points));
    }

    [Theory]
    [InlineData("frozen-lollipop")]
    [InlineData("frozen-cheese")]
    public void A_loose_item_turns_at_a_wall_and_is_lost_down_a_pit(string template)
    {
        const string Yard = """
            ...................#
            ...................#
            ...................#
            .H..........1......#
            ###.......##########
            """;
        var game = Moves.Begin(Yard, PowerForm.Small, ('1', template));
        var item = game.The<PowerItem>();
        // The item runs right to the wall at 15.2, turns back and drops into the pit, which spans
        // columns 3 to 9, from 2.4 to 8. Hob stands beyond the pit, so he cannot catch it.
        game.Until(() => item.Position.X > 14.4f).Until(() => item.Position.Y < 0);
        Assert.InRange(item.Position.X, 2.4f, 8);
        game.Until(() => item.IsRemoved);
        Assert.Equal(0, game.Manager.Points);
    }

    [Fact]
    public void An_ice_chip_comes_to_rest_and_is_worth_nothing()
    {
        var game = Moves.Begin("....1.\n......\n.H....\n######", PowerForm.Small, ('1', "ice-chip")).Wait(2);
        var chip = game.The<ItemCubeIce>();
        // The floor's top is at 0.8, so this range means that the chip lies on it.
        Assert.InRange(chip.Position.Y, 0.9f, 1.1f);
        game.Until(() => chip.IsRemoved, "right");
        Assert.Equal((0, PowerForm.Small), (game.Manager.Points, game.Hob.status));
    }

    [Fact]
    public void Coins_and_diamonds_count_once_however_often_they_are_touched()
    {
        // He crosses both cells three times, so a pickup that counted again would raise the
        // totals.
        var game = Moves.Begin("..H$Y...\n########", PowerForm.Small).Run("10 right, 10 left, 10 right, 60");
        Assert.Equal((1, 1, 1200), (game.Manager.Coin, game.The<LevelManager>().numberDiamond, game.Manager.Points));
        Assert.Empty(game.All<Pickup>());
    }

    [Fact]
    public void A_shell_fetches_a_diamond_that_a_walking_enemy_leaves()
    {
        const string Lane = """
            #..............H.....#
            #....................#
            #....................#
            #..#Z.c#.X.Y...d.....#
            ######################
            """;
        var game = Moves.Begin(Lane, PowerForm.Big);
        var (snail, level) = (game.Awake()[^1], game.The<LevelManager>());
        // The first landing only leaves a shell at rest, and no diamond is taken, not even by the
        // enemy that shares a walled pen with Z. The second landing sends the shell over Y and X.
        game.LandOn(snail).StepAside(1).Wait(1);
        Assert.Equal(0, level.numberDiamond);
        game.LandOn(snail).Until(() => level.numberDiamond == 2, ticks: 120).Wait(1);
        // The diamond that remains must be number 3, so the shell took the two that lay in its
        // way.
        Assert.Equal(3, game.The<Diamon>().soThuTu);
    }
}
