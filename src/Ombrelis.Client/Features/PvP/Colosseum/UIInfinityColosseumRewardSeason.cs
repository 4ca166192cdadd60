/*
 * Shows either the personal or the clan season rewards, together with the player's division and
 * the time left. Setup runs on enabling and goes through the same tab handler as a click, which
 * fills the chosen list and then swaps the visible area. Row callbacks in the personal list write
 * to the shared item strip.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>What the season's close pays: by the tier a player ends in, and to the clans; the player's division.</summary>
public sealed partial class UIInfinityColosseumRewardSeason : View
{
    /// <summary>
    /// Remembers the tab, so Setup reloads the same list when the view is enabled again.
    /// </summary>
    bool personal = true;

    /// <summary>
    /// Falls back to 1 without a player, so the league lookup still gets a number.
    /// </summary>
    static int Points => GameManager.PlayerMe?.ColosseumPoint ?? 1;

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
    }

    public void Setup()
    {
        OnToggleChangedTypeReward(personal ? 0 : 1);
        // Without an event the end is the present moment, which leaves the countdown nothing to
        // count.
        var expires = ConfigEvent.GetEvent(GameEventType.InfinityColosseum)?.dtExpiredAt ?? UtcTime.Now;
        timeReset.Init(UtcTime.Now, expires, null, "UI_REWARDS_AFTER");
        var league = GameConfigManager.ConfigColosseumSeasonReward.GetRankNameByPoint(Points);
        // The localized text is used as a format string, so a translation needs {0} where the
        // division's name belongs.
        txtCurrentRank.Value = string.Format(
            CultureInfo.InvariantCulture,
            Localization.Get("UI_CURRENT_DIVISION"),
            Localization.Get(league.ToUpperInvariant())
        );
    }

    public void OnToggleChangedTypeReward(int tab)
    {
        personal = tab == 0;
        if (personal)
            LoadPersonalReward();
        else
            LoadClanReward();
    }

    public void LoadPersonalReward()
    {
        // Read once, so the rows are all compared with the same value.
        var points = Points;
        contentRewardPersonal.Show(
            GameConfigManager.ConfigColosseumSeasonReward.Records,
            (row, tier) =>
            {
                var (name, division) = tier.GetRankName();
                var title = Localization.Get(name.ToUpperInvariant());
                var rewards = GameShareUtils.ConvertCustomItemToGiftPack(tier.ItemRewards) ?? new();
                // A division below 1 means the league has none: 0 gives the title alone, 2 gives
                // the title followed by 2. The callback captures this row's own rewards.
                row.Load(
                    ColosseumLeagues.Icon(name),
                    division < 1 ? title : $"{title} {division.ToString(CultureInfo.InvariantCulture)}",
                    "",
                    null,
                    () =>
                    {
                        itemGridRewardPersonal.giftPack = rewards;
                        scrollRectRewardPersonal.ScrollTo(row.RectTransform, 0f);
                    }
                );
                var (min, max) = tier.GetMinMaxPoint();
                // Both bounds are inclusive. If no tier contains the points, the item strip keeps
                // its earlier content.
                if (min <= points && points <= max)
                {
                    itemGridRewardPersonal.giftPack = rewards;
                    // Delayed so that the scroll happens after Show has gone through the remaining
                    // rows, not in the middle of filling the list.
                    After(0.01f, () => scrollRectRewardPersonal.ScrollTo(row.RectTransform, 0f));
                }
            }
        );
        rewardPersonalGO.SetActive(true);
        rewardClanGO.SetActive(false);
    }

    public void LoadClanReward()
    {
        // Clan rows carry their rewards themselves and take no click callback, unlike the personal
        // rows, which use the shared strip.
        contentRewardClan.Show(
            GameConfigManager.ConfigColosseumClanReward.Records,
            (row, clan) =>
                row.Load(
                    null,
                    Localization.Get("UI_LEGENDARY") + " " + clan.point,
                    "",
                    GameShareUtils.ConvertCustomItemToGiftPack(clan.ItemRewards)
                )
        );
        rewardClanGO.SetActive(true);
        rewardPersonalGO.SetActive(false);
    }
}
