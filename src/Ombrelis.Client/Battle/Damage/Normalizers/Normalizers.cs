namespace Ombrelis.Battle;

/// <summary>Scales crowd control.</summary>
[Authored]
public class CCNormalize : ExtraNormalize
{
    public override float CalculateExtra(CCValue value) => Result(value);
}

/// <summary>Lengthens times.</summary>
[Authored]
public class TimerNormalize : ExtraNormalize
{
    public override float CalculateExtra(TimerValue value) => Result(value);
}

/// <summary>Scales damage settings and hits.</summary>
[Authored]
public class DamageNormalize : ExtraNormalize
{
    public override float CalculateExtra(FlatValue value) => Result(value);

    public override float CalculateExtra(DamagedHasVistior value) => Result(value);
}

/// <summary>Stands for a defence bonus. Like every normalizer it raises heals, and nothing else.</summary>
[Authored]
public class DefenseNormalize : ExtraNormalize;

/// <summary>Scales heals.</summary>
[Authored]
public class HealingNormalize : ExtraNormalize
{
    public override float CalculateExtra(HealingValue value) => Result(value);
}
