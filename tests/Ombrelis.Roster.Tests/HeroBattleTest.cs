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
        new SceneObject("Artifacts").AddComponent<ArtifactManager>();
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
            .LiveCharacter;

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

    /// <summary>
    /// A signature's visitor joins the ultimate's casting list as the ultimate is used; a cast cut short that launches
    /// anyway hands the ability a list of its own, without it.
    /// </summary>
    protected void AssertVisitorJoinsAtUseAndMissesAForcedLaunch(BaseCharacter hero, IVisitor visitor)
    {
        var ultimate = Assert.IsAssignableFrom<ActiveSkill>(hero.skillController!.FindUltimateSkill());
        UntilUltimates(hero, 1);
        var controller = ultimate._AbilityController!;
        Assert.Same(ultimate.Casting, ultimate.currentBehaviour);
        Assert.Contains(visitor, controller.dameModifyerByCasting);

        bool? carried = null;
        controller.OnAbilityAfterStart += (cast, _) => carried ??= cast.dameModifyerByCasting.Contains(visitor);
        ultimate.IsPerformWhenInterrupt = true;
        ultimate.Interrupt();
        Host.StepUntil(() => carried is not null, 3f);
        Assert.False(carried);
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

    /// <summary>
    /// Where a designer's asset, or an action it holds, keeps a unit: the asset outlives the battle and would keep that
    /// battle's objects with the unit. Answers the fields' paths.
    /// </summary>
    protected static List<string> UnitsKeptBy(KScriptableObject asset)
    {
        List<string> kept = [];
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Walk(asset, asset.GetType().Name);
        return kept;

        void Walk(object? value, string path)
        {
            if (value is null or string || value.GetType().IsPrimitive || value.GetType().IsEnum || !seen.Add(value))
                return;
            if (value is ICharacter)
            {
                kept.Add(path);
                return;
            }
            if (value is System.Collections.IDictionary map)
            {
                foreach (System.Collections.DictionaryEntry entry in map)
                {
                    Walk(entry.Key, $"{path}[key]");
                    Walk(entry.Value, $"{path}[{entry.Key}]");
                }
                return;
            }
            if (value is System.Collections.IEnumerable items)
            {
                var index = 0;
                foreach (var item in items)
                    Walk(item, $"{path}[{index++}]");
                return;
            }
            if (
                value is not KScriptableObject
                && value.GetType().Namespace?.StartsWith("System", StringComparison.Ordinal) != false
            )
                return;
            if (value is SceneObject or Component)
                return;
            for (var type = value.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            {
                foreach (
                    var field in type.GetFields(
                        System.Reflection.BindingFlags.Instance
                            | System.Reflection.BindingFlags.Public
                            | System.Reflection.BindingFlags.NonPublic
                            | System.Reflection.BindingFlags.DeclaredOnly
                    )
                )
                {
                    if (!field.FieldType.IsPrimitive && field.FieldType != typeof(string))
                        Walk(field.GetValue(value), $"{path}.{field.Name}");
                }
            }
        }
    }

    // Skills come with the battle phase, so the count hooks each ultimate as it appears.
    protected void WatchUltimates()
    {
        foreach (var unit in Battle.heroesManager.listHeroOnBoard)
        {
            var hero = unit.LiveCharacter;
            if (hero.skillController?.FindUltimateSkill() is { } ultimate && watched.Add(ultimate))
                ultimate.OnUseSkill += _ => Ultimates[hero] = Ultimates.GetValueOrDefault(hero) + 1;
        }
    }
}
