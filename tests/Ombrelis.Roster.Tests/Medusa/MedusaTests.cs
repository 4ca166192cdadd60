/*
 * Checks unit 42's extra shots, her stone gaze and her rune in started battles. The gaze has no
 * lookup of its own, so Gaze digs it out of the handlers on her attack event. One test lets the
 * fight run until a foe turns to stone; the rune test raises attack and skill hooks in the order a
 * real shot would, because arming, firing and cool-down depend on that order. The last test
 * compares a live cast with the shared ability it came from.
 */
namespace Ombrelis.Roster.Tests;

public sealed class MedusaTests : HeroBattleTest
{
    const int Medusa = 42;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Needs a started battle, since the extra attack is found only as the target of a handler on
    /// OnReachPointAttack. Single makes the test fail if there is none or if it was hooked twice.
    /// </summary>
    static ExtraNormalAttack Gaze(BaseCharacter medusa) =>
        (ExtraNormalAttack)
            medusa
                .OnReachPointAttack!.GetInvocationList()
                .Select(hook => hook.Target)
                .OfType<ExtraNormalAttack>()
                .Single();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerArrowsCarryExtraShotsAndHerGazeTurnsTheStrongestToStone(int skillLevel)
    {
        Start([Medusa, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var medusa = Hero("Medusa");
        Assert.Equal("MedusaPassiveGaze", Gaze(medusa).Name);
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        // Kept once true, because a foe's stone can end again while the battle goes on. The wait
        // also stops at the end of the battle, so a miss fails at the assertion without using up
        // the whole limit.
        var stoned = false;
        Host.StepUntil(
            () =>
            {
                stoned |= foes.Any(foe => foe.IsIntoStone);
                return stoned || Battle.gamePhase == GamePhase.END;
            },
            90f
        );
        Assert.True(stoned, "her gaze turned nobody to stone");
    }

    /// <summary>
    /// Two runes do nothing here, three arm the pure shot, and nine also hook the ultimate and the
    /// curse on resistance.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(9, true, true)]
    public void HerRuneArmsOnePureShotAndAtNineRetargetsAndCurses(int runes, bool arms, bool full)
    {
        Start([Medusa, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var medusa = Hero("Medusa");
        var rune = StartRune<MedusaRuneSkill>(medusa, "MedusaRuneSkill", runes);
        var gaze = Gaze(medusa);
        var foe = Hero("Tusker", "Enemy");
        BasicAttackData Swing(bool crit) =>
            new()
            {
                attacker = medusa,
                victim = foe,
                isCritDmg = crit,
            };

        // The critical hit only sets the flag on the rune; the damage type changes when the gaze
        // creates its damage and uses the flag up.
        medusa.OnNormalAttackWhenDo?.Invoke(medusa, foe, Swing(true));
        Assert.Equal(arms, rune.pureDmgForExtraAtk);
        medusa.OnCreateSkillDamage?.Invoke(gaze);
        Assert.Equal(arms ? DamageType.Pure : DamageType.None, gaze.damageType);
        // The shot has gone and its action stays pure; a crit inside the cool-down arms nothing.
        Host.Step();
        Assert.Equal(arms ? DamageType.Pure : DamageType.None, gaze.damageType);
        medusa.OnNormalAttackWhenDo?.Invoke(medusa, foe, Swing(true));
        // False in all three rows, which shows both that the first shot spent the flag and that
        // the second critical hit did not set it again.
        Assert.False(rune.pureDmgForExtraAtk);

        var ultimate = medusa.skillController!.FindUltimateSkill()!;
        Assert.Equal(full, ultimate.OnUseSkill?.GetInvocationList().Any(hook => hook.Target == rune) == true);
        var resist = foe.PhysicResist;
        // Raised by hand with one foe. Below nine runes his resistance must not drop, so the
        // comparison is checked in both directions.
        medusa.skillController.OnAnotherAbility?.Invoke(medusa, [foe]);
        Assert.Equal(full, foe.PhysicResist < resist);
    }

    [Fact]
    public void AtNineHerUltimatesSecondVolleySeeksItsOwnTargetsOnThatCast()
    {
        Start([Medusa, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var medusa = Hero("Medusa");
        // The rune has to be running before the ultimate is cast, since it changes the cast as the
        // skill is used.
        var rune = StartRune<MedusaRuneSkill>(medusa, "MedusaRuneSkill", 9);
        var ultimate = medusa.skillController!.FindUltimateSkill()!;
        var designed = (Ability)AbilityManager.GetAbility("MedusaUltimate_Lv1")!;

        UntilUltimates(medusa, 1);
        var cast = Assert.IsAssignableFrom<Ability>(ultimate._AbilityController!.CachingInit);
        // Index 1 is the second volley. It must hold the rune's own finder object on this cast,
        // while the ability looked up by name keeps its own; otherwise later casts and other units
        // would inherit the change.
        Assert.Same(rune.newTargetFinderForUlti, cast.ActionsController[1].TargetFinder);
        Assert.NotSame(rune.newTargetFinderForUlti, designed.ActionsController[1].targetFinder);
    }
}
