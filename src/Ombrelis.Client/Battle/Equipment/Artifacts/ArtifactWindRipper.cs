/*
 * Acts a list of buffs on its owner at the start and counts the owner's strikes through
 * OnReachPointAttack until the buffs are due to go. Initialize copies the list before Hook acts
 * it, so that Struck and Exit remove the same instances that were applied. The count is kept when
 * SwitchCaster hooks a new body.
 */
namespace Ombrelis.Battle;

/// <summary>Buffs its owner at the start, and takes them away once it has struck a few normal attacks.</summary>
public sealed class ArtifactWindRipper : BaseArtifact
{
    [Authored]
    public int removeBuffsAfterAttackCount;

    [Authored]
    public List<KSkill.Action?> buffsAtTheStart = [];

    public int currentAttackCount;
    public BaseCharacter? owner;

    public override void Initialize(AbilityController controller)
    {
        buffsAtTheStart = ArtifactTeams.Copies(buffsAtTheStart);
        Hook(controller.Caster as BaseCharacter);
    }

    void Hook(BaseCharacter? unit)
    {
        owner = unit;
        if (unit is null)
            return;
        unit.OnReachPointAttack -= Struck;
        unit.OnReachPointAttack += Struck;
        ArtifactTeams.ActOn(unit, buffsAtTheStart);
    }

    void Struck(CCharacter unit)
    {
        currentAttackCount++;
        // With a limit of 3, the first two strikes leave the buffs on and the third removes them.
        if (currentAttackCount >= removeBuffsAfterAttackCount)
            ArtifactTeams.RemoveFrom(unit, buffsAtTheStart);
    }

    /// <summary>
    /// Nothing is timed here: the buffs depend on the strike count and Exit, not on seconds passed.
    /// </summary>
    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (owner is null)
            return;
        owner.OnReachPointAttack -= Struck;
        ArtifactTeams.RemoveFrom(owner, buffsAtTheStart);
    }

    public override void SwitchCaster(CCharacter newCaster)
    {
        if (owner is not null)
            owner.OnReachPointAttack -= Struck;
        Hook(newCaster as BaseCharacter);
    }
}
