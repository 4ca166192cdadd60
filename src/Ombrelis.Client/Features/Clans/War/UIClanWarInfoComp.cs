namespace Ombrelis.Features.Clans;

/// <summary>A side of the war: the clan's badge, name and level, and the points it has taken in this round.</summary>
public sealed partial class UIClanWarInfoComp : View
{
    public void LoadUI(SharedClanInfo info, ClanWar? war) =>
        Fill(info.badge, info.name, info.level, war?.conquestPoint ?? 0);

    public void LoadUI(ClanOpponent opponent) =>
        Fill(opponent.badge, opponent.name, opponent.level, opponent.clanWar?.conquestPoint ?? 0);

    public void LoadUI(ClanLeaderboard row) => Fill(row.badge, row.name, row.level, row.conquestPoint);

    void Fill(int badge, string? name, int level, int points)
    {
        imgBadge.Sprite = ClanLook.Badge(badge);
        txtName.Value = name ?? "";
        txtLevel.Value = Localization.Format("UI_LEVEL_SHORT", level);
        txtPoint.Value = Localization.Format("UI_CLAN_WAR_POINTS", points);
    }
}
