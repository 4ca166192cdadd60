using System.Globalization;

namespace Ombrelis.Dev.Battle;

/// <summary>
/// What a headless battle is fought from; a signature level of 0 or more makes every hero an Immortal with it, and a
/// relic tier of 30 or 60 gives every hero its relic at that star.
/// </summary>
sealed record BattleSetup(
    long Seed,
    string? Left,
    string? Right,
    int Level,
    float Speed,
    int Signature = -1,
    int Relic = 0,
    int Star = 1,
    string? Pets = null,
    int Boss = 0,
    string? Artifacts = null,
    string? Runes = null
)
{
    /// <summary>The player's side as given, in place of the line-up drawn or named.</summary>
    public List<BattleHeroInfo>? PlayerSide { get; init; }

    /// <summary>The enemy's side as given, in place of the line-up drawn or named.</summary>
    public Dictionary<int, BattleHeroInfo>? EnemySide { get; init; }

    /// <summary>A raid floor whose enemies stand on the enemy side, its bosses raised as the raid raises them.</summary>
    public int RaidFloor { get; init; }

    /// <summary>
    /// The mode whose board the sides stand on: it sets how many heroes each side fields (seven for the Seven Lords),
    /// as the formation screen's mode does when the game loads a battle.
    /// </summary>
    public GameMode Board { get; init; } = GameMode.FRIENDLY_BATTLE;

    const int TeamSize = 5;

    /// <summary>Drawn pets come from a stream of their own, so that the heroes drawn stay those of the seed.</summary>
    const ulong PetStream = 0x9e3779b97f4a7c15;

    /// <summary>
    /// Each side's pet: none without <see cref="Pets"/>; with "draw", a pet or none from the seed at drawn attribute
    /// levels; else the pets named, "A,B", at full strength ("-" for none).
    /// </summary>
    public (BattlePetData? Player, BattlePetData? Enemy) PetLineUps()
    {
        if (string.IsNullOrWhiteSpace(Pets))
            return (null, null);
        var pets = ConfigTables.ConfigPet.Records;
        if (Pets.Equals("draw", StringComparison.OrdinalIgnoreCase))
        {
            RandomStream draw = new((ulong)Seed ^ PetStream);
            return (DrawnPet(pets, draw), DrawnPet(pets, draw));
        }
        var names = Pets.Split(',', StringSplitOptions.TrimEntries);
        return (NamedPet(names.ElementAtOrDefault(0), pets), NamedPet(names.ElementAtOrDefault(1), pets));
    }

    static BattlePetData? DrawnPet(List<ConfigPetRecord> pets, RandomStream draw)
    {
        var pick = draw.Range(0, pets.Count + 1);
        if (pick == pets.Count)
            return null;
        return new()
        {
            id = pets[pick].catalogId,
            lv_str = draw.Range(0, 7),
            lv_int = draw.Range(0, 7),
            lv_agl = draw.Range(0, 7),
        };
    }

    static BattlePetData? NamedPet(string? name, List<ConfigPetRecord> pets) =>
        string.IsNullOrEmpty(name) || name == "-"
            ? null
            : new()
            {
                id = (
                    pets.Find(pet => string.Equals(pet.name, name, StringComparison.OrdinalIgnoreCase))
                    ?? throw new DevException($"There is no pet {name}.")
                ).catalogId,
                lv_str = 6,
                lv_int = 6,
                lv_agl = 6,
            };

    /// <summary>The tier a signature needs before it works in battle.</summary>
    const int SignatureTier = 4;

    /// <summary>Each side's heroes in slot order, at the setup's level and signature.</summary>
    public List<BattleHeroInfo> Team(List<int> ids) =>
        [
            .. ids.Select(
                (id, slot) =>
                    new BattleHeroInfo
                    {
                        idx = slot,
                        id = id,
                        level = Level,
                        instanceId = "",
                        tier = Signature >= 0 ? SignatureTier : 0,
                        signatureLevel = Signature,
                    }
            ),
        ];

    /// <summary>Both sides' heroes as they stand, in slot order, wearing the artifacts and runes that the setup gives.</summary>
    public (List<BattleHeroInfo> Player, List<BattleHeroInfo> Enemy) Teams()
    {
        var (player, enemy) = LineUps();
        var (mine, theirs) = (Team(player), Team(enemy));
        BattleArtifacts.Dress(this, mine, theirs);
        BattleRunes.Dress(this, mine, theirs);
        return (mine, theirs);
    }

    /// <summary>Both line-ups as hero ids: named ones as given, the others drawn from the seed.</summary>
    public (List<int> Player, List<int> Enemy) LineUps()
    {
        var heroes = ConfigTables
            .configHero.Records.Where(hero => hero.unplayable != 1)
            .OrderBy(hero => hero.id)
            .ToList();
        RandomStream draw = new((ulong)Seed);
        return (Named(Left) ?? Drawn(heroes, draw), Named(Right) ?? Drawn(heroes, draw));
    }

    /// <summary>The boss that stands alone on the enemy side, as the boss modes load it, at the setup's level.</summary>
    public Dictionary<int, BattleHeroInfo> BossSide() =>
        new()
        {
            [BossSlot] = new()
            {
                idx = BossSlot,
                id = Boss,
                level = Level,
                tier = (int?)BossData.Row(Boss)?.Rariry ?? 3,
                instanceId = Boss.ToString(CultureInfo.InvariantCulture),
            },
        };

    const int BossSlot = 3;

    // A hero named outright may be one that is held out of play, such as a boss's own form.
    static List<int>? Named(string? names)
    {
        if (string.IsNullOrWhiteSpace(names))
            return null;
        return
        [
            .. names
                .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Take(TeamSize)
                .Select(name => Find(name, ConfigTables.configHero.Records).id),
        ];
    }

    static ConfigHeroRecord Find(string name, List<ConfigHeroRecord> heroes) =>
        heroes.Find(hero => string.Equals(hero.name, name, StringComparison.OrdinalIgnoreCase))
        ?? heroes.Find(hero => hero.id.ToString(CultureInfo.InvariantCulture) == name)
        ?? throw new DevException($"There is no hero {name}.");

    static List<int> Drawn(List<ConfigHeroRecord> heroes, RandomStream draw)
    {
        List<int> team = [];
        for (var i = 0; i < TeamSize && heroes.Count > 0; i++)
            team.Add(draw.Pick(heroes).id);
        return team;
    }
}
