/*
 * Holds three triggers driven by what units do: the owner stopping or attacking, found units using
 * skills, and the owner's controller starting another skill. Each Init stores the skill and
 * subscribes, each handler calls ChainDecide, and Exit or OnDestroy unsubscribes. Only
 * HasTargetTrigger follows the skill to a new caster; the other two keep the sources picked at
 * Init. None of them asks the chain during set-up.
 */
namespace KSkill;

/// <summary>Holds while its finder finds someone around the owner; asked when the owner stops moving or attacks.</summary>
public class HasTargetTrigger : SkillTrigger
{
    [Authored]
    public TargetBehaviour? Finder;

    public Skill? SkillController;

    BaseCharacter? watched;
    System.Action? onArrive;
    System.Action<CCharacter>? onAttack;

    System.Action OnArrive => onArrive ??= () => ChainDecide(SkillController);

    System.Action<CCharacter> OnAttack => onAttack ??= _ => ChainDecide(SkillController);

    public override void Init(Skill controller)
    {
        SkillController = controller;
        if (controller.owner is BaseCharacter unit)
            Watch(unit);
    }

    /// <summary>
    /// The finder runs afresh at each question, around the owner's present position. A missing
    /// Finder, owner or result, or an empty result, refuses.
    /// </summary>
    public override bool Decide(Skill controller) =>
        Finder is not null && controller.owner is { } owner && Finder.Func(owner, owner.Position) is { Count: > 0 };

    public override void Exit(Skill controller) => Unwatch();

    public override void SwitchCaster(Skill skill, CCharacter newCaster)
    {
        if (newCaster is BaseCharacter unit)
            Watch(unit);
    }

    protected override void OnDestroy() => Unwatch();

    void Watch(BaseCharacter unit)
    {
        Unwatch();
        watched = unit;
        unit.OnEndMove += OnArrive;
        unit.OnReachPointAttack += OnAttack;
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
        {
            unit.OnEndMove -= OnArrive;
            unit.OnReachPointAttack -= OnAttack;
        }
        watched = null;
    }
}

/// <summary>Fires whenever one of the units its area finds at set-up uses a skill.</summary>
public class HeroUseSkillTrigger : SkillTrigger
{
    [Authored]
    public AOETerm? TargetCheck;

    public Skill? SkillOwner;

    readonly List<CCharacter> watched = [];
    System.Action<CCharacter, Skill>? onUse;

    System.Action<CCharacter, Skill> OnUse => onUse ??= (_, _) => ChainDecide(SkillOwner);

    public override void Init(Skill controller)
    {
        Reset();
        SkillOwner = controller;
        // Comes before the early return, so a repeated set-up without an area or owner still lets
        // go of the former units.
        Unwatch();
        if (TargetCheck is null || controller.owner is not BaseCharacter owner)
            return;
        foreach (var found in TargetCheck.Func(owner, owner.Position))
        {
            if (found is not CCharacter unit)
                continue;
            // Keeps one handler on a unit that the area returns twice; the list then holds it
            // twice, and the second removal does nothing.
            unit.OnUseSkill -= OnUse;
            unit.OnUseSkill += OnUse;
            watched.Add(unit);
        }
    }

    /// <summary>
    /// The event itself is the condition, so as a later link in a chain this one lets the request
    /// through.
    /// </summary>
    public override bool Decide(Skill controller) => true;

    public override void Exit(Skill controller) => Unwatch();

    public override void SwitchCaster(Skill skill, CCharacter newCaster) { }

    protected override void OnDestroy() => Unwatch();

    void Unwatch()
    {
        foreach (var unit in watched)
        {
            if (unit.OrNull() is not null)
                unit.OnUseSkill -= OnUse;
        }
        watched.Clear();
    }
}

/// <summary>Fires when the owner's controller starts any other of its skills.</summary>
public class UseAnotherSkilllTrigger : SkillTrigger
{
    public Skill? SkillOwner;
    public bool IsUseSkill;

    SkillController? watched;
    System.Action<Skill>? onUsed;

    System.Action<Skill> OnUsed =>
        onUsed ??= startedSkill =>
        {
            // The skill's own start sets the flag to false, so it does not set itself off. The
            // flag keeps its value until the next start, Reset or Exit, and Decide reads it in
            // between.
            IsUseSkill = startedSkill != SkillOwner;
            ChainDecide(SkillOwner);
        };

    public override void Init(Skill controller)
    {
        SkillOwner = controller;
        Unwatch();
        if (controller.SkillController is not { } skills)
            return;
        watched = skills;
        skills.OnSkillUsed += OnUsed;
    }

    public override bool Decide(Skill controller) => IsUseSkill;

    public override void Exit(Skill controller)
    {
        IsUseSkill = false;
        SkillOwner = null;
        Unwatch();
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) { }

    public override void Reset() => IsUseSkill = false;

    protected override void OnDestroy() => Unwatch();

    void Unwatch()
    {
        if (watched is not null)
            watched.OnSkillUsed -= OnUsed;
        watched = null;
    }
}
