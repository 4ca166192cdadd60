using System.Reflection;

namespace Ombrelis.Roster.Tests;

/// <summary>
/// The names that skills write in their code and look up in the content: each must be there exactly as written, since
/// a name that misses gives nothing back and the skill goes on without a word.
/// </summary>
public sealed class NamesAskedOfContentTests : HeroBattleTest
{
    public static TheoryData<Type, string, string> Names =>
        new()
        {
            { typeof(SyllaBearUltimate), "SkillData", "asset" },
            { typeof(RafikiUltimateAbility), "UltimateName", "asset" },
            { typeof(ClockCrankUltimateAbility), "UltimateName", "asset" },
            { typeof(RafikiAbility1), "WardProjectile", "effect" },
            { typeof(RafikiAbility1), "WardHit", "effect" },
            { typeof(JubabaUltimateAbility), "WardProjectile", "effect" },
            { typeof(JubabaUltimateAbility), "WardHit", "effect" },
            { typeof(NagaQueenAttackAction), "VanishingShot", "effect" },
            { typeof(BerthaPit), "OpeningShake", "shake" },
            { typeof(ClockCrankUltimateAbility), "HandPath", "part of ClockCrankHook" },
            { typeof(SethUltimateAbility), "HookName", "part of SethHook" },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void EachNameASkillLooksUpIsInTheContent(Type kind, string constant, string what)
    {
        var name = (string)
            kind.GetField(constant, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!
                .GetRawConstantValue()!;
        var found = what switch
        {
            // The skill registry finds its assets whatever the case of the name asked.
            "asset" => Resources
                .AssetPaths("Heroes")
                .Any(path =>
                    path.EndsWith("/" + name, StringComparison.OrdinalIgnoreCase)
                    || path.EndsWith("/" + name + "_Lv1", StringComparison.OrdinalIgnoreCase)
                ),
            "effect" => Catalogs.Templates.Find(name) is not null,
            "shake" => Catalogs
                .Templates.Find("BattleEffects")!
                .GetComponent<DataShakeManger>()!
                .AllValidShakers.Any(shake => shake.Name == name),
            _ => Catalogs.Templates.Find(what["part of ".Length..])?.Find(name) is not null,
        };
        Assert.True(found, $"{kind.Name}.{constant} asks for the {what} '{name}', which the content does not hold");
    }
}
