namespace Ombrelis.Roster.Tests;

/// <summary>Elisa's relic on her in a battle, at each engrave total and star.</summary>
public sealed class ElisaRelicTests : EngravedRelicTest
{
    [Theory]
    [MemberData(nameof(Totals))]
    public void HerThirdCutAndFromSixtyHerMoonlitStepStrikeHarder(int total, int star) =>
        AssertStrikes<ElisaRelicAbility>("Elisa", total, star, "ElisaPassiveThirdCut", "ElisaUltimateStrike");
}
