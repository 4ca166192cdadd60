namespace Ombrelis.Battle;

/// <summary>Buffs the pet's side at each cast: more lists from total level 6 and 12, and fresh copies of its own at 18.</summary>
public sealed class PetTwinkleToesUltimate : OffBoardPetAbility
{
    [Authored]
    public List<KSkill.Action?> buffsTeamatesLv0 = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesLv6 = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesLv12 = [];

    [Authored]
    public List<KActionListWrapper> buffsTeamatesLv18 = [];

    public PetController? twinkleToesPC;

    /// <summary>Each copy casts actions of its own, which keep the units they touched, and has its own caster.</summary>
    public override object DeepCopy()
    {
        var copy = (PetTwinkleToesUltimate)base.DeepCopy();
        copy.buffsTeamatesLv0 = CopyAll(buffsTeamatesLv0);
        copy.buffsTeamatesLv6 = CopyAll(buffsTeamatesLv6);
        copy.buffsTeamatesLv12 = CopyAll(buffsTeamatesLv12);
        copy.baseChar = PetAbilityRules.OffBoard(0);
        return copy;
    }

    protected override void Begin(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    )
    {
        twinkleToesPC = petController;
        if (totalPetLv >= 18)
        {
            foreach (var wrapper in buffsTeamatesLv18)
                PetAbilityRules.Apply(KScriptableObject.CopyAll(wrapper.myList), baseChar, teamTargets);
            return;
        }
        PetAbilityRules.Apply(buffsTeamatesLv0, baseChar, teamTargets);
        if (totalPetLv >= 6)
            PetAbilityRules.Apply(buffsTeamatesLv6, baseChar, teamTargets);
        if (totalPetLv >= 12)
            PetAbilityRules.Apply(buffsTeamatesLv12, baseChar, teamTargets);
    }
}
