/*
 * Opens the signature enhancement popup for an Immortal hero and checks which of its two buttons
 * is offered. The signature level and the held chests are set in the inventory first, because the
 * dialog is opened on that state.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class SignatureEnhanceTests : ConnectedTest
{
    public SignatureEnhanceTests() => Connect();

    /// <summary>
    /// The instance id is built from the item id, so giving the same item again reuses the same
    /// instance id.
    /// </summary>
    static void Give(string id, int count) =>
        GameManager.PlayerMe.Inventory.Set(
            new ItemInstance
            {
                ItemInstanceId = "held-" + id,
                ItemId = id,
                ItemClass = PFConstants.CLASS_ITEM_CONSUMABLE,
                RemainingUses = count,
            }
        );

    // The emblems still short stand with the chest button, which shows only from level 21 on, when the emblems alone
    // fall short and the chests make up the difference.
    [Theory]
    [InlineData(14, 3, false)]
    [InlineData(22, 3, true)]
    [InlineData(22, 0, false)]
    public void TheShortfallShowsWithTheChestButtonOnly(int signature, int chests, bool chestsOffered)
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = "neptune",
            ItemId = "hero_Neptune",
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetTier(hero, (int)ItemRarity.Immortal);
        PFHero.SetSignature(hero, signature);
        GameManager.PlayerMe.Inventory.Set(hero);
        // With no chests, the item is left out of the inventory altogether rather than held with a
        // count of zero.
        if (chests > 0)
            Give("ITEM_EMBLEM", chests);

        UIManager.ShowDialog(UIDialogName.PopupSignatureEnhance, new PopupSignatureEnhance.Param { hero = hero });
        Host.Wait(0.5f);

        Assert.Equal(chestsOffered, Shows("UI_SIGNATURE_USE_CHESTS"));
        // The plain enhance label must show exactly when the chest label does not: at level 14
        // despite three chests, and at 22 without any.
        Assert.Equal(!chestsOffered, Shows("UI_ENHANCE"));
        Assert.Equal(chestsOffered, Shows("UI_SIGNATURE_CHESTS_SHORT"));
    }
}
