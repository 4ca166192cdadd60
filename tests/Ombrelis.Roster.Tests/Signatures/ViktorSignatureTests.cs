/*
 * Tests Viktor's overload signatures: VictorSign0 marks what his trap shocks so that his vortex
 * hits it harder, and VictorSign30 widens the vortex with each cast. The marks live in
 * overload.markCharacters and are mirrored in the visitor's own list, and the visitor joins the
 * ultimate's dameModifyerByCasting to change its damage. Some tests run whole battles until enough
 * ultimates are cast; others call OnAbility1DamageCharacter, DoUpdate and DoActions by hand to
 * control time and damage exactly.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class ViktorSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Viktor = 12;
    const int Tusker = 104;
    const int Capling = 100;
    /// <summary>
    /// One frame at 60 per second, handed to the updates that are run by hand.
    /// </summary>
    const float Tick = 1f / 60f;

    List<BaseCharacter> Foes() =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
                .Select(unit => unit.LiveCharacter),
        ];

    /// <summary>A unit that outlasts any line-up, so that the fight lasts for as many casts as a test needs.</summary>
    static void Hardy(BaseCharacter unit)
    {
        // The maximum goes up first, because current health is then filled from it.
        unit.MaxHP = 5_000_000;
        unit.CurrentHp = unit.MaxHP;
    }

    static VictorSign0 Overload(BaseCharacter viktor) =>
        SignatureManager.Instance.listSignatureWithOwner[viktor].OfType<VictorSign0>().Single();

    [Theory]
    [InlineData(0, "VictorSign0")]
    [InlineData(10, "VictorSign0")]
    [InlineData(20, "VictorSign0")]
    [InlineData(30, "VictorSign0,VictorSign30")]
    public void HisTrapOverloadsWhatItShocksAndHisVortexCarriesTheOverloadOnce(int level, string started)
    {
        Start([Viktor, Capling], [Tusker, Tusker, Tusker], HeroLevel, level);
        var viktor = Hero("Viktor");
        Hardy(viktor);
        var signs = SignatureManager.Instance.listSignatureWithOwner[viktor];
        Assert.Equal(started, string.Join(",", signs.Select(sign => sign.Name)));
        var overload = Overload(viktor);

        Host.StepUntil(() => overload.markCharacters.Count > 0, 30f);
        // The visitor must know the marked unit too, since it is the visitor that the vortex
        // consults.
        Assert.Contains(overload.markCharacters[0].character, overload.visitor!.markCharacters!);

        // Two casts are needed to catch a visitor that is added at each use without being removed:
        // the list would then hold it twice.
        UntilUltimates(viktor, 2);
        Host.Step(60);
        var ultimate = viktor.skillController!.FindUltimateSkill()!._AbilityController!;
        Assert.Single(ultimate.dameModifyerByCasting, visitor => ReferenceEquals(visitor, overload.visitor));
    }

    // The overload joins the vortex's casting list as the ultimate is used; a cast cut short that launches anyway hands
    // the ability a list of its own, without it.
    [Fact]
    public void TheOverloadJoinsHisVortexAtItsUseAndMissesAForcedLaunch()
    {
        Start([Viktor, Capling], [Tusker, Tusker, Tusker], HeroLevel, 0);
        var viktor = Hero("Viktor");
        Hardy(viktor);
        AssertVisitorJoinsAtUseAndMissesAForcedLaunch(viktor, Overload(viktor).visitor!);
    }

    [Fact]
    public void AnOverloadLastsItsTimeFromTheLatestShockAndThenLetsGo()
    {
        Start([Viktor], [Tusker, Tusker], HeroLevel, 0);
        var viktor = Hero("Viktor");
        var overload = Overload(viktor);
        var foe = Foes()[0];
        // A duration of one second makes the sums short: 0.8 passes, a second shock restarts the
        // clock at 1, and 0.8 more leaves about 0.2.
        overload.markTime = 1f;

        overload.OnAbility1DamageCharacter(foe);
        for (var t = 0f; t < 0.8f; t += Tick)
            overload.DoUpdate(null!, Tick);
        overload.OnAbility1DamageCharacter(foe);
        var mark = Assert.Single(overload.markCharacters);
        Assert.Equal(1f, mark.markRemainTime);

        for (var t = 0f; t < 0.8f; t += Tick)
            overload.DoUpdate(null!, Tick);
        // About 1.6 seconds after the first shock the mark still stands, which it could not do if
        // the first shock's clock had gone on.
        Assert.Single(overload.markCharacters);
        Assert.Contains(foe, overload.visitor!.markCharacters!);
        // This brings the time since the latest shock to about 1.2 seconds, past the limit. The
        // mark has to leave both lists, or the vortex would go on hitting the foe harder.
        for (var t = 0f; t < 0.4f; t += Tick)
            overload.DoUpdate(null!, Tick);
        Assert.Empty(overload.markCharacters);
        Assert.Empty(overload.visitor.markCharacters!);
    }

    // The overload's look tracks its unit from outside rather than hanging under it; a new shock swaps it for a fresh one.
    [Fact]
    public void AnOverloadsLookFollowsItsUnitAndIsSwappedAtEachShock()
    {
        Start([Viktor], [Tusker, Tusker], HeroLevel, 0);
        var overload = Overload(Hero("Viktor"));
        var foe = Foes()[0];
        var followers = EffectManager.Instance.EffectBasedOnTarget;

        overload.OnAbility1DamageCharacter(foe);
        var first = Assert.Single(overload.markCharacters).markVfx!.SceneObject;
        // The effect is not a child of the foe's transform; it follows through the list that
        // EffectManager keeps for that transform.
        Assert.NotSame(foe.Transform, first.Transform.Parent);
        Assert.Contains(first.Transform, followers[foe.Transform]);

        overload.OnAbility1DamageCharacter(foe);
        var second = Assert.Single(overload.markCharacters).markVfx!.SceneObject;
        // The whole list is compared, so the old effect must be gone as well as the new one
        // present.
        Assert.Equal([second.Transform], followers[foe.Transform]);
    }

    [Fact]
    public void HisVortexHitsTheOverloadedHarder()
    {
        Start([Viktor], [Tusker, Tusker], HeroLevel, 0);
        var viktor = Hero("Viktor");
        var overload = Overload(viktor);
        var marked = Foes()[0];
        overload.OnAbility1DamageCharacter(marked);
        // A second controller for the same ultimate lets the test drive the vortex itself, apart
        // from any cast in the battle.
        var controller = AbilityManager.AddExtraAbility(viktor, viktor.skillController!.FindUltimateSkill()!.ability!)!;
        var vortex = (ViktorUltimateAbility)controller.CachingInit!;
        (vortex.PrevFindPoint, vortex.Range, vortex.IsSlowAndDisableTarget) = (null, 7f, false);
        vortex.Initialize(controller);
        // The vortex is centred on the marked foe, which puts it in reach of the shock.
        vortex.ElectricVortexPosition = marked.Position;
        var hp = marked.CurrentHp;
        // The first shock runs before the visitor is added to the casting list. The foe is already
        // marked, so this gives its plain damage.
        vortex.DoActions(controller, Tick);
        var unmarkedShock = hp - marked.CurrentHp;

        // The vortex carries each foe's shock on to the next, so the overloaded foe is weighed against itself.
        controller.dameModifyerByCasting = [overload.visitor!];
        // Health is read again, because the first shock has already lowered it.
        hp = marked.CurrentHp;
        vortex.DoActions(controller, Tick);

        // Armour takes a share off both shocks, so the overloaded one is at least the bonus more.
        var bonus = overload.ultimateDamageNormmalize!.percentBonus / 100f;
        // The bonus is a percentage turned into a fraction: a percentBonus of 50 would give 0.5
        // and ask for at least 1.5 times the plain shock.
        Assert.True(hp - marked.CurrentHp >= (1f + bonus) * unmarkedShock);
        vortex.TurnOffVFX();
    }

    [Fact]
    public void AtThirtyEachCastReachesFartherThanTheOneBefore()
    {
        Start([Viktor, Capling], [Tusker, Tusker, Tusker], HeroLevel, 30);
        var viktor = Hero("Viktor");
        Hardy(viktor);
        // The enemies are made hardy as well as Viktor, because the battle must last for three
        // casts.
        Foes().ForEach(Hardy);
        var reach = SignatureManager.Instance.listSignatureWithOwner[viktor].OfType<VictorSign30>().Single();
        // A step of 1 makes the growth easy to read: the additions are 1, then 2, then 3.
        reach.bonusRange = 1f;
        var ultimate = viktor.skillController!.FindUltimateSkill()!;
        List<float> before = [];
        // Range is noted at each use, before that cast's own step shows. The first reads the
        // authored range, the second has gained 1, and the third 1 + 2 = 3.
        ultimate.OnUseSkill += _ =>
            before.Add((ultimate._AbilityController?.CachingInit as ViktorUltimateAbility)?.Range ?? 0f);

        UntilUltimates(viktor, 3, 120f);
        // The authored range comes from the ability asset, while the growth is read from
        // CachingInit, the running copy.
        var authored = ((ViktorUltimateAbility)ultimate.ability!).Range;
        // The n-th cast adds n steps; the vortex stops searching past its limit whatever the sum.
        Assert.Equal([authored, authored + 1f, authored + 3f], before);
        Host.Step(120);
        var vortex = (ViktorUltimateAbility)ultimate._AbilityController!.CachingInit!;
        // After the third cast the running copy stands at MaxRange, so growth ends at that limit.
        Assert.Equal(ViktorUltimateAbility.MaxRange, vortex.Range);
    }
}
