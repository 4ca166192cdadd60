namespace Ombrelis.Features.Clans;

/// <summary>One tower on the war map: its name, how many of its bases stand or are manned, and in battle its health.</summary>
public sealed partial class UIClanTowerBaseComp : View
{
    bool isLegionWar;

    const string Plenty = "#ffffff";
    const string Few = "#ff7200";

    UIClanTowerInfoComp? towerInfo;
    List<ClanTowerDefenseBasePlayer> listDefBase = [];
    bool isOpponent;
    int towerId;

    public int TowerId => towerId;

    /// <summary>The tile's own keep, taken when it is first loaded; a fallen tower's ruin stays until the next battle.</summary>
    Sprite? sprDefaultIcon;

    /// <summary>
    /// The keep: the tile's own from its first load; on the battle day its own, or the <paramref name="ruin"/> of a
    /// fallen tower; on other days the icon stays as it is.
    /// </summary>
    void ShowKeep(Sprite? own, bool battle, Sprite? ruin)
    {
        sprDefaultIcon ??= own;
        if (battle)
            imgIconTower.Sprite = ruin ?? sprDefaultIcon;
        else
            imgIconTower.Sprite ??= sprDefaultIcon;
    }

    public void LoadUI(
        UIClanTowerInfoComp panel,
        List<ClanTowerDefenseBasePlayer> bases,
        int tower,
        int countTowerRemain,
        int countMemberAssigned,
        bool opponent
    )
    {
        isLegionWar = false;
        var phase = ConfigClanWar.GetCurrentPhase();
        yourBaseGO.SetActive(false);
        hpBarGO.SetActive(phase == ClanWarPhase.BATTLE);
        (towerInfo, listDefBase, isOpponent, towerId) = (panel, bases, opponent, tower);
        string colour;
        int most;
        if (phase == ClanWarPhase.BATTLE)
        {
            var defended = bases.Where(defence => defence.IsManned()).ToList();
            var (points, max) = (defended.Sum(d => d.conquestPoint), defended.Sum(d => d.maxConquestPoint));
            // A tower that nobody defends has nothing to lose: its bar stands empty.
            hpBar.Value = max > 0 ? (float)points / max : 0f;
            ShowKeep(ClanWarLook.Tower(tower, opponent), true, points < 1 ? ClanWarLook.Fallen(opponent) : null);
            (colour, most) = (Plenty, countMemberAssigned);
        }
        else
        {
            ShowKeep(ClanWarLook.Tower(tower, opponent), false, null);
            most = ConfigClanWar.GetTowerBase(tower)?.maxBase ?? 0;
            colour = ColourOf(phase, countTowerRemain);
            var me = ClientClanManager.Player?.PlayerId;
            if (!opponent && bases.Count > 0)
                yourBaseGO.SetActive(bases.Exists(defence => defence.IsHeldBy(me)));
        }
        txtTowerName.Value = ClanWarLook.TowerName(tower, opponent);
        txtMemberAssigned.Value = CountText(colour, countTowerRemain, most);
    }

    /// <summary>The tower's count over its most: in orange while the war prepares and one base or none is manned.</summary>
    public static string CountText(string colour, int count, int most) => $"<color={colour}>{count}</color>/{most}";

    /// <summary>Outside the battle a tower with one defender or none counts in orange.</summary>
    static string ColourOf(ClanWarPhase phase, int countTowerRemain) =>
        phase == ClanWarPhase.BATTLE || countTowerRemain > 1 ? Plenty : Few;

    void OnClickedShowTower()
    {
        if (towerInfo is null)
            return;
        towerInfo.listTowerDefenseBase = listDefBase;
        towerInfo.TowerId = towerId;
        towerInfo.IsOpponentTower = isOpponent;
        towerInfo.IsLegionWar = isLegionWar;
        towerInfo.Show();
    }
}
