/*
 * Stacks a top player's portrait, name, level, figure and challenge button in a card of fixed
 * width, all filled by Load.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class ColosseumPlayerCard
{
    AvatarComp avatar = null!;
    public Text txtName = null!;
    public Text txtLevel = null!;
    Text txtFigure = null!;
    /// <summary>
    /// Bound as a scene object because Load shows or hides the whole button instead of greying it.
    /// </summary>
    SceneObject btnChallenge = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.View(out avatar).Size(130f),
                Skin.Small(out txtName).NoWrap(),
                Skin.Small(out txtLevel),
                Skin.Small(out txtFigure).Tint(Palette.Gold),
                Skin.PrimaryButton("btn_top_challenge", "UI_CHALLENGE", OnClickedChallenge)
                    .Width(220f)
                    .Bind(out btnChallenge)
            )
            .Gap(6f)
            .Padding(14f)
            .Width(240f)
            .Background(Plates.Card)
            .Name("ColosseumPlayerCard");
}
