using System.Globalization;

namespace Ombrelis.Dev.Battle;

/// <summary>What many battles came to: the results, the median fight, the logged errors and how often each hero's teams won.</summary>
sealed class RepeatTally
{
    // The prepare before the fight; the ticks of an outcome count from its start.
    const float PrepareSeconds = 3f;

    readonly Dictionary<BattleResult, int> results = [];
    readonly List<float> seconds = [];
    readonly SortedDictionary<int, (int Teams, int Wins)> heroes = [];

    /// <summary>By pet, "none" for a side without one; counted only when the battles field pets.</summary>
    readonly SortedDictionary<string, (int Teams, int Wins)> pets = new(StringComparer.Ordinal);

    /// <summary>By artifact, "none" for a side that wears none; a team counts once for each artifact it wears.</summary>
    readonly SortedDictionary<string, (int Teams, int Wins)> artifacts = new(StringComparer.Ordinal);

    /// <summary>By rune set, "none" for a side whose heroes wear no rune; a team counts once for each set it wears.</summary>
    readonly SortedDictionary<string, (int Teams, int Wins)> runes = new(StringComparer.Ordinal);

    public int Battles { get; private set; }
    public int Errors { get; private set; }

    /// <summary>Each distinct fault, with the first seed that showed it and how often it was seen.</summary>
    readonly Dictionary<string, (long Seed, int Times)> faults = [];

    public void Count(BattleSetup setup, BattleOutcome outcome)
    {
        Battles++;
        results[outcome.Result] = results.GetValueOrDefault(outcome.Result) + 1;
        seconds.Add(outcome.Ticks / (float)Time.StepsPerSecond - PrepareSeconds);
        var (player, enemy) = setup.LineUps();
        CountTeam(player, outcome.Result == BattleResult.WIN);
        CountTeam(enemy, outcome.Result == BattleResult.LOSE);
        if (!string.IsNullOrWhiteSpace(setup.Artifacts) || !string.IsNullOrWhiteSpace(setup.Runes))
        {
            var (dressed, opposed) = setup.Teams();
            if (!string.IsNullOrWhiteSpace(setup.Artifacts))
            {
                CountArtifacts(dressed, outcome.Result == BattleResult.WIN);
                CountArtifacts(opposed, outcome.Result == BattleResult.LOSE);
            }
            if (!string.IsNullOrWhiteSpace(setup.Runes))
            {
                CountRunes(dressed, outcome.Result == BattleResult.WIN);
                CountRunes(opposed, outcome.Result == BattleResult.LOSE);
            }
        }
        if (string.IsNullOrWhiteSpace(setup.Pets))
            return;
        var (mine, theirs) = setup.PetLineUps();
        CountPet(mine, outcome.Result == BattleResult.WIN);
        CountPet(theirs, outcome.Result == BattleResult.LOSE);
    }

    void CountArtifacts(List<BattleHeroInfo> team, bool won)
    {
        var names = BattleArtifacts.Worn(team).Select(BattleArtifacts.ShortName).DefaultIfEmpty("none");
        foreach (var name in names)
        {
            var (teams, wins) = artifacts.GetValueOrDefault(name);
            artifacts[name] = (teams + 1, wins + (won ? 1 : 0));
        }
    }

    void CountRunes(List<BattleHeroInfo> team, bool won)
    {
        var sets = team.Select(BattleRunes.SetOf).OfType<string>().Distinct().DefaultIfEmpty("none");
        foreach (var set in sets)
        {
            var (teams, wins) = runes.GetValueOrDefault(set);
            runes[set] = (teams + 1, wins + (won ? 1 : 0));
        }
    }

    void CountPet(BattlePetData? pet, bool won)
    {
        var name = pet is null
            ? "none"
            : ConfigTables.ConfigPet.GetConfigRecordByCatalogId(pet.id)?.name ?? pet.id ?? "unnamed";
        var (teams, wins) = pets.GetValueOrDefault(name);
        pets[name] = (teams + 1, wins + (won ? 1 : 0));
    }

    public void Fault(long seed, string fault)
    {
        Errors++;
        var line = Where(fault);
        var (first, times) = faults.GetValueOrDefault(line, (seed, 0));
        faults[line] = (first, times + 1);
    }

    /// <summary>A fault's first line and the frame it came from, so that one fault seen in many battles reads once.</summary>
    static string Where(string fault)
    {
        var lines = fault.Split('\n');
        var frame = Array.Find(lines, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
        return frame is null ? lines[0] : $"{lines[0].Trim()} {frame.Trim().Split(" in ", 2)[0]}";
    }

    /// <summary>A hero counts once per team that fields it, however many times it stands there.</summary>
    void CountTeam(List<int> team, bool won)
    {
        foreach (var id in team.Distinct())
        {
            var (teams, wins) = heroes.GetValueOrDefault(id);
            heroes[id] = (teams + 1, wins + (won ? 1 : 0));
        }
    }

    public float MedianSeconds()
    {
        if (seconds.Count == 0)
            return 0f;
        var sorted = seconds.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2f;
    }

    public void Print(TextWriter output)
    {
        var culture = CultureInfo.InvariantCulture;
        output.WriteLine(string.Create(culture, $"battles {Battles}"));
        foreach (var (result, count) in results.OrderBy(pair => pair.Key))
            output.WriteLine(string.Create(culture, $"result {result} {count}"));
        output.WriteLine(string.Create(culture, $"median fight {MedianSeconds():0.0} s"));
        output.WriteLine(string.Create(culture, $"logged errors {Errors}"));
        foreach (var (fault, (seed, times)) in faults.Take(20))
            output.WriteLine(string.Create(culture, $"{times}x from seed {seed}: {fault}"));
        output.WriteLine("hero          rarity     teams   wins   won");
        foreach (var (id, (teams, wins)) in heroes)
        {
            var row = ConfigTables.configHero.GetConfigRecordById(id);
            var rate = teams == 0 ? 0.0 : 100.0 * wins / teams;
            output.WriteLine(
                string.Create(
                    culture,
                    $"{row?.name ?? id.ToString(culture), -13} {row?.rarity ?? "?", -10} {teams, 5} {wins, 6} {rate, 5:0.0}%"
                )
            );
        }
        PrintShares(output, "pet          ", pets);
        PrintShares(output, "artifact               ", artifacts);
        PrintShares(output, "rune set     ", runes);
    }

    /// <summary>The teams that fielded each, their wins and the share won; nothing when none was counted.</summary>
    static void PrintShares(TextWriter output, string heading, SortedDictionary<string, (int Teams, int Wins)> counted)
    {
        if (counted.Count == 0)
            return;
        var culture = CultureInfo.InvariantCulture;
        output.WriteLine($"{heading} teams   wins   won");
        foreach (var (name, (teams, wins)) in counted)
        {
            var rate = teams == 0 ? 0.0 : 100.0 * wins / teams;
            output.WriteLine(
                string.Create(culture, $"{name.PadRight(heading.Length)} {teams, 5} {wins, 6} {rate, 5:0.0}%")
            );
        }
    }
}
