namespace KSkill;

/// <summary>The caster takes on itself a part of the damage meant for its allies.</summary>
public class AbsorbDamageTeamate : DecreaseDamaged
{
    public override int RecalculateDamageCharacterReceive(
        float dame,
        DamageType type,
        bool IsCritical,
        SceneObject? Attacker
    )
    {
        var amount = (int)PrevCalculateDamaged(dame, cachingSpellPower);
        if (caster is BaseCharacter guard && (this.type & type) != 0)
        {
            // The floating texts live on the battle screen's canvas, so they are there exactly when it is.
            HUDTextManager.Instance.OrNull()?.SpawnHUDText(HUDTextBehaviour.Type.ABSORB, "-" + amount, guard.Position);
            guard.GetAbsorbDamaged(amount, type, Attacker);
        }
        return -amount;
    }
}
