/*
 * A passive that raises maximum health over time, an ultimate that throws foes and lands on them,
 * and a rune that steps in at the landing are checked here. Some tests let a battle run to the
 * first ultimate. Others deep-copy the ultimate's asset, give it a Found finder with chosen
 * targets and start it on an extra controller, or raise the landing event directly. Handlers and
 * finders are attached before the event they are meant for, and the running cast is read from the
 * controller's CachingInit.
 */
namespace Ombrelis.Roster.Tests;

public sealed class VyTests : HeroBattleTest
{
    const int Vy = 77;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// IsType accepts only this exact type and fails on null, so a passive that is not running
    /// shows up here.
    /// </summary>
    static VyAbility1 Passive(BaseCharacter vy) =>
        Assert.IsType<VyAbility1>(vy.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerHealthSwellsUpToItsCapAndHerSlamLandsOnTheFoesSheThrew(int skillLevel)
    {
        Start([Vy, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var vy = Hero("Vy");
        var passive = Passive(vy);
        var start = vy.MaxHP;

        // The passive's own clock ends the wait, so that its growth has had 3.5 seconds by its own
        // count.
        Host.StepUntil(() => Battle.gamePhase == GamePhase.END || passive._CurrentTime >= 3.5f, 10f);
        Assert.True(vy.MaxHP > start, "her maximum health never grew");
        Assert.True(passive.maxHPExtraSoftCCValueTimer.percent <= passive.MaxHPIncreaseVolume);

        UntilUltimates(vy, 1);
        var cast = Assert.IsType<VyUltimateAbility>(
            vy.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit
        );
        List<ICharacter>? landed = null;
        // The units are copied as they are reported, so later changes to the cast's list cannot
        // alter what is checked. Landing comes after the cast begins, which leaves time to
        // subscribe here.
        cast.OnDetectLandingTargets += (units, _) => landed = [.. units];
        Host.StepUntil(() => cast._IsCompleted || Battle.gamePhase == GamePhase.END, 5f);
        Assert.True(cast._IsCompleted);
        Assert.NotNull(landed);
        // No unit of her own team may be among those she lands on.
        Assert.All(landed, unit => Assert.NotEqual(vy.IdTeam, ((CCharacter)unit).IdTeam));
    }

    [Fact]
    public void ARestartCatchesUpWithTheBattleClockAndKeepsOnlyHerOwnBonus()
    {
        Start([Vy, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var vy = Hero("Vy");
        var passive = Passive(vy);
        // The restart must have a bonus to take off, or the zero checked below would prove
        // nothing.
        Host.StepUntil(() => passive.maxHPExtraSoftCCValueTimer.percent > 0f, 5f);
        // An item's health, which her passive must leave alone when it starts again.
        var item = new SoftCCValueTimer(999f, 0f, 300f);
        vy.DoModifyExtraMaxHp(item, this);
        // Counted before the restart, to show that starting again does not pile up further buffs.
        var regen = passive._BuffsUsed.Count;

        (Battle.timeBattle, Battle.intCountdown) = (90, 78);
        passive.TimeToStartRegenHp = 5f;
        passive.Initialize(vy.skillController!.FindPassiveSkill()!._AbilityController!);

        // The clock values give 90 - 78 = 12 seconds gone. Regeneration starts at 5, so its own
        // time stands at 12 - 5 = 7, and the amount is 7 as well.
        Assert.Equal((12f, 7f, 7), (passive._CurrentTime, passive._CurrentTimeRegen, passive._Amount));
        Assert.Equal(0f, passive.maxHPExtraSoftCCValueTimer.percent);
        Assert.True(vy.ExtraMaxHp.IsExists(item, this), "the restart took off health that was not hers");
        Assert.Equal(regen, passive._BuffsUsed.Count);
    }

    [Fact]
    public void ResurrectedSheGrowsAgainFromNothing()
    {
        Start([Vy, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var vy = Hero("Vy");
        var passive = Passive(vy);
        Host.StepUntil(() => passive.maxHPExtraSoftCCValueTimer.percent > 0f, 5f);

        // The first argument is her in both calls; only the second, the one revived, decides
        // whether the bonus is reset.
        passive.Resurrects(vy, Hero("Tusker"), default);
        Assert.True(passive.maxHPExtraSoftCCValueTimer.percent > 0f, "someone else's revival reset her");
        passive.Resurrects(vy, vy, default);
        Assert.Equal(0f, passive.maxHPExtraSoftCCValueTimer.percent);
        // The timer goes back to zero but stays registered on her, so that later growth still
        // counts towards her health.
        Assert.True(vy.ExtraMaxHp.IsExists(passive.maxHPExtraSoftCCValueTimer, passive));
    }

    [Fact]
    public void WithNobodyToThrowTheSlamEndsAtOnceAndStillShieldsHer()
    {
        Start([Vy, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var vy = Hero("Vy");
        // A deep copy, so that changing the finder does not touch the ability other battles are
        // given.
        var slam = (VyUltimateAbility)AbilityManager.GetAbility("VyUltimate_Lv1")!.DeepCopy();
        slam.knockUpTargetFinder = new Found([]);
        var landings = 0;
        slam.OnDetectLandingTargets += (_, _) => landings++;
        var shields = 0;
        vy.OnOwnerCreateShield += _ => shields++;

        var controller = AbilityManager.AddExtraAbility(vy, slam)!;
        controller.StartAbility();
        // CachingInit is read again at each step, because the cast that runs is the controller's
        // and need not be the slam made above.
        Host.StepUntil(() => controller.CachingInit is VyUltimateAbility { _IsCompleted: true }, 2f);
        // One more step after completion, before the counts are read.
        Host.Step();

        Assert.Equal(0, landings);
        Assert.Equal(1, shields);
    }

    [Fact]
    public void HerThrowsLookEndsWithTheSlam()
    {
        Start([Vy, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var vy = Hero("Vy");
        var slam = (VyUltimateAbility)AbilityManager.GetAbility("VyUltimate_Lv1")!.DeepCopy();
        slam.knockUpTargetFinder = new Found([Hero("Tusker", "Enemy")]);
        // Short enough for the slam to complete well inside the 1 second waited for below.
        slam.delayBeforeApplyLandingDebuffs = 0.1f;
        var look = slam.knockUpVFX!.VfxName;
        bool Shown() => BattlePool.Current.Spawned.Any(fx => fx.Name.StartsWith(look, StringComparison.Ordinal));

        var controller = AbilityManager.AddExtraAbility(vy, slam)!;
        controller.StartAbility();
        // Checked before any step, so the effect must appear as the ability starts.
        Assert.True(Shown(), "her throw shows no effect");
        var cast = (VyUltimateAbility)controller.CachingInit!;
        Host.StepUntil(() => cast._IsCompleted, 1f);
        // The cast is left by hand once completed, and the effect must be gone after that.
        cast.Exit(controller);

        Assert.False(Shown(), "her throw's look outlasts the slam");
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(9, true, true)]
    public void HerRuneRedirectsTheLandingAndAtNineWeakensWhoeverItFinds(int runes, bool redirects, bool weakens)
    {
        Start([Vy, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var vy = Hero("Vy");
        var rune = StartRune<ZaraRuneSkill>(vy, "VyRuneSkill", runes);
        var chosen = Hero("Tusker", "Enemy");
        // Any enemy but the chosen one, so that the landing list shows which of the two it ended
        // up with.
        var other = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .First(unit => unit.SceneObject.Tag == "Enemy" && unit != chosen);
        rune.ultiLandingTargetsFinder = new Found([chosen]);
        var resist = chosen.PhysicResist;

        var slam = new VyUltimateAbility();
        rune.zaraUlti = slam;
        // The slam is never started. The rune's handler is hooked to it directly, so only the
        // landing step is tested.
        slam.OnDetectLandingTargets += rune.OnDetectLandingTargets;
        List<ICharacter> landing = [other];
        // The handler rewrites the list it is given, so landing itself holds the outcome. With two
        // runes it still holds the other foe; with three or nine it holds the chosen one.
        slam.OnDetectLandingTargets(landing, chosen.Position);

        Assert.Equal(redirects ? [chosen] : [other], landing);
        // Only at nine runes may the chosen foe's resistance drop; at three it is found but not
        // weakened.
        Assert.Equal(weakens, chosen.PhysicResist < resist);
        // One landing per use: the rune lets go of the cast it heard.
        Assert.Null(slam.OnDetectLandingTargets);
    }

    [Fact]
    public void HerRuneHooksEachCastOfHerUltimate()
    {
        Start([Vy, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var vy = Hero("Vy");
        // Started before the first ultimate, so that the rune can hear that cast begin.
        var rune = StartRune<ZaraRuneSkill>(vy, "VyRuneSkill", 3);
        UntilUltimates(vy, 1);
        var cast = vy.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit;
        // It must be the very object that runs, since a hook on any other copy would never hear
        // the landing.
        Assert.Same(cast, rune.zaraUlti);
        // Whatever asks an ultimate for its tag gets hers, where asking once threw.
        Assert.Equal((int)AbilityTag.VyUltimate, rune.zaraUlti!.A_Tag);
    }

    /// <summary>Finds the units it was given, wherever it looks.</summary>
    sealed class Found(List<ICharacter> units) : TargetBehaviour
    {
        /// <summary>
        /// Returns a new list at each search, so an ability that edits its targets does not change
        /// what the next search finds.
        /// </summary>
        public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [.. units];
    }
}
