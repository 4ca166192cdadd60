/*
 * Opens the hero panel for a quest of each listed rarity and looks among the visible images for
 * the matching buff icon. A rarity outside the known range, such as 9, falls back to the common
 * icon.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The hero panel of a bounty shows the buff icon of the quest's own rarity, whatever the rarity.</summary>
public sealed class BountyRarityIconTests : ConnectedTest
{
    public BountyRarityIconTests() => Connect();

    [Theory]
    [InlineData(0, "img_common_buff")]
    [InlineData(1, "img_rare_buff")]
    [InlineData(2, "img_epic_buff")]
    [InlineData(3, "img_legendary_buff")]
    [InlineData(4, "img_immortal_buff")]
    [InlineData(5, "img_ultimate_buff")]
    [InlineData(9, "img_common_buff")]
    public void ThePanelShowsTheRaritysBuffIcon(int rarity, string icon)
    {
        BountyQuest quest = new()
        {
            id = 1,
            rarity = rarity,
            raceRequired = [ERace.Beast],
            expiredAt = UtcTime.Now.AddDays(2),
        };
        BountyAssignPanel.Open(Host, quest);

        var expected = SpriteResource.Instance.GetIconCommon(icon);
        // Without this, a missing icon would be null and match an image that has no sprite.
        Assert.NotNull(expected);
        // White means the icon is drawn untinted.
        Assert.Contains(
            Scenes.FindAll<Image>(),
            image => image.SceneObject.ActiveInHierarchy && image.Sprite == expected && image.Color == Color.White
        );
    }
}
