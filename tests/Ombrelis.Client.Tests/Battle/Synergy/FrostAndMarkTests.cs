/*
 * Exercises stacking frost and hazard marks on units built by hand, with no battle running. The
 * frost tests share the `frosts` manager, which xUnit makes anew for each test along with the
 * class. ApplyFrost answers whether that application filled the frost, and time passes only
 * through DoUpdate, so a lapse is measured in ticks. The mark test calls the mark's hurt handler
 * directly and listens through its callback.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class FrostAndMarkTests : UnitTest
{
    readonly FrostManager frosts = new();

    [Fact]
    public void AFrostFillsOnItsThirdApplicationAndLapsesWhenNotRenewedInTime()
    {
        var victim = Fighter("05", team: 1).LiveCharacter;
        var frost = new FrostEffect { Amount = 3, TimeExist = 1f };

        Assert.Equal([false, false, true], [.. Enumerable.Range(0, 3).Select(_ => frosts.ApplyFrost(victim, frost))]);
        // Clears the filled frost, so the next two applications are the first and second of a new
        // count.
        frosts.RemoveFrost(victim);

        frosts.ApplyFrost(victim, frost);
        frosts.ApplyFrost(victim, frost);
        // 61 ticks of a sixtieth make about 1.017 seconds, just past TimeExist; the extra tick
        // absorbs float rounding.
        for (var tick = 0; tick < 61; tick++)
            frosts.DoUpdate(1f / 60f);
        // Had the two earlier stacks survived, this would be the third application and return
        // true.
        Assert.False(frosts.ApplyFrost(victim, frost));
    }

    [Fact]
    public void EndingOneUnitsFrostTakesOnlyItsOwnLookAway()
    {
        Catalogs.Templates.Find("BattleEffects")!.Copy();
        var (first, second) = (Fighter("05", team: 1).LiveCharacter, Fighter("15", team: 1).LiveCharacter);
        var frost = new FrostEffect
        {
            Amount = 3,
            TimeExist = 5f,
            effectInCaster = new VFXSettings("FxBuff", 9f),
        };
        frosts.ApplyFrost(first, frost);
        frosts.ApplyFrost(second, frost);
        // The template's settings keep every look spawned from them, in order.
        var (mine, theirs) = (frost.effectInCaster.VFXs[0], frost.effectInCaster.VFXs[1]);
        Assert.True(BattlePool.Current.IsSpawned(mine) && BattlePool.Current.IsSpawned(theirs));

        frosts.RemoveFrost(first);

        Assert.False(BattlePool.Current.IsSpawned(mine), "her frost look stayed");
        Assert.True(BattlePool.Current.IsSpawned(theirs), "another unit's frost look went with hers");
    }

    [Fact]
    public void MeleeHitsByOthersThanTheCasterAddStacks()
    {
        var caster = Fighter("00").LiveCharacter;
        var ally = Fighter("10").LiveCharacter;
        var victim = Fighter("05", team: 1).LiveCharacter;
        var frost = new FrostEffect
        {
            Amount = 3,
            TimeExist = 5f,
            IsMeleeIncreaseStack = true,
        };
        var fired = 0;
        frost.Act += (_, _, _) => fired++;
        frost.Owner = new FrostAction { casterCaching = caster };

        // Two applications leave the frost one short of its Amount of 3, so a single counted melee
        // hit fires Act.
        frosts.ApplyFrost(victim, frost);
        frosts.ApplyFrost(victim, frost);
        // The caster's hit comes first: if it counted, `fired` would already be 1 at the next
        // check.
        victim.OnTakeDameByMeleeAttack?.Invoke(caster, victim);
        Assert.Equal(0, fired);
        victim.OnTakeDameByMeleeAttack?.Invoke(ally, victim);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void AMarksOwnerHittingItsVictimIsNotReported()
    {
        var owner = Fighter("00").LiveCharacter;
        var other = Fighter("10").LiveCharacter;
        var victim = Fighter("05", team: 1).LiveCharacter;
        List<ICharacter> heard = [];
        var mark = new HazardMarked(owner, victim, (attacker, _, _) => heard.Add(attacker));

        mark._Hurt(owner, victim, new DamagedHasVistior());
        mark._Hurt(other, victim, new DamagedHasVistior());

        Assert.Equal([other], heard);
    }
}
