/*
 * Lays out a player row in three parts: avatar with division and level, then name, league, points
 * and caption, then rank and power. This layout places every label, including the nullable ones. A
 * class that overrides Layout must still assign the non-nullable fields, because loaders write
 * txt_name and txt_level without a null check.
 */
namespace Ombrelis.Features.PvP;

public partial class UIPlayerInfoComp
{
    public AvatarComp avatarComp = null!;
    public Image img_division = null!;
    public Text txt_level = null!;
    public Text txt_name = null!;

    // Rank, power and the caption are the row's own: a card that draws its player otherwise may leave them out.
    public Text? txt_rank;
    /// <summary>
    /// Written through Write, which skips a null label, so a layout without it still loads.
    /// </summary>
    public Text? txt_power;
    public Text txt_rank_point = null!;
    public Text? txt_custom;
    public Text txt_league = null!;
    /// <summary>
    /// Only LoadUILeague sets this, from the English league's first word: "Gold II" asks for
    /// img_league_gold, then the parent's picture, then the novice one.
    /// </summary>
    public Image img_league = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        AvatarComp.Answering(out avatarComp, OnAvatarClick).Size(124f).Name("btn_avatar"),
                        Ui.Image(out img_division).Size(48f).At(Anchor.TopRight, 0f, 0f),
                        Ui.Text(out txt_level, Lettering.Small).At(Anchor.Bottom, 0f, -6f)
                    )
                    .Size(124f),
                Ui.Column(
                        Ui.Text(out txt_name, Lettering.Label).Align(Anchor.Left).Verbatim().NoWrap(),
                        Ui.Row(Ui.Image(out img_league).Size(48f), Ui.Text(out txt_league, Lettering.Small)).Gap(8f),
                        Ui.Text(out txt_rank_point, Lettering.Small).Align(Anchor.Left),
                        Ui.Text(out txt_custom, Lettering.Small).Align(Anchor.Left)
                    )
                    .Gap(4f)
                    .Grow(),
                Ui.Column(
                        Ui.Text(out txt_rank, Lettering.Small),
                        Ui.Row(Skin.Icon("sword", 36f), Ui.Text(out txt_power, Lettering.Small)).Gap(8f)
                    )
                    .Gap(4f)
            )
            .Gap(16f)
            .Padding(12f)
            .Background(Plates.Card)
            .Name("UIPlayerInfoComp");
}
