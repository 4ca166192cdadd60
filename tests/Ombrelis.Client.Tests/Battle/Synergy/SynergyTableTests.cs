/*
 * Checks the synergy records built from the shipped configuration tables, so a change to those
 * tables can change what is expected here. A CharacterFilterMangaer is pointed at a list of pieces
 * and recalculated, after which its race and class controllers list the records in force.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class SynergyTableTests : ClientTest
{
    sealed record Piece(ERace Races, EClass Classes, int Id = 1, EStyle Style = EStyle.None) : IChessInfo;

    /// <summary>
    /// The tables are loaded before any test creates a filter manager, whose records come from
    /// their rows.
    /// </summary>
    public SynergyTableTests() => ConfigTables.Instance.EnsureLoaded();

    [Fact]
    public void TheShippedTablesPutEachSidesSynergiesInForceByTheirCounts()
    {
        var side = new CharacterFilterMangaer();
        side.PointToList([
            new Piece(ERace.Elf, EClass.Ranger),
            new Piece(ERace.Elf, EClass.Ranger),
            new Piece(ERace.Demon, EClass.Knight),
            new Piece(ERace.Demon, EClass.Knight),
            new Piece(ERace.Demon | ERace.God, EClass.Knight),
        ]);

        side.Recalculate();

        // The side has two elves, three demons, one god, two rangers and three knights; the piece
        // with two races counts for both. The three demons put no record in force.
        Assert.Equal(
            ["Elf SynergyElf_Lv1", "God SynergyGod_Lv1", "All SynergyKinship_Lv1"],
            side.raceActiveController._Actived.Select(record => $"{record._Genus} {record.BuffActive}")
        );
        Assert.Equal(
            ["Ranger SynergyRanger_Lv1", "Knight SynergyKnight_Lv1"],
            side.classActiveCOntroller._Actived.Select(record => $"{record._Genus} {record.BuffActive}")
        );
        // Index 2 is the All record from the list above, and its buff reaches all five pieces.
        Assert.Equal(5, side.raceActiveController.BuffsActive[side.raceActiveController._Actived[2]].Count);
    }

    // Each race row of a shipped table makes one plain record of its race, in row order; of the class rows only the
    // tiny mechs' counts something other than a class.
    [Fact]
    public void SetUpMakesOnePlainRecordForEachRow()
    {
        var side = new CharacterFilterMangaer();

        Assert.Equal(
            GameConfigManager.configBuffClassNew.Records.Select(row => row.id).Where(id => id != TinyMechActive.RowId),
            side.classActiveCOntroller._Condition.Where(record => record is not TinyMechActive)
                .Select(record => $"{record._Genus}")
        );
        // Comparing exact types also rejects subclasses of RaceActivate, which an `is` test would
        // let through.
        Assert.All(
            side.raceActiveController._Condition,
            record => Assert.Equal(typeof(RaceActivate), record.GetType())
        );
    }
}
