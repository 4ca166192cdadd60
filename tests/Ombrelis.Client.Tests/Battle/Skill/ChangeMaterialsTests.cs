/*
 * Checks how a material change is put on a unit, timed, taken off and written to the replay. The
 * tests drive Act, DoUpdate and Remove by hand instead of through a running skill, and read the
 * outcome from the action's beChanged list, from FillColorModel's cache or from the recorded
 * packets.
 */
namespace Ombrelis.Client.Tests;

public sealed class ChangeMaterialsTests : SkillBoardTest
{
    /// <summary>
    /// The material cache is static, so entries left by an earlier test would spoil the count in
    /// WithoutAMaterialNothingIsRecorded.
    /// </summary>
    public ChangeMaterialsTests() => FillColorModel.ClearAll();

    [Fact]
    public void AMaterialComesOffOnTheUpdateThatReachesItsTime()
    {
        var unit = Unit("02");
        ChangeMaterials stone = new() { materialToChange = new Material { Name = "Stone" } };

        stone.Act(unit, [unit], null);
        for (var second = 1; second <= 3; second++)
            stone.DoUpdate(unit, [unit], 1f, null);
        Assert.Equal((false, 1), (stone.IsCompleted, stone.beChanged.Count));
        stone.DoUpdate(unit, [unit], 1f, null);
        Assert.Equal((true, 0), (stone.IsCompleted, stone.beChanged.Count));
    }

    [Fact]
    public void WithoutAMaterialNothingIsRecorded()
    {
        var unit = Unit("02");
        new ChangeMaterials().Act(unit, [unit], null);
        // This direct change adds one entry, so a single entry in the cache proves that Act
        // without a material added none.
        FillColorModel.Change(unit, new Material(), false);
        Assert.Single(FillColorModel._Caching._AllMaterials);
    }

    [Fact]
    public void EveryChangeOfAUnitIsTakenOffAndRecordedOnce()
    {
        var replay = new SceneObject("Replay").AddComponent<ReplayManager>();
        var unit = Unit("02");
        ((AIController)unit.Controller!).replayObjectId = 5;
        Material stone = new() { Name = "Stone" };
        ChangeMaterials first = new() { materialToChange = stone };
        ChangeMaterials second = new() { materialToChange = stone };

        first.Act(unit, [unit], null);
        second.Act(unit, [unit], null);
        // Only the first action is removed, yet two packets ending in true follow, one for each
        // change the unit carries.
        first.Remove(unit, [unit], null);

        var packets = replay
            .snapshots.list.Select(bytes => MessagePack.MessagePackSerializer.ConvertToJson(bytes))
            .ToList();
        Assert.Equal(
            [
                """[5,23,"Stone",0,false]""",
                """[5,23,"Stone",0,false]""",
                """[5,23,"Stone",0,true]""",
                """[5,23,"Stone",0,true]""",
            ],
            packets
        );
    }
}
