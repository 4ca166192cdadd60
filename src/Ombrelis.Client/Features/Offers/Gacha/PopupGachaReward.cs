/*
 * Refresh sorts the wheel's rewards into three groups and shows one row for each, with its chance
 * beside it.
 */
namespace Ombrelis.Features.Offers;

/// <summary>The wheel's three groups of prizes with their chances: the wish's top prize, its two medium ones, the rest.</summary>
public sealed partial class PopupGachaReward : View
{
    const string High = "UI_GACHA_HIGH_PERCENT";
    const string Medium = "UI_GACHA_MEDIUM_PERCENT";
    const string Normal = "UI_GACHA_NORMAL_PERCENT";

    public void Refresh()
    {
        if (GameManager.PlayerMe?.Data.KeyShop.shopGacha is not { } gacha)
            return;
        // A new list, so that AddRange below leaves the shop's own default list as it was.
        List<CustomItemReward> normal = [.. gacha.rewardListDefault];
        List<CustomItemReward> top = [new()];
        List<CustomItemReward> medium = [new(), new()];
        if (
            gacha.wishItem is { Length: > 0 } wish
            && gacha.rewardListGacha.GetValueOrDefault(wish) is { Count: >= 5 } prizes
        )
        {
            // Of five prizes, index 1 is the top one, 3 and 4 are medium, and 0 and 2 join the
            // defaults.
            normal.AddRange([prizes[0], prizes[2]]);
            top = [prizes[1]];
            medium = [prizes[3], prizes[4]];
        }
        grid.Show(
            [(High, "1%", top), (Medium, "6,60%", medium), (Normal, "92,4%", normal)],
            (row, group) => row.SetData(group.Item1, group.Item2, group.Item3)
        );
    }
}
