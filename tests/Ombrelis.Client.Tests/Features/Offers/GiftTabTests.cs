using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Offers;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>The gifts that come once: what a tab tells when shown, and the sighting it sends.</summary>
public sealed class GiftTabTests : ConnectedTest
{
    public GiftTabTests() => Connect();

    [Theory]
    // The tab tells the gift by its description alone; the gift's name stands on the merchant's tab bar.
    [InlineData(typeof(GiftOfSaintTab), "UI_GIFT_OF_SAINT", SeeEventMessage.GIFT_OF_SAINT)]
    [InlineData(typeof(MiracleGiftTab), "UI_MIRACLE_GIFT", SeeEventMessage.MIRACLE_GIFT)]
    [InlineData(typeof(FortuneGiftTab), "UI_FORTUNE_GIFT", SeeEventMessage.FORTUNE_GIFT)]
    public void AShownTabDescribesTheGiftWithoutAHeadingAndTellsItSeen(Type tab, string name, int type)
    {
        var offers = GameManager.PlayerMe.Data.KeyBigOffer;
        foreach (var gift in new[] { offers.giftOfSaint, offers.miracleGift, offers.fortuneGift })
            (gift.canActive, gift.seem) = (true, false);
        Api.Received.Clear();

        Ui.Canvas("Screen", 0, Ui.View((GiftTab)Activator.CreateInstance(tab)!).Name("Tab")).Build();
        Settle();

        Assert.DoesNotContain(Localization.Get(name), VisibleTexts());
        Assert.Equal([type], Api.Received.OfType<SeeEventMessage>().Select(seen => seen.type));
    }
}
