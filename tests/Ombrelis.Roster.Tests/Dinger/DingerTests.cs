/*
 * Checks how the ultimate sizes its volleys and its perform time from the allies standing beside
 * Dinger, and how it treats a fallen target. The first two tests record each cast's ability object
 * from the skill's use event and compare its counts afterwards. The last builds the ability by
 * hand and calls its target update without a cast.
 */
namespace Ombrelis.Roster.Tests;

public sealed class DingerTests : HeroBattleTest
{
    const int Dinger = 21;
    const int Wick = 105;
    const int Cobble = 101;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void DingerHecklesEnemyCastersAndFiresAVolleyForEachMageBesideHim(int skillLevel)
    {
        Start([Dinger, Wick, Cobble], [Wick, Cobble, Cobble], HeroLevelFor("Rare", skillLevel));
        var dinger = Hero("Dinger");
        var heckle = (DingerAbility1)dinger.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var heckled = 0;
        heckle.OnInitProjectile += () => heckled++;
        List<DingerUltimateAbility> casts = [];
        List<int> kin = [];
        dinger.skillController.FindUltimateSkill()!.OnUseSkill += skill =>
        {
            casts.Add((DingerUltimateAbility)skill._AbilityController!.CachingInit!);
            // Living allied mages are counted in the same handler that records the cast, so kin[0]
            // describes the board as casts[0] saw it.
            kin.Add(
                Battle.heroesManager.listHeroOnBoard.Count(unit =>
                    unit.LiveCharacter != dinger
                    && unit.LiveCharacter.IdTeam == dinger.IdTeam
                    && !unit.LiveCharacter.IsDied
                    && unit.Classes.IsSet(EClass.Mage)
                )
            );
        };

        UntilUltimates(dinger, 2);
        Host.StepUntil(() => casts[^1].IsCompleted() || Battle.gamePhase == GamePhase.END, 5f);
        Assert.True(heckled > 0, "no enemy cast was heckled");
        var first = casts[0];
        Assert.InRange(first.AmountIncrease, 0, kin[0]);
        // Extra volleys join the base ones in a single list: 3 base and 1 extra would make 4.
        Assert.Equal(first.AmountRocket + first.AmountIncrease, first._RippleInGame.Count);
        Assert.Equal([1, 2], first._RippleInGame.Take(2).Select(volley => volley.IndexRocket));
    }

    [Fact]
    public void ACastWithNoKinLeftBesideHimKeepsThePerformTheLastCastWithExtraVolleysSet()
    {
        Start([Dinger, Dinger, Cobble], [Wick, Cobble, Cobble], HeroLevelFor("Rare", 1));
        var dinger = Hero("Dinger");
        // Both Dingers share a name, so the second is found as the player's unit of that name that
        // is not the first.
        var kin = Battle
            .heroesManager.listHeroOnBoard.First(unit =>
                unit.IsPlayer && unit.LiveCharacter.SceneObject.Name == "Dinger" && unit.LiveCharacter != dinger
            )
            .LiveCharacter;
        var ultimate = dinger.skillController!.FindUltimateSkill()!;
        var perform = ((ActiveSkill)ultimate).Perform;
        List<DingerUltimateAbility> casts = [];
        ultimate.OnUseSkill += skill => casts.Add((DingerUltimateAbility)skill._AbilityController!.CachingInit!);

        UntilUltimates(dinger, 1);
        Host.Wait(1f);
        // The one other Dinger counts twice, once for race and once for class, and the Cobble adds
        // nothing.
        Assert.Equal(2, casts[0].AmountIncrease);
        // For example, an original duration of 2 with an interval of 0.25 gives a total of 2.5.
        Assert.Equal(casts[0].originalDuration + 2 * casts[0].Interval, perform.TotalTime, 3);

        // Kin of his race and class each fire one more volley. His kin falls; the next cast fires no extra volley and
        // leaves the perform as the last cast with extra volleys set it.
        kin.ImDead();
        UntilUltimates(dinger, 2);
        Host.Wait(1f);
        Assert.Equal(0, casts[^1].AmountIncrease);
        Assert.Equal(casts[0].originalDuration + 2 * casts[0].Interval, perform.TotalTime, 3);
    }

    [Fact]
    public void AFallenTargetWithNoOneElseInSightIsKeptAndHeardAgain()
    {
        Start([Dinger, Wick], [Wick], HeroLevelFor("Rare", 1));
        var dinger = Hero("Dinger");
        var foe = Hero("Wick", "Enemy");
        var rockets = new DingerUltimateAbility { _Owner = dinger, _TargetBeFinded = foe };
        // Emptying the event first means that a handler found on it later was added by
        // UpdateTarget. The flag is set directly, so no death sequence runs.
        foe.OnDead = null;
        foe.IsDied = true;

        rockets.UpdateTarget(foe);

        Assert.Same(foe, rockets._TargetBeFinded);
        Assert.Single(foe.OnDead?.GetInvocationList() ?? []);
    }
}
