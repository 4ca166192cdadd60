namespace Ombrelis.Dev.Screens;

/// <summary>The lost treasure with the first row collected, its chest ready, and two more quests finished.</summary>
sealed class LostTreasureShot() : DialogShot(UIDialogName.PopupEventLostTreasure)
{
    ConfigEvent? calendar;

    /// <summary>Puts a window of the event, open for nine days more, in place of the calendar; gives back the calendar.</summary>
    public static ConfigEvent OpenWindow()
    {
        var calendar = ConfigTables.configEvent;
        ConfigTables.configEvent = new();
        var (open, end) = (UtcTime.Now.AddDays(-3), UtcTime.Now.AddDays(9));
        ConfigTables.configEvent.LoadFromJson(
            $$"""[{"id":28,"eventType":"The_Lost_Treasure","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{end:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
        return calendar;
    }

    public override void Prepare()
    {
        MenuShot.SignIn();
        calendar = OpenWindow();
        Fill();
        MenuScene.BuildWithoutTutorial();
    }

    /// <summary>The sample player's board, which both shots of the event show.</summary>
    public static void Fill()
    {
        var board = GameManager.PlayerMe!.Data.KeyEvent.lostTreasure;
        board.Clear();
        board.listSlotClaimed = [1, 2, 3, 4];
        board.questProgress = new()
        {
            [1] = 3,
            [2] = 3,
            [3] = 10,
            [4] = 5,
            [5] = 2,
            [7] = 5,
            [8] = 4,
        };
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        ConfigTables.configEvent = calendar!;
    }
}

/// <summary>The lost treasure's quest panel for a quest half done, on the same board.</summary>
sealed class LostTreasureQuestShot() : DialogShot(UIDialogName.PopupEventLostTreasure)
{
    ConfigEvent? calendar;

    public override void Prepare()
    {
        MenuShot.SignIn();
        calendar = LostTreasureShot.OpenWindow();
        LostTreasureShot.Fill();
        MenuScene.BuildWithoutTutorial();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventLostTreasure)!;
        var slot = dialog.SceneObject.GetComponentsInChildren<Ombrelis.Features.Events.LostTreasureSlot>()[7];
        host.Tap(slot.RectTransform.ScreenRect.Center);
        host.Wait(0.5f);
        ConfigTables.configEvent = calendar!;
    }
}
