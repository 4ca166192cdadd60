namespace Ombrelis.Roster.Tests;

public sealed class WukongTests : HeroBattleTest
{
    const int Wukong = 61;
    const int Tusker = 104;
    const int Capling = 100;

    static Skill Passive(BaseCharacter wukong) => wukong.skillController!.FindPassiveSkill()!;

    /// <summary>The body that holds his skills now.</summary>
    BaseCharacter Current() =>
        Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.Character)
            .First(unit => unit.Id == Wukong && unit._Type == CharacterType.Character);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HeLeavesAClonesBehindAndWhirlsHisStaff(int skillLevel)
    {
        Start([Wukong, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var first = Hero("Wukong");
        var passive = Passive(first);
        WukongAbility1? clones = null;
        Host.StepUntil(
            () =>
                Battle.gamePhase == GamePhase.END
                || (clones = passive._AbilityController?.CachingInit as WukongAbility1) is { _Caching.Count: > 0 },
            20f
        );
        Assert.NotNull(clones);
        Assert.Same(first, clones._Caching[0]);
        Assert.Equal(CharacterType.Illusions, first._Type);
        var body = Current();
        Assert.NotSame(first, body);
        Assert.Same(body.skillController, passive.SkillController);
        Assert.Null(first.skillController);
        Assert.Equal(first.InstanceId, body.InstanceId);

        UntilUltimates(first, 1);
        body = Current();
        var whirl = Assert.IsType<WukongUltimateAbility>(
            body.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit
        );
        Host.StepUntil(() => whirl._IsCompleted || Battle.gamePhase == GamePhase.END, 6f);
        Assert.True(whirl.AmountExecute > 1, "the whirl struck once or never");
    }
}
