/*
 * Builds the vault screen as one stack: a column with the title, floor track, board, item slots
 * and buttons, then the flash plates, the info panel and the revived hero's card. Those later
 * layers start hidden and are switched on through the objects bound here. The flash plates pass
 * input through, so a flash does not block the board.
 */
namespace Ombrelis.Features.Matrix;

public sealed partial class PopupMatrixGame
{
    Text txtTitle = null!;
    RowList<UIMatrixFloorComp> nodeFloorUIContent = null!;
    /// <summary>
    /// ShowSlot indexes this list by slot number, so ItemSlots must add exactly one image per slot,
    /// in ascending order.
    /// </summary>
    readonly List<Image> listItems = [];
    MatrixBoardStage boardStage = null!;
    SceneObject btnHeroes = null!;

    /// <summary>
    /// Flash shows this for 0.4 seconds, and Hidden also switches it off in case the dialog goes
    /// away mid-flash.
    /// </summary>
    SceneObject particleEnemyHit = null!;
    SceneObject particleHeal = null!;
    SceneObject pnlInfo = null!;
    HeroTierComp heroResurrected = null!;
    SceneObject uiHeroResurrected = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Night),
                Ui.Column(
                        Ui.Text(out txtTitle, Lettering.Title).Height(190f),
                        Ui.Row().Gap(12f).Rows(out nodeFloorUIContent, Ui.View<UIMatrixFloorComp>()),
                        Ui.Stack(Ui.View(out boardStage).Stretch()).Grow(),
                        ItemSlots(),
                        Ui.Row(
                                Skin.BackButton(OnClickedBack),
                                Ui.Spacer(),
                                Skin.IconButton("btn_bag", "rune", OnClickedBag),
                                Skin.IconButton("btn_heroes", "helmet", OnClickedHeroes).Bind(out btnHeroes)
                            )
                            .Gap(Skin.Gap)
                            .Padding(30f, 24f)
                            .Background(Plates.Strip)
                    )
                    .Gap(18f),
                Ui.Plate(Plates.Red with { Radius = 0f })
                    .Alpha(0.35f)
                    .PassThrough()
                    .Bind(out particleEnemyHit)
                    .Hidden(),
                Ui.Plate(Plates.Green with { Radius = 0f }).Alpha(0.3f).PassThrough().Bind(out particleHeal).Hidden(),
                Ui.Stack().Bind(out pnlInfo).Hidden(),
                HeroBack()
            )
            .Name("PopupMatrixGame");

    /// <summary>
    /// ShowHeroResurrected loads the card before activating this stack; the backdrop and the OK
    /// button only hide it, so the same card serves the next hero.
    /// </summary>
    Node HeroBack() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f),
                Skin.Backdrop(OnHideHeroResurrected),
                Skin.Bubble(
                        Ui.View(out heroResurrected).Size(220f),
                        Skin.Heading("UI_HERO_HAS_BEEN_REVIVED"),
                        Skin.PrimaryButton("btn_resurrect_ok", "UI_OK", OnHideHeroResurrected)
                    )
                    .Width(800f)
                    .At(Anchor.Center)
            )
            .Bind(out uiHeroResurrected)
            .Hidden();

    /// <summary>
    /// The click sits on the well and not on its image, so an empty slot still takes taps;
    /// OnClickedSelectItem returns when that slot holds no item.
    /// </summary>
    Node ItemSlots() =>
        Ui.Row(
                Ui.Repeat(
                    Slots,
                    slot =>
                        Ui.Plate(Plates.Well, Ui.Image(out Image item).Size(120f).BindInto(listItems).Hidden())
                            .Name($"slot_{slot}")
                            .Size(140f)
                            .OnClick(() => OnClickedSelectItem(slot))
                )
            )
            .Gap(30f);
}
