/*
 * Drives the grand tournament entry of the colosseum popup. Init picks the player's region, and
 * SetupGrandTournament either hides the entry's status or starts InitGrandTournamentData. That
 * method reads the region's info from PFDataManager.listGTInfo; if it is not there, ReadRegion
 * requests it, stores it and runs the method again. Only when the info is found are the status and
 * countdown shown and hasSetupGT raised, which lets OnClickedGrandTournament open the tournament.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The grand tournament's entry: the player's region, chosen once from the server ranges, its phase or season status and
/// countdown, loaded from title data once a process, and the teams the next season adds.
/// </summary>
public sealed partial class PopupColosseum
{
    /// <summary>
    /// Server ranges by region, first server and first server after it: region 1 holds every server of the realm,
    /// since this realm runs one grand tournament.
    /// </summary>
    public List<(int First, int After)> serverMatchRegion = [(1, int.MaxValue)];

    /// <summary>
    /// Stays false until the region's info has been found and shown; until then a tap only gives
    /// the updating notice.
    /// </summary>
    public bool hasSetupGT;
    public int teamIncreaseAfterSeason;
    /// <summary>
    /// Raised before the rerun in ReadRegion, so that a further answer does not start another one.
    /// </summary>
    bool rerunPending;

    public override void Init()
    {
        base.Init();
        ChooseRegion();
    }

    void ChooseRegion()
    {
        // Region 1 stands when the ranges are empty, the player is missing or no range matches.
        PFDataManager.playerRegion = 1;
        if (serverMatchRegion is not { Count: > 0 } || Player is not { } player)
            return;
        var open = UICachedDataManager.Instance.OrNull()?.listRegions ?? [1];
        var region = 1;
        foreach (var (first, after) in serverMatchRegion)
        {
            if (!open.Contains(region))
                continue;
            // The lower bound is included and the upper one is not: with the range from 1 to
            // int.MaxValue, home server 5 gives region 1.
            if (first <= ServerAPINetwork.HomeServer && ServerAPINetwork.HomeServer < after)
            {
                PFDataManager.playerRegion = region;
                return;
            }
            region++;
        }
    }

    void SetupGrandTournament()
    {
        txtGTSeasonStatus.SceneObject.SetActive(false);
        txtGTStartIn.SetActive(false);
        var locked =
            GameConfigManager.ConfigSingleValue.GetIntValue("LOCK_FEATURE_GRAND_TOURNAMENT", int.MaxValue) == 1;
        // The lock shows only when the configuration value is 1; a player who has not unlocked the
        // feature gets no lock here, just the hidden status.
        lockFeatureGT.SetActive(locked);
        if (!locked && Unlocked(GameFeature.Tournament))
        {
            InitGrandTournamentData();
            return;
        }
        txtGTSeasonStatus.SceneObject.SetActive(false);
        txtGTStartIn.SetActive(false);
        pnlTeamIncrease.SetActive(false);
    }

    public void InitGrandTournamentData()
    {
        txtGTStartIn.SetActive(false);
        txtGTSeasonStatus.SceneObject.SetActive(true);
        txtGTSeasonStatus.Value = Localization.Get("UI_UPDATING_STATUS");
        pnlTeamIncrease.SetActive(false);
        var region = PFDataManager.playerRegion;
        // The table is static, so info fetched once serves later popups without a new request.
        if (!PFDataManager.listGTInfo.TryGetValue(region, out var tournament))
        {
            ReadRegion(region);
            return;
        }
        ShowStatus(tournament);
        ShowTeamIncrease();
        hasSetupGT = true;
    }

    void ShowStatus(TitleGrandTournament tournament)
    {
        var now = UtcTime.Now;
        if (tournament.IsEndSeason)
        {
            // Between seasons the countdown runs only while the next start lies ahead; a start
            // already passed leaves just the finished text.
            if (now < tournament.timeStartSeason)
                CountTo(tournament.timeStartSeason, "UI_NEW_SEASON_START_IN");
            txtGTSeasonStatus.Value = Localization.Get("UI_SEASON_HAD_FINISHED");
            return;
        }
        // Phases 1 to 3 name their round and count down to its start, phase 0 has no countdown,
        // and any other phase leaves the text already shown. In phase 2, for example, the label
        // ends in Ro4 and the countdown runs until timeStartSemiFinalRound, after which only the
        // label is shown.
        var progress = Localization.Get("UI_IN_PROGRESS");
        (string? status, DateTime? target) = tournament.phase switch
        {
            0 => (progress + " Ro64", null),
            1 => (progress + " Ro8", tournament.timeStartQuarterFinals),
            2 => (progress + " Ro4", tournament.timeStartSemiFinalRound),
            3 => (progress + " " + Localization.Get("UI_FINAL_ROUND"), tournament.timeStartFinalRound),
            _ => ((string?)null, (DateTime?)null),
        };
        if (status is not null)
            txtGTSeasonStatus.Value = status;
        if (target is { } at && now < at)
            CountTo(at, "UI_BATTLE_START_IN");
    }

    void CountTo(DateTime target, string term)
    {
        txtGTStartIn.SetActive(true);
        // The callback hides the countdown once the target is reached.
        txtGTStartIn.Init(UtcTime.Now, target, () => txtGTStartIn.SetActive(false), term);
    }

    void ShowTeamIncrease()
    {
        // A positive count is reused without a request; 0 also means not yet known, so it asks
        // again.
        if (teamIncreaseAfterSeason > 0)
        {
            ShowIncrease();
            return;
        }
        const string key = "zGRAND_TOURNAMENT_TEAM_INCREASE_AFTER_SEASON";
        PFDataManager.GetTitleData(
            [key],
            data =>
            {
                if (data?.GetValueOrDefault(key) is not { } text)
                    return;
                // Text that is no whole number becomes 0, and the panel is still shown. If the key
                // is missing, the return above leaves it hidden.
                teamIncreaseAfterSeason = int.TryParse(text, CultureInfo.InvariantCulture, out var teams) ? teams : 0;
                ShowIncrease();
            }
        );
    }

    void ShowIncrease()
    {
        txtTeamIncrAfterSeason.Value = Localization.Format("UI_TEAM_INCREASE_AFTER_SEASON", teamIncreaseAfterSeason);
        pnlTeamIncrease.SetActive(true);
    }

    void ReadRegion(int region)
    {
        var (infoKey, playersKey) = (
            PFTitleDataKey.GetKeyInfoGrandTournamentByRegion(region),
            PFTitleDataKey.GetKeyTopPlayerInfoByRegion(region)
        );
        PFDataManager.GetTitleData(
            [infoKey, playersKey],
            data =>
            {
                // Tracks the tournament info alone, because the rerun looks for nothing else;
                // rerunning without it would only lead back to this request.
                var stored = false;
                if (
                    data?.GetValueOrDefault(infoKey) is { } infoText
                    && GrandTournamentData.Parse<TitleGrandTournament>(infoText) is { } info
                )
                {
                    PFDataManager.listGTInfo[region] = info;
                    PFDataManager.gtSeason = info.season;
                    stored = true;
                }
                // An empty or unreadable player list is not stored, so a list from an earlier
                // answer survives.
                if (
                    data?.GetValueOrDefault(playersKey) is { } playersText
                    && GrandTournamentData.Parse<List<PFGrandTournamentTopPlayerInfo>>(playersText)
                        is { Count: > 0 } players
                )
                    PFDataManager.listTopPlayersInRegion[region] = players;
                // If the popup was closed before the answer came, the info is kept for next time
                // and the screen is left alone.
                if (stored && SceneObject.ActiveInHierarchy && !rerunPending)
                {
                    rerunPending = true;
                    InitGrandTournamentData();
                }
            }
        );
    }

    public void OnClickedGrandTournament()
    {
        if (!hasSetupGT)
        {
            UIManager.Instance.AddFloatingText("UI_UPDATING_STATUS");
            return;
        }
        // hasSetupGT belongs to this popup while the table is shared, so the table is checked
        // again before the dialog opens.
        if (PFDataManager.listGTInfo.Count == 0)
            return;
        UIManager.ShowDialog(UIDialogName.PopupGrandTournament);
        CloseDialog();
    }
}
