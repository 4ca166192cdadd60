/*
 * Checks the battle signatures of three heroes: LeHy's theft of attack and delayed heal, Leoric's
 * curse and health growth, and Lionidas's damage timers and kill bonus. The tests start a battle,
 * fetch the running signature from SignatureManager and drive it through the events or handlers it
 * reacts to. Where a signature depends on a skill, HeroRelics.SkillCopies supplies the copy in
 * use, since an event raised on another instance would not reach it. Time-bound effects are
 * awaited with Host.StepUntil and then asserted.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class LeHyLeoricLionidasSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int LeHy = 81;
    const int Leoric = 24;
    const int Lionidas = 15;
    const int Tusker = 104;

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void LeHyStealsFromEveryMarkedEnemyAtEachDealAndHealsAfterward(int level)
    {
        Start([LeHy, Tusker], [Tusker, Tusker], HeroLevel, level);
        var lehy = Hero("LeHy");
        var theft = SignatureManager.Instance.listSignatureWithOwner[lehy].OfType<LeHySign0>().Single();
        // The start steals from both enemies.
        Assert.Equal(2, theft._StealList.Count);
        Assert.True(theft.isStartHealing);
        var gems = HeroRelics.SkillCopies(lehy).Select(pair => pair.Copy).OfType<LeHyAbility1>().Single();
        // The signature must hold this very copy, because the new deal below is set off by calling
        // ReInitCounter on it.
        Assert.Same(gems, theft.cachPassiveSkill);

        // Clearing the state left by the opening theft means that a true flag below can come only
        // from the new deal.
        theft.currentDuration = 0f;
        theft.isStartHealing = false;
        gems.ReInitCounter();
        Assert.True(theft.isStartHealing, "a new deal did not steal again");
        Assert.Equal(0f, theft.currentDuration);
        // The flag stays true while the heal is pending and drops once TimeStartHeal has passed;
        // the extra 1 is slack.
        Host.StepUntil(() => !theft.isStartHealing, theft.TimeStartHeal + 1f);
        Assert.False(theft.isStartHealing, "the heal never began");

        // A theft weakens its victim and strengthens her.
        var victim = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .First(unit => unit.IdTeam != lehy.IdTeam);
        // Both values are read after the earlier thefts, so the comparison measures the next one
        // alone.
        var (theirs, hers) = (victim.AttackDamage, lehy.AttackDamage);
        theft.OnCounterList([victim]);
        Assert.True(victim.AttackDamage < theirs, "the victim lost no attack");
        Assert.True(lehy.AttackDamage > hers, "she gained no attack");

        // A deal that marks nobody alive restarts nothing.
        theft.currentDuration = 1f;
        // Had the empty list restarted the wait, the duration of 1 would have gone back to 0.
        theft.OnCounterList([]);
        Assert.Equal(1f, theft.currentDuration);
    }

    [Theory]
    [InlineData(0, "LeoricSign0", false)]
    [InlineData(10, "LeoricSign0", false)]
    [InlineData(20, "LeoricSign0,LeoricSign20", false)]
    [InlineData(30, "LeoricSign30,LeoricSign20", true)]
    public void LeoricsCurseTakesAShareOfHisWoundsAndAtThirtyLeaps(int level, string started, bool leaps)
    {
        Start([Leoric], [Tusker, Tusker], HeroLevel, level);
        var leoric = Hero("Leoric");
        var signs = SignatureManager.Instance.listSignatureWithOwner[leoric];
        // The order of the names counts too. At 30, LeoricSign30 stands where LeoricSign0 stood,
        // and the OfType lookup below still finds the curse in it.
        Assert.Equal(started, string.Join(",", signs.Select(sign => sign.Name)));
        var curse = signs.OfType<LeoricSign0>().Single();
        Assert.Equal(leaps, curse.isSign30);
        var cursed = Assert.IsAssignableFrom<BaseCharacter>(curse.curseData!.curseTarget);
        Host.StepUntil(() => curse.curseData.isCurseReady, 10f);
        Assert.True(curse.curseData.isCurseReady, "the curse never landed");

        var hp = cursed.CurrentHp;
        // The handler is given a hurt of 200 directly, so no blow has to land on Leoric, and the
        // loss is looked for on the cursed enemy.
        curse._Hurt(Hero("Tusker", "Enemy"), leoric, new DamagedHasVistior(200f, DamageType.Physical));
        Assert.True(cursed.CurrentHp < hp, "the cursed enemy took no share");

        var other = (BaseCharacter)
            Battle
                .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
                .First(unit => unit.IdTeam != leoric.IdTeam && unit != cursed);
        cursed.OnRealDead!(cursed);
        // Below level 30 the curse stays on its fallen target; at 30 it moves to the other enemy
        // and needs time to land again.
        Assert.Equal(leaps ? other : cursed, curse.curseData.curseTarget);

        // A unit the curse has left that falls again (raised, then slain) leaves the curse where it is.
        if (leaps)
            Host.StepUntil(() => curse.curseData.isCurseReady, 10f);
        Assert.True(curse.curseData.isCurseReady, "the curse did not land again");
        // After a leap the old target may have no handlers left, so here the event may be null,
        // while the first raise above insisted on one.
        cursed.OnRealDead?.Invoke(cursed);
        Assert.True(curse.curseData.isCurseReady, "a fall of a unit the curse had left moved it");
        Assert.Equal(leaps ? other : cursed, curse.curseData.curseTarget);
    }

    [Fact]
    public void LeoricsLaterSignatureGrowsHisHealthWithHisMaximum()
    {
        Start([Leoric], [Tusker], HeroLevel);
        var leoric = Hero("Leoric");
        var sign = (LeoricSign20)AbilityManager.GetAbility("LeoricSign20")!.DeepCopy();
        sign.percentMaxHpIncrease = 10f;
        // Round numbers are set before the signature starts, so its effect on both maximum and
        // current health can be worked out.
        leoric.AttributeRef.baseAttr.maxHP = 1000;
        leoric.CurrentHp = 500f;
        var controller = AbilityManager.AddExtraAbility(leoric, sign)!;
        controller.StartAbility();

        var max = leoric.MaxHP;
        Assert.True(max > 1000f);
        // The gain is a tenth of the raised maximum, cut to whole points: if the maximum became
        // 1100, he would stand at 500 + 110 = 610.
        Assert.Equal(500f + MathF.Truncate(0.1f * max), leoric.CurrentHp);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void LionidasSteelsHimselfAtEachNewQuarryAndFeedsOnKillsDuringHisLeap(int level)
    {
        Start([Lionidas], [Tusker, Tusker], HeroLevel, level);
        var lionidas = Hero("Lionidas");
        var sign = SignatureManager.Instance.listSignatureWithOwner[lionidas].OfType<LionidasSign0>().Single();
        // The timer exists from the start but already counts as completed, so no reduction runs
        // before a quarry is found.
        Assert.True(sign.reduceDamageTimer!.IsCompleted(), "the records should wait for the first quarry");
        var hunt = HeroRelics.SkillCopies(lionidas).Select(pair => pair.Copy).OfType<LionidasAbility1>().Single();

        hunt.OnNewTargetFound!(Hero("Tusker", "Enemy"));
        Assert.False(sign.reduceDamageTimer.IsCompleted());
        Assert.False(sign.increaseDamageTimer!.IsCompleted());

        var ultimate = lionidas.skillController!.FindUltimateSkill()!;
        UntilUltimates(lionidas, 1);
        sign.OnUseUltimate(lionidas, ultimate);
        var speed = lionidas.AttackSpeed;
        // The kill must come between OnUseUltimate and OnCompleteSkill, the span in which the
        // signature listens for kills.
        lionidas.OnKill!(lionidas, Hero("Tusker", "Enemy"));
        Assert.True(lionidas.AttackSpeed > speed, "a kill during the leap gave nothing");
        sign.OnCompleteSkill(lionidas, ultimate);
        // Other handlers may remain on OnKill; what must be gone is the one belonging to this
        // signature.
        Assert.Null(lionidas.OnKill?.GetInvocationList().FirstOrDefault(hook => hook.Target == sign));
    }
}
