/*
 * Builds the enhance dialog from top to bottom: the piece with its level and progress bar, its
 * stats, the grid of materials, the gold cost and the buttons. The out arguments and Bind calls
 * fill the fields that Setup and the Render methods write to, so Layout must have run before the
 * dialog is set up. Stat lines and material cells are not fixed here; the two row lists make them
 * from the data passed to Show.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupGearEnhance
{
    const int Columns = 4;

    GearComp curGear = null!;
    Text txtCurLevel = null!;
    Text txtNextLevel = null!;
    /// <summary>
    /// The arrow between the two levels; Render hides it together with txtNextLevel when no further
    /// star can be reached.
    /// </summary>
    SceneObject imgDecorNextStar = null!;
    Slider sliderProcess = null!;
    Text sliderProcessText = null!;
    RowList<GearStatLine> curGearStats = null!;
    /// <summary>
    /// The scroll window is 2.2 cells high plus 60, so after two rows and their gaps of 18 a strip
    /// of a third row shows.
    /// </summary>
    RowList<EnhanceMaterialComp> materialContainer = null!;
    Button btnEnhance = null!;
    Button btnAutoSelect = null!;
    /// <summary>
    /// Wraps both the coin icon and the amount, so the cost disappears as one when the piece is
    /// already at its last star.
    /// </summary>
    SceneObject goldRequirement = null!;
    Text txtRequireGold = null!;
    /// <summary>
    /// Gold rays behind the piece, hidden until an enhancement succeeds.
    /// </summary>
    SceneObject particlePlayer = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_GEAR_ENHANCE",
            OnExitClick,
            Ui.Row(
                    Ui.Stack(
                            Skin.Rays().Size(320f).At(Anchor.Center),
                            Skin.Rays()
                                .Size(380f)
                                .At(Anchor.Center)
                                .Tint(Palette.Gold)
                                .Bind(out particlePlayer)
                                .Hidden(),
                            Ui.View(out curGear)
                        )
                        .Size(GearComp.Side),
                    Ui.Column(
                            Ui.Row(
                                    Skin.Label(out txtCurLevel),
                                    Ui.Image(Skin.Glyph("next"))
                                        .Size(44f)
                                        .Tint(Palette.Gold)
                                        .Bind(out imgDecorNextStar),
                                    Skin.Label(out txtNextLevel).Tint(Palette.Good)
                                )
                                .Gap(12f)
                                .Align(Anchor.Left),
                            Ui.Stack(Skin.Bar(out sliderProcess), Skin.Small(out sliderProcessText)).Height(56f)
                        )
                        .Gap(10f)
                        .Grow()
                )
                .Gap(28f)
                .Padding(20f, 0f),
            Skin.Paper(Ui.Column().Gap(4f).Rows(out curGearStats)),
            Skin.Well(
                Ui.Scroll(
                        Ui.Grid(Columns)
                            .Cells(EnhanceMaterialComp.Side, EnhanceMaterialComp.Side)
                            .Gap(18f, 18f)
                            .Padding(8f, 12f)
                            .Rows(out materialContainer)
                    )
                    .Height(2.2f * EnhanceMaterialComp.Side + 60f)
            ),
            Ui.Row(
                    Ui.Image(SpriteResource.Instance.GetIconCurrency(CurrencyType.GOLD, noFrame: true)).Size(64f),
                    Skin.Label(out txtRequireGold)
                )
                .Gap(12f)
                .Bind(out goldRequirement),
            Skin.Buttons(
                Skin.Button("btn_auto", Plates.Blue, OnAutoSelectClick, Skin.Label("UI_AUTO_SELECT"))
                    .Bind(out btnAutoSelect),
                Skin.PrimaryButton("btn_enhance", "UI_ENHANCE", OnEnhanceClick, out btnEnhance)
            )
        );
}
