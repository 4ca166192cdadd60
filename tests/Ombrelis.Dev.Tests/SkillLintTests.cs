/*
 * Checks that the skill lint names mistakes in skill assets that would make a skill do nothing.
 * Each case pairs an asset object with the text it is written as and the problem expected, where
 * an empty string means none. The helpers build assets that differ from a sound one in a single
 * value, and the test joins what SkillAssetsRule.ProblemsOf returns, so that a second, unexpected
 * problem fails the case too.
 */
using KSkill;
using Ombrelis.Battle;
using Ombrelis.Dev.Lint;

namespace Ombrelis.Dev.Tests;

/// <summary>The checks of skill assets that would otherwise fail without a word.</summary>
public sealed class SkillLintTests
{
    /// <summary>
    /// The asset's text with both phases present. The cases that lack one pass the same object with
    /// a shorter text, so a missing phase is found from the text and not from the object, whose
    /// perform is always set here.
    /// </summary>
    const string BothPhases = "  casting: {}\n  perform: {}";

    /// <summary>
    /// The defaults make a sound ultimate; a case overrides one argument to break one rule.
    /// </summary>
    static DataSkill Ultimate(float interval = 0.3f, RelativeValue relative = RelativeValue.LargeEqual) =>
        new()
        {
            type = SkillType.Ultimate,
            Triggers = [new ManaTrigger { Relative = relative }],
            perform = new() { TotalTime = 0.6f, interval = interval },
        };

    /// <summary>
    /// Wraps one action and one target finder in a single controller, so a case can pair a sound
    /// half with a faulty one. KSkill.Action is written in full to tell it from System.Action.
    /// </summary>
    static Ability Using(KSkill.Action action, TargetBehaviour finder) =>
        new() { ActionsController = [new() { targetFinder = finder, Actions = [action] }] };

    /// <summary>
    /// Sound assets stand beside broken ones to show where a rule stops: a passive skill needs
    /// neither phase, and Bounce passes at 1 and fails at 0. Several cases break a rule by leaving
    /// a field unset, as UnitTerm does with relationShip, which then reads 0.
    /// </summary>
    public static TheoryData<object, string, string> Cases =>
        new()
        {
            { Ultimate(), BothPhases, "" },
            { Ultimate(), "  perform: {}", "is an active skill without casting" },
            { Ultimate(), "  casting: {}", "is an active skill without perform" },
            { Ultimate(interval: 0f), BothPhases, "has a perform.interval of 0, so it never launches" },
            {
                Ultimate(relative: RelativeValue.Smaller),
                BothPhases,
                "is an ultimate whose mana trigger is Smaller, not LargeEqual"
            },
            {
                new DataSkill { type = SkillType.Passive },
                "",
                ""
            },
            { Using(new ModifierAttribute(), new AOETerm { Range = 2, relationShip = RelationShip.Enemies }), "", "" },
            {
                Using(new ModifierAttribute(), new UnitTerm()),
                "",
                "has a UnitTerm with relationShip 0, which finds nobody"
            },
            {
                Using(new ShieldBasedOnMaxHp(), new ItSelfTerm()),
                "",
                "has a ShieldBasedOnMaxHp without EffectOnTarget, which places no shield"
            },
            {
                new AbilityOverTime { ActionsOverTimeController = [new() { targetFinder = new ItSelfTerm() }] },
                "",
                "has an over-time controller with interval 0, which never ticks"
            },
            {
                new Ombrelis.Roster.MrsHazardAbility1 { Bounce = 1 },
                "",
                ""
            },
            {
                new Ombrelis.Roster.MrsHazardAbility1 { Bounce = 0 },
                "",
                "has a MrsHazardAbility1 with Bounce 0; an orb needs at least one hit"
            },
            {
                new Ombrelis.Roster.LynnUltimateAbility { ultiProjectile = new() },
                "",
                ""
            },
            {
                new Ombrelis.Roster.LynnUltimateAbility(),
                "",
                "has a LynnUltimateAbility without ultiProjectile, which looses no gale and never ends"
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachSilentMistakeIsNamed(object asset, string written, string problem) =>
        Assert.Equal(problem, string.Join("; ", SkillAssetsRule.ProblemsOf(asset, written)));
}
