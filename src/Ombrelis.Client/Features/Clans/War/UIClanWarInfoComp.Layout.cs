/*
 * Lays out a clan's card: the badge on the left, and beside it the name, the level and the war
 * figures. Each figure shares a bound group with its icon, so that hiding the group never leaves
 * an icon without its number. The loaders fill the figures through FillWar, and only on the battle
 * day.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarInfoComp
{
    Image imgClanBadge = null!;
    Text txtClanName = null!;
    Text txtLevel = null!;
    Text txtConquestPoint = null!;
    /// <summary>
    /// Reads as left over given, with only the first number capped: 300 given and 20 used shows
    /// 250/300.
    /// </summary>
    Text txtTotalWarTicket = null!;
    Text txtTowerStatus = null!;
    /// <summary>
    /// Takes a share from 0 to 1: 3 bases standing of 4 manned gives 0.75, and none manned gives 0.
    /// </summary>
    Slider sliderStatus = null!;
    SceneObject conquestGO = null!;
    SceneObject warTicketGO = null!;
    /// <summary>
    /// Starts hidden because the opponent's loader only ever turns it on, and returns before that
    /// outside the battle.
    /// </summary>
    SceneObject statusGO = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Image(out imgClanBadge).Size(110f),
                Ui.Column(
                        Ui.Text(out txtClanName, Lettering.Label).Verbatim().Align(Anchor.Left),
                        Ui.Text(out txtLevel, Lettering.Small).Align(Anchor.Left),
                        Ui.Row(
                                Ui.Row(Skin.Icon("crown", 40f), Ui.Text(out txtConquestPoint, Lettering.Small))
                                    .Gap(6f)
                                    .Bind(out conquestGO),
                                Ui.Row(Skin.Icon("broken_sword", 40f), Ui.Text(out txtTotalWarTicket, Lettering.Small))
                                    .Gap(6f)
                                    .Bind(out warTicketGO)
                            )
                            .Gap(16f),
                        Ui.Row(
                                Skin.Icon("helmet", 40f),
                                Skin.Bar(out sliderStatus, Plates.Red).Grow(),
                                Ui.Text(out txtTowerStatus, Lettering.Small)
                            )
                            .Gap(6f)
                            .Bind(out statusGO)
                            .Hidden()
                    )
                    .Gap(2f)
                    .Grow()
            )
            .Gap(12f)
            .Padding(12f)
            .Background(Plates.Card)
            .Name("UIClanWarInfoComp");
}
