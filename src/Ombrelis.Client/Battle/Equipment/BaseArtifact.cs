namespace Ombrelis.Battle;

/// <summary>An artifact's battle ability: it runs for the whole battle and can follow its owner into a new body.</summary>
public abstract class BaseArtifact : BaseAbility, IAbilitySwitchOwner
{
    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void TurnOffVFX() { }

    /// <summary>Moves the artifact's hooks and modifiers from its owner to the new one.</summary>
    public abstract void SwitchCaster(CCharacter newCaster);

    /// <summary>Once the owner has fallen (or is gone), completes the artifact and takes its hooks off, once.</summary>
    protected void EndWhenOwnerFalls(BaseCharacter? owner, AbilityController controller)
    {
        if (owner is { IsDied: false } || _IsCompleted)
            return;
        _IsCompleted = true;
        Exit(controller);
    }
}

/// <summary>
/// An artifact that answers hooks on its owner: joined at the start and on each new body it follows, left when the
/// owner dies or leaves a body.
/// </summary>
public abstract class HookedArtifact : BaseArtifact
{
    public BaseCharacter? _Owner;

    public override void Initialize(AbilityController controller) => Hook(controller.Caster as BaseCharacter);

    protected void Hook(BaseCharacter? unit)
    {
        _Owner = unit;
        if (unit is not null)
            Join(unit);
    }

    /// <summary>Joins the artifact's hooks on the owner, each taken off first.</summary>
    protected abstract void Join(BaseCharacter owner);

    /// <summary>Takes the artifact's hooks off the owner.</summary>
    protected abstract void Leave(BaseCharacter owner);

    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        EndWhenOwnerFalls(_Owner, controller);

    public override void Exit(AbilityController controller)
    {
        if (_Owner is not null)
            Leave(_Owner);
    }

    public override void SwitchCaster(CCharacter newCaster)
    {
        Exit(null!);
        Hook(newCaster as BaseCharacter);
    }
}

/// <summary>
/// An artifact whose hooks on its owner hold for the whole battle, through the owner's death: joined at the start
/// and on each new body it follows, left only when it leaves a body or the battle ends.
/// </summary>
public abstract class BattleHookedArtifact : BaseArtifact
{
    public BaseCharacter? owner;

    public override void Initialize(AbilityController controller) => Hook(OwnerOf(controller));

    /// <summary>The unit that wears the artifact: the one that casts it, unless the artifact says otherwise.</summary>
    protected virtual BaseCharacter? OwnerOf(AbilityController controller) => controller.Caster as BaseCharacter;

    protected void Hook(BaseCharacter? unit)
    {
        owner = unit;
        if (unit is not null)
            Join(unit);
    }

    /// <summary>Joins the artifact's hooks on the owner, each taken off first.</summary>
    protected abstract void Join(BaseCharacter owner);

    /// <summary>Takes the artifact's hooks off the owner.</summary>
    protected abstract void Leave(BaseCharacter owner);

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (owner is not null)
            Leave(owner);
    }

    public override void SwitchCaster(CCharacter newCaster)
    {
        Exit(null!);
        Hook(newCaster as BaseCharacter);
    }
}
