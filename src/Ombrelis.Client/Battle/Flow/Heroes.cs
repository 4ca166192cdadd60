namespace Ombrelis.Battle;

/// <summary>The current unit manager, for code that has no battle controller at hand.</summary>
public static class Heroes
{
    public static ChessManager _Heroes = null!;

    // A unit may die with no battle on (a trial or a test of one skill): then no side is wiped out.
    public static bool IsAllEnemmiesDied() => _Heroes.OrNull()?.IsAllEnemiesDied() ?? false;

    public static bool IsAllPlayerDied() => _Heroes.OrNull()?.IsAllPlayerDied() ?? false;

    public static void RemoveHeroUnit(AIController unit)
    {
        _Heroes.Depart(unit);
        _Heroes.listUnitOnBoard.Remove(unit);
    }

    public static BaseCharacter? AddAHeroUnit(int heroId, string teamTag, Vector2Int gridPoint, bool alsoAddReplay) =>
        _Heroes.AddAHeroUnit(heroId, teamTag, gridPoint, alsoAddReplay);

    public static void UnhideHeroUnit(SceneObject? unit, bool alsoActiveObj) =>
        _Heroes.UnhideHeroUnit(unit, alsoActiveObj, reRegisterReplay: true);

    /// <summary>
    /// Whom an assassin leaps to at battle start: the farthest opposing non-assassin of the back slots or a mech,
    /// and only when there is none, the farthest of the first five.
    /// </summary>
    public static AIController? FindFatherBasedOnYXxis(AIController assassin, List<AIController>? exceptions)
    {
        List<AIController> candidates = [];
        foreach (var unit in _Heroes.listUnitOnBoard)
            if (
                unit.OrNull() is { Character: { } character } other
                && character.IdTeam != assassin.LiveCharacter.IdTeam
                && (character.Classes & EClass.Assassin) == 0
                && exceptions?.Contains(other) != true
            )
                candidates.Add(other);
        if (candidates.Count == 0)
            return null;
        var front = candidates.FindAll(unit => unit.idxFormation <= 4 && !KRulesFind.IsSuperMech(unit.LiveCharacter));
        candidates.RemoveAll(front.Contains);
        var order = new IAssasinCompare(assassin);
        // Stable, so that units as far as each other keep their board order.
        return candidates.OrderBy(unit => unit, order).Concat(front.OrderBy(unit => unit, order)).First();
    }
}
