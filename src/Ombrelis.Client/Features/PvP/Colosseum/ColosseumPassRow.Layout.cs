/*
 * Lays out a pass level as a free track, a numbered star and a paid track. Track builds both sides
 * alike, and Load decides which claim buttons appear.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class ColosseumPassRow
{
    /// <summary>
    /// Two tracks, the star, two gaps and the padding at both ends make the row 2 * 320 + 120 + 4 *
    /// 12 = 808 wide.
    /// </summary>
    internal const float TrackWidth = 320f;
    internal const float LevelWidth = 120f;
    internal const float Spacing = 12f;

    internal ItemGrid gridFree = null!;
    internal ItemGrid gridPaid = null!;
    Text txtLevel = null!;
    SceneObject btnFree = null!;
    SceneObject btnPaid = null!;

    protected override Node Layout() =>
        Ui.Row(
                Track(out gridFree, "btn_claim_free", OnClickedFree, out btnFree),
                Ui.Stack(Skin.Icon("star", 100f), Skin.Label(out txtLevel).At(Anchor.Center)).Size(LevelWidth),
                Track(out gridPaid, "btn_claim_paid", OnClickedPaid, out btnPaid)
            )
            .Gap(Spacing)
            .Padding(Spacing)
            .Background(Plates.Card)
            .Name("ColosseumPassRow");

    /// <summary>
    /// The button starts hidden, so no claim is offered before Load has judged the level.
    /// </summary>
    static Node Track(out ItemGrid grid, string name, Action claim, out SceneObject button) =>
        Ui.Column(
                Skin.ItemStrip(out grid, 100f),
                Skin.Button(name, Plates.Green, claim, Ui.Term("UI_CLAIM", Lettering.Small))
                    .Width(200f)
                    .Height(96f)
                    .Bind(out button)
                    .Hidden()
            )
            .Gap(6f)
            .Width(TrackWidth);
}
