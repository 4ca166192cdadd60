using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class SignatureInfoTests
{
    [Theory]
    [InlineData(0, "#f09eff")]
    [InlineData(9, "#f09eff")]
    [InlineData(10, "#ffbb6a")]
    [InlineData(19, "#ffbb6a")]
    [InlineData(20, "#fe5a5a")]
    [InlineData(29, "#fe5a5a")]
    [InlineData(30, "#ffe970")]
    [InlineData(40, "#ffe970")]
    public void TheNameIsWrittenInTheColourOfTheSignaturesRarityAtItsLevel(int level, string colour) =>
        Assert.Equal(colour, SignatureSheet.RarityColour(level));
}
