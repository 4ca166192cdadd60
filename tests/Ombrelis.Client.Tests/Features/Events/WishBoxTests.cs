using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests;

public sealed class WishBoxTests : ClientTest
{
    [Theory]
    [InlineData("GE", "Gems")]
    [InlineData("GO", "Gold")]
    [InlineData("HE", "Hero Essence")]
    [InlineData("exp", "Player EXP")]
    [InlineData("WEEKLY_AP", "")]
    public void APrizesCurrencyIsCalledByItsNameNotItsCode(string code, string name) =>
        Assert.Equal(name, UIWishBoxSelectList.CurrencyName(code));
}
