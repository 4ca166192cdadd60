/*
 * Checks the extra damage that hero-specific normalizers grant on a hit through
 * CalculateExtraWithData, which returns the bonus alone and not the total. Each test builds its
 * own normalizer, because these objects carry state such as a trigger flag, a spent first victim
 * or a set of marks. That state has to be loaded before the calculation is asked for.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class HeroNormalizerTests : UnitTest
{
    /// <summary>
    /// The threshold is 60 percent of a 1000 maximum, so 600 sits exactly on it and does not
    /// trigger. At 1000 HP a plain hit of 100 gains 50 percent, 50; a hit that is already critical
    /// triggers too but gains nothing.
    /// </summary>
    [Theory]
    [InlineData(1000f, false, true, 50f)]
    [InlineData(600f, false, false, 0f)]
    [InlineData(1000f, true, true, 0f)]
    public void OdinStrikesCriticallyOnlyAboveItsThreshold(float hp, bool critical, bool triggered, float extra)
    {
        var odin = Fighter("00").LiveCharacter;
        var victim = Fighter("05", team: 1).LiveCharacter;
        victim.CurrentHp = hp;
        var normalizer = new OdinUltimateDamageNormmalize(odin, 60f, 50f, 0f);
        var hit = new DamagedHasVistior(100f) { IsCritical = critical };

        Assert.Equal(extra, normalizer.CalculateExtraWithData(hit, victim), 1e-3f);
        // The second half reads as an implication: a triggered hit must end up critical, while the
        // untriggered row passes it regardless.
        Assert.Equal((triggered, true), (normalizer.isTriggered, hit.IsCritical || !triggered));
    }

    [Fact]
    public void FinnsBonusByLostHpCountsForTheFirstVictimOfACastOnly()
    {
        var first = Fighter("05", team: 1).LiveCharacter;
        var second = Fighter("15", team: 1).LiveCharacter;
        (first.CurrentHp, second.CurrentHp) = (400f, 400f);
        var normalizer = new FinnUltimateDamageNormalize
        {
            percentBonusByLostHp = 10f,
            normalizeTime = 1f,
            factor = 2f,
        };

        // Select is lazy, so the normalizer runs only while the assertion walks `extras`, first
        // victim before second. Walking it twice would call the normalizer again on state it has
        // already changed.
        var extras = new[] { first, second }.Select(victim =>
            normalizer.CalculateExtraWithData(new DamagedHasVistior(100f), victim)
        );

        // Each victim has lost 600 HP, and 10 percent of that is 60; the second gets 0 although it
        // has lost just as much.
        Assert.Equal([60f, 0f], extras);
    }

    [Fact]
    public void ViktorsBonusReachesOnlyTheUnitsMarkedWhenItWasArmed()
    {
        var marked = Fighter("05", team: 1).LiveCharacter;
        var other = Fighter("15", team: 1).LiveCharacter;
        var normalizer = new ViktorSign0UltimateDamageNormalize
        {
            percentBonus = 50f,
            normalizeTime = 1f,
            factor = 2f,
        };
        List<ICharacter> marks = [marked];
        normalizer.UpdateMarkCharacters(marks);
        // `other` joins the very list that was handed over, so its bonus of 0 shows the normalizer
        // does not follow later changes to that list.
        marks.Add(other);

        Assert.Equal(
            (50f, 0f),
            (
                normalizer.CalculateExtraWithData(new DamagedHasVistior(100f), marked),
                normalizer.CalculateExtraWithData(new DamagedHasVistior(100f), other)
            )
        );
    }

    // With no mark standing Elisa's ultimate adds nothing, not even its flat part; a mark elsewhere takes its own
    // hit and the victim keeps the flat part.
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.25f)]
    public void ElisasUltimateAddsItsFlatPartOnlyWithAMarkStanding(bool markedElsewhere, float extra)
    {
        var elisa = Fighter("00").LiveCharacter;
        var victim = Fighter("05", team: 1).LiveCharacter;
        var other = Fighter("15", team: 1).LiveCharacter;
        var normalizer = new ElisaUltimateDamageNormalize
        {
            flat = 0.25f,
            factor = 2f,
            normalizeTime = 1f,
        };
        normalizer.LoadData(elisa, 50f, 20f, markedElsewhere ? other : null, 0, 0f, 0f, new());

        // The expected 0.25 is the flat part untouched: neither the hit's 100 damage nor the 50
        // and 20 given to LoadData show in the victim's share.
        Assert.Equal(extra, normalizer.CalculateExtraWithData(new DamagedHasVistior(100f), victim), 1e-3f);
    }
}
