/*
 * Sets a league's picture, its name over its points, and a reward strip that takes the remaining
 * width side by side, with the whole row passing taps to OnTapped.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class ColosseumLeagueRow
{
    Image imgIcon = null!;
    Text txtName = null!;
    Text txtPoints = null!;
    /// <summary>
    /// Holds the trophy and the points text together, so hiding it for an empty string leaves no
    /// lone trophy.
    /// </summary>
    SceneObject pointsLine = null!;
    ItemGrid grid = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Image(out imgIcon).Size(130f),
                Ui.Column(
                        Skin.Label(out txtName).Align(Anchor.Left),
                        Ui.Row(Skin.Icon("trophy", 40f), Skin.Small(out txtPoints).Tint(Palette.Gold))
                            .Gap(8f)
                            .Bind(out pointsLine)
                    )
                    .Gap(6f)
                    .Width(300f),
                Skin.ItemStrip(out grid, 110f).Grow()
            )
            .Gap(18f)
            .Padding(16f)
            .Background(Plates.Card)
            .OnClick(OnTapped)
            .NoPressEffect()
            .Name("ColosseumLeagueRow");
}
