using System.Globalization;
using System.Text.RegularExpressions;
using Ombrelis.Features.HeroManagement;
using Ombrelis.Features.HeroScreens;
using Ombrelis.Features.Runes;
using QUV.Rune;

namespace Ombrelis.Roster.Tests;

/// <summary>
/// A skill's, a rune's or an elder-tree rank's text quotes the numbers its asset holds: a tuned asset whose text was
/// left behind tells the player a wrong number.
/// </summary>
public sealed partial class AbilityTextNumberTests : HeroBattleTest
{
    // Numbers a text takes from a rule rather than from its asset: the tree of life's gifts are the matrix tile's own
    // half of the health and fifty mana.
    static readonly HashSet<(string Key, string Number)> Worked =
    [
        ("Rune/UI_TREEOFLIFEHEAL_DES", "half"),
        ("Rune/UI_TREEOFLIFEMANA_DES", "fifty"),
    ];

    // Counts, shares and intervals a skill text may say in words, each for the reason that no field holds it: the
    // words speak of a rule rather than a number.
    static readonly Dictionary<(string Key, string Number), string> Shaped = new()
    {
        [("Ability/SUCCUBUS_ULTIMATE", "third")] =
            "the third charm is the first that its asset's third-time cut shortens",
        [("Ability/BLAZE_ABILITY1", "every second")] =
            "the channel's fireballs keep a fixed beat of one second that no asset tunes",
        [("Ability/IRIS_ABILITY1", "half")] =
            "her counts switch as her target passes half its health, a rule of her skill that no asset tunes",
        [("Ability/REBEL_ABILITY1", "two")] = "he always lays two traps, a count that no asset tunes",
    };

    // Each level of a skill has a text of its own; a word allowed for the skill holds for every one of them.
    static string Skill(string term) => LevelSuffix().Replace(term, "");

    [GeneratedRegex(@"_LV\d+$")]
    private static partial Regex LevelSuffix();

    [Fact]
    public void EveryNumberASkillTextQuotesIsOneItsAbilityHolds()
    {
        List<string> wrong = [];
        var checkedTexts = 0;
        foreach (var (term, text, name, at) in SkillTexts())
        {
            var levels = Levels(name);
            checkedTexts++;
            for (var level = 1; level <= levels.Count; level++)
            {
                if (at > 0 && level != at)
                    continue;
                var filled = SkillDescription.Fill(text, name, level);
                // A boss's one text is shown at its last level.
                if (
                    (at > 0 || level == levels.Count && term.EndsWith("_CONTENT", StringComparison.Ordinal))
                    && Localization.Get(term) != filled
                )
                    wrong.Add($"{term} is not as its words fill at level {level}: {Localization.Get(term)}");
                if (filled.Contains('{', StringComparison.Ordinal))
                    wrong.Add($"{term} at level {level} leaves a placeholder its assets do not hold: {filled}");
                wrong.AddRange(Unheld(term, filled, TextNumbers.Held(levels[level - 1]), $" at level {level}"));
            }
        }
        Assert.True(checkedTexts > 200, $"only {checkedTexts} skill texts found their abilities");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void EveryCountLevelShareOrIntervalASkillTextQuotesIsFilledFromItsAssets()
    {
        var wrong = SkillTexts()
            .SelectMany(skill => Unfilled(skill.Term, skill.Text, Behind(skill.Name)))
            .Where(quoted => !Shaped.ContainsKey((Skill(quoted.Key), quoted.Number)))
            .Select(quoted => $"{quoted.Key} writes {quoted.Number} in place of filling it")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void EveryBossSkillTheBossScreensOpenHasItsTextFilled()
    {
        List<string> wrong = [];
        var shown = 0;
        foreach (var boss in GameConfigManager.configBoss.Records)
        {
            foreach (var ability in boss.abilities.Where(name => name.Length > 0))
            {
                // As a boss screen's skill opens its info: at level 1, under the skill's own key.
                var skill = new UIDataSkill(ability, boss.GetHeroRarity, 0, 1);
                if (skill.LevelText(skill.CurrentSkillLevel) is not { } text)
                {
                    wrong.Add($"{boss.name} {ability} has no text at its level");
                    continue;
                }
                shown++;
                if (text.Contains('{', StringComparison.Ordinal))
                    wrong.Add($"{boss.name} {ability}: {text}");
            }
        }
        Assert.True(shown >= 12, $"only {shown} boss skills have texts");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    // A sample skill that holds a half and ticks every second and every three seconds.
    static readonly (HashSet<float> Numbers, HashSet<float> Intervals) Sample = ([0.5f, 1f, 3f], [1f, 3f]);

    [Theory]
    [InlineData("Snik darts and cuts it four times.", "four")]
    [InlineData("Snik darts and cuts it {ActionsController[0].Strikes:word} times.", null)]
    [InlineData("Every fourth blow throws a fireball.", "fourth")]
    [InlineData("From level 2 each javelin weakens.", "2")]
    [InlineData("From the second level the disc stuns.", "second level")]
    [InlineData("From the {from isStunAllyTarget:nth} level the disc stuns.", null)]
    [InlineData("An enemy low on health takes double.", "double")]
    [InlineData("Astaroth cleaves all around him twice.", "twice")]
    [InlineData("Once both are at their limit, half of it stays.", "half")]
    [InlineData("Turning to another target costs him {percentBonusLostWhenSwitchTarget:share} of it.", null)]
    [InlineData("It takes a quarter of its health.", null)]
    [InlineData("It burns every second while he holds it.", "every second")]
    [InlineData("Each second she regenerates.", "each second")]
    [InlineData("It burns every {Interval:seconds} while he holds it.", null)]
    [InlineData("Every second blow stuns.", null)]
    [InlineData("It heals a little every few seconds.", null)]
    public void ACountLevelShareOrIntervalWrittenInPlaceOfAPlaceholderIsFound(string text, string? found)
    {
        var quoted = Unfilled("Ability/SAMPLE_ULTIMATE", text, Sample).Select(each => each.Number).Distinct().ToList();

        Assert.Equal(found is null ? [] : [found], quoted);
    }

    // A count or a level must come from a placeholder; so must a share ("half", "a third") or an interval ("every
    // second") that a field of the skill holds. A share no field holds is read against the numbers held.
    static IEnumerable<(string Key, string Number)> Unfilled(
        string term,
        string text,
        (HashSet<float> Numbers, HashSet<float> Intervals) behind
    ) =>
        TextNumbers
            .Quoted(text, levels: true)
            .Where(quoted => quoted.Value > 1f || quoted.Value < 1f && TextNumbers.Holds(behind.Numbers, quoted.Value))
            .Concat(TextNumbers.Intervals(text).Where(interval => behind.Intervals.Contains(interval.Value)))
            .Select(quoted => (term, quoted.Written.ToLowerInvariant()));

    // The numbers of every level of the skill, and those of its fields that pace a tick.
    static (HashSet<float> Numbers, HashSet<float> Intervals) Behind(string name)
    {
        var assets = Levels(name).SelectMany(level => level).ToList();
        return (TextNumbers.Held(assets), TextNumbers.HeldIntervals(assets));
    }

    /// <summary>
    /// Every skill text with the skill it describes, a hero's by its key and a boss's skill by the skill data of its
    /// name, and the one level it speaks of ("_LV3"), or 0 for all.
    /// </summary>
    static IEnumerable<(string Term, string Text, string Name, int At)> SkillTexts()
    {
        foreach (var (term, text) in AuthoredTexts.Terms())
        {
            // A boss's skill keeps its one text under its key and "_CONTENT".
            if (term.Contains("BOSS", StringComparison.Ordinal) && term.EndsWith("_CONTENT", StringComparison.Ordinal))
            {
                var boss = term[..^"_CONTENT".Length].Replace("_", "", StringComparison.Ordinal);
                if (Levels(boss).Count > 0)
                    yield return (term, text, boss, 0);
                continue;
            }
            if (!term.StartsWith("Ability/", StringComparison.Ordinal))
                continue;
            // A hero's skill is named under its bare key and explained under each level's.
            if (SkillKey().Match(term) is { Success: true } named && !named.Groups["level"].Success)
                continue;
            var (name, at) = SkillKey().Match(term) is { Success: true } key
                ? (
                    key.Groups["hero"].Value + key.Groups["skill"].Value,
                    key.Groups["level"].Success ? int.Parse(key.Groups["level"].Value, CultureInfo.InvariantCulture) : 0
                )
                : (term["Ability/".Length..], 0);
            // A pet's skill shares the prefix but is read with the pets.
            if (Levels(name).Count > 0)
                yield return (term, text, name, at);
        }
    }

    [Fact]
    public void EveryNumberAModeRuneTextQuotesIsOneItsRuneHolds()
    {
        List<string> wrong = [];
        var book = Resources.Load<ModeRuneBook>(ModeRuneBook.Path)!;
        foreach (var rune in book.runes)
        {
            var term = "Rune/UI_" + rune.title.ToUpperInvariant() + RuneTexts.Description;
            if (Localization.Find(term) is not { } text)
                continue;
            var filled = rune.GetAttribute is not { Count: > 0 } numbers
                ? text
                : string.Format(CultureInfo.InvariantCulture, text, [.. numbers.Select(n => (object)n)]);
            // The filled numbers are the rune's own as the game works them out (a stack's value times its most stacks).
            wrong.AddRange(Unheld(term, filled, TextNumbers.Held([rune, rune.GetAttribute ?? []])));
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Theory]
    [InlineData("Rune/UI_RUNEDULLBLADE_DES", -20f, "Your heroes deal 20% less damage.")]
    [InlineData("Rune/UI_RUNEDULLBLADE_DES", 15f, "Your heroes deal 15% more damage.")]
    [InlineData("Rune/UI_RUNEHEAVYLIMBS_DES", -12.5f, "Your heroes attack 12.5% slower.")]
    public void AModeRunesSignedChangeReadsAsWordsWithoutAMinus(string term, float change, string read)
    {
        var text = Localization.Find(term)!;

        Assert.Equal(read, string.Format(CultureInfo.InvariantCulture, text, change));
    }

    [Fact]
    public void EveryNumberARuneSkillTextQuotesIsOneOfItsSetsCounts()
    {
        // A hero's rune skill wakes with a set of three and strikes at full strength with all nine.
        HashSet<float> counts = [3f, 9f];
        List<string> wrong = [];
        foreach (var (term, text) in Localization.Terms("English"))
        {
            if (term.StartsWith("UI_RUNE_ACTIVE_SKILL_", StringComparison.Ordinal))
                wrong.AddRange(Unheld(term, text, counts));
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Theory]
    [InlineData("Assassin")]
    [InlineData("Knight")]
    [InlineData("Mage")]
    [InlineData("Ranger")]
    [InlineData("Supporter")]
    [InlineData("Warrior")]
    public void EveryRankOfAnElderTreePassiveQuotesItsOwnNumbers(string branch)
    {
        List<string> wrong = [];
        for (var passive = 1; passive <= 3; passive++)
        {
            var name = $"{branch}ElderTreeAbility{passive}";
            var held = TextNumbers.Held([AbilityManager.GetAbility(name)]);
            for (var rank = 1; rank <= 9; rank++)
            {
                var text = PopupElderTree.GetLocalizeElderTreeAbility(name, rank);
                Assert.False(string.IsNullOrEmpty(text) || text.Contains('{'), $"{name} rank {rank}: '{text}'");
                wrong.AddRange(Unheld($"UI_{name}_INFO rank {rank}", text, held));
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void EveryRelicTierTextQuotesItsRelicsNumberAtEachStar()
    {
        List<string> wrong = [];
        var checkedSteps = 0;
        foreach (var hero in GameConfigManager.configHero.Records)
        {
            if (AbilityManager.GetAbility(EngraveManager.RelicName(hero.catalogId)) is not BaseRelicAbility relic)
                continue;
            var steps = GameConfigManager
                .configEngraveHeroes.GetConfigByName(hero.catalogId)
                ?.GetConfigById(1)
                ?.buffLevelDict;
            foreach (var tier in (int[])[BaseRelicAbility.FirstTier, BaseRelicAbility.SecondTier])
            {
                var term = $"UI_ENGRAVE_{hero.name.ToUpperInvariant()}_{tier}";
                // The text names its number in its own words rather than having it tacked on.
                if (!Localization.Get(term).Contains("{0", StringComparison.Ordinal))
                    wrong.Add($"{term} names no number: {Localization.Get(term)}");
                foreach (var step in steps?.GetValueOrDefault(tier) ?? [])
                {
                    checkedSteps++;
                    var star = step.ultimateStar;
                    var value = relic.TierValue(tier, star);
                    var text = RelicTexts.TierText(hero, tier, star, 0f);
                    // The engrave detail fills the text with the table's own step value.
                    var stepValue = step.ultimateSkillBuff > 0 ? step.ultimateSkillBuff : step.abilitySkillBuff;
                    var detail = RelicTexts.StepText(hero, tier, stepValue);
                    if (
                        value is { } held0
                        && !TextNumbers
                            .Quoted(detail)
                            .Any(q => TextNumbers.Holds(new HashSet<float> { held0 }, q.Value))
                    )
                        wrong.Add(
                            $"{term} at star {star}: the table's step {stepValue} is not its relic's {value}: {detail}"
                        );
                    var quoted = TextNumbers.Quoted(text).ToList();
                    if (
                        value is not { } number
                        || !quoted.Any(q => TextNumbers.Holds(new HashSet<float> { number }, q.Value))
                    )
                        wrong.Add($"{term} at star {star} leaves out its relic's {value}: {text}");
                    wrong.AddRange(
                        quoted
                            .Where(q =>
                                value is not { } held || !TextNumbers.Holds(new HashSet<float> { held }, q.Value)
                            )
                            .Select(q => $"{term} at star {star} quotes {q.Written}, its relic holds {value}: {text}")
                    );
                }
            }
        }
        Assert.True(checkedSteps > 300, $"only {checkedSteps} relic steps found");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// The ability and skill data of each level of the skill, or of its one level where it has no others; the ability
    /// is the one its skill data names, as the fight finds it.
    /// </summary>
    static List<object?[]> Levels(string name)
    {
        var data0 = AbilityManager.Get("[DataSkill]" + name);
        var own = data0 is DataSkill { AbilityName.Length: > 0 } skill ? skill.AbilityName : name;
        object?[] plain = [AbilityManager.GetAbility(own), data0];
        List<object?[]> levels = [];
        for (var level = 1; level <= 9; level++)
        {
            var step = $"_Lv{level}";
            var (ability, data) = (
                AbilityManager.GetAbility(own + step),
                AbilityManager.Get($"[DataSkill]{name}{step}")
            );
            if (ability is null && data is null)
                break;
            levels.Add([ability ?? plain[0], data ?? plain[1]]);
        }
        if (levels.Count == 0 && plain.Any(asset => asset is not null))
            levels.Add(plain);
        return levels;
    }

    static IEnumerable<string> Unheld(string term, string text, IReadOnlySet<float> held, string where = "") =>
        TextNumbers
            .Quoted(text)
            .Where(quoted =>
                !TextNumbers.Holds(held, quoted.Value)
                && !Worked.Contains((term, quoted.Written))
                && !Shaped.ContainsKey((Skill(term), quoted.Written))
            )
            .Select(quoted => $"{term}{where} quotes {quoted.Written}: {text}");

    [GeneratedRegex(@"^Ability/(?<hero>[A-Z0-9]+?)_?(?<skill>ULTIMATE|ABILITY[1-3])(?:_LV(?<level>\d))?$")]
    private static partial Regex SkillKey();
}
