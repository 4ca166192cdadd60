using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>A region's hall of fame: the last season's contestants from the champion down, as the server keeps them.</summary>
public sealed partial class UIGrandTournamentHallofFame : View
{
    public void LoadUI(int region) =>
        ServerAPINetwork.SendRequest(
            new GetCacheRequest(GameShareKeyData.GetKeyHallOfFameGrandTournament(region)),
            // A refusal is the request layer's to tell; the rows of the last region stay.
            (response, _) => Show(response.data)
        );

    void Show(string? data)
    {
        if (string.IsNullOrEmpty(data))
        {
            content.Clear();
            return;
        }
        if (GrandTournamentData.Parse<List<PFGrandTournamentTopPlayerInfo>>(data) is not { } players)
        {
            content.Clear();
            return;
        }
        if (players.Count == 0)
            return;
        content.Show(players, (row, player, position) => row.LoadUI(position, player));
    }
}

/// <summary>One player of the hall of fame, with the medal of the first three places and the place of the rest.</summary>
public sealed partial class UIGrandTournamentHOFComp : View
{
    public PFGrandTournamentTopPlayerInfo? playerInfo;

    public void LoadUI(int position, PFGrandTournamentTopPlayerInfo info)
    {
        playerInfo = info;
        txtDisplayName.Value = TournamentLeague.NameOf(info.displayName);
        txtLevel.Value = info.level.ToString(CultureInfo.InvariantCulture);
        txtPowerRating.Value = GameUtils.MinimizeValue(info.powerRating, false);
        avatarComp.RenderUserAvatar(
            info.avatar,
            true,
            info.frame,
            info.playfabId,
            info.server,
            PopupProfile.Tab.Info,
            null
        );
        avatarComp.IsGrandTournament = true;
        txtRank.SetActive(false);
        iconTop.Sprite = position switch
        {
            0 => sprTop1,
            1 => sprTop2,
            2 => sprTop3,
            _ => sprTop,
        };
        if (position > 2)
        {
            txtRank.SetActive(true);
            txtRank.Value = (position + 1).ToString(CultureInfo.InvariantCulture);
        }
    }

    public void OnClickedComp() { }
}
