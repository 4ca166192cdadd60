using Ombrelis.Roster;

namespace Ombrelis.Dev.Battle;

/// <summary>
/// Starts every hero's relic once its skills exist, since a headless battle has no engravings to start them from.
/// </summary>
sealed class BattleRelics(int level, int star)
{
    bool started = level == 0;

    public void StartOnce(GameManager battle)
    {
        if (started || battle.gamePhase != GamePhase.BATTLE)
            return;
        started = true;
        foreach (var unit in battle.heroesManager.listHeroOnBoard)
            if (unit.OrNull()?.Character is { IsDied: false } hero)
                HeroRelics.Start(hero, level, star);
    }
}
