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
}
