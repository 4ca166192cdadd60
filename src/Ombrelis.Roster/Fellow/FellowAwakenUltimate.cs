/*
 * Runs the cast as a timed state driven by DoUpdate. Initialize sets the clocks, fixes the health
 * floor and gathers the struck units once, then applies the healing cut and the fury block. Each
 * DoUpdate first settles whether leftover fury lengthens the cast, then whether it ends, then
 * whether a strike is due. CheckMana comes in from the owner's fury event and shares
 * _InternalDuration and isExtend with DoUpdate, so the two ways of buying time must be changed
 * together. Exit undoes the visuals, the block and the event hook.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Fellow's ultimate: the units of its area heal less and are struck at every tick, while he gains no fury
/// of his own; it runs until its time is up, until he has lost a set share of his health, or until he falls. Fury he
/// holds meanwhile buys more time.
/// </summary>
public class FellowAwakenUltimate : BaseAbility
{
    const float FullBar = 100f;

    [Authored]
    public AOETerm? Terms;

    [Authored]
    public float Duration;

    [Authored]
    public float Tick;

    [Authored]
    public VFXSettings? VFXStart;

    [Authored]
    public VFXSettings? VFXAtTarget;

    [Authored]
    public VFXSettings? VFXAOEGlobal;

    public float _CurrentTime;
    public float _AmountTick;
    /// <summary>
    /// Starts equal to Duration, and DoUpdate reads that equality as proof that no time has been
    /// bought yet.
    /// </summary>
    public float _InternalDuration;

    [Authored]
    public float HealthPercentToStopUltimate;

    public float HealthTrigger;
    public bool isExtend;
    public BaseCharacter? _Owner;

    [Authored]
    public DebuffDontReceiveMana? NoMana;

    [Authored]
    public GrievousWounds? _GrievousWounds;

    [Authored]
    public List<KSkill.Action?> DamageList = [];

    public List<KSkill.Action?> DamageListUsed = [];

    /// <summary>
    /// Fury needed for one unit of extra time: at 20, a full bar of 100 buys 5. Zero or less buys
    /// nothing and keeps the divisions from running.
    /// </summary>
    [Authored]
    public float ManaRatioConvert;

    public List<ICharacter> ALlCharacters = [];

    /// <summary>This cast's own copy of the fury block, so that one side's ending never lifts the other's.</summary>
    public DebuffDontReceiveMana? NoManaUsed;

    System.Action? checkMana;

    System.Action Check => checkMana ??= CheckMana;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _InternalDuration = Duration;
        _CurrentTime = 0f;
        _AmountTick = 0f;
        isExtend = false;
        _IsCompleted = false;
        _Owner = controller.Caster as BaseCharacter;
        HeroActions.Renew(DamageListUsed, DamageList);
        // Without a caster nothing is set up, and the first DoUpdate then completes the ability
        // through its null check.
        if (_Owner is null)
            return;
        VFXStart?.Spawn(_Owner.Transform, false, -1f);
        VFXAOEGlobal?.Spawn(BoardGeometryHexagon.PointFromGrid(BoardGeometryHexagon.MIDDLE_GRID), false);
        // Measured from the health he has at the cast, not from his maximum: with 800 left and a
        // setting of 25, the cast ends once he is below 600.
        HealthTrigger = _Owner.CurrentHp * (1f - HealthPercentToStopUltimate / 100f);
        ALlCharacters = Terms?.Func(_Owner, _Owner.Position) ?? [];
        if (VFXAtTarget is not null)
        {
            foreach (var unit in ALlCharacters)
            {
                if (unit._Transform is { } body)
                    VFXAtTarget.Spawn(body, false, -1f);
            }
        }
        if (_GrievousWounds is not null)
            GrievousWoundsManager.Instance?.Apply(_Owner, ALlCharacters, (__GrievousWounds)_GrievousWounds.DeepCopy());
        NoManaUsed?.DestroyNow();
        NoManaUsed = NoMana is null ? null : (DebuffDontReceiveMana)NoMana.DeepCopy();
        NoManaUsed?.Act(_Owner, [_Owner], null);
        _Owner.OnCheckingFuryBeforeSkillTrigger -= Check;
        _Owner.OnCheckingFuryBeforeSkillTrigger += Check;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        var owner = _Owner;
        // Leftover fury is cashed in once, when the authored time runs out. This must precede the
        // end check below, which would otherwise close the cast before the longer limit counted.
        if (
            owner is not null
            && _CurrentTime > Duration
            && _InternalDuration == Duration
            && !isExtend
            && owner.Fury > 0f
            && ManaRatioConvert > 0f
        )
        {
            _InternalDuration += owner.Fury / ManaRatioConvert;
            owner.Fury = 0f;
        }
        if (
            owner is null
            || owner.IsDestroyed
            || owner.IsDied
            || owner.CurrentHp < HealthTrigger
            || _CurrentTime > _InternalDuration
        )
        {
            _IsCompleted = true;
            Exit(controller);
        }
        // At most one strike per update, with a strict comparison: with a Tick of 0.5, strikes
        // come once the clock has passed 0, 0.5 and 1. After a long frame, the missed ones follow
        // in the next updates.
        if (_CurrentTime > Tick * _AmountTick)
        {
            _AmountTick++;
            if (owner is not null && DamageListUsed.Count > 0)
            {
                foreach (var action in DamageListUsed)
                {
                    if (action is { IsDestroyed: false })
                        action.Act(owner, ALlCharacters, null);
                }
            }
        }
        _CurrentTime += deltaTime;
    }

    /// <summary>A full bar during the ultimate buys time once; every later one is simply emptied.</summary>
    public void CheckMana()
    {
        if (_Owner is null || _Owner.Fury < FullBar)
            return;
        if (!isExtend && ManaRatioConvert > 0f)
        {
            // Also bars the leftover conversion in DoUpdate.
            isExtend = true;
            _InternalDuration += FullBar / ManaRatioConvert;
        }
        _Owner.Fury = 0f;
    }

    public override void Exit(AbilityController controller)
    {
        VFXStart?.RemoveAll();
        VFXAtTarget?.RemoveAll();
        VFXAOEGlobal?.RemoveAll();
        NoManaUsed?.Reset();
        if (_Owner is not null)
            _Owner.OnCheckingFuryBeforeSkillTrigger -= Check;
    }

    public override void TurnOffVFX() { }
}
