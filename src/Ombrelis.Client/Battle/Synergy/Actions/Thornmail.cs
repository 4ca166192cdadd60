namespace KSkill;

/// <summary>A reflection's share and kind, for a hook that sends hits back; it sends nothing yet.</summary>
public class Thornmail : PrevCalculateDamaged
{
    public float PercentRelection;
    public DamageType DamgeType;

    public override void DoPrevCalculate(ICharacter attacker, DamagedHasVistior damaged) { }
}
