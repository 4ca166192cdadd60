/*
 * Checks the arithmetic that turns a base value into a final one. A value accepts a list of
 * visitors, each kind of value takes extras only from certain visitors, and the extras are added
 * to the base rather than multiplied together. Critical hits and shield types are checked beside
 * it. The host tolerates logged errors because one test provokes one on purpose.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class ValueTests : IDisposable
{
    readonly HeadlessHost host = new() { ExpectsErrors = true };

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The extra is (factor - 1) * value * normalizeTime + flat: 1.5 on 40 at half weight gives 0.5
    /// * 40 * 0.5 = 10. With a flat part the result is held within 0 to 1, so 100.3 becomes 1 and
    /// -49.7 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 1f, 100f, -50f)]
    [InlineData(1.5f, 0f, 0.5f, 40f, 10f)]
    [InlineData(9f, 0f, 0f, 40f, 0f)]
    [InlineData(2f, 0.3f, 1f, 100f, 1f)]
    [InlineData(0.5f, 0.3f, 1f, 100f, 0f)]
    [InlineData(1.2f, 0.1f, 1f, 0.5f, 0.2f)]
    public void OnlyAnExtraWithAFlatPartIsClamped(float factor, float flat, float weight, float value, float extra) =>
        Assert.Equal(
            extra,
            new ExtraNormalize
            {
                factor = factor,
                flat = flat,
                normalizeTime = weight,
            }.Result(value),
            1e-5f
        );

    [Fact]
    public void ExtrasAddUpOnTheKindsThatEachNormalizerKnows()
    {
        List<IVisitor> visitors =
        [
            Raising<DamageNormalize>(1.25f),
            Raising<DamageNormalize>(1.5f),
            Raising<TimerNormalize>(2f),
            Raising<CCNormalize>(3f),
        ];
        VisitedValue[] values =
        [
            (FlatValue)100f,
            (DamagedHasVistior)100f,
            (TimerValue)100f,
            (CCValue)100f,
            (HealingValue)100f,
            (ShieldValue)100f,
        ];

        // Flat and damage values take both damage extras, 100 + 25 + 50 = 175. Healing takes all
        // four, 100 + 25 + 50 + 100 + 200 = 475, and a shield takes none.
        Assert.Equal([175f, 175f, 200f, 300f, 475f, 100f], values.Select(value => value.Accept(visitors)));
        Assert.All(values, value => Assert.Equal(100f, value.AcceptWithData(visitors, this)));
        Assert.All(values, value => Assert.Equal(100f, value.Accept(null)));
    }

    [Fact]
    public void AMissingVisitorCountsTheValueAgain()
    {
        // The null entry adds the base once more, 10 + 10 = 20; of these two kinds only FlatValue
        // also logs an error.
        Assert.Equal(20f, new ShieldValue(10f).Accept([null]));
        Assert.Empty(host.TakeErrors());
        Assert.Equal(20f, new FlatValue(10f).Accept([null]));
        Assert.Single(host.TakeErrors());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(25f)]
    [InlineData(99f)]
    public void ACriticalHitIsDrawnFromTheRulesStream(float percent)
    {
        var critical = Raising<CCritical>(2f);
        critical.PercentCrit = percent;
        // The twin shares the seed and must draw exactly once per hit, in step with the rules
        // stream, or the two drift apart.
        RandomStream twin = new(7);
        RandomStream.Rules.Seed(7);

        for (var i = 0; i < 1000; i++)
        {
            DamagedHasVistior hit = 10f;
            // The comparison includes equality, so a draw of 0 is critical even at 0 percent.
            var expected = twin.Range(0, 100) <= percent ? (20f, true) : (10f, false);
            Assert.Equal(expected, (hit.Accept([critical]), hit.IsCritical));
        }
    }

    /// <summary>
    /// Combined flags do not block their parts: Physical | Magical lets Physical through, whereas
    /// All stops Pure.
    /// </summary>
    [Theory]
    [InlineData(DamageType.All, DamageType.Pure, true)]
    [InlineData(DamageType.Magical, DamageType.Magical, true)]
    [InlineData(DamageType.Physical, DamageType.All, false)]
    [InlineData(DamageType.Physical | DamageType.Magical, DamageType.Physical, false)]
    public void AShieldStopsItsExactType(DamageType shield, DamageType attack, bool blocked) =>
        Assert.Equal(blocked, EDamageType.IsBlocked(shield, attack));

    static T Raising<T>(float factor)
        where T : ExtraNormalize, new() => new() { factor = factor, normalizeTime = 1f };
}
