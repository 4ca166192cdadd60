using System.Collections;
using System.Reflection;

namespace Ombrelis.Roster.Tests;

/// <summary>
/// Every hero of the roster fought whole, two of a kind on each side with signature, relic and rune skill: afterwards
/// no designer asset the content has loaded may hold a unit, have a value changed or hear a unit's event, or each
/// battle would keep the ones before it alive and lend one unit's state to another and to the next battle.
/// </summary>
public sealed class DesignedAssetSurveyTests : HeroBattleTest
{
    const int Tusker = 104;

    public static TheoryData<int> Heroes => [.. RosterIds.All.Select(hero => hero.Id)];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void AHerosWholeKitLeavesNoUnitInAnyDesignersAsset(int id)
    {
        if (GameConfigManager.configHero.GetConfigRecordById(id) is not { } row)
            return;
        Survey(level => Fight(id, row.name, level));
    }

    public static TheoryData<string> Pets =>
        ["pet_Ashbrush", "pet_Clucker", "pet_Glimmerwing", "pet_Sparkwhisk", "pet_Thumper", "pet_Tiptoe"];

    // Lorki, Tusker, Snik, Durin and Capling.
    static readonly int[] PetTeam = [39, 104, 103, 23, 100];

    [Theory]
    [MemberData(nameof(Pets))]
    public void APetOnEachSideLeavesNoUnitInAnyDesignersAsset(string pet) => Survey(level => FightWithPets(pet, level));

    /// <summary>
    /// Fights twice: the first battle loads the kit, so that the second can be compared with what it left.
    /// </summary>
    void Survey(Func<int, List<BaseCharacter>> fight)
    {
        // Units that an earlier test's battle left are that test's fault.
        HashSet<object> earlier = new(ReferenceEqualityComparer.Instance);
        DesignedAssetsHoldingUnits(earlier, collect: true);
        fight(100);
        List<string> faults = DesignedAssetsHoldingUnits(earlier);
        DesignedAssetsHoldingUnits(earlier, collect: true);
        var before = Values(out var designed);

        var units = fight(120);

        faults.AddRange(DesignedAssetsHoldingUnits(earlier));
        foreach (var (key, value) in Values(out _))
        {
            if (before.TryGetValue(key, out var was) && !Equals(was, value))
                faults.Add($"{Paths[key.Asset]}: {key.Field} changed from {was} to {value}");
        }
        foreach (var unit in units)
            faults.AddRange(Listeners(unit, designed));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The same pet at its top total level on both sides, so that each list of its kit is cast twice.</summary>
    List<BaseCharacter> FightWithPets(string pet, int level)
    {
        RandomStream.Rules.Seed(3);
        Battle.LoadPlayerFromList(Team(PetTeam, level));
        Battle.LoadEnemyFromList(Team(PetTeam, level));
        BattlePetData Full() =>
            new()
            {
                id = pet,
                lv_str = 6,
                lv_int = 6,
                lv_agl = 6,
            };
        Battle.heroesManager.SummonPet(Full(), GameTag.Player);
        Battle.heroesManager.opponentPetOnBoard = Full();
        Battle.heroesManager.SummonPet(Full(), GameTag.Enemy);
        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        Host.StepUntil(() => Battle.gamePhase == GamePhase.BATTLE, 10f);
        List<BaseCharacter> units = [.. Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)];
        Host.StepUntil(() => Battle.gamePhase == GamePhase.END, 120f);
        return units;
    }

    List<BaseCharacter> Fight(int id, string name, int level)
    {
        RandomStream.Rules.Seed(3);
        Battle.LoadPlayerFromList(Team([id, id, Tusker], level));
        Battle.LoadEnemyFromList(Team([id, id, Tusker], level));
        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        Host.StepUntil(() => Battle.gamePhase == GamePhase.BATTLE, 10f);
        List<BaseCharacter> units = [];
        foreach (var unit in Battle.heroesManager.listHeroOnBoard)
        {
            var hero = unit.LiveCharacter;
            units.Add(hero);
            HeroRelics.Start(hero, 60, 1);
            if (hero.Id == id && AbilityManager.GetAbility($"{name}RuneSkill") is BaseRuneAbility)
                StartRune<BaseRuneAbility>(hero, $"{name}RuneSkill", 9);
        }
        Host.StepUntil(() => Battle.gamePhase == GamePhase.END, 120f);
        return units;
    }

    /// <summary>Handlers on the unit's and its skills' events that belong to a designer's asset.</summary>
    static IEnumerable<string> Listeners(BaseCharacter unit, HashSet<object> designed)
    {
        IEnumerable<object> owners = [unit, .. unit.skillController?.AllSkills ?? []];
        foreach (var owner in owners)
        {
            for (var type = owner.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            {
                foreach (var field in type.GetFields(DeclaredFields))
                {
                    if (field.GetValue(owner) is not Delegate handlers)
                        continue;
                    foreach (var handler in handlers.GetInvocationList())
                    {
                        if (handler.Target is { } target && designed.Contains(target))
                            yield return $"{owner}.{field.Name} <- {target}.{handler.Method.Name}";
                    }
                }
            }
        }
    }

    const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static IDictionary LoadedContent =>
        (IDictionary)
            typeof(Resources).GetField("loaded", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;

    /// <summary>Every plain value of each asset the content has loaded and of the assets they hold.</summary>
    /// <summary>Where each asset was first found from the content.</summary>
    static readonly Dictionary<object, string> Paths = new(ReferenceEqualityComparer.Instance);

    static Dictionary<(KScriptableObject Asset, string Field), object?> Values(out HashSet<object> designed)
    {
        Dictionary<(KScriptableObject, string), object?> values = new();
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        foreach (IDictionary byPath in LoadedContent.Values)
        {
            foreach (DictionaryEntry entry in byPath)
                Walk(entry.Value, $"{entry.Key}");
        }
        designed = seen;
        return values;

        void Walk(object? value, string path)
        {
            switch (value)
            {
                case KScriptableObject asset when seen.Add(asset):
                    Paths.TryAdd(asset, path);
                    for (var type = asset.GetType(); type is not null && type != typeof(object); type = type.BaseType)
                    {
                        foreach (var field in type.GetFields(DeclaredFields))
                        {
                            var held = field.GetValue(asset);
                            if (
                                field.FieldType.IsPrimitive
                                || field.FieldType.IsEnum
                                || field.FieldType == typeof(string)
                            )
                                values[(asset, $"{type.Name}.{field.Name}")] = held;
                            else if (held is KScriptableObject or IList)
                                Walk(held, $"{path}.{field.Name}");
                            else if (
                                held is not (null or Delegate or ICharacter or SceneObject or Component)
                                && held.GetType().IsClass
                                && held.GetType().Namespace?.StartsWith("System", StringComparison.Ordinal) == false
                            )
                                WalkRecord(held, $"{path}.{field.Name}");
                        }
                    }
                    break;
                case IList list when value is not string:
                    foreach (var element in list)
                        Walk(element, $"{path}[]");
                    break;
            }
        }

        void WalkRecord(object record, string path)
        {
            if (!seen.Add(record))
                return;
            foreach (
                var field in record
                    .GetType()
                    .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            )
            {
                if (field.GetValue(record) is KScriptableObject or IList)
                    Walk(field.GetValue(record), $"{path}.{field.Name}");
            }
        }
    }

    static List<BattleHeroInfo> Team(int[] ids, int level) =>
        [
            .. ids.Select(
                (id, slot) =>
                    new BattleHeroInfo
                    {
                        idx = slot,
                        id = id,
                        level = level,
                        instanceId = "",
                        tier = SignatureTier,
                        signatureLevel = 30,
                    }
            ),
        ];

    /// <summary>
    /// Each path of fields from an asset the content has loaded to a unit (list places left out), but for the units
    /// in <paramref name="earlier"/>; with <paramref name="collect"/> it gathers the units into it instead.
    /// </summary>
    static List<string> DesignedAssetsHoldingUnits(HashSet<object> earlier, bool collect = false)
    {
        var cache = LoadedContent;
        SortedSet<string> found = new(StringComparer.Ordinal);
        foreach (IDictionary byPath in cache.Values)
        {
            foreach (DictionaryEntry entry in byPath)
            {
                if (entry.Value is KScriptableObject asset)
                    Walk(asset, $"{entry.Key}", new(ReferenceEqualityComparer.Instance));
            }
        }
        return [.. found];

        void Walk(object? value, string path, HashSet<object> seen)
        {
            if (value is null or string or Type || value.GetType().IsPrimitive || value.GetType().IsEnum)
                return;
            if (value is ICharacter)
            {
                if (collect)
                    earlier.Add(value);
                else if (!earlier.Contains(value))
                    found.Add(path);
                return;
            }
            // Scene objects and components are the templates' look, never a battle's state.
            if (value is SceneObject or Component || !seen.Add(value))
                return;
            if (value is Delegate listeners)
            {
                foreach (var listener in listeners.GetInvocationList())
                    Walk(listener.Target, $"{path}.{listener.Method.Name}", seen);
                return;
            }
            if (value is IEnumerable elements)
            {
                foreach (var element in elements)
                    Walk(element, $"{path}[]", seen);
                return;
            }
            const BindingFlags Fields =
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            for (var type = value.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            {
                foreach (var field in type.GetFields(Fields))
                    Walk(field.GetValue(value), $"{path}.{field.Name}", seen);
            }
        }
    }
}
