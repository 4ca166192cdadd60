/*
 * Prepares a floor for battle and hands it over to the team setup. LoadUI stores the floor's data,
 * then fills the enemies, the quests and the battle button in turn; these steps read the stored
 * fields, so it must run before any click is handled. Enemy strength is derived from the player's
 * own power and grade, and the same computed enemies are both drawn and kept in listEnemies for
 * the battle. Hiding the view brings the floor list back.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// A trail floor before its battle: the enemies at the strength the player will meet, the three chests' conditions
/// with a tick for those already won, a count-down while the upper floors are still closed, and the floor's logs.
/// </summary>
public sealed partial class UITrailAscensionBattleInfo : View
{
    const int Slots = 5;
    const float PowerPerFloor = 0.05f;
    /// <summary>
    /// The highest row id of the level cap table that a tier bonus may lead to.
    /// </summary>
    const int TopLevelCapRow = 15;

    public int floor;
    public TrailAscensionInfo? playerInfo;
    public AscensionRewardInfo? rewardInfo;
    public AscensionEnemyInfo? enemyInfo;
    /// <summary>
    /// Rebuilt by LoadEnemies for each floor; holds only the slots that have a known hero, so it
    /// can be shorter than five.
    /// </summary>
    public List<BattleHeroInfo> listEnemies = [];

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Restores the floor list however the view gets disabled, not only through the back button.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        PopupTrailAscension.SetActiveFloorContent(true);
    }

    /// <summary>
    /// The fields are set first because LoadEnemies, LoadQuests and the log request read floor, and
    /// LoadBattleButton reads rewardInfo and enemyInfo.
    /// </summary>
    public void LoadUI(TrailAscensionInfo info, AscensionRewardInfo rewards, AscensionEnemyInfo enemies)
    {
        (playerInfo, rewardInfo, enemyInfo, floor) = (info, rewards, enemies, rewards.floor);
        txtFloor.Value = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localization.Get("UI_FLOOR"), floor);
        uiBattleLogs.SceneObject.SetActive(false);
        LoadEnemies(enemies);
        LoadQuests(info, rewards);
        LoadBattleButton(info);
    }

    void LoadEnemies(AscensionEnemyInfo enemies)
    {
        listEnemies.Clear();
        var (level, tier, division) = EnemyStrength(floor, enemies.tierBonus);
        for (var slot = 0; slot < Slots; slot++)
        {
            var cell = enemyContent[slot];
            // Entries are matched by their idx, not by their place in the formation, so gaps and
            // any order are allowed. A slot without an entry, or with an id the hero table lacks,
            // is drawn empty and adds no enemy.
            var entry = enemies.formation?.Find(each => each.idx == slot);
            var row = entry is null ? null : GameConfigManager.configHero.GetConfigRecordById(entry.id);
            cell.Empty = row is null;
            if (row is null || entry is null)
                continue;
            cell.LoadUI(row, level, tier, division, 0, true, -1, 0, false, null);
            listEnemies.Add(
                new()
                {
                    id = entry.id,
                    idx = slot,
                    instanceId = entry.id.ToString(CultureInfo.InvariantCulture),
                    level = level,
                    tier = tier,
                    division = division,
                }
            );
        }
    }

    /// <summary>The player's own power and grade, a twentieth stronger for every floor up, and raised by the floor's bonus.</summary>
    public static (int Level, int Tier, int Division) EnemyStrength(int floor, int tierBonus)
    {
        // Without a loaded player, power and grade all count as zero.
        var me = Player;
        return EnemyStrength(
            floor,
            tierBonus,
            me?.Statistic.PowerLostSigil ?? 0,
            me?.TierAverage ?? 0,
            me?.DivisionAverage ?? 0
        );
    }

    /// <summary>The enemies' strength on a floor for a team of power <paramref name="own"/> and the given grade.</summary>
    public static (int Level, int Tier, int Division) EnemyStrength(
        int floor,
        int tierBonus,
        long own,
        int tier,
        int division
    )
    {
        // With power 1000 on floor 10 this adds 1000 * 0.05 * 10 = 500, giving 1500. The cast
        // drops any fraction of the added part.
        var power = own + (long)(own * PowerPerFloor * floor);
        // The level is worked out from the grade before the bonus; the bonus below changes only
        // tier and division, so it strengthens the enemies without lowering their level.
        var level = GameFormula.GetLevelFromPowerRating(tier, division, power, Slots);
        var caps = GameConfigManager.ConfigHeroLevelCap;
        if (tierBonus != 0 && caps.GetConfigByHeroTierAndDivision(tier, division) is { } cap)
        {
            // The bonus moves along the cap table by row id and is held within 1 and 15: row 14
            // with a bonus of 3 gives 15, and row 1 with a bonus of -3 gives 1. If either row is
            // missing, the grade stays as it was.
            var id = Math.Min(cap.id + tierBonus, TopLevelCapRow);
            if (caps.GetConfigByRecordId(id < 2 ? 1 : id) is { } raised)
                (tier, division) = ((int)raised.Tier, raised.division);
        }
        return (level, tier, division);
    }

    void LoadQuests(TrailAscensionInfo info, AscensionRewardInfo rewards)
    {
        // Holds the grades already won on this floor; no entry for the floor means none.
        var unlocked = info.listRewardsUnlocked?.GetValueOrDefault(floor) ?? [];
        var list = rewards.rewards ?? [];
        // The place in the rewards list is the grade: 0 bronze, 1 silver, 2 gold. Further entries
        // have no row and are passed over.
        for (var grade = 0; grade < list.Count; grade++)
        {
            var done = unlocked.Contains(grade);
            var text = UITrailAscensionFloorComp.ConditionText(floor, grade);
            var alpha = done ? 0.5f : 1f;
            switch (grade)
            {
                case 0:
                    (txtBronzeCondition.Value, cgBronze.Alpha) = (text, alpha);
                    imgTickBronze.SetActive(done);
                    break;
                case 1:
                    (txtSilverCondition.Value, cgSilver.Alpha) = (text, alpha);
                    imgTickSilver.SetActive(done);
                    break;
                case 2:
                    (txtGoldCondition.Value, cgGold.Alpha) = (text, alpha);
                    imgTickGold.SetActive(done);
                    LoadGold(list[grade].condition, text);
                    break;
            }
        }
    }

    /// <summary>
    /// A quest that names heroes moves its text to the hero label. Cards appear only for one or two
    /// heroes; with none or more than two in the list, the text stands alone.
    /// </summary>
    void LoadGold(AscensionCondition? condition, string text)
    {
        var heroes = condition?.haveHeroes?.heroes;
        txtGoldCondition.SceneObject.SetActive(heroes is null);
        txtGoldConditionHero.SceneObject.SetActive(heroes is not null);
        heroesRequired.SetActive(heroes is { Count: 1 or 2 });
        if (heroes is null)
            return;
        txtGoldConditionHero.Value = text;
        if (heroes.Count is not (1 or 2))
            return;
        listHeroRequired[1].SceneObject.SetActive(heroes.Count == 2);
        for (var place = 0; place < heroes.Count; place++)
        {
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(heroes[place]) is { } row)
                listHeroRequired[place].LoadUI(row, 1, 0, 0, 0, true, -1, 0, false, null);
        }
    }

    void LoadBattleButton(TrailAscensionInfo info)
    {
        // The time gate concerns only floors above ten: floor 10 ignores it, floor 11 waits for
        // nextTimeOpenFullFloor. The button also needs the floor to be reached, so the end of the
        // wait alone may not enable it.
        var closed = floor > 10 && UtcTime.Now < info.nextTimeOpenFullFloor;
        txtTimeUnlock.SceneObject.SetActive(closed);
        btnBattle.Interactable = !closed && info.currentFloorUnlocked >= floor;
        // The timer is given a full reload of this same floor, which works out the closed state
        // and the button anew.
        if (closed && rewardInfo is { } rewards && enemyInfo is { } enemies)
            txtTimeUnlock.Init(
                UtcTime.Now,
                info.nextTimeOpenFullFloor,
                () => LoadUI(info, rewards, enemies),
                "UI_OPEN_IN"
            );
    }

    public void OnClickedBack()
    {
        SceneObject.SetActive(false);
        PopupTrailAscension.SetActiveFloorContent(true);
    }

    /// <summary>
    /// Checks the floor again before leaving, then hides both open dialogs and shows the team
    /// setup. The enemies are passed as a new list, since LoadEnemies clears and refills this one.
    /// </summary>
    public void OnClickedBattle()
    {
        if ((playerInfo?.currentFloorUnlocked ?? 0) < floor)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_UNLOCK_FLOOR"));
            return;
        }
        UIManager.HideDialog(UIDialogName.PopupTrailAscension);
        UIManager.HideDialog(UIDialogName.PopupEvents);
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.TRAIL_ASCENSION,
                listEnemies = [.. listEnemies],
                floorTrailAscension = floor,
            }
        );
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Asks for the logs of the current floor on each click; a reply without logs is shown as an
    /// empty list.
    /// </summary>
    public void OnClickedBattleLogs() =>
        ServerAPINetwork.SendRequest(
            new GetTrailAscensionLogCacheRequest(floor),
            (response, _) => uiBattleLogs.LoadUI(response.battleLogs ?? []),
            (_, code) => Log.Info("The trail's logs failed: " + code)
        );

    /// <summary>
    /// Static because it needs no floor: a friend's help entry opens its fight through it too.
    /// </summary>
    public static void OnShowBattleLog(PFBattleLogInfo log) =>
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param { gameMode = GameMode.TRAIL_ASCENSION, battleLog = log }
        );
}
