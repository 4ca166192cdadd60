namespace Ombrelis.Dev.Screens;

/// <summary>The treasure hunt in its fourth day with 85 treasures, one offer used up.</summary>
sealed class TreasureHunterShot() : DialogShot(UIDialogName.PopupEventTreasureHunter)
{
    ConfigEvent? calendar;

    /// <summary>Puts the hunt in its fourth day of eight, with two more to trade; gives the calendar to put back.</summary>
    public static ConfigEvent OpenHunt()
    {
        var calendar = ConfigTables.configEvent;
        ConfigTables.configEvent = new();
        var (open, concluded, end) = (UtcTime.Now.AddDays(-3), UtcTime.Now.AddDays(5), UtcTime.Now.AddDays(7));
        ConfigTables.configEvent.LoadFromJson(
            $$"""[{"id":20,"eventType":"Treasure_Hunter","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{concluded:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
        return calendar;
    }

    public override void Prepare()
    {
        MenuShot.SignIn();
        calendar = OpenHunt();
        var hunt = GameManager.PlayerMe.Data.KeyEvent.treasureHunter;
        var first = ConfigTables.ConfigExchangeItemTreasureHunter.Records.FirstOrDefault();
        if (first is not null)
            hunt.listExchangeItem = [new() { id = first.id, numExchanged = first.maxCanExchange }];
        OutfitSamples.Item(nameof(ItemRewardType.DUNGEON_TREASURE), PFConstants.CLASS_ITEM_REWARD, 85);
        MenuScene.BuildWithoutTutorial();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(1.5f);
        ConfigTables.configEvent = calendar!;
    }
}

/// <summary>The collector with the rewards of the chest ready to collect shown under it.</summary>
sealed class TheCollectorChestShot() : DialogShot(UIDialogName.PopupTheCollector)
{
    readonly TheCollectorShot collector = new();

    protected override object? Sample => new PopupTheCollector.Param { eventType = GameEventType.Treasure_Hunter };

    public override void Prepare() => collector.Prepare();

    public override void Pose(HeadlessHost host)
    {
        collector.Pose(host);
        var row = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupTheCollector)!
            .SceneObject.GetComponentsInChildren<UITheCollectorChestComp>()
            .Last(each =>
                each.SceneObject.GetComponentsInChildren<Button>()
                    .Any(button => button.SceneObject.Name == "btn_collect")
            );
        row.OnClickedLoadItemReward();
        host.Wait(0.5f);
    }
}

/// <summary>The collector's ladder with 320 treasures: the first chest claimed, the second ready, the rest locked.</summary>
sealed class TheCollectorShot() : DialogShot(UIDialogName.PopupTheCollector)
{
    ConfigEvent? calendar;

    protected override object? Sample => new PopupTheCollector.Param { eventType = GameEventType.Treasure_Hunter };

    public override void Prepare()
    {
        MenuShot.SignIn();
        calendar = TreasureHunterShot.OpenHunt();
        var hunt = GameManager.PlayerMe.Data.KeyEvent.treasureHunter;
        (hunt.itemAccumulate, hunt.listChestClaimed) = (320, [1]);
        MenuScene.BuildWithoutTutorial();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(1.5f);
        ConfigTables.configEvent = calendar!;
    }
}
