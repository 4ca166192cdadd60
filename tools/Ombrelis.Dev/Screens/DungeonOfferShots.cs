using Ombrelis.Server.Features;

namespace Ombrelis.Dev.Screens;

/// <summary>The offers a dungeon boss has brought up, open for the rest of the day, for a player who has spent little.</summary>
static class DungeonOfferSamples
{
    public static void Found()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe;
        player.Statistic.Stage = 106;
        var shop = player.Data.KeyShop.shopDungeonPersonalCustom;
        shop.listCustomOfferPack = ConfigTables.ConfigCustomOfferDungeon.Records.ToDictionary(
            row => row.pack,
            row => new ShopDungeonCustomOffer { customOfferPack = row.ToOffer(), expiredAt = UtcTime.Now.AddHours(20) }
        );
        MenuScene.BuildWithoutTutorial();
    }
}

/// <summary>The dungeon's offer in its own dialog, its slots still empty.</summary>
sealed class DungeonOfferShot() : DialogShot(UIDialogName.PopupDungeonCustomOffer)
{
    public override void Prepare() => DungeonOfferSamples.Found();
}
