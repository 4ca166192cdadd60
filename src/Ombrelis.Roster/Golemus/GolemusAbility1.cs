namespace Ombrelis.Roster;

/// <summary>
/// Golemus's stone hide: a battle-long defense bonus that is larger while his max-HP shield stands, the shield itself,
/// renewed whenever he kills, and at its third level a chance to stun whoever strikes him in melee.
/// </summary>
public class GolemusAbility1 : BaseAbility
{
    public BaseCharacter? _Owner;

    [Authored]
    public GolemusShieldMaxHp? createShieldConfig;

    [Authored]
    public float percentDefenseBonusNoShield;

    [Authored]
    public float percentDefenseBonusWithShield;

    [Authored]
    public bool isAbilityLv3;

    [Authored]
    public float percentStunAttacker;

    [Authored]
    public float stunDuration;

    public GolemusShieldMaxHp? createShieldInGame;
    public GolemusShieldMaxHp? golemusShieldCache;
    public __BuffTimer? defenseBonusTimer;

    /// <summary>Raised with the shield action when the shield is made or made again.</summary>
    public event System.Action<GolemusShieldMaxHp>? OnGolemusShieldCreated;

    /// <summary>Raised with the unit whose shield broke.</summary>
    public event System.Action<ICharacter>? OnGolemusShieldBroken;

    System.Action<GolemusShieldMaxHp>? onCreated;
    System.Action<ICharacter>? onBroken;
    System.Action<CCharacter, CCharacter>? onMelee;

    System.Action<GolemusShieldMaxHp> Created => onCreated ??= OnShieldCreated;
    System.Action<ICharacter> Broken => onBroken ??= OnShieldBroken;
    System.Action<CCharacter, CCharacter> Melee => onMelee ??= OnTakeDameByMeleeAttack;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        if (_Owner is null)
            return;
        // A revival starts the skill again on this copy: the one record switches on, it is not given twice.
        if (defenseBonusTimer is null)
        {
            defenseBonusTimer = new __BuffTimer(AbilityManager.TIME_BATTLE, percentDefenseBonusNoShield, 0f);
            _Owner.DoModifyDefense(defenseBonusTimer, this);
        }
        defenseBonusTimer.percent = percentDefenseBonusNoShield;
        if (isAbilityLv3)
        {
            _Owner.OnTakeDameByMeleeAttack -= Melee;
            _Owner.OnTakeDameByMeleeAttack += Melee;
        }
        TriggerShield();
    }

    public void TriggerShield()
    {
        if (createShieldConfig is null || _Owner is null)
            return;
        if (createShieldInGame is not null)
        {
            createShieldInGame.OnShieldCreated -= Created;
            createShieldInGame.OnShieldBroken -= Broken;
        }
        createShieldInGame = (GolemusShieldMaxHp)createShieldConfig.DeepCopy();
        createShieldInGame.OnShieldCreated -= Created;
        createShieldInGame.OnShieldCreated += Created;
        createShieldInGame.OnShieldBroken -= Broken;
        createShieldInGame.OnShieldBroken += Broken;
        createShieldInGame.Act(_Owner, [_Owner], _Owner.GetPowerSpellFactor());
    }

    public void OnShieldCreated(GolemusShieldMaxHp shield)
    {
        golemusShieldCache = shield;
        OnGolemusShieldCreated?.Invoke(shield);
        defenseBonusTimer?.percent = percentDefenseBonusWithShield;
    }

    public void OnShieldBroken(ICharacter victim)
    {
        OnGolemusShieldBroken?.Invoke(victim);
        defenseBonusTimer?.percent = percentDefenseBonusNoShield;
    }

    public void OnTakeDameByMeleeAttack(CCharacter attacker, CCharacter victim)
    {
        if (RandomStream.Rules.Value() <= percentStunAttacker / 100f)
            attacker.DoStun(new __CCConst(stunDuration), _Owner ?? (object)this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
