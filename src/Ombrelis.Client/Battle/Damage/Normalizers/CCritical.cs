namespace Ombrelis.Battle;

/// <summary>Raises damage by chance, and marks such a hit as critical.</summary>
[Authored]
public class CCritical : ExtraNormalize
{
    /// <summary>A draw from 0 to 99 succeeds up to and including this, so 25 means 26 times in 100.</summary>
    public float PercentCrit;

    public override float CalculateExtra(FlatValue value) => Strikes() ? Result(value) : 0f;

    public override float CalculateExtra(DamagedHasVistior value)
    {
        if (!Strikes())
            return 0f;
        value.IsCritical = true;
        return Result(value);
    }

    bool Strikes() => PercentCrit >= RandomStream.Rules.Range(0, 100);
}
