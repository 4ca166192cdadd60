namespace Ombrelis.Battle;

// What the unit asks of the damage and healing systems, which are not built yet.
public partial class BaseCharacter
{
    /// <summary>One tick of regeneration.</summary>
    [Unbuilt]
    void Recover() { }

    /// <summary>Heals the unit as its own healer, as a heal over time does.</summary>
    [Unbuilt]
    void HealSelf(float amount, EBuffHPType kind) { }

    [Unbuilt]
    static void FreeAttackRecord(BasicAttackData record) { }

    /// <summary>The object of the controller's model, which shakes.</summary>
    [Unbuilt]
    Transform? ModelTransform() => null;

    /// <summary>The damage calculator: the attacker's damage dealt, this unit's reductions, shields and resistances.</summary>
    [Unbuilt]
    int CalculateDamage(
        BaseCharacter? attacker,
        DamagedHasVistior record,
        IgnoreResistant ignore,
        float amountIgnore
    ) => 0;

    /// <summary>Heals the attacker by its share of the damage dealt.</summary>
    [Unbuilt]
    void LeechFor(BaseCharacter attacker, float damage) { }

    /// <summary>Whether the attacker's mark on the victim lets its hits through blocks and immortality.</summary>
    [Unbuilt]
    static bool IsKeppyHitted(BaseCharacter? attacker, BaseCharacter victim) => false;

    /// <summary>The debugging switch under which no unit loses health.</summary>
    [Unbuilt]
    static bool IgnoreAllDamagedSwitch => false;

    /// <summary>Tells the listeners of critical hits.</summary>
    [Unbuilt]
    static void NotifyCritical(BaseCharacter victim, int hpLost) { }

    /// <summary>Lets the listeners of both sides change a hit before it takes health, then tells them of it.</summary>
    [Unbuilt]
    static void ModifyAndNotify(BaseCharacter? attacker, BaseCharacter victim, DamagedHasVistior record) { }

    [Unbuilt]
    KeyHeroUnion? OpponentHeroUnion() => null;

    [Unbuilt]
    KeyElderTree? OpponentElderTree() => null;

    /// <summary>The elder tree of the player who lends a hero, among those who lend.</summary>
    [Unbuilt]
    KeyElderTree? MercenaryElderTree(string ownerId) => null;
}
