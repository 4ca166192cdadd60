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
    public void LoadRaceActiveUI(RowList<RaceActiveComp> row, string tag) =>
        LoadRaceActiveUI(row, Battle?.heroesManager.listHeroOnBoard, tag);

    /// <summary>The race row of one side of these units.</summary>
    public static void LoadRaceActiveUI(RowList<RaceActiveComp> row, List<AIController>? units, string tag)
    {
        OrderedDictionary<ERace, int> races = [];
        foreach (var (race, count) in ChessManager.CountRaceOnBoard(units, tag))
            races[race] = count;
        if (races.Count == 0)
        {
            row.Clear();
            return;
        }
        row.Show([races], (node, counts) => node.LoadNodeActive(counts, tag));
    }

    /// <summary>The class rows of one side: one for each class with enough heroes to put its synergy in force.</summary>
    public void LoadClassActiveUI(RowList<RaceActiveComp> row, string tag) =>
        LoadClassActiveUI(row, Battle?.heroesManager.listHeroOnBoard, tag);

    /// <summary>The class rows of one side of these units.</summary>
    public static void LoadClassActiveUI(RowList<RaceActiveComp> row, List<AIController>? units, string tag)
    {
        List<ActiveClass> active = [];
        foreach (var (eClass, count) in ChessManager.CountClassOnBoard(units, tag))
        {
            if (GameConfigManager.configBuffClassNew.GetConfigById(eClass.ToString()) is not { } synergy)
                continue;
            if (synergy.GetNodeActive() is [var first, ..] && count >= first)
                active.Add(new(eClass, synergy, count));
        }
        if (TinyMechActive.InForce(units, tag) is var (mechs, mechCount))
            active.Add(new(EClass.None, mechs, mechCount));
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

    /// <summary>A class row. A class, not a tuple, so that the list's code is shared with other lists of objects.</summary>
    sealed record ActiveClass(EClass Class, ConfigBuffClassNewRecord Row, int Count);
}
