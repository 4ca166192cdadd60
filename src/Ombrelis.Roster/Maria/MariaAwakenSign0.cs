/*
 * Turns critical hits on the owner into stat swings, a stun with a heal, and a lasting mana cut
 * for the attacker. Initialize subscribes OnGetDamage to the owner's critical-damage event, and
 * everything else follows from that handler: it rolls, counts the hit, may draw a stat, then hooks
 * the attacker's mana change. The cool-down fields gate Draw and are run down by DoUpdate.
 * MariaAwakenSkill listens to the two events here to share the draws and heals with allies.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Awakened Maria's signature: a critical blow against her draws one of five stats, which, outside a cool-down, the
/// whole enemy team loses for a while and she may gain; a foe that keeps landing critical blows on her is stunned while
/// she heals, and every foe that ever did keeps only part of its later fury.
/// </summary>
public class MariaAwakenSign0 : BaseSignature, ISonataNothingTodo
{
    [Authored]
    public float DurationAffected;

    [Authored]
    public float PercentDecrease;

    [Authored]
    public float PercentManaAfterReduce;

    [Authored]
    public float PercentGettingBuff;

    [Authored]
    public int AmountCritActivateBuff;

    [Authored]
    public float AmountHeal;

    [Authored]
    public float StunDuration;

    [Authored]
    public VFXSettings? VFXHeal;

    [Authored]
    public VFXSettings? DebuffVFX;

    public BaseCharacter? _Owner;
    /// <summary>
    /// Kind of the last draw, or -1 before the first; it must match CachTimer, because
    /// MariaBuffKinds.Remove picks the stat from it.
    /// </summary>
    public int CachOldBuffID = -1;
    public SoftCCValueTimer? CachTimer;
    /// <summary>
    /// Critical hits per attacker, keyed by object identity, so an Equals override on a unit cannot
    /// merge two foes.
    /// </summary>
    public Dictionary<ICharacter, int> CachEnemyStun { get; } = new(ReferenceEqualityComparer.Instance);
    public bool isCooldown;
    public float currentCooldown;

    /// <summary>Raised at each draw outside the cool-down with the stat, its duration and its size.</summary>
    public Action<int, float, float>? OnMariaGetBuff;

    /// <summary>Raised at each heal with its percent of her maximum HP.</summary>
    public Action<float>? OnMariaHealed;

    Action<BaseCharacter, BaseCharacter>? onCrit;
    Func<int, int>? onMana;

    Action<BaseCharacter, BaseCharacter> Crit => onCrit ??= OnGetDamage;
    Func<int, int> Mana => onMana ??= OnAttackerGetMana;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        // Removing the cached delegate before adding it leaves one subscription even when
        // Initialize runs again.
        _Owner.OnGetCriticalDamage -= Crit;
        _Owner.OnGetCriticalDamage += Crit;
    }

    public void OnGetDamage(BaseCharacter attacker, BaseCharacter defender)
    {
        if (_Owner is not { } maria)
            return;
        // Both rolls are taken on every critical hit, even during the cool-down, so the use of the
        // shared stream does not depend on this state.
        var choice = RandomStream.Rules.Range(0, MariaBuffKinds.Count);
        var roll = RandomStream.Rules.Range(0, 100);
        CountCrit(maria, attacker);
        // With PercentGettingBuff at 30, rolls 0 to 29 pass; at 0 none does.
        var gains = PercentGettingBuff > roll;
        if (gains && CachOldBuffID >= 0 && CachTimer is not null)
            MariaBuffKinds.Remove(maria, CachOldBuffID, CachTimer, this);
        if (!isCooldown && currentCooldown <= 0f)
            Draw(maria, choice, gains);
        attacker.PrevExecuteManaChange -= Mana;
        attacker.PrevExecuteManaChange += Mana;
    }

    /// <summary>
    /// Counts one hit and fires on the threshold. With AmountCritActivateBuff at 3, the attacker's
    /// third hit heals and stuns; the count then restarts at 1, so the next trigger takes two more
    /// hits.
    /// </summary>
    void CountCrit(BaseCharacter maria, BaseCharacter attacker)
    {
        if (!CachEnemyStun.TryGetValue(attacker, out var count))
        {
            CachEnemyStun[attacker] = 1;
            return;
        }
        CachEnemyStun[attacker] = ++count;
        if (count != AmountCritActivateBuff)
            return;
        HealingSystem.Instance.Heal(maria, [maria], new HealingValue(AmountHeal * maria.MaxHP / 100f), null, 0f);
        CachEnemyStun[attacker] = 1;
        OnMariaHealed?.Invoke(AmountHeal);
        VFXHeal?.Spawn(maria.Transform, false, -1f);
        attacker.DoStun(new CCValueTimer(StunDuration), this);
    }

    void Draw(BaseCharacter maria, int choice, bool gains)
    {
        // Listeners get the positive amount, so allies gain what the foes are about to lose.
        OnMariaGetBuff?.Invoke(choice, DurationAffected, PercentDecrease);
        (isCooldown, currentCooldown) = (true, DurationAffected);
        var enemyTeam = maria.IdTeam == 0 ? 1 : 0;
        foreach (var enemy in FinderCharacter.FindBasedOnIdTeam(enemyTeam))
            if (enemy is BaseCharacter unit)
                DebuffVFX?.Spawn(unit.Transform, false, -1f);
        // One timer is shared by the whole enemy team, with the amount negated: 20 becomes -20 for
        // them.
        CachTimer = MariaBuffKinds.Timer(choice, DurationAffected, -PercentDecrease);
        foreach (var enemy in FinderCharacter.FindBasedOnIdTeam(enemyTeam))
            if (enemy is CCharacter unit)
                MariaBuffKinds.Add(unit, choice, CachTimer, this);
        if (gains)
        {
            // Replaces the foes' timer in the field, so that a later removal takes off her own
            // modifier.
            CachTimer = MariaBuffKinds.Timer(choice, DurationAffected, PercentDecrease);
            MariaBuffKinds.Add(maria, choice, CachTimer, this);
        }
        CachOldBuffID = choice;
    }

    /// <summary>
    /// Rounds toward zero: 50 percent of 25 mana gives 12. A percentage of zero or less leaves the
    /// amount unchanged.
    /// </summary>
    public int OnAttackerGetMana(int amount) =>
        PercentManaAfterReduce > 0f ? (int)MathF.Truncate(PercentManaAfterReduce * amount / 100f) : amount;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!isCooldown)
            return;
        // The flag drops on the update after the counter reaches zero, and Draw needs both
        // cleared.
        if (currentCooldown > 0f)
            currentCooldown -= deltaTime;
        else
            isCooldown = false;
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
