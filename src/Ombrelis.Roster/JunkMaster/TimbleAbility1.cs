namespace Ombrelis.Roster;

/// <summary>
/// Junk Master's scrap plating: every basic attack he takes bolts on another plate, up to a stack that lifts his
/// recovery, defense and resistance to critical damage; the plates fall off together when none is added for a while.
/// At its third level a full stack raises a shield, which comes again only once a cooldown after it ends has run.
/// </summary>
public class TimbleAbility1 : BaseAbility
{
    [Authored]
    public int maxStack;

    [Authored]
    public float stackDuration;

    /// <summary>In percent: 30 means 30 % more recovery from missing health for each plate.</summary>
    [Authored]
    public float percentRecoveryBonusPerStack;

    [Authored]
    public float percentDefenseBonusPerStack;

    [Authored]
    public bool isAbilityLv3;

    [Authored]
    public TimbleShieldByAttackOrDefense? timbleShieldConfig;

    [Authored]
    public float shieldCooldown;

    // What the plating reads; his rune skill and relic rewrite these on the running copy at battle start.
    public int usedMaxStack;
    public float percentDefenseBonusPerStackUsed;
    public float percentCritDmgResistBonusPerStackUsed;
    public TimbleShieldByAttackOrDefense? timbleShieldConfigUsed;
    public float shieldCooldownUsed;

    public BaseCharacter? _Owner;
    public int currentStack;
    public float currentStackDuration;
    public __BuffTimer? recoveryBuffTimer;
    public __BuffTimer? defenseBuffTimer;
    public __BuffTimer? critDmgResistBuffTimer;
    public TimbleShieldByAttackOrDefense? timbleShieldInGame;
    public float currentShieldCooldown;

    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onStruck;
    System.Action<TimbleShieldByAttackOrDefense>? onShieldCreated;
    System.Action<TimbleShieldByAttackOrDefense>? onShieldEnded;

    Action<BaseCharacter, BaseCharacter, BasicAttackData> Struck => onStruck ??= OnReceiveNormalAttack;
    System.Action<TimbleShieldByAttackOrDefense> ShieldCreated => onShieldCreated ??= OnShieldCreated;
    System.Action<TimbleShieldByAttackOrDefense> ShieldEnded => onShieldEnded ??= OnShieldEnded;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        timbleShieldConfigUsed = timbleShieldConfig;
        usedMaxStack = maxStack;
        shieldCooldownUsed = shieldCooldown;
        percentDefenseBonusPerStackUsed = percentDefenseBonusPerStack;
        currentShieldCooldown = 0f;
        percentCritDmgResistBonusPerStackUsed = 0f;
        if (_Owner is not { } junkMaster)
            return;
        recoveryBuffTimer = new(AbilityManager.TIME_BATTLE, 0f, 0f);
        defenseBuffTimer = new(AbilityManager.TIME_BATTLE, 0f, 0f);
        critDmgResistBuffTimer = new(AbilityManager.TIME_BATTLE, 0f, 0f);
        junkMaster.DoModifyRecoveryBasedOnMissingHealth(recoveryBuffTimer, this);
        junkMaster.DoModifyDefense(defenseBuffTimer, this);
        junkMaster.DoModifyCriticalDamageResist(critDmgResistBuffTimer, this);
        junkMaster.OnTakeNormalAttackData -= Struck;
        junkMaster.OnTakeNormalAttackData += Struck;
    }

    public void OnReceiveNormalAttack(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data) =>
        UpdateStack(Math.Min(currentStack + 1, usedMaxStack));

    /// <summary>Every call keeps the plates on a while longer; a new count sets the three bonuses.</summary>
    public void UpdateStack(int stacks)
    {
        currentStackDuration = stackDuration;
        if (stacks == currentStack)
            return;
        currentStack = stacks;
        recoveryBuffTimer?.flatValue = percentRecoveryBonusPerStack / 100f * stacks;
        defenseBuffTimer?.percent = percentDefenseBonusPerStackUsed * stacks;
        critDmgResistBuffTimer?.flatValue = percentCritDmgResistBonusPerStackUsed * stacks;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (currentStack >= 1)
        {
            currentStackDuration -= deltaTime;
            if (currentStackDuration <= 0f)
                UpdateStack(0);
        }
        if (!isAbilityLv3)
            return;
        currentShieldCooldown -= deltaTime;
        if (
            timbleShieldConfigUsed is null
            || currentStack < usedMaxStack
            || timbleShieldInGame is not null
            || currentShieldCooldown > 0f
            || _Owner is not { } junkMaster
        )
            return;
        var shield = (TimbleShieldByAttackOrDefense)timbleShieldConfigUsed.DeepCopy();
        timbleShieldInGame = shield;
        shield.OnShieldCreated -= ShieldCreated;
        shield.OnShieldCreated += ShieldCreated;
        shield.OnShieldEnded -= ShieldEnded;
        shield.OnShieldEnded += ShieldEnded;
        shield.Act(junkMaster, [junkMaster], null);
    }

    public void OnShieldCreated(TimbleShieldByAttackOrDefense shield) => timbleShieldInGame = shield;

    public void OnShieldEnded(TimbleShieldByAttackOrDefense shield)
    {
        timbleShieldInGame = null;
        currentShieldCooldown = shieldCooldownUsed;
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
