/*
 * Checks mana gains, the ownership of effect lists in basic attack records, and the order in which
 * heroes step onto the board. The mana tests pass a ManaData by reference to ManaReceiveSystem and
 * read the gain it returns or the change event it raises. The record tests create, copy and free
 * records through BasicAttackCreater and check that no two of them share a list.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class ManaTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly BaseCharacter unit;

    public ManaTests()
    {
        unit = new SceneObject("Unit").AddComponent<BaseCharacter>();
        unit.CreateModifierSets();
        // The bar's maximum, which a gain cannot pass.
        unit.AttributeRef.mana = 100;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(100f, 25, false, 25f)]
    [InlineData(150f, 5, false, 8f)]
    [InlineData(50f, 5, false, 2f)]
    [InlineData(0f, 5, true, 5f)]
    public void AManaGainPassesTheReceiversPercentRoundedHalfToEven(float percent, int mana, bool ignore, float gained)
    {
        unit.PercentManaRecover = percent;
        var data = new ManaData(mana);

        // At 150%, 5 becomes 7.5 and rounds to 8; at 50% it becomes 2.5 and rounds to 2. With
        // ignore set, the percentage of 0 is passed over and all 5 arrive.
        Assert.Equal(gained, ManaReceiveSystem.Result(unit, ref data, ignore));
    }

    [Fact]
    public void AFullBarStopsAtItsMostAndItsListenerHearsFromTheAmount()
    {
        unit.PercentManaRecover = 100f;
        unit.Fury = 95f;
        (float, float) heard = default;
        unit.OnCurrentManaChanged += (before, after) => heard = (before, after);
        var data = new ManaData(10);

        ManaReceiveSystem.Result(unit, ref data, false);

        // 95 + 10 stops at 100. The reported start is the end less the full amount, 100 - 10 = 90,
        // and not the 95 that the bar really held.
        Assert.Equal((90f, 100f), heard);
    }

    [Fact]
    public void AManaBlockStopsAGainButNotOneThatIgnoresDebuffs()
    {
        unit.PercentManaRecover = 100f;
        // A hook that returns 0 blocks the ordinary gain; the second call goes past the hook and
        // gets the full 10.
        unit.PrevExecuteManaChange = _ => 0;
        var data = new ManaData(10);

        Assert.Equal(0f, ManaReceiveSystem.Result(unit, ref data, false));
        Assert.Equal(10f, ManaReceiveSystem.ReceiveIgnoreEverythingDebuff(unit, ref data, false));
    }

    [Fact]
    public void ACopiedAttackRecordOwnsItsEffectList()
    {
        var carried = new Carried();
        List<EffectOnNormalAttack.__Effect> given = [carried];
        var source = BasicAttackCreater.Instance.Create(
            200f,
            10f,
            DamageType.Physical,
            false,
            given,
            unit,
            IgnoreResistant.None,
            0f
        );
        // Adds 50% to the 200, and both damage fields must follow to 300.
        source.IncreaseAttackDamage(50f);
        var copy = BasicAttackCreater.Instance.Create(source);
        // The list is fetched before Free because freeing gives the record a different, empty
        // list. The fetched one must keep its effect.
        var copied = copy.EffectsOnNormalAttack;

        BasicAttackCreater.Instance.Free(copy);
        // Emptying the caller's list shows that the source took a copy of it when it was created.
        given.Clear();

        Assert.Equal((300f, 300f), (source.dmgDealt, source.preMitigatedDamage));
        Assert.NotSame(source.EffectsOnNormalAttack, copied);
        Assert.Equal([carried], source.EffectsOnNormalAttack);
        Assert.Equal([carried], copied);
        Assert.Empty(copy.EffectsOnNormalAttack);
    }

    [Fact]
    public void RecordsWithoutEffectsEachOwnTheirList()
    {
        var creator = BasicAttackCreater.Instance;
        var made = creator.Create(1f, 1f, DamageType.Physical, false, null, unit, IgnoreResistant.None, 0f);
        var freed = creator.Create();
        creator.Free(freed);
        var fresh = new BasicAttackData();

        // If records made without effects shared one empty list, this effect would turn up in the
        // freed and the fresh record too.
        made.EffectsOnNormalAttack.Add(new Carried());

        Assert.Empty(freed.EffectsOnNormalAttack);
        Assert.Empty(fresh.EffectsOnNormalAttack);
        Assert.Single(creator.Create(made).EffectsOnNormalAttack);
    }

    /// <summary>An effect that an attack carries, and that does nothing.</summary>
    sealed class Carried : EffectOnNormalAttack.__Effect
    {
        public override void Init() { }

        public override void DoAct(IAbilityExecuter controller, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Reset() { }
    }

    [Fact]
    public void HeroesStepOntoTheBoardInTheirSlotsSequence()
    {
        var slots = new[] { 2, 1, 3, 0 }
            .Select(slot => new SceneObject($"Slot{slot}").AddComponent(new AIController { idxFormation = slot }))
            .ToList();

        // The comparer does not simply count upwards: slot 3 goes before slot 2.
        slots.Sort(new IQueueMovement());

        Assert.Equal([0, 1, 3, 2], slots.Select(unit => unit.idxFormation));
    }
}
