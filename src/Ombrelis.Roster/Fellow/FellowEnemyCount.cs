namespace Ombrelis.Roster;

/// <summary>How many of a unit's enemies stand alive on the board, as Fellow's signatures count them now and then.</summary>
public static class FellowEnemyCount
{
    /// <summary>The living units on the board that are not the owner's friends; with <paramref name="heroesOnly"/>, characters alone.</summary>
    public static int Count(BaseCharacter? owner, bool heroesOnly = false)
    {
        if (owner is null || GameManager.instance.OrNull() is not { } game)
            return 0;
        var count = 0;
        foreach (var controller in game.heroesManager.listHeroOnBoard)
        {
            if (controller?.Character is not { } unit)
                continue;
            if (heroesOnly && unit._Type != CharacterType.Character)
                continue;
            if (KRulesFind.IsNotFriend(unit, owner) && unit.IsAlive())
                count++;
        }
        return count;
    }
}
