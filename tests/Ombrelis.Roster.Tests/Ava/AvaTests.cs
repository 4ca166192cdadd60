namespace Ombrelis.Roster.Tests;

public sealed class AvaTests : HeroBattleTest
{
    const int Ava = 13;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AvaBlessesOnceWhenLowAndHerUltimateRaisesHerFriendsAttack(int skillLevel)
    {
        Start([Ava, Ava], [Ava, Ava], HeroLevelFor("Rare", skillLevel));
        var ava = Hero("Ava");
        var friend = Battle
            .heroesManager.listHeroOnBoard.First(unit => unit.IsPlayer && unit.LiveCharacter != ava)
            .LiveCharacter;
        var (attack, resist) = (friend.AttackDamage, ava.PhysicResist);
        var blessing = (AvaAbility1)ava.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

        UntilUltimates(ava, 2);
        Host.Wait(1.5f);
        var ultimate = (AvaUltimateAbility)ava.skillController.FindUltimateSkill()!._AbilityController!.CachingInit!;
        Assert.Contains(friend, ultimate.targets);
        Assert.True(friend.AttackDamage > attack);

        Host.StepUntil(() => blessing.currentAvaBlessingProjs.Count > 0 || ava.IsDied, 90f);
        Assert.True(ava.PhysicResist > resist);
        Host.StepUntil(() => ava.IsDied || Battle.gamePhase == GamePhase.END, 90f);
        Assert.Single(blessing.currentAvaBlessingProjs);
    }
}
