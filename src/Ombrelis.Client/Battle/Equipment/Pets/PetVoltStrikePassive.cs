/*
 * Extends another ability rather than acting by itself: Begin listens to the pet's casts, and when
 * the cast is a PetVoltStrikeUltimate it hooks that bolt's OnHitAOETargets to add buffs and
 * debuffs to the units already sorted there. At level 18 it also tracks the teammate that
 * highestAtkTeamate ranks first, buffing the units around it when it uses a skill. When the
 * tracked unit dies, tracking passes to the next one found.
 */
namespace Ombrelis.Battle;

/// <summary>
/// Adds to the volt strike's hits (enemies debuffed from total level 9, allies buffed from 3) and, at 18, buffs the
/// strongest teammate's surroundings whenever it uses a skill.
/// </summary>
public sealed class PetVoltStrikePassive : OffBoardPetAbility
{
    const float Reach = 7f;

    [Authored]
    public UnitTerm? highestAtkTeamate;

    [Authored]
    public List<KSkill.Action?> buffsForAOETeamatesFromUltiLv3 = [];

    [Authored]
    public List<KSkill.Action?> debuffsForAOEEnemiesFromUltiLv9 = [];

    [Authored]
    public List<KSkill.Action?> buffsForTeamatesWhenHighestAtkTeamateUlti = [];

    public PetController? voltStrikePC;
    public PetVoltStrikeUltimate? petVoltStrikeUltimate;

    Action<List<ICharacter>, List<ICharacter>>? onBoltHit;
    Action<CCharacter>? onStrongestDead;
    Action<CCharacter, Skill>? onTeamateSkill;

    /// <summary>Each copy casts actions of its own, which keep the units they touched, and has its own caster.</summary>
    public override object DeepCopy()
    {
        var copy = (PetVoltStrikePassive)base.DeepCopy();
        copy.buffsForAOETeamatesFromUltiLv3 = CopyAll(buffsForAOETeamatesFromUltiLv3);
        copy.debuffsForAOEEnemiesFromUltiLv9 = CopyAll(debuffsForAOEEnemiesFromUltiLv9);
        copy.buffsForTeamatesWhenHighestAtkTeamateUlti = CopyAll(buffsForTeamatesWhenHighestAtkTeamateUlti);
        copy.baseChar = PetAbilityRules.OffBoard(0);
        return copy;
    }

    protected override void Begin(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    )
    {
        voltStrikePC = petController;
        petController.OnUseUltimate -= OnUseUltimate;
        petController.OnUseUltimate += OnUseUltimate;
        if (totalPetLv < 18 || highestAtkTeamate is null)
            return;
        // Only the first unit found is considered; if it is not a CCharacter, nobody is tracked.
        if (highestAtkTeamate.Func(baseChar, baseChar.Position).FirstOrDefault() is CCharacter strongest)
            Track(strongest);
    }

    void Track(CCharacter unit)
    {
        (onStrongestDead, onTeamateSkill) = (
            onStrongestDead ?? OnStrongestTeamateDead,
            onTeamateSkill ?? OnTeamateUseUltimate
        );
        PetAbilityRules.Subscribe(ref unit.OnRealDead, onStrongestDead);
        PetAbilityRules.Subscribe(ref unit.OnUseSkill, onTeamateSkill);
    }

    public void OnUseUltimate(BasePetAbility ultimate)
    {
        // A cast of another ability sets the field back to null and hooks nothing.
        petVoltStrikeUltimate = ultimate as PetVoltStrikeUltimate;
        if (petVoltStrikeUltimate is not { } bolt)
            return;
        onBoltHit ??= OnHitAOETargets;
        // Removing before adding keeps one subscription per ultimate, so one hit does not apply
        // the lists twice.
        bolt.OnHitAOETargets -= onBoltHit;
        bolt.OnHitAOETargets += onBoltHit;
    }

    public void OnHitAOETargets(List<ICharacter> allies, List<ICharacter> enemies)
    {
        // The tiers add up: level 3 only buffs the allies, level 9 also debuffs the enemies, and
        // below 3 a hit adds nothing.
        if (totalPetLv >= 9)
            PetAbilityRules.Apply(debuffsForAOEEnemiesFromUltiLv9, baseChar, enemies);
        if (totalPetLv >= 3)
            PetAbilityRules.Apply(buffsForAOETeamatesFromUltiLv3, baseChar, allies);
    }

    public void OnTeamateUseUltimate(CCharacter unit, Skill skill)
    {
        // The search is centred on the unit that used the skill and takes teammates relative to
        // it, while the off-board baseChar remains the caster of the buffs.
        var around = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            unit,
            unit.Position,
            Reach,
            RelationShip.Teamate,
            1
        );
        PetAbilityRules.Apply(buffsForTeamatesWhenHighestAtkTeamateUlti, baseChar, [.. around]);
    }

    public void OnStrongestTeamateDead(CCharacter dead)
    {
        var found = highestAtkTeamate?.Func(baseChar, baseChar.Position) ?? [];
        if (onStrongestDead is not null)
            dead.OnRealDead -= onStrongestDead;
        // The search may still return the dead unit, so it is skipped by reference; otherwise
        // tracking could settle on it again. With nobody else found, tracking stops.
        if (found.FirstOrDefault(unit => !ReferenceEquals(unit, dead)) is CCharacter next)
            Track(next);
    }
}
