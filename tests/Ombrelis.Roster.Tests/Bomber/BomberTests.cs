/*
 * Checks Bomber's stasis bombs, which go off by the battle clock, and the keg his ultimate throws.
 * Two tests listen to OnDamageEnemies on the state of each cast, attached from OnUseSkill so that
 * the handler is there before the keg lands. The arc test needs no cast: it copies the ability
 * asset twice and sets the path of one copy. Blasts come some time after their cast, so the tests
 * wait again after UntilUltimates.
 */
namespace Ombrelis.Roster.Tests;

public sealed class BomberTests : HeroBattleTest
{
    const int Bomber = 57;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void BomberSetsStasisBombsByTheClockAndHisKegBlastsTheEnemies(int skillLevel)
    {
        Start([Bomber, Tusker], [Bomber, Tusker], HeroLevelFor("Rare", skillLevel));
        var bomber = Hero("Bomber");
        var stasis = bomber.skillController!.FindPassiveSkill()!;
        var trigger = Assert.IsType<StasisbombTrigger>(Assert.Single(stasis.Triggers));
        List<int> bombedAt = [];
        // Keeps the countdown value at each stasis cast, in order, to be matched with the
        // trigger's times by index.
        stasis.OnUseSkill += _ => bombedAt.Add(Battle.intCountdown);
        List<List<ICharacter>> blasts = [];
        bomber.skillController.FindUltimateSkill()!.OnUseSkill += skill =>
            ((BomberUltimateAbility)skill._AbilityController!.CachingInit!).OnDamageEnemies += hit => blasts.Add(hit);

        UntilUltimates(bomber, 2);
        Host.StepUntil(() => blasts.Count >= 2 || Battle.gamePhase == GamePhase.END, 5f);
        Assert.Equal(2, blasts.Count);
        // One of the two blasts must have reached the other side; a miss by the other is allowed.
        Assert.Contains(blasts, hit => hit.Exists(unit => unit.IdTeam != bomber.IdTeam));
        Assert.True(bombedAt.Count >= 1, "no stasis bomb was set");
        // The clock counts down, so a bomb set on time or late has a value at or below its mark:
        // for a mark of 40, 40 and 39 pass and 41 fails.
        Assert.All(bombedAt, (at, index) => Assert.True(at <= trigger.TimerTrigger[index]));
    }

    [Fact]
    public void EachCastThrowsAlongAnArcOfItsOwnAtTheHeightTheContentGives()
    {
        Start([Bomber], [Tusker], HeroLevelFor("Rare", 1));
        var asset = (BomberUltimateAbility)AbilityManager.GetAbility("BomberUltimate_Lv1")!;
        var (first, second) = ((BomberUltimateAbility)asset.DeepCopy(), (BomberUltimateAbility)asset.DeepCopy());
        var landing = new Vector3(6f, 0f, 3f);

        // Only the first copy gets a path. The second must keep its own end point, and the height
        // of 4 must survive both in the asset and in the copy.
        first.Set(Vector3.Zero, landing);

        Assert.Equal(4f, asset.parabol!.m_Height);
        Assert.Equal(4f, first.parabol!.m_Height);
        Assert.Equal(landing, first.parabol.m_End);
        Assert.NotSame(first.parabol, second.parabol);
        Assert.NotEqual(landing, second.parabol!.m_End);
    }

    [Fact]
    public void HisTopBlastClearsEveryWeakEnemyIllusionInReachEvenOneThatCannotBeChosen()
    {
        Start([Bomber, Tusker], [Tusker, Tusker, Tusker, Tusker], HeroLevelFor("Rare", 3));
        var bomber = Hero("Bomber");
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        // Two hidden illusions, one under the blast's share of health and one above it, a plain hero as weak, and a fourth
        // foe left in sight for the bomb.
        (float percent, bool illusion)[] cases = [(29f, true), (31f, true), (29f, false)];
        for (var i = 0; i < cases.Length; i++)
        {
            if (cases[i].illusion)
                foes[i]._Type = CharacterType.Illusions;
            // The long duration keeps the three foes from being chosen for the whole fight, so the
            // fourth is the one left to aim at.
            foes[i].DoCantBeChosen(new __CCConst(999f), this);
        }
        var blasted = 0;
        bomber.skillController!.FindUltimateSkill()!.OnUseSkill += skill =>
        {
            var blast = (BomberUltimateAbility)skill._AbilityController!.CachingInit!;
            // A range of 99 puts the whole board in reach, so that distance cannot decide who is
            // cleared.
            blast.RangeIllusion = 99;
            blast.OnDamageEnemies += _ =>
            {
                // Health is set inside the event, after the blast's damage, so the percentages are
                // exact when the illusions are judged. This relies on the event being raised
                // before that step.
                for (var i = 0; i < cases.Length; i++)
                    foes[i].CurrentHp = foes[i].MaxHP * cases[i].percent / 100f;
                blasted++;
            };
        };

        UntilUltimates(bomber, 1);
        Host.StepUntil(() => blasted >= 1 || Battle.gamePhase == GamePhase.END, 5f);
        Assert.Equal(1, blasted);
        // The illusion at 29 percent dies, the one at 31 is above the limit and lives, and the
        // plain hero at 29 lives because he is no illusion.
        Assert.Equal([true, false, false], foes.Take(3).Select(foe => foe.IsDied));
    }
}
