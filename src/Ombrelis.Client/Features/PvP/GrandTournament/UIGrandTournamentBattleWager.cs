/*
 * Lets the player bet gems on one side of a single tournament match. LoadUI stores the match,
 * resets both sides, looks up the player's own wager and, if there is one, asks the server for the
 * pool that ShowPool turns into payouts or rates. OnClickedBet either opens the stake choice or,
 * for a held wager, resends its stake for the tapped side; both ways end in SendRequestBet. A
 * successful bet updates the marks, then a second later sends a message and runs LoadUI again on
 * the stored match. Sides are indexed 0 and 1, so 1 - idx is the other one.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The match open to a bet: both players, a bet button for each, the stake to choose, what each side's pool pays and
/// the time left to bet. A placed bet can move to the other side at the same stake.
/// </summary>
public sealed partial class UIGrandTournamentBattleWager : View
{
    /// <summary>The smallest stake, shown in the stake message.</summary>
    public int costBet = 100;

    /// <summary>
    /// Kept from LoadUI, as are the four fields below, so that the bet request and the reload after
    /// it address the same match.
    /// </summary>
    public int match;
    public int phase;
    public DateTime dtStartNextRound;
    public PFGrandTournamentTopPlayerInfo? p1;
    public PFGrandTournamentTopPlayerInfo? p2;
    /// <summary>
    /// The side last tapped. The stake buttons pass only a type, so the side has to wait here until
    /// SendRequestBet reads it.
    /// </summary>
    public int idxBet;
    /// <summary>
    /// True only when a wager was found and its idx is not -1. A record with idx -1 still fills
    /// betRecord, but a tap then opens the stake choice.
    /// </summary>
    public bool betAlready;
    public GrandTournamentBetInfo? betRecord;

    public void LoadUI(
        int match,
        int phase,
        DateTime dtStartNextRound,
        PFGrandTournamentTopPlayerInfo? p1,
        PFGrandTournamentTopPlayerInfo? p2
    )
    {
        (this.match, this.phase, this.dtStartNextRound, this.p1, this.p2) = (match, phase, dtStartNextRound, p1, p2);
        player1.LoadUI(p1);
        player2.LoadUI(p2);
        timeBetRemaining.Init(UtcTime.Now, dtStartNextRound, () => SceneObject.SetActive(false), "UI_TIME_LEFT_TO_BET");
        (betAlready, betRecord) = (false, null);
        // Both sides return to the look without a bet before the lookup, because the early returns
        // below would otherwise leave marks from the match or bet shown before.
        for (var side = 0; side < 2; side++)
        {
            listButtonsBet[side].SetActive(true);
            listBetGO[side].SetActive(false);
            betWords[side].Value = Localization.Get("UI_BET");
        }
        if (GrandTournamentData.Wagers is not { } wagers)
            return;
        betRecord = wagers.Find(wager =>
            wager.match == match && wager.phase == phase && wager.season == PFDataManager.gtSeason
        );
        if (betRecord is not { } record)
            return;
        listBetGO[0].SetActive(record.idx == 0);
        listBetGO[1].SetActive(record.idx == 1);
        // With idx 0, button 0 goes and button 1 offers the change; with idx 1 it is the reverse.
        if (record.idx != -1)
        {
            betAlready = true;
            listButtonsBet[record.idx].SetActive(false);
            betWords[1 - record.idx].Value = Localization.Get("UI_CHANGE_BET");
        }
        // Blank until the pool arrives, and still blank if the reply is empty or cannot be parsed,
        // since ShowPool then returns early.
        txtRate1.Value = txtRate2.Value = "";
        ServerAPINetwork.SendRequest(
            new GrandTournamentGetBetPoolRequest(PFDataManager.gtSeason, match, phase),
            (response, _) => ShowPool(response.data),
            (response, error) => ServerErrorHandler.HandleError(response, error)
        );
    }

    void ShowPool(string? data)
    {
        if (string.IsNullOrEmpty(data) || GrandTournamentData.Parse<GrandTournamentPoolBetInfo>(data) is not { } pool)
            return;
        // A held bet shows the gems its stake type would bring on either side; without one, each
        // side shows its rate, for example 0.256 as 25.6.
        if (betAlready && betRecord is { } record)
        {
            txtRate1.Value = Localization.Format("UI_BET_RECEIVE", pool.GetGemReceive(record.typeBet, 0));
            txtRate2.Value = Localization.Format("UI_BET_RECEIVE", pool.GetGemReceive(record.typeBet, 1));
        }
        else
        {
            txtRate1.Value = RateOf(pool.GetTotalBetTeamA(), pool.GetRateTeamA());
            txtRate2.Value = RateOf(pool.GetTotalBetTeamB(), pool.GetRateTeamB());
        }
        txtRate1.SetActive(true);
        txtRate2.SetActive(true);
    }

    /// <summary>A side that nobody has backed has no rate to show.</summary>
    public static string RateOf(int sideTotal, float rate) =>
        sideTotal == 0
            ? Localization.Get("UI_NO_RATE")
            : Localization.Format("UI_RATE_BET", (rate * 100f).ToString("0.#", CultureInfo.InvariantCulture));

    public void OnClickedBet(int idx)
    {
        idxBet = idx;
        if (!betAlready)
        {
            // Each pass has its own type variable, so each button sends its own stake. The types
            // must agree with CostOf: 0 is 100, 1 is 200, 2 is 300.
            foreach (
                var (button, type) in (ReadOnlySpan<(SceneObject, int)>)
                    [(btnConfirmBet100, 0), (btnConfirmBet200, 1), (btnConfirmBet300, 2)]
            )
                button.GetComponent<Button>()?.Clicked.Set(() => SendRequestBet(type));
            confirmBetGO.SetActive(true);
            txtConfirmBetMsg.Value = Localization.Format(
                "UI_SPEND_SUPPORT_PLAYER",
                GameUtils.MinimizeValue(costBet, false)
            );
            txtCurrencyOwned.Value = GameUtils.MinimizeValue(GrandTournamentData.Player?.Currency.Gem ?? 0, false);
            return;
        }
        // Moving a bet skips the stake choice and reuses the type on record; only idxBet differs.
        if (betRecord is { } record)
            SendRequestBet(record.typeBet);
    }

    public static int CostOf(int type) =>
        type switch
        {
            1 => 200,
            2 => 300,
            _ => 100,
        };

    /// <summary>
    /// A missing player counts as owning 0 gems. With 250 gems, type 2 costs 300, so the message
    /// appears and no request is sent.
    /// </summary>
    public void SendRequestBet(int type)
    {
        // A held wager moves at no cost, yet only with its stake in hand, as a new one would need.
        if ((GrandTournamentData.Player?.Currency.Gem ?? 0) < CostOf(type))
        {
            UIManager.Instance.AddFloatingText("UI_NOT_ENOUGH_GEM");
            return;
        }
        ServerAPINetwork.SendRequest(
            new GrandTournamentBetRequest(PFDataManager.playerRegion, match, phase, idxBet, type),
            (_, _) =>
            {
                PlayAnimBet(idxBet);
                After(
                    1f,
                    () =>
                    {
                        // Runs one second after PlayAnimBet; LoadUI then rebuilds the marks from
                        // GrandTournamentData.Wagers.
                        MessageBus.Send(MessageType.OnBetGrandTournamentSuccess);
                        LoadUI(match, phase, dtStartNextRound, p1, p2);
                    }
                );
            },
            (response, error) => ServerErrorHandler.HandleError(response, error)
        );
    }

    /// <summary>
    /// Sets directly the marks that LoadUI derives from a wager record, so the new side shows
    /// before the reload.
    /// </summary>
    public void PlayAnimBet(int idx)
    {
        confirmBetGO.SetActive(false);
        listBetGO[0].SetActive(idx == 0);
        listBetGO[1].SetActive(idx == 1);
        listButtonsBet[idx].SetActive(false);
        listButtonsBet[1 - idx].SetActive(true);
        betWords[1 - idx].Value = Localization.Get("UI_CHANGE_BET");
    }

    public void OnClickedCloseStake() => confirmBetGO.SetActive(false);
}
