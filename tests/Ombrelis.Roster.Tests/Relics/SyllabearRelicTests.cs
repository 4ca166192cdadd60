/*
 * Starts Syllabear's relic and fires his events with a leap's blow and a normal-attack effect,
 * both built by hand and carrying the relic's names.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Syllabear's relic on him in a battle, at each tier and star.</summary>
public sealed class SyllabearRelicTests : HeroBattleTest
{
    const int Syllabear = 64;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HisRelicHardensHisLeapingBlowsAndFromSixtyRootsMoreOften(int level, int star)
    {
        Start([Syllabear], [Tusker, Tusker], 60);
        var bear = Hero("Syllabear");
        var relic = Assert.IsType<SyllabearRelicAbility>(HeroRelics.Start(bear, level, star));

        var leap = new CreateInstanceBasicAttackData { Name = relic.BuffNamePassive };
        bear.OnCreateSkillDamage?.Invoke(leap);
        // The blow takes a fraction, so the table's percent is divided by 100.
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1] / 100f, leap.PercentDamaged, 4);

        // The filter reads the effect's first action, not the effect.
        var root = new EffectOnNormalAttack.Effect { _PercentApplyEffect = 10f };
        root.Acts.Add(new BuffHardCC { Name = relic.BuffNameUltimate });
        bear.OnDoingNormalAttackWithEffect?.Invoke(root);
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        // The chance stays in percent, unlike the blow above: below sixty the starting 10 is kept,
        // and at star 5 entry 2 of the table replaces it.
        Assert.Equal(level >= 60 ? buff60 : 10f, root._PercentApplyEffect, 3);
    }
}
