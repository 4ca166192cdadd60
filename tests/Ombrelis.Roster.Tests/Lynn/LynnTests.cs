/*
 * Checks a hero's two linked abilities: a passive wind shield that breaks when its holder's health
 * drops too low, and an ultimate that sends out a roaming gale. Some tests let the battle run and
 * inspect the casts collected on the way; others call StartAbility, Initialize, Exit or
 * IntervalAction directly to reach one state. The gale's effect on a foe depends on the cast's
 * shieldOn flag and on its firstHitTargets list. Other tests cover the trigger that listens to her
 * skills, and that changes to one cast do not reach the shared definition or another hero's cast.
 */
namespace Ombrelis.Roster.Tests;

public sealed class LynnTests : HeroBattleTest
{
    const int Lynn = 40;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Skips enemies already dead, since some tests ask for a foe after the battle has run; First
    /// throws when none is alive.
    /// </summary>
    BaseCharacter Foe() =>
        Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .First(unit => !unit.IsDied);

    /// <summary>
    /// Gives the live instance the passive is running, so changes made to it act on the battle.
    /// </summary>
    static LynnAbility1 Shield(BaseCharacter lynn) =>
        (LynnAbility1)lynn.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>Every cast of the ultimate, as it starts.</summary>
    static List<LynnUltimateAbility> Casts(BaseCharacter lynn)
    {
        List<LynnUltimateAbility> casts = [];
        // The returned list goes on filling as the battle runs, so this must be called before the
        // ultimates a test wants to see.
        lynn.skillController!.FindUltimateSkill()!.OnUseSkill += skill =>
            casts.Add((LynnUltimateAbility)skill._AbilityController!.CachingInit!);
        return casts;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachUltimateLoosesARoamingGaleAndShieldsHerOnce(int skillLevel)
    {
        Start([Lynn, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Rare", skillLevel));
        var lynn = Hero("Lynn");
        var casts = Casts(lynn);
        var shield = Shield(lynn);
        var shieldedAtAnUltimate = 0;
        lynn.skillController!.FindUltimateSkill()!.OnCompleted += (_, _) =>
            shieldedAtAnUltimate += shield.shieldTargets.Count(unit => unit == lynn);

        UntilUltimates(lynn, 2);
        // The clone becomes null when the gale is gone, so the list of touched units is complete
        // by then.
        Host.StepUntil(() => casts[0].currentUltiProjectileClone is null, 10f);

        Assert.NotEmpty(casts[0].firstHitTargets);
        Assert.All(casts[0].firstHitTargets, unit => Assert.NotEqual(lynn.IdTeam, unit.IdTeam));
        Assert.True(casts[0].IsCompleted(), "the gale never ended its cast");
        // However often she casts, she holds one shield: a break always ends it.
        Assert.True(shield.shieldTargets.Count(unit => unit == lynn) <= 1);
        // Targets and effects are parallel lists: the effect of a holder sits at the holder's
        // index, as other tests rely on.
        Assert.Equal(shield.shieldTargets.Count, shield.shieldVfxs.Count);
    }

    /// <summary>
    /// With a share of 40 and an own maximum of 1000, the limit is 400: 400 still holds and 399
    /// breaks. An extra 2000 raises the maximum to 3000, of which 40% would be 1200, but 1001 holds
    /// all the same.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 401, false)]
    [InlineData(1000, 0, 400, false)]
    [InlineData(1000, 0, 399, true)]
    // Above her own maximum, however low the share of the raised one, the shield holds.
    [InlineData(1000, 2000, 1001, false)]
    [InlineData(1000, 2000, 399, true)]
    public void AShieldBreaksBelowAShareOfItsHoldersOwnMaximum(long baseMax, float extraMax, float hp, bool breaks)
    {
        Start([Lynn, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var lynn = Hero("Lynn");
        var shield = Shield(lynn);
        shield.brokenShieldHpPercent = 40;
        lynn.charAttr.baseAttr.maxHP = baseMax;
        if (extraMax > 0f)
            lynn.DoModifyExtraMaxHp(new SoftCCValueTimer(9999f, 0f, extraMax), lynn);
        // Filled up before the passive starts, so the shield begins on a healthy holder.
        lynn.CurrentHp = lynn.MaxHP;
        lynn.skillController!.FindPassiveSkill()!._AbilityController!.StartAbility();
        // Read with the shield already up, so a later rise can be put down to the break.
        var resist = lynn.PhysicResist;

        lynn.CurrentHp = hp;

        Assert.Equal(!breaks, shield.CheckShieldOnLynn());
        Assert.Equal(breaks, lynn.PhysicResist > resist);
    }

    [Fact]
    public void AReenteredShieldListsItsHolderOnceAndEndsAtItsBreak()
    {
        Start([Lynn, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var lynn = Hero("Lynn");
        var passive = lynn.skillController!.FindPassiveSkill()!._AbilityController!;
        var shield = Shield(lynn);

        // Started twice with no break between: the second start must renew the shield, not add
        // another entry.
        passive.StartAbility();
        passive.StartAbility();
        Assert.Equal([lynn], shield.shieldTargets);
        Assert.Single(shield.shieldVfxs);
        Assert.True(shield.shieldVfxs[0].IsAlive(), "the renewed shield shows no wind");

        lynn.CurrentHp = 1f;
        Assert.Empty(shield.shieldTargets);
        // The holder leaves the list as soon as health drops, but completion is checked after one
        // more step.
        Host.Step();
        Assert.True(shield.IsCompleted());
        // Completed, it begins again at the next ultimate.
        lynn.CurrentHp = lynn.MaxHP;
        passive.StartAbility();
        Assert.False(shield.IsCompleted());
    }

    [Fact]
    public void AFirstTouchTossesAndOnlyTheGustsComeAgainWhileHerShieldDownSpeedsHer()
    {
        Start([Lynn, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var lynn = Hero("Lynn");
        var foe = Foe();
        var casts = Casts(lynn);
        UntilUltimates(lynn, 1);
        var cast = casts[0];
        // The cast may not have its lynn set when the ultimate is counted, and the calls by hand
        // below need a cast that is under way.
        Host.StepUntil(() => cast.lynn is not null, 3f);
        cast.shieldOn = false;
        // The gale may already have touched this foe; emptying the list makes the next call a
        // first touch.
        cast.firstHitTargets.Clear();
        // Full health gives a known starting point for the damage check.
        foe.CurrentHp = foe.MaxHP;
        var (hp, speed) = (foe.CurrentHp, lynn.AttackSpeed);

        cast.IntervalAction([foe]);
        Assert.True(foe.IsAirBoned, "a first touch did not toss");
        Assert.True(foe.CurrentHp < hp);
        Assert.True(lynn.AttackSpeed > speed);

        // Waits for the landing, so that a foe in the air afterwards could only mean a new toss.
        Host.StepUntil(() => !foe.IsAirBoned, 3f);
        cast.IntervalAction([foe]);
        Assert.False(foe.IsAirBoned, "a second gust tossed again");
        // The second gust must not list the same foe again.
        Assert.Single(cast.firstHitTargets, unit => unit == foe);
    }

    [Fact]
    public void WithHerShieldUpAFirstTouchAlsoShearsMagicResistance()
    {
        Start([Lynn, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var lynn = Hero("Lynn");
        var foe = Foe();
        var casts = Casts(lynn);
        UntilUltimates(lynn, 1);
        Host.StepUntil(() => casts[0].lynn is not null, 3f);
        var (cast, resist, speed) = (casts[0], foe.MagicResist, lynn.AttackSpeed);
        // The flag picks the extra effect of a first touch: true lowers the foe's magic resistance
        // and leaves her attack speed alone, false raises her attack speed.
        cast.shieldOn = true;
        cast.firstHitTargets.Clear();

        cast.IntervalAction([foe]);

        Assert.True(foe.MagicResist < resist);
        Assert.Equal(speed, lynn.AttackSpeed);
    }

    // Leaving the cast leaves its gale as it stands: only the gale's own end, or the battle's clear, takes it away.
    [Fact]
    public void LeavingACastLeavesItsGaleToTheBattlesClear()
    {
        Start([Lynn, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var lynn = Hero("Lynn");
        var casts = Casts(lynn);
        UntilUltimates(lynn, 1);
        Host.StepUntil(() => casts[0].currentUltiProjectileClone is not null, 3f);
        var gale = (LingeringProjectileKType)casts[0].currentUltiProjectileClone!._Current!;
        Assert.NotEmpty(gale.vfx!.VFXs);

        // Exit is called directly, with no controller, so that nothing but the cast's own leaving
        // code runs.
        casts[0].Exit(null!);

        Assert.NotEmpty(gale.vfx.VFXs);
        Assert.NotNull(casts[0].currentUltiProjectileClone);
    }

    [Fact]
    public void ACopyEnteredAgainAddsASetOfGustDebuffsAfterTheFirst()
    {
        Start([Lynn, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var lynn = Hero("Lynn");
        UntilUltimates(lynn, 1);
        var controller = lynn.skillController!.FindUltimateSkill()!._AbilityController!;
        // A deep copy keeps the shared definition untouched while its lists are filled.
        var copy = (LynnUltimateAbility)AbilityManager.GetAbility("LynnUltimate_Lv1")!.DeepCopy();
        var designed = copy.windTargetsDebuff.Count;
        Assert.True(designed > 0);

        copy.Initialize(controller);
        // A snapshot is needed, because the second Initialize adds to this same list.
        var first = copy.windTargetsDebuffUsed.ToList();
        copy.Initialize(controller);

        // Initialize appends without clearing: three designed debuffs, for example, would give
        // six, the first three unchanged.
        Assert.Equal(2 * designed, copy.windTargetsDebuffUsed.Count);
        Assert.Equal(first, copy.windTargetsDebuffUsed.Take(designed));
    }

    // A start after a leave shows Lynn her shield again; a friend's shield, still held, stays without its look.
    [Fact]
    public void AStartAfterALeaveShowsOnlyLynnsShieldAgain()
    {
        Start([Lynn, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var lynn = Hero("Lynn");
        var friend = Hero("Tusker");
        var passive = lynn.skillController!.FindPassiveSkill()!._AbilityController!;
        var shield = Shield(lynn);
        passive.StartAbility();
        shield.SetUpShield([friend]);
        // This index is used again after the restart, so the check relies on the friend keeping
        // its place in both lists.
        var at = shield.shieldTargets.IndexOf(friend);
        Assert.True(shield.shieldVfxs[at].IsAlive(), "the friend's shield shows no wind");

        // Exit takes the effects down but keeps the holders, which is why the friend is still
        // listed at the end.
        shield.Exit(passive);
        shield.Initialize(passive);

        Assert.True(shield.shieldVfxs[shield.shieldTargets.IndexOf(lynn)].IsAlive(), "Lynn's shield shows no wind");
        Assert.False(shield.shieldVfxs[at].IsAlive(), "the friend's shield showed again");
        Assert.Contains(friend, shield.shieldTargets);
    }

    /// <summary>
    /// Her trigger hears her skills from its start for as long as her controller lives: started again it hears each
    /// ultimate once more, and it keeps hearing once it is destroyed; her other skills it lets pass.
    /// </summary>
    [Fact]
    public void HerTriggerKeepsHearingHerUltimatesOnceStarted()
    {
        Start([Lynn, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var lynn = Hero("Lynn");
        var skills = lynn.skillController!;
        var (passive, ulti) = (skills.FindPassiveSkill()!, skills.FindUltimateSkill()!);
        ChainCount asked = new();
        var trigger = new LynnAbility1Trigger();
        trigger.Next(asked);

        // Two Inits mean two subscriptions. One ultimate asks twice and the passive adds nothing,
        // giving 2; after DestroyNow another ultimate asks twice more, giving 4.
        trigger.Init(passive);
        trigger.Init(passive);
        skills.OnSkillUsed!(ulti);
        skills.OnSkillUsed(passive);
        Assert.Equal(2, asked.Count);

        trigger.DestroyNow();
        skills.OnSkillUsed(ulti);
        Assert.Equal(4, asked.Count);
    }

    /// <summary>
    /// Stands at the end of the trigger chain and counts the requests that reach it; Next does
    /// nothing, as no link follows.
    /// </summary>
    sealed class ChainCount : IChainTrigger
    {
        public int Count { get; private set; }

        public void Next(IChainTrigger nextTrigger) { }

        public void ChainDecide(Skill request) => Count++;
    }

    [Fact]
    public void AnUltimateWithoutItsGaleEndsAtOnce()
    {
        Start([Lynn, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var lynn = Hero("Lynn");
        // Built without an ultiProjectile, so there is no gale whose end could complete the cast;
        // it has to complete within StartAbility itself.
        var bare = new LynnUltimateAbility();
        var controller = AbilityManager.AddExtraAbility(lynn, bare)!;

        controller.StartAbility();

        Assert.True(controller.CachingInit!.IsCompleted());
    }

    /// <summary>Two Lynns, one with runes: each gale carries only its own Lynn's notices.</summary>
    [Fact]
    public void TwoLynnsGalesHearOnlyTheirOwnLynn()
    {
        Start([Lynn, Tusker], [Lynn, Tusker], HeroLevelFor("Rare", 1));
        var (ours, theirs) = (Hero("Lynn"), Hero("Lynn", "Enemy"));
        // Three runes are enough for the rune to hook detectNewTargetsAction, the notice compared
        // below.
        var rune = StartRune<LynnRuneSkill>(ours, "LynnRuneSkill", 3);
        var (ourCasts, theirCasts) = (Casts(ours), Casts(theirs));
        var designed = (LynnUltimateAbility)AbilityManager.GetAbility("LynnUltimate_Lv1")!;

        UntilUltimates(ours, 1);
        UntilUltimates(theirs, 1);
        Host.StepUntil(() => theirCasts[0].lynn is not null, 3f);

        var (our, their) = (ourCasts[0], theirCasts[0]);
        // Each cast needs its own projectile object; hooks placed on the shared one would reach
        // both heroes.
        Assert.NotSame(designed.ultiProjectile!.lingeringProjectile, our.ultiProjectile!.lingeringProjectile);
        Assert.Null(designed.ultiProjectile.lingeringProjectile.detectNewTargetsAction);
        Assert.Null(designed.ultiProjectile.lingeringProjectile.intervalAction);
        Assert.Null(their.ultiProjectile!.lingeringProjectile.detectNewTargetsAction);
        // A delegate's Target is the object its method runs on, so it tells whose handler is
        // attached.
        Assert.Same(rune, our.ultiProjectile.lingeringProjectile.detectNewTargetsAction?.Target);
        Assert.Same(their, their.ultiProjectile.lingeringProjectile.intervalAction?.Target);
    }
}
