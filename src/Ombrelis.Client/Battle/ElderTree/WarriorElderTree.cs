/*
 * Holds three cooldown passives for the warrior: a debuff on a basic attack, a shield on crowd
 * control and a mana buff on an enemy's death. The first two unsubscribe their handler when it
 * fires and subscribe it again once the cooldown is over. The third keeps its handlers on the
 * enemies and lets _State decide whether a death counts. In each, the handler sets OnCooldown, and
 * DoUpdate leads back to readiness.
 */
namespace KSkill;

/// <summary>The warrior's basic attack leaves its target taking more damage and healing less for a while.</summary>
public sealed class WarriorElderTreeAbility1 : CoolingElderTreePassive
{
    [Authored]
    public List<float> ExtraDamageGetPerLevel = [];

    [Authored]
    public List<float> DecreaseHealingDebufPerLevel = [];

    [Authored]
    public GrievousWounds? targetGrievousWounds;

    [Authored]
    public float Duration;

    /// <summary>
    /// Kept so that the next hit can hand it to ElderTreeWounds.Replace, which removes it from the
    /// earlier target first.
    /// </summary>
    public GrievousWounds? appliedWounds;

    protected override void Arm(BaseCharacter owner)
    {
        owner.OnNormalAttackHitted -= GetDebuff;
        owner.OnNormalAttackHitted += GetDebuff;
        // Shows the passive as ready; GetDebuff clears the effect when the attack lands.
        SpawnBuffEffect();
    }

    void GetDebuff(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data, float dealt)
    {
        currentDuration = 0f;
        // Negated because the modifier is a decrease of damage: a level value of 20 is passed as
        // -20, so the target takes more.
        defender.DoModifyPercentDecreaseDamge(Buff(Duration, flat: -At(ExtraDamageGetPerLevel)), this);
        VFXBuff.RemoveAll();
        if (targetGrievousWounds is not null)
        {
            // The level's healing cut and the duration go onto a fresh copy, leaving the authored
            // asset unchanged. One cut exists at a time, so hitting a second enemy ends the first
            // one's.
            appliedWounds = ElderTreeWounds.Replace(
                appliedWounds,
                targetGrievousWounds,
                Duration,
                At(DecreaseHealingDebufPerLevel)
            );
            GrievousWoundsManager.Instance?.Apply(null, defender, appliedWounds);
        }
        _State = EFlow.OnCooldown;
        // The attacker is the unit whose event is running, so this removes the hook that Arm
        // placed on the owner.
        attacker.OnNormalAttackHitted -= GetDebuff;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_Owner.OrNull() is not { } owner)
        {
            Log.Error("Owner is null");
            return;
        }
        if (owner.IsDied)
            _IsCompleted = true;
        if (CooledDown(deltaTime))
        {
            _State = EFlow.Buff;
            // Subscribes the handler again and shows the effect, so the next basic attack debuffs.
            Arm();
        }
    }
}

/// <summary>Crowd control on the warrior raises a shield of its max HP.</summary>
public sealed class WarriorElderTreeAbility2 : CoolingElderTreePassive
{
    [Authored]
    public List<float> ShieldHealthPerLevel = [];

    [Authored]
    public ShieldBasedOnMaxHp? _ShieldConfig;

    public ShieldBasedOnMaxHp? ShieldInGame;

    public override void Initialize(AbilityController controller) => ArmGlowing(controller);

    protected override void Arm(BaseCharacter owner)
    {
        owner.OnAfterReceiveCC -= OnGetCC;
        owner.OnAfterReceiveCC += OnGetCC;
    }

    void OnGetCC(CCharacter victim, CCValueTimer control, CCharacter? source)
    {
        // Without a shield config the passive neither unsubscribes nor starts its cooldown.
        if (_ShieldConfig is null || _Owner is null)
            return;
        ShieldInGame = (ShieldBasedOnMaxHp)_ShieldConfig.DeepCopy();
        // Percent to fraction: 30 gives a shield of 0.3 of maximum HP.
        ShieldInGame.PercentBasedOnMaxHP = new(At(ShieldHealthPerLevel) / 100f);
        ShieldInGame.Act(_Owner, [_Owner], null);
        _Owner.OnAfterReceiveCC -= OnGetCC;
        _State = EFlow.OnCooldown;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) => RearmWhenCooled(deltaTime);
}

/// <summary>An enemy's death quickens the warrior's mana for a while, at most once per cooldown.</summary>
public sealed class WarriorElderTreeAbility3 : CoolingElderTreePassive
{
    [Authored]
    public List<float> ExtraManaRegenPerLevel = [];

    [Authored]
    public float Duration;

    public override void Initialize(AbilityController controller)
    {
        ResolveOwner(controller);
        // Starts ready, so the first enemy death counts without a wait.
        _State = EFlow.Buff;
        if (_Owner is null)
            return;
        // Hooks the enemies living at this moment.
        foreach (var enemy in LivingOfTeam(OtherTeam))
        {
            enemy.OnRealDead -= OnEnemyDied;
            enemy.OnRealDead += OnEnemyDied;
        }
    }

    void OnEnemyDied(CCharacter dead)
    {
        // Handlers stay subscribed, so the state is the gate: of two deaths within one cooldown,
        // only the first grants mana regeneration.
        if (_State == EFlow.OnCooldown || _Owner is null)
            return;
        SpawnBuffEffect();
        _Owner.DoModifyPercentManaRegen(Buff(Duration, flat: At(ExtraManaRegenPerLevel)), this);
        _State = EFlow.OnCooldown;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!Alive())
            return;
        if (CooledDown(deltaTime))
        {
            currentDuration = 0f;
            _State = EFlow.Buff;
        }
    }
}
