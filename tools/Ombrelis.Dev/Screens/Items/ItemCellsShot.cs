/*
 * Lays out item cells in two grids, a strip and three single widgets, all on one plate and without
 * a dialog. Build installs the sample tables, creates the scene, and then fills the widgets that
 * the layout handed back through its out variables. ShowKinds varies the item from cell to cell,
 * while ShowStates keeps one item and varies how the cell is dressed.
 */
using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Screens;

/// <summary>Every kind and every state of an item cell, and the smaller item widgets.</summary>
sealed class ItemCellsShot : Shot
{
    public override void Build()
    {
        // Comes first because the cells below refer to hero_Sample, pet_Sample and heroSkin_1,
        // whose rows Install supplies.
        ItemSamples.Install();
        Scenery.Build(
            Ui.Plate(Plates.Night),
            Ui.Column(
                    Skin.Items(out var kinds, columns: 5),
                    Skin.Items(out var states, columns: 5),
                    Skin.ItemStrip(out var strip, size: 120f),
                    Ui.Row(
                            Ui.View(out ItemRewardComp next),
                            Ui.View(out ItemRewardComp claimed),
                            Ui.View(out MiscItemComp misc)
                        )
                        .Gap(60f)
                )
                .Gap(40f)
                .Padding(30f, 60f)
        );
        // Filling starts once the tree is built, as the grids are handed back by the layout
        // expression above.
        ShowKinds(kinds);
        ShowStates(states);
        strip.giftPack = ItemSamples.Large;
        next.SetupUI(ItemRewardType.GEM, 300);
        (next.IsHighlight, next.txtCustom.Value) = (true, "Floor 20");
        claimed.SetupUI("GOLD_6_HOURS", 3);
        claimed.IsClaimed = true;
        misc.Show(new() { ItemId = "EnhanceTokenEpic", RemainingUses = 5 });
    }

    /// <summary>
    /// Gathers the kinds from three sources: plain ids, item instances with their own CustomData,
    /// and a dictionary of counts. Two details are then flagged by position, so adding or moving
    /// entries can shift a flag to another cell.
    /// </summary>
    static void ShowKinds(ItemGrid grid)
    {
        var pack = ItemSamples.Pack(
            ("GO", 150_000),
            ("GE", 20),
            ("HX", 99_999),
            ("hero_Sample_Trial", 1),
            ("shard_Sample", 10),
            ("pet_Sample", 1),
            ("heroSkin_1", 1),
            ("FRAME_DEFAULT", 1),
            ("avatar_item_lantern", 1),
            ("GOLD_8_HOURS", 2),
            ("HERO_EXP_6_HOURS", 1),
            ("RARE_GOBLIN_CARD", 1),
            ("cake_fragment_2", 4)
        );
        (pack.customData, pack.ItemsBonus) = ("120_3_1", new() { ["GE"] = 1f });
        // A hero and a gear piece go in as instances, because an id with an amount has no room for
        // the CustomData they carry.
        pack.AddItemInstance(
            new()
            {
                ItemId = "hero_Sample",
                CustomData = new() { ["t"] = "5", ["d"] = "3" },
            }
        );
        pack.AddItemInstance(
            new()
            {
                ItemId = "Gear_Sword_Immortal",
                CustomData = new() { ["race"] = "8", ["stone"] = "2" },
            }
        );

        // Made after the bonus, the custom data and the instances are in the pack, so that the
        // details can reflect them.
        var details = ItemGrid.MakeItemDetails(pack);
        details[2].isSubscribed = true;
        details.AddRange(
            ItemGrid.MakeItemDetails(
                new Dictionary<string, int>
                {
                    ["hero_Sample"] = 3,
                    ["pet_Sample"] = 1,
                    ["shard_Sample"] = 60,
                }
            )
        );
        (details[^1].isShardItem, details[^1].isElderTreeExp) = (false, true);
        // The pack is assigned before the details, so nothing its setter does can replace the
        // hand-edited list.
        grid.giftPack = pack;
        grid.itemDetails = details;
    }

    /// <summary>
    /// Shows one state per cell. To add a state, append an action to the array; the number of cells
    /// follows from its length.
    /// </summary>
    static void ShowStates(ItemGrid grid)
    {
        Action<ItemDetailsComp>[] states =
        [
            cell => cell.SetLocked(),
            cell => cell.SetSelected(),
            cell => cell.SetActiveItem(false),
            cell => cell.fxGO.SetActive(true),
            cell => cell.IsEmpty = true,
            cell => cell.pnl_item_replace.SetActive(true),
            cell => cell.SetMaxReward("Max 500"),
            cell => cell.SetCustomInfo("Day 7"),
            cell => cell.SetUpCustom(Skin.Glyph("treasure"), 2, "UI_REWARD"),
        ];
        // Makes as many identical 50 GE details as there are states, so the cells differ by state
        // alone. MakeItemDetail can return null, and OfType drops such results.
        grid.itemDetails = [.. states.Select(_ => ItemGrid.MakeItemDetail("GE", 50)).OfType<ItemGrid.ItemDetail>()];
        // Runs after the details are assigned, as it dresses the grid's existing cells. Zip pairs
        // by position and stops at the shorter list, so a missing cell would silently leave its
        // state out.
        foreach (var (cell, show) in grid.listComps.Zip(states))
            show(cell);
    }
}
