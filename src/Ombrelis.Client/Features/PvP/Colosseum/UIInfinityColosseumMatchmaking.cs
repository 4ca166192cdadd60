/*
 * Shows the matched opponents and sends the requests to refresh them or to buy a ticket. On
 * enabling, it reuses the stored list if that was matched at the player's present points, and
 * otherwise requests a new one through Refresh. Both requests call Setup on success, which redraws
 * from the player's data rather than from the response. The gem and ticket checks in the click
 * handlers stop a request before it is sent, and use the same prices that Setup displays. Fights
 * are handed to ColosseumChallenge.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The colosseum's opponents as the server matched them, with what beating each adds; the division and its bonus; the
/// tickets, a free or paid refresh of the list, and a ticket's purchase. It keeps no state of its own.
/// </summary>
public sealed partial class UIInfinityColosseumMatchmaking : View
{
    const string TicketPrice = "COST_BUY_COLOSSEUM_TICKET";
    const string RefreshPrice = "COST_REFRESH_COLOSSEUM_MATCHMAKING";
    /// <summary>
    /// A purchase is refused from this count upwards: at 99 tickets the request still goes out, at
    /// 100 it does not.
    /// </summary>
    const int MaxTickets = 100;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Null when there is no player, which is why the methods test both before using either.
    /// </summary>
    static EventColosseum? Season => Player?.Data.KeyEvent.eventColosseum;

    /// <summary>
    /// Worked out on each read, because it depends on countBuyTicket; a stored price would be stale
    /// after a purchase. Without a season the count is taken as 0.
    /// </summary>
    static int TicketCost =>
        GameFormula.GetGemCostBuyColosseumTicket(
            GameConfigManager.ConfigSingleValue.GetIntValue(TicketPrice, int.MaxValue),
            Season?.countBuyTicket ?? 0
        );

    /// <summary>
    /// Follows countRefreshByGem in the same way, so it too is read afresh by Setup and by
    /// OnClickedRefresh.
    /// </summary>
    static int RefreshCost =>
        GameFormula.GetGemCostRefreshColosseumMatchmaking(
            GameConfigManager.ConfigSingleValue.GetIntValue(RefreshPrice, int.MaxValue),
            Season?.countRefreshByGem ?? 0
        );

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Player is not { } player || Season is not { } season)
            return;
        // Paired with the removal in OnDisable; without that, each reopening would add another
        // handler. If the early return above skipped this line, the removal simply does nothing.
        player.Inventory.OnChangedColosseumTicketAmount += OnTicketChanged;
        // The event reports only later changes, so the present count is pushed once by hand. This
        // also fills txtTicketQuantity, which Setup leaves alone.
        OnTicketChanged(player.Inventory.NumColosseumTicket);
        // The pattern fails for a null or empty list, so both lead to a refresh. Only the first
        // opponent is compared: if it was matched at 1200 points and the player now has 1215, the
        // list is out of date.
        if (season.listOpponents is [var first, ..] && first.pointAtMatchmake == player.ColosseumPoint)
        {
            Setup();
            return;
        }
        Refresh(drawFirst: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Player is { } player)
            player.Inventory.OnChangedColosseumTicketAmount -= OnTicketChanged;
    }

    public void OnTicketChanged(int count)
    {
        txtTicketOwned.Value = count.ToString(CultureInfo.InvariantCulture);
        // Uses the text set just above, so the order of these two lines matters.
        txtTicketQuantity.Value = Localization.Get("UI_QUANTITY") + "\n" + txtTicketOwned.Value;
    }

    public void Setup()
    {
        if (Player is not { } player || Season is not { } season)
            return;
        txtTicketOwned.Value = player.Inventory.NumColosseumTicket.ToString(CultureInfo.InvariantCulture);
        txtChallengerInspiritment.Value = ColosseumLeagues.Division(player.ColosseumPoint);
        // The sorted list is stored back in the season data, so the order outlasts this view.
        // Opponents with equal pointEarn keep their relative order.
        season.listOpponents = [.. season.listOpponents.OrderByDescending(opponent => opponent.pointEarn)];
        // Decided once for the list, so the rows all carry the same button label.
        var free = player.Data.HasFreeColosseumTicket();
        contentOpponents.Show(
            season.listOpponents,
            (row, opponent) => row.Load(opponent, Localization.Get(free ? "UI_FREE" : "UI_FIGHT"), OnClickedFight)
        );
        var gems = player.Currency.Gem;
        txtCostTicket.Value = TicketCost.ToString(CultureInfo.InvariantCulture);
        // Gems equal to the price are enough, which agrees with the check in OnClickedBuyTicket.
        txtCostTicket.Color = gems >= TicketCost ? Color.White : GameColorUtils.ColorNotEnoughRes;
        // The count is of refreshes already used: with an allowance of 3, counts 0 to 2 are free
        // and 3 is paid.
        var paid = season.freeRefreshUsed >= GameFormula.FreeDailyColosseumRefreshMatchmaking;
        gemRefreshGO.SetActive(paid);
        txtCostRefreshMatchmaking.Value = paid
            ? Localization.Get("UI_REFRESH") + " " + RefreshCost.ToString(CultureInfo.InvariantCulture)
            : Localization.Get("UI_REFRESH") + "\n" + Localization.Get("UI_FREE");
        // A free refresh stays white however few gems the player has.
        txtCostRefreshMatchmaking.Color = !paid || gems >= RefreshCost ? Color.White : GameColorUtils.ColorNotEnoughRes;
    }

    public void OnClickedRefresh()
    {
        if (Player is not { } player || Season is not { } season)
            return;
        // Gems matter only after the free refreshes are spent; until then the request goes out
        // whatever the price.
        if (
            season.freeRefreshUsed >= GameFormula.FreeDailyColosseumRefreshMatchmaking
            && RefreshCost > player.Currency.Gem
        )
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        Refresh(drawFirst: false);
    }

    /// <param name="drawFirst">On opening the new list is drawn under the veil; a refresh lifts the veil first.</param>
    void Refresh(bool drawFirst)
    {
        // Both callbacks below have to hide the loading veil again, or it would stay up after the
        // answer.
        UIManager.ShowLoading();
        ServerAPINetwork.SendRequest(
            new ColosseumRefreshMatchmakingRequest(),
            (_, _) =>
            {
                // Setup runs once per answer, on one side or the other of HideLoading.
                if (drawFirst)
                    Setup();
                UIManager.HideLoading();
                if (!drawFirst)
                    Setup();
            },
            (_, _) => UIManager.HideLoading()
        );
    }

    public void OnClickedOpenBuyTicket() => UIBuyTicketGO.SetActive(true);

    public void OnClickedBuyTicket()
    {
        if (Player is not { } player)
            return;
        // Tested before the price, so a player with full tickets and too few gems is told about
        // the limit.
        if (player.Inventory.NumColosseumTicket >= MaxTickets)
        {
            UIManager.Instance.AddFloatingText("UI_MAX_TICKET");
            return;
        }
        if (TicketCost > player.Currency.Gem)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        ServerAPINetwork.SendRequest(
            new ColosseumBuyTicketRequest(),
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                // Redraws the price and its colour, since both depend on values a purchase
                // changes.
                Setup();
                UIBuyTicketGO.SetActive(false);
            }
        );
    }

    public void OnClickedFight(ColosseumOpponentRow row, PlayerColosseumProfile opponent)
    {
        if (!ColosseumChallenge.MayFight())
            return;
        // A missing id is passed on as an empty string, while the bot test compares the id as it
        // came. The last argument lets the challenge hide this row; season.listOpponents is not
        // changed here.
        ColosseumChallenge.Start(
            new(
                opponent.playFabId ?? "",
                opponent.displayName,
                opponent.level,
                opponent.avatar,
                opponent.frame,
                opponent.avatarUrl,
                opponent.point,
                opponent.botTeam
            ),
            opponent.playFabId == ColosseumChallenge.Bot,
            () => row.SceneObject.SetActive(false)
        );
    }

    /// <summary>
    /// Switches off the parent of this view's object, and does nothing if it has none.
    /// </summary>
    public void OnClickedClose() => SceneObject.Parent?.SetActive(false);
}
