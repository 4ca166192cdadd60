using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

/// <summary>A final place's reward: the items and its share of the prize, and the gems each member gets.</summary>
public sealed partial class UILegionRewardRow : View
{
    public void LoadUI(string title, GiftPack share, GiftPack gems)
    {
        txtTop.Value = title;
        itemShare.giftPack = share;
        itemGems.giftPack = gems;
    }
}

/// <summary>A clan of a group with its wins and losses; tapping it shows its matches.</summary>
public sealed partial class UILegionGroupRow : View
{
    Action? onLog;

    public void LoadUI(ClanLeaderboard clan, int wins, int losses, Action showLog)
    {
        info.LoadDataClanWar(clan, "");
        txtWins.Value = $"{wins}";
        txtLosses.Value = $"{losses}";
        onLog = showLog;
    }

    void OnClicked() => onLog?.Invoke();
}

/// <summary>A decided match, the winner first.</summary>
public sealed partial class UILegionMatchRow : View
{
    public void LoadUI(ClanLegionWarBattleData match)
    {
        var (first, second) =
            match.result == BattleResult.WIN ? (match.clanA, match.clanB) : (match.clanB, match.clanA);
        Fill(winner, first);
        Fill(loser, second);
    }

    static void Fill(UILeaderboardComp side, ClanLeaderboard? clan)
    {
        side.SetActive(clan is not null);
        if (clan is not null)
            side.LoadDataClanWar(clan, "");
    }
}

/// <summary>Two clans of a group that meet in a stage.</summary>
public sealed partial class UILegionPairingRow : View
{
    public void LoadUI(ClanLeaderboard first, ClanLeaderboard second)
    {
        clanA.LoadDataClanWar(first, "");
        clanB.LoadDataClanWar(second, "");
    }
}

/// <summary>A seat of the play-off bracket: the clan, and a mark when it won the match.</summary>
public sealed partial class UILegionBracketSlot : View
{
    string? clanId;
    int round = -1;
    Action<string?, int>? onLog;

    public void LoadUI(ClanLeaderboard? clan, int logRound, Action<string?, int> showLog)
    {
        SetActive(clan is not null);
        if (clan is null)
            return;
        imgBadge.Sprite = ClanLook.Badge(clan.badge);
        txtName.Value = clan.name ?? "";
        txtLevel.Value = $"{clan.level}";
        (clanId, round, onLog) = (clan.id, logRound, showLog);
        btnLog.SetActive(logRound >= 0);
    }

    public void Mark(bool won) => winMark.SetActive(won);

    void OnClicked()
    {
        if (round >= 0)
            onLog?.Invoke(clanId, round);
    }
}

/// <summary>A candidate of the registration: the member, the defence team, whether registered, and the master's choice.</summary>
public sealed partial class UILegionCandidateRow : View
{
    /// <summary>The choose button is white while the candidate may be chosen, and turns red once chosen.</summary>
    static readonly PlateStyle ChooseFace = Plates.Blue with { Fill = Color.White, FillTo = Color.White };

    static readonly PlateStyle RemoveFace = Plates.Red with
    {
        Fill = Color.Rgb(0xd01111),
        FillTo = Color.Rgb(0xd01111),
    };

    Action? onChoose;

    /// <param name="joined">Whether the registered mark shows; null leaves it as it is.</param>
    public void LoadUI(ClanTowerLegionBasePlayerDef candidate, bool? joined, bool canChoose, bool picked, Action choose)
    {
        ClanWarCards.Load(playerComp, candidate, (int)candidate.power);
        if (candidate.listHeroes is [_, ..] heroes)
            ClanWarCards.LoadHeroes(heroContent, heroes);
        if (joined is { } registered)
            registeredGO.SetActive(registered);
        btnChoose.SetActive(canChoose);
        btnChoose.Style = picked ? RemoveFace : ChooseFace;
        txtChoose.Value = Localization.Get(picked ? "UI_REMOVE" : "UI_CHOOSE");
        onChoose = choose;
    }

    void OnClicked() => onChoose?.Invoke();
}

/// <summary>A side of the legion match: the clan, its bases standing of those placed, its points and attacks left.</summary>
public sealed partial class UILegionClanPanel : View
{
    public void LoadUI(int badge, string? name, int level, int alive, int assigned, int points, int attacks)
    {
        imgBadge.Sprite = ClanLook.Badge(badge);
        txtName.Value = name ?? "";
        txtLevel.Value = $"{Localization.Get("UI_LEVEL_COMPACT")}{level}";
        txtBases.Value = $"{alive}/{assigned}";
        slider.Value = PopupClanLegionWar.Ratio(alive, assigned);
        txtPoint.Value = $"{points}";
        txtAttacks.Value = $"{attacks}/{assigned}";
    }
}
