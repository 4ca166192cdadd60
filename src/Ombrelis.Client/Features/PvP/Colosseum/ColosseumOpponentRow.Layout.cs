/*
 * Lays out a matched opponent as portrait, details, points to earn and fight button, all filled by
 * Load. The button calls OnClickedFight, which hands on the opponent last loaded.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class ColosseumOpponentRow
{
    AvatarComp avatar = null!;
    Text txtPower = null!;
    Text txtPoint = null!;
    Text txtName = null!;
    /// <summary>
    /// Load puts a plus before the number, so a pointEarn of 12 reads "+12".
    /// </summary>
    Text txtEarn = null!;
    /// <summary>
    /// Has no caption until Load, whose caller supplies the wording.
    /// </summary>
    Text txtFight = null!;
    Text txtLevel = null!;

    /// <summary>
    /// The middle column grows, which keeps the earnings and the button at the right whatever the
    /// name's length.
    /// </summary>
    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out avatar).Size(130f),
                Ui.Column(
                        Ui.Row(Skin.Label(out txtName).NoWrap(), Skin.Small(out txtLevel).Tint(Palette.Muted)).Gap(12f),
                        Ui.Row(
                                Skin.Icon("sword", 36f),
                                Skin.Small(out txtPower),
                                Skin.Icon("trophy", 36f),
                                Skin.Small(out txtPoint)
                            )
                            .Gap(8f)
                    )
                    .Gap(6f)
                    .Align(Anchor.Left)
                    .Grow(),
                Skin.Label(out txtEarn).Tint(Palette.Good),
                Skin.Button("btn_colosseum_fight", Plates.Gold, OnClickedFight, Skin.Label(out txtFight))
                    .Width(220f)
                    .Height(110f)
            )
            .Gap(16f)
            .Padding(16f)
            .Background(Plates.Card)
            .Name("ColosseumOpponentRow");
}
