namespace Ombrelis.Roster;

/// <summary>A skill of the naga queen that opens with a strike of its own copy of the designer's damage.</summary>
public abstract class NagaQueenStrike : BaseAbility
{
    public BaseCharacter? _Owner;

    [Authored]
    public CreateDamage? createDamageConfig;

    public CreateDamage? createDamage;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Takes the queen and a fresh copy of the damage; without a queen the skill is over at once.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(_Owner))]
    protected bool Begin(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        createDamage = createDamageConfig?.DeepCopy() as CreateDamage;
        if (_Owner is not null)
            return true;
        _IsCompleted = true;
        return false;
    }
}
