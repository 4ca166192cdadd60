namespace KSkill;

/// <summary>Raises the damage, control and critical chance of everything that a unit casts.</summary>
public class UpgradePowerSpell : IComparable
{
    [Authored]
    public DamageNormalize modifierDamaged = new();

    [Authored]
    public CCNormalize modifierCCTimer = new();

    [Authored]
    public CCritical canCritical = new();

    List<IVisitor>? _modifier;

    public List<IVisitor> Modifier => _modifier ??= [modifierDamaged, modifierCCTimer, canCritical];

    float Strength => modifierDamaged.factor + modifierCCTimer.factor;

    public void UpdateFactor(float factor) => modifierDamaged.factor = modifierCCTimer.factor = factor;

    /// <summary>Rounds up, so that an upgrade weaker by less than 1 counts as equal.</summary>
    public virtual int CompareTo(object? other) =>
        other is UpgradePowerSpell upgrade ? Maths.CeilToInt(Strength - upgrade.Strength) : 1;

    /// <summary>A copy whose factors apply in full.</summary>
    public virtual UpgradePowerSpell DeepCopy() =>
        new()
        {
            modifierDamaged = InFull(modifierDamaged),
            modifierCCTimer = InFull(modifierCCTimer),
            canCritical = InFull(canCritical),
        };

    static T InFull<T>(T source)
        where T : ExtraNormalize
    {
        var copy = (T)source.Clone();
        copy.EndNormalize();
        return copy;
    }
}
