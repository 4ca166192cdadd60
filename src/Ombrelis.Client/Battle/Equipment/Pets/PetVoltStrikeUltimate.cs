/*
 * Fires one bolt per cast from the pet to a teammate. Begin chooses the lists and the area finder
 * by level, launches a copy of the authored projectile and leaves its flight to Update, which
 * destroys it and completes the ability. On a hit, OnHitTargets splits the units around the first
 * one reached into allies and enemies, applies the current lists, then raises OnHitAOETargets,
 * through which PetVoltStrikePassive adds its own effects.
 */
namespace Ombrelis.Battle;

/// <summary>A bolt fired at a teammate: around the unit it reaches, allies are buffed and enemies debuffed.</summary>
public sealed class PetVoltStrikeUltimate : OffBoardPetAbility
{
    [Authored]
    public TargetBehaviour? teamateToShoot;

    [Authored]
    public TargetBehaviour? targetsFinderWhenProjHitLv0;

    [Authored]
    public TargetBehaviour? targetsFinderWhenProjHitLv6;

    [Authored]
    public TargetBehaviour? targetsFinderWhenProjHitLv18;

    [Authored]
    public LinearProjectileBasedOnDistance? voltStrikeBuffProj;

    [Authored]
    public List<KSkill.Action?> buffsTeamatesLv0 = [];

    [Authored]
    public List<KSkill.Action?> debuffsEnemiesLv6 = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesLv12 = [];

    [Authored]
    public List<KSkill.Action?> debuffsEnemiesLv12 = [];

    /// <summary>Raised at each bolt hit with the allies and the enemies around the unit reached.</summary>
    public event Action<List<ICharacter>, List<ICharacter>>? OnHitAOETargets;

    public PetController? voltStrikePC;
    public LinearProjectileBasedOnDistance? currentVoltStrikeBuffProj;
    public TargetBehaviour? currentTargetsFinderWhenProjHit;
    public List<KSkill.Action?> currentBuffsTeamates = [];
    public List<KSkill.Action?> currentDebuffsEnemies = [];

    Action<ICharacter, List<ICharacter>, Projectile>? onHit;

    /// <summary>Each copy casts actions of its own, which keep the units they touched, and has its own caster.</summary>
    public override object DeepCopy()
    {
        var copy = (PetVoltStrikeUltimate)base.DeepCopy();
        copy.buffsTeamatesLv0 = CopyAll(buffsTeamatesLv0);
        copy.debuffsEnemiesLv6 = CopyAll(debuffsEnemiesLv6);
        copy.buffsTeamatesLv12 = CopyAll(buffsTeamatesLv12);
        copy.debuffsEnemiesLv12 = CopyAll(debuffsEnemiesLv12);
        // Begin writes the start position into this projectile, so each copy of the ability needs
        // one of its own; a shared one would carry another pet's position.
        copy.voltStrikeBuffProj = voltStrikeBuffProj?.DeepCopy() as LinearProjectileBasedOnDistance;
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
        ChooseLists();
        if (voltStrikeBuffProj is null || teamateToShoot is null)
            return;
        // Needs at least one unit in teamTargets: the first is where the search starts, and also
        // the target when the search finds nobody.
        var first = teamTargets[0];
        var target = teamateToShoot.Func(first, first.Position).FirstOrDefault() ?? first;
        // The start position goes on the template before it is copied, so that the bolt made from
        // it leaves from where the pet stands now.
        voltStrikeBuffProj.rocket.customStartPos = petController.Position;
        if (voltStrikeBuffProj.DeepCopy() is not LinearProjectileBasedOnDistance bolt)
            return;
        currentVoltStrikeBuffProj = bolt;
        onHit ??= OnHitTargets;
        bolt.OnHitTargets -= onHit;
        bolt.OnHitTargets += onHit;
        bolt.Act(baseChar, [target], null);
    }

    /// <summary>
    /// The three choices change at different levels: 12 brings new buffs and debuffs but keeps the
    /// level 6 finder, and 18 changes only the finder. Below 6 the debuff list is left as it
    /// stands, empty on a new ability.
    /// </summary>
    void ChooseLists()
    {
        (currentBuffsTeamates, currentTargetsFinderWhenProjHit) = totalPetLv switch
        {
            >= 18 => (buffsTeamatesLv12, targetsFinderWhenProjHitLv18),
            >= 12 => (buffsTeamatesLv12, targetsFinderWhenProjHitLv6),
            >= 6 => (buffsTeamatesLv0, targetsFinderWhenProjHitLv6),
            _ => (buffsTeamatesLv0, targetsFinderWhenProjHitLv0),
        };
        if (totalPetLv >= 12)
            currentDebuffsEnemies = debuffsEnemiesLv12;
        else if (totalPetLv >= 6)
            currentDebuffsEnemies = debuffsEnemiesLv6;
    }

    public void OnHitTargets(ICharacter owner, List<ICharacter> hits, Projectile projectile)
    {
        // Once the pet is no longer alive the handler comes off the bolt, so later hits do
        // nothing; the hit in hand is still carried out.
        if (!voltStrikePC.IsAlive() && currentVoltStrikeBuffProj is { } bolt && onHit is not null)
            bolt.OnHitTargets -= onHit;
        if (hits.Count == 0 || currentTargetsFinderWhenProjHit is not { } finder)
            return;
        // Only the first unit hit is the centre; others in the same hit matter only if the finder
        // returns them around it.
        var centre = hits[0];
        var side = baseChar.IdTeam;
        var around = finder.Func(centre, centre.Position);
        List<ICharacter> allies = [];
        List<ICharacter> enemies = [];
        foreach (var unit in around)
            (unit.IdTeam == side ? allies : enemies).Add(unit);
        PetAbilityRules.Apply(currentBuffsTeamates, baseChar, allies);
        PetAbilityRules.Apply(currentDebuffsEnemies, baseChar, enemies);
        // Raised after this ability's own lists, so listeners add theirs on top; they receive the
        // same two list objects, not copies.
        OnHitAOETargets?.Invoke(allies, enemies);
    }

    public override void Update()
    {
        if (currentVoltStrikeBuffProj is not { } bolt)
            return;
        if (!bolt.IsCompleted)
            bolt.DoUpdate(baseChar, [], Time.Delta, null);
        // Checked again after the step, so a bolt that finishes in this frame is also cleaned up
        // in it.
        if (!bolt.IsCompleted)
            return;
        bolt.Destroy();
        currentVoltStrikeBuffProj = null;
        isCompleted = true;
    }
}
