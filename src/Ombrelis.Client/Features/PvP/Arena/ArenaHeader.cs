namespace Ombrelis.Features.PvP;

/// <summary>The head of both arenas' screens: the gems and arena tickets held, then the season's countdown at the right.</summary>
static class ArenaHeader
{
    public static Node Of(out Text gems, Node tickets, out CountTimerComp season) =>
        Ui.Row(
                Ui.Row(Ui.Image("Sprites/Currencies/icon_gem").Size(56f), Ui.Text(out gems, Lettering.Label)).Gap(8f),
                tickets,
                Ui.Spacer(),
                Skin.Countdown(out season)
            )
            .Gap(30f);

    /// <summary>The arena tickets held, and whatever else stands beside them.</summary>
    public static Node Tickets(out Text held, Node? beside = null) =>
        Ui.Row(Ui.Image("Sprites/Items/icon_ticket_arena").Size(64f), Ui.Text(out held, Lettering.Label), beside)
            .Gap(8f);
}
