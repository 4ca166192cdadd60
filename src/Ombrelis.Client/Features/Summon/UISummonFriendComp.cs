/*
 * Builds a summon card whose prices are fixed at 10 points for one summon and 100 for ten, with a
 * free button tied to an ad placement. Layout fills the fields that LoadUI writes to, so it has to
 * run first. LoadUI draws the whole state from the player's points, and both the summon and the ad
 * reward hand control back to it so that the balance, prices and markers follow the change.
 */
using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>The friendship summon, paid with the points that friends send.</summary>
public sealed class UISummonFriendComp : SummonOfferCard
{
    public Text txtFriendPointOwned = null!;
    public Text txtNumSummonFriend = null!;
    public Text txtNumSummonFriend10 = null!;
    public SceneObject notiFriendPoint = null!;
    public SceneObject notiFriendPoint10 = null!;
    public SceneObject btnFree = null!;
    public SceneObject iconAds = null!;
    Image imgOwned = null!;
    Image imgButton1 = null!;
    Image imgButton10 = null!;

    protected override Node Layout() =>
        Card(
            Banner(
                "Sprites/Menu/Backdrops/menu_campaign_road",
                out _,
                Owned(out imgOwned, out txtFriendPointOwned).At(Anchor.BottomRight, -20f, 20f)
            ),
            Ui.Row(
                    Ui.Spacer(),
                    Skin.Button(
                            "btn_free_friend",
                            Plates.Green,
                            OnClickedClaimAdsReward,
                            Skin.Label("UI_FREE"),
                            Skin.Icon("play", 48f).Bind(out iconAds)
                        )
                        .Height(104f)
                        .Bind(out btnFree)
                        .Hidden()
                )
                .Gap(16f),
            Ui.Row(
                    SummonButton(
                        "btn_summon_friend_1",
                        Plates.Blue,
                        "UI_SUMMON_X1",
                        () => OnClickedSummon((int)SummonHeroType.FRIEND_POINT),
                        out imgButton1,
                        out txtNumSummonFriend,
                        out notiFriendPoint
                    ),
                    SummonButton(
                        "btn_summon_friend_10",
                        Plates.Violet,
                        "UI_SUMMON_X10",
                        () => OnClickedSummon((int)SummonHeroType.FRIEND_POINT_PACK10),
                        out imgButton10,
                        out txtNumSummonFriend10,
                        out notiFriendPoint10
                    )
                )
                .Gap(Skin.Gap)
        );

    public void LoadUI()
    {
        // Without a player the card still draws, with a balance of 0 and both markers off; the ad
        // button is then left as it is.
        var points = Player?.Currency.FriendPoint ?? 0;
        var icon = SpriteResource.Instance.OrNull()?.GetIconCurrency(CurrencyType.FRIEND_POINT);
        imgOwned.Sprite = imgButton1.Sprite = imgButton10.Sprite = icon;
        txtFriendPointOwned.Value = points.ToString(CultureInfo.InvariantCulture);
        // The same thresholds drive the price state and the markers, so they must change together.
        // With 45 points the single summon is payable and marked, while the pack of ten is
        // neither.
        Price(txtNumSummonFriend, 10, points >= 10);
        Price(txtNumSummonFriend10, 100, points >= 100);
        notiFriendPoint.SetActive(points >= 10);
        notiFriendPoint10.SetActive(points >= 100);
        if (Player is { } player)
            GameUtils.CheckActiveAds(player, AdsPlacement.Friend_Summon, btnFree, iconAds);
    }

    /// <summary>
    /// The int comes from the button handlers in Layout and is cast back to the enum. A missing
    /// player gets the same message as a short balance, and the short circuit keeps the currency
    /// check from running without one.
    /// </summary>
    public void OnClickedSummon(int summonType)
    {
        var type = (SummonHeroType)summonType;
        if (Player is not { } player || !GameUtils.IsValidResourceSummonHero(type, player.Currency, player.Inventory))
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        // LoadUI goes along as the completion callback, so the points are read again after the
        // summon and not at the tap.
        Send(type, LoadUI);
    }

    /// <summary>
    /// A failed ad request leaves the card as it was; a successful one redraws the points and the
    /// free button.
    /// </summary>
    public void OnClickedClaimAdsReward() =>
        GameManager.SendAdsRequest(
            AdsPlacement.Friend_Summon,
            (success, _) =>
            {
                if (success)
                    LoadUI();
            }
        );
}
