/*
 * Builds the page for the new year wishes: the countdown and the ingots owned at the top, then a
 * banner, a large ingot picture that takes the spare height, and two wish buttons. Layout fills
 * the four fields through out parameters, and the other half of the class drives them. Shown
 * starts the countdown, and OnChangedItemAmount writes the count and colours the button captions.
 * Layout must therefore have run before either of them.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupEventLunarNewYear
{
    /// <summary>
    /// Null until Layout binds it; OnChangedItemAmount then writes the count here as plain digits.
    /// </summary>
    Text txtGoldIngotOwned = null!;
    /// <summary>
    /// Bound apart from its button so that the caption alone can turn red when there is less than
    /// one ingot.
    /// </summary>
    Text txtWish1 = null!;
    Text txtWish10 = null!;
    /// <summary>
    /// Shown gives it the event's expiry and CloseDialog as its callback.
    /// </summary>
    CountTimerComp timeEnd = null!;

    /// <summary>
    /// Both buttons lead to OnClickedWish and differ in the number they pass, 1 or 10. Nothing here
    /// disables them when ingots are short, because OnClickedWish checks the count at the tap.
    /// </summary>
    protected override Node Layout() =>
        Skin.Page(
                "UI_LUNAR_NEW_YEAR",
                CloseDialog,
                Ui.Column(
                        Ui.Row(
                                Skin.Countdown(out timeEnd).Grow(),
                                Ui.Row(
                                        Ui.Image(
                                                SpriteResource.Instance.GetItemReward(
                                                    ItemRewardType.GOLD_INGOT,
                                                    noFrame: true
                                                )
                                            )
                                            .Size(64f),
                                        Skin.Label(out txtGoldIngotOwned)
                                    )
                                    .Gap(8f)
                            )
                            .Gap(24f),
                        Ui.Stack(Ui.Image(Catalogs.Sprites.Find("lunar_new_year_banner")).Stretch(0f))
                            .Height(300f)
                            .Clip(28f),
                        // The ingots a wish is hung with, in the room the wishes leave.
                        Ui.Stack(
                                Skin.Rays().Size(520f).PassThrough(),
                                Ui.Image(
                                        SpriteResource.Instance.GetItemReward(ItemRewardType.GOLD_INGOT, noFrame: true)
                                    )
                                    .Size(260f)
                            )
                            .Grow(),
                        Ui.Row(
                                Skin.Button(
                                        "btn_wish_1",
                                        Plates.Blue,
                                        () => OnClickedWish(1),
                                        Ui.Term("UI_LUNAR_NEW_YEAR_WISH_1", Lettering.Label).Bind(out txtWish1)
                                    )
                                    .Grow(),
                                Skin.Button(
                                        "btn_wish_10",
                                        Plates.Gold,
                                        () => OnClickedWish(10),
                                        Ui.Term("UI_LUNAR_NEW_YEAR_WISH_10", Lettering.Label).Bind(out txtWish10)
                                    )
                                    .Grow()
                            )
                            .Gap(16f)
                    )
                    .Gap(20f)
            )
            .Name("PopupEventLunarNewYear");
}
