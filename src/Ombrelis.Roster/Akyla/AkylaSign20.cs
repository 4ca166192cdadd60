/*
 * Runs a cycle of cooldown, readiness and immunity burst, with its state in immuneData. Initialize
 * attaches checks to the owner's skill damage, crowd control and soft modifier events; while she
 * is ready, the first event that passes its check calls TriggerSignature. DoUpdate moves the
 * clocks, ends the burst and makes her ready again. The same immuneData object is handed to an
 * enemy SethUltimateAbility before it starts, so that ability can read the current state.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Akyla's second signature: when ready, the first skill hit, hard crowd control or debuff on her starts a burst of
/// immunity (no skill damage, no crowd control, no displacement, no debuffs), then a cooldown.
/// </summary>
public class AkylaSign20 : BaseSignature
{
    const int SethId = 59;

    [Authored]
    public float immuneSkillDuration;

    [Authored]
    public float immuneSkillCooldown;

    [Authored]
    public CharacterCustomEffectSettings? readyCustomEffectSettings;

    [Authored]
    public CharacterCustomEffectSettings? customEffectSettings;

    public BaseCharacter? _Owner;
    /// <summary>
    /// Shared by reference with Seth's ultimate. After Initialize its fields are changed in place;
    /// replacing the object in the middle of a battle would leave Seth reading an old one.
    /// </summary>
    public AkylaImmuneData immuneData = new();
    public SoftCCValueTimer? immuneSkillDamageTimer;
    public CCValueTimer? immuneTimer;
    public SoftCCValueTimer? immuneDebuffTimer;
    public CCValueTimer? cantChangePositionBuffTimer;

    Action<CCharacter, CCharacter, DamagedHasVistior>? onSkillHit;
    Action<SoftCCValueType, SoftCCValueTimer, object, CCharacter>? onModify;
    Action<SoftCCValueTimer, object, CCharacter>? onReset;
    Action<Skill>? onSethUltimate;
    Action<AbilityController, BaseAbility?>? onSethBeforeStart;
    readonly Dictionary<string, Action> onHolds = [];

    Action<CCharacter, CCharacter, DamagedHasVistior> OnSkillHit => onSkillHit ??= CheckTriggerBySkillDame;

    /// <summary>
    /// The lambda is made once and kept, so the property returns the same delegate each time. Only
    /// the timer matters to the check.
    /// </summary>
    Action<SoftCCValueType, SoftCCValueTimer, object, CCharacter> OnModify =>
        onModify ??= (_, timer, _, _) => CheckTriggerByDebuff(timer);

    Action<SoftCCValueTimer, object, CCharacter> OnReset => onReset ??= (timer, _, _) => OnResetSoft(timer);

    Action<Skill> OnSethUltimate => onSethUltimate ??= OnSethUseSkillUltimate;

    Action<AbilityController, BaseAbility?> OnSethBeforeStart => onSethBeforeStart ??= OnSethUltimateAbilityBeforeStart;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        // A new object is neither ready nor immune and has both timers at 0.
        immuneData = new() { akyla = _Owner };
        if (_Owner is not { } akyla)
            return;
        foreach (var unit in GameManager.instance?.heroesManager.listHeroOnBoard ?? [])
        {
            // Looks for opponents with Seth's id only; the ability type is checked per skill
            // below, so his other skills get no hook.
            if (unit.Character is not { } hero || hero == akyla || hero.IdTeam == akyla.IdTeam || hero.id != SethId)
                continue;
            foreach (var skill in hero.skillController?.AllSkills ?? [])
            {
                if (skill.ability is not SethUltimateAbility)
                    continue;
                // Detaching first keeps one subscription per skill when Initialize meets the same
                // Seth again.
                skill.OnUseSkill -= OnSethUltimate;
                skill.OnUseSkill += OnSethUltimate;
            }
        }
        // Damage from skills, ultimates and burns shares one check, so any of the three can start
        // the burst.
        akyla.OnTakeDameFromSkill += OnSkillHit;
        akyla.OnTakeDameFromUltimate += OnSkillHit;
        akyla.OnTakeDameFromBurn += OnSkillHit;
        // The crowd control events carry no argument, so each state gets a handler of its own that
        // remembers which one to reset.
        Hold(akyla, akyla._Silent, h => akyla.OnSilent += h);
        Hold(akyla, akyla._Disarm, h => akyla.OnDisarm += h);
        Hold(akyla, akyla._Stun, h => akyla.OnStun += h);
        Hold(akyla, akyla._Sleep, h => akyla.OnSleep += h);
        Hold(akyla, akyla._Mesmerize, h => akyla.OnMesmerize += h);
        Hold(akyla, akyla._Rooted, h => akyla.OnRoot += h);
        Hold(akyla, akyla._Hex, h => akyla.OnHex += h);
        Hold(akyla, akyla._Stone, h => akyla.OnStone += h);
        Hold(akyla, akyla._Taunted, h => akyla.OnTaunt += h);
        Hold(akyla, akyla._AirBone, h => akyla.OnAirBone += h);
        Hold(akyla, akyla._Terrify, h => akyla.OnTerrify += h);
        akyla.OnModifySoft += OnModify;
        akyla.OnResetSoft += OnReset;
    }

    /// <summary>
    /// The local function captures the state it was called with, and attach subscribes it to the
    /// matching event. A state paired with the wrong event here would reset the wrong control.
    /// </summary>
    void Hold(BaseCharacter akyla, CCValueType state, Action<Action> attach)
    {
        void Handler() => CheckForTriggerByCC(state);
        attach(Handler);
    }

    /// <summary>
    /// Exactly one clock runs at a time: the duration during a burst, the cooldown while neither
    /// immune nor ready, and none while she waits for a trigger.
    /// </summary>
    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is not { } akyla)
            return;
        if (immuneData.isImmuneSkill)
        {
            immuneData.immuneSkillDurationTimer -= deltaTime;
            if (immuneData.immuneSkillDurationTimer > 0f)
                return;
            customEffectSettings?.ForceStopAll();
            // The burst's four modifiers are taken off by hand with the instances that
            // TriggerSignature stored. They must be the same objects, so those fields may not be
            // reassigned during a burst.
            if (immuneSkillDamageTimer is not null)
                akyla.RemoveModifyPercentDecreaseSkillDamage(immuneSkillDamageTimer, this);
            if (immuneTimer is not null)
                akyla.RemoveImmune(immuneTimer, this);
            if (cantChangePositionBuffTimer is not null)
                akyla.RemoveCantChangedPosition(cantChangePositionBuffTimer, this);
            if (immuneDebuffTimer is not null)
                akyla.RemoveModifyResistNegativeSoft(immuneDebuffTimer, this);
            immuneData.isReadyToImmuneSkill = false;
            immuneData.isImmuneSkill = false;
            // The cooldown counts from the end of the burst. With a duration of 3 and a cooldown
            // of 10, she is ready again about 13 seconds after the trigger.
            immuneData.immuneSkillCooldownTimer = immuneSkillCooldown;
        }
        else if (!immuneData.isReadyToImmuneSkill)
        {
            // The timer is 0 in a new AkylaImmuneData, so the first update after Initialize makes
            // her ready without a wait; only later rounds wait for immuneSkillCooldown.
            immuneData.immuneSkillCooldownTimer -= deltaTime;
            if (immuneData.immuneSkillCooldownTimer > 0f)
                return;
            immuneData.isReadyToImmuneSkill = true;
            readyCustomEffectSettings?.InitChange(akyla.Transform);
        }
    }

    /// <summary>Starts the immunity burst.</summary>
    public void TriggerSignature()
    {
        if (_Owner is not { } akyla)
            return;
        readyCustomEffectSettings?.ForceStopAll();
        customEffectSettings?.InitChange(akyla.Transform);
        // Cleared before the modifiers go on, so that if adding one raises an event this class
        // listens to, the check finds her not ready and starts no second burst inside this one.
        immuneData.isReadyToImmuneSkill = false;
        // A timer from an earlier burst is removed before its field is overwritten, since
        // afterwards nothing here could name it. The three blocks below follow the same order.
        if (immuneSkillDamageTimer is not null)
            akyla.RemoveModifyPercentDecreaseSkillDamage(immuneSkillDamageTimer, this);
        // Its length is not that of the burst: immuneSkillDurationTimer decides when DoUpdate
        // removes it.
        immuneSkillDamageTimer = new __BuffConst(AbilityManager.TIME_BATTLE, 0f, 100f);
        akyla.DoModifyPercentDecreaseSkillDamage(immuneSkillDamageTimer, this);
        if (immuneTimer is not null)
            akyla.RemoveImmune(immuneTimer, this);
        immuneTimer = new __CCConst(AbilityManager.TIME_BATTLE, false);
        akyla.DoImmune(immuneTimer, this);
        if (cantChangePositionBuffTimer is not null)
            akyla.RemoveCantChangedPosition(cantChangePositionBuffTimer, this);
        cantChangePositionBuffTimer = new __CCConst(AbilityManager.TIME_BATTLE);
        akyla.DoCantChangedPosition(cantChangePositionBuffTimer, this);
        if (immuneDebuffTimer is not null)
            akyla.RemoveModifyResistNegativeSoft(immuneDebuffTimer, this);
        immuneDebuffTimer = new __BuffConst(AbilityManager.TIME_BATTLE, 0f, 100f);
        akyla.DoModifyResistNegativeSoft(immuneDebuffTimer, this);
        immuneData.immuneSkillDurationTimer = immuneSkillDuration;
        immuneData.isImmuneSkill = true;
    }

    public void CheckTriggerBySkillDame(CCharacter attacker, CCharacter victim, DamagedHasVistior data)
    {
        // The hit only triggers the burst here; this method does not change the damage data.
        if (!immuneData.isReadyToImmuneSkill || victim is not BaseCharacter hit)
            return;
        // A hit that CantDodgeSkill reports as undodgeable leaves her ready, so the burst is kept
        // for a later one.
        if (BaseCharacter.CantDodgeSkill(attacker as BaseCharacter, hit))
            return;
        TriggerSignature();
    }

    public void CheckForTriggerByCC(CCValueType state)
    {
        if (!immuneData.isReadyToImmuneSkill)
            return;
        // Resets the control that set off the burst before the immunity starts.
        state.Reset();
        TriggerSignature();
    }

    public void CheckTriggerByDebuff(SoftCCValueTimer timer)
    {
        // The modifiers that TriggerSignature adds are of type __BuffConst, so they are never
        // taken for debuffs.
        if (!immuneData.isReadyToImmuneSkill || timer is __BuffConst)
            return;
        // A percent of -20 or a flat value of -5 counts as a debuff. A flat value of 15 with a
        // percent of 0 does not, unless the timer is a __DebuffTimer, which counts whatever its
        // sign.
        if (timer.percent < 0f || timer.flatValue < 0f || timer is __DebuffTimer)
        {
            timer.ForceEnd();
            TriggerSignature();
        }
    }

    public void OnResetSoft(SoftCCValueTimer timer)
    {
        // During a burst a timer that is set again is ended at once, without a look at its sign.
        // Outside one it has to pass the same check as a new modifier.
        if (immuneData.isImmuneSkill)
            timer.ForceEnd();
        else
            CheckTriggerByDebuff(timer);
    }

    /// <summary>
    /// First of two steps: the use of the skill gives access to its controller, whose
    /// OnAbilityBeforeStart then supplies the ability about to run. Detaching first keeps one
    /// subscription over repeated casts.
    /// </summary>
    public void OnSethUseSkillUltimate(Skill skill)
    {
        if (skill._AbilityController is not { } controller)
            return;
        controller.OnAbilityBeforeStart -= OnSethBeforeStart;
        controller.OnAbilityBeforeStart += OnSethBeforeStart;
    }

    public void OnSethUltimateAbilityBeforeStart(AbilityController controller, BaseAbility? ability)
    {
        // The controller may start other abilities too, so only the ultimate receives the state.
        // It gets the reference, and so sees a burst that starts or ends later.
        if (ability is SethUltimateAbility seth)
            seth.akylaImmuneData = immuneData;
    }

    public override void Exit(AbilityController controller)
    {
        readyCustomEffectSettings?.ForceStopAll();
        customEffectSettings?.ForceStopAll();
    }

    public override void Clear() { }
}
