/*
 * Supports the allies near the pet by hooking their attack and dodge events in Begin, each level
 * tier adding to those below it. After that the handlers do the work: two dictionaries hold a
 * count for each hooked ally, and the attack and dodge handlers ignore a unit that is absent from
 * them. At 18 the path is longer: the pet's OnUseUltimate leads to the cloud's OnDoneUltimate, so
 * the last buffs come only when a PetSmokeTailUltimate exits. The off-board baseChar is the caster
 * of all these buffs.
 */
namespace Ombrelis.Battle;

/// <summary>
/// Nearby allies get buffs by their attack count (from total level 3), when they dodge (from 9) and after each smoke
/// cloud (from 18).
/// </summary>
public sealed class PetSmokeTailPassive : OffBoardPetAbility
{
    const float Reach = 10f;

    [Authored]
    public int maxTeamatesBuffsLv9Count;

    [Authored]
    public int teamatesAttackCountToBuffAccuracy;

    [Authored]
    public List<KSkill.Action?> buffsTeamatesLevel3 = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesLevel9 = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesLevel18 = [];

    public PetController? smokeTailPC;
    public OrderedDictionary<BaseCharacter, int> teamateAndAttackCount = [];
    public OrderedDictionary<BaseCharacter, int> teamateAndBuffsLv9Count = [];

    /// <summary>
    /// The delegates are kept in fields so that a later Begin on this object hands Subscribe the
    /// same instances as before.
    /// </summary>
    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;
    Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onHitted;
    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onDodged;
    Action? onDone;

    /// <summary>Each copy casts actions of its own: an action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (PetSmokeTailPassive)base.DeepCopy();
        copy.buffsTeamatesLevel3 = CopyAll(buffsTeamatesLevel3);
        copy.buffsTeamatesLevel9 = CopyAll(buffsTeamatesLevel9);
        copy.buffsTeamatesLevel18 = CopyAll(buffsTeamatesLevel18);
        return copy;
    }

    /// <summary>Each cast stands a new caster of its own on the pet's side.</summary>
    protected override void StandCaster(PetController petController) =>
        baseChar = PetAbilityRules.OffBoard(petController.IdTeam);

    protected override void Begin(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    )
    {
        smokeTailPC = petController;
        var allies = Allies();
        if (totalPetLv < 3)
            return;
        (onAttack, onHitted) = (onAttack ?? OnTeamateNormalAttack, onHitted ?? OnTeamateAttackHitted);
        foreach (var unit in allies.OfType<BaseCharacter>())
        {
            PetAbilityRules.Subscribe(ref unit.OnNormalAttackWhenDo, onAttack);
            PetAbilityRules.Subscribe(ref unit.OnNormalAttackHitted, onHitted);
            // TryAdd leaves a running count alone when the ally is already listed, so another
            // Begin does not restart it.
            teamateAndAttackCount.TryAdd(unit, 0);
        }
        PetAbilityRules.Apply(buffsTeamatesLevel3, baseChar, allies);
        if (totalPetLv < 9)
            return;
        onDodged ??= OnTeamateDodged;
        foreach (var unit in allies.OfType<BaseCharacter>())
        {
            PetAbilityRules.Subscribe(ref unit.NotifyDodge, onDodged);
            teamateAndBuffsLv9Count.TryAdd(unit, 0);
        }
        if (totalPetLv < 18)
            return;
        petController.OnUseUltimate -= OnPetUseUlti;
        petController.OnUseUltimate += OnPetUseUlti;
    }

    List<ICharacter> Allies() =>
        smokeTailPC is { } pet
            ?
            [
                .. FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
                    baseChar,
                    pet.Position,
                    Reach,
                    RelationShip.MyForce,
                    1
                ),
            ]
            : [];

    public void OnTeamateNormalAttack(BaseCharacter attacker, BaseCharacter target, BasicAttackData data)
    {
        if (!teamateAndAttackCount.TryGetValue(attacker, out var count))
            return;
        // The count is compared before it grows, so the buff comes on the attack after the
        // threshold: with 3, attacks one to three only count, the fourth buffs and resets to 0,
        // and the next buff falls on the eighth.
        if (count < teamatesAttackCountToBuffAccuracy)
        {
            teamateAndAttackCount[attacker] = count + 1;
            return;
        }
        PetAbilityRules.Apply(buffsTeamatesLevel3, baseChar, [attacker]);
        teamateAndAttackCount[attacker] = 0;
    }

    /// <summary>
    /// A hit by the ally ends its level 3 buffs, whether they came from Begin or from the attack
    /// count.
    /// </summary>
    public void OnTeamateAttackHitted(
        BaseCharacter attacker,
        BaseCharacter target,
        BasicAttackData data,
        float damage
    ) => PetAbilityRules.Remove(buffsTeamatesLevel3, baseChar, [attacker]);

    public void OnTeamateDodged(BaseCharacter attacker, BaseCharacter dodging, BasicAttackData data)
    {
        // Each ally has its own allowance of dodge buffs: with a limit of 2 its third dodge gives
        // nothing, and a limit of 0 turns them off.
        if (!teamateAndBuffsLv9Count.TryGetValue(dodging, out var count) || count >= maxTeamatesBuffsLv9Count)
            return;
        PetAbilityRules.Apply(buffsTeamatesLevel9, baseChar, [dodging]);
        teamateAndBuffsLv9Count[dodging] = count + 1;
    }

    public void OnPetUseUlti(BasePetAbility ultimate)
    {
        if (ultimate is not PetSmokeTailUltimate cloud)
            return;
        onDone ??= OnDoneSmokeTailUlti;
        // Removing before adding leaves one subscription, so a cloud announced twice still buffs
        // once when it ends.
        cloud.OnDoneUltimate -= onDone;
        cloud.OnDoneUltimate += onDone;
    }

    public void OnDoneSmokeTailUlti()
    {
        Log.Debug("Done ulti");
        // The allies are searched anew around the pet, so those near it when the cloud ends get
        // the buffs, not those found in Begin.
        PetAbilityRules.Apply(buffsTeamatesLevel18, baseChar, Allies());
    }
}
