/*
 * Shows the gloria chests twice in one scroll: first a line for each with its chance, then, under
 * a heading, a card for each with its contents. Both lists are filled from the same config records
 * at every enabling, so they cover the same chests. The rows hold no state beyond the parts their
 * Layout binds, which Show overwrites.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>The gloria chests: the chance of each, then what each may hold.</summary>
public sealed class UIEventGloriaRewardComp : View
{
    RowList<GloriaRateRow> contentRate = null!;
    RowList<GloriaChestRow> contentItemChest = null!;

    protected override Node Layout() =>
        Ui.Scroll(
                Ui.Column(
                        Ui.Column().Gap(8f).Rows(out contentRate, Ui.View<GloriaRateRow>()),
                        Skin.Label("UI_GLORIA_CHEST_CONTENTS"),
                        Ui.Column().Gap(12f).Rows(out contentItemChest, Ui.View<GloriaChestRow>())
                    )
                    .Gap(28f)
            )
            .Stretch(0f);

    protected override void OnEnable()
    {
        base.OnEnable();
        LoadUI();
    }

    /// <summary>
    /// Works from the config table alone, so it needs no signed-in player.
    /// </summary>
    public void LoadUI()
    {
        var records = GameConfigManager.ConfigEventGloriaReward.Records;
        contentRate.Show(records, (row, chest) => row.Show(chest));
        contentItemChest.Show(records, (row, chest) => row.Show(chest));
    }
}

public sealed class GloriaRateRow : View
{
    Text txtName = null!;
    Text txtRate = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out txtName, Lettering.Label).Align(Anchor.Left).Grow(),
                Ui.Text(out txtRate, Lettering.Label).NoWrap()
            )
            .Padding(20f, 10f)
            .Background(Plates.Card);

    public void Show(ConfigEventGloriaRewardRecord chest)
    {
        txtName.Value = Localization.Get(chest.chestName);
        // The rate is printed as stored, with no scaling: the table has to hold 12.5, not 0.125,
        // for the line to read 12.5%. The invariant culture keeps the decimal point the same in
        // every language.
        txtRate.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", chest.rate);
    }
}

public sealed class GloriaChestRow : View
{
    Text txtName = null!;
    ItemGrid items = null!;

    protected override Node Layout() =>
        Ui.Column(Ui.Text(out txtName, Lettering.Body).Align(Anchor.Left), Skin.ItemStrip(out items, 120f))
            .Gap(10f)
            .Padding(20f)
            .Background(Plates.Paper);

    public void Show(ConfigEventGloriaRewardRecord chest)
    {
        txtName.Value = Localization.Get(chest.chestName);
        // A null conversion becomes an empty pack, so the grid is given a pack of its own even for
        // a chest without one.
        items.giftPack = GameShareUtils.ConvertCustomItemToGiftPack(chest.ListReward) ?? new();
    }
}
