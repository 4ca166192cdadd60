/*
 * Tests a clan gift's row on a bare canvas, without the gift dialog around it. The row is built,
 * the host steps once, and LoadUI fills it with a gift bought by another player; taps are then
 * judged by the requests the server gets and by the error log. The purchase text is checked apart,
 * through a static method that needs no row.
 */
using System.Globalization;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>A clan gift's claim: its refusal goes to the error log, and the row is left as it was and unlocked.</summary>
public sealed class ClanGiftClaimTests : ConnectedTest
{
    [Fact]
    public void ARefusedClaimIsLoggedAsAnErrorAndLeavesTheRowToBeTappedAgain()
    {
        // Counts the claims that reach the server; each is answered with an internal error.
        var asked = 0;
        Api.On<ClaimClanGiftRequest>(request =>
        {
            asked++;
            return new CommonErrorResponse(request, NetAPIErrorCode.INTERNAL_SERVER_ERROR);
        });
        Connect();
        // The pack id is taken from the gift table itself, so the row is loaded with a pack that
        // has a record there.
        var pack = GameConfigManager.ConfigClanGift.Records[0].pack;
        Ui.Canvas("Gifts", 0, Ui.View(out UIClanGiftComp row)).Build();
        Host.Step();
        row.LoadUI(
            new()
            {
                id = 7,
                packId = pack,
                timeExpired = UtcTime.Now.AddHours(3),
                playerBought = new() { playFabId = "OTHER0000001" },
            },
            received: false,
            mine: false
        );
        // Drops the errors logged while connecting and building, leaving only those of the two
        // claims.
        Host.TakeErrors();

        TapButton("btn_receive_gift");
        Settle();
        // This second tap is the real test of the unlocking: if the refusal left the button
        // locked, the server would be asked once and not twice.
        TapButton("btn_receive_gift");
        Settle();

        Assert.Equal(2, asked);
        Assert.Equal(
            2,
            Host.TakeErrors().Count(line => line.StartsWith("Claim clan gift error", StringComparison.Ordinal))
        );
    }

    // The buyer's picture is no way to their profile: a tap on it asks nothing.
    [Fact]
    public void TappingTheBuyersPictureOpensNoProfile()
    {
        Connect();
        Ui.Canvas("Gifts", 0, Ui.View(out UIClanGiftComp row)).Build();
        Host.Step();
        row.LoadUI(
            new()
            {
                id = 7,
                packId = GameConfigManager.ConfigClanGift.Records[0].pack,
                timeExpired = UtcTime.Now.AddHours(3),
                playerBought = new() { playFabId = "OTHER0000001", server = 2 },
            },
            received: false,
            mine: false
        );
        Api.Received.Clear();

        Host.Tap(row.SceneObject.GetComponentInChildren<AvatarComp>()!.RectTransform.ScreenRect.Center);
        Settle();

        Assert.Empty(Api.Received.OfType<FriendGetPlayerRequest>());
    }

    // A pack whose name has no text is named by nothing, not by its key.
    [Fact]
    public void APackWithoutANameTextIsNamedByNothing()
    {
        ConfigGemShopRecord shop = new() { displayName = "UI_PACK_WITHOUT_A_TEXT", price = "$4.99" };

        // The expected text is the same localized sentence with an empty string in the name's
        // place, followed by the price.
        var expected = string.Format(
            CultureInfo.InvariantCulture,
            Localization.Find("UI_IAP_HAS_BEEN_PURCHASED") ?? "",
            "",
            "$4.99"
        );
        Assert.Equal(expected, UIClanGiftComp.PurchaseText(shop));
        Assert.DoesNotContain("UI_PACK_WITHOUT_A_TEXT", UIClanGiftComp.PurchaseText(shop));
    }
}
