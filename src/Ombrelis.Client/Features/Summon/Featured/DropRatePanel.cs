/*
 * Draws the drop-rate table of a featured summon and the overlay that holds it. When a panel is
 * enabled it reads the player's wished hero, shows a row for each config record, and hands the
 * hero's id only to a record whose id is 0. Each row flattens its record into one tuple for the
 * shared Draw, which shows either that hero or the record's own item. The grand and awaken
 * subclasses supply the table, the record's id, the row loading and the wished hero. The wish and
 * the table are read on enabling, so a panel standing open keeps the rows it started with.
 */
using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>What a featured summon can give and the chance of each; the first row is the player's wished hero.</summary>
public abstract class DropRatePanel<TRow, TRecord> : View
    where TRow : DropRateRow, new()
{
    public RowList<TRow> pnlItems = null!;

    /// <summary>The table's rows, and the wished hero's id.</summary>
    protected abstract IEnumerable<TRecord> Rows(ClientDataPlayer player);

    protected abstract int IdOf(TRecord record);

    /// <summary>
    /// Passes the record to the row's own typed LoadUI; heroId is 0 for ordinary rows and for a
    /// player with no wish, and Draw then shows the record's own item.
    /// </summary>
    protected abstract void Load(TRow row, TRecord record, int heroId);

    protected abstract int WishedHero(ClientDataPlayer player);

    protected override Node Layout() =>
        Ui.Column(
                Skin.Ribbon(Ui.Term("UI_DROP_RATES", Lettering.Title)).Width(800f),
                // Four rows and half the fifth.
                Ui.Scroll(Ui.Column().Gap(10f).Rows(out pnlItems, Ui.View<TRow>())).Height(688f)
            )
            .Gap(16f)
            .Padding(28f)
            .Width(Skin.DialogWidth)
            .Background(Plates.Panel with { Radius = 44f });

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GameManager.PlayerMe is not { } player)
            return;
        var wished = WishedHero(player);
        // Record id 0 marks the wished hero's row. With hero 51 wished, record 0 is loaded with 51
        // and record 7 with 0.
        pnlItems.Show(Rows(player), (row, record) => Load(row, record, IdOf(record) == 0 ? wished : 0));
    }
}

/// <summary>One line of a drop-rate panel: the item, its name and amount, and its chance.</summary>
public abstract class DropRateRow : View
{
    public Text txtNameQuantity = null!;
    public Text txtProbability = null!;
    public ItemDetailsComp detailsComp = null!;

    protected override Node Layout() =>
        Ui.Row(
                Skin.Item(out detailsComp, 120f),
                Skin.Label(out txtNameQuantity).Align(Anchor.Left).Grow(),
                Skin.Label(out txtProbability).FontSize(40f)
            )
            .Gap(20f)
            .Padding(12f)
            .Background(Plates.Card);

    /// <summary>
    /// Takes a tuple because the grand and awaken records are separate types; their LoadUI methods
    /// copy the same four values into it.
    /// </summary>
    protected void Draw((int Id, string ItemId, int Quantity, float DropRate) record, int heroId)
    {
        ItemGrid.ItemDetail? detail;
        // Ids below 1 mean no wished hero. An id the hero config doesn't know also falls through
        // to the record's own item, so the row still shows something.
        if (heroId >= 1 && GameConfigManager.configHero.GetConfigRecordById(heroId) is { } hero)
        {
            // The hero's detail carries the shard count for its rarity, while the text beside it
            // shows the record's quantity.
            detail = ItemGrid.MakeItemDetail(
                hero.catalogId,
                GameFormula.GetConvertShardByItemRarity(hero.GetHeroRarity)
            );
            txtNameQuantity.Value = Pair(
                Localization.Get("ChessName/UI_HERO_" + hero.prefab.ToUpperInvariant()),
                record.Quantity
            );
        }
        else
        {
            // Gems are asked for by the code "GE", not by the table's "Gem". An id such as
            // "ZEUS_X" is looked up as "ZEUS_X_FRAGMENT". The detail's amount is 0 because the
            // row's text carries the quantity.
            detail =
                record.ItemId == "Gem"
                    ? ItemGrid.MakeItemDetail("GE", 0, isBonus: false)
                    : ItemGrid.MakeItemDetail(
                        record.ItemId.Contains("ZEUS_", StringComparison.Ordinal)
                            ? record.ItemId + "_FRAGMENT"
                            : record.ItemId,
                        0
                    );
            // The item lookup may give null; then only the chance is written below, and neither
            // the name nor the item cell is touched.
            if (detail is not null)
                txtNameQuantity.Value = Pair(NameOf(detail, record.ItemId), record.Quantity);
        }
        // The rate is printed as stored, without scaling, so the table must hold percents: 2.5
        // reads "2.5%" in any locale.
        txtProbability.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", record.DropRate);
        if (detail is not null)
            detailsComp.SetupItem(detail);
    }

    /// <summary>
    /// The checks are not exclusive and a later match replaces an earlier one. When none matches
    /// the name stays empty, and a quantity of 5 reads " x 5".
    /// </summary>
    static string NameOf(ItemGrid.ItemDetail detail, string itemId)
    {
        var name = "";
        if (detail.currencyType == "GE")
            name = Localization.Get("UI_GEM");
        if (detail.itemRewardType != ItemRewardType.NONE)
            name = GameUtils.GetNameItemReward(detail.itemRewardType, itemId);
        if (detail.itemConsumableType != 0)
            name = GameUtils.GetNameItemConsumable(detail.itemConsumableType);
        return name;
    }

    static string Pair(string name, int quantity) =>
        string.Format(CultureInfo.InvariantCulture, "{0} x {1}", name, quantity);
}

public sealed class UIGSDropRateComp : DropRateRow
{
    public void LoadUI(ConfigGrandSummonRecord record, int heroId) =>
        Draw((record.id, record.itemId, record.quantity, record.dropRate), heroId);
}

public sealed class UIAwakenDropRateComp : DropRateRow
{
    public void LoadUI(ConfigAwakenSummonRecord record, int heroId) =>
        Draw((record.id, record.itemId, record.quantity, record.dropRate), heroId);
}

public sealed class UIGSDropRate : DropRatePanel<UIGSDropRateComp, ConfigGrandSummonRecord>
{
    protected override IEnumerable<ConfigGrandSummonRecord> Rows(ClientDataPlayer player) =>
        GameConfigManager.configGrandSummon.Records;

    protected override int IdOf(ConfigGrandSummonRecord record) => record.id;

    protected override void Load(UIGSDropRateComp row, ConfigGrandSummonRecord record, int heroId) =>
        row.LoadUI(record, heroId);

    protected override int WishedHero(ClientDataPlayer player) => player.Data.KeyShop.grandSummon.itemHeroEpicSelected;
}

public sealed class UIAwakenDropRate : DropRatePanel<UIAwakenDropRateComp, ConfigAwakenSummonRecord>
{
    /// <summary>
    /// The double-rate event swaps the whole table rather than scaling the rates, so both tables
    /// need a record with id 0 for the wished hero.
    /// </summary>
    protected override IEnumerable<ConfigAwakenSummonRecord> Rows(ClientDataPlayer player) =>
        (
            ConfigEvent.IsEventActive(GameEventType.X2RateLegendary)
                ? GameConfigManager.ConfigAwakenSummonX2Rate
                : GameConfigManager.ConfigAwakenSummon
        ).Records;

    protected override int IdOf(ConfigAwakenSummonRecord record) => record.id;

    protected override void Load(UIAwakenDropRateComp row, ConfigAwakenSummonRecord record, int heroId) =>
        row.LoadUI(record, heroId);

    protected override int WishedHero(ClientDataPlayer player) =>
        player.Data.KeyShop.shopAwakenSummon.itemHeroAwakenSelected;
}

/// <summary>A featured summon's drop rates laid over its tab, shut by a tap beside them or on the close button.</summary>
public static class DropRateOverlay
{
    /// <summary>
    /// Binds the whole stack, so switching the returned object shows or hides the shade, the panel
    /// and the close button together. It starts hidden, and the shade and the button run the same
    /// close action.
    /// </summary>
    public static Node Of<TPanel>(Action close, out SceneObject overlay)
        where TPanel : View, new() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade with { Radius = 0f }).OnClick(close).NoPressEffect(),
                Ui.View<TPanel>().At(Anchor.Center),
                Skin.CloseButton(close).At(Anchor.TopRight, -20f, -20f)
            )
            .Bind(out overlay)
            .Hidden();
}
