/*
 * Words what a reward asks for, from its type number and its condition. Describe settles the plain
 * and race cases itself and passes battle conditions to DescribeBattle. Names of races, classes
 * and heroes are translated first, through keys that Name builds, and are then set into the
 * translated sentence. The caller's translate function supplies all wording, and a missing
 * translation becomes an empty text.
 */
using System.Globalization;

namespace Share.Configs;

/// <summary>Puts the condition of a trail ascension reward into words.</summary>
readonly struct AscensionConditionText(Func<string, string?> translate)
{
    const int FloorClear = 0;
    const int RaceCondition = 1;
    const int BattleCondition = 2;

    /// <summary>
    /// The "Special" arm must stay above the general race arm, which matches it too and would look
    /// up a race name for it. A floor clear needs no condition, while the other types give an empty
    /// text when it is null.
    /// </summary>
    public string Describe(int typeReward, AscensionCondition? condition) =>
        (typeReward, condition) switch
        {
            (FloorClear, _) => Text("UI_COMPLETE_FLOOR"),
            (RaceCondition, { raceCondition: { raceType: "Special" } race }) => Text(
                "UI_REQUIRE_SPECIAL_RACE",
                race.quantity
            ),
            (RaceCondition, { raceCondition: { } race }) => Text(
                "UI_REQUIRE_RACE",
                Name("RACE", race.raceType),
                race.quantity
            ),
            (BattleCondition, { } battle) => DescribeBattle(battle),
            _ => "",
        };

    /// <summary>
    /// Only the first matching arm is worded, so the order is a priority: winTimer 60 with
    /// allHeroesAlive 1 mentions just the time limit.
    /// </summary>
    string DescribeBattle(AscensionCondition condition) =>
        condition switch
        {
            { winTimer: > 0 } => Text("UI_REQUIRE_WIN_WITHIN", condition.winTimer),
            { useDiffRaces: > 0 } => Text("UI_REQUIRE_USE_DIFF_RACES", condition.useDiffRaces),
            { kill2FrontLineFirst: > 0 } => Text("UI_REQUIRE_KILL_FRONTLINE_FIRST"),
            { kill3BackLineFirst: > 0 } => Text("UI_REQUIRE_KILL_BACKLINE_FIRST"),
            { allHeroesAlive: > 0 } => Text("UI_ALL_HERO_ALIVE"),
            { nonClasses.classes: [var only] } => Text("UI_REQUIRE_NON_1_CLASS", Class(only)),
            { nonClasses.classes: [var first, var second, ..] } => Text(
                "UI_REQUIRE_NON_2_CLASSES",
                Class(first),
                Class(second)
            ),
            { allHeroFrontLineClass.classes: [var first, ..] } => Text("UI_ALL_HERO_FRONT_LINE_CLASS", Class(first)),
            { allHeroBackLineClass.classes: [var first, ..] } => Text("UI_ALL_HERO_BACK_LINE_CLASS", Class(first)),
            { allHeroSameClass.classes: [var first, ..] } => Text("UI_ALL_HERO_SAME_CLASS", Class(first)),
            { haveHeroes.heroes: [var first, var second] } => Text("UI_HAVE_2_HEROES", Hero(first), Hero(second)),
            { haveHeroes.heroes: [var only] } => Text("UI_HAVE_1_HERO", Hero(only)),
            _ => "",
        };

    string Class(string name) => Name("CLASS", name);

    /// <summary>
    /// Drops the "hero_" part before the key is built: "hero_abc" is looked up as
    /// "ChessName/UI_HERO_ABC".
    /// </summary>
    string Hero(string name) => Name("HERO", name.Replace("hero_", ""));

    string Name(string kind, string? name) => Text($"ChessName/UI_{kind}_{name?.ToUpperInvariant()}");

    string Text(string key) => translate(key) ?? "";

    /// <summary>
    /// The translated text is a format string here, so a placeholder numbered beyond the arguments
    /// throws. Calls without arguments take the other overload and are not formatted.
    /// </summary>
    string Text(string key, params object[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, Text(key), arguments);
}
