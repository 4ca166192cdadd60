/*
 * Finds a team's living units on the board, tells front from back by formation slot, and hands the
 * back a damage cut timed for the battle. Give records each cut under the ally that got it, and
 * TakeBack walks that record to remove the same cut objects under the same source. Give does not
 * look at the front line, so its callers check that first with IsFront.
 */
namespace Ombrelis.Roster;

/// <summary>Neptune's shelter for the back line: one damage cut per ally in slots 3 to 6, given and taken back together.</summary>
sealed class NeptuneBackLine(object source, float percentReduceDamage)
{
    const int FirstBackSlot = 3;
    const int LastBackSlot = 6;

    readonly Dictionary<ICharacter, __BuffTimer> given = [];

    public IReadOnlyDictionary<ICharacter, __BuffTimer> Given => given;

    static IEnumerable<AIController> Board => GameManager.instance?.heroesManager?.listHeroOnBoard ?? [];

    /// <summary>The unit's place in its team's formation, or -1 when it has none.</summary>
    static int SlotOf(BaseCharacter unit) =>
        Board.FirstOrDefault(controller => controller.Character == unit)?.idxFormation ?? -1;

    /// <summary>
    /// A unit without a place has slot -1, which the lower bound of 0 keeps out of the front.
    /// </summary>
    public static bool IsFront(BaseCharacter unit) => SlotOf(unit) is >= 0 and < FirstBackSlot;

    public static IEnumerable<BaseCharacter> Team(BaseCharacter of) =>
        Board
            .Select(controller => controller.Character)
            .OfType<BaseCharacter>()
            .Where(unit => unit.IsAlive() && !unit.IsDied && unit.IdTeam == of.IdTeam);

    public void Give(BaseCharacter neptune)
    {
        foreach (var ally in Team(neptune))
            if (SlotOf(ally) is >= FirstBackSlot and <= LastBackSlot && !given.ContainsKey(ally))
            {
                // Each ally gets its own cut object, kept because removal needs that object again.
                var cut = new __BuffTimer(AbilityManager.TIME_BATTLE, 0f, percentReduceDamage);
                ally.DoModifyPercentDecreaseDamge(cut, source);
                given[ally] = cut;
            }
    }

    public void TakeBack()
    {
        foreach (var (ally, cut) in given)
            if (ally is CCharacter unit)
                unit.RemoveModifyPercentDecreaseDamge(cut, source);
    }
}
