using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>One wish of the reward list: the reward, its name, and how many times it can still be found of its most.</summary>
public sealed class UIEventCollectKeyItemRewardComp : View
{
    const int MostShown = 100000;

    ItemDetailsComp detailsComp = null!;
    Text txtName = null!;
    Text txtMaxReward = null!;

    protected override Node Layout() =>
        Ui.Row(
                Skin.Item(out detailsComp, 130f),
                Ui.Text(out txtName, Lettering.Label).Align(Anchor.Left).Grow(),
                Ui.Text(out txtMaxReward, Lettering.Label).Width(220f)
            )
            .Gap(20f)
            .Padding(16f)
            .Background(Plates.Paper)
            .Name("UIEventCollectKeyItemRewardComp");

    /// <summary>
    /// A reward item's, a consumable's or a hero's name; none for anything else, so that a row used again never keeps
    /// the name of the reward it showed before.
    /// </summary>
    public static string NameOf(ItemGrid.ItemDetail? detail, string itemId)
    {
        if (detail is null)
            return "";
        if (detail.itemRewardType != ItemRewardType.NONE)
            return GameUtils.GetNameItemReward(detail.itemRewardType, itemId);
        if (detail.itemConsumableType != ItemConsumableType.NONE)
            return GameUtils.GetNameItemConsumable(detail.itemConsumableType);
        if (itemId.Contains("hero_", StringComparison.Ordinal) || itemId.Contains("shard_", StringComparison.Ordinal))
            return GameUtils.GetNameItemReward(ItemRewardType.HERO, itemId);
        return "";
    }

    public void LoadUI(ConfigCollectKeyRewardRecord row, int obtained)
    {
        var detail = ItemGrid.MakeItemDetail(row.itemId, row.quantity);
        detailsComp.SetupItem(detail);
        txtName.Value = NameOf(detail, row.itemId);
        var left = Math.Max(0, Math.Min(row.maxReward - obtained, MostShown));
        txtMaxReward.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", left, row.maxReward);
    }
}
