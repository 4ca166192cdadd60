namespace Ombrelis.Client.Tests.Battle;

public sealed class FullChainTests : IDisposable, IAnnouceBasicAttack
{
    readonly HeadlessHost host = new();
    readonly BaseCharacter attacker;
    readonly BaseCharacter victim;
    readonly List<float> announced = [];

    public FullChainTests()
    {
        var units = new SceneObject("Units").AddComponent<CCharacterManager>();
        attacker = Unit("Attacker");
        victim = Unit("Victim");
        units.Add(attacker);
        units.Add(victim);
        DamagedManager.Instance.RegisterAnnouceBasicAttack(this);
    }

    public void Dispose()
    {
        DamagedManager.Instance.UnRegisterAnnouceBasicAttack(this);
        host.Dispose();
    }

    void IAnnouceBasicAttack.Annouce(KDamaged record) => announced.Add(record.DamagedValue);

    static BaseCharacter Unit(string name)
    {
        var unit = new SceneObject(name).AddComponent(new BaseCharacter { Races = ERace.Beast });
        unit.OriginAttackDamge = 300f;
        unit.CreateModifierSets();
        unit.MaxHP = 10000;
        unit.CurrentHp = 10000;
        return unit;
    }

    // An evasion of 100 is never below a draw of 1 to 100, one of 0 always is. A hit tells the attacker, runs the
    // victim's hook before the damage with the priced hit and the one after with what was dealt, takes the health and
    // tells the observers; a miss does none of it.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(100f, false)]
    public void AHitIsToldHookedAppliedAndAnnouncedAndAMissTouchesNothing(float evasion, bool hits)
    {
        victim.OriginEvasion = evasion;
        victim.CreateModifierSets();
        var (before, hitsTold, hooked) = (victim.CurrentHp, 0, new List<(string, float)>());
        attacker.WhenAttackHit = (_, _) => hitsTold++;
        victim.OnPrevCalculateTakeDamge = (_, _, value) => hooked.Add(("before", value));
        victim.OnAfterCalculateTakeDamge = (_, _, dealt) =>
        {
            hooked.Add(("after", dealt));
            return (int)dealt;
        };

        DamagedManager.Instance.Attack(attacker, victim);

        Assert.Equal(hits ? 1 : 0, hitsTold);
        Assert.Equal(hits ? 1 : 0, announced.Count);
        var dealt = announced.Sum();
        Assert.Equal(hits ? [("before", 300f), ("after", dealt)] : [], hooked);
        Assert.Equal(hits, dealt > 0);
        Assert.Equal(before - dealt, victim.CurrentHp);
    }
}
