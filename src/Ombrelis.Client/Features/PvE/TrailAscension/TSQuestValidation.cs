namespace Ombrelis.Features.PvE;

/// <summary>
/// Judges, during one trail battle, which of the floor's silver and gold conditions held: the team's make-up once at
/// the start, who falls first as units die, and time and survival at the end. Its findings wait in
/// <see cref="questCompleted"/> for the floor's completion; only its two bus subscriptions keep it alive.
/// </summary>
public sealed class TSQuestValidation
{
    /// <summary>The grades found to hold in the current trail battle, in the order found.</summary>
    public static List<int> questCompleted = [];

    const int FrontLineEnemiesFirst = 2;
    const int BackLineEnemiesFirst = 3;

    public int winTimer;
    public bool haveCheckFrontLineDiedFirst;
    public bool haveCheckBackLineDiedFirst;
    public bool haveCheckAllHeroesAlive;
    public bool winFrontlineCondition;
    public bool winBacklineCondition;

    static TrailAscensionInfo TSInfo => GameManager.PlayerMe?.Data.KeyTrailAscension.info ?? new();

    static List<AIController> ListPlayerHeroesBattle =>
        GameManager.instance.OrNull()?.heroesManager.listHeroOnBoard ?? [];

    public void InitQuestCondition(int floor)
    {
        ResetCondition();
        var unlocked = TSInfo.listRewardsUnlocked?.GetValueOrDefault(floor);
        List<int> pending =
        [
            .. new[] { (int)AscensionType.SILVER, (int)AscensionType.GOLD }.Where(grade =>
                unlocked?.Contains(grade) != true
            ),
        ];
        if (pending.Count == 0)
            return;
        if (GameConfigManager.ConfigTrailAscension.GetListRewardsByFloor(floor) is not { } info)
            return;
        var team = PlayerUnits();
        foreach (var grade in pending)
        {
            if (info.rewards?.Find(reward => reward.typeReward == grade)?.condition is not { } condition)
                continue;
            winTimer = condition.winTimer;
            haveCheckFrontLineDiedFirst = condition.kill2FrontLineFirst == 1;
            haveCheckBackLineDiedFirst = condition.kill3BackLineFirst == 1;
            haveCheckAllHeroesAlive = condition.allHeroesAlive == 1;
            if (AscensionLineUp.Judge(condition, team) is var proved and >= 1)
                questCompleted.Add(proved);
        }
        Subscribe();
    }

    public void ResetCondition()
    {
        questCompleted.Clear();
        winTimer = 0;
        (haveCheckFrontLineDiedFirst, haveCheckBackLineDiedFirst, haveCheckAllHeroesAlive) = (false, false, false);
        (winFrontlineCondition, winBacklineCondition) = (false, false);
    }

    public void Subscribe()
    {
        MessageBus.Subscribe(MessageType.OnEndBattle, OnEndBattle, immediate: true);
        MessageBus.Subscribe(MessageType.OnHeroDied, OnHeroDied, immediate: true);
    }

    public void UnSubscribe()
    {
        MessageBus.Unsubscribe(MessageType.OnEndBattle, OnEndBattle);
        MessageBus.Unsubscribe(MessageType.OnHeroDied, OnHeroDied);
    }

    /// <summary>The units stand where they fell a moment after the message, so the check waits that moment.</summary>
    void OnHeroDied(BusMessage message) => Delay.Call(0.01f, CheckDeaths);

    void CheckDeaths()
    {
        var (front, back) = FallenEnemies();
        if (haveCheckFrontLineDiedFirst && !winFrontlineCondition)
        {
            winFrontlineCondition = front >= FrontLineEnemiesFirst && back == 0;
            if (winFrontlineCondition)
                questCompleted.Add((int)AscensionType.GOLD);
        }
        if (!haveCheckBackLineDiedFirst)
            return;
        if (back < BackLineEnemiesFirst)
        {
            winBacklineCondition = false;
            return;
        }
        // Not latched: it holds again at every later death while the enemy's front line stands.
        winBacklineCondition = front == 0;
        if (winBacklineCondition)
            questCompleted.Add((int)AscensionType.GOLD);
    }

    void OnEndBattle(BusMessage message)
    {
        var elapsed = GameManager.instance.OrNull()?.TimeElapsed ?? 0;
        if (winTimer > 0 && elapsed <= winTimer)
            questCompleted.Add((int)AscensionType.GOLD);
        if (haveCheckAllHeroesAlive && !ListPlayerHeroesBattle.Exists(IsFallenHero))
            questCompleted.Add((int)AscensionType.GOLD);
        UnSubscribe();
    }

    static bool IsFallenHero(AIController unit) =>
        unit.OrNull() is { IsPlayer: true, Character: { } hero }
        && hero.IsDied
        && hero._Type is not (CharacterType.Summon or CharacterType.Illusions);

    static (int Front, int Back) FallenEnemies()
    {
        var fallen = ListPlayerHeroesBattle.FindAll(unit =>
            unit.OrNull() is { IsPlayer: false, Character.IsDied: true }
        );
        var front = fallen.Count(unit => unit.idxFormation is 0 or 1);
        return (front, fallen.Count - front);
    }

    static List<AscensionUnit> PlayerUnits() =>
        [
            .. ListPlayerHeroesBattle
                .Where(unit => unit.OrNull() is { IsPlayer: true, Character: not null })
                .Select(unit => new AscensionUnit(
                    GameConfigManager.configHero.GetConfigRecordById(unit.Id)?.catalogId ?? "",
                    unit.LiveCharacter.Races,
                    unit.LiveCharacter.Classes,
                    unit.idxFormation
                )),
        ];
}
