namespace Ombrelis.Features.PvE;

/// <summary>
/// The towers' hall: one entry for the common tower, one for the Seven Lords and one for each race tower, with the
/// player's floor, whether the tower is open today, and the time to the Seven Lords' weekly reset. An entry opens the
/// tower's floor list, which lies over the hall, or the Seven Lords.
/// </summary>
public sealed partial class PopupTowerRace : UIDialog
{
    public sealed partial class Param
    {
        /// <summary>Back from a tower battle: the floor list of the tower last opened comes back at once.</summary>
        public bool showTowerUI;
    }

    Param param = new();

    static readonly TowerRace[] order =
    [
        TowerRace.Normal,
        TowerRace.Seven,
        TowerRace.Beast,
        TowerRace.Elf,
        TowerRace.Goblin,
        TowerRace.Human,
        TowerRace.Undead,
        TowerRace.God,
        TowerRace.Demon,
    ];

    public override void Init()
    {
        base.Init();
        comps.Show(order, (entry, race) => (entry.type, entry.UITower) = (race, UITower));
    }

    public override void Shown()
    {
        base.Shown();
        param = Parameter as Param ?? new();
        Setup();
    }

    public void Setup()
    {
        foreach (var entry in comps.Shown)
            entry.Setup();
        if (param.showTowerUI)
        {
            UITower.TowerRace = UITower.LastTowerActive;
            UITower.Show();
        }
        var notices = PFDataManager.notices ??= new();
        if (notices.tickTowerRace < 1)
        {
            notices.tickTowerRace = UtcTime.CurrentSeconds;
            PFDataManager.UpdateNotices();
        }
        AudioCassette.Instance.OrNull()?.ChangeMusicFade("theme_tower", 0.5f);
        MessageBus.Send(MessageType.OnShowPopupTowerRace);
        var unlocked = IsTowerRaceUnlocked;
        foreach (var entry in comps.Shown)
            if (entry.type != TowerRace.Normal)
                entry.ShowLock(!unlocked);
    }

    public static bool IsTowerRaceUnlocked =>
        ConfigFeatureUnlock.IsUnlocked(GameFeature.TowerRace, GameManager.GetCurrentStageId(), 0);

    public override void OnEscapePress() => OnExitClick();

    public void OnExitClick()
    {
        CloseDialog();
        MainTabsController.instance.OrNull()?.ChangeTab(1, true);
        MessageBus.Send(MessageType.OnHidePopupTowerRace);
    }

    public override void Hidden()
    {
        base.Hidden();
        UITower.Hide();
    }
}
