namespace Ombrelis.Roster.Tests;

public sealed class ChironTests : HeroBattleTest
{
    const int Chiron = 17;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ChironLosesConquestToBlowsShieldsHisFriendsAndHisHornRefillsIt(int skillLevel)
    {
        Start([Chiron, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var chiron = Hero("Chiron");
        var conquest = (ChironAbility1)chiron.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var resist = chiron.PhysicResist;
        List<int> spent = [];
        List<ICharacter> taunted = [];
        chiron.skillController.OnAnotherAbility += (_, enemies) => taunted.AddRange(enemies);
        chiron.skillController.FindUltimateSkill()!.OnUseSkill += _ => spent.Add(conquest.StackLost);

        Host.StepUntil(() => conquest.ShieldList.Count > 0 || Battle.gamePhase == GamePhase.END, 60f);
        Assert.NotEmpty(conquest.ShieldList);
        Assert.True(chiron.PhysicResist < resist, "lost conquest left his armour as it was");

        UntilUltimates(chiron, 2);
        Host.Wait(1f);
        Assert.Contains(spent, lost => lost > 0);
        Assert.True(conquest.StackLost < spent[^1] || spent[^1] == 0, "the horn did not spend the lost points");
        Assert.NotEmpty(taunted);
    }
}
