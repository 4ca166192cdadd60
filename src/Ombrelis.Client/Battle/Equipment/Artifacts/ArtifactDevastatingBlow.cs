/*
 * Applies a private copy of the authored effect to the owner once, in Initialize, then only
 * watches for the owner's death to mark itself completed.
 */
namespace Ombrelis.Battle;

/// <summary>Gives its owner an effect on its normal attacks for the whole battle.</summary>
public sealed class ArtifactDevastatingBlow : BaseArtifact
{
    [Authored]
    public KSkill.Action? OwnerBuff;

    public BaseCharacter? _Owner;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        // The cast yields null for an action of another type, and then nothing is applied.
        OwnerBuff = OwnerBuff?.DeepCopy() as EffectOnNormalAttack;
        if (OwnerBuff is not null && _Owner is not null)
            ArtifactTeams.ActOn(_Owner, [OwnerBuff]);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        // A null owner fails this pattern too, so an artifact without one completes on its first
        // update.
        if (_Owner is { IsDied: false } || _IsCompleted)
            return;
        _IsCompleted = true;
        Exit(controller);
    }

    public override void Exit(AbilityController controller) { }

    public override void SwitchCaster(CCharacter newCaster)
    {
        if (newCaster is BaseCharacter unit)
            _Owner = unit;
    }
}
