namespace Ombrelis.Features.Events;

/// <summary>
/// The pieces of a challenger card that every matched-opponent mode shows alike: the face with its name, level and a
/// line of its own under them, and the row of the opponent's heroes.
/// </summary>
public static class ChallengerCard
{
    const float CellScale = 0.9f;
    const float FaceSize = 170f;
    const float FaceCorner = 28f;

    /// <summary>
    /// The face, tapped for the opponent's profile, beside its name, its level behind <paramref name="levelMark"/> (the
    /// word, unless a card marks it otherwise) and <paramref name="line"/>.
    /// </summary>
    public static Node Face(
        Node face,
        Action openProfile,
        out Text name,
        out Text level,
        Node line,
        Node? levelMark = null
    ) =>
        Ui.Row(
                face.Size(FaceSize).OnClick(openProfile).Name("btn_challenger_profile"),
                Ui.Column(
                        Ui.Text(out name, Lettering.Heading).Align(Anchor.Left).Verbatim().NoWrap(),
                        Ui.Row(levelMark ?? Skin.Label("UI_LEVEL"), Ui.Text(out level, Lettering.Label))
                            .Gap(10f)
                            .Align(Anchor.Left),
                        line
                    )
                    .Gap(6f)
                    .Grow()
            )
            .Gap(24f);

    /// <summary>A picture the size of the face, on a plate of its own and cut to its rounded corners.</summary>
    public static Node Picture(out Image image) =>
        Ui.Stack(Ui.Plate(new(Palette.Blue, Palette.VioletDeep)), Ui.Image(out image).Stretch(6f))
            .Size(FaceSize)
            .Clip(FaceCorner);

    /// <summary>One cell a slot of <paramref name="cells"/>, filled as the opponent's team is shown.</summary>
    public static Node Team(HeroTierComp[] cells) =>
        Ui.Row(Ui.Repeat(cells.Length, slot => Ui.View(out cells[slot]).Scale(CellScale).Size(160f * CellScale)))
            .Gap(10f);
}
