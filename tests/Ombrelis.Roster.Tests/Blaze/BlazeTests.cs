/*
 * Checks how Blaze's passive and ultimate share one fire ring: the first cast raises it, the
 * second bursts it, and the passive fills his mana while it stands. Two tests let the fight run
 * and count events, one of them shortening the ring's life so that it ends early. The two mana
 * tests set the passive's fields by hand and drive or step its clock, to make the timing exact.
 */
namespace Ombrelis.Roster.Tests;

public sealed class BlazeTests : HeroBattleTest
{
    const int Blaze = 16;
    const int Cobble = 101;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void BlazeThrowsFireballsAndHisTwoCastsRaiseAndBurstTheRing(int skillLevel)
    {
        Start([Blaze, Cobble], [Cobble, Cobble], HeroLevelFor("Rare", skillLevel));
        var blaze = Hero("Blaze");
        var fire = (BlazeAbility)blaze.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var (raised, burst) = (0, 0);
        // Both casts attach their handlers to the state they run on, so the counts can go above
        // one. That is why the checks below ask for at least one.
        blaze.skillController.FindUltimateSkill()!.OnUseSkill += skill =>
        {
            var ring = (BlazeUltimateAbility)skill._AbilityController!.CachingInit!;
            ring.OnInitMagicZone += () => raised++;
            ring.OnDoneMagicZone += () => burst++;
        };
        Host.StepUntil(() => fire.currentCritProjs.Count > 0 || Battle.gamePhase == GamePhase.END, 30f);
        Assert.NotEmpty(fire.currentCritProjs);

        UntilUltimates(blaze, 2);
        Host.Wait(1f);
        Assert.True(raised >= 1, "the first cast raised no ring");
        Assert.True(burst >= 1, "the second cast did not burst the ring");
        Assert.False(fire.magicZoneSummoned);
    }

    [Fact]
    public void ARingThatRanOutBeforeHisSecondCastBurstsAgainAtIt()
    {
        Start([Blaze, Cobble], [Cobble, Cobble], HeroLevelFor("Rare", 1));
        var blaze = Hero("Blaze");
        UntilUltimates(blaze, 1);
        var ring = (BlazeUltimateAbility)blaze.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        Host.StepUntil(() => ring.currentMagicZone is not null, 2f);
        // The zone is kept in a local because the ring lets go of it: currentMagicZone is null
        // after the second cast.
        var zone = ring.currentMagicZone!;
        var bursts = 0;
        zone.onCompleteZoneAction += (_, _) => bursts++;

        // Held from casting again (a long silence), he outlasts his ring, which bursts by itself.
        zone.existingTime = zone.currentExistingTime + 0.2f;
        Host.StepUntil(() => zone.IsCompleted, 1f);
        Assert.Equal(1, bursts);

        // The zone has already burst once by itself, and his second cast must raise the same event
        // again, which takes the count from 1 to 2.
        UntilUltimates(blaze, 2);
        Host.Wait(1f);
        Assert.Null(ring.currentMagicZone);
        Assert.Equal(2, bursts);
    }

    [Fact]
    public void HisChannelFillsHisManaToAHundredInItsTimeWithoutCastingInsideIt()
    {
        Start([Blaze, Cobble], [Cobble, Cobble], HeroLevelFor("Rare", 1));
        var blaze = Hero("Blaze");
        var fire = (BlazeAbility)blaze.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var casts = 0;
        blaze.skillController.FindUltimateSkill()!.OnUseSkill += _ => casts++;
        (fire.manaFullHealTime, fire.manaHealedWhenShootFireBall) = (10f, 0);
        blaze.AttributeRef.currentMana = 0;
        // Starts the channel as a raised ring would, without a cast, so that the count of casts
        // stays at 0.
        fire.OnInitMagicZone();
        List<int> read = [];

        // Eighty steps of 0.125 make 10 seconds, and 0.125 is exact in binary, so no rounding
        // builds up. Each eighth step ends a full second and adds 10 mana.
        for (var eighth = 1; eighth <= 80; eighth++)
        {
            fire.DoUpdate(null!, 0.125f);
            if (eighth % 8 == 0)
                read.Add(blaze.AttributeRef.currentMana);
        }

        Assert.Equal([10, 20, 30, 40, 50, 60, 70, 80, 90, 100], read);
        Assert.Equal(0, casts);
        // Full mana alone set off no cast. Assigning Fury does, even though 30 is taken off: the
        // count goes to 1 and Fury still reads 100.
        blaze.Fury -= 30f;
        Assert.Equal((100f, 1), (blaze.Fury, casts));
    }

    [Fact]
    public void TheChannelThatFillsHisManaStartsItsNextFillAtOnce()
    {
        Start([Blaze, Cobble], [Cobble, Cobble], HeroLevelFor("Rare", 1));
        var blaze = Hero("Blaze");
        var fire = (BlazeAbility)blaze.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        fire.magicZoneSummoned = true;
        // The fill is put a thousandth of a second before its end, so a single step carries it
        // over.
        fire.currentManaFullHealTime = fire.manaFullHealTime - 0.001f;
        blaze.AttributeRef.currentMana = 50;

        Host.Step();

        // The clock must be back at exactly 0, with no remainder of the step carried into the next
        // fill.
        Assert.Equal(0f, fire.currentManaFullHealTime);
    }
}
