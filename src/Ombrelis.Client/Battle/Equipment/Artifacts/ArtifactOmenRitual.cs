/*
 * Counts uses of the owner's ultimate and toggles a list of buffs on it. UltimateUsed removes the
 * buffs if they are on, and otherwise applies them once the count reaches ultisCount. Without an
 * ultimate skill no handler is attached and the artifact stays idle.
 */
namespace Ombrelis.Battle;

/// <summary>Its owner's first ultimate brings buffs that the next takes away; every so many ultimates they return.</summary>
public sealed class ArtifactOmenRitual : BaseArtifact
{
    [Authored]
    public int ultisCount;

    [Authored]
    public List<KSkill.Action?> buffsAfterUltis = [];

    public bool appliedBuffs;
    public int currentUltisCount;
    public Skill? ultiSkill;
    public BaseCharacter? owner;

    public override void Initialize(AbilityController controller)
    {
        buffsAfterUltis = ArtifactTeams.Copies(buffsAfterUltis);
        Hook(controller.Caster as BaseCharacter);
    }

    void Hook(BaseCharacter? unit)
    {
        owner = unit;
        // Starting full makes the first ultimate bring the buffs at once.
        currentUltisCount = ultisCount;
        ultiSkill = unit?.skillController?.FindUltimateSkill();
        if (ultiSkill is null)
            return;
        ultiSkill.OnUseSkill -= UltimateUsed;
        ultiSkill.OnUseSkill += UltimateUsed;
    }

    void UltimateUsed(Skill skill)
    {
        if (owner is null)
            return;
        currentUltisCount++;
        // With ultisCount 3, ultimate 1 applies the buffs and 2 removes them, both setting the
        // count to zero; 3 and 4 raise it to 2, and 5 applies them again.
        if (appliedBuffs)
        {
            appliedBuffs = false;
            currentUltisCount = 0;
            ArtifactTeams.RemoveFrom(owner, buffsAfterUltis);
        }
        else if (currentUltisCount >= ultisCount)
        {
            appliedBuffs = true;
            currentUltisCount = 0;
            ArtifactTeams.ActOn(owner, buffsAfterUltis);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void SwitchCaster(CCharacter newCaster)
    {
        // Must happen before Hook, which replaces ultiSkill with the new unit's skill.
        if (ultiSkill is not null)
            ultiSkill.OnUseSkill -= UltimateUsed;
        appliedBuffs = false;
        Hook(newCaster as BaseCharacter);
    }
}
