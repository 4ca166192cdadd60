/*
 * Runs the ticket shop, the reward panel and the battle log of the arenas. Each panel reads its
 * data afresh in OnEnable, so showing it again is what refreshes it, and it closes by hiding its
 * parent object. The reward panel and the log choose their source by gameMode, which therefore has
 * to be set before they are enabled. Rows are filled through ArenaRewardComp.LoadUI and
 * UIArenaPlayerComp.LoadBattleLog. The shop changes nothing by itself on a purchase: it sends a
 * request and acts on the reply.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>Arena tickets for gems, or the day's free one for an advert.</summary>
public sealed partial class UIArenaBuyTicket : View
{
    // The quantity steps within a hundred gems a ticket, a margin over the ticket's price; the server holds the day's cap.
    const int GemsPerStep = 100;
    /// <summary>
    /// Set to 1 by Reload and kept at 1 or more by OnClickedChangedBuyAmount.
    /// </summary>
    public int countTicketToBuy = 1;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static int Price => GameFormula.GemCostBuyArenaTicket;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Player is not { } player)
            return;
        // Paired with the removal in OnDisable. Without that, each showing would add one more
        // handler and a hidden panel would go on redrawing.
        player.Currency.OnGemChanged += Redraw;
        Reload();
    }

    protected override void OnDisable()
    {
        Player?.Currency.OnGemChanged -= Redraw;
        base.OnDisable();
    }

    void Reload()
    {
        // Reset before Redraw, which multiplies by it.
        countTicketToBuy = 1;
        txtQuantityToBuy.Value = "1";
        txt_ticket_owned.Value =
            Localization.Get("UI_QUANTITY")
            + "\n"
            + (Player?.Inventory.NumArenaTicket ?? 0).ToString(CultureInfo.InvariantCulture);
        Redraw(0);
        if (Player is { } player)
            GameUtils.CheckActiveAds(player, AdsPlacement.Arena_Ticket, btnFree, iconAds);
    }

    /// <summary>
    /// The argument is there to fit OnGemChanged and is ignored. The text gets the cost of the
    /// chosen tickets: 3 tickets at a price of 80 pass 240 to MinimizeValue.
    /// </summary>
    void Redraw(int _) => txtGemOwned.Value = GameUtils.MinimizeValue(countTicketToBuy * Price, false);

    public void OnClickedChangedBuyAmount(int step)
    {
        if (Player is not { } player)
            return;
        // Whole-number division: 350 gems give a bound of 3, and 50 gems give 0, which is raised
        // to 1. At a bound of 3 a further step up stays at 3, and a step down from 1 stays at 1.
        var bound = Math.Max(1, player.Currency.Gem / GemsPerStep);
        countTicketToBuy = Math.Max(1, Math.Min(countTicketToBuy + step, bound));
        txtQuantityToBuy.Value = countTicketToBuy.ToString(CultureInfo.InvariantCulture);
        Redraw(0);
    }

    public void OnClickedPurchaseTicket()
    {
        if (Player is not { } player)
            return;
        // Needed although the quantity is bounded, since a quantity of 1 can be chosen with any
        // balance and the gems may have changed since the last step.
        if (player.Currency.Gem < countTicketToBuy * Price)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        ServerAPINetwork.SendRequest(
            new ArenaBuyTicketRequest(countTicketToBuy),
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                MessageBus.Send("OnBuyTicketArenaSuccess", delay: 1f);
                // Only a successful reply closes the panel; after an error it stays open with the
                // quantity as chosen.
                Hide();
            },
            (response, error) => ServerErrorHandler.HandleError(response, error)
        );
    }

    /// <summary>The day's free ticket for an advert; the panel counts it at once and shows it a moment later.</summary>
    public void OnClickedClaimAdsReward() =>
        GameManager.SendAdsRequest(
            AdsPlacement.Arena_Ticket,
            (success, response) =>
            {
                if (!success || response is null)
                    return;
                After(0.5f, () => PopupReward.Show(response.giftPack));
                // Also puts the quantity back to 1 and checks again whether the free button may
                // show.
                Reload();
            }
        );

    public void OnClickedClose() => Hide();

    // The panel stands over the screen with a backdrop of its own, which goes with it.
    void Hide() => (SceneObject.Parent ?? SceneObject).SetActive(false);
}

/// <summary>The daily and season rewards by rank, the player's own at the current rank, and the two countdowns.</summary>
public sealed partial class UIArenaReward : View
{
    public GameMode gameMode = GameMode.ARENA;
    public int totalSecRefreshDaily;
    public int totalSecRefreshSeason;
    /// <summary>
    /// Lets the table's rows be built on the first showing only, while the player's own rewards and
    /// the countdowns are redone each time. Without a player LoadReward is not called, so a later
    /// showing tries again.
    /// </summary>
    bool loaded;

    /// <summary>
    /// Another mode gives null, on which LoadReward and LoadPlayerReward return and leave the panel
    /// as it is.
    /// </summary>
    ConfigArenaReward? Table =>
        gameMode switch
        {
            GameMode.ARENA => GameConfigManager.configArenaReward,
            GameMode.ARENA_SEVEN_HEROES => GameConfigManager.ConfigArenaSevenReward,
            _ => null,
        };

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!loaded && GameManager.PlayerMe is not null)
            LoadReward();
        LoadPlayerReward();
        var now = UtcTime.Now;
        // Seconds to the next midnight of the UtcTime clock: at 22:30:00 this is 5400. The cast
        // drops the fraction.
        totalSecRefreshDaily = (int)(now.Date.AddDays(1) - now).TotalSeconds;
        // The arena's season reset serves both modes. Max keeps a reset time already past from
        // giving a negative start.
        totalSecRefreshSeason = (int)
            Math.Max(0, (ConfigTimeResetSeason.GetNextTimeResetSeasonArena() - now).TotalSeconds);
        // Fills both texts at once instead of leaving them until the routine's first tick a second
        // later.
        InvokeCountdown();
        StartRoutine(EverySecond());
    }

    // A routine ends when the panel is hidden, and starts afresh when it is shown.
    IEnumerable<Wait> EverySecond()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            InvokeCountdown();
        }
    }

    public void LoadReward()
    {
        loaded = true;
        if (Table is not { } table)
            return;
        content.Show(table.Records, (row, record) => row.LoadUI(record, gameMode));
    }

    public void LoadPlayerReward()
    {
        // Also stops on an empty table, so GetConfigByRank has records to search.
        if (Table is not { Records.Count: > 0 } table)
            return;
        // The stored ranks count from zero, so a stored 0 is shown and looked up as rank 1.
        var rank = (gameMode == GameMode.ARENA ? PFDataManager.ArenaRank : PFDataManager.ArenaSevenRank) + 1;
        txtCurrentRank.Value = rank.ToString(CultureInfo.InvariantCulture);
        var record = table.GetConfigByRank(rank);
        var (daily, season) =
            gameMode == GameMode.ARENA
                ? (
                    GameShareUtils.ConvertCustomItemToGiftPack(record.NewDailyReward),
                    GameShareUtils.ConvertCustomItemToGiftPack(record.NewSeasonReward)
                )
                : (record.GetCustomDailyReward(), record.GetCustomSeasonReward());
        meDailyReward.giftPack = daily;
        // A rank without a reward of this kind hides the strip.
        meDailyReward.SetActive(daily is not null);
        meSeasonReward.giftPack = season;
        meSeasonReward.SetActive(season is not null);
    }

    public void InvokeCountdown()
    {
        totalSecRefreshDaily--;
        totalSecRefreshSeason--;
        txtTimeDailyReward.Value = Until(totalSecRefreshDaily);
        txtTimeSeasonReward.Value = Until(totalSecRefreshSeason);
    }

    /// <summary>
    /// Anything below 1 reads as refreshing, negative values too, because the counters go on
    /// falling past zero until the panel is shown again.
    /// </summary>
    static string Until(int seconds) =>
        seconds < 1
            ? Localization.Get("UI_REFRESHING")
            : Localization.Get("UI_RECEIVE_IN")
                + " <color=#8CEFFF>"
                + GameUtils.GetStringTimeByTotalSeconds(seconds)
                + "</color>";

    public void OnClickedMedalIcon() => txtToolTip.Value = Localization.Get("UI_TOOLTIP_GLORIUS_POINT");

    public void OnClickedGemIcon() => txtToolTip.Value = Localization.Get("UI_TOOLTIP_GEM");

    public void OnClickedClose() => Hide();

    // The panel stands over the screen with a backdrop of its own, which goes with it.
    void Hide() => (SceneObject.Parent ?? SceneObject).SetActive(false);
}

/// <summary>One band of ranks with its rewards.</summary>
public sealed partial class ArenaRewardComp : View
{
    public void LoadUI(ConfigArenaRewardRecord record, GameMode mode)
    {
        ToggleRankIcon(record.id);
        // Ids 0 to 2 are shown by their badge alone; from 3 on the text appears.
        txtRank.SetActive(record.id > 2);
        // A band such as "11_20" reads "11 - 20".
        txtRank.Value = record.desc.Replace("_", " - ", StringComparison.Ordinal);
        if (mode == GameMode.ARENA)
        {
            newDailyReward.giftPack = GameShareUtils.ConvertCustomItemToGiftPack(record.NewDailyReward);
            newSeasonReward.giftPack = GameShareUtils.ConvertCustomItemToGiftPack(record.NewSeasonReward);
        }
        // In a row built without custom rewards this grid is null and Fill does nothing.
        Fill(dailyRewardItemGrid, record.GetCustomDailyReward());
        Fill(seasonRewardItemGrid, record.GetCustomSeasonReward());
    }

    static void Fill(ItemGrid? grid, GiftPack? pack)
    {
        if (grid is null)
            return;
        grid.giftPack = pack;
        grid.SetActive(pack is not null);
    }

    public void ToggleRankIcon(int index)
    {
        // Ids 0 to 9 keep the badge holder visible, and from 10 on only the text is left.
        rankImg.SetActive(index < 10);
        PlaceBadges.Show(spr_rank, index);
    }
}

/// <summary>The player's latest arena battles, newest first, each with its revenge.</summary>
public sealed partial class UIArenaBattleLog : View
{
    public GameMode gameMode = GameMode.ARENA;
    public List<PFBattleLogInfo>? battleLogs;

    protected override void OnEnable()
    {
        base.OnEnable();
        var logs = GameManager.PlayerMe?.Data.KeyBattleLog;
        // Every mode but ARENA_SEVEN_HEROES reads the normal arena's log. Without a player the
        // result is null.
        battleLogs = gameMode == GameMode.ARENA_SEVEN_HEROES ? logs?.arenaSeven.battleLog : logs?.arena.battleLog;
        LoadBattleLogs();
    }

    public void LoadBattleLogs()
    {
        // A missing log becomes an empty list, so Show still runs and is told that there are no
        // rows.
        var logs = battleLogs ?? [];
        content.Show(
            logs,
            (row, log) =>
            {
                // The row's own field is what its revenge and statistics buttons read later; the
                // argument below only serves to fill the row.
                row.gameMode = gameMode;
                row.LoadBattleLog(log, gameMode);
            }
        );
    }

    public void OnClickedClose() => Hide();

    // The panel stands over the screen with a backdrop of its own, which goes with it.
    void Hide() => (SceneObject.Parent ?? SceneObject).SetActive(false);
}
