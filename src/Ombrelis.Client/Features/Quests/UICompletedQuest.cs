/*
 * Lists, after a battle, the quests it advanced or the stage's own conditions. LoadData stores the
 * quest lines and mode, resets the row count and hands over to SetupCompletedQuest, which empties
 * the rows and gathers the daily and process quests. Hidden-challenge and raid-boss battles with a
 * known configuration go to LoadCustomQuest, which marks conditions as met or not. Modes with
 * achievements go to CreateItems, which compares quest counts with those held by PFDataManager,
 * adds a row for a changed count, then stores the new count so that a repeat call does not list it
 * again.
 */
using System.Globalization;

namespace Ombrelis.Features.Quests;

/// <summary>The quests that a battle has just advanced, each with its new count; the finished ones come first.</summary>
public sealed partial class UICompletedQuest : View
{
    // A battle's length in seconds, from which its countdown runs.
    const int BattleSeconds = 90;

    public Color fontMat_done = Palette.Good;
    public Color fontMat_uncomplete = Color.White;

    /// <summary>
    /// Null until LoadData runs; SetupCompletedQuest takes a missing daily or process line as an
    /// empty one.
    /// </summary>
    QuestLineModel? daily;
    QuestLineModel? weekly;
    QuestLineModel? process;
    /// <summary>
    /// Refilled by PopulateQuest on each full pass of SetupCompletedQuest, which clears it first,
    /// and then walked by CreateItems.
    /// </summary>
    readonly List<Quest> allQuests = [];
    GameMode gameMode;
    /// <summary>
    /// Rows added by CreateItems since LoadData last set it to zero; condition rows from
    /// LoadCustomQuest are not counted. HideFrom reads it to tell whether the list may be emptied.
    /// </summary>
    int idx;

    public void LoadData(QuestLineModel _daily, QuestLineModel _weekly, QuestLineModel _process, GameMode mode)
    {
        (daily, weekly, process, gameMode, idx) = (_daily, _weekly, _process, mode, 0);
        SetupCompletedQuest(mode);
    }

    /// <summary>
    /// The parameter picks the achievements and the branch, while CreateItems reads the gameMode
    /// field that LoadData sets, so both must hold the same mode.
    /// </summary>
    public void SetupCompletedQuest(GameMode mode)
    {
        if (GameManager.PlayerMe is null)
        {
            questItems.SceneObject.SetActive(false);
            return;
        }
        // An earlier call without a player may have switched the list off, so it is switched on
        // again here.
        questItems.SceneObject.SetActive(true);
        // One result dialog shows every battle: the lines of the last one go before this one's are listed.
        questItems.Clear();
        allQuests.Clear();
        // Duplicates are dropped within one PopulateQuest call, so a daily and a process quest for
        // the same achievement both stay.
        PopulateQuest(daily?.quests ?? []);
        PopulateQuest(process?.quests ?? []);
        List<AchievementID>? achievements = mode switch
        {
            GameMode.CAMPAIGN => [AchievementID.CompleteStage, AchievementID.CompleteChapter],
            GameMode.TOWER => [AchievementID.MaxMadnessTowerFloor],
            GameMode.ARENA => [AchievementID.WinArena, AchievementID.PeakArenaPoint],
            GameMode.DUNGEON =>
            [
                AchievementID.FirstFloorOfChallenger,
                AchievementID.SecondFloorOfChallenger,
                AchievementID.ThirdFloorOfChallenger,
            ],
            _ => null,
        };
        // The tuple patterns match just when conditions were found. If the stage or boss has no
        // configuration, the method returns null, control falls through with achievements still
        // null, and the list ends up empty.
        switch (mode)
        {
            case GameMode.HIDDEN_CHALLENGE when HiddenChallengeConditions() is var (quest, completed):
                LoadCustomQuest(
                    quest,
                    completed,
                    target => PopupHiddenChallengeBattle.GetKeyText((EnemyStageRequireType)target)
                );
                return;
            case GameMode.RAID_BOSS when RaidBossConditions() is var (quest, completed):
                LoadCustomQuest(
                    quest,
                    completed,
                    require => GameUtils.GetKeyTextRaidBoss((RaidBossRequireType)require)
                );
                return;
        }
        if (achievements is not null)
            CreateItems(achievements);
        HideFrom(idx);
    }

    /// <summary>The targets of the hidden-challenge stage just fought, and those it met (the win always among them).</summary>
    static (List<int>, List<int>)? HiddenChallengeConditions()
    {
        var setup = PopupSetupTeam.param;
        if (GameConfigManager.ConfigHiddenChallenge.GetConfigByCatalogId(setup?.mapCatalog ?? "") is not { } map)
            return null;
        // Win can be assumed here because LoadCustomQuest lists nothing after a loss. It earns a
        // row only if the stage names it among its targets, since rows come from the quest list.
        List<int> completed = [(int)EnemyStageRequireType.Win];
        var battle = BattleAsItStands(setup);
        List<int> quest = [];
        // mapStage counts from 1 and the list from 0: stage 3 reads index 2. A missing setup or
        // stage 0 gives index -1, which yields null and so no targets, as does a stage beyond the
        // end.
        foreach (
            var target in map.ListStageEnemies.ElementAtOrDefault((setup?.mapStage ?? 0) - 1)?.enemyStageRequires ?? []
        )
        {
            quest.Add((int)target);
            if (ConfigFormationHiddenChallenge.IsValidBattle(target, battle))
                completed.Add((int)target);
        }
        return (quest, completed);
    }

    /// <summary>The battle as the list is built: the seconds it took and the player's heroes on the board.</summary>
    static FormValueRequire BattleAsItStands(PopupSetupTeamParam? setup)
    {
        // Without a running game the countdown counts as 0, giving the full 90 seconds, and no
        // heroes are added. With 30 seconds left on the countdown, the battle took 60.
        var game = GameManager.instance.OrNull();
        FormValueRequire battle = new()
        {
            timeBattle = BattleSeconds - (game?.intCountdown ?? 0),
            enemyPowerRate = setup?.enemyPowerRate ?? 0,
            playerPowerRate = setup?.playerPowerRate ?? 0,
        };
        foreach (var unit in game?.heroesManager.listHeroOnBoard ?? [])
        {
            // Keeps the player's own units of type Character. Fallen heroes still on the board
            // stay in, flagged by isDead, so that conditions can take losses into account.
            if (unit.OrNull() is not { IsPlayer: true, Character: { _Type: CharacterType.Character } character } hero)
                continue;
            battle.HeroEndBattle.Add(
                new()
                {
                    InstanceId = character.InstanceId,
                    heroName = hero.SceneObject.Name,
                    heroRace = character.Races,
                    heroClass = character.Classes,
                    isDead = character.IsDied,
                    totalKills = character.battleDetail.TotalKills,
                }
            );
        }
        return battle;
    }

    /// <summary>What each reward of the raid boss just fought requires, and which of those the battle met.</summary>
    static (List<int>, List<int>)? RaidBossConditions()
    {
        if (GameConfigManager.ConfigRaidBoss.GetConfigById(PopupSetupTeam.param?.raidBossId ?? 0) is not { } boss)
            return null;
        List<int> quest = [];
        List<int> completed = [];
        foreach (var reward in boss.ListReward)
        {
            quest.Add(reward.require);
            // Nothing is evaluated here: the met requirements are read from the cache in
            // RaidBossQuest, which must be filled before this dialog is set up.
            if (RaidBossQuest.questCompletedCacheNode.Contains(reward.require))
                completed.Add(reward.require);
        }
        return (quest, completed);
    }

    /// <summary>Adds a line's quests, each achievement once.</summary>
    public void PopulateQuest(List<Quest> quests)
    {
        HashSet<AchievementID> met = [];
        foreach (var quest in quests)
        {
            if (quest is null || GameConfigManager.ConfigQuest.GetConfigById(quest.Id) is not { } row)
                continue;
            // The first quest of an achievement wins and later ones are dropped. Quests with None
            // are exempt, or all but one of them would vanish.
            if (row.AchievementID != AchievementID.None && !met.Add(row.AchievementID))
                continue;
            allQuests.Add(quest);
        }
    }

    public void CreateItems(List<AchievementID> achievements)
    {
        foreach (var quest in allQuests)
        {
            if (quest is null)
                continue;
            if (GameConfigManager.ConfigQuest.GetConfigById(quest.Id) is not { } row)
            {
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Null configQuest with Id {0}", quest.Id));
                continue;
            }
            var cached = PFDataManager.GetQuest(quest.Id);
            var belongs = CheckQuestDailyAndWeekly(row, gameMode) || CheckQuestToList(row, achievements);
            // A quest is listed when it suits the mode and its count differs from the stored one:
            // 3 stored and 4 now gives a row, 4 and 4 does not. A quest with no stored entry is
            // skipped, and nothing is stored for it.
            if (!belongs || cached is null || cached.Done == quest.Done)
                continue;
            var line = questItems.Add();
            var finished = quest.Done >= row.need;
            // A finished dungeon quest gets the finished colour but no tick.
            line.Show(
                CreateQuestDesc(row, quest),
                finished ? fontMat_done : fontMat_uncomplete,
                finished && gameMode != GameMode.DUNGEON
            );
            // Moving each finished row to the front keeps them above the open ones, in reverse
            // order among themselves: open A, then finished B and C, show as C, B, A.
            if (finished)
                line.SceneObject.SetAsFirstSibling();
            PFDataManager.SetQuest(quest.Id, quest.Done);
            idx++;
        }
    }

    /// <summary>
    /// Matches on the quest's text key, so renaming a key can drop the quest from the list. The
    /// upper-case mode name must occur in it, such as ARENA, while dungeon quests are recognised by
    /// CHALLENGER.
    /// </summary>
    public static bool CheckQuestDailyAndWeekly(ConfigQuestRecord row, GameMode mode) =>
        mode switch
        {
            GameMode.CAMPAIGN or GameMode.TOWER or GameMode.ARENA => row.name.Contains(
                mode.ToString().ToUpperInvariant(),
                StringComparison.Ordinal
            ),
            GameMode.DUNGEON => row.name.Contains("CHALLENGER", StringComparison.Ordinal),
            _ => false,
        };

    public static bool CheckQuestToList(ConfigQuestRecord row, List<AchievementID> achievements) =>
        achievements.Contains(row.AchievementID);

    public static string CreateQuestDesc(ConfigQuestRecord row, Quest quest)
    {
        var text = Localization.Get(row.name);
        if (row.line is QuestLineName.DAILY or QuestLineName.WEEKLY || row.AchievementID != AchievementID.CompleteStage)
            return text.Replace("{X}", row.need.ToString(CultureInfo.InvariantCulture))
                + " "
                + string.Format(CultureInfo.InvariantCulture, "({0}/{1})", quest.Done, row.need);
        // A stage quest packs chapter and stage into one number: need 305 fills the text with 3
        // and 5. Reaching 304 then shows (4/5), 210 shows (0/5), and 401 shows (5/5).
        return string.Format(CultureInfo.InvariantCulture, text, row.need / 100, row.need % 100)
            + " "
            + string.Format(
                CultureInfo.InvariantCulture,
                "({0}/{1})",
                StagesOfChapter(quest.Done, row.need),
                row.need % 100
            );
    }

    /// <summary>
    /// The stages cleared toward a stage quest, counted in the quest's own chapter: none from an earlier chapter, all
    /// of them once the stage is passed, even from a later chapter.
    /// </summary>
    public static int StagesOfChapter(int reached, int need) =>
        reached >= need ? need % 100
        : reached / 100 < need / 100 ? 0
        : reached % 100;

    /// <summary>Lists a battle's own conditions, marking those met; a lost battle lists nothing.</summary>
    public void LoadCustomQuest(List<int> quest, List<int> completed, Func<int, string> textOf)
    {
        if (GameManager.PlayerMe is null)
        {
            questItems.SceneObject.SetActive(false);
            return;
        }
        // Takes effect while CreateItems has added no rows; otherwise the conditions are appended
        // below those rows.
        HideFrom(idx);
        if (GameManager.instance.OrNull()?.battleResult == BattleResult.LOSE)
            return;
        foreach (var condition in quest)
        {
            var line = questItems.Add();
            var met = completed.Contains(condition);
            line.Show(textOf(condition), met ? fontMat_done : fontMat_uncomplete, met);
        }
    }

    /// <summary>
    /// Empties the whole list when the count is zero and does nothing for any other value; it does
    /// not trim rows from a position.
    /// </summary>
    void HideFrom(int from)
    {
        if (from == 0)
            questItems.Clear();
    }
}
