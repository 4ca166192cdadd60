/*
 * Checks how LynnSign0 draws strength from her friends and picks a team buff by her starting row.
 * One test runs a normal start and then raises a friend's death event; the other sets team and row
 * by hand and has the signature decide again.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class LynnSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Lynn = 40;
    const int Tusker = 104;

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void HerFriendsLendHerStrengthWhileTheyStandAndHerRowPicksTheTeamBuff(int level)
    {
        Start([Lynn, Tusker, Tusker], [Tusker, Tusker], HeroLevel, level);
        var lynn = Hero("Lynn");
        var sign = SignatureManager.Instance.listSignatureWithOwner[lynn].OfType<LynnSign0>().Single();
        Assert.Equal(sign.targets.Count, sign.currentTargetsCount);
        // The front row is 2 for team 0 and 4 for the other side.
        Assert.Equal(sign.lynn!.IdTeam == 0 ? sign.startGridPoint.y == 2 : sign.startGridPoint.y == 4, sign.inFront);
        Assert.Equal([.. sign.targets, lynn], sign.wholeTeam);
        var buffs = sign.inFront ? sign.inFrontBuffsForWholeTeam : sign.inBackBuffsForWholeTeam;
        Assert.NotEmpty(buffs);
        // Without a lending friend there is no loss of strength to measure, so the test ends here.
        if (sign.targets.Count == 0)
            return;

        var attack = lynn.AttackDamage;
        var friend = (CCharacter)sign.targets[0];
        friend.OnRealDead!(friend);
        Assert.Equal(sign.targets.Count - 1, sign.currentTargetsCount);
        Assert.True(lynn.AttackDamage < attack, "a fallen friend still lends her strength");
    }

    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(0, 3, false)]
    [InlineData(1, 4, true)]
    [InlineData(1, 2, false)]
    public void SheLeadsFromTheFrontOnlyInHerSidesFrontRow(int team, int row, bool front)
    {
        Start([Lynn, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var sign = SignatureManager.Instance.listSignatureWithOwner[Hero("Lynn")].OfType<LynnSign0>().Single();
        sign.lynn!.IdTeam = team;
        sign.startGridPoint = new(1, row);

        // The choice was made when the battle started, so it has to be run again for the new
        // values to count: row 2 is front for team 0 but not for team 1.
        sign.CheckInfrontOrBack();

        Assert.Equal(front, sign.inFront);
    }
}
