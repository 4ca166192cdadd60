/*
 * Builds the ascension card's node tree and, through the out arguments, assigns the fields that
 * the card's other members work on. Layout must therefore have run before LoadUI, Mark or
 * SetLocked is called. The four marks start hidden, and Mark then switches each one on or off.
 */
namespace Ombrelis.Features.HeroManagement;

public sealed partial class AscendHeroCard
{
    static readonly PlateStyle veil = new(Palette.Well with { A = 0.7f }) { Radius = 26f };
    static readonly PlateStyle glow = new(Palette.Good with { A = 0.3f }) { Radius = 26f };

    HeroTierComp portrait = null!;
    SceneObject lockMark = null!;
    /// <summary>
    /// The active state of a mark is the card's only record of it: IsMaterial reads this one, as
    /// IsLocked, IsMax and CanAscend read theirs, so hiding a mark also changes that answer.
    /// </summary>
    SceneObject mat_can_use = null!;
    SceneObject max = null!;
    SceneObject can_ascend = null!;

    /// <summary>
    /// Presses on the portrait, glow and sparkle pass through to the card's own OnClick. The top
    /// mark needs its clear, stretched plate with an empty handler to stop them, since its gold
    /// label lets presses through.
    /// </summary>
    protected override Node Layout() =>
        Ui.Plate(
                Plates.Clear,
                Ui.Column(
                    Ui.Stack(
                            Ui.View(out portrait).Size(Width).PassThrough(),
                            Ui.Plate(glow).PassThrough().Bind(out mat_can_use).Hidden(),
                            // The lock and the top mark cover the card: a card under them takes no press.
                            Ui.Plate(veil, Skin.Icon("lock", 64f).At(Anchor.Center))
                                .OnClick(() => { })
                                .Bind(out lockMark)
                                .Hidden(),
                            Ui.Stack(
                                    Ui.Plate(Plates.Clear).Stretch().OnClick(() => { }),
                                    Ui.Plate(Plates.Gold.Round(), Ui.Term("UI_ASCEND_MAX", Lettering.Small))
                                        .Padding(14f, 2f)
                                        .At(Anchor.Bottom, 0f, 8f)
                                        .PassThrough()
                                )
                                .Stretch()
                                .Bind(out max)
                                .Hidden(),
                            Ui.Image(Skin.Glyph("sparkle"))
                                .Size(64f)
                                .At(Anchor.TopRight, 8f, 8f)
                                .PassThrough()
                                .Bind(out can_ascend)
                                .Hidden()
                        )
                        .Size(Width)
                )
            )
            .Size(Width, Height)
            .OnClick(OnClick);
}
