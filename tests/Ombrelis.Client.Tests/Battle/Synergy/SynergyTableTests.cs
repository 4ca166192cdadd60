namespace Ombrelis.Client.Tests.Battle;

public sealed class SynergyTableTests : ClientTest
{
    sealed record Piece(ERace Races, EClass Classes, int Id = 1, EStyle Style = EStyle.None) : IChessInfo;

    public SynergyTableTests() => GameConfigManager.Instance.EnsureLoaded();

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

        Assert.Equal(
            ["Elf SynergyElf_Lv1", "God SynergyGod_Lv1", "All SynergyKinship_Lv1"],
            side.raceActiveController._Actived.Select(record => $"{record._Genus} {record.BuffActive}")
        );
        Assert.Equal(
            ["Ranger SynergyRanger_Lv1", "Knight SynergyKnight_Lv1"],
            side.classActiveCOntroller._Actived.Select(record => $"{record._Genus} {record.BuffActive}")
        );
        Assert.Equal(5, side.raceActiveController.BuffsActive[side.raceActiveController._Actived[2]].Count);
    }
}
