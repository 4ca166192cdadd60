/*
 * Puts the boss in a timed stance by registering a burn block and a damage reduction on him and
 * swapping his basic-attack handler for one that calls TranquiLightning.Strike. The stance grants
 * no shield itself; it listens to the shield system for one of his breaking. Time running out,
 * that event and Exit all lead to RemoveTranquiShield, which undoes what Initialize set up. The
 * two timers and the saved handler must therefore be kept until then.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The world boss's shield stance: for a while it takes less damage, no burn, and each of its basic attacks calls
/// lightning down; the stance ends early once its shields are all gone.
/// </summary>
public class TranquiBossAbility2 : BaseAbility
{
    [Authored]
    public float duration;

    [Authored]
    public float percentDecreaseDame;

    [Authored]
    public float percentNormalAttackDame = 100f;

    [Authored]
    public int totalLightningStrikes;

    [Authored]
    public CreateDamage? lightningStrikeDamageConfig;

    [Authored]
    public VFXSettings shieldVfx = new();

    /// <summary>
    /// With two living foes and three strikes, true lets the third fall on a foe that survived an
    /// earlier one, while false stops after two.
    /// </summary>
    [Authored]
    public bool isLightningDuplicate;

    public BaseCharacter? _Owner;
    public float currentShieldTimer;
    public __BuffTimer? decreaseDameInputTimer;
    public CCValueTimer? blockBurnTimer;
    public CreateDamage? lightningStrikeDamage;
    /// <summary>
    /// The handlers the boss had before the stance, held here so that they can be assigned back;
    /// null when he had none.
    /// </summary>
    public Action<BaseCharacter, BaseCharacter, BasicAttackData>? OnNormalAttackCaching;
    Action<ICharacter>? onShieldBroken;
    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;

    Action<ICharacter> OnShieldBroken => onShieldBroken ??= OnSomeoneShieldBroken;

    Action<BaseCharacter, BaseCharacter, BasicAttackData> OnHit => onHit ??= OnNormalAttackWhenHit;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        // Strikes use a copy made for this cast, so the authored config is not the object that
        // acts.
        lightningStrikeDamage = lightningStrikeDamageConfig?.DeepCopy() as CreateDamage;
        if (_Owner is not { } boss)
            return;
        shieldVfx.Spawn(boss.Transform, false, -1f);
        blockBurnTimer = new CCValueTimer(duration);
        boss.DoDontReceiveDameBurn(blockBurnTimer, this);
        decreaseDameInputTimer = new __BuffTimer(duration, 0f, percentDecreaseDame, false);
        boss.DoModifyPercentDecreaseDamge(decreaseDameInputTimer, this);
        if (ShieldManager.IsInstanceValid)
        {
            // Removing first keeps a single subscription when Initialize runs again on the same
            // instance.
            ShieldManager.Instance.ShieldSystem.OnSomeoneShieldBroken -= OnShieldBroken;
            ShieldManager.Instance.ShieldSystem.OnSomeoneShieldBroken += OnShieldBroken;
        }
        // During the stance the charged blow is the only thing the boss's hits do.
        OnNormalAttackCaching = boss.OnNormalAttackWhenHit;
        // A plain assignment replaces the whole handler list, which is why the old one had to be
        // saved on the step before.
        boss.OnNormalAttackWhenHit = OnHit;
        currentShieldTimer = duration;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        // Without an owner Initialize returns before setting this timer, so on a fresh instance it
        // starts at 0 and the first update completes the ability.
        currentShieldTimer -= deltaTime;
        if (currentShieldTimer > 0f)
            return;
        RemoveTranquiShield();
        _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) => RemoveTranquiShield();

    public override void TurnOffVFX() => shieldVfx.RemoveAll();

    public void OnSomeoneShieldBroken(ICharacter unit)
    {
        // The event is raised for other units' shields too, so only the boss's own counts, and
        // only while the stance runs.
        if (unit != _Owner || _IsCompleted)
            return;
        RemoveTranquiShield();
        _IsCompleted = true;
    }

    /// <summary>
    /// Can run twice for one cast, once when the stance ends and again from Exit; the second pass
    /// repeats the same removals with the same timers and handlers.
    /// </summary>
    public void RemoveTranquiShield()
    {
        shieldVfx.RemoveAll();
        if (_Owner is { } boss && blockBurnTimer is not null)
            boss.RemoveDontReceiveDameBurn(blockBurnTimer, this);
        if (_Owner is { } guarded && decreaseDameInputTimer is not null)
            guarded.RemoveModifyPercentDecreaseDamge(decreaseDameInputTimer, this);
        if (ShieldManager.IsInstanceValid)
            ShieldManager.Instance.ShieldSystem.OnSomeoneShieldBroken -= OnShieldBroken;
        if (_Owner is { } striker)
            striker.OnNormalAttackWhenHit = OnNormalAttackCaching;
    }

    /// <summary>
    /// The victim is not passed on, because Strike draws its own targets from the living foes. It
    /// also rewrites data.dmgDealt: 200 at 50 percent becomes 100.
    /// </summary>
    public void OnNormalAttackWhenHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data) =>
        TranquiLightning.Strike(
            attacker,
            data,
            percentNormalAttackDame,
            totalLightningStrikes,
            lightningStrikeDamage,
            isLightningDuplicate
        );
}
