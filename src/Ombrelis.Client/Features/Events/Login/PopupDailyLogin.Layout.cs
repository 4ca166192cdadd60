namespace Ombrelis.Features.Events;

public sealed partial class PopupDailyLogin
{
    const float CellSize = 150f;

    RowList<PopupDailyLoginComp> contents = null!;
    Text TextLoginProgress = null!;
    SceneObject ButtonClaim = null!;
    SceneObject ButtonClose = null!;
    SceneObject btnFree = null!;
    SceneObject CanClaimEffect = null!;
    Image imgHero = null!;

    // No cross and no tap beside the panel: while a day waits, taking it is the only way out.
    protected override Node Layout() =>
        Skin.Dialog(
            "UI_DAILY_LOGIN",
            null,
            Ui.Row(
                    Ui.Image(out imgHero).Size(170f),
                    Skin.Rays().Size(200f).At(Anchor.Center).PassThrough().Bind(out CanClaimEffect).Hidden()
                )
                .Align(Anchor.Center),
            Skin.Well(
                Ui.Scroll(
                        Ui.Grid(5)
                            .Cells(CellSize, CellSize)
                            .Gap(14f)
                            .Padding(8f)
                            .Rows(out contents, Ui.View<PopupDailyLoginComp>().Size(CellSize, CellSize))
                    )
                    // Four rows and half the next, so that the road's later days show they are there.
                    .Height(8f + 4.5f * (CellSize + 14f))
            ),
            Skin.Label(out TextLoginProgress),
            Ui.Stack(
                    Skin.PrimaryButton("btn_claim", "UI_CLAIM", OnButtonClaimClick).Bind(out ButtonClaim),
                    Skin.SecondaryButton("btn_close", "UI_CLOSE", OnButtonCloseClick).Bind(out ButtonClose),
                    Skin.SecondaryButton("btn_free", "UI_WATCH_AD", OnClickedFreeAdsReward).Bind(out btnFree).Hidden()
                )
                .Height(130f)
        );

    /// <summary>An advert's reward; no refresh shows its button, so only a layout could offer it.</summary>
    void OnClickedFreeAdsReward() =>
        GameManager.SendAdsRequest(
            AdsPlacement.Daily_Login,
            (success, response) =>
            {
                if (!success)
                    return;
                After(0.5f, () => PopupReward.Show(response?.giftPack));
                CloseDialog();
            }
        );
}
