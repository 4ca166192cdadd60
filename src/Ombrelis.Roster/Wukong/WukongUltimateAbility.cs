namespace Ombrelis.Roster;

/// <summary>
/// Wukong's ultimate: he dashes in, then for a while strikes every enemy around him at a steady beat with a share of
/// his attack, healing himself with every strike; the first strike on each enemy throws it into the air. His signature
/// makes a clone's ultimate stand where it is with a damage factor of its own, and his rune may change a strike's type.
/// </summary>
public class WukongUltimateAbility : BaseAbility, IAbilityTag
{
    [Authored]
    public AbilityTag Tag = AbilityTag.WukongUltimate;

    [Authored]
    public FlyAction? firstDash;

    [Authored]
    public AOETerm? FindCharacter;

    [Authored]
    public float Duration = 3f;

    [Authored]
    public float Interval = 0.5f;

    [Authored]
    public float DelayTimeToFisrtCall;

    [Authored]
    public FlatValue percentAttackDamaged = new(1f);

    [Authored]
    public DamageType dmgType = DamageType.Physical;

    [Authored]
    public List<KSkill.Action?> initSkillBuffs = [];

    [Authored]
    public List<KSkill.Action?> firstHitDebuffs = [];

    /// <summary>Share of a strike's base damage that heals him on every strike; 0 or less heals nothing.</summary>
    [Authored]
    public float percentHealBasedOnDamageDealt;

    [Authored]
    public float KnockUpTime;

    [Authored]
    public float StunTime;

    [Authored]
    public float Height = 2f;

    [Authored]
    public VFXSettings? VFx;

    [Authored]
    public string CameraShakePerHit = "";

    [Authored]
    public string CameraShakePerKnockUp = "";

    // Carried by the asset; the strikes move nobody and read none of them.
    [Authored]
    public float Speed;

    [Authored]
    public float WaitMovingTime;

    public float currentWaiting;
    public int AmountCheckOutSide;
    public Vector3 WukongMovement;
    public EffectBehaviour? VFXInGame;
    public bool firstTimeMoved;

    public List<ICharacter> cachingTarget = [];
    public List<KSkill.Action?> firstHitDebuffsUsed = [];
    public float _CurrentDuration;
    public int AmountExecute;
    public BaseCharacter? Wukong;

    /// <summary>Written by his signature on a clone's ultimate: above 0 it multiplies the damage factor.</summary>
    public float signatureDamagedFactor;

    /// <summary>Written by his signature on a clone's ultimate: no dash.</summary>
    public bool isStayAtOnePlace;

    /// <summary>When set, asked for the damage type of every strike on every unit.</summary>
    public Func<DamageType>? changeDamageTypeAction;

    public FlyAction? currentDash;
    public bool _IsMoving;

    public int A_Tag => (int)Tag;

    public override object DeepCopy()
    {
        var copy = (WukongUltimateAbility)base.DeepCopy();
        copy.cachingTarget = [];
        copy.firstHitDebuffsUsed = [];
        // The buffs he takes at the start are his own, or a second Wukong would take back the first one's.
        copy.initSkillBuffs = KScriptableObject.CopyAll(initSkillBuffs);
        (copy.currentDash, copy.Wukong, copy.changeDamageTypeAction) = (null, null, null);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        cachingTarget = [];
        CurrentState = EState.Init;
        _CurrentDuration = 0f;
        HeroActions.Renew(firstHitDebuffsUsed, firstHitDebuffs);
        Wukong = controller.Caster as BaseCharacter;
        if (Wukong is null)
            return;
        if (!isStayAtOnePlace && firstDash is not null)
        {
            currentDash = (FlyAction)firstDash.DeepCopy();
            currentDash.Act(Wukong, [Wukong], Wukong.GetPowerSpellFactor());
        }
        if (VFx is not null && Wukong._Transform is { } body)
            VFx.Spawn(body, true, -1f);
        ApplyBuffsDebuffs(initSkillBuffs, [Wukong]);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (Wukong is null || Wukong.IsDied || Wukong.IsVictory)
        {
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted)
            return;
        _CurrentDuration += deltaTime;
        if (currentDash is { IsCompleted: false } dash)
            dash.DoUpdate(Wukong, [Wukong], deltaTime, null);
        var start = _CurrentDuration - deltaTime;
        if (StrikesDue(start) >= AmountExecute)
        {
            AmountExecute++;
            DoActions(controller, deltaTime);
            _IsMoving = false;
        }
        else if (start > DelayTimeToFisrtCall + Duration)
        {
            _IsCompleted = true;
            cachingTarget = [];
        }
    }

    /// <summary>The index of the strike due at a time: one at the delay, then one every interval.</summary>
    int StrikesDue(float time)
    {
        var due = MathF.Floor((time - DelayTimeToFisrtCall) / Interval);
        return float.IsFinite(due) ? (int)Math.Clamp(due, int.MinValue, int.MaxValue) : int.MinValue;
    }

    /// <summary>One strike on everyone around him.</summary>
    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (Wukong is not { } wukong)
            return;
        var factor = percentAttackDamaged._Value;
        if (signatureDamagedFactor > 0f)
            factor *= signatureDamagedFactor;
        var power = wukong.GetPowerSpellFactor();
        var value = new DamagedHasVistior(factor, dmgType);
        var basis = value.Accept(power) * wukong.AttackDamage;
        if (percentHealBasedOnDamageDealt > 0f)
            HealingSystem.Instance.Heal(
                wukong,
                [wukong],
                new HealingValue(basis * percentHealBasedOnDamageDealt),
                null,
                0f
            );
        var found = FindCharacter?.Func(wukong, wukong.Position) ?? [];
        ViewUltimate.Add(wukong, this, found);
        var owner = controller._CharacterOwner as BaseCharacter ?? wukong;
        for (var i = 0; i < found.Count; i++)
        {
            if (found[i] is not BaseCharacter unit)
                continue;
            var damage = MathF.Round(basis * RaceCounter.CalculateFactor(owner, unit), MidpointRounding.ToEven);
            var type = changeDamageTypeAction?.Invoke() ?? dmgType;
            var result = unit.OnTakeSkillDamage(
                damage,
                damage,
                type,
                value.IsCritical,
                wukong.SceneObject,
                Tag,
                false,
                false,
                IgnoreResistant.None,
                0f
            );
            SkillHits.ShowNumber(result, unit.Position);
            if (cachingTarget.Contains(unit))
            {
                SkillHits.Shake(CameraShakePerHit);
                continue;
            }
            cachingTarget.Add(unit);
            if (unit.IsImmuned || unit.IsCantChangedPosition)
                continue;
            if (KnockUpTime > 0f)
            {
                SkillHits.Shake(CameraShakePerKnockUp);
                unit.DoAirBone(new CCValueTimer(StunTime), wukong);
                AbilityManager.Run(AbilityManager.IEKnockUp(unit.SceneObject, KnockUpTime, Height, 1));
            }
            SkillHits.Shake(CameraShakePerKnockUp);
            ApplyBuffsDebuffs(firstHitDebuffsUsed, [unit]);
        }
    }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> targets)
    {
        if (actions.Count > 0)
            HeroActions.Apply(actions, Wukong, targets);
    }

    public override void Exit(AbilityController controller)
    {
        ViewUltimate.Remove(this);
        TurnOffVFX();
        _CurrentDuration = 0f;
        cachingTarget = [];
    }

    public override void TurnOffVFX() => VFx?.RemoveAll();
}
