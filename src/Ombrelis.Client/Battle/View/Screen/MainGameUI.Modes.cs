/*
 * Adapts the battle screen to the game mode: it sets the gold and enemy count, opens the panels
 * the mode needs and turns damage into progress toward the next reward. PrepareMode finds the boss
 * and stores it in bossChar, and HookBoss then subscribes the matching update method to that boss,
 * so PrepareMode has to come first, with the heroes already on the board. Clan bosses count raw
 * damage, lunar and world bosses a share of their life, and the magician trick the summed damage
 * of the player's heroes. These displays write to the same text and slider. Dungeon rewards arrive
 * separately, through a bus message.
 */
using System.Globalization;

namespace Ombrelis.Battle;

// What each mode shows: the stage's gold, the rounds, the boss panels and their damage thresholds.
public sealed partial class MainGameUI
{
    /// <summary>
    /// The static constructor's allowance and the line FillOnDeath logs must be the same text, so
    /// both use this constant. The allowance is registered before the first instance exists, and so
    /// before a boss can be hooked.
    /// </summary>
    const string BossDeathLine = "TRIGGER ON DEAD";

    // Written whenever a lunar boss really dies, which is how its fight ends.
    static MainGameUI() => Log.AllowOnOrdinaryPaths(BossDeathLine);

    /// <summary>
    /// Zero-based place in a hero's ability list, so the boss needs at least three abilities for
    /// its enrage icon to be set.
    /// </summary>
    const int BossEnrageAbility = 2;
    /// <summary>
    /// The lowest damage target of the magician trick and the unit its later targets are multiples
    /// of.
    /// </summary>
    const long MagicTrickStep = 1_000_000;
    /// <summary>
    /// Shown once the damage is past the last band, when there is no next record to take an amount
    /// from.
    /// </summary>
    const string LastWorldBossChestCount = "5";

    /// <summary>
    /// Modes without a case keep the current gold, enemy count and panels; a dungeon, for one, gets
    /// its numbers from OnStartBattleDungeon.
    /// </summary>
    void PrepareMode()
    {
        if (Battle is not { } battle)
            return;
        switch (battle.gameMode)
        {
            case GameMode.CAMPAIGN:
                PrepareCampaign(battle);
                break;
            case GameMode.TOWER:
                goldReward = battle.confTower?.goldReward ?? 0;
                numEnemy = battle.confTower?.listEnemyInfo.Count ?? 0;
                break;
            case GameMode.ARENA or GameMode.CLAN_WAR or GameMode.ARENA_SEVEN_HEROES or GameMode.LEGION_WAR:
                HideLeaving();
                break;
            case GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT or GameMode.COLOSSEUM:
                HideLeaving();
                roundPanel.SetActive(true);
                txtRound.Value = RoundText();
                break;
            case GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD or GameMode.FRIEND_BOSS or GameMode.CLAN_BOSS_REALM:
                pnlClanBoss.SetActive(true);
                imgClanBossEnrage.SetActive(true);
                bossChar = FindBoss(battle);
                // The length pattern guards the index below it. Without a boss the lookup uses id
                // 0, and when no record or too few abilities come back the icon keeps the sprite
                // it had.
                if (
                    GameConfigManager.configHero.GetConfigRecordById(bossChar?.id ?? 0)?.abilities is
                    { Length: > BossEnrageAbility } abilities
                )
                    imgClanBossEnrage.Sprite = SpriteResource
                        .Instance.OrNull()
                        ?.GetAbilitySprite(abilities[BossEnrageAbility]);
                break;
            case GameMode.LUNAR_BOSS or GameMode.WORLD_BOSS:
                goldReward = 0;
                pnlClanBoss.SetActive(true);
                imgClanBossEnrage.SetActive(false);
                bossChar = FindBoss(battle);
                break;
            // There is no boss to look up here, since the damage is counted from the player's
            // heroes. Exit is hidden but retry is left as it is.
            case GameMode.MAGICIAN_TRICK:
                btnExit.SetActive(false);
                pnlClanBoss.SetActive(true);
                imgClanBossEnrage.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// Besides hiding exit and retry, this zeroes the gold, so a mode that calls it and does pay
    /// gold must set the amount afterwards.
    /// </summary>
    void HideLeaving()
    {
        goldReward = 0;
        btnExit.SetActive(false);
        btnRetry.SetActive(false);
    }

    void PrepareCampaign(GameManager battle)
    {
        if (battle.confCampaign is not { } stage)
            return;
        goldReward = stage.goldReward;
        if (stage.IsSpecialStage)
        {
            // Only the first group is counted, and a stage without groups counts as 0 enemies.
            numEnemy = stage.listEnemyIdGroupStage.ElementAtOrDefault(0)?.Count ?? 0;
            // A group stage pays its gold only when enough groups are passed: with three groups,
            // two passed gives 0 and three gives the full reward. A missing list counts as nothing
            // passed.
            if (Setup.groupStagePassed is not { } passed || passed.Count < stage.listEnemyIdGroupStage.Count)
                goldReward = 0;
        }
        else
            numEnemy = stage.listEnemyInfo.Count;
        var team = Setup.team;
        // The boss entry is picked by the current team's index. An index past the end gives no
        // entry, which fails the pattern and hides the panel, as does an entry without passive
        // skills or bonus stats.
        pnlBossUI.SetActive(
            stage.IsBossCampaign
                && stage.BossStats?.ElementAtOrDefault(team) is { passiveSkills.Count: > 0, bonusStats: not null }
        );
    }

    /// <summary>
    /// Returns the first boss in board order. A null result is carried into bossChar, and HookBoss
    /// then matches no boss case and subscribes nothing.
    /// </summary>
    static BossCharacter? FindBoss(GameManager battle)
    {
        foreach (var unit in battle.heroesManager.listHeroOnBoard)
            if (unit.OrNull()?.Character is BossCharacter boss)
                return boss;
        return null;
    }

    /// <summary>Fills the boss panel of a raid, a dungeon's mystery boss or a campaign boss stage.</summary>
    public static void SetupBossUI() => Instance?.LoadBossPanels();

    /// <summary>
    /// With no boss data this returns early and leaves the panel as it was; it does not hide one
    /// that is already showing.
    /// </summary>
    void LoadBossPanels()
    {
        if (Battle is not { } battle)
            return;
        var bosses = BossesOfBattle(battle);
        if (bosses.Count == 0)
            return;
        pnlBossUI.SetActive(true);
        LoadBossUI(battle, bosses);
    }

    /// <summary>
    /// A case whose guard fails falls through to the empty list, which LoadBossPanels reads as
    /// nothing to show. A raid yields all the bosses stored under the current team, a campaign
    /// stage only the one at the team's index, and a mystery boss gets an entry made on the spot.
    /// </summary>
    List<BossBattleData> BossesOfBattle(GameManager battle)
    {
        var setup = Setup;
        switch (battle.gameMode)
        {
            case GameMode.RAID_BOSS when setup.configRaidBoss?.BossStats.GetValueOrDefault(setup.team) is { } stats:
                return stats;
            case GameMode.DUNGEON when setup.isDungeonMysteryBoss:
                return [MysteryBoss(battle)];
            case GameMode.CAMPAIGN when battle.confCampaign?.BossStats is { } stats && setup.team < stats.Count:
                return [stats[setup.team]];
            default:
                return [];
        }
    }

    static BossBattleData MysteryBoss(GameManager battle)
    {
        var index = 0;
        // The loop does not stop at the first enemy, so the last one on the board decides: enemies
        // at formation places 2 and 5 give 5. With no enemy the index stays 0.
        foreach (var unit in battle.heroesManager.listHeroOnBoard)
            if (unit.OrNull() is { IsPlayer: false } enemy)
                index = enemy.idxFormation;
        return new()
        {
            indexBoss = index,
            scale = 1f,
            bonusStats = new(),
            passiveSkills = [],
        };
    }

    // One panel per boss that has bonus stats and skills; the skill rows only while there are fewer than two bosses.
    void LoadBossUI(GameManager battle, List<BossBattleData> bosses) =>
        GameLoadComponentUtils.LoadBossUI(
            battle.heroesManager.listHeroOnBoard.Where(unit => unit.OrNull() is { IsPlayer: false }),
            bosses,
            bossList
        );

    /// <summary>Entry k of the boss panel, shown or not, when there is one.</summary>
    public UIBossHudComp? BossPanel(int index) =>
        index >= 0 && index < bossList.Children.Count ? bossList.Children[index].GetComponent<UIBossHudComp>() : null;

    /// <summary>
    /// Handlers are added and not removed here, so a second call for the same boss or heroes would
    /// run each update twice. The `when` guards skip the boss modes if PrepareMode found no boss.
    /// </summary>
    void HookBoss(GameMode mode)
    {
        switch (mode)
        {
            case GameMode.CLAN_BOSS_KOL
            or GameMode.CLAN_BOSS_QOD
            or GameMode.FRIEND_BOSS
            or GameMode.CLAN_BOSS_REALM when bossChar is { } boss:
                boss.OnChangedTotalEnrage += total => UpdateUIClanBossEnrage(total);
                // The clan display compares this value with reward thresholds, so it needs the
                // running total, not the damage of one hit. The lunar and world displays take a
                // fraction instead.
                boss.OnBossTakeDamaged += (hit, _) => UpdateUIClanBossDealDamage(hit.DamagedReceive);
                break;
            case GameMode.LUNAR_BOSS when bossChar is { } boss:
                boss.OnBossTakeDamaged += (hit, _) => UpdateUILunarBossDealtDamage(hit.PercentReceive);
                boss.OnRealDead += _ => FillOnDeath(boss, UpdateUILunarBossDealtDamage);
                break;
            case GameMode.WORLD_BOSS when bossChar is { } boss:
                boss.OnBossTakeDamaged += (hit, _) => UpdateUIWorlBossDealtDamage(hit.PercentReceive);
                boss.OnRealDead += _ => FillOnDeath(boss, UpdateUIWorlBossDealtDamage);
                break;
            case GameMode.MAGICIAN_TRICK when Battle is { } battle:
                // Only heroes alive at this moment are subscribed, yet each update sums the whole
                // board, so a hero's damage still counts after it dies.
                foreach (var unit in battle.heroesManager.listHeroOnBoard)
                    if (unit.OrNull() is { IsPlayer: true, Character: { IsDied: false } hero })
                    {
                        hero.UpdateAttacking += OnMagicTrickUpdateDamage;
                        hero.OnRealDead += _ => OnMagicTrickUpdateDamage();
                    }
                break;
        }
    }

    /// <summary>
    /// Used for both lunar and world bosses. The damage is raised to its maximum before the
    /// fraction is read, so the display is drawn from the topped-up value and not from the last
    /// hit's.
    /// </summary>
    static void FillOnDeath(BossCharacter boss, Action<float> show)
    {
        Log.Error(BossDeathLine);
        boss.DamagedReceive = boss.MaxDamagedCanReceive;
        show(boss.PercentReceive);
    }

    void OnMagicTrickUpdateDamage()
    {
        if (Battle is not { } battle)
            return;
        // Summed afresh on each call instead of added up, so an attack and a death reported
        // together cannot count the same damage twice.
        long total = 0;
        foreach (var unit in battle.heroesManager.listHeroOnBoard)
            if (unit.OrNull() is { IsPlayer: true, Character: { } hero })
                total += hero.totalDealDamage;
        UpdateUIMagicTrickDealDamage(total);
    }

    public void UpdateUIClanBossDealDamage(long damage)
    {
        var table = GameConfigManager.configClanBossReward;
        // The index points at the next tier still to be reached, and a negative one means that all
        // are passed. With tiers at 1000 and 3000, damage of 1500 reads "1500/3000" and fills
        // (1500 - 1000) / (3000 - 1000) = 0.25 of the bar.
        var index = table.GetNextIndexConfigRecordByDamage(damage);
        if (index < 0)
        {
            sliderDealDamage.Value = 1f;
            txtNumBossChest.Value = AllClanBossChests;
            // Past the last tier the text stays at that tier's requirement on both sides, whatever
            // the real damage, or "0/0" for an empty table.
            var last = table.Records.Count > 0 ? table.Records[^1].requiredDamage : 0;
            txtClanBossTotalDamage.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", last, last);
            return;
        }
        var record = table.Records.ElementAtOrDefault(index);
        var required = record?.requiredDamage ?? 0;
        var target = record is null || required < 1 ? "--" : required.ToString(CultureInfo.InvariantCulture);
        txtClanBossTotalDamage.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", damage, target);
        var previous = index == 0 ? 0 : table.Records[index - 1].requiredDamage;
        // The check keeps two equal requirements from dividing by zero, and the float cast keeps
        // the division from being cut to a whole number.
        sliderDealDamage.Value = required > previous ? (damage - previous) / (float)(required - previous) : 0f;
        // The record is the tier being worked toward, so the chests already earned are one fewer:
        // an itemChest of 4 shows 3.
        txtNumBossChest.Value = record is null
            ? AllClanBossChests
            : (record.itemChest - 1).ToString(CultureInfo.InvariantCulture);
        if (!EntersNextBand(ref cachedConf, record))
            return;
        FireChest();
        bossChar?.OnBossLosingAHealthBar?.Invoke();
    }

    // The counter's full mark, read once the damage has passed every tier of the reward table.
    const string AllClanBossChests = "20";

    public void UpdateUIClanBossEnrage(long total) =>
        txtNumBossPowerRate.Value = total.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes a fraction of the boss's life, so 0.3 becomes 30 percent. With bands at 20 and 40 the
    /// text reads "30/40%" and the bar stands at half. The first band shown is index 1 and its bar
    /// starts from 0, not from the requirement of record 0. The chest count is left untouched.
    /// </summary>
    public void UpdateUILunarBossDealtDamage(float fraction)
    {
        var table = GameConfigManager.ConfigLunarBossReward;
        var percent = fraction * 100f;
        var index = table.GetNextIndexConfigByPercentDealt(percent);
        if (ShowEventBossDone(index))
            return;
        var record = table.Records[index];
        ShowEventBossProgress(
            percent,
            record.requiredPercent,
            index == 1 ? 0f : table.Records[index - 1].requiredPercent
        );
        if (!EntersNextBand(ref cachedConfig, record))
            return;
        FireChest();
        bossChar?.OnBossLose1_5Life?.Invoke();
    }

    /// <summary>
    /// Works like the lunar display but also writes the chest count, from the current record or,
    /// when finished, from the fixed last count. It remembers its band in a field of its own.
    /// </summary>
    public void UpdateUIWorlBossDealtDamage(float fraction)
    {
        var table = GameConfigManager.ConfigWorldBossReward;
        var percent = fraction * 100f;
        var index = table.GetNextIndexConfigByPercentDealt(percent);
        if (ShowEventBossDone(index))
        {
            txtNumBossChest.Value = LastWorldBossChestCount;
            return;
        }
        var record = table.Records[index];
        ShowEventBossProgress(
            percent,
            record.requiredPercent,
            index == 1 ? 0f : table.Records[index - 1].requiredPercent
        );
        txtNumBossChest.Value = record.amount.ToString(CultureInfo.InvariantCulture);
        if (!EntersNextBand(ref worldBossConfig, record))
            return;
        FireChest();
        bossChar?.OnBossLose1_5Life?.Invoke();
    }

    /// <summary>Keeps the reward band the damage stands in; true when it has just moved on from an earlier band.</summary>
    static bool EntersNextBand<T>(ref T? shown, T? band)
        where T : class
    {
        // Bands are compared by reference, so the tables must hand out the same record object each
        // time. Going from nothing to A gives false, A to A false, and A to B true.
        if (ReferenceEquals(band, shown))
            return false;
        // Has to be read before `shown` is overwritten. It keeps the chest animation and the boss
        // event from firing on the first update of a fight.
        var first = shown is null;
        shown = band;
        return !first;
    }

    /// <summary>
    /// An index below 1 stands for no band left. The true result tells the caller to stop, since
    /// looking up a record with such an index could fail.
    /// </summary>
    bool ShowEventBossDone(int index)
    {
        if (index >= 1)
            return false;
        txtClanBossTotalDamage.Value = "100/100%";
        sliderDealDamage.Value = 1f;
        return true;
    }

    void ShowEventBossProgress(float percent, float required, float previous)
    {
        // At most two decimals are shown and trailing zeros are dropped, so 12.5 stays "12.5" and
        // 33.333 becomes "33.33".
        txtClanBossTotalDamage.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0:0.##}/{1:0.##}%",
            percent,
            required
        );
        sliderDealDamage.Value = required > previous ? (percent - previous) / (required - previous) : 0f;
    }

    void FireChest() => animBossChest.OrNull()?.SetTrigger(hashTrigger);

    public void UpdateUIMagicTrickDealDamage(long damage)
    {
        var target = MagicTrickTarget(damage);
        txtClanBossTotalDamage.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", damage, target);
        // The target is at least one million, so this cannot divide by zero. Damage of 2,500,000
        // has a target of 4,000,000 and fills 0.625 of the bar.
        sliderDealDamage.Value = damage / (float)target;
    }

    /// <summary>The smallest million times a power of two that exceeds the damage.</summary>
    public static long MagicTrickTarget(long damage)
    {
        if (damage < MagicTrickStep)
            return MagicTrickStep;
        var steps = damage / MagicTrickStep;
        // 63 less the leading zeros is the place of the highest set bit, and one more gives the
        // next power of two. For 2,500,000 there are 2 whole steps, a shift of 2 and a target of
        // 4,000,000. Exactly 4,000,000 moves on to 8,000,000, so the bar drops back to half
        // instead of standing full.
        return (1L << (int)(63 - long.LeadingZeroCount(steps) + 1)) * MagicTrickStep;
    }

    void OnStartBattleDungeon(BusMessage message)
    {
        // Without a node in the message only the gold is reset; the enemy count keeps its earlier
        // value.
        if (message.Data is not PFDungeonNode node)
        {
            goldReward = 0;
            return;
        }
        // Zero picks the left node and any other value the right one. The kind then selects which
        // of the node's three gift packs pays the gold.
        var kind = node.nodeChosen != 0 ? node.nodeRight : node.nodeLeft;
        var pack = kind switch
        {
            DungeonNodeType.NORMAL_BATTLE => node.giftPackNormal,
            DungeonNodeType.ELITE_BATTLE => node.giftPackHard,
            DungeonNodeType.BOSS => node.giftPackBoss,
            _ => null,
        };
        // Any other kind of node pays no gold and counts one enemy. For the three battle kinds a
        // missing pack means 0 gold and a missing enemy list means 0 enemies.
        if (kind is not (DungeonNodeType.NORMAL_BATTLE or DungeonNodeType.ELITE_BATTLE or DungeonNodeType.BOSS))
        {
            (goldReward, numEnemy) = (0, 1);
            return;
        }
        goldReward = pack?.GetPrimitiveInt("GO") ?? 0;
        numEnemy = node.GetListEnemies()?.Count ?? 0;
    }
}
