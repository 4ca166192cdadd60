using System.Collections.Concurrent;

namespace KSkill;

/// <summary>Changes the attributes of units: timed modifiers of any stat, and direct changes of plain properties.</summary>
public partial class ModifierAttribute : Action
{
    [Authored]
    public VFXOnRig? effectInTarget;

    [Authored]
    public string stringToCopy1 = "Fury PercentManaRecover PercentExtraCriticalDamage PercentDecreaseDameOverTime";

    [Authored]
    public List<AttributeToChange> PropertiesChanged = [];

    [Authored]
    public string stringToCopy2 =
        "ModifyAttackDamage ModifyAttackSpeed ModifyCriticalRate ModifyPercentDecreaseDamge ModifyPercentHealingIsAmplified";

    [Authored]
    public string stringToCopy3 =
        "ModifyPhysicResist ModifyMagicResist ModifyEvasion ModifyPercentExtraCriticalDamage ModifyPercentShieldingIsAmplified";

    [Authored]
    public string stringToCopy4 =
        "ModifyLifeLeech ModifyExtraMaxHp ModifyDefense ModifyPercentManaRegen ModifyReduceCC ModifyPercentDamageDeal";

    [Authored]
    public string stringToCopy5 =
        "ModifyAccuracy ModifyRecovery ModifyPhysicPierce ModifyMagicPierce ModifyCriticalBlockRate";

    [Authored]
    public List<AttributeSoftToChange> SoftProperties = [];

    /// <summary>The chance in percent that a unit is modified at all.</summary>
    [Authored]
    public float PercentCanModify = 100f;

    [Authored]
    public TypeModify TypeBuff;

    /// <summary>The owner of every timer, handed back when they are removed.</summary>
    public IAbilityExecuter? controller;

    public Dictionary<ICharacter, List<AttributeSoftToChange>> _caching = [];
    public Dictionary<ICharacter, float> AllCharacterModified = [];

    /// <summary>Undoes at the end of the run everything still recorded.</summary>
    [Authored]
    public bool IsResetWhenEndSkill;

    /// <summary>What each direct change added, by unit and property, so that every one of them is undone.</summary>
    Dictionary<(ICharacter Unit, string Property), float> addedByProperty = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (ModifierAttribute)base.DeepCopy();
        (copy._caching, copy.AllCharacterModified, copy.addedByProperty) = ([], [], []);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        controller = caster;
        ForgetDestroyed();
        if (targets is not { Count: > 0 })
            return;
        for (var i = 0; i < targets.Count; i++)
        {
            if (RandomStream.Rules.Value() > PercentCanModify / 100f)
                continue;
            var unit = targets[i];
            if (IsDebuff && Resists(unit))
                continue;
            Announce(caster, targets);
            if (unit?._Transform is null)
                continue;
            ModifySoft(caster, unit);
            foreach (var change in PropertiesChanged)
                ChangedProperties(
                    unit,
                    change.PropertiesName,
                    new FlatValue(change.NewValue).Accept(extra),
                    change.percent
                );
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        effectInTarget?.RemoveAll();
        if (targets is not { Count: > 0 })
            return;
        foreach (var unit in targets)
        {
            UndoHardChange(unit);
            if (unit is null || !_caching.Remove(unit, out var applied))
                continue;
            foreach (var stat in SoftProperties)
            foreach (var given in applied)
                ModifySoftValue(
                    unit,
                    removeNames.GetOrAdd(stat.PropertiesName, static name => "Remove" + name),
                    [given.valueModify, controller]
                );
        }
    }

    public override void Reset()
    {
        effectInTarget?.RemoveAll();
        if (IsResetWhenEndSkill)
        {
            foreach (var unit in (List<ICharacter>)[.. AllCharacterModified.Keys])
                UndoHardChange(unit);
            foreach (var (unit, applied) in _caching)
            foreach (var given in applied)
                ModifySoftValue(unit, "Remove" + given.PropertiesName, [given.valueModify, controller]);
            AllCharacterModified.Clear();
            _caching.Clear();
        }
        controller = null;
    }

    /// <summary>Calls the unit's stat operation of that name with a timer and its owner.</summary>
    public virtual void ModifySoftValue(object target, string methodName, object?[] args)
    {
        if (target is ICharacter unit && AttributeNames.Soft(methodName) is { } operation)
            operation(unit, (SoftCCValueTimer)args[0]!, args[1]);
    }

    /// <summary>The runtime timer for one soft entry, of the kind that the action gives.</summary>
    public SoftCCValueTimer Init(SoftCCValueTimer template) =>
        TypeBuff switch
        {
            TypeModify.BUFF => new __BuffTimer(template),
            TypeModify.DEBUFF => new __DebuffTimer(template),
            TypeModify.BUFFCONST => new __BuffConst(template),
            TypeModify.DEBUFFCONST => new __DeBuffConst(template),
            _ => new SoftCCValueTimer(template),
        };

    public void ChangedProperties(ICharacter target, string propertiesName, float newValue, float percent)
    {
        if (PropertyChanges.Change(target, propertiesName, newValue, percent) is not { } added)
            return;
        AllCharacterModified.TryAdd(target, added);
        addedByProperty.TryAdd((target, propertiesName), added);
    }

    public void RemainToOldValue(ICharacter target, string propertiesName, float extra)
    {
        AllCharacterModified.Remove(target);
        addedByProperty.Remove((target, propertiesName));
        PropertyChanges.Restore(target, propertiesName, extra);
    }

    bool IsDebuff => TypeBuff is TypeModify.DEBUFF or TypeModify.DEBUFFCONST;

    static bool Resists(ICharacter? unit) =>
        unit is not null
        && (
            RandomStream.Rules.Range(0f, 100f) < unit.ResistDebuff
            || RandomStream.Rules.Range(0f, 100f) < unit.ResistNegativeSoft
        );

    /// <summary>Every unit of the list hears of each unit that is modified.</summary>
    void Announce(IAbilityExecuter? caster, List<ICharacter> targets)
    {
        foreach (var listed in targets)
        {
            if (listed is not BaseCharacter witness)
                continue;
            if (caster is BaseCharacter modifier && witness != modifier)
                modifier.OnModifyOtherttribute?.Invoke(this, witness);
            else
                witness.OnModifyAttribute?.Invoke(this);
        }
    }

    // The soft operations' names, made once for each stat: every application and removal names one.
    static readonly ConcurrentDictionary<string, string> doNames = new(),
        removeNames = new();

    void ModifySoft(IAbilityExecuter? caster, ICharacter unit)
    {
        var stopEffect = StopEffectOf(unit);
        foreach (var stat in SoftProperties)
        {
            var timer = Init(stat.valueModify);
            timer.DoRemove += stopEffect;
            ModifySoftValue(unit, doNames.GetOrAdd(stat.PropertiesName, static name => "Do" + name), [timer, caster]);
            _caching.TryAdd(unit, new AttributeSoftToChange(stat.PropertiesName, timer));
        }
    }

    /// <summary>A cleanse or a dispel that ends one of the unit's timers also ends its effect.</summary>
    System.Action StopEffectOf(ICharacter unit)
    {
        var shown = effectInTarget?.Spawn(unit._Transform, true, -1f)?.GetComponent<EffectBehaviour>();
        return () => shown?.StopEffect();
    }

    /// <summary>
    /// An action that an asset shares outlives its battle. A unit that is gone can be neither modified nor restored,
    /// and holding it would keep that battle alive.
    /// </summary>
    void ForgetDestroyed()
    {
        foreach (var unit in _caching.Keys)
        {
            if (IsGone(unit))
                _caching.Remove(unit);
        }
        foreach (var unit in AllCharacterModified.Keys)
        {
            if (IsGone(unit))
                AllCharacterModified.Remove(unit);
        }
        foreach (var key in addedByProperty.Keys)
        {
            if (IsGone(key.Unit))
                addedByProperty.Remove(key);
        }
    }

    static bool IsGone(ICharacter unit) => unit is IDestroyable { IsDestroyed: true };

    void UndoHardChange(ICharacter? unit)
    {
        if (unit is null || !AllCharacterModified.ContainsKey(unit))
            return;
        foreach (var change in PropertiesChanged)
        {
            if (addedByProperty.TryGetValue((unit, change.PropertiesName), out var added))
                RemainToOldValue(unit, change.PropertiesName, added);
        }
        AllCharacterModified.Remove(unit);
    }
}
