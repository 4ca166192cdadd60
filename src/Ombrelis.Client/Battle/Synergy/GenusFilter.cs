namespace Ombrelis.Battle;

/// <summary>The synergy counting of both sides; each side reads the tables when it is made.</summary>
public sealed class GenusFilter
{
    public CharacterFilterMangaer filterInPlayer;
    public CharacterFilterMangaer filterInEnemy;

    public GenusFilter()
    {
        filterInPlayer = new();
        filterInEnemy = new();
    }

    public GenusFilter(GameManager? _)
        : this() { }

    public void RecalculatePlayer() => Recount(filterInPlayer, GameTag.Player);

    public void RecalculateEnemy() => Recount(filterInEnemy, GameTag.Enemy);

    /// <summary>Only the units standing on the board now count: later summons change no synergy.</summary>
    static void Recount(CharacterFilterMangaer side, string tag)
    {
        var units = new List<IChessInfo>();
        if (GameManager.instance?.heroesManager is { } board)
            foreach (var hero in board.listHeroOnBoard)
                if (hero.IsAlive() && hero.SceneObject.Tag == tag && hero.Character is { } unit)
                    units.Add(unit);
        side.PointToList(units);
        side.Recalculate();
    }
}
