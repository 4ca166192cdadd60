/*
 * Builds the 200 by 280 hero card as one stack: the frame, the portrait inset by 10, three
 * coloured outlines and a name strip docked at the bottom. Layout fills the fields as it builds
 * the tree, and LoadUI then writes a hero into them, so the tree has to exist before a hero is
 * loaded.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UICardShare
{
    Plate img_frame = null!;
    Image img_avatar = null!;
    SceneObject pnl_name = null!;
    Text txt_name = null!;
    /// <summary>
    /// LoadUI switches this outline off for each hero and turns the other two on only for their
    /// exact rarity, so after a load at most one of the three stacked outlines shows.
    /// </summary>
    SceneObject outline_rare = null!;
    SceneObject outline_epic = null!;
    SceneObject outline_legendary = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card).Bind(out img_frame),
                Ui.Image(out img_avatar).Stretch(10f),
                Ui.Plate(Plates.Clear with { Outline = new(Palette.Blue, 8f), Radius = 28f })
                    .Stretch(-4f)
                    .PassThrough()
                    .Bind(out outline_rare),
                Ui.Plate(Plates.Clear with { Outline = new(Palette.Violet, 8f), Radius = 28f })
                    .Stretch(-4f)
                    .PassThrough()
                    .Bind(out outline_epic),
                Ui.Plate(Plates.Clear with { Outline = new(Palette.Gold, 10f), Radius = 28f })
                    .Stretch(-6f)
                    .PassThrough()
                    .Bind(out outline_legendary),
                Ui.Plate(
                        Plates.Shade with
                        {
                            Radius = 16f,
                        },
                        Ui.Text(out txt_name, Lettering.Small).FontSize(30f).NoWrap()
                    )
                    .Height(50f)
                    .Dock(Edge.Bottom)
                    .Bind(out pnl_name)
            )
            .Size(200f, 280f)
            .Name("UICardShare");
}
