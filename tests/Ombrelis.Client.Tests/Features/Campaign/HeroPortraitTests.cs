namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class HeroPortraitTests : TeamSetupTest
{
    HeroTierComp Portrait(string hero)
    {
        ItemInstance item = new()
        {
            ItemId = "hero_" + hero,
            ItemInstanceId = "PORTRAIT" + hero,
            ItemClass = PFConstants.CLASS_HERO,
        };
        Player.Inventory.Set(item);
        Ui.Canvas("Portraits", 0, Ui.View(out HeroTierComp portrait)).Build();
        Host.Step();
        portrait.LoadUI(item, isGetTrueLevel: false, changeItemName: true);
        return portrait;
    }

    [Theory]
    [InlineData("Dusk", false, true)]
    [InlineData("Dusk", true, false)]
    [InlineData("Capling", false, false)]
    public void AnUnreadStoryOfAHeroAboveCommonShowsTheDot(string hero, bool read, bool shown)
    {
        var portrait = Portrait(hero);
        if (read)
            Player.Data.KeyActivity.heroStory.readId.Add(portrait.heroId);

        Assert.Equal(shown, portrait.CheckShowNotice());
    }

    [Fact]
    public void ALegendaryHeroAboveThePlusFormShowsThePlusFrameAndNoStars()
    {
        var portrait = Portrait("Dusk");
        portrait.LoadUI(portrait.config!, 50, (int)ItemRarity.Legendary, 3, 0, false, -1, 0, null);

        Assert.Equal(1, portrait.division);
        Assert.Equal("img_frame_hero_legendary_plus", portrait.imgFrameRarity.Sprite?.Name);
    }
}
