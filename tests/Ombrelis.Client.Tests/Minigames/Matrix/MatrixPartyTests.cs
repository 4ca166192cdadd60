/*
 * Exercises the MatrixParty rules for striking, healing, revival, helpers and runes against a bare
 * MatrixMode, with no board behind it. Party builds the mode, and the MatrixParty calls change
 * that same object in place, so the tests read the outcome from its heroes, pool and runes as well
 * as from what a call returns. Strike and Resurrect also take a callback for heroes that have no
 * record in the mode yet.
 */
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

public sealed class MatrixPartyTests
{
    /// <summary>
    /// The shared pool, hpStatus, starts at 0.5 whatever the heroes' own health, so a test picks
    /// its strikes against both figures.
    /// </summary>
    static MatrixMode Party(params (string Id, float Health, int Slot)[] heroes) =>
        new()
        {
            hpStatus = 0.5f,
            listHeroes =
            [
                .. heroes.Select(hero => new BattleHeroInfo
                {
                    instanceId = hero.Id,
                    hpPercent = hero.Health,
                    idx = hero.Slot,
                }),
            ],
        };

    [Fact]
    public void AStrikeFellsAHeroItEmptiesAndTakesItOffTheTeamOnce()
    {
        // The two strikes total 0.4 and leave the 0.5 pool above zero. The first takes a from 0.3
        // to nothing and b from 0.9 to 0.6; the second takes b to 0.5 and must not report a again.
        var matrix = Party(("a", 0.3f, 0), ("b", 0.9f, 1));
        Dictionary<int, HeroBoardInfo> team = new() { [0] = new(), [1] = new() };

        var died = MatrixParty.Strike(matrix, 0.3f, team, () => []);
        var again = MatrixParty.Strike(matrix, 0.1f, team, () => []);

        Assert.Equal(["a"], died);
        Assert.Empty(again);
        Assert.Equal([1], team.Keys);
        Assert.Equal(
            (HeroStatus.DIED, -1, 0.5f),
            (matrix.listHeroes![0].status, matrix.listHeroes[0].idx, matrix.listHeroes[1].hpPercent)
        );
    }

    [Fact]
    public void AnEmptiedPoolFellsEveryOwnedHeroThatNeverJoined()
    {
        var matrix = Party(("a", 0.9f, 0));

        // A strike of 0.6 empties the 0.5 pool but leaves a standing at 0.3. Owned hero b has no
        // record, so Strike must add one marked DIED for the test to find. A null team is
        // accepted.
        var died = MatrixParty.Strike(matrix, 0.6f, null, () => [("a", 1), ("b", 2)]);

        Assert.Equal(["b"], died);
        Assert.Equal(HeroStatus.DIED, matrix.listHeroes!.Single(hero => hero.instanceId == "b").status);
    }

    [Fact]
    public void AHealFellsAStandingHeroAtNoHealthButLeavesItsPlaceOnTheTeam()
    {
        var matrix = Party(("a", 0f, 0), ("b", 0.5f, 1));

        // Hero a is already at zero, so the heal marks it DIED instead of raising it, and its idx
        // stays 0 where Strike would set -1. Hero b goes from 0.5 to 0.75.
        MatrixParty.HealHP(matrix, 0.25f);

        var heroes = matrix.listHeroes!;
        Assert.Equal([HeroStatus.DIED, HeroStatus.ALIVE], heroes.Select(hero => hero.status));
        Assert.Equal((0, 0f, 0.75f), (heroes[0].idx, heroes[0].hpPercent, heroes[1].hpPercent));
    }

    [Fact]
    public void ManaHealingNeverTakesThePoolOrAHeroAboveAHundredOrBelowNothing()
    {
        var matrix = Party(("a", 0.5f, 0), ("b", 0.5f, 1));
        (matrix.manaStatus, matrix.listHeroes![0].mana, matrix.listHeroes[1].mana) = (80, 90, 10);

        // Adding 50 caps the pool (80) and a (90) at 100 and brings b from 10 to 60; taking 200
        // then stops all three at 0.
        MatrixParty.HealMana(matrix, 50);
        var up = (matrix.manaStatus, matrix.listHeroes[0].mana, matrix.listHeroes[1].mana);
        MatrixParty.HealMana(matrix, -200);

        Assert.Equal((100, 100, 60), up);
        Assert.Equal((0, 0, 0), (matrix.manaStatus, matrix.listHeroes[0].mana, matrix.listHeroes[1].mana));
    }

    [Fact]
    public void TheTreeBringsBackAHeroWhoNeverJoinedAtFullHealth()
    {
        var matrix = Party();

        // The callback's record carries no instance id, so Resurrect has to set "c" from its own
        // argument while keeping the level of 40.
        Assert.True(MatrixParty.Resurrect(matrix, "c", null, _ => new BattleHeroInfo { id = 7, level = 40 }));

        var hero = matrix.listHeroes!.Single();
        Assert.Equal(("c", HeroStatus.ALIVE, 1f, 40), (hero.instanceId, hero.status, hero.hpPercent, hero.level));
    }

    [Fact]
    public void AHelperOrARuneTheServersCopyAlreadyBroughtIsNotAddedTwice()
    {
        var matrix = Party(("a", 1f, 0));
        matrix.listRunes = [new() { id = 28, currentStack = 1 }];

        // The two helpers are separate objects with one instance id, so the match is by id and not
        // by reference. Rune 28 is already held and stays single, while 21 is appended.
        MatrixParty.Join(matrix, new() { instanceId = "sp_index_15_4" });
        MatrixParty.Join(matrix, new() { instanceId = "sp_index_15_4" });
        MatrixParty.TakeRune(matrix, 28);
        MatrixParty.TakeRune(matrix, 21);

        Assert.Equal(["a", "sp_index_15_4"], matrix.listHeroes!.Select(hero => hero.instanceId));
        Assert.Equal([28, 21], matrix.listRunes.Select(rune => rune.id));
    }
}
