/*
 * Arranges a defender's row as an avatar beside three lines: name and level, the base's points as
 * a bar with figures, then attacks, defences and tickets. LoadUI fills all of it in one pass, but
 * returns before touching any field when the member or the tower's settings are missing, so the
 * row then keeps what it held.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarLogMemberStatusComp
{
    /// <summary>
    /// A click goes to OnAvatarClick, which opens the profile of the id LoadUI stored last and does
    /// nothing while that id is empty.
    /// </summary>
    AvatarComp avatar = null!;
    Text txtMemberName = null!;
    Text txtMemberLevel = null!;
    Text txtConquestStatus = null!;
    /// <summary>
    /// Takes the share of points still held: 30 of 120 gives 0.25, and a maximum of 0 gives 0
    /// instead of a division by zero.
    /// </summary>
    Slider sliderConquest = null!;
    /// <summary>
    /// The four counts carry no captions: the sword or helmet icon before each pair tells attacks
    /// from defences, and the tint tells wins from losses.
    /// </summary>
    Text txtWinAttack = null!;
    Text txtLoseAttack = null!;
    Text txtWinDefend = null!;
    Text txtLoseDefend = null!;
    /// <summary>
    /// Shows 3 for a base the server has no record of, from TicketsOfUnrecorded.
    /// </summary>
    Text txtPlayerWarTicket = null!;

    protected override Node Layout() =>
        Ui.Row(
                AvatarComp.Answering(out avatar, OnAvatarClick).Size(100f).Name("btn_avatar"),
                Ui.Column(
                        Ui.Row(
                                Ui.Text(out txtMemberName, Lettering.Label).Verbatim(),
                                Skin.Icon("upgrade", 36f),
                                Ui.Text(out txtMemberLevel, Lettering.Small)
                            )
                            .Gap(10f),
                        Ui.Row(
                                Skin.Icon("crown", 36f),
                                Skin.Bar(out sliderConquest).Grow(),
                                Ui.Text(out txtConquestStatus, Lettering.Small)
                            )
                            .Gap(8f),
                        Ui.Row(
                                Skin.Icon("sword", 36f),
                                Ui.Text(out txtWinAttack, Lettering.Small).Tint(Palette.Good),
                                Ui.Text(out txtLoseAttack, Lettering.Small).Tint(Palette.Bad),
                                Skin.Icon("helmet", 36f),
                                Ui.Text(out txtWinDefend, Lettering.Small).Tint(Palette.Good),
                                Ui.Text(out txtLoseDefend, Lettering.Small).Tint(Palette.Bad),
                                Skin.Icon("broken_sword", 36f),
                                Ui.Text(out txtPlayerWarTicket, Lettering.Small)
                            )
                            .Gap(8f)
                    )
                    .Gap(4f)
                    .Grow()
            )
            .Gap(12f)
            .Padding(12f)
            .Background(Plates.Card)
            .Name("UIClanWarLogMemberStatusComp");
}
