namespace Ombrelis.Features.PvE;

/// <summary>
/// Judges, at the end of each battle of a raid floor, which of the floor's requirements held, and gathers those met over
/// the whole floor run for the floor's completion. One validator serves the process; it listens to the bus from its
/// first use on.
/// </summary>
public sealed partial class RaidBossQuest
{
    const int FrontLine = 2;
    const int ProbeSeconds = 20;
    const float HalfHealth = 0.5f;

    static RaidBossQuest? _instance;

    /// <summary>What held in this run, in the order found; −v marks the named-hero requirement v as broken.</summary>
    public static List<int> questCompleted = [];

    /// <summary>Every requirement met since the last full reset, once each: what the completion reports.</summary>
    public static List<int> questCompletedCacheNode = [];

    public static bool prevNodeWin;
    public static uint prevDmg;
    public static bool isBossLost50PercentHp;

    public List<AIController> ListPlayerHeroesBattle = [];
    public bool isWinOrLoseOnFirstNode;

    public static RaidBossQuest instance
    {
        get
        {
            if (_instance is not null)
                return _instance;
            _instance = new();
            questCompleted.Clear();
            _instance.Subscribe();
            return _instance;
        }
    }

    static GameManager? Battle => GameManager.instance.OrNull();

    static bool Won => Battle?.battleResult == BattleResult.WIN;

    static int Elapsed => Battle?.TimeElapsed ?? 0;

    /// <summary>The enemy units on the board, illusions left out.</summary>
    public List<AIController> ListEnemyHeroesBattle =>
        Battle?.heroesManager.listHeroOnBoard.FindAll(unit =>
            unit.OrNull() is { IsPlayer: false, Character: { } enemy } && !KRulesFind.IsIllusion(enemy)
        )
        ?? [];

    public void Subscribe()
    {
        MessageBus.Subscribe(MessageType.OnEndBattle, OnEndBattle, immediate: true);
        MessageBus.Subscribe(MessageType.OnHeroDied, OnHeroDied, immediate: true);
        MessageBus.Subscribe(MessageType.OnGetHpBossAfter20Sec, OnGetHpBossAfter20Sec, immediate: true);
        MessageBus.Subscribe(MessageType.OnBattlePhase, OnStartBattle, immediate: true);
    }

    public void UnSubscribe()
    {
        MessageBus.Unsubscribe(MessageType.OnEndBattle, OnEndBattle);
        MessageBus.Unsubscribe(MessageType.OnHeroDied, OnHeroDied);
        MessageBus.Unsubscribe(MessageType.OnGetHpBossAfter20Sec, OnGetHpBossAfter20Sec);
        MessageBus.Unsubscribe(MessageType.OnBattlePhase, OnStartBattle);
    }

    public void ResetCondition(bool isResetAll)
    {
        questCompleted.Clear();
        if (!isResetAll)
            return;
        (isWinOrLoseOnFirstNode, isBossLost50PercentHp, prevNodeWin) = (false, false, false);
        questCompletedCacheNode.Clear();
    }

    void OnHeroDied(BusMessage message) { }

    static bool InRaid => Battle?.gameMode == GameMode.RAID_BOSS;

    // A probe seen in another mode must not count for the next raid: the flag starts clear with every raid battle.
    void OnStartBattle(BusMessage message)
    {
        if (InRaid)
            isBossLost50PercentHp = false;
    }

    void OnEndBattle(BusMessage message)
    {
        if (!InRaid)
            return;
        if (Elapsed < ProbeSeconds)
            MessageBus.Send(MessageType.OnGetHpBossAfter20Sec, this, 0);
        ListPlayerHeroesBattle =
            Battle?.heroesManager.listHeroOnBoard.FindAll(unit =>
                unit.OrNull() is { IsPlayer: true, Character: { } hero } && !KRulesFind.IsIllusion(hero)
            )
            ?? [];
        CheckValidQuestCondition(PopupSetupTeam.param?.raidBossId ?? 0);
        if (Won)
        {
            prevNodeWin = true;
            questCompleted.RemoveAll(value => value < 0);
        }
        isBossLost50PercentHp = false;
    }

    /// <summary>Heard in every mode; what another mode's probe leaves is cleared as the next raid battle begins.</summary>
    void OnGetHpBossAfter20Sec(BusMessage message)
    {
        foreach (var unit in ListEnemyHeroesBattle)
        {
            var character = unit.LiveCharacter;
            if (unit.IsBoss && character.MaxHP > 0 && character.CurrentHp / character.MaxHP <= HalfHealth)
            {
                isBossLost50PercentHp = true;
                return;
            }
        }
    }

    public void CheckValidQuestCondition(int floor)
    {
        if (GameConfigManager.ConfigRaidBoss.GetConfigById(floor) is not { } row)
            return;
        var needs = row.ListReward.Select(step => step.require).Distinct().ToList();
        if (!Won)
            (prevNodeWin, isWinOrLoseOnFirstNode) = (false, true);
        foreach (var need in needs)
        {
            CheckHero(need);
            CheckHeroAliveOrRace(need);
            CheckHeroStatistic(need);
            CheckRaceNum(need);
            switch ((RaidBossRequireType)need)
            {
                case RaidBossRequireType.Win when Won:
                case RaidBossRequireType.BossHPLost50PercentFirst20s when isBossLost50PercentHp:
                case RaidBossRequireType.Win2Node when prevNodeWin:
                    questCompleted.Add(need);
                    break;
                case RaidBossRequireType.CurNodeMoreThanPrevNode30PercentDmg:
                    CheckMoreDamageThanPrevious(need);
                    break;
            }
        }
        foreach (var value in questCompleted)
            if (value >= 0 && !questCompletedCacheNode.Contains(value))
                questCompletedCacheNode.Add(value);
        if (!isWinOrLoseOnFirstNode && Won)
        {
            isWinOrLoseOnFirstNode = true;
            CheckQuestTeamNonBattle();
        }
    }

    // The previous node's damage is kept in prevDmg; a node that deals more than 30 % of it against this one counts.
    void CheckMoreDamageThanPrevious(int need)
    {
        var sum = (uint)ListPlayerHeroesBattle.Sum(unit => (long)(uint)unit.LiveCharacter.totalDealDamage);
        if (prevDmg != 0 && sum > 0 && prevDmg / (float)sum > 0.3f)
            questCompleted.Add(need);
        if (prevDmg != 0)
            prevDmg = sum;
    }

    /// <summary>The floor's last team judged as if it had fought: fresh units, all alive.</summary>
    public void CheckQuestTeamNonBattle()
    {
        if (Battle is not { } battle)
            return;
        if (GameManager.PlayerMe is not { } player)
        {
            if (GivenLastTeam is { } given)
                CheckFreshTeam(battle, given);
            return;
        }
        var teams = battle.listPlayerTeamRaidBossBattle;
        if (teams.Count == 0)
            return;
        var rented = player.Data.KeyFriend.rentMercenaries;
        List<BattleHeroInfo> team = [];
        foreach (var (slot, entry) in teams.Values.Last())
        {
            if (slot < 0)
                continue;
            var borrowed = MercenaryManager.IsMercenary(entry.instanceId);
            // A borrowed hero whose uses the raid has spent stays out.
            if (borrowed && rented.GetUseCount(GameMode.RAID_BOSS, TowerRace.Normal) > 0)
                continue;
            var item = borrowed
                ? rented.FindMercenaryByInstanceId(entry.instanceId, MercenaryManager.GetHighestHeroLevel())
                : player.Inventory.FindFromInstanceId(entry.instanceId);
            if (item is null)
            {
                Log.Warning($"Raid team hero {entry.instanceId} was not found");
                continue;
            }
            if (FreshHero(slot, item) is { } hero)
                team.Add(hero);
        }
        CheckFreshTeam(battle, team);
    }

    /// <summary>A hero of the last team as it is judged: its slot, id, instance id and grade.</summary>
    public static BattleHeroInfo? FreshHero(int slot, ItemInstance item) =>
        GameConfigManager.configHero.GetConfigRecordByCatalogId(item.ItemId) is { } hero
            ? new()
            {
                idx = slot,
                id = hero.id,
                instanceId = item.ItemInstanceId,
                tier = PFHero.GetTier(item, hero.GetHeroRarity),
                division = PFHero.GetDivision(item),
            }
            : null;

    /// <summary>
    /// Where no player is signed in, as in the server's own fight of a floor: the floor's last team as the server holds
    /// it, each hero's slot, id, instance id and grade.
    /// </summary>
    public static List<BattleHeroInfo>? GivenLastTeam;

    /// <summary>A team judged as if it had fought, as fresh units at the floor's level, all alive.</summary>
    void CheckFreshTeam(GameManager battle, List<BattleHeroInfo> team)
    {
        var capLevel = PopupSetupTeam.param?.configRaidBoss?.capLevel ?? 1;
        List<AIController> made = [];
        foreach (var hero in team)
        {
            var unit = battle.LoadAIController(
                hero.idx,
                hero.id,
                hero.instanceId ?? "",
                capLevel,
                hero.tier,
                hero.division,
                0,
                -1,
                null,
                "Player",
                0,
                0,
                null,
                null
            );
            if (unit is not null)
                made.Add(unit);
        }
        ListPlayerHeroesBattle = made;
        CheckValidQuestCondition(PopupSetupTeam.param?.raidBossId ?? 0);
        foreach (var unit in made)
            unit.SceneObject.Destroy();
    }
}
