namespace Ombrelis.Features.Clans;

/// <summary>
/// A tower's panel. While the war prepares it lists every base of one of the clan's towers with what a member may do
/// there; on the battle day it lists the defended bases of either side's tower, standing ones first, and a log of the
/// attacks on it.
/// </summary>
public sealed partial class UIClanTowerInfoComp : ClanWarPanel<UIClanTowerInfoComp>
{
    const int BasePoints = 200;

    int tab;

    public int TowerId { get; set; }
    public bool IsOpponentTower { get; set; }
    public List<ClanTowerDefenseBasePlayer> listTowerDefenseBase { get; set; } = [];

    public void Show()
    {
        SceneObject.Parent?.SetActive(true);
        LoadUI();
    }

    public void LoadUI()
    {
        if (IsLegionWar)
        {
            LoadUILegion();
            return;
        }
        var phase = ConfigClanWar.GetCurrentPhase();
        pnlUIBattle.SetActive(phase == ClanWarPhase.BATTLE);
        pnlUIPrepare.SetActive(phase != ClanWarPhase.BATTLE);
        if (phase == ClanWarPhase.BATTLE)
            ShowUIByToggle();
        else
            LoadUIPlayerDefenseBase();
    }

    public void OnChangeToggle(int chosen)
    {
        tab = chosen;
        ShowUIByToggle();
    }

    void ShowUIByToggle()
    {
        if (tab == 0)
        {
            if (IsLegionWar)
                LoadUIDefenseBaseLegion();
            else
                LoadUIDefenseBase();
            pnlDefenseLog.SetActive(false);
        }
        else
        {
            if (IsLegionWar)
                LoadUIDefenseLogLegionWar();
            else
                LoadUIDefenseLog();
            pnlDefenseBase.SetActive(false);
        }
    }

    /// <summary>Every base of an own tower, read afresh from the clan: a tower with none gets its row's empty bases.</summary>
    public void LoadUIPlayerDefenseBase()
    {
        if (IsLegionWar)
        {
            LoadUIPlayerDefenseBaseLegion();
            return;
        }
        var settings = ConfigClanWar.GetTowerBase(TowerId);
        txtTowerInfoPrepare.Value = Localization.Format("UI_DESTROY_TOWER_TO_GET", settings?.conquestPoint ?? 0);
        imgTowerPrepare.Sprite = GetSpriteTowerPlayerById(TowerId, IsLegionWar, false);
        if (ClientClanManager.myClan?.clanWar is not { } war)
        {
            Log.Info("Clan Not Found");
            return;
        }
        war.listTowerDefenseStatus ??= [];
        if (!war.listTowerDefenseStatus.TryGetValue(TowerId, out var bases))
            bases = war.listTowerDefenseStatus[TowerId] = [];
        if (bases.Count == 0)
            bases.AddRange(Placeholders(settings, BasePoints));
        contentTowerPlayer.Show(bases, (row, defence) => row.LoadUIPreparePhase(TowerId, defence));
    }

    /// <summary>The defended bases, those with points left first, each group by number; a tower with none has fallen.</summary>
    void LoadUIDefenseBase()
    {
        if (ConfigClanWar.GetTowerBase(TowerId) is not { } settings)
        {
            Log.Info($"ClanConfigTower null: TowerId = {TowerId}");
            return;
        }
        txtTowerInfoBattle.Value = Localization.Format("UI_DESTROY_TOWER_TO_GET", settings.conquestPoint);
        imgTowerBattle.Sprite = TowerSprite(destroyed: false);
        if (listTowerDefenseBase.Count == 0)
            listTowerDefenseBase.AddRange(Placeholders(settings, settings.conquestPoint));
        listTowerDefenseBase =
        [
            .. listTowerDefenseBase
                .OrderBy(defence => defence.conquestPoint >= 1 ? 0 : 1)
                .ThenBy(defence => defence.id),
        ];
        var shown = listTowerDefenseBase.FindAll(defence => defence.listHeroes is { Count: > 0 });
        contentDefenseBase.Show(shown, (row, defence) => row.LoadUIBattlePhase(TowerId, defence, IsOpponentTower));
        pnlDefenseBase.SetActive(true);
        if (shown.Sum(defence => defence.conquestPoint) <= 0)
            imgTowerBattle.Sprite = ClanWarLook.Fallen(IsOpponentTower);
    }

    void LoadUIDefenseLog()
    {
        imgTowerBattle.Sprite = TowerSprite(destroyed: false);
        contentDefenseLog.Show(Array.Empty<ClanWarLog>(), (_, _) => { });
        pnlDefenseLog.SetActive(true);
        var (tower, opponent) = (TowerId, IsOpponentTower);
        ClientClanManager.RequestGetWarLog(
            tower,
            response =>
            {
                if (!this.IsAlive() || response?.data is not { Count: > 0 } logs || tower != TowerId)
                    return;
                // On our towers the clan defended; on theirs it attacked.
                var kept = logs.FindAll(log => log.isPlayerAttack == opponent);
                contentDefenseLog.Show(kept, (row, log) => row.LoadUI(log));
            }
        );
    }

    /// <summary>An own tower's keep by its number, as this panel's war draws it.</summary>
    public Sprite? GetSpriteTowerPlayerById(int towerId, bool IsLegionWar, bool isDestroy) =>
        ClanWarLook.TowerSprite(towerId, opponent: false, IsLegionWar, isDestroy);

    /// <summary>An opponent tower's keep by its number, as this panel's war draws it.</summary>
    public Sprite? GetSpriteTowerEnemyById(int towerId, bool IsLegionWar, bool isDestroy) =>
        ClanWarLook.TowerSprite(towerId, opponent: true, IsLegionWar, isDestroy);

    Sprite? TowerSprite(bool destroyed) =>
        IsOpponentTower
            ? GetSpriteTowerEnemyById(TowerId, IsLegionWar, destroyed)
            : GetSpriteTowerPlayerById(TowerId, IsLegionWar, destroyed);

    static IEnumerable<ClanTowerDefenseBasePlayer> Placeholders(ClanTowerConfig? settings, int points) =>
        Enumerable
            .Range(1, settings?.maxBase ?? 0)
            .Select(id => new ClanTowerDefenseBasePlayer
            {
                id = id,
                conquestPoint = points,
                maxConquestPoint = points,
            });

    protected override void OnClanWarUpdate(BusMessage message)
    {
        if (SceneObject.ActiveInHierarchy)
            LoadUI();
    }
}
