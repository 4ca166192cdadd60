/*
 * Runs small battles through the HeroBattleTest base and checks the signatures of Golemus, Gumiho
 * and Hades. Each test calls Start with hero ids, a hero level and a signature level, finds the
 * live hero by name, and takes its signature object from SignatureManager through Sign. It then
 * drives that object by hand, setting fury or elapsed time and calling its handlers, and steps the
 * Host until the effect shows. Start has to come first, because the heroes and their signatures
 * are looked up in the battle it sets up.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class GolemusGumihoHadesSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Ares = 4;
    const int Hades = 9;
    const int Gumiho = 30;
    const int Golemus = 53;
    const int Tusker = 104;
    const int Capling = 100;

    static readonly int[] Foes = [Tusker, Capling, Tusker];

    /// <summary>
    /// Single makes the lookup strict: it throws when the hero holds no signature of type T or more
    /// than one, so a test stops here instead of going on with a wrong object.
    /// </summary>
    T Sign<T>(BaseCharacter hero)
        where T : BaseSignature => SignatureManager.Instance.listSignatureWithOwner[hero].OfType<T>().Single();

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void GolemusHideCrumblesIntoFuryAndAnyShieldMendsHim(int level)
    {
        Start([Golemus, Ares], Foes, HeroLevel, level);
        var golemus = Hero("Golemus");
        var heart = Sign<GolemusSign0>(golemus);
        Assert.Equal(20f, golemus.PercentShieldingIsAmplified, 2);

        // The hide shield is made at the start: the signature follows it from then on.
        Host.StepUntil(() => heart.currentShield is not null, 1f);
        // Kept in a local because currentShield is null by the end, when the test still has to
        // look into this shield's own cache.
        var hide = Assert.IsType<GolemusShieldMaxHp>(heart.currentShield);
        Host.StepUntil(() => heart.isShieldExists, 1f);
        Assert.Equal(0.01f, heart.recoveryTimer!.flatValue, 4);

        golemus.Fury = 0f;
        // Moves the shield's age straight to its full duration, so the next Step finds the time
        // reached. Fury was set to 0 just before, so what it holds afterwards is the gain alone.
        heart.currentShieldExistsTime = heart.shieldDurationForMana;
        Host.Step();
        // A whole shield gives 0.5 x 100 = 50, held to 30, before his own mana-recovery share.
        Assert.Equal(Maths.RoundToInt(golemus.PercentManaRecover / 100f * 30f), Maths.ToInt(golemus.Fury));
        Assert.Null(heart.currentShield);
        // Passes when the shield has no entry for him or an entry with nothing left; a positive
        // remainder fails.
        Assert.False(hide.CacheShieldWithObject.TryGetValue(golemus, out var left) && left > 0f);
    }

    [Fact]
    public void GolemusShieldBrokenBeforeItsTimeGivesNoFury()
    {
        Start([Golemus, Ares], Foes, HeroLevel, 0);
        var golemus = Hero("Golemus");
        var heart = Sign<GolemusSign0>(golemus);
        Host.StepUntil(() => heart.currentShield is not null, 1f);
        golemus.Fury = 0f;
        // The break comes before the age is set to the full duration, so the Step below finds the
        // time reached but no current shield to turn into fury.
        heart.currentShield!.Break(golemus);
        Assert.Null(heart.currentShield);
        heart.currentShieldExistsTime = heart.shieldDurationForMana;
        Host.Step();
        Assert.Equal(0f, golemus.Fury);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void GumihoSpiritsCapAndSharpenHerAttack(int level)
    {
        Start([Gumiho, Ares], Foes, HeroLevel, level);
        var gumiho = Hero("Gumiho");
        var bead = Sign<GumihoSign0>(gumiho);
        // Two entries more than the cap, all of them the same Tusker, so the spirit count has to
        // stop at MaxSpirit.
        var foes = Enumerable.Range(0, bead.MaxSpirit + 2).Select(_ => (ICharacter)Hero("Tusker", "Enemy")).ToList();

        var damage = gumiho.AttackDamage;
        bead._TakeSpirit(gumiho, foes);
        Assert.Equal(bead.MaxSpirit, bead.Spirit);
        Assert.Equal(bead.MaxSpirit, bead._RotatePoint!.SceneObject.Children.Count);
        Assert.True(gumiho.AttackDamage > damage, "spirits did not sharpen her attack");
    }

    [Fact]
    public void GumihoMarksEachEnemyOnceAndTheForcedUltimateCostsNoFury()
    {
        Start([Gumiho, Ares], Foes, HeroLevel, 0);
        var gumiho = Hero("Gumiho");
        var bead = Sign<GumihoSign0>(gumiho);
        var tusker = Hero("Tusker", "Enemy");
        var ultimate = Assert.IsType<GumihoUltimate>(bead.Ultimate);

        gumiho.Fury = 40f;
        bead.InZone(gumiho, [tusker], null);
        Assert.Contains(tusker, bead._BeMarked);
        Assert.Same(tusker, ultimate.TargetFounded);
        // A normal cast empties her fury; the forced one leaves it where it was.
        Host.StepUntil(() => ultimate._FuncMana is null, 2f);
        Assert.Null(ultimate._FuncMana);
        Assert.True(gumiho.Fury >= 40f, $"the forced ultimate cost fury: {gumiho.Fury}");

        // Once marked, an enemy never draws another, even after the cool-down.
        bead._Cooldown!.ForceEnd();
        bead.InZone(gumiho, [tusker], null);
        Assert.Single(bead._BeMarked);
        Assert.True(bead._Cooldown.IsCompleted(), "a marked enemy restarted the cool-down");
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(30, false, false)]
    [InlineData(30, true, true)]
    public void HadesSoulsHuntEveryEnemyHarderEachTime(int level, bool ghost, bool secondWave)
    {
        Start([Hades, Ares], Foes, HeroLevel, level);
        var hades = Hero("Hades");
        var lantern = Sign<HadesSign0>(hades);
        var ultimate = hades.skillController!.FindUltimateSkill()!;
        var tusker = Hero("Tusker", "Enemy");

        // The ghost state has to be on before the ultimate completes: at level 30 the second wave
        // is expected with it and not without it.
        if (ghost)
            hades.DoGhost(new __CCConst(0.2f), this);
        ultimate.OnCompleted?.Invoke(hades, ultimate);
        Assert.Equal(1, lantern.UsingSignStack);
        Assert.Equal(secondWave, lantern.SecondWavePending);
        var wave = lantern.targets1.Count;
        Assert.Equal(Foes.Length, wave);

        // A wave in flight swallows the next ultimate.
        ultimate.OnCompleted?.Invoke(hades, ultimate);
        Assert.Equal(1, lantern.UsingSignStack);

        // Read after the launch but before any stepping, so the drop checked below comes from the
        // time the souls are in flight.
        var hp = tusker.CurrentHp;
        Host.StepUntil(() => lantern.releaseVFXTrajectories1.Count == 0, 5f);
        Assert.Equal(wave, lantern.hitTargets1.Count);
        Assert.True(tusker.CurrentHp < hp, "the soul did not strike");
        if (secondWave)
        {
            Host.StepUntil(() => lantern.hitTargets2.Count > 0, 5f);
            Assert.False(lantern.SecondWavePending);
        }
        else
            Assert.Empty(lantern.targets2);
    }
}
