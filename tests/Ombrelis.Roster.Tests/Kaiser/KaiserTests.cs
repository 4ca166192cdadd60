/*
 * Covers Kaiser's duel, his rage that sets the enemy side alight, and the action that kills
 * outright. The duel tests start a battle, let NextDuel bring the ultimate about, and then follow
 * the running ability until IsCompleted. What the duel put on the fighters is checked while it
 * runs and again after its end, with two host steps in between for the marks and damage hooks to
 * go. Other tests add an ability through AbilityManager and start it by hand, without waiting for
 * fury.
 */
namespace Ombrelis.Roster.Tests;

public sealed class KaiserTests : HeroBattleTest
{
    const int Kaiser = 18;
    const int Tusker = 104;
    const int Capling = 100;
    const int Cobble = 101;

    /// <summary>
    /// Answers the skill and not its running ability; NextDuel gets the latter from the skill's
    /// events.
    /// </summary>
    static Skill Duel(BaseCharacter kaiser) => kaiser.skillController!.FindUltimateSkill()!;

    /// <summary>
    /// Builds a new list at each call, in board order, from the units whose scene object carries
    /// the given tag.
    /// </summary>
    static List<BaseCharacter> Side(string side) =>
        [
            .. GameManager
                .instance!.heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == side)
                .Select(unit => unit.LiveCharacter),
        ];

    /// <summary>Steps until Kaiser's next duel has begun, and answers its running copy.</summary>
    KaiserUltimateAbility NextDuel(BaseCharacter kaiser)
    {
        // Keeps the first duel that starts; an ability of another type casts to null and leaves
        // the wait going.
        KaiserUltimateAbility? started = null;
        void Started(AbilityController _, BaseAbility? ability) => started ??= ability as KaiserUltimateAbility;
        // The controller is hooked only when the skill is used, and this must be in place before
        // the fury is filled, or the start could be missed.
        Duel(kaiser).OnUseSkill += skill => skill._AbilityController!.OnAbilityAfterStart += Started;
        kaiser.Fury = 100f;
        Host.StepUntil(() => started is not null, 10f);
        return started!;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HisDuelMarksSilencesAndBindsBothUntilItEndsThenLetsThemGo(int skillLevel)
    {
        Start([Kaiser, Tusker], [Tusker, Cobble, Tusker], HeroLevelFor("Epic", skillLevel));
        var kaiser = Hero("Kaiser");
        var duel = NextDuel(kaiser);
        var foe = duel.Target!;

        // He duels the enemy with the highest attack. The theft has already lowered that foe, so
        // the stolen part is added back: a foe of 100 robbed of 20 reads 80, and 80 + 20 is 100
        // again. The maximum is also read after the theft, and it still holds because the side has
        // two Tuskers and only one is robbed.
        Assert.Equal(Side("Enemy").Max(unit => unit.AttackDamage), foe.AttackDamage + TakenFrom(duel, foe));
        Assert.All([kaiser, foe], unit => Assert.True(unit.IsKaiMark && unit.IsSilenced && unit.IsForceAttackTargeted));
        Assert.NotNull(duel._DecreaseDamage);
        Assert.NotNull(duel._Steal);

        // A second more than the duel's own length is allowed for it to end.
        Host.StepUntil(duel.IsCompleted, duel.Duration + 1f);
        // Silence and forced targeting are gone as soon as the duel completes, while the mark is
        // only checked two steps later.
        Assert.All([kaiser, foe], unit => Assert.False(unit.IsSilenced || unit.IsForceAttackTargeted));
        Host.Step();
        Host.Step();
        Assert.All([kaiser, foe], unit => Assert.False(unit.IsKaiMark));
        // Hooks are matched by the object they belong to. An event with no hooks left is null,
        // which counts here as an empty list.
        Assert.DoesNotContain(
            kaiser.OnRecalculateDamaged?.GetInvocationList() ?? [],
            hook => hook.Target == duel._DecreaseDamage
        );
    }

    [Fact]
    public void OnlyTheDuelFoesBlowsReachHimWhole()
    {
        Start([Kaiser, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var kaiser = Hero("Kaiser");
        var duel = NextDuel(kaiser);
        var foe = duel.Target!;
        var other = Side("Enemy").First(unit => unit != foe);
        var reduce = duel._DecreaseDamage!;

        // The method answers the change to the damage, not the damage itself, so zero means that
        // the foe's blow lands whole.
        Assert.Equal(0, reduce.RecalculateDamageCharacterReceive(100f, DamageType.Physical, false, foe.SceneObject));
        // With a blow of 100 the percentage equals the points taken off, rounded up: 30.5 percent
        // would give -31.
        Assert.Equal(
            -(int)MathF.Ceiling(reduce.PercentDecrease._Value),
            reduce.RecalculateDamageCharacterReceive(100f, DamageType.Physical, false, other.SceneObject)
        );
    }

    [Theory]
    [InlineData("foe dies")]
    [InlineData("Kaiser dies")]
    public void TheDuelEndsWithEitherSideAndHeKeepsOnlyWhatTheFallenLost(string ending)
    {
        Start([Kaiser, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var kaiser = Hero("Kaiser");
        // Taken before the duel, so that both the theft and its return can be measured against it.
        var attack = kaiser.AttackDamage;
        var duel = NextDuel(kaiser);
        var foe = duel.Target!;
        // Without a theft the last comparison of attack would prove nothing.
        Assert.True(kaiser.AttackDamage > attack, "he took nothing from his foe");

        if (ending == "foe dies")
            foe.ImDead();
        else
            kaiser.ImDead();
        Host.StepUntil(duel.IsCompleted, 1f);
        Assert.True(duel.IsCompleted());
        // The marks and hooks are cleared within these two steps, so they are read only
        // afterwards.
        Host.Step();
        Host.Step();

        Assert.False(kaiser.IsSilenced || kaiser.IsKaiMark);
        // What he took from a foe that really died is his; from one that lives, it goes back.
        Assert.Equal(ending == "foe dies", kaiser.AttackDamage > attack);
        Assert.DoesNotContain(
            kaiser.OnRecalculateDamaged?.GetInvocationList() ?? [],
            hook => hook.Target == duel._DecreaseDamage
        );
    }

    // A foe gone from the board has not fallen: the duel holds to its time, and its end still takes his softening back.
    [Fact]
    public void AFoeThatLeavesTheBoardHoldsTheDuelToItsTime()
    {
        Start([Kaiser, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var kaiser = Hero("Kaiser");
        var duel = NextDuel(kaiser);

        // Takes the scene object away without calling ImDead, so the foe is gone but no death has
        // happened.
        duel.Target!.SceneObject.DestroyNow();
        Host.Step();
        Host.Step();
        Assert.False(duel.IsCompleted(), "the duel ended as its foe left the board");
        Assert.True(kaiser.IsSilenced);

        Host.StepUntil(duel.IsCompleted, duel.Duration + 1f);
        Assert.True(duel.IsCompleted());
        Host.Step();
        Host.Step();
        Assert.False(kaiser.IsSilenced || kaiser.IsKaiMark);
        Assert.DoesNotContain(
            kaiser.OnRecalculateDamaged?.GetInvocationList() ?? [],
            hook => hook.Target == duel._DecreaseDamage
        );
    }

    /// <summary>
    /// Sums the flat amounts the theft has recorded for this foe, and answers zero when nothing was
    /// recorded.
    /// </summary>
    static float TakenFrom(KaiserUltimateAbility duel, BaseCharacter foe) =>
        duel._Steal!._cachingStats.TryGetValue(foe, out var gains) ? gains.Sum(gain => gain.Gain.flatValue) : 0f;

    [Fact]
    public void AFoeNowhereToBeFoundEndsTheUltimateAtOnce()
    {
        Start([Kaiser, Tusker], [Capling], HeroLevelFor("Epic", 1));
        var kaiser = Hero("Kaiser");
        // A deep copy is changed here, so the ability that AbilityManager hands to others keeps
        // its own term.
        var duel = (KaiserUltimateAbility)AbilityManager.GetAbility("KaiserUltimate_Lv1")!.DeepCopy();
        // With this term the search finds no foe, which leaves Target null.
        duel._Term = new ItSelfTerm();
        var controller = AbilityManager.AddExtraAbility(kaiser, duel)!;

        controller.StartAbility();

        // Read from the controller, because this is the instance that was started.
        var cast = (KaiserUltimateAbility)controller.CachingInit!;
        Assert.True(cast.IsCompleted());
        Assert.Null(cast.Target);
        Assert.False(kaiser.IsSilenced || kaiser.IsKaiMark);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void HisRageScorchesEveryEnemyTearsTheirShieldsAndSetsThemAlight(int skillLevel)
    {
        Start([Kaiser], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var kaiser = Hero("Kaiser");
        var foes = Side("Enemy");
        var rage = (HellishRageAbility)AbilityManager.GetAbility($"KaiserAbility1_Lv{skillLevel}")!;
        // The list is shared by the whole battle and fills as it runs, so the wait below can keep
        // asking the same reference.
        var burns = AbilityManager.Instance.BurnedDamaged.AllBurnDamaged;
        var far = foes[^1];
        // The last foe is put in the ignored state for 30 seconds, twice the longest wait below,
        // so the rage has to reach it in spite of that.
        far.DoIgnored(new CCValueTimer(30f), far);
        Host.StepUntil(() => foes.All(foe => burns.Any(burn => burn.victim == foe)), 15f);

        // Any burn ends the wait; this narrows it to the igniting kind.
        Assert.All(foes, foe => Assert.Contains(burns, burn => burn.victim == foe && burn is IgniteBurned));
        Assert.All(foes, foe => Assert.True(foe.CurrentHp < foe.MaxHP));
        Assert.NotNull(rage.breakShieldConfig);
    }

    [Fact]
    public void WithNoEnemyLeftTheRageCompletesAndTouchesNobody()
    {
        Start([Kaiser], [Capling], HeroLevelFor("Epic", 1));
        var kaiser = Hero("Kaiser");
        var capling = Hero("Capling", "Enemy");
        // The only enemy falls before the rage is added, so it starts with nobody to hit.
        capling.ImDead();
        var rage = (HellishRageAbility)AbilityManager.GetAbility("KaiserAbility1_Lv1")!;
        var controller = AbilityManager.AddExtraAbility(kaiser, rage)!;
        // Compared as a count before and after, so burns already in the shared list do no harm.
        var burns = AbilityManager.Instance.BurnedDamaged.AllBurnDamaged.Count;

        controller.StartAbility();

        Assert.True(controller.CachingInit!.IsCompleted());
        Assert.Equal(burns, AbilityManager.Instance.BurnedDamaged.AllBurnDamaged.Count);
    }

    [Fact]
    public void TheKillActionKillsWhateverTheHealthAndLetsARiserRise()
    {
        Start([Kaiser], [Cobble, Tusker], HeroLevelFor("Epic", 1));
        var kaiser = Hero("Kaiser");
        var cobble = Hero("Cobble", "Enemy");
        var tusker = Hero("Tusker", "Enemy");
        // Immortality outlasts the test, yet the kill action must still bring Cobble down.
        cobble.DoImmortal(new CCValueTimer(30f), cobble);
        var rose = false;
        // Assigned and not added, so this is the only handler. It merely notes the call and
        // restores no health itself.
        tusker.OnResurrect = _ => rose = true;

        new KillAction().Act(kaiser, [cobble, tusker], null);

        Assert.True(cobble.IsDied);
        Assert.False(tusker.IsDied);
        Assert.True(rose);
    }
}
