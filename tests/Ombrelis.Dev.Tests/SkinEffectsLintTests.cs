using KSkill;
using Ombrelis.Battle;
using Ombrelis.Config;
using Ombrelis.Dev.Lint;
using Ombrelis.Roster;

namespace Ombrelis.Dev.Tests;

/// <summary>An effect that a skinned hero's kit spawns by skin, and that the skin has no version of, is named.</summary>
public sealed class SkinEffectsLintTests
{
    static readonly ConfigHeroSkinRecord Gilded = new(3, 23, "DurinGilded", "avatar_duringilded");

    // The content of a small sample: the hero's own effects, and the skin's version of the cast alone.
    static bool IsEffect(string name) => name is "FxCast" or "FxBurn" or "FxBrand" or "FxBlast" or "Skin3_FxCast";

    static DataSkill Casting(string cast, string perform = "FxBlast") =>
        new()
        {
            casting = new() { VFXOnCaster = new(cast, 0.6f) },
            perform = new() { VFXWhenAction = new(perform, 1f) },
        };

    public static TheoryData<object, string> Cases =>
        new()
        {
            // The perform's effect is the hero's own in every skin, so the skin needs no version of it.
            { Casting("FxCast"), "" },
            { Casting(""), "" },
            {
                Casting("FxBurn"),
                "skin 3 (DurinGilded) casts FxBurn from CastSkill.VFXOnCaster as Skin3_FxBurn, which is not in the content"
            },
            {
                new AresAwakenUltimate { Ignite = new AresBurned { EffectOnVictim = new("FxBurn", 3f) } },
                "skin 3 (DurinGilded) casts FxBurn from AresBurned.EffectOnVictim as Skin3_FxBurn, which is not in the content"
            },
            {
                new BerthaAbility1 { _VfxInTeammate = new("FxBrand", 9999f) },
                "skin 3 (DurinGilded) casts FxBrand from BerthaAbility1._VfxInTeammate as Skin3_FxBrand, which is not in the content"
            },
            {
                new IntoVictory { _EffectVictory = new("Victory", 1.2f) },
                "skin 3 (DurinGilded) casts Victory from IntoVictory._EffectVictory as Skin3_Victory, which is not in the content"
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachEffectCastBySkinWithoutTheSkinsVersionIsNamed(object asset, string problem) =>
        Assert.Equal(problem, string.Join("; ", SkinEffectsRule.ProblemsOf(Gilded, [asset], IsEffect)));
}
