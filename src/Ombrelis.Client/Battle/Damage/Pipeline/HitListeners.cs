namespace KDamageAble;

/// <summary>Listeners of hits by victim and by attacker. The victim's hear first.</summary>
public abstract class HitListeners<T> : Singleton<T>
    where T : HitListeners<T>, new()
{
    public __NotifyDamagedApplied VictimNotify { get; } = new();
    public __NotifyDamagedApplied AttackerNotify { get; } = new();

    public void AddVictimNotify(ICharacter? victim, IHurt listener)
    {
        if (victim is not null)
            VictimNotify.Listen(victim, listener);
    }

    public void AddAttackNotify(ICharacter? attacker, IHurt listener)
    {
        if (attacker is not null)
            AttackerNotify.Listen(attacker, listener);
    }

    public void RemoveVictim(ICharacter? victim, IHurt listener)
    {
        if (victim is not null)
            VictimNotify.Remove(victim, listener);
    }

    public void RemoveAttacker(ICharacter? attacker, IHurt listener)
    {
        if (attacker is not null)
            AttackerNotify.Remove(attacker, listener);
    }

    public void Clear()
    {
        VictimNotify.Clear();
        AttackerNotify.Clear();
    }

    protected void Walk(ICharacter? attacker, ICharacter victim, DamagedHasVistior data)
    {
        Walk(VictimNotify.ListOf(victim), attacker, victim, data);
        Walk(AttackerNotify.ListOf(attacker), attacker, victim, data);
    }

    // The length is read anew for each call: a listener that joins during the walk hears this hit too.
    static void Walk(List<IHurt>? listeners, ICharacter? attacker, ICharacter victim, DamagedHasVistior data)
    {
        for (var i = 0; listeners is not null && i < listeners.Count; i++)
            listeners[i]._Hurt(attacker, victim, data);
    }
}

/// <summary>Told of every hit that lands.</summary>
public sealed class NotifyDamage : HitListeners<NotifyDamage>
{
    public void NotifyApplyDamaged(ICharacter? attacker, ICharacter victim, DamagedHasVistior data) =>
        Walk(attacker, victim, data);
}

/// <summary>Handed each hit before the victim loses its HP, and may change how much it takes.</summary>
public sealed class ModifyDamageBeforMinusHp : HitListeners<ModifyDamageBeforMinusHp>
{
    public void ModifyDamaged(ICharacter? attacker, ICharacter victim, ref DamagedHasVistior data) =>
        Walk(attacker, victim, data);
}
