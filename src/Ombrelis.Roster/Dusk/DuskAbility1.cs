/*
 * Keeps sets of javelins on the targets Dusk hits and pays them out as damage. Basic attacks and
 * his other abilities reach StickJavelin through the two hooks set in Initialize, and
 * AcuityManager counts the javelins and says when a set is due. A set filled by a hit is withdrawn
 * at once in StickJavelin, while one that has run out of time is found by DoUpdate. Both paths
 * tear out the damage first, then drop the set, raise the removal event and show the effect.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Dusk's javelins: every hit sticks javelins in the target, and a full set, or one left long enough, is torn out for
/// damage by the javelin, a defense cut while they stay at level 2 and a stun at level 3.
/// </summary>
public class DuskAbility1 : BaseAbility, IAbilityTag
{
    [Authored]
    public AbilityTag Tag;

    public AcuityManager _AcuityManager = new();

    [Authored]
    public AcuityElement AcuityConfig = new();

    [Authored]
    public string FirstSkullPath = "";

    [Authored]
    public string SecondSkullPath = "";

    [Authored]
    public string ThirdSkullPath = "";

    [Authored]
    public FlatValue DamagePerJavelin = new();

    [Authored]
    public DamageType DmgType;

    [Authored]
    public float Interval;

    public BaseCharacter? _Owner;
    public float _CurrentTIme;

    [Authored]
    public bool IsLevel2;

    [Authored]
    public FlatValue PercentDefense = new();

    [Authored]
    public bool IsLevel3;

    [Authored]
    public TimerValue Stun = new();

    /// <summary>
    /// The defense cut on each target. The same timer object that was given to DoModifyDefense is
    /// needed to change the cut or remove it.
    /// </summary>
    public Dictionary<ICharacter, SoftCCValueTimer> cachingInGame = [];
    public IAbilityExecuter? casterCaching;
    public event System.Action<ICharacter>? OnAddAcuityToTarget;
    public event System.Action<ICharacter>? OnRemoveAcuityFromTarget;

    [Authored]
    public VFXSettings? withdrawJavelinVfxSettings;

    /// <summary>
    /// The settings new sets are cloned from. Initialize points it at AcuityConfig, so a
    /// replacement must be written after that; sets already open keep the amount and time they were
    /// cloned with.
    /// </summary>
    public AcuityElement? AcuityConfigUsed;

    [Authored]
    public int applyAmountEachAttack = 1;

    public int applyAmountEachAttackUsed;
    public EffectBehaviour? withdrawJavelinVfx;
    public AbilityController? _AbilityController;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onHit;
    System.Action<IAbilityExecuter, List<ICharacter>>? onOtherHit;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float> OnHit => onHit ??= IncreaseStack;

    System.Action<IAbilityExecuter, List<ICharacter>> OnOtherHit => onOtherHit ??= IncreaseStackFromAnotherSkill;

    public int A_Tag => (int)Tag;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _AcuityManager = new();
        _AbilityController = controller;
        _IsCompleted = false;
        _Owner = controller.Caster as BaseCharacter;
        AcuityConfigUsed = AcuityConfig;
        applyAmountEachAttackUsed = applyAmountEachAttack;
        if (_Owner is null)
            return;
        // Exit takes off both of these hooks.
        _Owner.OnNormalAttackHitted += OnHit;
        if (_Owner.skillController is { } skills)
            skills.OnAnotherAbility += OnOtherHit;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is null)
            return;
        _CurrentTIme += deltaTime;
        // The update in which his death is seen still pays out the sets due in it; later ones
        // return at the top.
        if (_Owner.IsDied)
            _IsCompleted = true;
        var due = _AcuityManager.DoUpdate(deltaTime);
        // The list is separate from the manager's dictionary, so sets can be removed inside the
        // loop. WithdrawJavelin comes first because TearOut looks the set up in that dictionary to
        // count its javelins.
        foreach (var element in due)
        {
            WithdrawJavelin(element.Owner as BaseCharacter, element.target as BaseCharacter);
            if (element.target is not { } target)
                continue;
            if (target is BaseCharacter)
                _AcuityManager.RemoveAcuity(target, null, SecondSkullPath, ThirdSkullPath);
            OnRemoveAcuityFromTarget?.Invoke(target);
            ShowWithdrawal(target);
        }
        // Drops the sets of targets that are not a BaseCharacter, which the loop left in place;
        // for the others the key is already gone and nothing happens.
        _AcuityManager.RemoveCompleted(due);
    }

    public override void Exit(AbilityController controller)
    {
        AcuityConfigUsed?.JavelinFX?.RemoveAll();
        if (_Owner is null)
            return;
        _Owner.OnNormalAttackHitted -= OnHit;
        if (_Owner.skillController is { } skills)
            skills.OnAnotherAbility -= OnOtherHit;
    }

    public override void TurnOffVFX() { }

    /// <summary>Dusk's basic attack has hit: as many javelins as a hit throws.</summary>
    public void IncreaseStack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData hit, float damage)
    {
        // Hits by anyone but the owner of this ability's controller stick nothing.
        if (attacker != _AbilityController?.owner)
            return;
        // Each javelin is judged by itself: with an Amount of 5 and two to a hit, the third hit's
        // first javelin completes the set and its second opens a new one.
        for (var i = 0; i < applyAmountEachAttackUsed; i++)
            StickJavelin(attacker, defender);
    }

    /// <summary>Another of Dusk's abilities has hit: one javelin in each target.</summary>
    public void IncreaseStackFromAnotherSkill(IAbilityExecuter caster, List<ICharacter> targets)
    {
        foreach (var target in targets)
            StickJavelin(caster as BaseCharacter, target);
    }

    /// <summary>
    /// Deals the set's damage if the defender can be targeted, and lifts the defense cut even when
    /// no damage was dealt. It leaves the set itself in the manager, for the caller to remove.
    /// </summary>
    public void WithdrawJavelin(BaseCharacter? attacker, BaseCharacter? defender)
    {
        if (defender is not null && defender.IsTargetable() && attacker is not null)
            TearOut(attacker, defender);
        if (!IsLevel2 || defender is null || !cachingInGame.Remove(defender, out var record))
            return;
        defender.RemoveModifyDefense(record, attacker);
    }

    /// <summary>The damage of one javelin, through the skill's modifiers, times the javelins in the set.</summary>
    public FlatValue CalculateDamaged(AcuityElement element, FlatValue perJavelin)
    {
        var modifiers = _AbilityController?.GetAllModifier() ?? [];
        return new FlatValue(perJavelin.Accept(modifiers) * element._CurrentJavelin);
    }

    void StickJavelin(BaseCharacter? attacker, ICharacter defender)
    {
        if (AcuityConfigUsed is null)
            return;
        // True means this javelin completed the set or found it overdue. It then raises no add
        // event and makes no cut, since the set is gone by the time the method returns.
        if (_AcuityManager.ApplyAcuity(defender, _Owner, AcuityConfigUsed, null, SecondSkullPath, ThirdSkullPath))
        {
            WithdrawJavelin(attacker, defender as BaseCharacter);
            _AcuityManager.RemoveAcuity(defender, null, SecondSkullPath, ThirdSkullPath);
            OnRemoveAcuityFromTarget?.Invoke(defender);
            ShowWithdrawal(defender);
            return;
        }
        if (IsLevel2)
            CutDefense(attacker, defender);
        OnAddAcuityToTarget?.Invoke(defender);
    }

    void CutDefense(BaseCharacter? attacker, ICharacter defender)
    {
        if (cachingInGame.TryGetValue(defender, out var record))
        {
            var javelins = _AcuityManager.AllAcuityElement.TryGetValue(defender, out var set) ? set._CurrentJavelin : 0;
            if (javelins > 1)
            {
                // The timer already on the target is changed in place, so the cut grows without a
                // second modifier: a PercentDefense of -5 with three javelins gives -15. Its
                // duration is not restarted here.
                record.percent = PercentDefense._Value * javelins;
                return;
            }
            // A set's first javelin with a cut still kept: the set before fell with its target, untorn, and its cut
            // went with it or runs out; the new set makes its own.
            defender.RemoveModifyDefense(record, attacker);
            cachingInGame.Remove(defender);
        }
        // Lasts as long as the set may stay, counted from its first javelin. StickJavelin has
        // already checked that AcuityConfigUsed is not null.
        record = new SoftCCValueTimer(AcuityConfigUsed!.TotalTime, PercentDefense._Value, 0f);
        cachingInGame[defender] = record;
        defender.DoModifyDefense(record, attacker);
    }

    void TearOut(BaseCharacter attacker, BaseCharacter defender)
    {
        if (!_AcuityManager.AllAcuityElement.TryGetValue(defender, out var element))
            return;
        // DamagePerJavelin is a percentage of attack: 40 with an attack of 200 makes 80 a javelin,
        // so 400 for five before any modifier.
        var perJavelin = new FlatValue(DamagePerJavelin._Value / 100f * attacker.AttackDamage);
        var value = CalculateDamaged(element, perJavelin);
        // A second pass over the modifiers, this time on the whole set's damage and with the
        // target known. Its result is read back from value itself.
        value.AcceptWithData(_AbilityController?.GetAllModifier() ?? [], defender);
        var counter = RaceCounter.GetFactor(attacker.Races, defender.Races);
        // The race and elemental factors are added together, not multiplied: 0.25 and 0.1 turn 400
        // into 540. An exact half rounds to the even number.
        var damage = (float)
            Math.Round(value._Value * (counter + 1f + attacker.elementalCounterFactor), MidpointRounding.ToEven);
        SkillHits.ShowNumber(SkillHits.Hit(defender, damage, DmgType, false, attacker, Tag), defender.Position);
        if (IsLevel3)
            defender.DoStun(new CCValueTimer(Stun._Value), attacker);
    }

    void ShowWithdrawal(ICharacter target)
    {
        // Only the latest effect is remembered; each withdrawal overwrites the one before.
        if (withdrawJavelinVfxSettings is { } settings)
            withdrawJavelinVfx = settings.Spawn(target._Transform, false)?.GetComponent<EffectBehaviour>();
    }
}
