namespace Ombrelis.Battle;

/// <summary>Buffs the pet's side at each cast: more lists from total level 6 and 12, and fresh copies of its own at 18.</summary>
public sealed class PetTwinkleToesUltimate : BasePetAbility
{
    [Authored]
    public List<KSkill.Action?> buffsTeamatesLv0 = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesLv6 = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesLv12 = [];

    [Authored]
    public List<KActionListWrapper> buffsTeamatesLv18 = [];

    public int totalPetLv;
    public BaseCharacter baseChar = PetAbilityRules.OffBoard(0);
    public PetController? twinkleToesPC;

    public override void Initialize(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    )
    {
        if (teamTargets.Count == 0)
            return;
        twinkleToesPC = petController;
        baseChar.IdTeam = petController.IdTeam;
        totalPetLv = PetAbilityRules.TotalLevel(petController);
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
