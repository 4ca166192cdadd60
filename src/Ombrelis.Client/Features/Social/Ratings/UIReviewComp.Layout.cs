/*
 * Lays out one review as a name, a text and two reaction buttons. Reaction builds both buttons
 * alike in the idle look, and UpdateLikeData later sets their plates, icons and counts from the
 * player's own reaction.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIReviewComp
{
    /// <summary>
    /// The idle plate for both buttons; red marks a dislike the player has given and yellow a like.
    /// The styles are static because they are the same for each row.
    /// </summary>
    static readonly PlateStyle sprBtnBrown = Plates.Card with { Radius = PlateStyle.Pill };
    static readonly PlateStyle sprBtnRed = Plates.Red with { Radius = PlateStyle.Pill };
    static readonly PlateStyle sprBtnYellow = Plates.Gold with { Radius = PlateStyle.Pill };

    Text txtName = null!;
    Text txtReview = null!;
    Text txtNumLike = null!;
    Text txtNumDislike = null!;
    /// <summary>
    /// The plate whose Style is swapped when the reaction changes, while the icon and the count are
    /// only tinted.
    /// </summary>
    Plate imgBtnLike = null!;
    Plate imgBtnDislike = null!;
    Image imgLike = null!;
    Image imgDislike = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Text(out txtName, Lettering.Label).Verbatim().Align(Anchor.Left),
                Ui.Text(out txtReview, Lettering.Body).Tint(Color.White).Align(Anchor.Left),
                Ui.Row(
                        Ui.Spacer(),
                        Reaction("btn_like", "thumb_up", OnClickedLike, out imgBtnLike, out imgLike, out txtNumLike),
                        Reaction(
                            "btn_dislike",
                            "thumb_down",
                            OnClickedDislike,
                            out imgBtnDislike,
                            out imgDislike,
                            out txtNumDislike
                        )
                    )
                    .Gap(16f)
            )
            .Gap(10f)
            .Padding(28f, 22f)
            .Background(Plates.Card)
            .Name("UIReviewComp");

    /// <summary>
    /// Hands back the plate, icon and count through out parameters, so that one builder serves both
    /// buttons while each keeps its own fields for UpdateLikeData to write to.
    /// </summary>
    static Node Reaction(string name, string glyph, Action onClick, out Plate face, out Image icon, out Text count) =>
        Ui.Row(Ui.Image(out icon, Skin.Glyph(glyph)).Size(56f), Ui.Text(out count, Lettering.Label).Verbatim())
            .Gap(10f)
            .Padding(24f, 0f)
            .Height(96f)
            .MinSize(150f)
            .Background(sprBtnBrown)
            .Name(name)
            .OnClick(onClick)
            .Bind(out face);
}
