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
    int Boss = 0
)
{
    const int TeamSize = 5;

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

    /// <summary>Both line-ups as hero ids: named ones as given, the others drawn from the seed.</summary>
    public (List<int> Player, List<int> Enemy) LineUps()
    {
        var heroes = GameConfigManager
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
                .Select(name => Find(name, GameConfigManager.configHero.Records).id),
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
