/*
 * Turns the star targets of Bell's ultimate into triggers for shields and heals. Initialize hooks
 * the use and completion of the ultimate skill; on use, the running BellUltimateAbility is looked
 * up and listened to for stars placed and stars ended. A detected ally gets a damage handler and
 * an HP handler, both leading to CreateShield, and a broken shield leads to HealWhenShieldBroken.
 * The target lists shared by these handlers are emptied at each use of the ultimate. DoUpdate
 * ticks the one shield copy in play; Exit resets it and unhooks the allies.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Bell's first skill: while an ally carries one of her stars, a critical hit on it or a loss of over a fifth of its HP
/// shields it; when that shield breaks, the ally may be healed once per ultimate by a share of its lost HP.
/// </summary>
public class MiduAbility1 : BaseAbility, ISonata
{
    const float HeavyLossShare = 0.2f;

    [Authored]
    public ShieldBasedOnMaxHp? Shield;

    [Authored]
    public bool HealXXPercentLostHPForTarget;

    [Authored]
    public int percentLostHPToHeal;

    [Authored]
    public VFXSettings? HealWhenShieldBreakVFX;

    public int currentPercentLostHPToHeal;
    public Skill? ultimateSkill;
    public BellUltimateAbility? bellUltimateAbility;
    public List<ICharacter> currentStarsTargets = [];
    public List<ICharacter> currentStarsTargetsHealed = [];
    public BaseCharacter? Midu;
    public ShieldBasedOnMaxHp? ShieldIngame;

    System.Action<Skill>? onUse;
    System.Action<ICharacter, Skill>? onUltiDone;
    Action<List<ICharacter>>? onDetect;
    Action<BellUltimateAbility.TargetAndStar>? onDone;
    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>? onDamage;
    Action<BaseCharacter, float, float>? onHp;
    Action<CreateShield, ICharacter>? onBroken;
    Action<CCharacter>? onDead;

    /// <summary>
    /// Built on first access and then kept, so subscribing and unsubscribing reuse one delegate
    /// instead of allocating a new one each time.
    /// </summary>
    System.Action<Skill> OnUse => onUse ??= OnUseUltiSkill;
    System.Action<ICharacter, Skill> OnUltiDone => onUltiDone ??= OnUltiCompleted;
    Action<List<ICharacter>> OnDetect => onDetect ??= OnDetectStarTargets;
    Action<BellUltimateAbility.TargetAndStar> OnDone => onDone ??= OnDoneStar;
    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int> OnDamage => onDamage ??= OnAllyReceiveDamage;
    Action<BaseCharacter, float, float> OnHp => onHp ??= OnAllyCurrentHPChanged;
    Action<CreateShield, ICharacter> OnBroken => onBroken ??= HealWhenShieldBroken;
    Action<CCharacter> OnDead => onDead ??= WhenMiduDead;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        Midu = controller.Caster as BaseCharacter;
        _IsCompleted = false;
        currentPercentLostHPToHeal = percentLostHPToHeal;
        if (Midu is null)
            return;
        Midu.OnRealDead += OnDead;
        ultimateSkill = Midu.skillController?.FindUltimateSkill();
        if (ultimateSkill is null)
            return;
        // Removing before adding leaves a single subscription if Initialize runs again on this
        // instance; with two, one cast would be handled twice.
        ultimateSkill.OnUseSkill -= OnUse;
        ultimateSkill.OnUseSkill += OnUse;
        ultimateSkill.OnCompleted -= OnUltiDone;
        ultimateSkill.OnCompleted += OnUltiDone;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        // The shield stops ticking once Midu has died, because WhenMiduDead sets _IsCompleted.
        if (!_IsCompleted && ShieldIngame is { IsDestroyed: false, IsCompleted: false })
            ShieldIngame.DoUpdate(null!, [], deltaTime, null);
    }

    public override void Exit(AbilityController controller)
    {
        if (Midu is not null)
            Midu.OnRealDead -= OnDead;
        // Dropping the copy after its reset makes the next CreateShield build a new one and hook
        // its break event again.
        if (ShieldIngame is not null)
        {
            ShieldIngame.Reset();
            ShieldIngame = null;
        }
        UnwatchAll();
    }

    public override void TurnOffVFX() { }

    public virtual void OnUseUltiSkill(Skill skill)
    {
        bellUltimateAbility = skill._AbilityController?.CachingInit as BellUltimateAbility;
        // Emptying the healed list here is what allows an ally healed under the last ultimate to
        // be healed again under this one.
        currentStarsTargets.Clear();
        currentStarsTargetsHealed.Clear();
        bellUltimateAbility?.Listen(OnDone, OnDetect);
    }

    public virtual void OnUltiCompleted(ICharacter unit, Skill skill)
    {
        if (bellUltimateAbility is not null)
        {
            bellUltimateAbility.OnDoneStar -= OnDone;
            bellUltimateAbility.OnDetectStarTargets -= OnDetect;
        }
        UnwatchAll();
    }

    public virtual void OnDetectStarTargets(List<ICharacter> units)
    {
        // A unit that is not a BaseCharacter gets no handlers but still enters the list; Unwatch
        // skips it by the same test.
        foreach (var unit in units)
        {
            if (unit is not BaseCharacter ally)
                continue;
            ally.OnCharacterReceiveDamage -= OnDamage;
            ally.OnCharacterReceiveDamage += OnDamage;
            ally.OnCurrentHPChange -= OnHp;
            ally.OnCurrentHPChange += OnHp;
        }
        currentStarsTargets.AddRange(units);
    }

    public virtual void OnDoneStar(BellUltimateAbility.TargetAndStar star) => Unwatch(star.target);

    /// <summary>
    /// Returns 0 on both paths, as the hit serves only as a trigger. A dead ally gets no shield and
    /// loses this handler; the HP handler drops itself in the same way.
    /// </summary>
    public virtual int OnAllyReceiveDamage(
        float damage,
        DamageType type,
        bool isCritical,
        BaseCharacter attacker,
        BaseCharacter ally
    )
    {
        if (!ally.IsAlive())
            ally.OnCharacterReceiveDamage -= OnDamage;
        else
            CreateShield(isCritical, ally);
        return 0;
    }

    public virtual void OnAllyCurrentHPChanged(BaseCharacter ally, float previous, float current)
    {
        if (!ally.IsAlive())
        {
            ally.OnCurrentHPChange -= OnHp;
            return;
        }
        // Only a single drop counts, and it must exceed the share: with 1000 MaxHP, falling from
        // 900 to 690 loses 210 and shields, while falling to 700 loses exactly 200 and does not.
        // Gains in HP are ignored.
        if (current < previous)
            CreateShield(HeavyLossShare * ally.MaxHP < previous - current, ally);
    }

    /// <summary>One shield copy serves every starred ally of this start; an ally still shielded gets no other.</summary>
    public virtual void CreateShield(bool conditionMet, BaseCharacter target)
    {
        if (!conditionMet || !Shield.IsAlive() || Midu is null)
            return;
        if (ShieldIngame is null)
        {
            // The authored Shield serves as a template; the copy is what acts and is later reset.
            ShieldIngame = (ShieldBasedOnMaxHp)Shield.DeepCopy();
            ShieldIngame.Act(Midu, [target], Midu.GetPowerSpellFactor());
            if (!HealXXPercentLostHPForTarget)
                return;
            // Hooked only when the copy is made, since later allies are shielded through the same
            // copy and a further hook would repeat the handler.
            ShieldIngame.OnShieldBroken -= OnBroken;
            ShieldIngame.OnShieldBroken += OnBroken;
            return;
        }
        // One blow may be both critical and heavy, so the second trigger stops here while the
        // first shield is still valid.
        foreach (var shield in ShieldIngame._AllShieldCreated)
        {
            if (shield.Shield.Target == target && shield.IsValid())
                return;
        }
        ShieldIngame.Act(Midu, [target], Midu.GetPowerSpellFactor());
    }

    public virtual void HealWhenShieldBroken(CreateShield shield, ICharacter unit)
    {
        if (currentStarsTargetsHealed.Contains(unit) || unit is not CCharacter healed)
            return;
        HealWhenShieldBreakVFX?.Spawn(healed.Transform, false, -1f);
        // With 1000 MaxHP, 400 HP left and a percentage of 30, the heal is 600 * 30 / 100 = 180,
        // before the power factor passed along with it.
        var amount = (healed.MaxHP - healed.CurrentHp) * currentPercentLostHPToHeal / 100f;
        HealingSystem.Instance.Heal(Midu, [unit], new HealingValue(amount), Midu?.GetPowerSpellFactor(), 0f);
        currentStarsTargetsHealed.Add(unit);
    }

    public virtual void WhenMiduDead(CCharacter unit)
    {
        TurnOffVFX();
        _IsCompleted = true;
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
    {
        // Resurrection of anyone else is ignored; for Midu this same instance is handed back to be
        // started again.
        if (resurrected != Midu)
            return;
        AbilityManager.AddExtraAbility(resurrected, this)?.StartAbility();
    }

    void UnwatchAll()
    {
        foreach (var unit in currentStarsTargets)
            Unwatch(unit);
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so an ally whose star ended earlier
    /// can be unwatched again by UnwatchAll.
    /// </summary>
    void Unwatch(ICharacter unit)
    {
        if (unit is not BaseCharacter ally)
            return;
        ally.OnCharacterReceiveDamage -= OnDamage;
        ally.OnCurrentHPChange -= OnHp;
    }
}
