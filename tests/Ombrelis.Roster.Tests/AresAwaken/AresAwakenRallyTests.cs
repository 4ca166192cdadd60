/*
 * Checks how the AresAwakenSign0 of Ares answers the fall of a teammate. Each test starts a
 * battle, takes the one such signature that SignatureManager lists for Ares, and calls OnDead by
 * hand on a unit from its teammateBuffList, so nobody has to be killed in the fight.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class AresAwakenRallyTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int AresAwaken = 93;
    const int Ava = 13;
    const int Akyla = 1;
    const int Chiron = 17;
    const int Tusker = 104;
    const int Capling = 100;

    // A friend brought back keeps its old hooks: each fall while others stand hardens Ares once more.
    [Fact]
    public void AFriendWhoFallsAgainAfterARevivalHardensAresAgain()
    {
        Start([AresAwaken, Ava, Akyla, Chiron], [Tusker, Capling, Tusker], HeroLevel, 0);
        var ares = Hero("AresAwaken");
        var rally = SignatureManager.Instance.listSignatureWithOwner[ares].OfType<AresAwakenSign0>().Single();
        var (first, second) = ((BaseCharacter)rally.teammateBuffList[0], (BaseCharacter)rally.teammateBuffList[1]);

        // The fallen unit leaves teammateBuffList, which is why both friends were read out of it
        // beforehand.
        rally.OnDead(first);
        var hardened = ares.AttackDamage;
        var survivorSpeed = second.AttackSpeed;
        // Same unit, second fall: the attack of Ares must grow again, while the speed of the
        // survivor stays where the first fall put it.
        rally.OnDead(first);

        Assert.True(ares.AttackDamage > hardened, "the second fall left Ares as the first had");
        Assert.Equal(survivorSpeed, second.AttackSpeed, 3);
        Assert.Equal([second], rally.teammateBuffList);
    }

    // Its hooks outlive its end: a fall after Ares's own still moves the survivors to their after-death bonus.
    [Fact]
    public void AFriendWhoFallsAfterAresStillMovesTheSurvivorsToTheAfterDeathBonus()
    {
        Start([AresAwaken, Ava, Akyla, Chiron], [Tusker, Capling, Tusker], HeroLevel, 0);
        var ares = Hero("AresAwaken");
        var rally = SignatureManager.Instance.listSignatureWithOwner[ares].OfType<AresAwakenSign0>().Single();
        var (first, second) = ((BaseCharacter)rally.teammateBuffList[0], (BaseCharacter)rally.teammateBuffList[1]);
        // Exit empties __AtkackSpeed, so the entry read for the survivor below can only come from
        // the OnDead that follows.
        rally.Exit(null!);
        Assert.Empty(rally.__AtkackSpeed);

        rally.OnDead(first);

        Assert.Equal(rally.PercentIncreaseAttackSpeedWhenOneDied, rally.__AtkackSpeed[second].percent);
    }
}
