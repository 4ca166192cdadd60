/*
 * Follows Ava through fights of two Avas against two and checks her one-time blessing, the attack
 * her ultimate gives and the buff lists her rune skill supplies. Values are read before the first
 * cast and compared after it, so the order of the reads and of UntilUltimates matters. The ability
 * states come from the controllers' CachingInit once a cast has put them there.
 */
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
        // The board list holds both sides, so the filter keeps the player's units and drops Ava
        // herself, which leaves her one friend.
        var friend = Battle
            .heroesManager.listHeroOnBoard.First(unit => unit.IsPlayer && unit.LiveCharacter != ava)
            .LiveCharacter;
        // Both values are the baselines for the later checks and have to be read before any cast
        // can raise them.
        var (attack, resist) = (friend.AttackDamage, ava.PhysicResist);
        var blessing = (AvaAbility1)ava.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

        UntilUltimates(ava, 2);
        Host.Wait(1.5f);
        var ultimate = (AvaUltimateAbility)ava.skillController.FindUltimateSkill()!._AbilityController!.CachingInit!;
        Assert.Contains(friend, ultimate.targets);
        Assert.True(friend.AttackDamage > attack);

        // The wait also ends if Ava dies, and the resist check below still has to hold then.
        Host.StepUntil(() => blessing.currentAvaBlessingProjs.Count > 0 || ava.IsDied, 90f);
        Assert.True(ava.PhysicResist > resist);
        // The fight runs on to her death or its end before the projectiles are counted, so a
        // second blessing at any later moment would break the Single check.
        Host.StepUntil(() => ava.IsDied || Battle.gamePhase == GamePhase.END, 90f);
        Assert.Single(blessing.currentAvaBlessingProjs);
    }

    // A skill that is not multi-ability re-enters one copy at every cast: the rune skill's lists that the first cast put
    // in place must still bless at the second.
    [Fact]
    public void TheRuneSkillsListsBlessEveryUltimateOfOneRunningCopy()
    {
        Start([Ava, Ava], [Ava, Ava], HeroLevelFor("Rare", 1));
        var ava = Hero("Ava");
        ava.skillController!.FindUltimateSkill()!.IsMultiAbility = false;
        var rune = StartRune<AvaRuneSkill>(ava, "AvaRuneSkill", 3);
        // The list object is kept before the first cast, so that the last line can prove by
        // identity that the second cast used this very list and no copy.
        var alternatives = rune.alternativeBuffsListForUltis[1].ultiBuffs1;

        UntilUltimates(ava, 1);
        Host.Wait(1.5f);
        var ultimate = (AvaUltimateAbility)ava.skillController.FindUltimateSkill()!._AbilityController!.CachingInit!;
        UntilUltimates(ava, 2);
        Host.Wait(1.5f);

        // The same state object after both casts shows that one copy was entered twice. Without
        // this the list checks would say nothing about reuse.
        Assert.Same(ultimate, ava.skillController.FindUltimateSkill()!._AbilityController!.CachingInit);
        Assert.NotEmpty(alternatives);
        Assert.All(alternatives, action => Assert.False(action!.IsDestroyed));
        Assert.Same(alternatives, ultimate.buffs1Used);
    }
}
