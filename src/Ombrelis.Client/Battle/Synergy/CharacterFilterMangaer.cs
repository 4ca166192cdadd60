/*
 * Counts one side's units by class and race and keeps the synergies those counts put in force.
 * PointToList must come first, then Recalculate, and InteractWithAnother only once both sides are
 * counted, since it reads the other side's active classes.
 */
namespace Ombrelis.Battle;

/// <summary>The counting and the synergies in force of one side.</summary>
public sealed class CharacterFilterMangaer
{
    public IReadOnlyList<IChessInfo> AllChess = [];
    public ClassActiveController classActiveCOntroller;
    public RaceActiveContronller raceActiveController;
    public RaceFilter _Races;
    public ClassFilter _Classes;

    public CharacterFilterMangaer()
    {
        classActiveCOntroller = new();
        raceActiveController = new();
        _Races = new();
        _Classes = new();
    }

    /// <summary>One list, shared by both counters.</summary>
    public void PointToList(IReadOnlyList<IChessInfo> all)
    {
        AllChess = all;
        _Races.listAIController = all;
        _Classes.listAIController = all;
    }

    public void Recalculate()
    {
        // Both counters are refreshed before the controllers, which read their tiers and unit
        // lists from them; the other order would judge the synergies by the previous count.
        _Classes.Recalculate();
        _Races.Recalculate();
        classActiveCOntroller.Recalculate(_Classes);
        raceActiveController.Recalculate(_Races);
    }

    /// <summary>Demon hunters on the other side switch this side's demons off until the next count.</summary>
    public void InteractWithAnother(CharacterFilterMangaer other)
    {
        var races = raceActiveController._Actived;
        // The index moves only past records that stay: in Elf, Demon, Ogre, removing Demon at 1
        // slides Ogre into 1, where the next pass looks at it.
        for (var i = 0; i < races.Count; )
        {
            var record = races[i];
            if (record._Genus != ERace.Demon || !HasDemonHunters(other))
            {
                i++;
                continue;
            }
            record.BeDisableBySomeOne = true;
            raceActiveController._CanBeActive.Add(record);
            races.RemoveAt(i);
        }
    }

    static bool HasDemonHunters(CharacterFilterMangaer other)
    {
        foreach (var record in other.classActiveCOntroller._Actived)
            if (record._Genus == EClass.Demonhunter)
                return true;
        return false;
    }
}
