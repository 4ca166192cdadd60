namespace Ombrelis.Roster.Tests;

/// <summary>Tolan's relic on him in a battle, at each engrave total and star.</summary>
public sealed class TolanRelicTests : EngravedRelicTest
{
    [Theory]
    [MemberData(nameof(Totals))]
    public void HisTwinCutAndFromSixtyHisShadowStepStrikeHarder(int total, int star) =>
        AssertStrikes<TolanRelicAbility>("Tolan", total, star, "TolanTwinCut", "TolanShadowStrike");
}
