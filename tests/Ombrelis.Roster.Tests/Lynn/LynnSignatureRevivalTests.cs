using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class LynnSignatureRevivalTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Lynn = 40;
    const int Tusker = 104;

    // A friend brought back keeps its old hook: its second fall must not take a second share from her.
    [Fact]
    public void AFriendWhoFallsAgainAfterARevivalIsCountedFallenOnce()
    {
        Start([Lynn, Tusker, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var lynn = Hero("Lynn");
        var sign = SignatureManager.Instance.listSignatureWithOwner[lynn].OfType<LynnSign0>().Single();
        Assert.True(sign.targets.Count >= 2, "the line-up should put two friends beside her");
        var friend = (CCharacter)sign.targets[0];

        friend.OnRealDead!(friend);
        var attack = lynn.AttackDamage;
        friend.OnRealDead!(friend);

        Assert.Equal(sign.targets.Count - 1, sign.currentTargetsCount);
        Assert.Equal(attack, lynn.AttackDamage, 2);
    }
}
