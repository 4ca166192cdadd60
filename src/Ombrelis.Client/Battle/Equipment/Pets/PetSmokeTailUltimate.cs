/*
 * Runs one smoke zone per cast: Begin picks the lists for the level, copies the authored zone,
 * gives it three callbacks and places it, and Update then steps it until it completes. The
 * interval callback applies the current lists, while the leave and completion callbacks remove the
 * same lists, so these must stay unchanged while a cloud stands. Exit raises OnDoneUltimate, the
 * signal on which PetSmokeTailPassive gives its level 18 buffs.
 */
namespace Ombrelis.Battle;

/// <summary>A cloud of smoke where the enemies stand thickest: it debuffs the enemies inside and, from level 6, buffs allies.</summary>
public sealed class PetSmokeTailUltimate : OffBoardPetAbility
{
    [Authored]
    public DetectingZone? smokeArea;

    [Authored]
    public TheMostEnemies? mostEnemiesPos;

    [Authored]
    public List<KSkill.Action?> debuffsEnemiesLv0 = [];

    [Authored]
    public List<KSkill.Action?> debuffsEnemiesLv6 = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesLv6 = [];

    [Authored]
    public List<KSkill.Action?> debuffsEnemiesLv12 = [];

    [Authored]
    public List<KSkill.Action?> debuffsEnemiesLv18 = [];

    /// <summary>Raised when a cloud has gone.</summary>
    public event Action? OnDoneUltimate;

    public PetController? smokeTailPC;
    public DetectingZone? currentSmokeArea;
    public List<KSkill.Action?> currentBuffsTeamates = [];
    public List<KSkill.Action?> currentDebuffsEnemies = [];

    /// <summary>Each copy casts actions of its own: an action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (PetSmokeTailUltimate)base.DeepCopy();
        copy.debuffsEnemiesLv0 = CopyAll(debuffsEnemiesLv0);
        copy.debuffsEnemiesLv6 = CopyAll(debuffsEnemiesLv6);
        copy.buffsTeamatesLv6 = CopyAll(buffsTeamatesLv6);
        copy.debuffsEnemiesLv12 = CopyAll(debuffsEnemiesLv12);
        copy.debuffsEnemiesLv18 = CopyAll(debuffsEnemiesLv18);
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
        (baseChar.PosX, baseChar.PosY) = (1, 1);
        ChooseLists();
        if (smokeArea?.DeepCopy() is not DetectingZone cloud)
            return;
        // Update steps the cloud through this field and takes null to mean that none is standing.
        currentSmokeArea = cloud;
        // The callbacks go on before SetUpZone and Act, so that the zone has them from its first
        // detection.
        cloud.detectedUnitsAction = OnDetectUnitsAction;
        cloud.intervalAction = zoneIntervalAction;
        cloud.onCompleteZoneAction = OnCompleteZone;
        cloud.SetUpZone(baseChar, Centre());
        cloud.Act(baseChar, [], null);
    }

    /// <summary>
    /// Picks one debuff list, not a sum of tiers: level 12 uses debuffsEnemiesLv12 alone, together
    /// with buffsTeamatesLv6. Below 6 the buff list is left as it stands, which is empty on a new
    /// ability.
    /// </summary>
    void ChooseLists()
    {
        if (totalPetLv >= 6)
            currentBuffsTeamates = buffsTeamatesLv6;
        currentDebuffsEnemies = totalPetLv switch
        {
            >= 18 => debuffsEnemiesLv18,
            >= 12 => debuffsEnemiesLv12,
            >= 6 => debuffsEnemiesLv6,
            _ => debuffsEnemiesLv0,
        };
    }

    // One enemy is drawn for the default point; only a board without enemies draws a second empty cell to start the
    // search for the most enemies from.
    Vector3 Centre()
    {
        // Without a board there is neither an enemy nor an empty square, and the point falls back
        // to Vector3.Zero.
        var board = BoardSet.Current;
        var enemy = board?.FindARandomEnemy(baseChar);
        var point = enemy?.Position ?? EmptyPoint(board);
        if (mostEnemiesPos is null)
            return point;
        return mostEnemiesPos.Func(baseChar, enemy is null ? EmptyPoint(board) : point);
    }

    static Vector3 EmptyPoint(ChessBoardHexagon? board) => board?.FindARandomEmptySquare()?.Position ?? Vector3.Zero;

    public void zoneIntervalAction(DetectingZone zone, List<ICharacter> units)
    {
        // Sides are told apart by the pet's team, with the caster's team as the fallback when no
        // pet is set. A unit therefore gets either the debuffs or the buffs, never both.
        var side = smokeTailPC?.IdTeam ?? baseChar.IdTeam;
        PetAbilityRules.Apply(currentDebuffsEnemies, baseChar, units.FindAll(unit => unit.IdTeam != side));
        PetAbilityRules.Apply(currentBuffsTeamates, baseChar, units.FindAll(unit => unit.IdTeam == side));
    }

    public void OnDetectUnitsAction(DetectingZone zone, List<ICharacter> previous, List<ICharacter> current)
    {
        // Units in the previous detection but not in the current one have left the smoke. From [A,
        // B] to [B, C] only A loses its effects; C gets its own at the next interval.
        var left = previous.FindAll(unit => !current.Contains(unit));
        RemoveBoth(left);
    }

    /// <summary>
    /// Units still inside at the end never show up as having left, so their effects are taken off
    /// here, over a list of their own.
    /// </summary>
    public void OnCompleteZone(DetectingZone zone, List<ICharacter> inside) => RemoveBoth([.. inside]);

    void RemoveBoth(List<ICharacter> units)
    {
        if (units.Count == 0)
            return;
        PetAbilityRules.Remove(currentDebuffsEnemies, baseChar, units);
        PetAbilityRules.Remove(currentBuffsTeamates, baseChar, units);
    }

    public override void Update()
    {
        if (currentSmokeArea is not { } cloud)
            return;
        if (!cloud.IsCompleted)
            cloud.DoUpdate(baseChar, [], Time.Delta, null);
        // The state is read again because the step just made may have completed the zone; the
        // cloud is then destroyed in the same frame and the ability marked as completed.
        if (!cloud.IsCompleted)
            return;
        cloud.Destroy();
        currentSmokeArea = null;
        isCompleted = true;
    }

    public override void Exit() => OnDoneUltimate?.Invoke();
}
