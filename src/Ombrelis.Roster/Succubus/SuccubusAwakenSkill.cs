/*
 * Slows the foes' fury gain from the start and turns their deaths into fury for the owner's
 * allies. Initialize gives each foe its own debuff and listens for its death; OnEnemyDied pays out
 * and starts a cooldown that DoUpdate runs down. Once the owner has died, DoUpdate takes the
 * debuffs and listeners off and completes.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Awakened Succubus's awakening: every foe's fury comes slower for the whole battle, and each foe's death gives fury to
/// her friends, no more often than a cooldown allows.
/// </summary>
public class SuccubusAwakenSkill : BaseAbility
{
    public BaseCharacter? Owner;

    /// <summary>Percent taken from each foe's fury gain.</summary>
    [Authored]
    public float ManaDebuffAmount;

    [Authored]
    public float ManaGainWhenEnemyDie;

    [Authored]
    public float cooldownBetweenManaGain;

    public float currentTime;
    /// <summary>
    /// Keyed by reference, it holds the very timer each foe was given, which the removal needs to
    /// hand back.
    /// </summary>
    public Dictionary<ICharacter, SoftCCValueTimer> _Caching = new(ReferenceEqualityComparer.Instance);

    System.Action<CCharacter>? onDied;
    System.Action<CCharacter> Died => onDied ??= OnEnemyDied;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        _Caching.Clear();
        foreach (var foe in Foes())
        {
            // The sign is flipped here, so an authored 30 becomes a change of -30.
            var debuff = new __DeBuffConst(TimerConstant.TIME_BATTLE, -ManaDebuffAmount, 0f);
            foe.DoModifyPercentManaRegen(debuff, this);
            _Caching[foe] = debuff;
            foe.OnRealDead -= Died;
            foe.OnRealDead += Died;
        }
    }

    List<CCharacter> Foes() =>
        Owner is null ? [] : [.. FinderCharacter.FindBasedOnIdTeam(Owner.IdTeam == 0 ? 1 : 0).OfType<CCharacter>()];

    public void OnEnemyDied(CCharacter unit)
    {
        // With a cooldown of 5, a second death 2 seconds after a paid one gives nothing and does
        // not restart the wait.
        if (currentTime > 0f || Owner is null)
            return;
        foreach (var ally in FinderCharacter.FindBasedOnIdTeam(Owner.IdTeam).OfType<CCharacter>())
        {
            if (!ReferenceEquals(ally, Owner))
                ally.Fury += ManaGainWhenEnemyDie;
        }
        currentTime = cooldownBetweenManaGain;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        // Counting stops once the value falls below zero, which already lets the next death pay.
        if (currentTime >= 0f)
            currentTime -= deltaTime;
        if (Owner is not { IsDied: true })
            return;
        _IsCompleted = true;
        // Foes are looked up afresh, and one without a stored debuff only loses its listener.
        foreach (var foe in Foes())
        {
            if (_Caching.TryGetValue(foe, out var debuff))
                foe.RemoveModifyPercentManaRegen(debuff, this);
            foe.OnRealDead -= Died;
        }
        _Caching.Clear();
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
