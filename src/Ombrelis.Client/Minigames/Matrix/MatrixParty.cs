namespace QUV.MatrixGame;

/// <summary>What tiles do to the player's party: blows that take a share of everyone's health, heals, and the tree's gift.</summary>
public static class MatrixParty
{
    const int MostMana = 100;

    /// <summary>Takes a share of health from the pool and from every standing hero; answers who fell.</summary>
    /// <param name="formation">The vault's team, from which a fallen hero leaves.</param>
    /// <param name="owned">With the pool empty, the player's heroes and rented ones that never joined the run fall too.</param>
    public static List<string> Strike(
        MatrixMode matrix,
        float share,
        Dictionary<int, HeroBoardInfo>? formation,
        Func<IEnumerable<(string InstanceId, int HeroId)>> owned
    )
    {
        List<string> died = [];
        matrix.hpStatus = Math.Clamp(matrix.hpStatus - share, 0, 1);
        if (matrix.listHeroes is not [_, ..] heroes)
            return died;
        foreach (var hero in heroes.Where(hero => hero.status == HeroStatus.ALIVE))
        {
            hero.hpPercent = Round(Math.Clamp(hero.hpPercent - share, 0, 1));
            if (hero.hpPercent <= 0 && Fell(hero, formation))
                died.Add(hero.instanceId ?? "");
        }
        if (matrix.hpStatus > 0)
            return died;
        foreach (var (instanceId, heroId) in owned())
        {
            if (heroes.Exists(hero => hero.instanceId == instanceId))
                continue;
            heroes.Add(
                new()
                {
                    instanceId = instanceId,
                    id = heroId,
                    idx = -1,
                    hpPercent = 0,
                    status = HeroStatus.DIED,
                }
            );
            died.Add(instanceId);
        }
        return died;
    }

    /// <summary>
    /// Heals the pool and every standing hero by a share of full health. A heal never raises the fallen: a standing hero
    /// already at no health falls instead, keeping its place on the vault's team.
    /// </summary>
    public static void HealHP(MatrixMode matrix, float share)
    {
        matrix.hpStatus = Math.Clamp(matrix.hpStatus + share, 0, 1);
        foreach (var hero in (matrix.listHeroes ?? []).Where(hero => hero.status == HeroStatus.ALIVE))
        {
            if (hero.hpPercent <= 0)
                hero.status = HeroStatus.DIED;
            else
                hero.hpPercent = Math.Clamp(hero.hpPercent + share, 0, 1);
        }
    }

    public static void HealMana(MatrixMode matrix, int points)
    {
        matrix.manaStatus = Math.Clamp(matrix.manaStatus + points, 0, MostMana);
        foreach (var hero in (matrix.listHeroes ?? []).Where(hero => hero.status == HeroStatus.ALIVE))
            hero.mana = Math.Clamp(hero.mana + points, 0, MostMana);
    }

    /// <summary>A hero falls and leaves the team; answers whether it held a place there.</summary>
    static bool Fell(BattleHeroInfo hero, Dictionary<int, HeroBoardInfo>? formation)
    {
        hero.status = HeroStatus.DIED;
        var placed = hero.idx >= 0;
        if (placed)
            formation?.Remove(hero.idx);
        hero.idx = -1;
        return placed;
    }

    /// <summary>Brings a hero back at full health; one who never joined the run joins it first, fallen.</summary>
    /// <returns>Whether the hero was found.</returns>
    public static bool Resurrect(
        MatrixMode matrix,
        string instanceId,
        Dictionary<int, HeroBoardInfo>? formation,
        Func<string, BattleHeroInfo?> fromInventory
    )
    {
        if (string.IsNullOrEmpty(instanceId))
            return false;
        var heroes = matrix.listHeroes ??= [];
        var hero = heroes.Find(known => known.instanceId == instanceId);
        if (hero is null)
        {
            if (fromInventory(instanceId) is not { } owned)
            {
                Log.Error("Cannot find hero to ressurect with instanceId = " + instanceId);
                return false;
            }
            (owned.instanceId, owned.idx, owned.status) = (instanceId, -1, HeroStatus.DIED);
            heroes.Add(hero = owned);
        }
        if (hero.status == HeroStatus.DIED)
        {
            (hero.status, hero.hpPercent) = (HeroStatus.ALIVE, 1);
            if (hero.idx >= 0)
                formation?.Remove(hero.idx);
            hero.idx = -1;
        }
        else
            hero.hpPercent = 1;
        return true;
    }

    static float Round(float value) => MathF.Round(value, 3, MidpointRounding.ToEven);

    /// <summary>
    /// A helper joins, once: the server's own copy of the run may have come in ahead of the answer with the helper
    /// already in it.
    /// </summary>
    public static void Join(MatrixMode matrix, BattleHeroInfo helper)
    {
        var team = matrix.listHeroes ??= [];
        if (!team.Exists(hero => hero.instanceId == helper.instanceId))
            team.Add(helper);
    }

    /// <summary>A rune chosen joins the run's, once: the run never holds one twice, so one listed came with the server's copy.</summary>
    public static void TakeRune(MatrixMode matrix, int runeId)
    {
        var runes = matrix.listRunes ??= [];
        if (!runes.Exists(rune => rune.id == runeId))
            runes.Add(new() { id = runeId, currentStack = 1 });
    }
}
