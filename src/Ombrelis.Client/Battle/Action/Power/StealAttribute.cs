namespace KSkill;

/// <summary>
/// Lowers its targets' attributes and hands the receiver, for a while, exactly what each target lost. The targets get
/// their losses back when it is removed; the receiver keeps what it took from a target that really died.
/// </summary>
public class StealAttribute : ModifierAttribute
{
    static readonly string[] CappedAttributes = ["AttackDamage", "MaxHp", "Defense", "AttackSpeed", "CriticalRate"];

    [Authored]
    public bool KeepStatsWhenTargetDead = true;

    /// <summary>Caps each gain at a share of the receiver's own attribute.</summary>
    [Authored]
    public bool isCapOnStealerStat;

    /// <summary>In percent of the receiver's attribute.</summary>
    [Authored]
    public float CapAmount;

    /// <summary>How long the receiver keeps its gains.</summary>
    [Authored]
    public float TimeSteal = 99f;

    /// <summary>The gains given to the caster for each target.</summary>
    public Dictionary<ICharacter, List<(string Property, SoftCCValueTimer Gain)>> _cachingStats = [];
    public List<ICharacter> cachCharacterModify = [];

    // A caster that is no unit still takes from the targets; it only gains nothing itself.
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        Steal(caster, targets, [caster], extra);

    /// <summary>One theft shared among several receivers, each gaining what its own call took.</summary>
    public void Acts(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        List<ICharacter> receivers,
        List<IVisitor>? extra
    )
    {
        cachCharacterModify = receivers;
        Steal(caster, targets, [.. receivers], extra);
    }

    void Steal(IAbilityExecuter caster, List<ICharacter> targets, List<object> receivers, List<IVisitor>? extra)
    {
        controller = caster;
        _cachingStats.Clear();
        if (targets is not { Count: > 0 })
            return;
        foreach (var target in targets)
        {
            if (RandomStream.Rules.Value() > PercentCanModify / 100f || target is null)
                continue;
            if (target is CCharacter watched)
            {
                watched.OnRealDead -= WhenTargetDead;
                watched.OnRealDead += WhenTargetDead;
            }
            if (target._Transform is { } body)
                effectInTarget?.Spawn(body, true, -1f);
            foreach (var stat in SoftProperties)
            {
                var taken = (SoftCCValueTimer)stat.valueModify.Clone();
                foreach (var receiver in receivers)
                    DoModifyTargetAndCasterSoftValue(target, stat.PropertiesName, taken, receiver);
                _caching.TryAdd(target, new AttributeSoftToChange(stat.PropertiesName, taken));
            }
            foreach (var change in PropertiesChanged)
                ChangedProperties(
                    target,
                    change.PropertiesName,
                    new FlatValue(change.NewValue).Accept(extra),
                    change.percent
                );
        }
    }

    /// <summary>The target loses through the modifier; the receiver gains the change for the stealing time.</summary>
    public void DoModifyTargetAndCasterSoftValue(
        ICharacter target,
        string propertyName,
        SoftCCValueTimer modifier,
        object receiver
    )
    {
        if (AttributeNames.Soft("Do" + propertyName) is not { } take)
            return;
        var change = take(target, modifier, receiver);
        if (receiver is not BaseCharacter stealer || stealer.OrNull() is null)
            return;
        SoftCCValueTimer gain = new(TimeSteal, 0f, -change);
        if (isCapOnStealerStat && CapOf(stealer, propertyName) is { } cap && gain.flatValue > cap)
            gain.flatValue = cap;
        _cachingStats.TryAdd(target, (propertyName, gain));
        take(stealer, gain, target);
    }

    float? CapOf(CCharacter stealer, string propertyName)
    {
        for (var i = 0; i < CappedAttributes.Length; i++)
        {
            if (!propertyName.Contains(CappedAttributes[i], StringComparison.Ordinal))
                continue;
            float own = i switch
            {
                0 => stealer.AttackDamage,
                1 => stealer.MaxHP,
                2 => stealer.Defense,
                3 => stealer.AttackSpeed,
                _ => stealer.CriticalRate,
            };
            return own * CapAmount / 100f;
        }
        return null;
    }

    /// <summary>The targets get their losses back; the receiver's gains stay until their time or the reset.</summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is null)
                continue;
            UndoDirectChanges(target);
            GiveBack(target);
            if (target is CCharacter watched)
                watched.OnRealDead -= WhenTargetDead;
        }
    }

    public override void Reset()
    {
        if (IsResetWhenEndSkill)
        {
            RemoveStatsStealed();
            foreach (var target in (List<ICharacter>)[.. AllCharacterModified.Keys])
                UndoDirectChanges(target);
            foreach (var target in (List<ICharacter>)[.. _caching.Keys])
            {
                if (target is CCharacter watched)
                    watched.OnRealDead -= WhenTargetDead;
                GiveBack(target);
            }
            AllCharacterModified.Clear();
            _caching.Clear();
        }
        controller = null;
    }

    void UndoDirectChanges(ICharacter target)
    {
        if (!AllCharacterModified.TryGetValue(target, out var added))
            return;
        foreach (var change in PropertiesChanged)
            RemainToOldValue(target, change.PropertiesName, added);
    }

    void GiveBack(ICharacter target)
    {
        if (!_caching.Remove(target, out var taken))
            return;
        foreach (var given in taken)
            ModifySoftValue(target, "Remove" + given.PropertiesName, [given.valueModify, controller]);
    }

    /// <summary>Takes back from the caster what it gained, except from targets that died.</summary>
    public virtual void RemoveStatsStealed()
    {
        foreach (var (target, gains) in _cachingStats)
            TakeGains(target, gains);
        _cachingStats.Clear();
    }

    public virtual void ReturnStats(ICharacter target)
    {
        if (_cachingStats.TryGetValue(target, out var gains))
            TakeGains(target, gains);
    }

    void TakeGains(ICharacter target, List<(string Property, SoftCCValueTimer Gain)> gains)
    {
        if (controller is not ICharacter caster)
            return;
        foreach (var (property, gain) in gains)
            ModifySoftValue(caster, "Remove" + property, [gain, target]);
    }

    /// <summary>
    /// The caster keeps what it took from a unit that died, unless the action says otherwise: then the gains go at the
    /// end of the skill like those taken from the living.
    /// </summary>
    public void WhenTargetDead(CCharacter unit)
    {
        if (KeepStatsWhenTargetDead)
            _cachingStats.Remove(unit);
    }
}
