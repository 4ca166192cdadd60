using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Screens;

/// <summary>A player part-way through the day's quests, with one to claim and a chest to open.</summary>
abstract class QuestShot(UIDialogName dialog) : DialogShot(dialog)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        var activity = GameManager.PlayerMe.Data.KeyActivity;
        var tomorrow = UtcTime.Tomorrow;
        activity.daily = new()
        {
            quests = [new([1, 1, 0, 0]), new([2, 2, 0, 0]), new([3, 1, 1, 0]), new([4, 0, 0, 0]), new([5, 0, 0, 0])],
            expiredAt = tomorrow,
            myQuestPoint = 40,
            openedChests = [0],
        };
        activity.weekly = new()
        {
            quests =
            [
                new([11, 9, 0, 0]),
                new([12, 10, 0, 0]),
                new([13, 2, 0, 0]),
                new([14, 4, 0, 0]),
                new([15, 3, 0, 0]),
                new([16, 1, 0, 0]),
                new([17, 0, 0, 0]),
            ],
            expiredAt = UtcTime.NextMonday,
            myQuestPoint = 20,
        };
        activity.progress = new()
        {
            quests = [new([31, 110, 0, 0]), new([41, 12, 0, 0]), new([51, 7, 0, 0]), new([61, 14, 0, 0])],
        };
        var ends = UtcTime.Now.AddDays(5);
        activity.bootCampInfo = new() { bootCampVersion = 1, expiredBootCampAt = ends };
        activity.bootcamp1 = new()
        {
            quests = [new([101, 3, 1, 0]), new([102, 1, 0, 0]), new([103, 2, 0, 0]), new([104, 0, 0, 0])],
        };
        activity.bootcamp2 = new() { quests = [new([111, 2, 0, 0]), new([112, 0, 0, 0]), new([113, 0, 0, 0])] };
        activity.bootcamp3 = new()
        {
            quests = [new([121, 0, 0, 0]), new([122, 0, 0, 0]), new([123, 0, 0, 0]), new([124, 0, 0, 0])],
        };
        activity.bootcamp4 = new() { quests = [new([131, 0, 0, 0]), new([132, 0, 0, 0]), new([133, 0, 0, 0])] };
        activity.bootcamp5 = new() { quests = [new([141, 0, 0, 0]), new([142, 0, 0, 0]), new([143, 0, 0, 0])] };
        activity.bootcampchest = new() { myQuestPoint = 40, openedChests = [0] };
        MenuScene.BuildWithoutTutorial();
    }
}

/// <summary>The daily quests.</summary>
sealed class QuestDailyShot() : QuestShot(UIDialogName.PopupQuest);

/// <summary>
/// The daily quests while the events named are played: the shut chest of 100 points shows, beside what it always holds,
/// what its points drop of their currencies, with the keys of the player's key hunt when it is played too.
/// </summary>
abstract class QuestChestEventsShot(bool keyHunt, params GameEventType[] kinds) : QuestShot(UIDialogName.PopupQuest)
{
    ConfigEvent? calendar;

    public override void Prepare()
    {
        base.Prepare();
        calendar = ConfigTables.configEvent;
        ConfigTables.configEvent = new();
        var (open, concluded, end) = (UtcTime.Now.AddDays(-3), UtcTime.Now.AddDays(3), UtcTime.Now.AddDays(5));
        var rows = kinds.Select(
            (kind, index) =>
                $$"""{"id":{{index + 1}},"eventType":"{{kind}}","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{concluded:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}"""
        );
        ConfigTables.configEvent.LoadFromJson("[" + string.Join(",", rows) + "]");
        if (keyHunt)
            GameManager.PlayerMe.Data.KeyEvent.collectKey.timeExpired = end;
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.6f);
        var quest = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupQuest)!;
        quest.SceneObject.GetComponentsInChildren<QuestChestComp>()[4].OnClick();
        host.Wait(0.5f);
        ConfigTables.configEvent = calendar!;
    }
}

/// <summary>Both lunar feasts and the player's key hunt: keys and gold ingots, twice.</summary>
sealed class QuestChestLunarShot()
    : QuestChestEventsShot(keyHunt: true, GameEventType.Lunar, GameEventType.LunarNewYear);

/// <summary>The treasure hunt and the magic trick: dungeon treasure and magic tickets.</summary>
sealed class QuestChestHuntShot()
    : QuestChestEventsShot(keyHunt: false, GameEventType.Treasure_Hunter, GameEventType.MagicTrick);

/// <summary>The weekly quests.</summary>
sealed class QuestWeeklyShot() : QuestShot(UIDialogName.PopupQuest)
{
    protected override object Sample => new PopupQuest.Param { tab = PopupQuest.Tab.Weekly };
}

/// <summary>The progress quests, which pay gems and gold.</summary>
sealed class QuestProgressShot() : QuestShot(UIDialogName.PopupQuest)
{
    protected override object Sample => new PopupQuest.Param { tab = PopupQuest.Tab.Progress };
}

/// <summary>The boot camp on its second day.</summary>
sealed class QuestBootCampShot() : QuestShot(UIDialogName.PopupQuestBootCamp);

/// <summary>The weekly quests with the fourth chest, still shut, showing what it holds above it.</summary>
sealed class QuestChestTooltipShot() : QuestShot(UIDialogName.PopupQuest)
{
    protected override object Sample => new PopupQuest.Param { tab = PopupQuest.Tab.Weekly };

    public override void Pose(HeadlessHost host) => TapChest(host, UIDialogName.PopupQuest, 3);

    /// <summary>Taps a chest of the bar in sight, and waits for its rewards to show.</summary>
    internal static void TapChest(HeadlessHost host, UIDialogName dialog, int index)
    {
        host.Wait(0.6f);
        var shown = UIDialogManager.Instance.GetDialogShownByDialogName(dialog)!;
        var chests = shown
            .SceneObject.GetComponentsInChildren<QuestChestComp>()
            .Where(chest => chest.SceneObject.ActiveInHierarchy)
            .ToList();
        chests[index].OnClick();
        host.Wait(0.5f);
    }
}

/// <summary>The boot camp with its third chest showing what it holds.</summary>
sealed class QuestBootCampChestShot() : QuestShot(UIDialogName.PopupQuestBootCamp)
{
    public override void Pose(HeadlessHost host) =>
        QuestChestTooltipShot.TapChest(host, UIDialogName.PopupQuestBootCamp, 2);
}

/// <summary>The boot camp with the rewards of its fifth day, not yet open, shown over it.</summary>
sealed class QuestBootCampDayShot() : QuestShot(UIDialogName.PopupQuestBootCamp)
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.6f);
        var boot = (PopupQuestBoot)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupQuestBootCamp)!;
        boot.OnClickNotOpenedTap(5);
        host.Wait(0.5f);
    }
}
