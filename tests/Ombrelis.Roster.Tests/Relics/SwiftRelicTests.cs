/*
 * Starts Swift's relic and checks its two bonuses in two ways. The evasion is read from modifiers
 * built by hand and sent through her event, the stun chance from her ultimate after a real cast.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Swift's relic on her in a battle, at each tier and star.</summary>
public sealed class SwiftRelicTests : HeroBattleTest
{
    const int Swift = 63;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HerRelicSharpensHerRunningStartAndFromSixtyHerStuns(int level, int star)
    {
        Start([Swift, Tusker], [Tusker, Tusker], 60);
        var swift = Hero("Swift");
        var relic = Assert.IsType<SwiftRelicAbility>(HeroRelics.Start(swift, level, star));

        // The long time and the flat 5 are only a starting point: the relic must replace the flat
        // part on its own modifier and leave the other alone.
        ModifierAttribute Chase(string name) =>
            new()
            {
                Name = name,
                controller = swift,
                SoftProperties = [new() { PropertiesName = "ModifyEvasion", valueModify = new(999f, 0f, 5f) }],
            };
        var own = Chase(relic.BuffNamePassive);
        var other = Chase("SomeoneElse");
        swift.OnModifyAttribute?.Invoke(own);
        swift.OnModifyAttribute?.Invoke(other);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], own.SoftProperties[0].valueModify.flatValue, 3);
        Assert.Equal(5f, other.SoftProperties[0].valueModify.flatValue, 3);

        var skillLevel = swift.skillController!.FindUltimateSkill()!.skillLevel;
        // Taken from the ability registered for her skill level, so the expected chance at thirty
        // follows the design data rather than a number written here.
        var designed = ((SwiftUltimateAbility)AbilityManager.GetAbility($"SwiftUltimate_Lv{skillLevel}")!).PercentStun;
        UntilUltimates(swift, 1);
        // Fetched after the cast, so that the chance is read from the ability in use.
        var fury = (SwiftUltimateAbility)swift.skillController.FindUltimateSkill()!._AbilityController!.CachingInit!;
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        Assert.Equal(level >= 60 ? buff60 : designed, fury.PercentStun, 3);
    }
}
