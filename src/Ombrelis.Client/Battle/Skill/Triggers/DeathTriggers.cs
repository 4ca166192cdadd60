namespace KSkill;

/// <summary>Fires just before the owner is marked dead.</summary>
public class OwnerDeathTrigger : SkillTrigger
{
    public Skill? SkillOwner;

    CCharacter? watched;
    System.Action<CCharacter>? onDying;

    System.Action<CCharacter> OnDying => onDying ??= _ => ChainDecide(SkillOwner);

    public override void Init(Skill controller)
    {
        Reset();
        SkillOwner = controller;
        if (Exists(controller.owner))
            Watch(controller.owner!);
    }

    public override bool Decide(Skill controller) => true;

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy() => Unwatch();

    void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        unit.OnPrevDead += OnDying;
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            unit.OnPrevDead -= OnDying;
        watched = null;
    }
}

/// <summary>Fires when the owner has died.</summary>
public class DeathTrigger : SkillTrigger
{
    public Skill? _SkillOwn;
    public ICharacter? _CharacterOwner;

    CCharacter? watched;
    System.Action<CCharacter>? onDeath;

    System.Action<CCharacter> OnDeath => onDeath ??= _ => ChainDecide(_SkillOwn);

    public override void Init(Skill controller)
    {
        _SkillOwn = controller;
        _CharacterOwner = controller.owner;
        Watch(controller.owner!);
    }

    public override bool Decide(Skill controller) => controller.owner?.IsDied == true;

    public override void Exit(Skill controller) => Unwatch();

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy() => Unwatch();

    void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        unit.OnRealDead += OnDeath;
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            unit.OnRealDead -= OnDeath;
        watched = null;
    }
}

/// <summary>Holds while the owner is not cursed and has not yet been brought back by this trigger's event.</summary>
public class ResurrectionTrigger : SkillTrigger
{
    public bool IsResurrection;
    public Skill? skill;

    CCharacter? watched;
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

    public override bool Decide(Skill controller) => !IsResurrection && controller.owner?.IsCurse == false;

    public override void Exit(Skill controller)
    {
        Unwatch();
        IsResurrection = false;
        skill = null;
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy() => Unwatch();

    void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        unit.OnResurrect += OnResurrect;
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            unit.OnResurrect -= OnResurrect;
        watched = null;
    }
}

/// <summary>A neutral link that always agrees; as the head it never fires.</summary>
public class AnotherDeathTrigger : SkillTrigger
{
    public override void Init(Skill controller) { }

    public override bool Decide(Skill controller) => true;

    public override void Exit(Skill controller) { }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) { }
}
