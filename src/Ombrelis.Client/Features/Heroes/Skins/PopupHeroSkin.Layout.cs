/*
 * Builds the wardrobe's node tree and fills the fields that the class's loading and click code
 * reads and writes. Layout stacks a main column (heading, avatar strip, bonus text, buttons)
 * beneath AcquirePanel, an overlay that begins hidden. The fields stay null until Layout has run
 * its out and Bind calls, so LoadData and the click handlers need a built layout first.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupHeroSkin
{
    public RowList<SkinAvatarComp> skinAvatarContainer = null!;
    public RowList<Text> skinBonusStatContainer = null!;
    public Button btn_equip_or_acquire = null!;
    public Text txt_equip_or_acquire = null!;
    public Text txt_skin_bonus_title = null!;
    public SceneObject pnlAcquireContent = null!;
    SceneObject pnlAcquire = null!;
    SceneObject btnAcquire = null!;
    /// <summary>
    /// The acquire panel's row; OnOpenAcquirePanel gives it its texts and action each time the
    /// panel opens.
    /// </summary>
    PopupHeroSkinAcquireComp lostTreasureRow = null!;

    /// <summary>
    /// The strip's height is 150 * 1.15 + 50 = 222.5. The 1.15 repeats the factor in selectScale,
    /// so a larger selection scale needs the same change here, or the chosen cell outgrows its
    /// room. btnAcquire starts hidden and is shown by OnSkinSelected for a skin the player doesn't
    /// own.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Column(
                        Ui.Row(Skin.Heading("UI_SKINS").Align(Anchor.Left).Grow(), Skin.CloseButton(CloseView))
                            .Gap(16f),
                        Ui.ScrollSideways(
                                Ui.Row()
                                    .Gap(24f)
                                    .Padding(new(12f, 20f, 12f, 20f))
                                    .Rows(out skinAvatarContainer, Ui.View<SkinAvatarComp>())
                            )
                            .Height(AvatarSide * 1.15f + 50f),
                        Skin.Well(SkinBonusLines.Layout(out txt_skin_bonus_title, out skinBonusStatContainer))
                            .MinSize(0f, 200f),
                        Ui.Spacer(),
                        Skin.Buttons(
                            Skin.IconButton("btn_skin_acquire", "search", OnOpenAcquirePanel, Plates.Violet)
                                .Bind(out btnAcquire)
                                .Hidden(),
                            Skin.SecondaryButton("btn_skin_try", "UI_HERO_SKIN_TRY", OnTestSkinClicked),
                            Skin.Button(
                                    "btn_equip_or_acquire",
                                    Plates.Gold,
                                    OnEquipOrAquireSkinClicked,
                                    Skin.Label(out txt_equip_or_acquire)
                                )
                                .Bind(out btn_equip_or_acquire)
                        )
                    )
                    .Gap(20f)
                    .Padding(new(36f, 24f, 36f, 30f))
                    .Background(Plates.Panel with { Radius = 44f }),
                AcquirePanel()
            )
            .Name("PopupHeroSkin");

    /// <summary>
    /// The shade is listed first so that it lies behind the column. A click on it and the close
    /// button share one handler, so both clear isShowingAcquirePanel and bring the hero model back.
    /// </summary>
    Node AcquirePanel() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).OnClick(OnCloseAcquirePanel),
                Ui.Column(
                        Ui.Row(
                                Skin.Heading("UI_HERO_SKIN_ACQUIRE").Align(Anchor.Left).Grow(),
                                Skin.CloseButton(OnCloseAcquirePanel)
                            )
                            .Gap(16f),
                        Ui.Column(Ui.View(out lostTreasureRow)).Gap(12f).Bind(out pnlAcquireContent)
                    )
                    .Gap(20f)
                    .Padding(36f)
                    .Background(Plates.Night with { Radius = 28f })
                    .At(Anchor.Center, 0f, 0f)
                    .Width(900f)
            )
            .Bind(out pnlAcquire)
            .Hidden();
}
