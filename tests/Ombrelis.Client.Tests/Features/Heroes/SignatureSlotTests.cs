/*
 * Renders the signature slot of the hero details for an Immortal hero at signature level 0 and
 * checks which sprite its icon carries. The avatar comes from the hero's config row, so one case
 * changes that row for the length of the render.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class SignatureSlotTests : ConnectedTest
{
    public SignatureSlotTests() => Connect();

    // An activated signature shows the item pictured for the hero's avatar; a hero without a picture of its own shows
    // Fellow's item, never the blank ability star.
    [Theory]
    [InlineData("hero_Ares", null, "Signature_avatar_ares")]
    [InlineData("hero_Neptune", null, "Signature_avatar_neptune")]
    [InlineData("hero_Neptune", "avatar_unpictured", "Signature_Fellow")]
    public void AnActivatedSignatureShowsTheItemOfTheHerosAvatar(string catalogId, string? avatar, string shown)
    {
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId(catalogId)!;
        // The row belongs to the shared config, so its avatar is kept here and put back in the
        // finally block even when rendering throws; otherwise later readers would see the changed
        // one.
        var ownAvatar = row.avatar;
        row.avatar = avatar ?? ownAvatar;
        ItemInstance hero = new()
        {
            ItemInstanceId = "signed",
            ItemId = catalogId,
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetTier(hero, (int)ItemRarity.Immortal);
        PFHero.SetSignature(hero, 0);
        GameManager.PlayerMe.Inventory.Set(hero);
        Ui.Canvas("Details", 0, Ui.Row(Ui.View(out HeroInfoSignatureComp slot))).Build();

        try
        {
            slot.RenderData(hero, GameManager.PlayerMe);
        }
        finally
        {
            row.avatar = ownAvatar;
        }

        // The icon is found by position, as the second image under the slot, so the order of the
        // slot's images matters here.
        var icon = slot.SceneObject.GetComponentsInChildren<Image>()[1];
        Assert.Equal(shown, icon.Sprite?.Name);
    }
}
