/*
 * Checks how a gift pack takes in, counts, removes and merges rewards. Currencies go to a map of
 * numbers, while stacked items live in two parallel lists, Items and ItemQuantities, which Stacks
 * reads as pairs. Item instances and unstacked entries are held apart from both. The tests fill a
 * pack through its Add methods and read the result back.
 */
namespace Ombrelis.Tests.Model;

public class GiftPackTests
{
    [Fact]
    public void ConfiguredRewardsAreSortedIntoCurrenciesAndItems()
    {
        var pack = new GiftPack();
        // The entries with a negative amount and with an empty id are dropped.
        pack.AddItems(
            new()
            {
                ["GO"] = 100,
                ["exp"] = 10,
                ["FP"] = 5,
                ["GE"] = -1,
                [""] = 1,
            }
        );
        pack.AddCustomRewards([
            new() { itemId = "ENHANCE_TOKEN_EPIC", quantity = 3 },
            null,
            new() { itemId = "GO", quantity = 1 },
        ]);
        pack.AddItem(ItemRewardType.GOLD, 2);
        pack.AddHeroCardByTowerRace(TowerRace.Elf, ItemRarity.Epic, 1);
        pack.AddHeroCardByTowerRace(TowerRace.Normal, ItemRarity.Epic, 1);

        // GO reaches 101 from two sources, while the GOLD reward type stays an item of its own.
        // The Normal race adds no card, so two currencies and four items make six.
        Assert.Equal("[GO, 101];[FP, 5];exp;EnhanceTokenEpic;GOLD;EPIC_ELF_CARD;", pack.ToStringItemsReward());
        Assert.Equal([10, 3, 2, 1], pack.ItemQuantities);
        Assert.Equal(6, pack.Count());
    }

    [Fact]
    public void APackCountsItsCurrenciesItemsInstancesAndUnstackedEntriesOnly()
    {
        var pack = new GiftPack();
        pack.AddGearRaceBonus(new() { itemId = "Gear_Epic_Weapon_M_W", raceBonus = (int)ERace.Undead });
        // A gear race bonus alone leaves the pack empty.
        Assert.True(pack.IsEmpty());

        pack.AddItemUnstack("GO", 5);
        Assert.Equal(1, pack.Count());
    }

    [Fact]
    public void RemovingMergesEqualIdsAndDropsEmptyStacks()
    {
        var pack = new GiftPack { Items = ["A", "B", "X", "A", "Y"], ItemQuantities = [2, 0, 3, 1, 5] };
        // Each listed id takes 2 away, so X loses 4 of its 3 and goes, and Y drops from 5 to 3.
        // The two A stacks join as 2 + 1, the zero stack B disappears, and the absent id is
        // ignored.
        pack.RemoveItems(["X", "X", "Y", "absent"], 2);
        Assert.Equal([("A", 3), ("Y", 3)], pack.Stacks());
    }

    [Fact]
    public void MergingAddsStacksAndCopiesInstancesButNotUnstackedEntries()
    {
        var gift = new GiftPack();
        gift.IncPrimitiveInt("GO", -2);
        gift.AddItem("X", 1);
        gift.AddItemUnstack("U", 1);
        gift.AddItemInstance(
            new()
            {
                ItemId = "hero_1",
                CustomData = new() { ["lv"] = "7" },
            }
        );
        var pack = new GiftPack();
        pack.IncGold(5);
        pack.AddItem("X", 2);

        pack.AddGiftPack(gift);
        // Changing the source after the merge shows that the pack holds its own copy of the custom
        // data.
        gift.ItemInstances![0].CustomData!["lv"] = "8";

        // The negative amount is carried over by the merge: 5 - 2 = 3.
        Assert.Equal(3, pack.GetPrimitiveInt("GO"));
        Assert.Equal([("X", 3)], pack.Stacks());
        Assert.Equal("7", pack.ItemInstances![0].CustomData!["lv"]);
        Assert.Null(pack.ItemUnstack);
    }
}
