/*
 * Channels repeated area strikes for a set duration, with DoUpdate keeping time and calling
 * DoActions for each tick. Initialize hooks the mana change, spawns the effects and applies the
 * damage reduction; Exit undoes all three, so the two must be paired. The channel completes when
 * its time runs out, when she is interrupted or when she is no longer alive.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Atharina's ultimate: a channel around her that strikes a few random units in its area at each tick with grievous
/// wounds, while she takes less damage and gains no mana. Being silenced or disabled ends it.
/// </summary>
public class AtharinaUltimateAbility : BaseAbility
{
    [Authored]
    public AOETerm? Terms;

    [Authored]
    public VFXSettings? EffectOnCaster;

    [Authored]
    public VFXSettings? EffectRange;

    [Authored]
    public float PercentDecreaseDamaged;

    public SoftCCValueTimer? _PercentDecreaseDamaged;

    [Authored]
    public DamagedAction? DamagedPerTick;

    public DamagedAction? _DamagedPerTick;

    [Authored]
    public float Duration;

    [Authored]
    public float Tick;

    public float _CurrentTime;
    public float _AmountTick;

    [Authored]
    public GrievousWounds? _GrievousWounds;

    public BaseCharacter? Atha;

    [Authored]
    public int MaxUnit = 3;

    Func<int, int>? noMana;

    Func<int, int> NoMana => noMana ??= DontReiveMana;

    public override void Initialize(AbilityController controller)
    {
        // The copy is made once and kept for later casts, leaving the authored action untouched.
        _DamagedPerTick ??= DamagedPerTick?.DeepCopy() as DamagedAction;
        (_CurrentTime, _AmountTick) = (0f, 0f);
        Atha = controller._CharacterOwner as BaseCharacter;
        if (Atha is null)
            return;
        Atha.PrevExecuteManaChange += NoMana;
        EffectOnCaster?.Spawn(Atha.Transform, true, -1f);
        EffectRange?.Spawn(Atha.Transform, true, -1f);
        if (PercentDecreaseDamaged <= 0f)
            return;
        _PercentDecreaseDamaged ??= new __BuffTimer(Duration, 0f, PercentDecreaseDamaged);
        // The modifier is reused between casts, so the time it ran in an earlier one has to be
        // cleared.
        _PercentDecreaseDamaged.currentTime = 0f;
        Atha.OnResetSoft?.Invoke(_PercentDecreaseDamaged, this, Atha);
        Atha.DoModifyPercentDecreaseDamge(_PercentDecreaseDamaged, this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_CurrentTime > Duration)
            return;
        if (Atha.OrNull() is not { } atha || !atha.IsAlive())
        {
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted)
            return;
        // Strikes are due at multiples of the tick, so frame lengths do not add up to a drift.
        // With a tick of 0.5 and a duration of 2, they fall just after 0, 0.5, 1 and 1.5. One
        // update makes at most one strike, and a long frame is caught up over the following
        // updates.
        if (_CurrentTime > Tick * _AmountTick)
        {
            _AmountTick++;
            DoActions(controller, deltaTime);
        }
        _CurrentTime += deltaTime;
        // Interruption is tested after the strike, so a tick due in this update still lands.
        if (_CurrentTime <= Duration && !KRules.IsKataInterup(atha))
            return;
        _IsCompleted = true;
        TurnOffVFX();
    }

    /// <summary>One strike on at most <see cref="MaxUnit"/> units of the area, in random order.</summary>
    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (Atha is null)
            return;
        // Copied into a new list, so that shuffling and trimming leave the finder's result alone.
        // Shuffling first makes the cut random: of five units with a limit of three, the last two
        // after the shuffle are dropped.
        List<ICharacter> units = [.. Terms?.Func(Atha, Atha.Position) ?? []];
        FinderCharacter.Shuffle(units);
        if (units.Count > MaxUnit)
            units.RemoveRange(MaxUnit, units.Count - MaxUnit);
        _DamagedPerTick?.Act(Atha, units, controller.GetAllModifier());
        if (_GrievousWounds is not null && GrievousWoundsManager.Instance.OrNull() is { } wounds)
            wounds.Apply(Atha, units, _GrievousWounds);
    }

    public int DontReiveMana(int mana) => 0;

    public override void Exit(AbilityController controller)
    {
        if (Atha is not null)
            Atha.PrevExecuteManaChange -= NoMana;
        // The modifier stays null if no cast had a reduction to apply, and then there is nothing
        // to remove.
        if (_PercentDecreaseDamaged is not null && controller._CharacterOwner is CCharacter owner)
            owner.RemoveModifyPercentDecreaseDamge(_PercentDecreaseDamaged, this);
        TurnOffVFX();
    }

    /// <summary>
    /// Can run twice in one cast, at the end of the channel and again from Exit.
    /// </summary>
    public override void TurnOffVFX()
    {
        EffectRange?.RemoveAll();
        EffectOnCaster?.RemoveAll();
    }
}
