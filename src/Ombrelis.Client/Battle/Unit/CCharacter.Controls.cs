namespace Ombrelis.Battle;

// What the unit's states ask of its controller, its behaviour and its model, which are not built yet.
public partial class CCharacter
{
    [Unbuilt]
    private protected void SetAnimationSpeed(float speed) { }

    [Unbuilt]
    private protected void ResetTexture() { }

    [Unbuilt]
    private protected void RemoveTrail() { }

    [Unbuilt]
    private protected bool IsTargetInRange() => false;

    [Unbuilt]
    private protected void SwitchTarget(BaseCharacter target) { }

    [Unbuilt]
    private protected BaseCharacter? CurrentTargetUnit() => null;

    [Unbuilt]
    private protected void SetAttackState(bool isAttack) { }

    /// <summary>A terrified unit runs from cell to cell, two hops a second.</summary>
    [Unbuilt]
    void StartTerror(CCValueTimer timer, object owner) { }

    /// <summary>A hexed unit is swapped for a small model that hops about, a hop a second.</summary>
    [Unbuilt]
    void StartHex(CCValueTimer timer, object owner, List<VFXSettings>? effects) { }

    /// <summary>A shield against every kind of damage, held and owned by the unit itself.</summary>
    void ShieldTheUnit(long amount)
    {
        var shield = ShieldCreator.Instance.Create(this, amount, DamageType.All, this);
        ShieldManager.Instance.OrNull()?.ShieldSystem.Listen(this, shield);
    }
}
