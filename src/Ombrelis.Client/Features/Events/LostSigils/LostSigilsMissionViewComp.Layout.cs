/*
 * Lays out the mission pass as two layers: the main dialog with the level list, and above it a
 * purchase panel that starts hidden. Each layer has its own shade, and a click on it closes that
 * layer only. Closing the main one deactivates the whole view, which runs OnDisable and drops its
 * subscriptions, while closing the purchase panel leaves the pass open. The fields bound here are
 * filled by Refresh, LoadData and Setup.
 */
namespace Ombrelis.Features.Events;

public sealed partial class LostSigilsMissionViewComp
{
    SceneObject Content = null!;
    Image ImageDecor = null!;
    CountTimerComp TimeCooldown = null!;
    /// <summary>
    /// Kept as a list because StateToLock and StateToUnlock loop over the unlock buttons; BindInto
    /// adds to it, so another button bound the same way would follow the pass's state too.
    /// </summary>
    readonly List<SceneObject> Buttons_Unlock_Pass = [];
    Text TextLostSigilsMissionName = null!;
    Text TextPoint = null!;
    Text txtTooltip = null!;
    SceneObject btnCollectAll = null!;
    /// <summary>
    /// Its name in the layout, "lostsigilsmission", is the prefix OnNotification compares against;
    /// change one without the other and rows are no longer filled.
    /// </summary>
    MVCSriaScroll mvcSriaScroll = null!;
    /// <summary>
    /// The list's scene object, whose screen rectangle bounds the glows in OnUpdate.
    /// </summary>
    SceneObject scroll = null!;
    SceneObject purchaseDialog = null!;
    ItemGrid gridReceive = null!;
    /// <summary>
    /// Hidden together with gridReceive when the card grants nothing at once.
    /// </summary>
    SceneObject txt_desc_1 = null!;
    Text txtPrice = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(() => SceneObject.SetActive(false)),
                Skin.Dialog(
                        out TextLostSigilsMissionName,
                        () => SceneObject.SetActive(false),
                        Ui.Row(
                                Ui.Image(out ImageDecor).Size(110f).PassThrough(),
                                Ui.Row(Skin.Icon("star", 60f), Skin.Heading(out TextPoint)).Gap(10f).Grow(),
                                Skin.Countdown(out TimeCooldown)
                            )
                            .Gap(16f),
                        Skin.Caption(out txtTooltip),
                        Skin.RecyclingList(out mvcSriaScroll, "lostsigilsmission", Ui.View<LostSigilsMissionRowComp>())
                            .Height(960f)
                            .Bind(out scroll),
                        Ui.Row(
                                Skin.SecondaryButton(
                                        "btn_unlock_pass",
                                        "UI_UNLOCK_LOSTSIGIL_MISSION",
                                        ShowPurchaseDialog
                                    )
                                    .Grow()
                                    .BindInto(Buttons_Unlock_Pass),
                                Skin.PrimaryButton("btn_collect_all", "UI_COLLECT_ALL", OnCollectAllClicked)
                                    .Grow()
                                    .Bind(out btnCollectAll)
                            )
                            .Gap(16f)
                    )
                    .Width(980f)
                    .Bind(out Content),
                Ui.Stack(
                        Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(HidePurchaseDialog),
                        Skin.Dialog(
                                "UI_LOSTSIGILS_PASS",
                                HidePurchaseDialog,
                                Skin.Paper(
                                    Skin.Body("UI_LOSTSIGILS_PASS_DESC"),
                                    Skin.Body("UI_LOSTSIGILS_PASS_GRANTS").Bind(out txt_desc_1),
                                    Skin.Items(out gridReceive, columns: 4, size: 130f)
                                ),
                                Skin.Button("btn_buy_pass", Plates.Gold, OnPurchaseClicked, Skin.Label(out txtPrice))
                            )
                            .Width(880f)
                    )
                    .Stretch(0f)
                    .Bind(out purchaseDialog)
                    .Hidden()
            )
            .Name("LostSigilsMissionViewComp");
}
