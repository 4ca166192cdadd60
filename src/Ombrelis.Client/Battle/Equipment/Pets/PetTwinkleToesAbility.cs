/*
 * Gives a pet's team its buffs through an off-board caster, in two ways. Initialize applies the
 * tiers that the total level reaches and, at 18, hooks the pet's OnUseUltimate so that each cast
 * applies the last list again. Update runs a separate timer that flips the first list between
 * applied and removed, with buffsLv3Applied recording which of the two comes next.
 */
namespace Ombrelis.Battle;

/// <summary>
/// Buffs the pet's side at battle start (from total level 3, 9 and 18), switches the first buffs on and off on a timer,
/// and at 18 gives the last ones again at every cast.
/// </summary>
public sealed class PetTwinkleToesAbility : BasePetAbility
{
    [Authored]
    public float lv3BuffCoolDown;

    [Authored]
    public TargetBehaviour? allTeamates;

    [Authored]
    public List<KSkill.Action?> buffsTeamatesLv3 = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesLv9 = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesLv18 = [];

    public int totalPetLv;
    public bool buffsLv3Applied;
    public float currentLv3BuffCoolDown;
    public BaseCharacter baseChar = null!;
    public PetController? twinkleToesPC;
    public List<ICharacter> beginningTeamatesCached = [];

    /// <summary>Each copy casts actions of its own: an action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (PetTwinkleToesAbility)base.DeepCopy();
        copy.buffsTeamatesLv3 = CopyAll(buffsTeamatesLv3);
        copy.buffsTeamatesLv9 = CopyAll(buffsTeamatesLv9);
        copy.buffsTeamatesLv18 = CopyAll(buffsTeamatesLv18);
        return copy;
    }

    public override void Initialize(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    )
    {
        // The caster is made before the early return, so baseChar is set even for an empty team.
        baseChar = PetAbilityRules.OffBoard(0);
        if (teamTargets.Count == 0)
            return;
        // The field holds the caller's list itself, so the timer sees later changes to that list.
        beginningTeamatesCached = teamTargets;
        twinkleToesPC = petController;
        baseChar.IdTeam = petController.IdTeam;
        totalPetLv = PetAbilityRules.TotalLevel(petController);
        if (totalPetLv < 3)
            return;
        PetAbilityRules.Apply(buffsTeamatesLv3, baseChar, teamTargets);
        buffsLv3Applied = true;
        if (totalPetLv < 9)
            return;
        PetAbilityRules.Apply(buffsTeamatesLv9, baseChar, teamTargets);
        if (totalPetLv < 18)
            return;
        PetAbilityRules.Apply(buffsTeamatesLv18, baseChar, teamTargets);
        petController.OnUseUltimate -= OnUseUlti;
        petController.OnUseUltimate += OnUseUlti;
    }

    public override void Update()
    {
        currentLv3BuffCoolDown += Time.Delta;
        if (currentLv3BuffCoolDown < lv3BuffCoolDown)
            return;
        // The timer restarts from zero and drops any excess: with a cooldown of 2 and a total of
        // 2.1, the extra 0.1 is lost. A cooldown of 5 thus means about five seconds on, then five
        // off.
        currentLv3BuffCoolDown = 0f;
        if (buffsLv3Applied)
            PetAbilityRules.Remove(buffsTeamatesLv3, baseChar, beginningTeamatesCached);
        else
            PetAbilityRules.Apply(buffsTeamatesLv3, baseChar, beginningTeamatesCached);
        buffsLv3Applied = !buffsLv3Applied;
    }

    public void OnUseUlti(BasePetAbility ultimate)
    {
        // The finder needs a position to search from, and a random empty square supplies it; on a
        // full board this cast gives nothing.
        if (allTeamates is null || BoardSet.Current?.FindARandomEmptySquare() is not { } cell)
            return;
        PetAbilityRules.Apply(buffsTeamatesLv18, baseChar, [.. allTeamates.Func(baseChar, cell.Position)]);
    }
}
