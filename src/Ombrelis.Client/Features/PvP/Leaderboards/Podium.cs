namespace Ombrelis.Features.PvP;

/// <summary>The first three places of a board side by side, the first in the middle.</summary>
static class Podium
{
    /// <param name="hidden">Each place stays out of sight until its board shows it.</param>
    public static Node Of(UILeaderboardComp[] places, bool hidden, RowLook look = RowLook.Icon) =>
        Ui.Row(Place(places, 1, hidden, look), Place(places, 0, hidden, look), Place(places, 2, hidden, look)).Gap(10f);

    static Node Place(UILeaderboardComp[] places, int index, bool hidden, RowLook look) =>
        Ui.View(places[index] = new UILeaderboardComp { podium = true, look = look }).Hidden(hidden);
}
