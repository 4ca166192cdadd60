/*
 * Holds three passives that help the supporter's side: a shield on ultimate, a single rescue heal
 * and a periodic attack buff. The first is armed by an event handler that removes itself when used
 * and comes back through the cooldown. The second hooks the whole side and shares one flag, so one
 * rescue spends it for everyone. The third hooks nothing and is driven by DoUpdate and _State
 * alone.
 */
namespace KSkill;

/// <summary>The supporter's ultimate also shields the allies its finder picks.</summary>
public sealed class SupporterElderTreeAbility1 : CoolingElderTreePassive
{
    [Authored]
    public List<float> ShieldHealthPerLevel = [];

    [Authored]
    public UnitTerm? TargetFinder;

    [Authored]
    public ShieldBasedOnMaxHp? _Shield;

    public List<ICharacter> Targets = [];
    public ShieldBasedOnMaxHp? ShieldInGame;

    public override void Initialize(AbilityController controller) => ArmGlowing(controller);

    protected override void Arm(BaseCharacter owner)
    {
        owner.OnUseSkill -= CheckSkill;
        owner.OnUseSkill += CheckSkill;
    }

    void CheckSkill(CCharacter caster, Skill skill)
    {
        if (skill is not UltimateSkill || _Owner is null)
            return;
        // With no finder the list is empty; the passive is still used up and goes on cooldown.
        Targets = TargetFinder?.Func(_Owner, _Owner.Transform.Position) ?? [];
        if (_Shield is not null)
        {
            ShieldInGame = (ShieldBasedOnMaxHp)_Shield.DeepCopy();
            // Percent to fraction, 25 becoming 0.25, set on the copy before Reset and Act so that
            // both work with the level's value.
            ShieldInGame.PercentBasedOnMaxHP = new(At(ShieldHealthPerLevel) / 100f);
            ShieldInGame.Reset();
            ShieldInGame.Act(_Owner, Targets, null);
        }
        // Further ultimates do nothing until RearmWhenCooled, called from DoUpdate, arms the
        // passive again.
        _Owner.OnUseSkill -= CheckSkill;
        SpawnBuffEffect();
        _State = EFlow.OnCooldown;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) => RearmWhenCooled(deltaTime);
}

/// <summary>Once per battle, the first of the supporter's side to fall low is healed and freed of its crowd control.</summary>
public sealed class SupporterElderTreeAbility2 : ElderTreePassive
{
    [Authored]
    public List<int> HealPerLevel = [];

    [Authored]
    public float HealthTriggered;

    /// <summary>
    /// Shared by the handlers on all allies, so the first to fall below the threshold takes the
    /// only heal.
    /// </summary>
    public bool buffUsed;

    public override void Initialize(AbilityController controller)
    {
        ResolveOwner(controller);
        buffUsed = false;
        if (_Owner is null)
            return;
        foreach (var ally in LivingOfTeam(_Owner.IdTeam))
        {
            ally.OnChangeHPPercent -= OnLostHPGainBuff;
            ally.OnChangeHPPercent += OnLostHPGainBuff;
        }
    }

    void OnLostHPGainBuff(CCharacter unit, float previous, float now)
    {
        if (now >= HealthTriggered || buffUsed || _Owner is null || unit is not BaseCharacter fallen)
            return;
        // Set before the heal because healing changes HP and can raise this same event again.
        buffUsed = true;
        // Sized by the supporter's maximum HP, not the fallen ally's: 3000 MaxHP at a level value
        // of 20 heals 600.
        Heal(fallen, _Owner.MaxHP * At(HealPerLevel) / 100);
        fallen.ResetNegativeCC();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        // Does nothing while the owner lives; its death ends the passive and unhooks the living
        // allies, so no rescue follows.
        if (_IsCompleted || _Owner is not { IsDied: true })
            return;
        _IsCompleted = true;
        foreach (var ally in LivingOfTeam(_Owner.IdTeam))
            ally.OnChangeHPPercent -= OnLostHPGainBuff;
    }
}

/// <summary>Every cooldown the hardest hitter of the supporter's side strikes harder and is immune for a moment.</summary>
public sealed class SupporterElderTreeAbility3 : CoolingElderTreePassive
{
    [Authored]
    public List<float> ExtraDamagePerLevel = [];

    [Authored]
    public float AttackDuration;

    [Authored]
    public float ImmuneDuration;

    public override void Initialize(AbilityController controller)
    {
        ResolveOwner(controller);
        // Starts on cooldown, so the first buff comes only after a full wait.
        _State = EFlow.OnCooldown;
    }

    /// <summary>The living unit of the owner's side with the greatest attack; the first listed on a tie.</summary>
    public CCharacter? HighestAttackDamage()
    {
        if (_Owner is null)
            return null;
        CCharacter? best = null;
        foreach (var unit in LivingOfTeam(_Owner.IdTeam))
            if (best is null || unit.AttackDamage > best.AttackDamage)
                best = unit;
        return best;
    }

    void ActivateBuff()
    {
        // The target is chosen at activation, so each cycle may favour a different unit. With no
        // target the cooldown still restarts.
        var target = HighestAttackDamage();
        var record = Buff(AttackDuration, percent: At(ExtraDamagePerLevel));
        if (target is not null && _Owner is not null)
        {
            // The supporter, not this passive, is passed as the source of both effects.
            target.DoModifyAttackDamage(record, _Owner);
            target.DoImmune(new CCValueTimer(ImmuneDuration), _Owner);
        }
        _State = EFlow.OnCooldown;
        SpawnBuffEffect();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner.OrNull() is not { } owner)
            return;
        if (owner.IsDied)
            _IsCompleted = true;
        // The buff is applied one update after the cooldown ends, because the branch below only
        // sets the state.
        if (_State == EFlow.Buff)
            ActivateBuff();
        else if (CooledDown(deltaTime))
        {
            currentDuration = 0f;
            _State = EFlow.Buff;
            SpawnBuffEffect();
        }
    }
}
