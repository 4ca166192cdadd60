/*
 * Checks how a hero's damaging pool and her rocket-firing ultimate hand over to each other, and
 * how the fall of the ultimate's target pays her fury. Some tests play a battle until she casts
 * and then work on the live copies, while others build a bare pool or ultimate and call one method
 * on it. Logged stands in for a debuff and writes down the order in which it is laid and taken
 * off.
 */
namespace Ombrelis.Roster.Tests;

public sealed class NayayaTests : HeroBattleTest
{
    const int Nayaya = 45;
    const int Tusker = 104;

    /// <summary>
    /// Single holds her to exactly one live copy of the pool, so the tests cannot look at a
    /// different one from the battle.
    /// </summary>
    static NayayaAbility1 Pool(BaseCharacter nayaya) =>
        HeroRelics.SkillCopies(nayaya).Select(pair => pair.Copy).OfType<NayayaAbility1>().Single();

    static bool Holds(Delegate? hooks, object owner) =>
        hooks?.GetInvocationList().Any(hook => hook.Target == owner) == true;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HerPoolCountsItsWavesAndHerRipplesFlyWhileItDrains(int skillLevel)
    {
        Start([Nayaya], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var nayaya = Hero("Nayaya");
        var pool = Pool(nayaya);
        var ultimate = nayaya.skillController!.FindUltimateSkill()!;
        SummonMagicArena? drained = null;
        // Keeps the field that was standing when the ultimate was first used; later uses do not
        // replace it. It is compared below with the field laid after the cast.
        ultimate.OnUseSkill += _ => drained ??= pool.AOEFieldIngame;

        Host.StepUntil(() => pool.CachDamagedTarget.Count > 0 || Battle.gamePhase == GamePhase.END, 30f);
        Assert.NotEmpty(pool.CachDamagedTarget);

        UntilUltimates(nayaya, 1);
        var cast = Assert.IsType<NayayaUltimate>(ultimate._AbilityController!.CachingInit);
        // The pool drops its hook on its damage for the length of the cast and must take it up
        // again afterwards, or later waves would go uncounted.
        Assert.False(
            Holds(Listeners.Of<Delegate>(pool.CachDamage!, nameof(CreateDamage.OnCreatingDamage)), pool),
            "the pool still counts while she casts"
        );
        Host.StepUntil(() => ultimate.IsCompleted || Battle.gamePhase == GamePhase.END, 10f);
        Assert.True(cast._IndexRocket >= 1);
        // Refilling lays a new field object rather than waking the drained one.
        Assert.NotSame(drained, pool.AOEFieldIngame);
        Assert.True(
            Holds(Listeners.Of<Delegate>(pool.CachDamage!, nameof(CreateDamage.OnCreatingDamage)), pool),
            "the refilled pool counts again"
        );
    }

    // The watch on the target outlives the cast: a target that stands it out still pays her fury when it falls later.
    [Fact]
    public void ATargetThatOutlivesTheCastPaysHerFuryWhenItFallsLater()
    {
        Start([Nayaya], [Tusker, Tusker, Tusker], 60);
        var nayaya = Hero("Nayaya");
        UntilUltimates(nayaya, 1);
        var controller = nayaya.skillController!.FindUltimateSkill()!._AbilityController!;
        var cast = (NayayaUltimate)controller.CachingInit!;
        // The target is not there at the start of the cast but is found on some later step, so it
        // has to be waited for.
        Host.StepUntil(() => cast._TargetBeFinded is not null, 2f);
        var target = Assert.IsAssignableFrom<BaseCharacter>(cast._TargetBeFinded);
        cast.ManaGainAfterKill = 30;

        cast.Exit(controller);
        Assert.False(target.IsDied);
        // Set after the exit, so fury gained during the cast does not count: 10 plus the 30 for
        // the kill must give 40.
        nayaya.Fury = 10f;
        target.GetComponent<AIController>()!.Die();

        Assert.Equal(40f, nayaya.Fury, 3);
    }

    // The cast ends on the tick that sees its target fall, and the fall is told some frames later: the fury comes all
    // the same.
    [Fact]
    public void AKillThatEndsTheCastPaysHerFuryWhenTheDeathIsToldAfterTheCast()
    {
        Start([Nayaya], [Tusker, Tusker, Tusker], 60);
        var nayaya = Hero("Nayaya");
        UntilUltimates(nayaya, 1);
        var controller = nayaya.skillController!.FindUltimateSkill()!._AbilityController!;
        var cast = (NayayaUltimate)controller.CachingInit!;
        Host.StepUntil(() => cast._TargetBeFinded is not null, 2f);
        var target = Assert.IsAssignableFrom<BaseCharacter>(cast._TargetBeFinded);
        cast.ManaGainAfterKill = 30;

        // Sets the flag without telling anyone of the death. The tick of zero length then sees it
        // and ends the cast, and the listeners hear of the fall through Die, after Exit.
        target.IsDied = true;
        cast.DoUpdate(controller, 0f);
        Assert.True(cast.IsCompleted());
        cast.Exit(controller);
        nayaya.Fury = 10f;
        target.GetComponent<AIController>()!.Die();

        Assert.Equal(40f, nayaya.Fury, 3);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(25, 25f)]
    public void HerTargetsFallFillsHerWithFury(int manaGain, float gained)
    {
        Start([Nayaya], [Tusker, Tusker], 60);
        var nayaya = Hero("Nayaya");
        var foe = Hero("Tusker", "Enemy");
        var cast = new NayayaUltimate { ManaGainAfterKill = manaGain, _Owner = nayaya };
        nayaya.Fury = 10f;

        // The foe is still alive: this method pays as soon as it is called, without looking at the
        // target's state. A gain of 25 takes her from 10 to 35, and a gain of 0 leaves her at 10.
        cast.UpdateTarget(foe);

        Assert.Equal(10f + gained, nayaya.Fury, 3);
    }

    sealed class Logged : KSkill.Action
    {
        // The pool lays its own copies of the debuffs, so the log is one for all copies.
        public static readonly List<string> Log = [];

        [Authored]
        public string Tag = "";

        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            Log.Add("on:" + Tag);

        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            Log.Add("off:" + Tag);

        public override void Reset() { }
    }

    /// <summary>
    /// The debuffs are renewed one at a time. Taking them all off before laying them again would
    /// give off:a off:b on:a on:b and fail.
    /// </summary>
    [Theory]
    [InlineData("a", "off:a on:a")]
    [InlineData("ab", "off:a on:a off:b on:b")]
    [InlineData("abc", "off:a on:a off:b on:b off:c on:c")]
    public void EachWaveTakesOffAndLaysAgainEveryDebuffBeforeTheNext(string debuffs, string expected)
    {
        Start([Nayaya], [Tusker], 60);
        var nayaya = Hero("Nayaya");
        var foe = Hero("Tusker", "Enemy");
        // The log is static and keeps the lines of earlier cases, so it has to be emptied before
        // each one.
        Logged.Log.Clear();
        var pool = new NayayaAbility1
        {
            DebuffList = [.. debuffs.Select(tag => (KSkill.Action?)new Logged { Tag = tag.ToString() })],
        };

        // Even on the first wave each debuff is taken off before it is laid, so a debuff in this
        // list must bear being removed when it is not there.
        pool.OnDealingDamage(nayaya, foe, new DamagedHasVistior(1f));

        Assert.Equal(expected, string.Join(' ', Logged.Log));
        Assert.Equal(1, pool.CachDamagedTarget[foe]);
    }

    [Fact]
    public void EveryRippleOfACastStrikesWithTheCastsOneCopyOfItsHit()
    {
        Start([Nayaya], [Tusker, Tusker, Tusker], 60);
        var nayaya = Hero("Nayaya");
        var ultimate = nayaya.skillController!.FindUltimateSkill()!;
        UntilUltimates(nayaya, 1);
        var cast = (NayayaUltimate)ultimate._AbilityController!.CachingInit!;
        // Gathers the action object behind each hit, so the checks below compare identity and not
        // just equal settings.
        List<KSkill.Action> struck = [];
        cast._Hitted += (_, _, _, action, _) => struck.Add(action);

        Host.StepUntil(() => cast.IsCompleted() || Battle.gamePhase == GamePhase.END, 10f);

        // At least two hits are needed, since a single one would pass the check for one shared
        // copy without proving anything.
        Assert.True(struck.Count >= 2, $"{struck.Count} hits");
        Assert.Single(struck.Distinct());
        Assert.Same(cast.WhenHit, struck[0]);
    }
}
