/*
 * Lays out a quest as its description over a progress bar, its pass points and a claim button.
 * Load derives the bar, the texts and the button from one progress record.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class ColosseumQuestRow
{
    internal Text txtDescription = null!;
    /// <summary>
    /// Lies centred over the bar and reads "3/5" until the need is met, then a completed text.
    /// </summary>
    internal Text txtProgress = null!;
    internal Text txtPoints = null!;
    internal Text txtButton = null!;
    /// <summary>
    /// Takes done divided by need, so 3 of 5 sets 0.6.
    /// </summary>
    internal Slider bar = null!;
    /// <summary>
    /// Can be pressed only while the quest is done and unclaimed; otherwise Load also clears the
    /// callback.
    /// </summary>
    internal Button btnClaim = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Column(
                        Skin.Label(out txtDescription).Align(Anchor.Left),
                        Ui.Stack(
                                Skin.Bar(out bar, Plates.Green).Height(44f),
                                Ui.Text(out txtProgress, Lettering.Small).FontSize(28f).At(Anchor.Center)
                            )
                            .Height(44f)
                    )
                    .Gap(10f)
                    .Grow(),
                Ui.Row(Skin.Icon("star", 44f), Skin.Label(out txtPoints).Tint(Palette.Gold)).Gap(6f),
                Skin.Button("btn_colosseum_quest", Plates.Green, OnClicked, Skin.Label(out txtButton))
                    .Width(230f)
                    .Height(110f)
                    .Bind(out btnClaim)
            )
            .Gap(18f)
            .Padding(20f)
            .Background(Plates.Card)
            .Name("ColosseumQuestRow");
}
