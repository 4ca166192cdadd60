/*
 * Fills the season and clan reward lists when their views are enabled. The season list looks up
 * each reward id in the catalogue, turns the item into a gift pack and reduces it to one icon and
 * one amount; it does this once per view. The clan list reads the game configuration instead and
 * shows its rows again on every enable.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>The season's rewards of the first five finishes, read from the catalogue the first time they show.</summary>
public sealed partial class UIGrandTournamentSeasonReward : View
{
    /// <summary>
    /// Keep the ids in finishing order: rows appear in this order and carry no rank of their own.
    /// </summary>
    public readonly List<string> listRewards =
    [
        "GRAND_TOURNAMENT_SEASON_REWARD_RANK_1",
        "GRAND_TOURNAMENT_SEASON_REWARD_RANK_2",
        "GRAND_TOURNAMENT_SEASON_REWARD_RANK_3",
        "GRAND_TOURNAMENT_SEASON_REWARD_RANK_4",
        "GRAND_TOURNAMENT_SEASON_REWARD_RANK_5",
    ];
    public bool isInited;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isInited)
            return;
        // Raised before the catalogue is read, so later enables return early whatever the first
        // read found.
        isInited = true;
        List<(Sprite? Icon, int Amount)> shown = [];
        foreach (var id in listRewards)
        {
            // An id without a catalogue item, or with an empty pack, adds no row.
            if (PFCatalog.FindCatalogItem(id) is not { } entry)
                continue;
            var pack = GameShareUtils.ConvertCatalogContainerToGiftPack(entry);
            if (pack is null || pack.IsEmpty())
                continue;
            // A row has room for one reward, and currency goes before items: a pack with 300 of a
            // currency and two items shows the currency's icon and 300. Without currency the first
            // item is shown, with 1 as its amount when the pack has no quantities list.
            if (pack.PrimitiveInts is { Count: > 0 } money)
            {
                var (code, amount) = money.First();
                shown.Add((SpriteResource.Instance.OrNull()?.GetSpriteAtlasMenu(code), amount));
            }
            else if (pack.Items is [var item, ..])
                shown.Add(
                    (
                        SpriteResource.Instance.OrNull()?.GetSpriteAtlasMenu(item),
                        pack.ItemQuantities?.FirstOrDefault() ?? 1
                    )
                );
        }
        rewardContent.Show(shown, (row, entry) => row.Show(entry.Icon, entry.Amount));
    }
}

/// <summary>One finish's season reward.</summary>
public sealed partial class UIGrandTournamentSeasonRewardRow : View
{
    public void Show(Sprite? icon, int amount)
    {
        iconReward.Sprite = icon;
        txtAmount.Value = amount.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>The gladiator coins that each finish pays every member of the contestant's clan.</summary>
public sealed partial class UIGrandTournamentClanReward : View
{
    protected override void OnEnable()
    {
        base.OnEnable();
        content.Show(
            GameConfigManager.ConfigGrandTournament.Records,
            (row, record) =>
            {
                row.txtName.Value = Localization.Get(record.name);
                // A new pack for every row, so that the coins of one finish do not add up with
                // those of another.
                GiftPack coins = new();
                coins.IncGladiatorCoin(record.reward);
                row.items.giftPack = coins;
            }
        );
    }
}
