/*
 * Decides what the result dialog's two progress buttons do, and prepares the next fight when one
 * is tapped. HandleProgressButton branches on mode and result, and the helper for each mode either
 * hides a button or gives it a look, a label and an action through Configure. The actions for a
 * next stage or floor reset the battle, stop the recording and then open the team setup through
 * NextFrame, one step later. A personal offer unlocked by the stage or floor just passed hides the
 * main button in the campaign and the towers.
 */
using System.Globalization;

namespace Ombrelis.Battle;

// Where the buttons lead: the next stage or floor, a retry, the statistics, the replay, the defeat's suggestions.
public sealed partial class PopupResult
{
    /// <summary>
    /// Campaign stages with a lower id show no progress button, whether won or lost.
    /// </summary>
    const int FirstStageWithProgress = 200;
    const int FormationTab = 3;
    const int SummonTab = 0;
    const float GroupStageReopenDelay = 0.1f;
    const float FindOpponentDelay = 0.5f;
    const int ChallengeLevel = 360;
    const int ChallengeTier = 5;

    /// <summary>
    /// Reads the setup popup's current param each time. When there is none, each read yields a new
    /// default object, so a value written to it would be lost.
    /// </summary>
    static PopupSetupTeamParam SetupParam => PopupSetupTeam.param ?? new();

    /// <summary>Sets the main and second buttons for the mode and the result.</summary>
    public void HandleProgressButton()
    {
        // The second button starts hidden, and only the hidden challenge and raid branches turn it
        // back on.
        btnProgress1.SetActive(false);
        // A battle that is itself being played back offers no way on, so the method ends before
        // the mode is considered.
        if (ReplayManager.Instance.OrNull() is { IsPlayBack: true })
        {
            btnProgress.SetActive(false);
            pnlBossReward.SetActive(false);
            return;
        }
        pnlClanBoss.SetActive(false);
        var won = param.result == BattleResult.WIN;
        switch (param.gameMode)
        {
            case GameMode.CAMPAIGN:
                CampaignButton(won);
                break;
            // Must stand before the plain TOWER case, which takes every result other than a win.
            case GameMode.TOWER when won:
                TowerButton();
                break;
            case GameMode.TOWER:
                Configure(btnProgress, primary: false, "UI_TRY_AGAIN", Retry);
                break;
            case GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD or GameMode.FRIEND_BOSS or GameMode.CLAN_BOSS_REALM:
                // A boss fight has nothing to go on to: the damage panel takes the place of the button.
                btnProgress.SetActive(false);
                pnlClanBoss.SetActive(true);
                pnlBossReward.SetActive(true);
                break;
            case GameMode.HIDDEN_CHALLENGE:
                Configure(btnProgress, primary: false, "UI_TRY_AGAIN", Retry);
                // Retry stays on the main button even after a win; the next stage, if there is
                // one, goes on the second.
                if (param.result != BattleResult.LOSE)
                    HiddenChallengeButton();
                break;
            case GameMode.RAID_BOSS when param.result == BattleResult.LOSE:
                btn_stat_win.SetActive(false);
                btn_stat_lose.SetActive(false);
                Configure(btnProgress, primary: false, "UI_TRY_AGAIN", Retry);
                break;
            case GameMode.RAID_BOSS:
                RaidBossButtons();
                break;
            default:
                btnProgress.SetActive(false);
                break;
        }
    }

    void CampaignButton(bool won)
    {
        var stage = Stages.GetConfigById(GameManager.GetCurrentStageId());
        // These conditions come before the result is checked, so they also take away the retry
        // after a loss.
        if (stage is null || stage.id < FirstStageWithProgress || HasNewPersonalOfferByCampaign(stage))
        {
            btnProgress.SetActive(false);
            return;
        }
        if (!won)
            Configure(btnProgress, primary: false, "UI_TRY_AGAIN", Retry);
        else if (stage.IsInterstitialStage)
            btnProgress.SetActive(false);
        else
            Configure(btnProgress, primary: true, "UI_NEXT_STAGE", NextStage);
    }

    void Configure(Button button, bool primary, string term, Action action)
    {
        button.SetActive(true);
        // Any button other than btnProgress is taken to be the second one, so a third button would
        // need its own pair of image and text here.
        var (face, text) =
            button == btnProgress ? (btnProgressImage, btnProgressText) : (btnProgressImage1, btnProgressText1);
        face.Style = primary ? sprBtnYellow : sprBtnCyan;
        text.Value = Localization.Get(term);
        button.Clicked.Set(action);
    }

    void Retry()
    {
        // Calls the base version to skip this class's CloseDialog, which would also reset the
        // battle and could open the rune or rating popups.
        base.CloseDialog();
        ReplayManager.Instance.OrNull()?.StopRecord();
        MessageBus.Send(MessageType.OnRetryGame);
    }

    void NextStage()
    {
        if (Battle is not { } battle)
            return;
        battle.heroesManager.ClearAll();
        battle.listEnemyBattle.Clear();
        battle.ResetGame(false);
        // The lineup is cleared before SaveListFormationPlayerData and handed to listPlayerBattle
        // after it. Here the list itself is assigned, where BackToCampaign clones hero by hero.
        battle.listPlayerCampaignMode.Clear();
        battle.SaveListFormationPlayerData(GameMode.CAMPAIGN, 0, false, TowerRace.Normal);
        battle.listPlayerBattle = battle.listPlayerCampaignMode;
        MessageBus.Send(MessageType.OnClosePopupSetupTeam, this, SetupParam.gameMode);
        ReplayManager.Instance.OrNull()?.StopRecord();
        // Read now so that the delayed callback does not depend on param still being the same.
        var mode = param.gameMode;
        NextFrame(() => OpenSetup(new() { gameMode = mode }));
    }

    /// <summary>
    /// Waits one step of unscaled time, about 0.017 s at 60 steps per second, then closes the
    /// dialog and runs the action.
    /// </summary>
    void NextFrame(Action then) => CloseAfter(1f / Time.StepsPerSecond, then);

    // A timer, not a routine: the dialog may already be hidden, as it is after auto fight's countdown.
    void CloseAfter(float seconds, Action then) =>
        AfterUnscaled(
            seconds,
            () =>
            {
                base.CloseDialog();
                then();
            }
        );

    static void OpenSetup(PopupSetupTeamParam setup) => UIManager.ShowDialog(UIDialogName.PopupSetupTeam, setup);

    void TowerButton()
    {
        var race = param.towerRace;
        // This is the floor to fight next, and level - 1 the one just completed: at level 8 the
        // offers are checked for floor 7 and the button leads to floor 8. Without a player it is
        // 1.
        var level = Player?.Statistic.GetTowerLevelByRace(race) ?? 1;
        btnProgress.SetActive(true);
        if (race != TowerRace.Normal)
        {
            if (HasNewPersonalOfferByRaceTower(level - 1))
            {
                btnProgress.SetActive(false);
                return;
            }
            // At the day's limit the button keeps its next-floor look, but a tap only shows a
            // floating message and the dialog stays open.
            if (Player?.Data.KeyGameMode.IsTowerRaceLimited(race) == true)
            {
                Configure(
                    btnProgress,
                    primary: true,
                    "UI_NEXT_FLOOR",
                    () => UIManager.Instance.AddFloatingText(Localization.Get("UI_RACE_TOWER_REACH_LIMIT_DAY"))
                );
                return;
            }
        }
        else if (HasNewPersonalOfferByNormalTower(level - 1))
        {
            btnProgress.SetActive(false);
            return;
        }
        NextFloorButton(race, level);
    }

    void NextFloorButton(TowerRace race, int level)
    {
        // No table for the race, or no record for the level, as past the top floor, means there is
        // nothing to go on to.
        if (GameManager.TowerTableOrNone(race)?.GetConfigByLevel(level) is not { } floor)
        {
            btnProgress.SetActive(false);
            return;
        }
        var mode = param.gameMode;
        Configure(
            btnProgress,
            primary: true,
            "UI_NEXT_FLOOR",
            () =>
            {
                Battle?.ResetGame(true);
                ReplayManager.Instance.OrNull()?.StopRecord();
                NextFrame(() =>
                    OpenSetup(
                        new()
                        {
                            gameMode = mode,
                            towerRace = race,
                            gameModeBattleId = TowerBattleId(race, floor.level),
                        }
                    )
                );
            }
        );
    }

    /// <summary>
    /// Joins race and level with an underscore: Normal and 8 give Normal_8.
    /// </summary>
    public static string TowerBattleId(TowerRace race, int level) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}", race, level);

    /// <summary>
    /// mapStage counts from one and so doubles as the zero-based index of the next stage. With five
    /// stages, 2 leads to ListStageEnemies[2], the third, while 5 means the last is done and no
    /// button appears.
    /// </summary>
    void HiddenChallengeButton()
    {
        var challenge = GameConfigManager.ConfigHiddenChallenge.GetConfigById(PopupHiddenChallenge.mapIndex);
        if (challenge is null || SetupParam.mapStage >= challenge.ListStageEnemies.Count)
            return;
        Configure(btnProgress1, primary: true, "UI_NEXT_FLOOR", () => NextHiddenChallengeStage(challenge));
    }

    void NextHiddenChallengeStage(ConfigHiddenChallengeRecord challenge)
    {
        if (Battle is not { } battle)
            return;
        // An empty challenge team is filled from the campaign lineup, slot by slot; a team that
        // already has heroes is left alone.
        if (battle.listPlayerTeamHiddenChallenge.Count == 0)
            foreach (var (slot, hero) in battle.listPlayerCampaignMode)
                battle.listPlayerTeamHiddenChallenge[slot] = hero;
        // Both lineups are built in full before ResetGame, so whatever the reset does to the
        // battle's lists cannot change them.
        List<BattleHeroInfo> players =
        [
            .. battle.listPlayerTeamHiddenChallenge.Select(pair =>
                ChallengeHero(pair.Key, pair.Value.id, pair.Value.instanceId)
            ),
        ];
        // The index relies on HiddenChallengeButton, which offers this action only while mapStage
        // is below the number of stages.
        var stage = challenge.ListStageEnemies[SetupParam.mapStage];
        List<BattleHeroInfo> enemies = [.. stage.formation.Select(enemy => ChallengeHero(enemy.idx, enemy.id, ""))];
        battle.ResetGame(false);
        ReplayManager.Instance.OrNull()?.StopRecord();
        NextFrame(() =>
            OpenSetup(
                new()
                {
                    gameMode = GameMode.HIDDEN_CHALLENGE,
                    listPlayers = players,
                    listEnemies = enemies,
                    mapStage = stage.stage,
                    mapCatalog = challenge.catalogId,
                }
            )
        );
    }

    /// <summary>
    /// Puts heroes of both sides on equal terms: only slot, id and instance id come from the
    /// caller, while level, tier and division are fixed at 360, 5 and 5.
    /// </summary>
    static BattleHeroInfo ChallengeHero(int slot, int id, string instanceId) =>
        new()
        {
            idx = slot,
            id = id,
            instanceId = instanceId,
            level = ChallengeLevel,
            tier = ChallengeTier,
            division = ChallengeTier,
        };

    /// <summary>
    /// Everything starts hidden, so an early return leaves no button showing. Reached for any raid
    /// result except a loss.
    /// </summary>
    void RaidBossButtons()
    {
        btn_stat_win.SetActive(false);
        btn_stat_lose.SetActive(false);
        btnProgress.SetActive(false);
        var raids = GameConfigManager.ConfigRaidBoss;
        var setup = SetupParam;
        if (raids.GetConfigById(setup.raidBossId) is not { } raid)
            return;
        if (raid.IsSpecialStage)
        {
            questItems.SetActive(false);
            // While groups are still missing or unbeaten, neither the rewards nor any button are
            // shown. With no group record at all, the rewards stay hidden but the buttons below
            // are still set up.
            if (setup.groupStagePassed is { } passed)
            {
                if (passed.Count != raid.listEnemyIdGroupStage.Count || passed.Values.Any(done => !done))
                    return;
                questItems.SetActive(true);
            }
        }
        else
            questItems.SetActive(true);
        Configure(btnProgress, primary: false, "UI_TRY_AGAIN", Retry);
        var nextId = setup.raidBossId + 1;
        if (raids.GetConfigById(nextId) is not { } next || nextId >= raids.Records.Count)
            return;
        Configure(
            btnProgress1,
            primary: true,
            "UI_NEXT_FLOOR",
            () =>
            {
                Battle?.ResetGame(false);
                ReplayManager.Instance.OrNull()?.StopRecord();
                NextFrame(() => OpenSetup(new() { gameMode = GameMode.RAID_BOSS, raidBossId = next.id }));
            }
        );
    }

    /// <summary>An offer that the stage before this one has just unlocked takes the next-stage button's place.</summary>
    public bool HasNewPersonalOfferByCampaign(ConfigCampaignChapterRecord stage) =>
        Stages.GetPrevStageFromCurrentId(stage.id) is { } previous
        && HasOfferRequiring(
            string.Format(CultureInfo.InvariantCulture, "CHAPTER;{0};{1}", previous.id / 100, previous.id % 100)
        );

    public bool HasNewPersonalOfferByNormalTower(int level) =>
        HasOfferRequiring(string.Format(CultureInfo.InvariantCulture, "TOWER;{0}", level));

    /// <summary>
    /// The requirement text carries the level but no race, so the race plays no part in the match.
    /// </summary>
    public bool HasNewPersonalOfferByRaceTower(int completedLevel) =>
        HasOfferRequiring(string.Format(CultureInfo.InvariantCulture, "FACTION_TOWER;{0}", completedLevel));

    /// <summary>
    /// Looks through the player's personal offers for a pack whose requirement equals the text
    /// exactly; previous stage 312, for example, is asked for as CHAPTER;3;12. Offers without a
    /// pack record are passed over, and no player means no offer.
    /// </summary>
    static bool HasOfferRequiring(string requirement)
    {
        foreach (var offer in Player?.Data.KeyShop.personalOffers.offers ?? [])
            if (
                GameConfigManager.ConfigIAPPack.GetConfigById(offer.shopId) is { } pack
                && pack.requirement == requirement
            )
                return true;
        return false;
    }
}
