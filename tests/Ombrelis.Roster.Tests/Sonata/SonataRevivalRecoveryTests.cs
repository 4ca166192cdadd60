using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class SonataRevivalRecoveryTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Sonata = 70;
    const int Tusker = 104;
    const int Cobble = 101;

    // The unit reads its recovery from missing health as a fraction: 3 would mend three times the wound every second.
    [Fact]
    public void AFriendSheBringsBackRecoversAFewPerCentOfItsMissingHealthASecond()
    {
        Start([Sonata, Cobble], [Tusker, Tusker], HeroLevel, 0);
        var sonata = Hero("Sonata");
        var sign = Assert.IsType<SonataSign0>(Assert.Single(SignatureManager.Instance.listSignatureWithOwner[sonata]));
        var friend = Hero("Cobble");
        var before = friend.PercentRecoveryBasedOnMissingHealth;

        sign.Resurrects(sonata, friend, friend.GridPoint);

        Assert.Equal(0.03f, friend.PercentRecoveryBasedOnMissingHealth - before, 4);
    }
}
