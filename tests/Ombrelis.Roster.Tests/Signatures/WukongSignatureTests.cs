/*
 * Checks Wukong's circlet signature: the charges that swallow heavy blows, how they are kept per
 * character, and the clones that share in them. Charges live in a dictionary keyed by character,
 * so the tests read the count of Wukong himself, of a body he moves to, or of a clone. Clones come
 * from two sources: his passive, which UntilCloned waits for in the running battle, and his
 * ultimate at signature level 30, which the tests trigger by calling the circlet's handler. Start
 * must run before the circlet can be found.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class WukongSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Wukong = 61;
    const int Tusker = 104;

    /// <summary>
    /// OfType also matches derived types, so the same lookup works at level 30, where the object's
    /// Name is WukongSign30. Single throws unless exactly one such signature belongs to this
    /// character.
    /// </summary>
    WukongSign0 Circlet(BaseCharacter wukong) =>
        SignatureManager.Instance.listSignatureWithOwner[wukong].OfType<WukongSign0>().Single();

    /// <summary>
    /// Steps until the passive's ability has cached at least the wanted number of clones. The wait
    /// also ends when the battle does or after 40 seconds, so the count is asserted afterwards.
    /// While no ability instance exists the comparison with null is false and the waiting goes on.
    /// </summary>
    WukongAbility1 UntilCloned(BaseCharacter wukong, int casts)
    {
        var passive = wukong.skillController!.FindPassiveSkill()!;
        WukongAbility1? clones = null;
        Host.StepUntil(
            () =>
                Battle.gamePhase == GamePhase.END
                || (clones = passive._AbilityController?.CachingInit as WukongAbility1)?._Caching.Count >= casts,
            40f
        );
        Assert.True(clones?._Caching.Count >= casts, "he never shed his body");
        return clones!;
    }

    [Theory]
    [InlineData(0, "WukongSign0", false)]
    [InlineData(10, "WukongSign0", false)]
    [InlineData(20, "WukongSign0", false)]
    [InlineData(30, "WukongSign30", true)]
    public void HisChargesSwallowHeavyBlowsWholeAndLetLighterOnesThrough(int level, string started, bool height)
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevel, level);
        var wukong = Hero("Wukong");
        var circlet = Circlet(wukong);
        Assert.Equal((started, height), (circlet.Name, circlet.isSign30));
        var charges = circlet.realWukongShieldCount;
        Assert.Equal(charges, circlet.wukongShieldCountCaching[wukong]);
        // The threshold is a percentage of maximum health: at 20 per cent and 1000 health, for
        // example, it would be 200.
        var heavy = circlet.percentHPTriggerShield * wukong.MaxHP / 100f;

        // RecaculateDame returns the amount taken off the blow. One point under the threshold it
        // returns 0 and the charge stays.
        Assert.Equal(0, circlet.RecaculateDame(heavy - 1f, DamageType.Physical, false, wukong));
        Assert.Equal(charges, circlet.wukongShieldCountCaching[wukong]);
        // A blow exactly at the threshold already counts as heavy. Its whole size comes back,
        // rounded with halves to even, and one charge is gone.
        Assert.Equal(
            (int)MathF.Round(heavy, MidpointRounding.ToEven),
            circlet.RecaculateDame(heavy, DamageType.Physical, false, wukong)
        );
        Assert.Equal(charges - 1, circlet.wukongShieldCountCaching[wukong]);
    }

    // A charge is spent only where its widget stands to show it; without one the blow lands and the guard lets go.
    [Fact]
    public void AChargeWithoutItsWidgetSwallowsNothing()
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var wukong = Hero("Wukong");
        var circlet = Circlet(wukong);
        var charges = circlet.wukongShieldCountCaching[wukong];
        // Remove returning true proves that the widget was there, so its absence is what changes
        // the outcome below.
        Assert.True(circlet.wukongShieldCompCaching.Remove(wukong));
        var heavy = circlet.percentHPTriggerShield * wukong.MaxHP / 100f;

        Assert.Equal(0, circlet.RecaculateDame(heavy, DamageType.Physical, false, wukong));
        Assert.Equal(charges, circlet.wukongShieldCountCaching[wukong]);
    }

    [Fact]
    public void HisChargesGoWithHimAndEachCloneHasItsOwn()
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var first = Hero("Wukong");
        var circlet = Circlet(first);
        var heavy = circlet.percentHPTriggerShield * first.MaxHP / 100f;
        // One charge is spent before any clone appears, so the count carried along differs from a
        // fresh full one.
        circlet.RecaculateDame(heavy, DamageType.Physical, false, first);
        var left = circlet.realWukongShieldCount - 1;

        // After two clones the circlet's owner is another character object than the first, and the
        // remaining charges must be found under that new key.
        var clones = UntilCloned(first, 2);
        var body = circlet._Owner!;
        Assert.NotSame(first, body);
        Assert.Equal(left, circlet.wukongShieldCountCaching[body]);
        Assert.Equal([.. clones._Caching], circlet.listWukongPassiveClone);
        Assert.All(
            clones._Caching,
            clone =>
                Assert.True(
                    clone.IsDied
                        || circlet.wukongShieldCountCaching.GetValueOrDefault(clone)
                            == circlet.passiveWukongShieldCount,
                    "a living clone lacks its own charge"
                )
        );
        // A clone gains no fury of its own.
        Assert.Equal(0, first.PrevExecuteManaChange!(25));
    }

    [Fact]
    public void AtItsHeightEachUltimateSummonsACloneAndTheNextOneReplacesIt()
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevel, 30);
        var wukong = Hero("Wukong");
        var circlet = Circlet(wukong);
        var ultimate = wukong.skillController!.FindUltimateSkill()!;

        // The handler is called directly, so a clone is summoned without waiting for Wukong to
        // fill his fury.
        circlet.OnUseSkillUltimate(ultimate);
        var summoned = Assert.Single(circlet.listWukongSignatureClone).LiveCharacter;
        Assert.Equal(CharacterType.Illusions, summoned._Type);
        // Brought to life at his level and grade, it has its data's class.
        Assert.Equal((wukong.level, wukong.tier, wukong.Classes), (summoned.level, summoned.tier, summoned.Classes));
        // Full of fury, it casts his ultimate at once.
        Assert.Same(summoned.skillController?.FindUltimateSkill(), summoned.skillController?.CurrentSkill);
        Assert.Same(summoned.SceneObject, BoardSet._Board.PieceAtGrid(summoned.GridPoint));
        Assert.Equal(circlet.passiveWukongShieldCount, circlet.wukongShieldCountCaching[summoned]);
        Assert.True(summoned.skillController?.FindUltimateSkill() is { ability: WukongUltimateAbility });
        Assert.Null(summoned.skillController?.FindPassiveSkill());

        // The second call must kill the first clone and leave one entry in the list, holding a
        // different character.
        circlet.OnUseSkillUltimate(ultimate);
        Assert.True(summoned.IsDied, "the first summoned clone outlived the next summon");
        Assert.NotSame(summoned, Assert.Single(circlet.listWukongSignatureClone).LiveCharacter);
    }

    [Fact]
    public void AnExpiringCloneWhoseFallCallsUpTheNextLeavesTheNextStanding()
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevel, 30);
        var wukong = Hero("Wukong");
        var circlet = Circlet(wukong);
        var ultimate = wukong.skillController!.FindUltimateSkill()!;
        circlet.OnUseSkillUltimate(ultimate);
        var expiring = Assert.Single(circlet.listWukongSignatureClone).LiveCharacter;
        // As when a death blast at the fallen clone fills Wukong's fury and he casts again.
        expiring.OnRealDead += _ => circlet.OnUseSkillUltimate(ultimate);
        // With 0.1 seconds left, the 0.2 second update below passes the expiry in one call. The
        // clone's death handler then summons the next clone while that same update is still
        // running, so the expiry must not sweep away the newcomer.
        circlet.currentSignCloneExistTimeAfterUlti = 0.1f;

        circlet.DoUpdate(null!, 0.2f);

        Assert.True(expiring.IsDied);
        var next = Assert.Single(circlet.listWukongSignatureClone).LiveCharacter;
        Assert.NotSame(expiring, next);
        Assert.False(next.IsDied, "the clone called up by the fall went with it");
    }

    [Fact]
    public void ACloneUltimateStandsStillAndNeitherHealsNorThrows()
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevel, 30);
        var circlet = Circlet(Hero("Wukong"));
        // Both values start above zero, so the zeros expected below show that the callback
        // overwrote them.
        var whirl = new WukongUltimateAbility { percentHealBasedOnDamageDealt = 0.2f, KnockUpTime = 0.5f };

        circlet.OnCloneUltBeforeStart(null!, whirl);

        Assert.Equal(
            (0f, 0f, true, circlet.factorCloneUltVsOriginLv1),
            (
                whirl.percentHealBasedOnDamageDealt,
                whirl.KnockUpTime,
                whirl.isStayAtOnePlace,
                whirl.signatureDamagedFactor
            )
        );
    }
}
