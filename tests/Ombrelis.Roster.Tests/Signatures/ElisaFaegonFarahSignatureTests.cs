/*
 * Checks the signatures of Elisa, Faegon and Farah in simulated battles. Each test starts a fight
 * with the hero beside Ares, takes the signature from the list SignatureManager keeps for that
 * live character, and then either steps the host or calls the signature's handlers directly with a
 * chosen attacker and victim. Timers, intervals and targets are often overwritten so that a slow
 * or random course becomes a fixed one. Start must come first, since the signature lists are
 * looked up by the characters it creates.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class ElisaFaegonFarahSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Ares = 4;
    const int Elisa = 25;
    const int Faegon = 26;
    const int Farah = 28;
    const int Tusker = 104;
    const int Capling = 100;

    static readonly int[] Foes = [Tusker, Capling, Tusker];

    /// <summary>
    /// Single fails when the hero has no match or more than one, and OfType counts derived types as
    /// matches too.
    /// </summary>
    T Sign<T>(BaseCharacter hero)
        where T : BaseSignature => SignatureManager.Instance.listSignatureWithOwner[hero].OfType<T>().Single();

    // Her visitor joins the ultimate's casting list as the ultimate is used; a cast cut short that launches anyway hands
    // the ability a list of its own, without it.
    [Fact]
    public void ElisasVisitorJoinsHerUltimateAtItsUseAndMissesAForcedLaunch()
    {
        Start([Elisa, Ares], Foes, HeroLevel, 0);
        var elisa = Hero("Elisa");
        var visitor = Sign<ElisaSign0>(elisa).visitor!;
        AssertVisitorJoinsAtUseAndMissesAForcedLaunch(elisa, visitor);

        // Each use adds it to the list it finds, whether or not the list holds it already.
        var ultimate = elisa.skillController!.FindUltimateSkill()!;
        var cast = ultimate._AbilityController!.dameModifyerByCasting;
        // Counted by reference, so an equal but separate visitor would not be mistaken for this
        // one; a list that holds it once must hold it three times after the two uses.
        var held = cast.Count(entry => ReferenceEquals(entry, visitor));
        ultimate.OnUseSkill!.Invoke(ultimate);
        ultimate.OnUseSkill!.Invoke(ultimate);
        Assert.Equal(held + 2, cast.Count(entry => ReferenceEquals(entry, visitor)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void ElisaMarksHerLastVictimAndHerUltimateCutsTheMarkDeeper(int level)
    {
        Start([Elisa, Ares], Foes, HeroLevel, level);
        var elisa = Hero("Elisa");
        var tusker = Hero("Tusker", "Enemy");
        var capling = Hero("Capling", "Enemy");
        var locket = Sign<ElisaSign0>(elisa);

        // The handler is called directly, so no real attack is needed: the first hit sets the
        // mark, a second on the same unit keeps it, and a hit on another unit moves both the mark
        // and its effect.
        locket.OnNormalAttackWhenHit(elisa, tusker, new());
        Assert.Same(tusker, locket.markedTarget);
        Assert.Same(tusker, Bearer(locket.elisaMarkVfx));
        locket.OnNormalAttackWhenHit(elisa, tusker, new());
        Assert.Same(tusker, locket.markedTarget);
        locket.OnNormalAttackWhenHit(elisa, capling, new());
        Assert.Same(capling, locket.markedTarget);
        Assert.Same(capling, Bearer(locket.elisaMarkVfx));

        // The death of a unit marked earlier leaves the current mark alone; the mark's own death clears it.
        locket.OnMarkedCharacterDead(tusker);
        Assert.Same(capling, locket.markedTarget);
        locket.OnMarkedCharacterDead(capling);
        Assert.Null(locket.markedTarget);

        // The visitor rides the cast that follows the ultimate's casting phase, and favours the mark it was armed with.
        locket.OnNormalAttackWhenHit(elisa, tusker, new());
        UntilUltimates(elisa, 1);
        var controller = elisa.skillController!.FindUltimateSkill()!._AbilityController!;
        // Waits until the ability itself has teleported, because the controller's list is wanted
        // as it stands after the casting phase.
        Host.StepUntil(() => controller.CachingInit is ElisaUltimateAbility { isTeleported: true }, 2f);
        Assert.Contains(locket.visitor!, controller.dameModifyerByCasting);
        // Mark and extra target count are set by hand so that the sum does not depend on how the
        // fight went; a base of 100 must then give 40 extra at each of the four levels.
        locket.visitor!.markedTarget = tusker;
        locket.visitor.totalUltExtraTarget = 0;
        Assert.Equal(40f, locket.visitor.CalculateExtraWithData(new DamagedHasVistior(100f), tusker), 3);
    }

    /// <summary>
    /// Climbs from the effect's scene object through its parents to the character that carries it,
    /// and gives null when there is no effect.
    /// </summary>
    static BaseCharacter? Bearer(EffectBehaviour? look) => look?.SceneObject.GetComponentInParent<BaseCharacter>();

    [Fact]
    public void ElisasUltimateStrikesAnUnmarkedPreysMarkApart()
    {
        Start([Elisa, Ares], Foes, HeroLevel, 0);
        var elisa = Hero("Elisa");
        var tusker = Hero("Tusker", "Enemy");
        var capling = Hero("Capling", "Enemy");
        var locket = Sign<ElisaSign0>(elisa);
        var visitor = locket.visitor!;
        // The visitor is loaded with Tusker as the marked unit while the blow below falls on
        // Capling.
        visitor.LoadData(elisa, 40f, 60f, tusker, 0, 50f, 35f, locket.ultDameVfxSettings);
        var health = tusker.CurrentHp;

        // The calculation has a side effect: it returns no extra for Capling, yet Tusker loses
        // health during the same call, so calling it once more would not be neutral.
        Assert.Equal(0f, visitor.CalculateExtraWithData(new DamagedHasVistior(100f), capling), 3);
        Assert.True(tusker.CurrentHp < health, "the mark was not struck apart");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(30, true)]
    public void FaegonDrainsHisLinkUpToTheCapAndStunsItWhenItSlipsAway(int level, bool keeps)
    {
        Start([Faegon, Ares], Foes, HeroLevel, level);
        var faegon = Hero("Faegon");
        var fuse = Sign<FaegonSign0>(faegon);
        Assert.True(faegon.AttackDamage >= faegon.OriginAttackDamge * 1.09f, "the attack bonus is missing");
        Host.StepUntil(() => fuse.currentTarget is not null, 30f);
        var linked = (BaseCharacter)fuse.currentTarget!;
        // With no interval between drains, twelve steps are enough to reach the cap.
        fuse.stealAttackInterval = 0f;
        Host.Step(12);

        var drain = fuse.stealAttackTimerCaching[linked];
        // The enemy's loss is a negative percentage while his own gain is a flat amount taken from
        // the enemy's origin attack: with 200 attack and a cap of 10 percent, the timers would
        // hold -10 and 20.
        Assert.Equal(-fuse.percentMaxAttackSteal, drain.targetAttackDebuffTimer.percent, 3);
        Assert.Equal(
            linked.OriginAttackDamge * fuse.percentMaxAttackSteal / 100f,
            drain.ownerAttackBuffTimer.flatValue,
            2
        );
        Assert.Equal(keeps, fuse.isKeepingDamage);

        var stood = linked.Transform.Position;
        // Puts the enemy 60 units away and makes the target check due at once, so the slip is
        // noticed within two steps instead of after a full interval.
        linked.Transform.Position = faegon.Position + new Vector3(0f, 0f, 60f);
        fuse.checkTargetTimer = fuse.checkTargetInterval;
        Host.Step(2);
        Assert.True(linked.IsStunned, "the enemy that slipped away was not stunned");
        Assert.NotSame(linked, fuse.currentTarget);
        // At level 0 his gain goes when the link breaks, while at level 30 it stays.
        Assert.Equal(keeps, faegon.ExtraAttackDamge!.IsExists(drain.ownerAttackBuffTimer, fuse));

        // Linked to it again, the drain goes on, yet the share he gave back when it slipped stays given back.
        linked.Transform.Position = stood;
        fuse.currentTarget = linked;
        Host.Step(2);
        // The cached entry is reused for a unit linked before, not built again.
        Assert.Same(drain, fuse.stealAttackTimerCaching[linked]);
        Assert.Equal(keeps, faegon.ExtraAttackDamge!.IsExists(drain.ownerAttackBuffTimer, fuse));
    }

    // Five tiny mechs merge as the battle opens; the super mech, the strongest of the side, is his first link, yet its
    // drain is bounded by a share nothing sets, so it loses nothing and he gains nothing.
    [Fact]
    public void FaegonsDrainOnTheSuperMechTakesNothing()
    {
        // Added before Start because it has to be present when the battle opens, which is when the
        // merge takes place.
        new SceneObject("Synergies").AddComponent<RaceClassBuffGiver>();
        Start([Faegon, Ares], [106, 107, 108, 109, 110], HeroLevel, 0);
        var faegon = Hero("Faegon");
        var fuse = Sign<FaegonSign0>(faegon);
        Host.StepUntil(() => fuse.currentTarget is BaseCharacter linked && KRulesFind.IsSuperMech(linked), 30f);
        var mech = Assert.IsAssignableFrom<BaseCharacter>(fuse.currentTarget);
        // The wait above can end at its time limit with another unit linked, and this message then
        // names that unit.
        Assert.True(KRulesFind.IsSuperMech(mech), $"he linked {mech.SceneObject.Name} first");
        var attack = mech.AttackDamage;
        fuse.stealAttackInterval = 0f;
        Host.Step(12);

        var drain = fuse.stealAttackTimerCaching[mech];
        Assert.Equal(0f, drain.targetAttackDebuffTimer.percent);
        Assert.Equal(0f, drain.ownerAttackBuffTimer.flatValue);
        Assert.Equal(attack, mech.AttackDamage, 3);
    }

    [Fact]
    public void ADrainedEnemysDeathKeepsTheLinkedEnemysDrainAndTheDeadAreNeverLinkedAgain()
    {
        Start([Faegon, Ares], Foes, HeroLevel, 30);
        var faegon = Hero("Faegon");
        var fuse = Sign<FaegonSign0>(faegon);
        Host.StepUntil(() => fuse.currentTarget is not null, 30f);
        var first = (BaseCharacter)fuse.currentTarget!;
        fuse.stealAttackInterval = 0f;
        Host.Step(2);
        var firstDrain = fuse.stealAttackTimerCaching[first];

        // The link moves to another enemy, which is drained too; then the first one dies.
        fuse.listTargetPermanent.Add(first);
        fuse.currentTarget = null;
        // The second entry must be in the cache before it is looked up below, so a new link alone
        // is not enough to stop waiting.
        Host.StepUntil(() => fuse.currentTarget is not null && fuse.stealAttackTimerCaching.Count == 2, 10f);
        // Taken off again so that finding it on the list later proves that OnTargetDied put it
        // there.
        fuse.listTargetPermanent.Remove(first);
        var second = fuse.stealAttackTimerCaching[fuse.currentTarget!];
        fuse.OnTargetDied(first);

        Assert.Contains(first, fuse.listTargetPermanent);
        // The death stretches both timers of the enemy still linked to the length of the battle,
        // but not those of the dead one.
        Assert.Equal(AbilityManager.TIME_BATTLE, second.ownerAttackBuffTimer.TotalTime);
        Assert.Equal(AbilityManager.TIME_BATTLE, second.targetAttackDebuffTimer.TotalTime);
        Assert.NotEqual(AbilityManager.TIME_BATTLE, firstDrain.ownerAttackBuffTimer.TotalTime);
        Assert.NotSame(first, fuse.FindHighestAttackAOECharacterInRange(faegon));
    }

    /// <summary>
    /// 29 and 31 percent of full health stand on either side of the limit; what happens at exactly
    /// 30 is not pinned down.
    /// </summary>
    [Theory]
    [InlineData(29f, IgnoreResistant.Defense)]
    [InlineData(31f, IgnoreResistant.None)]
    public void FaegonsFinestShotsIgnoreTheDefenseOfTheBadlyWounded(float percent, IgnoreResistant expected)
    {
        Start([Faegon, Ares], Foes, HeroLevel, 30);
        var faegon = Hero("Faegon");
        var tusker = Hero("Tusker", "Enemy");
        tusker.CurrentHp = tusker.MaxHP * percent / 100f;
        BasicAttackData shot = new();

        // The result comes back through the attack data: the method writes the resistance to
        // ignore into the object it is given.
        Sign<FaegonSign0>(faegon).CheckTargetToIgnoreDefense(faegon, tusker, shot);

        Assert.Equal(expected, shot.ignoreResist);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void FarahsTargetHitsSofterAndMissesAndHerHitsTauntAndSlowItsFury(int level)
    {
        Start([Farah, Ares], Foes, HeroLevel, level);
        var farah = Hero("Farah");
        var tusker = Hero("Tusker", "Enemy");
        var capling = Hero("Capling", "Enemy");
        var veil = Sign<FarahSign0>(farah);

        // This hit makes Tusker the current target, and the checks below depend on it: of 100
        // damage 15 is taken off for him and nothing for Capling.
        veil.OnNormalAttackHit(farah, tusker, new());
        Assert.Same(tusker, veil._CurrentTarget);
        Assert.Equal(15, veil.OnCharacterReceiveDamage(100f, DamageType.Physical, false, tusker, farah));
        Assert.Equal(0, veil.OnCharacterReceiveDamage(100f, DamageType.Physical, false, capling, farah));
        var misses = Enumerable.Range(0, 2000).Count(_ => veil.CheckDodgeNormalAttack(tusker, farah));
        // The band is centred on 400 misses in 2000, one in five, and is wide enough that chance
        // alone should hardly ever leave it.
        Assert.InRange(misses, 300, 500);
        Assert.DoesNotContain(Enumerable.Range(0, 200), _ => veil.CheckDodgeNormalAttack(capling, farah));

        // Read before the taunt so that both the cut and the full recovery can be measured against
        // it.
        var regen = tusker.PercentManaRecover;
        veil.OnNormalAttackHitted(farah, tusker, new(), 0f);
        Assert.True(tusker.IsTaunted);
        var first = veil.debuffCaching[tusker].tauntTimer;
        Host.Step();
        Assert.True(tusker.PercentManaRecover < regen, "the taunted enemy's mana regeneration is not cut");

        // A second hit during the taunt must replace the timer in the existing entry instead of
        // adding another entry.
        veil.OnNormalAttackHitted(farah, tusker, new(), 0f);
        Assert.Single(veil.debuffCaching);
        Assert.NotSame(first, veil.debuffCaching[tusker].tauntTimer);
        Host.StepUntil(() => !veil.debuffCaching.ContainsKey(tusker), veil.tauntDuration + 2f);
        // One more step lets the regeneration settle after the entry has left the cache.
        Host.Step();
        Assert.Equal(regen, tusker.PercentManaRecover, 3);
    }
}
