/*
 * Runs ContentReferencesRule.ProblemsOf over skill assets built in memory and compares its whole
 * answer with the expected text. Five predicates in Sample play the part of the content, so each
 * case is judged against a tiny, fixed set of names. Merge and Hitting build the assets, Cases
 * pairs each asset with its expected problem, and the one theory joins the reported problems
 * before comparing them.
 */
using KSkill;
using Ombrelis.Battle;
using Ombrelis.Dev.Lint;
using Ombrelis.Roster;

namespace Ombrelis.Dev.Tests;

/// <summary>A skill asset that names what the content lacks, or leaves empty what it must fill, is named.</summary>
public sealed class ContentReferencesLintTests
{
    // The content of a small sample: one of each kind of name.
    static readonly ContentReferencesRule.Known Sample = new(
        name => name == "Thud",
        name => name == "FxBoom",
        name => name == "SFX_Boom",
        name => name == "Rally",
        name => "HeroRallyBlessing".Contains(name, StringComparison.Ordinal)
    );

    /// <summary>
    /// The defaults fill each field with a name that Sample knows, so a case spoils a single
    /// argument and the expected message is the only one that may appear.
    /// </summary>
    static Mech5 Merge(string rally = "Rally", string shake = "Thud", string effect = "FxBoom") =>
        new()
        {
            BuffWhenDisassemble = rally,
            ShakesName = shake,
            MechAppear = new(effect, 1f),
            TinyMechDisappear = new("FxBoom", 1f),
            MechDisappear = new("FxBoom", 1f),
            TinyMechAppear = new("FxBoom", 1f),
        };

    /// <summary>
    /// The hit lies inside an action controller of the ability, so the rule has to walk down to it.
    /// The messages name CreateDamage, the type holding the field, not the ability around it.
    /// </summary>
    static Ability Hitting(CreateDamage hit) =>
        new() { ActionsController = [new() { targetFinder = new ItSelfTerm(), Actions = [hit] }] };

    /// <summary>
    /// An empty string means that no problem is expected. A hit may leave its sound or shake unset
    /// without a complaint, while the empty Mech5 fields are reported. "RallyBless" passes because
    /// it is a part of "HeroRallyBlessing"; "VanPassiveBleed" is not.
    /// </summary>
    public static TheoryData<object, string> Cases =>
        new()
        {
            { Merge(), "" },
            { Merge(rally: ""), "leaves Mech5.BuffWhenDisassemble empty, which it must name" },
            {
                Merge(rally: "Cheer"),
                "names the ability 'Cheer' in Mech5.BuffWhenDisassemble, which is not in the content"
            },
            {
                Merge(shake: "LorkiUltimate"),
                "names the shake 'LorkiUltimate' in Mech5.ShakesName, which is not in the content"
            },
            { Merge(effect: ""), "leaves Mech5.MechAppear empty, which it must name" },
            {
                Merge(effect: "FxFizzle"),
                "names the effect 'FxFizzle' in Mech5.MechAppear, which is not in the content"
            },
            { Hitting(new CreateDamage { SFXname = "SFX_Boom", CameraShake = "Thud" }), "" },
            // A sound named with a hole is filled with the hero's name as it plays.
            { Hitting(new CreateDamage { SFXname = "SFX_Hero_{0}_Hit" }), "" },
            {
                Hitting(new CreateDamage { SFXname = "SFX_Fizzle" }),
                "names the sound 'SFX_Fizzle' in CreateDamage.SFXname, which is not in the content"
            },
            {
                Hitting(new CreateDamage { CameraShake = "Light" }),
                "names the shake 'Light' in CreateDamage.CameraShake, which is not in the content"
            },
            {
                new VanRelicAbility { BuffNamePassive = "RallyBless" },
                ""
            },
            {
                new VanRelicAbility { BuffNamePassive = "VanPassiveBleed" },
                "names the action 'VanPassiveBleed' in VanRelicAbility.BuffNamePassive, which is not in the content"
            },
        };

    /// <summary>
    /// Joining no problems gives "", and two would be parted by "; ", so the equality also fails on
    /// an unexpected extra problem.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachMissingNameAndEmptyRequiredFieldIsNamed(object asset, string problem) =>
        Assert.Equal(problem, string.Join("; ", ContentReferencesRule.ProblemsOf(asset, Sample)));
}
