namespace Ombrelis.Roster;

/// <summary>
/// Lionidas's blood hunt: every few tenths of a second he looks at his quarry, and while it is wounded below a
/// threshold he strikes faster and more often critically; a deeper wound speeds him further.
/// </summary>
public class LionidasAbility1 : BaseAbility
{
    public BaseCharacter? _Owner;

    [Authored]
    public float checkInterval = 0.2f;

    public float currentCheckTimer;

    [Authored]
    public float percentAtkSpeedBonusLv1;

    [Authored]
    public float percentHpTriggerLv1;

    /// <summary>Read at every check that finds the hunt on, since his relic may set it at the start.</summary>
    [Authored]
    public float percentCritBonus;

    [Authored]
    public bool isAbilityLv3;

    [Authored]
    public float percentAtkSpeedBonusLv3;

    [Authored]
    public float percentHpTriggerLv3;

    [Authored]
    public VFXSettings? bloodHuntVfxConfig;

    /// <summary>Called at every check that finds the hunt on; his rune skill sets it.</summary>
    public System.Action? buffsActiveAction;

    /// <summary>Called at every check that finds the hunt off; his rune skill sets it.</summary>
    public System.Action? buffsDeactiveAction;

    public __BuffTimer? atkSpeedBuffTimer;
    public __BuffTimer? critRateBuffTimer;
    public ICharacter? currentTarget;

    /// <summary>Raised when the hunt begins on a unit other than the last one hunted.</summary>
    public System.Action<ICharacter>? OnNewTargetFound;

    public EffectBehaviour? bloodHuntVfxInGame;

    public bool IsHunting => atkSpeedBuffTimer is { percent: > 0f } || critRateBuffTimer is { flatValue: > 0f };

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        _IsCompleted = false;
        currentCheckTimer = checkInterval;
        if (_Owner is null)
            return;
        // A revival starts the skill again on this copy: the two battle-long records are given once.
        if (atkSpeedBuffTimer is null || critRateBuffTimer is null)
        {
            atkSpeedBuffTimer = new __BuffTimer(AbilityManager.TIME_BATTLE, 0f, 0f);
            critRateBuffTimer = new __BuffTimer(AbilityManager.TIME_BATTLE, 0f, 0f);
            _Owner.DoModifyAttackSpeed(atkSpeedBuffTimer, this);
            _Owner.DoModifyCriticalRate(critRateBuffTimer, this);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is null)
        {
            _IsCompleted = true;
            return;
        }
        currentCheckTimer -= deltaTime;
        if (currentCheckTimer >= 0f || !_Owner.IsAlive())
            return;
        Check(_Owner);
        currentCheckTimer = checkInterval;
    }

    /// <summary>One look at the quarry; without a target the hunt keeps its last state.</summary>
    void Check(BaseCharacter owner)
    {
        if (owner.Controller?.target is not { } aimed)
            return;
        if (BaseController.UnitOf(aimed) is not { } quarry)
        {
            Deactivate();
            return;
        }
        var hp = quarry.CurrentHpPercent;
        if (hp > percentHpTriggerLv1 && hp > percentHpTriggerLv3)
        {
            Deactivate();
            return;
        }
        var speed = hp <= percentHpTriggerLv3 ? percentAtkSpeedBonusLv3 : percentAtkSpeedBonusLv1;
        atkSpeedBuffTimer?.percent = speed;
        critRateBuffTimer?.flatValue = percentCritBonus;
        buffsActiveAction?.Invoke();
        if (quarry != currentTarget)
        {
            OnNewTargetFound?.Invoke(quarry);
            currentTarget = quarry;
        }
        StopHuntEffect();
        if (owner._Transform is { } body)
            bloodHuntVfxInGame = HeroLooks.Keep(
                this,
                bloodHuntVfxConfig?.Spawn(body, false, -1f)?.GetComponent<EffectBehaviour>()
            );
    }

    void Deactivate()
    {
        buffsDeactiveAction?.Invoke();
        atkSpeedBuffTimer?.percent = 0f;
        critRateBuffTimer?.flatValue = 0f;
        StopHuntEffect();
    }

    void StopHuntEffect()
    {
        if (bloodHuntVfxInGame is null)
            return;
        // Two of him share the settings: only his own outing of the look is his to stop.
        if (HeroLooks.Holds(this, bloodHuntVfxInGame))
            bloodHuntVfxConfig?.Despawn(bloodHuntVfxInGame.SceneObject);
        bloodHuntVfxInGame = null;
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
