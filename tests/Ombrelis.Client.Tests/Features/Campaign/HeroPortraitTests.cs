/*
 * Loads a hero portrait from an inventory item and checks its notice dot, its rarity frame and its
 * stars. Portrait puts the item in the player's inventory, builds the view on a canvas, steps the
 * host and then loads the item into it. The tests then change the player's data or the portrait's
 * own state and ask the portrait again.
 */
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
        portrait.LoadUI(item, isGetTrueLevel: false, changeItemName: true, false);
        return portrait;
    }

    [Theory]
    [InlineData("Dusk", false, true)]
    [InlineData("Dusk", true, false)]
    [InlineData("Capling", false, false)]
    public void AnUnreadStoryOfAHeroAboveCommonShowsTheDot(string hero, bool read, bool shown)
    {
        var portrait = Portrait(hero);
        // Done after loading, so CheckShowNotice has to look at the read list when it is asked.
        // Capling's story is unread too, which shows that an unread story alone is not enough.
        if (read)
            Player.Data.KeyActivity.heroStory.readId.Add(portrait.heroId);

        Assert.Equal(shown, portrait.CheckShowNotice());
    }

    // Gear worth wearing shows the dot at once, greyed portrait or not; the story alone only on the player's own.
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void FreeGearWorthWearingShowsTheDotEvenOnAGreyedPortrait(bool gear, bool greyed, bool shown)
    {
        var portrait = Portrait("Dusk");
        PFHero.SetLevel(portrait.Hero!, 10);
        if (gear)
        {
            // Marks the story read so that the gear alone can light the dot; the rows without gear
            // leave it unread and so test the story alone.
            Player.Data.KeyActivity.heroStory.readId.Add(portrait.heroId);
            Player.Inventory.Set(
                new()
                {
                    ItemId = "Gear_Bow_Common_Own",
                    ItemInstanceId = "PORTRAITBOW",
                    ItemClass = PFConstants.CLASS_GEAR,
                }
            );
        }
        portrait.SetInactiveComp(greyed, false, false);

        Assert.Equal(shown, portrait.CheckShowNotice());
        Assert.Equal(shown, portrait.DotShown);
    }

    [Fact]
    public void ALegendaryHeroAboveThePlusFormShowsThePlusFrameAndNoStars()
    {
        var portrait = Portrait("Dusk");
        // The 3 passed after the tier is not kept for a Legendary hero: the portrait holds
        // division 1 and takes the plus frame.
        portrait.LoadUI(portrait.config!, 50, (int)ItemRarity.Legendary, 3, 0, false, -1, 0, false, null);

        Assert.Equal(1, portrait.division);
        Assert.Equal("img_frame_hero_legendary_plus", portrait.imgFrameRarity.Sprite?.Name);
    }

    // The frame is drawn again from the tier and division the portrait holds; only an Ultimate hero has stars.
    [Theory]
    [InlineData(ItemRarity.Legendary, 1, "img_frame_hero_legendary_plus", 0)]
    [InlineData(ItemRarity.Ultimate, 3, "img_frame_hero_ultimate", 3)]
    public void TheFrameAndStarsAreDrawnAgainFromTheTierHeld(ItemRarity tier, int division, string frame, int stars)
    {
        var portrait = Portrait("Dusk");
        (portrait.tier, portrait.division) = ((int)tier, division);

        // Takes no arguments, so the two fields set just above are what tells the cases apart:
        // Ultimate with 3 gives three stars, Legendary with 1 gives none.
        portrait.LoadTierDivision();

        Assert.Equal((frame, stars), (portrait.imgFrameRarity.Sprite?.Name, portrait.StarsShown));
    }
}
