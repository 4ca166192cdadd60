namespace Ombrelis.Features.Campaign;

// The race and class synergies that each side's units put in force.
public sealed partial class UISetupHero
{
    const string PlayerTag = "Player";

    public void LoadPlayerRaceActiveUI()
    {
        if (raceActiveContent is { } races)
            LoadRaceActiveUI(races, PlayerTag);
        if (classActiveContent is { } classes)
            LoadClassActiveUI(classes, PlayerTag);
    }

    /// <summary>The race row of one side: the leading race and how many heroes share it.</summary>
    public void LoadRaceActiveUI(RowList<RaceActiveComp> row, string tag)
    {
        // The battle screen's rows of the same side follow the same board.
        if (tag == PlayerTag)
            MainGameUI.Instance?.OnUpdatePlayerRaceClassActive();
        else
            MainGameUI.Instance?.OnUpdateEnemyRaceClassActive();
        LoadRaceActiveUI(row, Battle?.heroesManager.listHeroOnBoard, tag);
    }

    /// <summary>The race row of one side of these units; with no unit it shows the badge of no synergy.</summary>
    public static void LoadRaceActiveUI(RowList<RaceActiveComp> row, List<AIController>? units, string tag) =>
        row.Show(
            [ActiveRaces(ChessManager.CountRaceOnBoard(units, tag))],
            (node, counts) => node.LoadNodeActive(counts, tag)
        );

    /// <summary>The class rows of one side: one for each class with enough heroes to put its synergy in force.</summary>
    public void LoadClassActiveUI(RowList<RaceActiveComp> row, string tag) =>
        LoadClassActiveUI(row, Battle?.heroesManager.listHeroOnBoard, tag);

    /// <summary>The class rows of one side of these units.</summary>
    public static void LoadClassActiveUI(RowList<RaceActiveComp> row, List<AIController>? units, string tag)
    {
        var active = ActiveClasses(ChessManager.CountClassOnBoard(units, tag));
        row.Show(
            active,
            (node, entry) =>
            {
                node.eClass = entry.Class;
                node.Icon.Sprite = SpriteResource.Instance.OrNull()?.GetHeroClassSprite(entry.Row.id);
                node.LoadNodeActive(entry.Row, entry.Count, tag);
            }
        );
    }

    /// <summary>The races of a side's count in the order of the count, as its race row shows them.</summary>
    public static OrderedDictionary<ERace, int> ActiveRaces(Dictionary<ERace, int> counts)
    {
        OrderedDictionary<ERace, int> races = [];
        foreach (var (race, count) in counts)
            races[race] = count;
        return races;
    }

    static List<ActiveClass> ActiveClasses(Dictionary<EClass, int> counts)
    {
        List<ActiveClass> active = [];
        foreach (var (eClass, count) in counts)
        {
            if (GameConfigManager.configBuffClassNew.GetConfigById(eClass.ToString()) is not { } synergy)
                continue;
            if (synergy.GetNodeActive() is [var first, ..] && count >= first)
                active.Add(new(eClass, synergy, count));
        }
        return active;
    }

    /// <summary>
    /// Counts a hero's side as the rows above do, from the tables alone and touching no unit nor row, so that a thread
    /// of the pool may do it: the first count in a process compiles the counting, a millisecond or more for each kind.
    /// </summary>
    public static void RehearseCounts(int heroId)
    {
        List<HeroBoardInfo> side = [new() { id = heroId }];
        _ = ActiveRaces(ChessManager.CountRaces(side));
        _ = ActiveClasses(ChessManager.CountClass(side));
    }

    /// <summary>A class row. A class, not a tuple, so that the list's code is shared with other lists of objects.</summary>
    sealed record ActiveClass(EClass Class, ConfigBuffClassNewRecord Row, int Count);
}
