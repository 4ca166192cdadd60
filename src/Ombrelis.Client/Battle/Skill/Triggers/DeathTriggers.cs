/*
 * Links a unit's dying, death and return to a skill's trigger chain. The watching triggers store
 * the skill in Init, hook one event of its owner and call ChainDecide from the handler; Exit takes
 * the handler off. Their answers come from different places: OwnerDeathTrigger agrees whenever it
 * is asked, DeathTrigger reads the owner afresh, and ResurrectionTrigger combines a remembered
 * flag with the owner's curse state. AnotherDeathTrigger hooks nothing, so it can only answer when
 * another link asks.
 */
namespace KSkill;

/// <summary>Fires just before the owner is marked dead.</summary>
public class OwnerDeathTrigger : OwnerWatchTrigger
{
    public Skill? SkillOwner;

    System.Action<CCharacter>? onDying;

    System.Action<CCharacter> OnDying => onDying ??= _ => ChainDecide(SkillOwner);

    public override void Init(Skill controller)
    {
        Reset();
        SkillOwner = controller;
        if (Exists(controller.owner))
            Watch(controller.owner!);
    }

    /// <summary>
    /// The event itself is the condition: the unit is not yet marked dead when it comes, so a test
    /// of IsDied would still fail here.
    /// </summary>
    public override bool Decide(Skill controller) => true;

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
    }

    protected override void Attach(CCharacter unit) => unit.OnPrevDead += OnDying;

    protected override void Detach(CCharacter unit) => unit.OnPrevDead -= OnDying;
}

/// <summary>Fires when the owner has died.</summary>
public class DeathTrigger : OwnerWatchTrigger
{
    public Skill? _SkillOwn;
    public ICharacter? _CharacterOwner;

    System.Action<CCharacter>? onDeath;

    System.Action<CCharacter> OnDeath => onDeath ??= _ => ChainDecide(_SkillOwn);

    public override void Init(Skill controller)
    {
        _SkillOwn = controller;
        _CharacterOwner = controller.owner;
        Watch(controller.owner!);
    }

    /// <summary>
    /// Reads the skill's present owner, not the stored _CharacterOwner; without an owner the answer
    /// is no.
    /// </summary>
    public override bool Decide(Skill controller) => controller.owner?.IsDied == true;

    public override void Exit(Skill controller) => Unwatch();

    protected override void Attach(CCharacter unit) => unit.OnRealDead += OnDeath;

    protected override void Detach(CCharacter unit) => unit.OnRealDead -= OnDeath;
}

/// <summary>Holds while the owner is not cursed and has not yet been brought back by this trigger's event.</summary>
public class ResurrectionTrigger : OwnerWatchTrigger
{
    public bool IsResurrection;
    public Skill? skill;

    System.Action<CCharacter>? onResurrect;

    System.Action<CCharacter> OnResurrect =>
        onResurrect ??= _ =>
        {
            IsResurrection = true;
            ChainDecide(skill);
        };

    public override void Init(Skill controller)
    {
        skill = controller;
        IsResurrection = false;
        Watch(controller.owner!);
    }

    /// <summary>
    /// A missing owner gives null, which does not equal false, so the answer is no. Once the event
    /// has set the flag, the answer stays no until Init or Exit clears it.
    /// </summary>
    public override bool Decide(Skill controller) => !IsResurrection && controller.owner?.IsCurse == false;

    public override void Exit(Skill controller)
    {
        Unwatch();
        IsResurrection = false;
        skill = null;
    }

    protected override void Attach(CCharacter unit) => unit.OnResurrect += OnResurrect;

    protected override void Detach(CCharacter unit) => unit.OnResurrect -= OnResurrect;
}

/// <summary>A neutral link that always agrees; as the head it never fires.</summary>
public class AnotherDeathTrigger : SkillTrigger
{
    public override void Init(Skill controller) { }

    public override bool Decide(Skill controller) => true;

    public override void Exit(Skill controller) { }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) { }
}
