/*
 * Drives the ticket shop, the league overview and the champion board. The shop follows the
 * player's gems while it is enabled and gets tickets by a server purchase or a rewarded video. The
 * league overview builds its steps once from the configuration and refreshes the player's step and
 * the countdown at each opening. The champion board asks the server for its entries each time it
 * is enabled and fills its information layer on demand. The panels close by deactivating the
 * parent of their scene object.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>One tournament ticket for gems, or one through a rewarded video.</summary>
public sealed partial class UITournamentBuyTicket : View
{
    const string PriceName = "COST_BUY_TOURNAMENT_TICKET";

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>An unset price is never met.</summary>
    public static int Price => GameConfigManager.ConfigSingleValue.GetIntValue(PriceName, int.MaxValue);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Player is not { } player)
            return;
        // Removed before it is added, so that a repeated enable cannot leave two subscriptions;
        // OnDisable takes the one away.
        player.Currency.OnGemChanged -= SetTextGem;
        player.Currency.OnGemChanged += SetTextGem;
        Reload(player);
    }

    protected override void OnDisable()
    {
        Player?.Currency.OnGemChanged -= SetTextGem;
        base.OnDisable();
    }

    /// <summary>
    /// Brings the ticket count, price colour and ad button up to date. Only gem changes have a
    /// subscription here, so the ticket count needs this call after a video.
    /// </summary>
    void Reload(ClientDataPlayer player)
    {
        txtTicketOwned.Value =
            Localization.Get("UI_QUANTITY")
            + "\n"
            + player.Inventory.NumTournamentTicket.ToString(CultureInfo.InvariantCulture);
        SetTextGem(player.Currency.Gem);
        GameUtils.CheckActiveAds(player, AdsPlacement.Tournament_Ticket, btnFree, iconAds);
    }

    /// <summary>
    /// Gems equal to the price are enough: at a price of 50, 49 gives the warning colour and 50
    /// gives white.
    /// </summary>
    public void SetTextGem(int gems) =>
        txtGemOwned.Color = gems < Price ? GameColorUtils.ColorNotEnoughRes : Color.White;

    public void OnClickedPurchaseTicket()
    {
        if (Player is not { } player)
            return;
        // Held in a local so that the amount checked against the gems is also the one reported to
        // the analytics after the reply, even if the configuration changes meanwhile.
        var price = Price;
        if (player.Currency.Gem < price)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        // The request carries no price, and the gems are not lowered here. The reward, the message
        // and the closing wait for a successful reply; on an error the panel stays open.
        ServerAPINetwork.SendRequest(
            new TournamentBuyTicketRequest(),
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                MessageBus.Send("OnBuyTicketTournamentSuccess", delay: 1f);
                SceneObject.Parent?.SetActive(false);
                GameAnalytic.SpendVirtualCurrency("buy_tournament_ticket", price, "ge", "buy_tournament_ticket");
            },
            (response, error) => ServerErrorHandler.HandleError(response, error)
        );
    }

    public void OnClickedClaimAdsReward() =>
        GameManager.SendAdsRequest(
            AdsPlacement.Tournament_Ticket,
            (success, response) =>
            {
                if (!success || response is null)
                    return;
                // The reward popup waits half a second, but the reload below runs at once, so the
                // count and the ad button are already current when it appears.
                After(0.5f, () => PopupReward.Show(response.giftPack));
                if (Player is { } player)
                    Reload(player);
            }
        );

    public void OnClickedClose() => SceneObject.Parent?.SetActive(false);
}

/// <summary>Every league step with its coins an hour, the player's own step and the time to the season's reset.</summary>
public sealed partial class UITournamentReward : View
{
    protected override void OnCreate()
    {
        base.OnCreate();
        LoadReward();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LoadPlayerReward();
        timeResetSeason.Init(
            UtcTime.Now,
            ConfigTimeResetSeason.GetNextTimeResetSeasonTournament(),
            null,
            "UI_RESET_IN"
        );
    }

    /// <summary>The highest step first.</summary>
    public void LoadReward()
    {
        var rows = GameConfigManager.configTournament.Records;
        // Walks the records from the end: with five, k = 0 takes rows[4] and k = 4 takes rows[0].
        // This gives the highest first only while the records are stored in ascending order. The
        // same k picks the plate, so the top three places get the first three.
        content.Show(Enumerable.Range(0, rows.Count), (row, k) => row.LoadUI(rows[rows.Count - 1 - k], k));
    }

    public void LoadPlayerReward()
    {
        // Without a player the step for 0 points is shown; if no step matches, the row keeps what
        // it had. Index 0 gives the player's row the first plate whatever its league.
        if (TournamentLeague.RowOf(GameManager.PlayerMe?.Statistic.TournamentPoint ?? 0) is { } row)
            myReward.LoadUI(row, 0);
    }

    public void OnClickedClose() => SceneObject.Parent?.SetActive(false);
}

/// <summary>One league step: its picture, title and coins an hour.</summary>
public sealed partial class TournamentRewardComp : View
{
    public void LoadUI(ConfigTournamentRecord row, int index)
    {
        rankImg.Sprite = TournamentLeague.Picture(row);
        txtRank.Value = TournamentLeague.Title(row);
        txtGladitorPoint.Value = row.gladiatorCoinReward.ToString(CultureInfo.InvariantCulture) + "/h";
        ToggleRankIcon(index);
    }

    /// <summary>
    /// Leaves exactly one plate active. The index is clamped to the array, so 0 to 2 have their own
    /// and 3 or more share the last: 7 becomes 3.
    /// </summary>
    public void ToggleRankIcon(int index)
    {
        for (var k = 0; k < img_bg.Length; k++)
            img_bg[k].SetActive(k == Math.Clamp(index, 0, img_bg.Length - 1));
    }
}

/// <summary>The hundred with the most champion points on the player's server, and the steps that grant them.</summary>
public sealed partial class UITournamentChallengerLeaderboard : View
{
    const int Shown = 100;
    const string Statistic = "championPoint";

    /// <summary>
    /// Server 1 and anything below it use the bare statistic name; server 3 gives
    /// "championPoint_3". The name has to match the server's statistic exactly.
    /// </summary>
    public static string BoardName(int server) =>
        server <= 1 ? Statistic : string.Format(CultureInfo.InvariantCulture, "{0}_{1}", Statistic, server);

    protected override void OnEnable()
    {
        base.OnEnable();
        ServerAPINetwork.SendRequest(
            new GetLeaderboardAPIRequest(BoardName(ServerAPINetwork.HomeServer), Shown, 0),
            (response, _) => LoadUI(response.data),
            (response, error) => ServerErrorHandler.HandleError(response, error)
        );
    }

    /// <summary>
    /// A null list clears the board. The entries are not sorted here: the place is the position in
    /// the reply plus one, so the server's order decides it, and equal points still get different
    /// places.
    /// </summary>
    public void LoadUI(List<CacheLeaderboardEntry>? entries)
    {
        content.Show(
            entries ?? [],
            (row, entry, i) =>
            {
                row.txtName.Value = entry.DisplayName ?? "";
                // A power of zero or less is left blank, not shown as a number.
                row.txtPower.Value = entry.PowerTournament > 0 ? GameUtils.MinimizeValue(entry.PowerTournament) : "";
                row.txtPlace.Value = (i + 1).ToString(CultureInfo.InvariantCulture);
                row.txtPoints.Value = ((long)entry.StatValue).ToString(CultureInfo.InvariantCulture);
                row.avatar.RenderUserAvatar(
                    entry.Avatar,
                    true,
                    entry.Frame,
                    "",
                    1,
                    PopupProfile.Tab.Formation_Tournament,
                    entry.avatarUrl
                );
            }
        );
    }

    /// <summary>
    /// Fills the steps before the layer becomes visible, and anew at each opening, so it appears
    /// complete and with the current configuration.
    /// </summary>
    public void OnClickedInfo()
    {
        contentInfo.Show(
            GameConfigManager.configTournament.GetListChampionsPoint(),
            (row, step) =>
            {
                row.txtLeague.Value = TournamentLeague.Title(step);
                row.txtGrant.Value = Localization.Format("UI_ACQUIRE_POINT", step.championPointReward);
            }
        );
        uiInfo.SetActive(true);
    }

    public void OnClickedCloseInfo() => uiInfo.SetActive(false);

    public void OnClickedClose() => SceneObject.Parent?.SetActive(false);
}

/// <summary>A row of the champion board.</summary>
public sealed partial class ChampionBoardRow : View;

/// <summary>A step of the champion points' information.</summary>
public sealed partial class ChampionStepRow : View;
