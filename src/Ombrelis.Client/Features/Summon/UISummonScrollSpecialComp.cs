using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>The special summon, whose scrolls call heroes of one race: today's, or the one the player switched to.</summary>
public sealed class UISummonScrollSpecialComp : SummonOfferCard
{
    public Text txtSpecialScrollOwned = null!;
    public Text txtNumSummonSpecialScroll = null!;
    public Text txtNumSummonSpecialScroll10 = null!;
    public Text txtCurrentRace = null!;
    public Text txtPanelTitleRace = null!;
    public Text txtPanelCurrentRace = null!;
    public SceneObject notiSpecialScroll = null!;
    public SceneObject notiSpecialScroll10 = null!;
    public Image imgCurrentRace = null!;
    public CountTimerComp txtTimeRefresh = null!;
    public CountTimerComp txtPanelRaceActive = null!;
    public SceneObject btnFreeScrollCommon = null!;
    public SceneObject iconAds = null!;
    Image imgOwned = null!;
    Image imgButton1 = null!;
    Image imgButton10 = null!;

    ERace currentRace = ERace.Human;
    string textCurrentRace = "";

    protected override Node Layout() =>
        Card(
            Banner(
                "Sprites/Menu/Backdrops/menu_wilds_valley",
                out imgCurrentRace,
                Owned(out imgOwned, out txtSpecialScrollOwned).At(Anchor.BottomRight, -20f, 20f),
                Ui.Row(Skin.Label(out txtCurrentRace).FontSize(40f).Tint(Palette.Gold)).At(Anchor.BottomLeft, 30f, 24f)
            ),
            Ui.Row(
                    Skin.Label(out txtPanelTitleRace).FontSize(34f).Align(Anchor.Left).Grow(),
                    Skin.Countdown(out txtTimeRefresh)
                )
                .Gap(16f),
            Ui.Row(
                    Ui.Row(Skin.Icon("crown", 48f), Skin.Label(out txtPanelCurrentRace).FontSize(36f)).Gap(8f),
                    Skin.Countdown(out txtPanelRaceActive).Hidden(),
                    Ui.Spacer(),
                    Skin.Button("btn_switch_race", Plates.Violet, OnClickedSwitchRace, Skin.Label("UI_SWITCH_RACE"))
                        .Height(104f),
                    Skin.Button(
                            "btn_free_special",
                            Plates.Green,
                            OnClickedClaimAdsReward,
                            Skin.Label("UI_FREE"),
                            Skin.Icon("play", 48f).Bind(out iconAds)
                        )
                        .Height(104f)
                        .Bind(out btnFreeScrollCommon)
                        .Hidden()
                )
                .Gap(16f),
            Ui.Row(
                    SummonButton(
                        "btn_summon_special_1",
                        Plates.Blue,
                        "UI_SUMMON_X1",
                        () => OnClickedSummon((int)SummonHeroType.HERO_SPECIAL_SCROLL),
                        out imgButton1,
                        out txtNumSummonSpecialScroll,
                        out notiSpecialScroll
                    ),
                    SummonButton(
                        "btn_summon_special_10",
                        Plates.Violet,
                        "UI_SUMMON_X10",
                        () => OnClickedSummon((int)SummonHeroType.HERO_SPECIAL_SCROLL_PACK10),
                        out imgButton10,
                        out txtNumSummonSpecialScroll10,
                        out notiSpecialScroll10
                    )
                )
                .Gap(Skin.Gap)
        );

    public void LoadUI(ERace race)
    {
        currentRace = race;
        var held = Player?.Inventory.NumSpecialScroll ?? 0;
        var scroll = SpriteResource.Instance.OrNull()?.GetItemReward(ItemRewardType.HERO_SCROLL_SPECIAL, "");
        imgOwned.Sprite = imgButton1.Sprite = imgButton10.Sprite = scroll;
        txtSpecialScrollOwned.Value = held.ToString(CultureInfo.InvariantCulture);
        Price(txtNumSummonSpecialScroll, 1, held >= 1);
        Price(txtNumSummonSpecialScroll10, 10, held >= 10);
        notiSpecialScroll.SetActive(held >= 1);
        notiSpecialScroll10.SetActive(held >= 10);
        textCurrentRace = Localization.Get("ChessName/UI_RACE_" + race.ToString().ToUpperInvariant());
        if (SpriteResource.Instance.OrNull() is { } sprites)
        {
            var name = race.ToString().ToLowerInvariant();
            if (
                (sprites.GetSprite("img_banner_" + name + "_expand") ?? sprites.GetSprite("img_banner_" + name)) is
                { } banner
            )
                imgCurrentRace.Sprite = banner;
            if (Tavern is { } tavern && sprites.GetSprite("img_banner_" + name) is { } flag)
                tavern.imgScrollSpecialRace.Sprite = flag;
        }
        txtCurrentRace.Value = txtPanelTitleRace.Value = txtPanelCurrentRace.Value = textCurrentRace;
        txtTimeRefresh.Init(UtcTime.Now, UtcTime.Tomorrow, pLocalizeId: "UI_REFRESH_IN");
        txtPanelRaceActive.Init(UtcTime.Now, UtcTime.Tomorrow, pLocalizeId: "UI_REFRESH_IN");
        if (Player is { } player)
            GameUtils.CheckActiveAds(player, AdsPlacement.Summon_Special, btnFreeScrollCommon, iconAds);
    }

    public void OnClickedSummon(int summonType)
    {
        var type = (SummonHeroType)summonType;
        var needed = type == SummonHeroType.HERO_SPECIAL_SCROLL_PACK10 ? 10 : 1;
        if ((Player?.Inventory.NumSpecialScroll ?? 0) < needed)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        Send(type, () => LoadUI(currentRace));
    }

    public void OnClickedSwitchRace() => UIManager.ShowDialog(UIDialogName.PopupSwitchRace);

    public void OnClickedClaimAdsReward() =>
        GameManager.SendAdsRequest(
            AdsPlacement.Summon_Special,
            (success, response) =>
            {
                if (!success)
                    return;
                After(0.5f, () => PopupReward.Show(response?.giftPack));
                LoadUI(currentRace);
            }
        );
}
