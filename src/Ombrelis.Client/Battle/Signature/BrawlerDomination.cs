/*
 * Builds up an attack bonus in one modifier that is handed to the owner at Initialize and changed
 * in place afterwards. Basic hits and the interval timer both go through IncreaseStack, which
 * counts up to MaxStack and then switches on the effects and the life leech. From then on DoUpdate
 * leaves the stacking timer and uses the one-second timer for mana and further attack. Exit stops
 * the hits from counting, and Clear removes the visual effects.
 */
namespace KSignature;

/// <summary>
/// A signature of no one hero: each basic hit, or each interval, adds a stack of attack; at full stacks the owner
/// leeches life, gains mana every second and its attack keeps growing.
/// </summary>
public class BrawlerDomination : BaseSignature, ISonata
{
    [Authored]
    public float PercentStack;

    [Authored]
    public byte MaxStack;

    [Authored]
    public VFXOnRig? _VFXLeft;

    [Authored]
    public VFXOnRig? _VFXRight;

    [Authored]
    public int ManaPerTick;

    [Authored]
    public float PercentLifeLeech;

    [Authored]
    public float TimeAutoIncrease;

    [Authored]
    public float PercentAutoIncrease;

    public byte __CurrentStack;
    public bool __IsMaxStack;
    public CCProgress __Timer = new(1f);
    public __BuffConst? __AttackRaising;
    public BaseCharacter? _Owner;
    public CCProgress __TimerAuoInCrease = new();

    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;

    /// <summary>
    /// Keeps one delegate, so that Exit unsubscribes the very one that Initialize subscribed.
    /// </summary>
    Action<BaseCharacter, BaseCharacter, BasicAttackData> OnHit => onHit ??= (_, _, _) => IncreaseStack();

    public override void Initialize(AbilityController controller)
    {
        __CurrentStack = 0;
        __IsMaxStack = false;
        __Timer = new(1f);
        __TimerAuoInCrease = new(TimeAutoIncrease);
        // Starts at 0 percent and gains strength only as percent is raised on this same object, so
        // later code must not replace it with a new one.
        __AttackRaising = new(AbilityManager.TIME_BATTLE, 0f, 0f);
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnNormalAttackWhenHit += OnHit;
        // The owner, not the signature, is the source of these modifiers.
        _Owner.DoModifyAttackDamage(__AttackRaising, _Owner);
    }

    public void IncreaseStack()
    {
        // Calls at full stacks end here, which keeps the count within its byte and the growth
        // added by DoUpdate from being overwritten. With a MaxStack of 0 no stack is added and the
        // full state is not reached.
        if (__CurrentStack >= MaxStack || __AttackRaising is null || _Owner is null)
            return;
        __CurrentStack++;
        // Set from the count rather than added to: at 4 per stack, 3 stacks give 12.
        __AttackRaising.percent = PercentStack * __CurrentStack;
        if (__CurrentStack != MaxStack)
            return;
        // Reached once per Initialize, on the step to the last stack, so effects and life leech
        // are not applied twice.
        __IsMaxStack = true;
        _VFXLeft?.Spawn(_Owner.Transform, false);
        _VFXRight?.Spawn(_Owner.Transform, false);
        if (PercentLifeLeech > 0f)
            _Owner.DoModifyLifeLeech(new __BuffConst(TimerConstant.TIME_BATTLE, 0f, PercentLifeLeech), _Owner);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (__IsMaxStack)
        {
            __Timer.DoUpdate(deltaTime);
            if (!__Timer.IsCompleted() || _Owner is null || __AttackRaising is null)
                return;
            __Timer.ResetTimer();
            ManaData mana = new(ManaPerTick);
            ManaReceiveSystem.Result(_Owner, ref mana, ignoreTargetPercentManaRecover: false);
            // Adds to the full-stack bonus with no upper limit here: from 20 with a
            // PercentAutoIncrease of 1, it is 21 after one second and 22 after two.
            __AttackRaising.percent += PercentAutoIncrease;
        }
        else if (TimeAutoIncrease > 0f)
        {
            __TimerAuoInCrease.DoUpdate(deltaTime);
            if (!__TimerAuoInCrease.IsCompleted())
                return;
            IncreaseStack();
            __TimerAuoInCrease.ResetTimer();
        }
    }

    public override void Exit(AbilityController controller)
    {
        // Only the subscription ends here; the count and the modifiers stay as they are.
        if (_Owner is not null)
            _Owner.OnNormalAttackWhenHit -= OnHit;
    }

    public override void TurnOffVFX()
    {
        _VFXLeft?.RemoveAll();
        _VFXRight?.RemoveAll();
    }

    public override void Clear() => TurnOffVFX();

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
