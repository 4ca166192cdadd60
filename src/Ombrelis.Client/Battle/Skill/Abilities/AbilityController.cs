namespace KSkill;

/// <summary>Runs one ability for one caster as a machine of states, on the battle clock.</summary>
public partial class AbilityController : Component, IAbilitySwitchOwner
{
    public Skill? SkillRef;
    public IAbilityExecuter? _caster;
    public ICharacter? owner;

    /// <summary>What the ability is aimed at, when an action started it on a unit.</summary>
    public IEntity? _marker;

    /// <summary>The casting progress that the cast hands to the ability's actions.</summary>
    public List<IVisitor> dameModifyerByCasting = [];
    public BaseAbility? currentState;
    public BaseAbility? _InitState;
    public BaseAbility? _CachingInit;

    /// <summary>Declared for designers; the machine never reads it.</summary>
    public BaseAbility? endState;
    public bool _IsCompleted;
    public System.Action? OnCompleted;
    public System.Action<AbilityController, BaseAbility?>? OnAbilityBeforeStart;
    public System.Action<AbilityController, BaseAbility?>? OnAbilityAfterStart;
    public System.Action<BaseAbility>? OnFinishDoingAbility;

    System.Action<float>? tick;

    public Skill? SkillOwner => SkillRef;

    public IAbilityExecuter? Caster
    {
        get => _caster;
        set
        {
            _caster = value;
            if (value is ICharacter unit)
                owner = unit;
        }
    }

    public ICharacter? _CharacterOwner
    {
        get => owner;
        set => (owner, _caster) = (value, value);
    }

    public IEntity? Marker => _marker ?? _caster;

    public BaseAbility? CachingInit => _CachingInit;

    System.Action<float> Tick => tick ??= DoUpdate;

    public bool IsCompeleted() => _IsCompleted;

    public void Init(Skill owner)
    {
        SkillRef = owner;
        _CharacterOwner = owner.owner;
    }

    /// <summary>Takes a private copy of the ability, with the levels that equipment sets on the asset at run time.</summary>
    public void SetInitState(BaseAbility? ability)
    {
        _InitState = ability;
        if (owner is BaseCharacter unit)
            unit.Controller?._Trail?.RemoveAll();
        if (ability is null)
        {
            _CachingInit = null;
            return;
        }
        var copy = (BaseAbility)ability.DeepCopy();
        switch ((ability, copy))
        {
            case (BaseElderTreeAbility tree, BaseElderTreeAbility copied):
                copied.level = tree.level;
                break;
            case (BaseRuneAbility rune, BaseRuneAbility copied):
                copied.levelImmortal = rune.levelImmortal;
                break;
            case (BaseRelicAbility relic, BaseRelicAbility copied):
                (copied.level, copied.UltimateStar) = (relic.level, relic.UltimateStar);
                break;
        }
        _CachingInit = copy;
    }

    public void StartAbility()
    {
        if (Timer.IsInstanceValid)
        {
            Timer.Instance.UpdateAction -= Tick;
            Timer.Instance.UpdateAction += Tick;
        }
        _IsCompleted = false;
        OnAbilityBeforeStart?.Invoke(this, _CachingInit);
        ChangeToState(_CachingInit);
        OnAbilityAfterStart?.Invoke(this, _CachingInit);
    }

    /// <summary>Leaves the current state and enters the next, ticking it once at once; none ends the ability.</summary>
    public void ChangeToState(BaseAbility? state)
    {
        currentState?.Exit(this);
        currentState = state;
        if (state is null)
        {
            OnEnd();
            return;
        }
        state.EnterState(this);
        currentState?.DoUpdate(this, AbilityManager.DELTATIME);
    }

    public bool TransitionToState(System.Action? callback)
    {
        if (currentState?.CheckTransition(this) is not { } transition)
            return false;
        callback?.Invoke();
        ChangeToState(transition.TrueState is { } next ? (BaseAbility)next.DeepCopy() : null);
        return true;
    }

    /// <summary>One tick: transitions are tried before completion, so a state that moves on does not end the ability.</summary>
    public void DoUpdate(float deltatime)
    {
        if (currentState is null || TransitionToState(null))
            return;
        if (currentState is not { IsDestroyed: false } state)
            return;
        if (state.IsCompleted())
        {
            OnFinishDoingAbility?.Invoke(state);
            ChangeToState(null);
            return;
        }
        state.DoUpdate(this, AbilityManager.DELTATIME);
    }

    public void OnEnd()
    {
        currentState?.Exit(this);
        _marker = null;
        _IsCompleted = true;
        OnCompleted?.Invoke();
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction -= Tick;
    }

    public void SwitchCaster(CCharacter newCaster)
    {
        if (currentState is IAbilitySwitchOwner switching)
            switching.SwitchCaster(newCaster);
        Caster = newCaster;
    }

    /// <summary>A new list, which the caller may keep and change.</summary>
    public static List<IVisitor> GetModifierFromCharacter(ICharacter? unit, int room = 0) =>
        unit is CCharacter character ? character.GetPowerSpellFactor(room) : new(room);

    public List<IVisitor> GetAllModifier(ICharacter? owner)
    {
        var all = GetModifierFromCharacter(owner, dameModifyerByCasting.Count);
        if (dameModifyerByCasting.Count > 0)
            all.AddRange(dameModifyerByCasting);
        return all;
    }

    public List<IVisitor> GetAllModifier() => owner is null ? [] : GetAllModifier(owner);

    public void TurnOffAllVFXCurrentAbility() => currentState?.TurnOffVFX();

    /// <summary>Changes nothing: a state ends through its own completion or a transition.</summary>
    public void FinishSkill(BaseAbility ability) { }

    protected override void OnDestroy()
    {
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction -= Tick;
    }
}

/// <summary>A state that moves its own subscriptions when its ability changes hands.</summary>
public interface IAbilitySwitchOwner
{
    void SwitchCaster(CCharacter newCaster);
}
