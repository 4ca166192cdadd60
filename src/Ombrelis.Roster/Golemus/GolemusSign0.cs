/*
 * Gives one hero a battle-long shield bonus, a timed exchange of shield for mana, and a recovery
 * that depends on holding a shield. Initialize registers the bonuses and subscribes to the running
 * GolemusAbility1, whose created and broken events set and clear the tracked shield, its starting
 * value and its age. DoUpdate ages that shield, pays the mana and breaks it, then separately polls
 * the shield system to switch the recovery on or off. Initialize must come first, because DoUpdate
 * returns at once while _Owner is null.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Golemus's signature: his shields are stronger all battle; the part of his stone-hide shield still standing after a
/// while turns into mana and the shield crumbles; and while he holds any shield he recovers a share of his maximum HP.
/// </summary>
public sealed class GolemusSign0 : BaseSignature
{
    [Authored]
    public float percentShieldAmplify;

    /// <summary>Seconds; 0 or less switches the mana off.</summary>
    [Authored]
    public float shieldDurationForMana;

    [Authored]
    public float manaPer1PercentShield;

    /// <summary>
    /// Caps a single payout; it is applied before rounding down, so a cap of 10.5 pays at most 10.
    /// </summary>
    [Authored]
    public float maxManaReceive;

    /// <summary>Per recovery tick, a share of maximum HP; 0 or less switches the recovery off.</summary>
    [Authored]
    public float percentMaxHealthHeal;

    public BaseCharacter? _Owner;
    public GolemusShieldMaxHp? currentShield;
    public float currentShieldExistsTime;
    /// <summary>
    /// The tracked shield's value when it was picked up, which counts as 100 percent when the mana
    /// share is worked out.
    /// </summary>
    public float originShieldValue;
    public float checkInterval = 0.5f;
    public float checkTime;
    public bool isShieldExists;
    public SoftCCValueTimer? recoveryTimer;

    System.Action<GolemusShieldMaxHp>? onCreated;
    System.Action<ICharacter>? onBroken;

    System.Action<GolemusShieldMaxHp> Created => onCreated ??= OnShieldCreated;
    System.Action<ICharacter> Broken => onBroken ??= OnShieldBroken;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        if (_Owner is not { } golemus)
            return;
        // Runs before the pick-up below, so a shield already standing is recorded at its raised
        // value and its share starts at 100 percent, not above.
        AmplifyHeldShields(golemus);
        golemus.DoModifyPercentShieldingIsAmplified(
            new __BuffTimer(AbilityManager.TIME_BATTLE, 0f, percentShieldAmplify),
            this
        );
        if (shieldDurationForMana > 0f)
        {
            foreach (var skill in golemus.skillController?.AllSkills ?? [])
            {
                if (
                    skill.ability is not GolemusAbility1
                    || skill._AbilityController?.currentState is not GolemusAbility1 hide
                )
                    continue;
                // Removing before adding keeps a single subscription if Initialize runs again on
                // the same ability.
                hide.OnGolemusShieldCreated -= Created;
                hide.OnGolemusShieldCreated += Created;
                hide.OnGolemusShieldBroken -= Broken;
                hide.OnGolemusShieldBroken += Broken;
                if (
                    hide.golemusShieldCache is { } held
                    && held.CacheShieldWithObject.TryGetValue(golemus, out var value)
                )
                {
                    currentShield = held;
                    originShieldValue = value;
                    currentShieldExistsTime = 0f;
                }
            }
        }
        if (percentMaxHealthHeal > 0f)
        {
            recoveryTimer = new SoftCCValueTimer(AbilityManager.TIME_BATTLE, 0f, 0f);
            golemus.DoModifyRecoveryBasedOnMaxHp(recoveryTimer, this);
        }
    }

    /// <summary>Shields he already holds when the battle starts are raised by the same share as new ones.</summary>
    void AmplifyHeldShields(BaseCharacter golemus)
    {
        if (!ShieldManager.IsInstanceValid)
            return;
        var factor = 1f + percentShieldAmplify / 100f;
        foreach (var timer in ShieldManager.Instance.ShieldSystem._ShieldsHasTimer)
        {
            if (
                !ReferenceEquals(timer.Shield.Target, golemus)
                || timer.Shield.CreateShieldAction is not { IsDestroyed: false } action
                || !action.CacheShieldWithObject.TryGetValue(golemus, out var cached)
            )
                continue;
            // The cached value and the live amount grow by the same factor, as the mana share
            // reads the cache: at 20 percent, 300 becomes 360 in both.
            action.CacheShieldWithObject[golemus] = cached * factor;
            timer.Shield.Amount *= factor;
        }
    }

    public void OnShieldCreated(GolemusShieldMaxHp shield)
    {
        currentShield = shield;
        // With no entry for the owner the start value is 0: the shield still ages and is broken,
        // but pays no mana.
        originShieldValue =
            _Owner is not null && shield.CacheShieldWithObject.TryGetValue(_Owner, out var value) ? value : 0f;
        currentShieldExistsTime = 0f;
    }

    public void OnShieldBroken(ICharacter unit)
    {
        currentShield = null;
        currentShieldExistsTime = 0f;
        originShieldValue = 0f;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is not { } golemus)
            return;
        if (currentShield is { } shield && shieldDurationForMana > 0f)
        {
            currentShieldExistsTime += deltaTime;
            if (currentShieldExistsTime >= shieldDurationForMana)
            {
                // Paid before the break, because OnShieldBroken zeroes originShieldValue and the
                // payout needs it.
                ReceiveManaBasedOnShield(shield);
                shield.Break(golemus);
            }
        }
        if (percentMaxHealthHeal <= 0f)
            return;
        checkTime += deltaTime;
        if (checkTime < checkInterval)
            return;
        checkTime = 0f;
        var held =
            ShieldManager.IsInstanceValid
            && ShieldManager.Instance.ShieldSystem.AllShieldsAvailable.Any(s =>
                ReferenceEquals(s.Shield.Target, golemus)
            );
        isShieldExists = held;
        // Only the value of the battle-long timer changes, so 5 percent becomes 0.05 while a
        // shield is up and 0 otherwise, up to one check interval late.
        recoveryTimer?.flatValue = held ? percentMaxHealthHeal / 100f : 0f;
    }

    void ReceiveManaBasedOnShield(GolemusShieldMaxHp? shield)
    {
        if (shield is null || _Owner is not { } golemus)
        {
            currentShieldExistsTime = 0f;
            return;
        }
        if (!shield.CacheShieldWithObject.TryGetValue(golemus, out var remaining) || originShieldValue <= 0f)
            return;
        // With 0.5 mana per percent, 100 left of 400 is 25 percent, giving 12.5 and so 12 mana if
        // the cap allows.
        var mana = MathF.Floor(
            Math.Clamp(manaPer1PercentShield * (remaining / originShieldValue * 100f), 0f, maxManaReceive)
        );
        var data = new ManaData(Maths.ToInt(mana));
        ManaReceiveSystem.Result(golemus, ref data, false);
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
