/*
 * Opens the hero story popup through UIManager, as the game does, and reads back what it shows.
 * Each test puts a hero instance in the player's inventory, shows the dialog with that same
 * instance, waits half a second, and then takes the top dialog, which must be a PopupHeroStory.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class HeroStoryTests : ConnectedTest
{
    public HeroStoryTests() => Connect();

    // Ava's first skin is her frost look.
    [Theory]
    [InlineData(0, false, "avatar_ava")]
    [InlineData(1, false, "avatar_avafrost")]
    [InlineData(1, true, "avatar_avafrost")]
    public void TheStoryShowsTheFaceOfTheSkinThePlayersCopyWears(int skin, bool fromNewHero, string avatar)
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = "read",
            ItemId = "hero_Ava",
            ItemClass = PFConstants.CLASS_HERO,
        };
        // The skin is written on the instance before it enters the inventory and reaches the
        // dialog. Skin 0 expects the plain portrait and skin 1 the frost one, whether or not the
        // popup was called from the new hero screen.
        PFHero.SetSkinId(hero, skin);
        GameManager.PlayerMe.Inventory.Set(hero);

        UIManager.ShowDialog(
            UIDialogName.PopupHeroStory,
            new PopupHeroStory.Param
            {
                hero = hero,
                heroId = 13,
                CalledFromNewHero = fromNewHero,
            }
        );
        Host.Wait(0.5f);

        var story = Assert.IsType<PopupHeroStory>(UIManager.Instance.GetTopDialogShowing());
        Assert.Equal(avatar, story.Avatar?.Name);
    }

    // What the story gives is the server's to say: the button only asks for it.
    [Fact]
    public void TheRewardButtonNamesNoAmount()
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = "unread",
            ItemId = "hero_Ava",
            ItemClass = PFConstants.CLASS_HERO,
        };
        GameManager.PlayerMe.Inventory.Set(hero);

        UIManager.ShowDialog(UIDialogName.PopupHeroStory, new PopupHeroStory.Param { hero = hero, heroId = 13 });
        Host.Wait(0.5f);

        var story = Assert.IsType<PopupHeroStory>(UIManager.Instance.GetTopDialogShowing());
        Assert.True(story.RewardPanel.ActiveSelf);
        // The whole list of texts under the panel is compared, so an extra text, such as an amount
        // beside the claim label, fails the test.
        var texts = story.RewardPanel.GetComponentsInChildren<Text>().Select(text => text.Value);
        Assert.Equal([Localization.Get("UI_CLAIM")], texts);
    }
}
