using System.Globalization;

namespace Ombrelis.Features.Clans;

/// <summary>
/// A side of the war: the clan's badge, name and level; on the battle day also the points it has taken, the tickets
/// it has left and how many of its manned bases still stand.
/// </summary>
public sealed partial class UIClanWarInfoComp : View
{
    /// <summary>The most tickets the banner counts as left, whatever the clan was given.</summary>
    public const int MostTicketsShown = 250;

    public void LoadUI(SharedClanInfo sharedInfo, ClanWar? clanWarInfo)
    {
        Fill(sharedInfo.name, sharedInfo.level);
        imgClanBadge.Sprite = ClanLook.Badge(sharedInfo.badge);
        imgClanBadge.SetActive(true);
        ShowWar(clanWarInfo);
    }

    public void LoadUI(ClanOpponent? clanOpponent)
    {
        if (clanOpponent is null)
        {
            Log.Info("Clan Opponent null");
            return;
        }
        // The other clan is told by its name and level alone; its points and tickets stand where the banner puts them.
        Fill(clanOpponent.name, clanOpponent.level);
        imgClanBadge.SetActive(false);
        if (ConfigClanWar.GetCurrentPhase() != ClanWarPhase.BATTLE || clanOpponent.clanWar is not { } war)
            return;
        statusGO.SetActive(true);
        FillWar(war);
    }

    /// <summary>On the battle day, the points, the tickets left and the standing bases, shown alike for both sides.</summary>
    void ShowWar(ClanWar? war)
    {
        var battle = ConfigClanWar.GetCurrentPhase() == ClanWarPhase.BATTLE && war is not null;
        // Each text is shown with the icon that names it.
        conquestGO.SetActive(battle);
        warTicketGO.SetActive(battle);
        statusGO.SetActive(battle);
        if (battle)
            FillWar(war!);
    }

    void Fill(string? name, int level)
    {
        txtClanName.Value = name ?? "";
        txtLevel.Value = Localization.Get("UI_LEVEL_COMPACT") + level.ToString(CultureInfo.InvariantCulture);
    }

    void FillWar(ClanWar war)
    {
        var (left, total) = TicketsLeft(war);
        txtConquestPoint.Value = $"{war.conquestPoint}";
        txtTotalWarTicket.Value = $"{left}/{total}";
        var (standing, manned) = (war.CountTowerBaseAlive(), war.CountMemberAssigned());
        txtTowerStatus.Value = $"{standing}/{manned}";
        sliderStatus.Value = StandingShare(standing, manned);
    }

    /// <summary>The tickets left, never below none nor above what the banner counts, over those the clan was given.</summary>
    public static (int Left, int Total) TicketsLeft(ClanWar war) =>
        (Math.Clamp(war.totalWarTicket - war.ticketUsed, 0, MostTicketsShown), war.totalWarTicket);

    /// <summary>The share of manned bases still standing; an empty bar when nobody holds a base.</summary>
    public static float StandingShare(int standing, int manned) => manned > 0 ? (float)standing / manned : 0f;
}
