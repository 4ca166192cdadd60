namespace Ombrelis.Roster;

/// <summary>
/// Tranqui's charged blows: a basic attack lands for a share of its damage and calls lightning down on his foes, each
/// once before any twice when strikes may fall again.
/// </summary>
public static class TranquiLightning
{
    public static void Strike(
        BaseCharacter boss,
        BasicAttackData data,
        float percentNormalAttackDame,
        int totalLightningStrikes,
        CreateDamage? strike,
        bool isLightningDuplicate
    )
    {
        data.dmgDealt = data.dmgDealt * percentNormalAttackDame / 100f;
        List<BaseCharacter> pool = [];
        foreach (var unit in Shuffled(GameManager.instance?.heroesManager.listUnitOnBoard))
        {
            if (unit.Character is { IsDied: false } foe && foe.IdTeam != boss.IdTeam)
                pool.Add(foe);
        }
        if (pool.Count == 0)
            return;
        List<BaseCharacter> struck = [];
        var fromPool = true;
        for (var i = 0; i < totalLightningStrikes; i++)
        {
            if (fromPool && pool.Count > 0)
            {
                var index = RandomStream.Rules.Range(0, pool.Count);
                var unit = pool[index];
                if (Hit(boss, unit, strike))
                    struck.Add(unit);
                pool.RemoveAt(index);
                fromPool = true;
            }
            else if (!isLightningDuplicate)
                return;
            else if (struck.Count == 0)
                continue;
            else
            {
                var index = RandomStream.Rules.Range(0, struck.Count);
                var unit = struck[index];
                if (Hit(boss, unit, strike))
                    pool.Add(unit);
                struck.RemoveAt(index);
                fromPool = struck.Count > 0;
            }
        }
    }

    static List<AIController> Shuffled(List<AIController>? units)
    {
        List<AIController> copy = [.. units ?? []];
        FinderCharacter.Shuffle(copy);
        return copy;
    }

    /// <summary>True when the unit still lives after the strike.</summary>
    static bool Hit(BaseCharacter boss, BaseCharacter unit, CreateDamage? strike)
    {
        strike?.Act(boss, [unit], null);
        return !unit.IsDied;
    }
}
