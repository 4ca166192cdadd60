namespace Ombrelis.Roster;

/// <summary>
/// The five stats that awakened Maria's signature draws from, by index: defense, attack damage and attack speed carry
/// a percent; critical damage and physical pierce carry flat points.
/// </summary>
public static class MariaBuffKinds
{
    public const int Count = 5;

    /// <summary>A modifier of the kind, worth the amount in the place the kind carries it.</summary>
    public static SoftCCValueTimer Timer(int kind, float duration, float amount) =>
        IsFlat(kind) ? new(duration, 0f, amount) : new(duration, amount, 0f);

    public static bool IsFlat(int kind) => kind is 2 or 4;

    public static void Add(CCharacter unit, int kind, SoftCCValueTimer timer, object owner)
    {
        switch (kind)
        {
            case 0:
                unit.DoModifyDefense(timer, owner);
                break;
            case 1:
                unit.DoModifyAttackDamage(timer, owner);
                break;
            case 2:
                unit.DoModifyPercentExtraCriticalDamage(timer, owner);
                break;
            case 3:
                unit.DoModifyAttackSpeed(timer, owner);
                break;
            case 4:
                unit.DoModifyPhysicPierce(timer, owner);
                break;
        }
    }

    public static void Remove(CCharacter unit, int kind, SoftCCValueTimer timer, object owner)
    {
        switch (kind)
        {
            case 0:
                unit.RemoveModifyDefense(timer, owner);
                break;
            case 1:
                unit.RemoveModifyAttackDamage(timer, owner);
                break;
            case 2:
                unit.RemoveModifyPercentExtraCriticalDamage(timer, owner);
                break;
            case 3:
                unit.RemoveModifyAttackSpeed(timer, owner);
                break;
            case 4:
                unit.RemoveModifyPhysicPierce(timer, owner);
                break;
        }
    }
}
