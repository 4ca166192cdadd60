namespace KShield;

/// <summary>The battle's shields: each unit's take its hits in the order they were put on.</summary>
public sealed partial class ShieldSystem : __Listener<ICharacter, ShieldSystem.ShieldFunc>
{
    public delegate float ShieldCalculate(ICharacter? Attack, ICharacter Victim, DamagedHasVistior Data);

    public delegate void ShieldBreak(ICharacter? Attacker, ICharacter? Victim, DamagedHasVistior? Data);

    public List<ShieldFunc> _AllShields { get; private set; } = [];
    public List<ShieldTimer> _ShieldsHasTimer { get; private set; } = [];
    public List<ShieldInstance> _ShieldsInstance { get; private set; } = [];

    public event Action<ICharacter, ShieldFunc>? _OnListen;
    public event Action<ShieldFunc>? _OnRemove;
    public event Action<ICharacter?, ICharacter, DamagedHasVistior>? _OnCalculated;
    public event Action<ICharacter>? OnSomeoneShieldBroken;

    /// <summary>The shields that still hold something, and have time left.</summary>
    public List<ShieldFunc> AllShieldsAvailable
    {
        get
        {
            var available = new List<ShieldFunc>(_AllShields.Count);
            foreach (var shield in _AllShields)
                if (shield.IsValid())
                    available.Add(shield);
            return available;
        }
    }

    protected override ShieldFunc _Listen(ICharacter _Listener, ShieldFunc newListen)
    {
        if (newListen is ShieldTimer timed)
            _ShieldsHasTimer.Add(timed);
        else if (newListen is ShieldInstance instance)
            _ShieldsInstance.Add(instance);
        _AllShields.Add(newListen);
        _OnListen?.Invoke(_Listener, newListen);
        return newListen;
    }

    /// <summary>
    /// What the victim's shields leave of a hit, as a number: a victim without shields, with nobody listening, keeps
    /// the whole hit and no record is made.
    /// </summary>
    public float LeftOf(ICharacter? attacker, ICharacter victim, DamagedHasVistior damaged) =>
        _OnCalculated is null && ListOf(victim) is not { Count: > 0 }
            ? damaged._Value
            : Calculated(attacker, victim, ref damaged)._Value;

    /// <summary>What the victim's shields leave of a hit. The record given is left as it is.</summary>
    public DamagedHasVistior Calculated(ICharacter? _Attacker, ICharacter _Victim, ref DamagedHasVistior Damaged) =>
        ModifyDamagedReceive(_Attacker, _Victim, Damaged._Value, Damaged.TypeOfDamaged, Damaged.IsCritical);

    public DamagedHasVistior Calculated(
        ICharacter? _Attacker,
        ICharacter _Victim,
        float _Damged,
        float preMitigatedDamgaed,
        DamageType _DamageType,
        bool _IsCritical
    ) => ModifyDamagedReceive(_Attacker, _Victim, _Damged, _DamageType, _IsCritical);

    DamagedHasVistior ModifyDamagedReceive(
        ICharacter? attacker,
        ICharacter victim,
        float damage,
        DamageType type,
        bool critical
    )
    {
        var record = new DamagedHasVistior(damage, type) { IsCritical = critical };
        // The list is looked up at every step, since callbacks may add or remove the victim's shields.
        for (var i = 0; ListOf(victim) is { } shields && i < shields.Count; i++)
        {
            var shield = shields[i];
            var part = shield.Calculated(attacker, victim, record);
            // What a shield does may take others off the list, or itself: find it again rather than trust its place.
            var at = shields.IndexOf(shield);
            if (shield.Shield.Amount <= 0f)
            {
                if (at >= 0)
                    shields.RemoveAt(at);
                shield._Break?.Invoke(attacker, victim, record);
                RemoveShield(shield);
                i = (at >= 0 ? at : i) - 1;
            }
            else if (at >= 0)
                i = at;
            else
                i--;
            record._Value -= part;
            if (record._Value <= 0f)
                break;
        }
        _OnCalculated?.Invoke(attacker, victim, record);
        return record;
    }

    /// <summary>Ages the timed shields and lets go of those that are spent or expired.</summary>
    public void DoUpdate(float deltaTime)
    {
        for (var i = 0; i < _ShieldsHasTimer.Count; i++)
        {
            var shield = _ShieldsHasTimer[i];
            shield.DoUpdate(deltaTime);
            if (shield.IsValid())
                continue;
            shield._Break?.Invoke(null, shield.Shield.Target as BaseCharacter, null);
            if (shield.Shield.Target is { } target)
                ListOf(target)?.Remove(shield);
            _AllShields.Remove(shield);
            _ShieldsHasTimer.Remove(shield);
            _OnRemove?.Invoke(shield);
            i--;
        }
    }

    /// <summary>Takes one shield out without its break callback. A shield that has left already is ignored.</summary>
    public void RemoveShield(ShieldFunc _Shield)
    {
        if (!_AllShields.Contains(_Shield))
            return;
        if (_Shield.Shield.Target is { } target)
            ListOf(target)?.Remove(_Shield);
        if (_Shield is ShieldTimer timed)
            _ShieldsHasTimer.Remove(timed);
        else if (_Shield is ShieldInstance instance)
            _ShieldsInstance.Remove(instance);
        _AllShields.Remove(_Shield);
        _OnRemove?.Invoke(_Shield);
    }

    public void RemoveAllShieldOfCharacter(ICharacter _Character)
    {
        OnSomeoneShieldBroken?.Invoke(_Character);
        for (var i = 0; i < _AllShields.Count; i++)
        {
            if (!ReferenceEquals(_AllShields[i].Shield.Target, _Character))
                continue;
            RemoveShield(_AllShields[i]);
            i--;
        }
    }

    /// <summary>Forgets every shield, raising nothing and returning none to its pool.</summary>
    public void ClearAll()
    {
        Clear();
        _AllShields = [];
        _ShieldsHasTimer = [];
        _ShieldsInstance = [];
    }
}
