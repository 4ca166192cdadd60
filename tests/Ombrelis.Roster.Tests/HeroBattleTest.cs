namespace Ombrelis.Roster.Tests;

/// <summary>
/// Battles between heroes of the shipped tables, fought through the battle's own flow, with a count of each unit's
/// ultimates.
/// </summary>
public abstract class HeroBattleTest : BattleFlowTest
{
    protected HeroBattleTest()
    {
        RosterBoot.Install();
        new SceneObject("Skills").AddComponent<SkillManager>();
        // Shields hold only where the battle has its shield system, as the game's battle scene does.
        new SceneObject("Shields").AddComponent<ShieldManager>();
        Catalogs.Templates.Find("BattleEffects")!.Copy();
        Battle.gameMode = GameMode.FRIENDLY_BATTLE;
        MessageBus.Subscribe("OnBattlePhaseInitialized", _ => WatchUltimates(), immediate: true);
    }

    /// <summary>How many times each unit has used its ultimate since the battle phase began.</summary>
    protected Dictionary<BaseCharacter, int> Ultimates { get; } = [];

    readonly HashSet<Skill> watched = [];

    /// <summary>
    /// Ids of heroes of the tables, each side in slot order, every hero at the level given; a signature level of 0 or
    /// more makes every hero an Immortal with its signature at that level.
    /// </summary>
    protected void Start(int[] player, int[] enemy, int level, int signature = -1)
    {
        RandomStream.Rules.Seed(3);
        Battle.LoadPlayerFromList(Team(player, level, signature));
        Battle.LoadEnemyFromList(Team(enemy, level, signature));
        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        Host.StepUntil(() => Battle.gamePhase == GamePhase.BATTLE, 10f);
        WatchUltimates();
    }

    /// <summary>The heroes against a boss standing alone on the enemy side, as the boss modes field it.</summary>
    protected void StartAgainstBoss(int[] player, int bossId, int level)
    {
        RandomStream.Rules.Seed(3);
        Battle.LoadPlayerFromList(Team(player, level, -1));
        var tier = (int?)BossData.Row(bossId)?.Rariry ?? 3;
        Battle.LoadBossFromList(
            new()
            {
                [3] = new()
                {
                    idx = 3,
                    id = bossId,
                    level = level,
                    tier = tier,
                    instanceId = "",
                },
            },
            1f
        );
        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        Host.StepUntil(() => Battle.gamePhase == GamePhase.BATTLE, 10f);
        WatchUltimates();
    }

    /// <summary>The first unit of that name on the side ("Player" or "Enemy").</summary>
    protected BaseCharacter Hero(string name, string side = "Player") =>
        Battle
            .heroesManager.listHeroOnBoard.First(unit => unit.SceneObject.Name == name && unit.SceneObject.Tag == side)
            .Character;

    /// <summary>Steps the battle until the unit has used its ultimate that many times, or fails.</summary>
    protected void UntilUltimates(BaseCharacter unit, int times, float seconds = 90f)
    {
        Host.StepUntil(
            () =>
            {
                WatchUltimates();
                return Ultimates.GetValueOrDefault(unit) >= times || Battle.gamePhase == GamePhase.END;
            },
            seconds
        );
        Assert.True(
            Ultimates.GetValueOrDefault(unit) >= times,
            $"{unit.SceneObject.Name} cast {Ultimates.GetValueOrDefault(unit)} ultimates, dead {unit.IsDied}, phase {Battle.gamePhase}"
        );
    }

    /// <summary>Starts the hero's rune skill as a full immortal set of that many runes would, and answers its running copy.</summary>
    protected static T StartRune<T>(BaseCharacter hero, string asset, int immortalRunes)
        where T : BaseRuneAbility
    {
        var rune = (BaseRuneAbility)AbilityManager.GetAbility(asset)!;
        rune.levelImmortal = immortalRunes;
        var controller = AbilityManager.AddExtraAbility(hero, rune)!;
        controller.StartAbility();
        return (T)controller.CachingInit!;
    }

    /// <summary>The hero level at which both skills of a hero of that rarity stand at the skill level.</summary>
    protected static int HeroLevelFor(string rarity, int skillLevel)
    {
        var levels = GameConfigManager.configSkillLevel.GetLevelRequire(rarity.ToEnum<ItemRarity>(), 1);
        return levels[skillLevel - 1];
    }

    /// <summary>The tier from which a signature works in battle.</summary>
    protected const int SignatureTier = 4;

    static List<BattleHeroInfo> Team(int[] ids, int level, int signature) =>
        [
            .. ids.Select(
                (id, slot) =>
                    new BattleHeroInfo
                    {
                        idx = slot,
                        id = id,
                        level = level,
                        instanceId = "",
                        tier = signature >= 0 ? SignatureTier : 0,
                        signatureLevel = signature,
                    }
            ),
        ];

    // Skills come with the battle phase, so the count hooks each ultimate as it appears.
    protected void WatchUltimates()
    {
        foreach (var unit in Battle.heroesManager.listHeroOnBoard)
        {
            var hero = unit.Character;
            if (hero.skillController?.FindUltimateSkill() is { } ultimate && watched.Add(ultimate))
                ultimate.OnUseSkill += _ => Ultimates[hero] = Ultimates.GetValueOrDefault(hero) + 1;
        }
    }
}
