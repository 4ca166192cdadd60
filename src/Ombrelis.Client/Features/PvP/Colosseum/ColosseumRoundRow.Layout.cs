/*
 * Layers a round's row: the player's highlight at the bottom, the card over it, and two shades on
 * top. Load switches the layers by the round's state and fills the card, while LoadPlayers adds
 * the player count and the best players' portraits later.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class ColosseumRoundRow
{
    Text txtPoint = null!;
    Text txtPlayers = null!;
    ItemGrid grid = null!;
    Image imgLeague = null!;
    /// <summary>
    /// Shares its node with lastMark: this handle sets the next league's sprite, the other shows it
    /// on the last round only.
    /// </summary>
    Image imgNext = null!;
    /// <summary>
    /// Lit while the round is reached and its reward unclaimed, the same test that lets a tap claim
    /// it.
    /// </summary>
    SceneObject claimDot = null!;
    /// <summary>
    /// The row that holds topAvatars; Load hides it, and LoadPlayers shows it again if there is
    /// anyone to draw.
    /// </summary>
    SceneObject tops = null!;
    RowList<AvatarComp> topAvatars = null!;
    /// <summary>
    /// At most one of the two shades is active, and neither is in the round that holds the player.
    /// Both let taps through to the reward cells beneath.
    /// </summary>
    SceneObject unreached = null!;
    SceneObject passed = null!;
    SceneObject playerMark = null!;
    SceneObject firstMark = null!;
    SceneObject lastMark = null!;
    public SceneObject btnChallenge = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Gold with { Radius = 30f }).Bind(out playerMark).Hidden(),
                Ui.Row(
                        Ui.Stack(
                                Ui.Image(out imgLeague).Size(100f),
                                Ui.Image(out imgNext).Size(50f).At(Anchor.BottomRight).Bind(out lastMark).Hidden()
                            )
                            .Size(110f),
                        Ui.Column(
                                Ui.Row(Skin.Icon("trophy", 36f), Skin.Label(out txtPoint).Tint(Palette.Gold)).Gap(8f),
                                Ui.Row(Skin.Icon("helmet", 36f), Skin.Small(out txtPlayers)).Gap(8f),
                                Ui.Row().Gap(4f).Rows(out topAvatars, Ui.View<AvatarComp>().Size(64f)).Bind(out tops)
                            )
                            .Gap(6f)
                            .Width(330f),
                        Ui.Stack(Skin.ItemStrip(out grid, 110f), Skin.RedDot(out claimDot)).Width(160f),
                        Skin.PrimaryButton("btn_round_challenge", "UI_CHALLENGE", OnClickedChallenge)
                            .Width(230f)
                            .Bind(out btnChallenge)
                    )
                    .Gap(16f)
                    .Padding(16f)
                    .Background(Plates.Card),
                Ui.Plate(Plates.Shade with { Radius = 28f }).PassThrough().Bind(out unreached).Hidden(),
                Ui.Plate(Plates.Shade with { Radius = 28f }).PassThrough().Bind(out passed).Hidden(),
                Ui.Spacer().Size(1f).Bind(out firstMark).Hidden()
            )
            .Name("ColosseumRoundRow");
}
