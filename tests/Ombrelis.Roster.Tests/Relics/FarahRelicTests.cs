/*
 * Checks what the relic changes by starting it on a hero already in battle and then reading the
 * values its hooks leave behind. The first test passes hand-made shields through the hero's shield
 * hook, then runs the battle to one ultimate and reads the live ability object. The second lets
 * the battle create the shield itself, so it also covers the name the real skill gives it. The
 * relic must be started before the shield or the cast, because it acts at those moments.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Farah's relic on her in a battle, at each tier and star.</summary>
public sealed class FarahRelicTests : HeroBattleTest
{
    const int Farah = 28;
    const int Neptune = 46;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HerRelicThickensHerSandAndFromSixtyHerRingEchoesLouder(int level, int star)
    {
        Start([Farah], [Neptune, Neptune], 60);
        var farah = Hero("Farah");
        var relic = Assert.IsType<FarahRelicAbility>(HeroRelics.Start(farah, level, star));

        // Sends a shield with a starting percent of 7 through the hook and returns it, so a result
        // of 7 means that no handler rewrote it. The name is the one thing that varies between
        // calls.
        BuffShield Sand(string name)
        {
            var shield = new BuffShield { Name = name, PercentBasedOnCasterAttackDamage = new(7f) };
            farah.OnOwnerCreateShield?.Invoke(shield);
            return shield;
        }
        // The first tier has three values, picked by star and capped at the third: star 2 reads
        // index 1, star 5 reads index 2.
        Assert.Equal(
            relic.Level30Buff[Math.Min(star, 3) - 1],
            Sand(relic.BuffNamePassive).PercentBasedOnCasterAttackDamage._Value,
            3
        );
        Assert.Equal(7f, Sand("SomeoneElse").PercentBasedOnCasterAttackDamage._Value, 3);

        // The designed percent comes from the ability definition at the hero's own skill level,
        // since that is what a level 30 relic must leave in force.
        var skillLevel = farah.skillController!.FindUltimateSkill()!.skillLevel;
        var designed = (
            (FarahUltimateAbility)AbilityManager.GetAbility($"FarahUltimate_Lv{skillLevel}")!
        ).percentSyncDameByAtk;
        UntilUltimates(farah, 1);
        var ring = (FarahUltimateAbility)farah.skillController.FindUltimateSkill()!._AbilityController!.CachingInit!;
        // Stars 1 to 3 share the first value of the second tier; star 5 reads index 5 - 3 = 2.
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        Assert.Equal(level >= 60 ? buff60 : designed, ring.percentSyncDameByAtk, 3);
        Assert.Equal(level >= 60 ? ring : null, relic.CachUltimate);
    }

    [Fact]
    public void InPlayTheSandOfAKillIsRaisedByTheRelicsShareOfHerAttack()
    {
        Start([Farah], [Tusker, Tusker], 60);
        var farah = Hero("Farah");
        var relic = Assert.IsType<FarahRelicAbility>(HeroRelics.Start(farah, 30, 2));
        List<CreateShield> sands = [];
        // The list keeps the shield object itself, so its percent can be read once the stepping is
        // over, whatever order the handlers ran in.
        farah.OnOwnerCreateShield += shield => sands.Add(shield);
        // Worn foes, so that she makes a kill early.
        foreach (var foe in Battle.heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy"))
            foe.LiveCharacter.CurrentHp = foe.LiveCharacter.MaxHP * 0.1f;

        // The end of the battle also stops the wait, so a run without a kill fails at the
        // single-shield assertion below.
        Host.StepUntil(() => sands.Count > 0 || Battle.gamePhase == GamePhase.END, 60f);

        var sand = Assert.IsType<BuffShield>(Assert.Single(sands));
        Assert.Contains(relic.BuffNamePassive, sand.Name);
        Assert.Equal(relic.Level30Buff[1], sand.PercentBasedOnCasterAttackDamage._Value, 3);
    }
}
