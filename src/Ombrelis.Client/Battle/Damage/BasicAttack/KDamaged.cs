namespace Ombrelis.Battle;

/// <summary>A hit between two units, by their numbers.</summary>
public abstract class _DamagedData
{
    public DamagedHasVistior Stats { get; } = new(DamageType.Physical);
    public int Attacker = -1;
    public int Victim = -1;

    public abstract float DamagedValue { get; }
}

/// <summary>A basic attack as it is priced. Pooled and not cleared between uses.</summary>
public sealed class KDamaged : _DamagedData
{
    public float _OriginDamgaged;
    public IgnoreResistant Ignore;

    public float OriginDamaged => _OriginDamgaged;
    public override float DamagedValue => Stats._Value;
    public DamageType TypeOfDamaged => Stats.TypeOfDamaged;

    public void SetUp(int Attacker, int Victim, float _Value, DamageType _Type)
    {
        (this.Attacker, this.Victim) = (Attacker, Victim);
        (Stats._Value, Stats.TypeOfDamaged, Ignore) = (_Value, _Type, IgnoreResistant.None);
    }

    internal BaseCharacter? AttackerUnit => UnitOf(Attacker) as BaseCharacter;
    internal BaseCharacter? VictimUnit => UnitOf(Victim) as BaseCharacter;

    static ICharacter? UnitOf(int number) =>
        CCharacterManager.IsInstanceValid ? CCharacterManager.Instance.GetByUDID(number) : null;
}

/// <summary>A link of the chain that prices basic attacks.</summary>
public interface IHandlerDamaged
{
    IHandlerDamaged SetNext(IHandlerDamaged handler);

    KDamaged Handle(KDamaged request);
}

public abstract class AbstractHandlerDamaged : IHandlerDamaged
{
    IHandlerDamaged? _nextHandler;

    public virtual IHandlerDamaged SetNext(IHandlerDamaged handler) => _nextHandler = handler;

    public virtual KDamaged Handle(KDamaged request) => _nextHandler?.Handle(request) ?? request;
}

/// <summary>Fills a pooled record with the attacker's attack.</summary>
public sealed class CreateDamagedSystem
{
    public KObjectPool<KDamaged> pool { get; } = new(static () => new(), 2 * Environment.ProcessorCount);

    public KDamaged Create(IAttack attacker, IVictim victim)
    {
        var record = pool.Allocate();
        (record.Attacker, record.Victim) = (attacker.UDID, victim.UDID);
        record._OriginDamgaged = record.Stats._Value = attacker.AttackDamage;
        record.Stats.TypeOfDamaged = DamageType.Physical;
        return record;
    }
}

/// <summary>Decides whether the hit is critical, and how much more it deals then.</summary>
public sealed class CriticalDamagedSystem : AbstractHandlerDamaged
{
    public static float FACTOR = 2f;

    public override KDamaged Handle(KDamaged request)
    {
        if (request.AttackerUnit is { } attacker)
            Calculate(request, attacker, request.VictimUnit);
        return base.Handle(request);
    }

    static void Calculate(KDamaged request, BaseCharacter attacker, BaseCharacter? victim)
    {
        var critical =
            victim is not null
            && victim.CriticalBlockRate < attacker.CriticalRate
            && attacker.CriticalRate - victim.CriticalBlockRate >= RandomStream.Rules.Range(0, 101);
        if (attacker.OnCriticalNormalAttack is { } forced)
            critical |= forced(attacker);
        request.Stats.IsCritical = critical;
        if (!critical)
            return;
        attacker.OnDamageIsCritical?.Invoke(attacker, victim!);
        if (victim is not null)
            victim.OnGetCriticalDamage?.Invoke(attacker, victim);
        var resist = victim?.CriticalDamageResist ?? 0f;
        request.Stats._Value *= FACTOR + (attacker.PercentExtraCriticalDamage - resist) / 100f;
    }
}

/// <summary>Leaves the hit as it is.</summary>
public sealed class ModifyDamagedSystem : AbstractHandlerDamaged
{
    public KDamaged Calculate(KDamaged request) => request;

    public override KDamaged Handle(KDamaged request) => base.Handle(Calculate(request));
}

/// <summary>Raises the hit when the attacker's race beats the victim's, then makes it whole.</summary>
public sealed class RaceCounterDamagedSystem : AbstractHandlerDamaged
{
    public override KDamaged Handle(KDamaged request)
    {
        var factor = RaceCounter.CalculateFactor(request.AttackerUnit, request.VictimUnit);
        request.Stats._Value = MathF.Round(request.Stats._Value * factor);
        return base.Handle(request);
    }
}

/// <summary>Where a watcher of the fight would look on; nothing looks yet.</summary>
public sealed class ViewerFigtingSystem : AbstractHandlerDamaged;
