/*
 * Builds a summon card that can be paid in two currencies and decides which one applies for each
 * button. Layout binds the widgets, and LoadUI then picks icon, price and marker from the scroll
 * count and the gems. The buttons send gem summon types, and OnClickedSummon swaps them for scroll
 * types when enough scrolls are held. The thresholds of 1 and 10 scrolls appear in both methods
 * and must agree, or a button would show one currency and spend the other.
 */
using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>The tavern's common summon: common scrolls while there are some, gems otherwise.</summary>
public sealed class UISummonScrollCommonComp : SummonOfferCard
{
    public Text txtGemOrScrollOwned = null!;
    public Text txtNumGemOrScroll = null!;
    public Text txtNumGemOrScroll10 = null!;
    public Image imgGemOrScroll = null!;
    public Image imgGemOrScrollButton1 = null!;
    public Image imgGemOrScrollButton10 = null!;
    public SceneObject notiCommonScroll = null!;
    public SceneObject notiCommonScroll10 = null!;
    public SceneObject txtSummon10Guaranteed = null!;
    public SceneObject btnFreeScrollCommon = null!;
    public SceneObject iconAds = null!;

    protected override Node Layout() =>
        Card(
            Banner(
                "Sprites/Menu/Backdrops/menu_heroes_hall",
                out _,
                Owned(out imgGemOrScroll, out txtGemOrScrollOwned).At(Anchor.BottomRight, -20f, 20f)
            ),
            Ui.Row(
                    Ui.Row(
                            Skin.Icon("sparkle", 56f),
                            Skin.Caption("UI_SUMMON_10_GUARANTEED").Tint(Palette.Gold).Align(Anchor.Left).Grow()
                        )
                        .Gap(8f)
                        .Grow()
                        .Bind(out txtSummon10Guaranteed),
                    Skin.Button(
                            "btn_free_common",
                            Plates.Green,
                            OnClickedClaimAdsReward,
                            Skin.Label("UI_FREE"),
                            Skin.Icon("play", 48f).Bind(out iconAds)
                        )
                        .Size(210f, 104f)
                        .Bind(out btnFreeScrollCommon)
                        .Hidden()
                )
                .Gap(16f),
            Ui.Row(
                    SummonButton(
                        "btn_summon_common_1",
                        Plates.Blue,
                        "UI_SUMMON_X1",
                        () => OnClickedSummon((int)SummonHeroType.GEM),
                        out imgGemOrScrollButton1,
                        out txtNumGemOrScroll,
                        out notiCommonScroll
                    ),
                    SummonButton(
                        "btn_summon_common_10",
                        Plates.Gold,
                        "UI_SUMMON_X10",
                        () => OnClickedSummon((int)SummonHeroType.GEM_PACK10),
                        out imgGemOrScrollButton10,
                        out txtNumGemOrScroll10,
                        out notiCommonScroll10
                    )
                )
                .Gap(Skin.Gap)
        );

    /// <summary>
    /// Each button chooses its currency by itself. With 4 scrolls and 3000 gems, the balance shows
    /// 4 scrolls, the single summon costs 1 scroll, and the pack of ten shows 2700 gems as payable.
    /// </summary>
    public void LoadUI()
    {
        if (Player is not { } player)
            return;
        var scrolls = player.Inventory.NumCommonScroll;
        var gems = player.Currency.Gem;
        var sprites = SpriteResource.Instance.OrNull();
        var gem = sprites?.GetIconCurrency(CurrencyType.GEM);
        var scroll = sprites?.GetItemReward(ItemRewardType.HERO_SCROLL_COMMON, "");
        // The balance and the single summon switch to gems when no scroll is left, whereas the
        // pack of ten needs 10 scrolls before it shows their icon.
        imgGemOrScroll.Sprite = imgGemOrScrollButton1.Sprite = scrolls == 0 ? gem : scroll;
        imgGemOrScrollButton10.Sprite = scrolls >= 10 ? scroll : gem;
        txtGemOrScrollOwned.Value = (scrolls == 0 ? gems : scrolls).ToString(CultureInfo.InvariantCulture);
        if (scrolls == 0)
            Price(txtNumGemOrScroll, 300, gems >= 300);
        else
            Price(txtNumGemOrScroll, 1, canPay: true);
        // Scrolls are not mixed with gems: 9 scrolls still give the full gem price of 2700.
        if (scrolls >= 10)
            Price(txtNumGemOrScroll10, 10, canPay: true);
        else
            Price(txtNumGemOrScroll10, 2700, gems >= 2700);
        notiCommonScroll.SetActive(scrolls >= 1);
        notiCommonScroll10.SetActive(scrolls >= 10);
        // The guarantee line is visible while Summon10Count is 0 and hidden at any other value.
        txtSummon10Guaranteed.SetActive(player.Statistic.Summon10Count == 0);
        GameUtils.CheckActiveAds(player, AdsPlacement.Summon_Common, btnFreeScrollCommon, iconAds);
    }

    /// <summary>
    /// Works out the currency from the scroll count at the time of the tap, not from what LoadUI
    /// last drew.
    /// </summary>
    public void OnClickedSummon(int summonType)
    {
        if (Player is not { } player)
            return;
        var type = (SummonHeroType)summonType;
        var scrolls = player.Inventory.NumCommonScroll;
        // Types other than GEM_PACK10 count as a single summon here.
        var needed = type == SummonHeroType.GEM_PACK10 ? 10 : 1;
        if (scrolls == 0 || scrolls < needed)
        {
            // Too few scrolls for this button, so the gem type is checked and sent unchanged. A
            // pack of ten with 4 scrolls takes this path, since 4 < 10.
            if (!GameUtils.IsValidResourceSummonHero(type, player.Currency, player.Inventory))
            {
                GameUtils.ShowResourceNotEnough();
                return;
            }
            Send(type, scrolls == 0 ? LoadUI : null);
            return;
        }
        // Enough scrolls are held, so the gem type is replaced by its scroll counterpart: with 12
        // scrolls, GEM_PACK10 is sent as HERO_SCROLL_PACK10. A type that is neither gem kind
        // passes through as it is.
        var paid = type switch
        {
            SummonHeroType.GEM_PACK10 => SummonHeroType.HERO_SCROLL_PACK10,
            SummonHeroType.GEM => SummonHeroType.HERO_SCROLL,
            _ => type,
        };
        Send(paid, LoadUI);
    }

    public void OnClickedClaimAdsReward() =>
        GameManager.SendAdsRequest(
            AdsPlacement.Summon_Common,
            (success, response) =>
            {
                if (!success)
                    return;
                // The popup waits for a delay of 0.5 while LoadUI runs at once, so the card is
                // redrawn before the reward appears. The response may be null, in which case the
                // popup is given null.
                After(0.5f, () => PopupReward.Show(response?.giftPack));
                LoadUI();
            }
        );
}
