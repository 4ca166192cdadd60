namespace Ombrelis.Roster;

/// <summary>The boss against which Ares's burns and Astaroth's lunge stay their hand.</summary>
public static class GuardedBoss
{
    const int Id = 35;

    /// <summary>Whether it stands on the board on another team than the unit's.</summary>
    public static bool Faces(BaseCharacter? unit)
    {
        foreach (var hero in GameManager.instance?.heroesManager.listHeroOnBoard ?? [])
        {
            if (hero.OrNull() is { Character: BossCharacter boss } && boss.IdTeam != unit?.IdTeam && hero.Id == Id)
                return true;
        }
        return false;
    }
}
