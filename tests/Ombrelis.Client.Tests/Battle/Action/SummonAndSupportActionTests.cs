/*
 * Checks three support actions: summoning, a heal that also raises defense, and a temporary swap
 * of animator graphs. Each test applies the action to units from Armed and reads the units or the
 * action's own state afterwards. The summon tests look at the death handler and at the fields that
 * stay null for a caster that is no unit, for which Spot stands in.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class SummonAndSupportActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter caster = Armed.Unit("caster", attack: 100);
    readonly BaseCharacter summoned = Armed.Unit("summoned");

    /// <summary>
    /// Field initialisers run before this body, so the squad's host already exists when the shield
    /// manager is added to the scene.
    /// </summary>
    public SummonAndSupportActionTests() => new SceneObject("shields").AddComponent<ShieldManager>();

    public void Dispose() => squad.Dispose();

    [Fact]
    public void ASummonThatReallyDiesLetsGoOfItsActionUntilPutBack()
    {
        SummonUnit summon = new() { _Summon = summoned };
        summon.PutbackHeroOnBoard(summoned);
        // Putting the same unit back again must not add a second death handler. Firing the event
        // then removes the only one, leaving the delegate null.
        summon.PutbackHeroOnBoard(summoned);
        var hooked = summoned.OnRealDead?.GetInvocationList().Length;

        summoned.OnRealDead!(summoned);

        Assert.Equal(1, hooked);
        Assert.Null(summoned.OnRealDead);
    }

    [Fact]
    public void ACasterThatIsNoUnitSummonsNothing()
    {
        SummonUnit summon = new() { SummonID = 1 };

        summon.Act(new Spot(), [], null);

        Assert.Null(summon._Summon);
        Assert.Null(summon.mainCharacter);
    }

    /// <summary>
    /// 120% of 100 attack is 120, which lifts 760 to 880. The row is a lower bound, since the heal
    /// may exceed it, and 2000 maximum health leaves room for that.
    /// </summary>
    [Theory]
    [InlineData(1.2f, new[] { 880f, 880f })]
    public void TheDiggyHealStartsFromTheCastersAttackAndBuffsDefense(float percent, float[] atLeast)
    {
        var first = Armed.Unit("first", maxHp: 2000);
        var second = Armed.Unit("second", maxHp: 2000);
        first.AttributeRef.currentHP = second.AttributeRef.currentHP = 760;
        var before = first.Defense;

        new DiggyHealing { PercentAttack = percent, _Defense = new(9999f, 0f, 5f) }.Act(caster, [first, second], null);

        Assert.True(first.CurrentHp >= atLeast[0]);
        Assert.True(second.CurrentHp >= atLeast[1]);
        Assert.Equal(before + 5f, first.Defense);
    }

    /// <summary>
    /// Hero 84 gets the other graph and hero 5 keeps its own. Reset puts the graph held in
    /// cachController back on the animator and empties the cache.
    /// </summary>
    [Theory]
    [InlineData(84, true)]
    [InlineData(5, false)]
    public void OnlyTheNamedHeroesGetTheOtherGraphAndAllAreRestartedAtTheEnd(int hero, bool swapped)
    {
        var unit = Armed.Unit("hero");
        unit.Id = hero;
        var animator = unit.SceneObject.AddComponent<Animator>();
        AnimatorGraph own = new();
        animator.Graph = own;
        unit.SceneObject.AddComponent<ChessPrefabTransformInformation>().cachController = own;
        AnimatorGraph other = new();
        ChangeAnimatorContorller change = new() { Animator = other };

        change.Act(caster, [unit], null);
        var during = animator.Graph;
        change.Reset();

        Assert.Equal(swapped, ReferenceEquals(other, during));
        Assert.Same(own, animator.Graph);
        Assert.Empty(change._Caching);
    }

    /// <summary>A caster that is no unit.</summary>
    sealed class Spot : IAbilityExecuter
    {
        public int IdTeam { get; set; }
        public Vector3 Position => Vector3.Zero;
        public Transform? _Transform => null;
    }
}
