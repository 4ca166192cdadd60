/*
 * Holds the life of a skill from its data to its completion. InitDataSkill must come first, then
 * the owner and SkillController are set, then Init arms the trigger chain. A request leads to
 * UseSkill, which hooks the skill to the timer and calls DoUseSkill; each tick then updates
 * currentBehaviour, and a tick that finds none completes the skill. Completion resets the triggers
 * and unhooks the timer. Subclasses decide what a use does and what an interrupt means.
 */
using System.Globalization;

namespace KSkill;

/// <summary>A unit's skill during one battle: it waits for its trigger chain, then runs its ability.</summary>
public abstract partial class Skill : S_Subject
{
    /// <summary>The ability's name with its level.</summary>
    public string AbilityName = "";
    public int SkillIndex;
    public int skillLevel;
    public string CameraShakeWhenInit = "";
    public string CameraWhenLaunchAbility = "";
    public SkillController? SkillController;
    public CCharacter? owner;

    /// <summary>The shared designer asset; each controller runs its own copy.</summary>
    public BaseAbility? ability;
    public bool IsMultiAbility;
    public AbilityController? _AbilityController;

    /// <summary>Raised each time the skill starts.</summary>
    public System.Action<Skill>? OnUseSkill;
    public CBehaviour? currentBehaviour;
    /// <summary>
    /// The chain as the data holds it, shared with the data; InitTrigger only copies from it.
    /// </summary>
    public List<SkillTrigger> _Triggers = [];
    /// <summary>
    /// This skill's own linked copies, the ones that are started, reset and exited.
    /// </summary>
    public List<SkillTrigger> Triggers = [];
    public CharacterAnimatorController? CAnimator;
    public bool IsInterup;
    public bool IsRemovePreviousCastSkill;

    /// <summary>-1 for no limit.</summary>
    public int NumberOfUses = -1;
    /// <summary>
    /// Uses since the last Init, compared with NumberOfUses.
    /// </summary>
    public int amountCurrent;
    public bool _isUsing;
    public bool _isCompleted;
    public System.Action<ICharacter, Skill>? OnCompleted;

    System.Action<float>? tick;

    public bool IsCompleted => _isCompleted;

    System.Action<float> Tick => tick ??= DoUpdate;

    /// <summary>A skill is watched by no one: the four subject operations do nothing.</summary>
    public virtual void Attach(S_Observer observer) { }

    public virtual void Detach(S_Observer observer) { }

    public virtual void NotifyEmited(S_Observer observer) { }

    public virtual void NotifyExpire(S_Observer observer) { }

    public abstract void InitDataSkill(DataSkill data, int level);

    public virtual void Interrupt() { }

    public virtual void SwitchCaster(CCharacter newCaster)
    {
        foreach (var trigger in Triggers)
            trigger.SwitchCaster(this, newCaster);
    }

    public virtual void Init()
    {
        DoReset();
        amountCurrent = 0;
        BindControllerToOwner();
        InitTrigger();
    }

    public virtual void Exit()
    {
        DoReset();
        foreach (var trigger in Triggers)
            trigger.Exit(this);
    }

    public virtual void DoReset()
    {
        _isUsing = false;
        _isCompleted = false;
    }

    public virtual void SkillComplete()
    {
        currentBehaviour = null;
        _isUsing = false;
        IsInterup = false;
        // The state is settled and the triggers are reset before OnCompleted is raised, so a
        // listener that asks whether this skill is still running gets no.
        _isCompleted = true;
        foreach (var trigger in Triggers)
            trigger.Reset();
        OnCompleted?.Invoke(owner!, this);
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction -= Tick;
    }

    public virtual void RequestUseSkill(SkillController? controller) => controller?.ReceiveRequestUseSkill(this);

    /// <summary>Passive skills start their ability at once; active ones override this with their phases.</summary>
    public virtual void DoUseSkill()
    {
        IsInterup = false;
        amountCurrent++;
        _AbilityController?.StartAbility();
        if (CameraWhenLaunchAbility.Length > 0)
            Shaker.Shake(CameraWhenLaunchAbility);
    }

    public void RequestUseSkill() => RequestUseSkill(SkillController);

    public void UseSkill()
    {
        if (Timer.IsInstanceValid)
        {
            // Removing before adding keeps one tick per update when the skill is used again before
            // it completed; two would advance its phase twice as fast.
            Timer.Instance.UpdateAction -= Tick;
            Timer.Instance.UpdateAction += Tick;
        }
        OnUseSkill?.Invoke(this);
        DoUseSkill();
    }

    public void DoUpdate(float deltaTime)
    {
        if (_isCompleted)
            return;
        // A unit that is gone or may not act gets an interrupt instead of an update. The base
        // Interrupt does nothing, so the effect is up to the subclass.
        if (owner.OrNull() is not { } unit || !MayAct(unit))
        {
            Interrupt();
            return;
        }
        // No phase left means that the skill is over. A running phase advances by
        // AbilityManager.DELTATIME, whatever time the timer passed in.
        if (currentBehaviour is null)
            SkillComplete();
        else
            currentBehaviour.DoUpdate(_AbilityController, AbilityManager.DELTATIME);
    }

    /// <summary>
    /// Rebuilds the chain from the data. A skill without triggers asks for use at once, unless its
    /// limit is 0, since Init has just set the count to 0.
    /// </summary>
    public void InitTrigger()
    {
        foreach (var trigger in Triggers)
            trigger.Exit(this);
        if (_Triggers is { Count: > 0 })
        {
            Triggers = new(_Triggers.Count);
            foreach (var designed in _Triggers)
            {
                // The designed trigger is shared, so each skill links and starts a copy. For A, B
                // and C this makes A lead to B and B to C.
                var copy = (SkillTrigger)designed.DeepCopy();
                if (Triggers.Count > 0)
                    Triggers[^1].Next(copy);
                Triggers.Add(copy);
            }
            // Only the head is started here; the later triggers are reached through their links.
            Triggers[0].Init(this);
        }
        else if (IsHasNumberOfUses())
            RequestUseSkill(SkillController);
    }

    public void TransitionToBehaviour(CBehaviour? next)
    {
        // Set before Enter, so that a transition made inside Enter is not overwritten afterwards.
        // A null phase stays as it is, and the next update completes the skill.
        currentBehaviour = next;
        if (next is null)
            return;
        next.Enter(this);
        // The new phase gets its first update in the same call rather than waiting for the next
        // tick.
        DoUpdate(AbilityManager.DELTATIME);
    }

    /// <summary>
    /// With a limit of 2 this is true at 0 and 1 uses and false at 2; -1 never equals a count that
    /// starts at 0 and rises.
    /// </summary>
    public bool IsHasNumberOfUses() => NumberOfUses != amountCurrent;

    public void OnUseRuneSkillAbility(BaseAbility runeAbility, int level) { }

    /// <summary>A dead unit acts only in ghost form, and a living one only out of it.</summary>
    internal static bool MayAct(CCharacter unit) => unit.IsAlive() != unit.IsGhosted;

    protected void BindControllerToOwner()
    {
        if (_AbilityController.OrNull() is { } controller && owner.OrNull() is { } unit)
            controller._CharacterOwner = unit;
    }

    /// <summary>
    /// "Fireball" at level 2 becomes "Fireball_Lv2". The invariant culture keeps this lookup key
    /// the same under any system language.
    /// </summary>
    protected static string LevelledName(string name, int level) =>
        name + "_Lv" + level.ToString(CultureInfo.InvariantCulture);
}
