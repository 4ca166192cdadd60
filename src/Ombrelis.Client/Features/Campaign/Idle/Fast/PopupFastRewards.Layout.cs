/*
 * Lays out the fast-reward dialog: a picture with the minutes granted, the uses left, a countdown,
 * and two buttons, one for an ad and one for a claim. Refresh writes to the bound fields, so it
 * can only run once this layout has been built.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class PopupFastRewards
{
    CountTimerComp Cooldown = null!;
    Text txt_remainingUses = null!;
    Button ButtonClaim = null!;
    /// <summary>
    /// Shown together with the gem icon ImageHE when the next use costs gems.
    /// </summary>
    Text TextPrice = null!;
    /// <summary>
    /// Takes the place of price and icon when the next use is free or none can be had, so the claim
    /// button carries one wording at a time.
    /// </summary>
    Text TextClaimCoolDown = null!;
    Text txtForwardMinutes = null!;
    SceneObject ImageHE = null!;
    /// <summary>
    /// Switched along with btnFree; both are hidden when there is no player.
    /// </summary>
    SceneObject iconAds = null!;
    SceneObject btnFree = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_FAST_REWARDS",
            CloseClick,
            Ui.Stack(
                    Skin.Rays().Size(520f).Float().Alpha(0.5f),
                    Ui.Image("Sprites/Campaign/campaign_fast_reward")
                        .Size(260f)
                        .With<Twinkle>(bob => (bob.Smallest, bob.Seconds) = (0.94f, 1.6f)),
                    Ui.Text(out txtForwardMinutes, Lettering.Title with { Size = 56f }).At(Anchor.Bottom, 0f, 0f)
                )
                .Height(330f),
            Skin.Paper(Skin.Body("UI_FAST_REWARDS_DESC"), Ui.Text(out txt_remainingUses, Lettering.PaperHeading))
                .Padding(28f)
                .Gap(10f),
            Ui.Stack(Skin.Countdown(out Cooldown)).Height(80f),
            Skin.Buttons(
                Skin.Button(
                        "btn_Free",
                        Plates.Blue,
                        OnClickedFreeAdsReward,
                        Skin.Icon("play", 56f).Bind(out iconAds),
                        Skin.Label("UI_FREE")
                    )
                    .Bind(out btnFree)
                    .Size(300f, 130f),
                Skin.Button(
                        "btn_Claim",
                        Plates.Gold,
                        OnClaimButtonClick,
                        Ui.Image("Sprites/Currencies/icon_gem").Size(64f).Bind(out ImageHE),
                        Skin.Label(out TextPrice),
                        Skin.Label(out TextClaimCoolDown)
                    )
                    .Bind(out ButtonClaim)
                    .Size(360f, 130f)
            )
        );
}
