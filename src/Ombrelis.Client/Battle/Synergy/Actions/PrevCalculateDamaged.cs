namespace KSkill;

/// <summary>A hook that looks at a hit before it is worked out, on behalf of its owner.</summary>
public abstract class PrevCalculateDamaged
{
    public ICharacter? Owner;

    public virtual void DoPrevCalculate(ICharacter attacker, DamagedHasVistior damaged) { }
}
