/*
 * Lets the player choose a trial's runes, weighs their points against the reward tiers and the
 * best result, and sends the choice to start the trial. ReloadListRewards has to run before
 * LoadSkillConfg, because the tier count it sets is the scale of the point lines. A tap on a card
 * goes through OnToggleRune, which updates two dictionaries, one by team for the request and the
 * points, one for the list on screen, and then redraws through LoadSelectedRune.
 * LoadSetupWithBlocked reuses the same panels for the running trial, with the cards' clicks
 * removed.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

// The setup of one trial: its runes by rarity, their points against the reward tiers and the best points, and the start.
public sealed partial class PopupGodsTrial
{
    const string OnlyShow = "OnlyShow";
    const int DangerAbove = 29;

    /// <summary>
    /// Runes by team, as SendStart sends them. ChosenPoints sums over every team, so a rune that
    /// belongs to both counts its points twice.
    /// </summary>
    public Dictionary<string, List<ConfigRuneRecord>> runeRecordsSelected = [];
    /// <summary>
    /// Holds one list under OnlyShow, so that a rune belonging to both teams is still listed once
    /// on screen while runes are being chosen.
    /// </summary>
    public Dictionary<string, List<ConfigRuneRecord>> runeRecordsSelectedOnlyShowAtSelected = [];
    public ConfigGodsTrialRecord? listDataRewards;

    /// <summary>The cards of the read-only view; absent until it is first opened.</summary>
    public List<UIRuneComp>? ListRuneComp;

    int TierCount => listDataRewards?.DictRewards.Count ?? 0;

    /// <summary>A share of the tier line; a trial of one tier fills it with any points at all.</summary>
    float Fill(int points)
    {
        // Tiers count from 0, so the last tier's index is the full line: with 11 tiers the span is
        // 10, 4 points fill 0.4, and 15 points are clamped to 1.
        var span = TierCount - 1;
        return span <= 0 ? (points > 0 ? 1f : 0f) : Math.Clamp(points / (float)span, 0f, 1f);
    }

    public void ReloadListRewards(GodsTrialType type)
    {
        // Set before the rows are built because TierCount reads it. An unknown type leaves it
        // null, which makes TierCount 0, so the row callback never meets a null trial.
        listDataRewards = ConfigGodsTrial.GetGodsTrial(type);
        var trial = listDataRewards;
        var record = trial is null ? null : Block?.GodsTrialDict.GetValueOrDefault(trial.GodsTrialType);
        rewardRows.Show(
            Enumerable.Range(0, TierCount),
            (row, tier) => row.LoadData(trial!, tier, record?.RewardsClaimed.Contains(tier) == true)
        );
        LoadCurrPointLine();
    }

    void LoadCurrPointLine()
    {
        var best = listDataRewards is { } trial ? BestPointsOf(trial.GodsTrialType) : 0;
        imgCurrPointLine.Value = Fill(best);
        ScrollRewardsTo(best);
    }

    void ScrollRewardsTo(int tier)
    {
        // With one tier or none there is nothing to scroll, and the division below would be by
        // zero or a negative number.
        if (TierCount <= 1)
            return;
        rewardScroll.TweenNormalizedPosition(new(Math.Clamp(tier / (float)(TierCount - 1), 0f, 1f), 0f), 0.3f);
    }

    public void LoadSkillConfg()
    {
        // Fresh dictionaries drop the choice made for the trial shown before; OnToggleRune adds
        // the team lists when a card is first tapped.
        runeRecordsSelected = [];
        runeRecordsSelectedOnlyShowAtSelected = [];
        var trial = currentConfigGodsTrialRecord;
        List<(ConfigRuneRecord Rune, int Points)> legend = [],
            epic = [],
            rare = [];
        foreach (var (name, points) in trial.TrialSkills)
        {
            if (GameConfigManager.configRune.GetConfigByName(name) is not { } rune)
                continue;
            // The first set that holds the id decides the rarity. A rune in none of the three gets
            // no card, just like a name without a configuration.
            if (ConfigRune.runeLegendaryIdGodsTrial.Contains(rune.id))
                legend.Add((rune, points));
            else if (ConfigRune.runeEpicIdGodsTrial.Contains(rune.id))
                epic.Add((rune, points));
            else if (ConfigRune.runeRareIdGodsTrial.Contains(rune.id))
                rare.Add((rune, points));
        }
        FillRarity(pnlSKillLegend, legend);
        FillRarity(pnlSKillEpic, epic);
        FillRarity(pnlSKillRare, rare);
        LoadSelectedRune(runeRecordsSelectedOnlyShowAtSelected);
        pnlHolderSKillLegend.SetActive(legend.Count > 0);
        pnlHolderSKillEpic.SetActive(epic.Count > 0);
        pnlHolderSKillRare.SetActive(rare.Count > 0);
        pnlRuneMainContent.GetComponent<RectTransform>()?.RebuildLayout();
    }

    void FillRarity(RowList<UIRuneComp> panel, List<(ConfigRuneRecord Rune, int Points)> runes) =>
        panel.Show(
            runes,
            (card, entry) =>
            {
                card.LoadUIOnListview(entry.Rune, entry.Points);
                card.SelectedFrame = false;
                card.btnSelect.SetActive(true);
                // LoadSetupWithBlocked hides cards that were not chosen and clears their clicks,
                // so a card used again has to be shown and wired anew.
                card.SceneObject.SetActive(true);
                var rune = entry.Rune;
                card.btnSelect.GetComponent<Button>()!.Clicked.Set(() => OnToggleRune(card, rune));
                ListRuneComp?.Add(card);
            }
        );

    void OnToggleRune(UIRuneComp card, ConfigRuneRecord rune)
    {
        // The frame is itself the record of whether the card is chosen; it is flipped first and
        // the branches below follow its new state.
        card.SelectedFrame = !card.SelectedFrame;
        foreach (var team in GodsTrialTeams.Sent)
            runeRecordsSelected.TryAdd(team, []);
        runeRecordsSelectedOnlyShowAtSelected.TryAdd(OnlyShow, []);
        if (card.SelectedFrame)
        {
            // A rune joins only the teams whose skills in this trial's configuration contain it,
            // which may be one, both or neither.
            foreach (var team in GodsTrialTeams.Sent)
                if (
                    currentConfigGodsTrialRecord.TrialSkillsTeams.GetValueOrDefault(team)?.ContainsKey(rune.itemName)
                    == true
                )
                    runeRecordsSelected[team].Add(rune);
            runeRecordsSelectedOnlyShowAtSelected[OnlyShow].Add(rune);
        }
        else
        {
            // Removing from a team's list that lacks the rune does nothing, so the teams need not
            // be checked again.
            foreach (var list in runeRecordsSelected.Values)
                list.Remove(rune);
            runeRecordsSelectedOnlyShowAtSelected[OnlyShow].Remove(rune);
        }
        LoadSelectedRune(runeRecordsSelectedOnlyShowAtSelected);
    }

    int PointsOf(ConfigRuneRecord rune) => currentConfigGodsTrialRecord.TrialSkills.GetValueOrDefault(rune.itemName);

    void LoadSelectedRune(Dictionary<string, List<ConfigRuneRecord>> chosen)
    {
        LoadChoosePointLine();
        pnlSkillSelected.Show(chosen.Values.SelectMany(list => list), (row, rune) => row.LoadUI(rune, PointsOf(rune)));
        After(
            0.02f,
            () =>
            {
                // The layout is rebuilt before the position is set, since a normalized position is
                // a share of the content's size, which the new rows have changed.
                scrollInfoRune.RectTransform.RebuildLayout();
                scrollInfoRune.NormalizedPosition = new(0f, 0f);
            }
        );
    }

    int ChosenPoints() => runeRecordsSelected.Values.SelectMany(list => list).Sum(PointsOf);

    void LoadChoosePointLine()
    {
        var chosen = ChosenPoints();
        imgChoosePointLine.Value = Fill(chosen);
        txtTotalScore.Value = chosen.ToString(CultureInfo.InvariantCulture);
        // Strictly above the limit: 29 points leave the sign off, 30 turn it on.
        pnlDecorDanger.SetActive(chosen > DangerAbove);
        // The total is captured in a local, so the delayed scroll goes to the points of this call
        // even if another card is tapped meanwhile.
        After(0.2f, () => ScrollRewardsTo(chosen));
        pnlRuneEmpty.SetActive(Fill(chosen) <= 0f);
    }

    public void OnclickedSelectedTrial()
    {
        var chosen = Fill(ChosenPoints());
        var best = listDataRewards is { } trial ? Fill(BestPointsOf(trial.GodsTrialType)) : 0f;
        // Asks when the choice would not beat the best share: with 11 tiers, 4 points against a
        // best of 6 compare as 0.4 and 0.6 and ask, while 8 points start at once. A choice worth
        // nothing skips the question and goes to SendStart, which checks for empty lists.
        if (chosen > 0f && chosen <= best)
            Confirm(Localization.Get("UI_CONFIRM_START_TRIAL_WITH_LOWER_POINTS"), SendStart);
        else
            SendStart();
    }

    void SendStart()
    {
        // The empty default covers a team without a list, as when no card has been tapped yet.
        List<string> Names(string team) =>
            [.. runeRecordsSelected.GetValueOrDefault(team, []).Select(rune => rune.itemName)];
        var (player, enemy) = (Names(GodsTrialTeams.Player), Names(GodsTrialTeams.Enemy));
        if (player.Count == 0 && enemy.Count == 0)
        {
            UIManager.Instance.OrNull()?.AddFloatingText(Localization.Get("UI_SELECT_A_RUNE"));
            return;
        }
        ServerAPINetwork.SendRequest(
            new GodsTrialSelectedRequest(
                currentConfigGodsTrialRecord.GodsTrialType,
                new() { [GodsTrialTeams.Player] = player, [GodsTrialTeams.Enemy] = enemy }
            ),
            (_, _) =>
            {
                // The panels change only once the server has accepted the choice; after an error
                // the setup stays open with its runes still chosen.
                pnlSetup.SetActive(false);
                pnlChallenge.SetActive(true);
                SetupPnlChallenge();
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public void OnClearAllRune() =>
        Confirm(
            Localization.Get("UI_CLEAR_ALL_RUNE_DESC"),
            () =>
            {
                runeRecordsSelected = [];
                runeRecordsSelectedOnlyShowAtSelected = [];
                LoadChoosePointLine();
                foreach (var panel in (RowList<UIRuneComp>[])[pnlSKillLegend, pnlSKillEpic, pnlSKillRare])
                foreach (var card in panel.Shown)
                    card.SelectedFrame = false;
                pnlSkillSelected.Clear();
            }
        );

    /// <summary>The running trial's setup as it was chosen, to read only.</summary>
    public void LoadSetupWithBlocked()
    {
        pnlDecorDanger.SetActive(false);
        txtSetupTitle.Value = Localization.Get(currentConfigGodsTrialRecord.title);
        pnlSetup.SetActive(true);
        pnlChallenge.SetActive(false);
        // Must be set before LoadSkillConfg, because FillRarity adds the cards to this list only
        // when it exists, and the loop below works on them.
        ListRuneComp = [];
        ReloadListRewards(currentConfigGodsTrialRecord.GodsTrialType);
        LoadSkillConfg();
        var selected = Block?.CurrentTrial.ListSkillSelected ?? [];
        bool Chosen(string name) =>
            GodsTrialTeams.Sent.Any(team => selected.GetValueOrDefault(team)?.Contains(name) == true);
        foreach (var card in ListRuneComp)
        {
            // LoadSkillConfg has just wired the cards for choosing; clearing the clicks is what
            // makes this view read-only.
            card.btnSelect.GetComponent<Button>()!.Clicked.Clear();
            var chosen = card.confRune is { } rune && Chosen(rune.itemName);
            card.SelectedFrame = chosen;
            card.SceneObject.SetActive(chosen);
        }
        // Rebuilt from the running trial after LoadSkillConfg has emptied it, so that ChosenPoints
        // gives the points the trial was started with.
        runeRecordsSelected = [];
        foreach (var (team, names) in selected)
            runeRecordsSelected[team] =
            [
                .. names.Select(GameConfigManager.configRune.GetConfigByName).OfType<ConfigRuneRecord>(),
            ];
        LoadSelectedRune(runeRecordsSelected);
        btnStartCHallenge.Interactable = false;
        btnClearAllRune.SetActive(false);
        btnLeaderBoard.SetActive(false);
        IsShowBlockedSetup = true;
        // Computed again because LoadSkillConfg showed a rarity if it had any rune, while here it
        // needs at least one chosen card.
        pnlHolderSKillLegend.SetActive(pnlSKillLegend.Shown.Any(card => card.SceneObject.ActiveSelf));
        pnlHolderSKillEpic.SetActive(pnlSKillEpic.Shown.Any(card => card.SceneObject.ActiveSelf));
        pnlHolderSKillRare.SetActive(pnlSKillRare.Shown.Any(card => card.SceneObject.ActiveSelf));
    }

    public void OnSetupClickedBack()
    {
        pnlSetup.SetActive(false);
        if (IsShowBlockedSetup)
            pnlChallenge.SetActive(true);
    }
}
