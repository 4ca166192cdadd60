/*
 * Checks how a unit's shields share out one hit and how they end. Give builds a shield through the
 * ShieldCreator singleton and registers it with the manager's ShieldSystem; Hit sends damage
 * through Calculated and returns what no shield took. Breaks made through Give land in the shared
 * breaks list, which the tests read along with the amounts and the list of live shields. Dispose
 * clears the manager before the host goes, as the manager's shields belong to that host's scene.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class ShieldSystemTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly ShieldManager manager;
    readonly BaseCharacter unit;
    readonly List<float> breaks = [];

    public ShieldSystemTests()
    {
        manager = new SceneObject("Shields").AddComponent<ShieldManager>();
        unit = new SceneObject("Unit").AddComponent<BaseCharacter>();
    }

    public void Dispose()
    {
        manager.Clear();
        host.Dispose();
    }

    /// <summary>
    /// Records each break as the value of the hit that caused it, or -1 when the break comes
    /// without a hit, as it does when time runs out.
    /// </summary>
    ShieldSystem.ShieldTimer Give(float amount, DamageType kind, float seconds = 10f)
    {
        var shield = ShieldCreator.Instance.Create(
            null,
            Absorb,
            (_, _, hit) => breaks.Add(hit?._Value ?? -1f),
            null,
            unit,
            amount,
            seconds,
            kind,
            null
        );
        manager.ShieldSystem.Listen(unit, shield);
        return shield;
    }

    static float Absorb(ICharacter? attacker, ICharacter victim, DamagedHasVistior hit) => hit._Value;

    float Hit(float damage, DamageType kind)
    {
        var hit = new DamagedHasVistior(damage, kind);
        return manager.ShieldSystem.Calculated(null, unit, ref hit)._Value;
    }

    /// <summary>
    /// The Physical case: 50 meets the 40 shield first, the remaining 10 lowers the second from 30
    /// to 20, and nothing is left. A break is told the full 50, not the remainder. With None no
    /// shield takes part, so the -1 there is only the default of an empty breaks list.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Magical, 20f, 40f, 0f, 50f)]
    [InlineData(DamageType.Physical, 0f, 0f, 20f, 50f)]
    [InlineData(DamageType.None, 50f, 40f, 30f, -1f)]
    public void ShieldsTakeAHitInTheOrderTheyCameEachOnlyOfItsKind(
        DamageType kind,
        float left,
        float physicalKeeps,
        float allKeeps,
        float firstBreakSaw
    )
    {
        var physical = Give(40f, DamageType.Physical);
        var all = Give(30f, DamageType.All);

        Assert.Equal(left, Hit(50f, kind));

        Assert.Equal(physicalKeeps, physical.Shield.Amount);
        Assert.Equal(allKeeps, all.Shield.Amount);
        Assert.Equal(firstBreakSaw, breaks.FirstOrDefault(-1f));
    }

    [Fact]
    public void ATimedShieldLeavesOnTheTickItsTimeRunsOutAndGoesBackToThePool()
    {
        var shield = Give(50f, DamageType.All, 3f);
        var ticks = 0;
        while (manager.ShieldSystem._AllShields.Count > 0 && ticks < 500)
        {
            manager.DoUpdate(1f / 60f);
            ticks++;
        }

        // Three seconds at 60 ticks each make 180; the extra tick allows for rounding in the
        // summed float steps.
        Assert.InRange(ticks, 180, 181);
        Assert.Equal([-1f], breaks);
        // Getting the same object back from the pool means a reference kept after expiry may later
        // point at another unit's shield.
        Assert.Same(shield, ShieldCreator.Instance.Timers.Create());
        Assert.Equal(80f, Hit(80f, DamageType.Physical));
    }

    /// <summary>
    /// 0.4 rounds to 0, so the shield is never available, yet it stays listed until a hit arrives.
    /// A physical hit removes it although the shield is magical, and loses nothing to it.
    /// </summary>
    [Fact]
    public void AShieldSetToZeroLeavesWithItsBreakAtTheNextHitOfAnyKind()
    {
        Give(0.4f, DamageType.Magical);

        Assert.Empty(manager.ShieldSystem.AllShieldsAvailable);
        Assert.Equal(10f, Hit(10f, DamageType.Physical));
        Assert.Single(breaks);
        Assert.Empty(manager.ShieldSystem._AllShields);
    }

    [Fact]
    public void TheBarsTotalsFollowShieldsAndHits()
    {
        Give(30f, DamageType.All);
        Give(20f, DamageType.Magical);
        var comp = manager.__Shields[unit];
        Assert.Equal((30f, 20f, 50f), (comp[DamageType.All], comp[DamageType.Magical], comp.Total));

        Hit(10f, DamageType.Physical);

        Assert.Equal((20f, 20f, 40f), (comp[DamageType.All], comp[DamageType.Magical], comp.Total));
    }

    [Theory]
    [InlineData(12.5f, 12f)]
    [InlineData(13.5f, 14f)]
    [InlineData(0.4f, 0f)]
    public void AmountsRoundHalfToEven(float asked, float kept) =>
        Assert.Equal(kept, Give(asked, DamageType.All).Shield.Amount);

    /// <summary>
    /// The outer 30 loses 10 to the first shield, whose break strikes for 100 before the outer hit
    /// goes on. That inner hit empties the ward and keeps 50; the outer 20 then finds nothing left
    /// to absorb it. The later update and hit must not repeat either break.
    /// </summary>
    [Fact]
    public void AShieldBreaksOnceEvenWhenItsBreakStrikesItsBearerAgainWithinTheSameHit()
    {
        var heard = new List<string>();
        var nested = 0f;
        var bursting = ShieldCreator.Instance.Create(
            null,
            Absorb,
            (_, _, _) =>
            {
                heard.Add("burst");
                nested = Hit(100f, DamageType.Physical);
            },
            null,
            unit,
            10f,
            10f,
            DamageType.All,
            null
        );
        manager.ShieldSystem.Listen(unit, bursting);
        var ward = ShieldCreator.Instance.Create(
            null,
            Absorb,
            (_, _, _) => heard.Add("ward"),
            null,
            unit,
            50f,
            10f,
            DamageType.All,
            null
        );
        manager.ShieldSystem.Listen(unit, ward);

        Assert.Equal(20f, Hit(30f, DamageType.Physical));
        manager.ShieldSystem.DoUpdate(1f);
        Hit(30f, DamageType.Physical);

        Assert.Equal(["burst", "ward"], heard);
        Assert.Equal(50f, nested);
        Assert.Empty(manager.ShieldSystem._AllShields);
    }

    /// <summary>
    /// The callback removes an entry that stands before its own in the list, during the pass over
    /// that list. The last shield must still get its turn: 30 less 10 less 15 leaves 5.
    /// </summary>
    [Fact]
    public void AShieldThatTakesAnotherOffTheListAsItBreaksLeavesTheRestOfTheHitToTheOthers()
    {
        var magical = Give(50f, DamageType.Magical);
        var breaker = ShieldCreator.Instance.Create(
            null,
            (_, _, hit) =>
            {
                manager.ShieldSystem.RemoveShield(magical);
                return hit._Value;
            },
            null,
            null,
            unit,
            10f,
            10f,
            DamageType.All,
            null
        );
        manager.ShieldSystem.Listen(unit, breaker);
        var last = Give(15f, DamageType.All);

        Assert.Equal(5f, Hit(30f, DamageType.Physical));
        Assert.Equal(0f, last.Shield.Amount);
    }
}
