/*
 * Strengthens Van's basic attacks and runs a small state machine that carries him from a kill to a
 * teleport to a set of wounds. Initialize hooks his attacks, his ultimate's end and his animator;
 * after that the handlers mostly set flags and DoUpdate acts on them. An attack moves the death
 * watch to its victim, whose death sets readyToTeleport, or teleportAfterUlti while the ultimate
 * runs. The landing sets justDoneTeleporting, which the next attack spends to restart the wounds.
 * VanRuneSkill listens for the landing, and VanSign0 reads IsTeleporting and currentTarget.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Van's first skill, all battle long: each basic attack cuts deeper the more health its victim has lost, up to a share
/// of his own attack. When the unit he last struck falls he slips away to a new spot, and the first attack after he lands
/// starts a set of wounds that keep ticking on whoever he strikes.
/// </summary>
public class VanAbility1 : BaseAbility, ITeleportInProgress
{
    [Authored]
    public int percentTargetLostHPToConvertToDamage;

    [Authored]
    public int maxDamageLimitByVanAttackPercent;

    [Authored]
    public int teleportAnimIndex;

    [Authored]
    public float teleportAnimTime;

    /// <summary>
    /// Also gates the wounds: only under this flag does an attack record currentTarget and spend
    /// justDoneTeleporting.
    /// </summary>
    [Authored]
    public bool teleportAfterTargetDied;

    [Authored]
    public TeleportAction? teleportAction;

    /// <summary>Raised each time one of his teleports lands.</summary>
    public System.Action? afterTeleportingAction;

    [Authored]
    public List<ActionOverTime?> firstAttackAfterTeleportingDebuff = [];

    public List<ActionOverTime?> firstAttackAfterTeleportingDebuffUsed = [];

    /// <summary>
    /// The unit struck last. It stays set after that unit dies, until another attack replaces it.
    /// </summary>
    public BaseCharacter? currentTarget;
    /// <summary>
    /// The running copy of teleportAction, or null when no teleport is under way.
    /// </summary>
    public TeleportAction? currentTeleportAction;
    public bool justDoneTeleporting;
    public bool readyToTeleport;
    /// <summary>
    /// True from Initialize until the first attack after a landing; while it holds, no wound ticks.
    /// </summary>
    public bool firstTimeFirstAttackMark;
    /// <summary>
    /// A teleport earned during the ultimate, held back until OnCompleteUlti turns it into
    /// readyToTeleport.
    /// </summary>
    public bool teleportAfterUlti;
    public Skill? vanUlti;
    public BaseCharacter? van;

    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onDoNormalAttack;
    Action<CCharacter>? onDead;
    Action<ICharacter, Skill>? onCompleteUlti;
    System.Action? doneAnimAction;
    System.Action? afterTeleportingSetup;

    Action<BaseCharacter, BaseCharacter, BasicAttackData> OnDoNormalAttackHandler =>
        onDoNormalAttack ??= OnDoNormalAttack;
    Action<CCharacter> OnDeadHandler => onDead ??= OnDead;
    Action<ICharacter, Skill> OnCompleteUltiHandler => onCompleteUlti ??= OnCompleteUlti;
    System.Action DoneAnimActionHandler => doneAnimAction ??= DoneAnimAction;
    System.Action AfterTeleportingSetupHandler => afterTeleportingSetup ??= AfterTeleportingSetup;

    public bool IsTeleporting => currentTeleportAction is not null;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>
    /// Each copy of the skill sets the arrival handler on a teleport of its own: on the designer's, the last Van to start
    /// would hear every Van's arrivals, and the designer's would keep that Van past his battle.
    /// </summary>
    public override object DeepCopy()
    {
        var copy = (VanAbility1)base.DeepCopy();
        copy.teleportAction = teleportAction?.DeepCopy() as TeleportAction;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        currentTeleportAction = null;
        readyToTeleport = false;
        firstTimeFirstAttackMark = true;
        teleportAfterUlti = false;
        // A passive started again (a revival) starts its wounds from fresh copies rather than piling up more.
        HeroActions.Renew(firstAttackAfterTeleportingDebuffUsed, firstAttackAfterTeleportingDebuff);
        van = controller._CharacterOwner as BaseCharacter;
        vanUlti = van?.skillController?.FindUltimateSkill();
        if (van is not null)
        {
            // Initialize can run again on the same copy, so each handler is removed before it is
            // added; a second subscription would add the bonus damage twice per attack.
            van.OnNormalAttackWhenDo -= OnDoNormalAttackHandler;
            van.OnNormalAttackWhenDo += OnDoNormalAttackHandler;
        }
        if (vanUlti is not null)
        {
            vanUlti.OnCompleted -= OnCompleteUltiHandler;
            vanUlti.OnCompleted += OnCompleteUltiHandler;
        }
        if (van?.Controller.OrNull()?.CharAnimator.OrNull() is { } animator)
        {
            animator.DoneAnimSkillAction -= DoneAnimActionHandler;
            animator.DoneAnimSkillAction += DoneAnimActionHandler;
        }
        if (teleportAction is not null)
            teleportAction.actionWhenReach = AfterTeleportingSetupHandler;
    }

    void OnDoNormalAttack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data)
    {
        if (teleportAfterTargetDied)
        {
            // Only the latest victim's death may trigger a teleport, so the watch leaves the
            // previous one. The second removal covers a unit struck twice in a row.
            if (currentTarget is not null)
                currentTarget.OnRealDead -= OnDeadHandler;
            defender.OnRealDead -= OnDeadHandler;
            defender.OnRealDead += OnDeadHandler;
            currentTarget = defender;
            // The landing is spent here, so one teleport restarts the wounds once, however many
            // attacks follow.
            if (justDoneTeleporting)
            {
                firstTimeFirstAttackMark = false;
                ResetFirstAttackDebuff();
                justDoneTeleporting = false;
            }
        }
        if (van is null)
            return;
        // With 1000 maximum health, 400 left and a percent of 10, extra is 600 * 10 / 100 = 60. If
        // Van's attack is 200 and the limit 20 percent, cap is 40, so 40 is added.
        var extra = ((float)defender.MaxHP - defender.CurrentHp) * percentTargetLostHPToConvertToDamage / 100f;
        var cap = van.AttackDamage * maxDamageLimitByVanAttackPercent / 100f;
        if (extra > cap)
            extra = cap;
        data.dmgDealt += extra;
    }

    void OnDead(CCharacter unit)
    {
        // A dead Van earns no teleport, nor does the death of a unit he has since turned from.
        if (van is { IsDied: false } && unit == currentTarget)
        {
            if (vanUlti is { _isUsing: true })
                teleportAfterUlti = true;
            else
                readyToTeleport = true;
        }
        unit.OnRealDead -= OnDeadHandler;
        if (currentTarget is not null)
            currentTarget.OnRealDead -= OnDeadHandler;
    }

    void OnCompleteUlti(ICharacter unit, Skill skill)
    {
        if (!teleportAfterUlti)
            return;
        teleportAfterUlti = false;
        readyToTeleport = true;
    }

    void DoneAnimAction()
    {
        if (van is not null && van.Controller.OrNull()?.CharAnimator.OrNull() is { } animator)
            animator.OnResetAnim(van);
    }

    /// <summary>
    /// The wounds tick first, so a stun or a root on Van holds up his teleport but not them.
    /// </summary>
    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || van is not { } owner)
            return;
        UpdateFirstAttackDebuff(deltaTime);
        if (readyToTeleport)
        {
            if (owner.IsDied)
            {
                _IsCompleted = true;
                return;
            }
            // The ultimate may have begun between the kill and this update; the request goes back
            // to waiting for its end.
            if (vanUlti is { _isUsing: true })
            {
                readyToTeleport = false;
                teleportAfterUlti = true;
                return;
            }
            // readyToTeleport stays set here, so the teleport is tried again at each update until
            // the hard effect is gone.
            if (CheckHardEffects(owner))
                return;
            TeleportSetUp();
            readyToTeleport = false;
            if (owner.Controller.OrNull()?.CharAnimator.OrNull() is { } animator)
            {
                animator.OnSetSkillIndex(teleportAnimIndex);
                animator.OnStartCastSkill(teleportAnimTime);
            }
        }
        // A teleport begun just above gets its first update in this same call. A hard effect
        // suspends one already under way without cancelling it.
        if (owner.IsDied || CheckHardEffects(owner) || currentTeleportAction is not { } teleport)
            return;
        // Completion is noticed at the start of a later step, so IsTeleporting stays true until an
        // update finds the teleport completed.
        if (teleport.IsCompleted)
            currentTeleportAction = null;
        else
            teleport.DoUpdate(owner, [owner], deltaTime, null);
    }

    static bool CheckHardEffects(CCharacter unit) =>
        unit.IsAirBoned || unit.IsSleep || unit.IsStunned || unit.IsIntoStone || unit.IsRooted;

    void TeleportSetUp()
    {
        if (teleportAction is null || van is null)
            return;
        // Each teleport runs on a new copy, taken from the template that Initialize gave the
        // arrival handler.
        currentTeleportAction = teleportAction.DeepCopy() as TeleportAction;
        currentTeleportAction?.Act(van, [van], null);
    }

    /// <summary>
    /// UpdateFirstAttackDebuff skips completed wounds, so they have to be reset before they can
    /// tick for a new landing.
    /// </summary>
    void ResetFirstAttackDebuff()
    {
        foreach (var debuff in firstAttackAfterTeleportingDebuffUsed)
            debuff?.Reset();
    }

    void UpdateFirstAttackDebuff(float deltaTime)
    {
        if (firstTimeFirstAttackMark || currentTarget is null || van is null)
            return;
        var power = van.GetPowerSpellFactor();
        foreach (var debuff in firstAttackAfterTeleportingDebuffUsed)
        {
            // The wounds are tied to currentTarget and not to the unit that started them: if Van
            // strikes another foe, what remains of them ticks there.
            if (debuff is { IsCompleted: false })
                debuff.DoUpdate(van, [currentTarget], deltaTime, power);
        }
    }

    void AfterTeleportingSetup()
    {
        // The flag is set before listeners are called, so they already see the landing as done.
        justDoneTeleporting = true;
        afterTeleportingAction?.Invoke();
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
