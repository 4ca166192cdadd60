namespace Ombrelis.Features.PvP;

/// <summary>
/// The colosseum: the season's countdown, the join panel until the player has joined this season, then the main tab
/// and the other tabs, each of which sets itself up when shown. Closing it always returns to the PvP hub.
/// </summary>
public sealed partial class PopupInfinityColosseum : UIDialog
{
    public const string OnActiveColosseumSuccess = nameof(OnActiveColosseumSuccess);

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        if (!ConfigEvent.IsEventActive(GameEventType.InfinityColosseum))
        {
            CloseDialog();
            return;
        }
        MessageBus.Subscribe(OnActiveColosseumSuccess, Setup);
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(OnActiveColosseumSuccess, Setup);
    }

    void Setup()
    {
        var expires = ConfigEvent.GetEvent(GameEventType.InfinityColosseum)?.dtExpiredAt ?? UtcTime.Now;
        txtTimeEvent.Init(UtcTime.Now, expires, CloseDialog, "UI_END_IN");
        var joined = Player?.Data.KeyEvent.eventColosseum.hasActive == true;
        uiEntry.SceneObject.SetActive(!joined);
        topUI.SetActive(joined);
        ShowTab(joined ? 0 : -1);
        // The strip marks the main tab too, whichever tab was open when the screen last closed.
        if (joined && topUI.GetComponentsInChildren<Toggle>(includeInactive: true).FirstOrDefault() is { } main)
            main.IsOn = true;
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupColosseum);
    }

    void OnTabChosen(int tab) => ShowTab(tab);

    void ShowTab(int tab)
    {
        for (var index = 0; index < tabBodies.Count; index++)
            tabBodies[index].SetActive(index == tab);
    }
}
