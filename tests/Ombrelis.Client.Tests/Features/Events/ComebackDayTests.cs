using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class ComebackDayTests : ClientTest
{
    // A day's cell shows the first currency of the day, or the last of its items when it gives none, with its amount:
    // a hero given twice is one cell of two.
    [Theory]
    [InlineData("""{"0":{"EPIC_SHARD":20,"GE":300}}""", "GE", 300)]
    [InlineData("""{"0":{"GO":50000,"EPIC_SHARD":20}}""", "GO", 50000)]
    [InlineData("""{"0":{"HERO_SCROLL_COMMON":3,"GRAND_SCROLL":2}}""", "GRAND_SCROLL", 2)]
    [InlineData("""{"0":{"GE":200,"GO":50000}}""", "GE", 200)]
    [InlineData("""{"0":{"HERO_SCROLL_COMMON":3,"hero_Cobble":2}}""", "hero_Cobble", 2)]
    public void ADaysCellShowsItsFirstCurrencyOrElseItsLastItem(string rewards, string shown, int amount)
    {
        var row = new ConfigComebackLoginRecord { rewards = rewards };
        row.Init();

        var detail = PopupComebackLogin.DayReward(row, 0)!;

        Assert.Equal((shown, amount), (shown.Length == 2 ? detail.currencyType : detail.itemID, detail.num));
    }
}
