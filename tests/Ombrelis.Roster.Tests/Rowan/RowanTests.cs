/*
 * Checks Rowan's grove, his thorn passive and his rune. The grove is watched in a battle left to
 * play by itself, while the thorns and the rune are driven by direct calls after Start has placed
 * the heroes. The thorn test finds the passive through the delegate it hooked to his hit event,
 * then follows the mark from its making to its spending. The rune tests compare his defence
 * before, during and after the blessing.
 */
namespace Ombrelis.Roster.Tests;

public sealed class RowanTests : HeroBattleTest
{
    const int Rowan = 56;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HisGroveBrandsTheFoesNearHimAndDrawsThemOntoHim(int level)
    {
        Start([Rowan, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", level));
        var rowan = Hero("Rowan");
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        var marked = false;
        var taunted = false;
        // Both flags are latched, because the brand and the taunt need not be present in the same
        // step. The wait ends once both were seen, the battle ends or 60 seconds pass.
        Host.StepUntil(
            () =>
            {
                marked |= foes.Any(foe => foe.IsRowanMark);
                taunted |= foes.Any(foe => foe.IsTaunted);
                return marked && taunted || Battle.gamePhase == GamePhase.END;
            },
            60f
        );
        Assert.True(marked, "his grove branded nobody");
        Assert.True(taunted, "his grove drew nobody onto him");
        Assert.True(Ultimates.GetValueOrDefault(rowan) >= 1);
    }

    [Fact]
    public void HisThirdBlowMarksAFoeAndTheNextBasicAttackOnItTearsTheThornsOut()
    {
        Start([Rowan, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var rowan = Hero("Rowan");
        var foe = Hero("Tusker", "Enemy");
        // The passive is the target object behind the hit event's delegate, so this also proves
        // that it subscribed. Single fails if two such passives are hooked.
        var thorns = rowan.WhenAttackHit!.GetInvocationList().Select(hook => hook.Target).OfType<DaggerEnd>().Single();
        Assert.Equal("RowanPassiveThorn", thorns.Name);

        // Applies as many blows as the passive's own Stack asks for, so the last one sets the mark
        // and hooks the foe's normal-attack event.
        for (var blow = 0; blow < thorns.Stack; blow++)
            thorns.ApplyBladeEndEffect(rowan, foe);
        var swing = new BasicAttackData { dmgDealt = 100f };
        var friend = Hero("Tusker");
        // The blow comes from a teammate, which shows that the mark answers to an attacker other
        // than Rowan.
        foe.OnTakeNormalAttackData!(friend, foe, swing);

        // The thorns raise the swing by their share: with a share of 0.5, a blow of 100 would
        // become 150. The mark and its hook must then be gone, so a later attack is not raised by
        // it.
        Assert.Equal(100f * (1f + thorns.PercentDamageDeal._Value), swing.dmgDealt, 2);
        Assert.False(thorns.BeHitted.ContainsKey(foe));
        Assert.DoesNotContain(foe.OnTakeNormalAttackData?.GetInvocationList() ?? [], hook => hook.Target == thorns);
    }

    /// <summary>
    /// Nought and eight runes give the same blessing, and nine switches to the stronger tier's
    /// name. Only one buff may be present, so the second replaces the first and does not join it.
    /// </summary>
    [Theory]
    [InlineData(0, "RowanRuneGrove")]
    [InlineData(8, "RowanRuneGrove")]
    [InlineData(9, "RowanRuneDeepRoots")]
    public void HisRuneBlessesHimOnceByItsRunesAndLiftsAtTheEnd(int runes, string blessing)
    {
        Start([Rowan, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var rowan = Hero("Rowan");
        var defence = rowan.Defense;
        var rune = StartRune<RowanRuneSkill>(rowan, "RowanRuneSkill", runes);

        var buff = Assert.Single(rune.BuffListWhenInitUsed);
        Assert.Contains(blessing, buff!.Name);
        Assert.True(rowan.Defense > defence);

        rune.Exit(null!);
        Assert.Equal(defence, rowan.Defense, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HisRuneEndsWithHisDeathAndItsBlessingLiftsThen(bool dies)
    {
        Start([Rowan, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var rowan = Hero("Rowan");
        var defence = rowan.Defense;
        var rune = StartRune<RowanRuneSkill>(rowan, "RowanRuneSkill", 3);
        var blessed = rowan.Defense;
        Assert.True(blessed > defence);

        if (dies)
            rowan.ImDead();
        // The rune reacts to his death while the host steps, not inside ImDead, so the battle is
        // moved on before looking. The living case takes the same steps and must keep its
        // blessing.
        Host.Step();
        Host.Step();

        Assert.Equal(dies, rune.IsCompleted());
        Assert.Equal(dies ? defence : blessed, rowan.Defense, 3);
    }
}
