namespace Ombrelis.Battle;

/// <summary>Something that deals basic attacks.</summary>
public interface IAttack : IUDID
{
    float AttackDamage { get; }
    float PercentExtraCriticalDamage { get; }
    float CriticalRate { get; }
}

/// <summary>Something that basic attacks may miss.</summary>
public interface IVictim : IUDID
{
    float Evasion { get; }
}

/// <summary>Something that may shrug off a debuff.</summary>
public interface ICResistDebuff
{
    float ResistDebuff { get; }
}

/// <summary>Something with a body that moves through the world.</summary>
public interface IEntityWorld
{
    Vector3 Position { get; }
    float radius { get; set; }
    float Speed { get; }
}
