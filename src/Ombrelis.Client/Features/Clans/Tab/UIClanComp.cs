namespace Ombrelis.Features.Clans;

/// <summary>One clan in the search or on the board; a tap shows the clan and who is in it.</summary>
public sealed partial class UIClanComp : View
{
    public SharedClanInfo? clanInfo;

    public void LoadUI(SharedClanInfo clan, bool leaderboard, int place)
    {
        clanInfo = clan;
        txtRank?.Value = $"{place + 1}";
        imgAvatarClan.Sprite = ClanLook.Badge(clan.badge);
        txtClanName.Value = clan.name ?? "";
        txtLvl.Value = $"{Localization.Get("UI_LEVEL_COMPACT")}{clan.level}";
        txtNumOccupied.Value = ClanLook.Members(clan.CountMember, clan.level);
        txtAP.Value = GameUtils.MinimizeValue(clan.expPoint);
    }

    /// <summary>The frame and the place badge the board gives its row at a place.</summary>
    public void SetPlaceLook(PlateStyle frame, Sprite? rank)
    {
        imgBG?.Style = frame;
        imgRankBG?.Sprite = rank;
    }

    void OnClicked()
    {
        if (clanInfo is not { id: { Length: > 0 } id } clan)
        {
            Log.Error("Clan null or clanId empty");
            return;
        }
        ClientClanManager.RequestFetchMembers(
            id,
            response =>
            {
                if (response is not null)
                    UIManager.ShowDialog(
                        UIDialogName.PopupClanInfo,
                        new PopupClanInfo.Param
                        {
                            clanInfo = clan,
                            listMembers = response.members ?? [],
                            countMember = response.members?.Count ?? 0,
                        }
                    );
            }
        );
    }
}
