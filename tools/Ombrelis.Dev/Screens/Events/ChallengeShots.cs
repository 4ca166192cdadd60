using Ombrelis.Dev.Shots;
using Ombrelis.Features.Events;

namespace Ombrelis.Dev.Screens;

/// <summary>
/// A player in the middle of an event of the calendar: its window opened three days ago and runs four more, and the
/// calendar is put back once the picture is taken.
/// </summary>
abstract class EventWindowShot(UIDialogName dialog, params GameEventType[] kinds) : DialogShot(dialog)
{
    ConfigEvent? calendar;

    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        calendar = ConfigTables.configEvent;
        ConfigTables.configEvent = new();
        var (open, concluded, end) = (UtcTime.Now.AddDays(-3), UtcTime.Now.AddDays(3), UtcTime.Now.AddDays(4));
        var rows = kinds.Select(
            (kind, index) =>
                $$"""{"id":{{index + 1}},"eventType":"{{kind}}","active":true,"maxDailyActive":5,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{concluded:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}"""
        );
        ConfigTables.configEvent.LoadFromJson("[" + string.Join(",", rows) + "]");
        FillEvent();
    }

    /// <summary>The player's part in the event.</summary>
    protected abstract void FillEvent();

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.6f);
        Posed(host);
        ConfigTables.configEvent = calendar!;
    }

    protected virtual void Posed(HeadlessHost host) { }

    /// <summary>A resident's card and team, as the server would serve it for a matched opponent.</summary>
    public static (PlayerMatchmakeProfile Profile, PlayerBattleDataInfo Team) Opponent()
    {
        var heroes = ConfigTables.configHero.Records.Where(row => row.unplayable == 0).Take(5).ToList();
        Dictionary<int, BattleHeroInfo> slots = [];
        foreach (var (slot, row) in heroes.Index())
            slots[slot] = new()
            {
                idx = slot,
                id = row.id,
                level = 48 - slot * 3,
                tier = 3,
            };
        return (
            new()
            {
                playFabId = "5A3C9E10B7D24F61",
                displayName = "Hollis of the Fen",
                level = 41,
                avatar = heroes[0].id,
                server = 1,
                statValue = [],
            },
            new() { listHeroes = slots }
        );
    }
}

/// <summary>The lost sigils four days in: sigils of every race, some offers taken, two challenges left today.</summary>
class LostSigilsShot() : EventWindowShot(UIDialogName.PopupEventLostSigils, GameEventType.Lost_Sigil)
{
    protected override void FillEvent()
    {
        var sigils = GameManager.PlayerMe.Data.KeyEvent.lostSigil;
        (sigils.beastSigil, sigils.elfSigil, sigils.goblinSigil, sigils.humanSigil) = (64, 12, 41, 95);
        (sigils.undeadSigil, sigils.demonSigil, sigils.godSigil, sigils.countDailyActive) = (27, 8, 3, 3);
        sigils.listExchangeItem = [new() { id = 6, numExchanged = 10 }, new() { id = 1, numExchanged = 2 }];
    }
}

/// <summary>The opponent matched for the day's next challenge.</summary>
sealed class LostSigilsChallengerShot : LostSigilsShot
{
    protected override void Posed(HeadlessHost host)
    {
        var (profile, team) = Opponent();
        PopupEventLostSigils.ShowOpponentUI(profile, team);
        host.Wait(0.5f);
    }
}

/// <summary>How many of an offer paid in two races to take.</summary>
sealed class LostSigilsExchangeShot : LostSigilsShot
{
    protected override void Posed(HeadlessHost host)
    {
        var dialog = (PopupEventLostSigils)UIDialogManager.Instance.GetDialogShownByDialogName(Dialog)!;
        dialog.SceneObject.GetComponentsInChildren<UILostSigilComp>().First(row => row.CanExchange).OnCLickedClaim();
        dialog.uiSigilExchange.OnChangeAmountExchange(UISigilExchange.Most);
        host.Wait(0.5f);
    }
}

/// <summary>The lunar boss on the event's fifth day, with one of the day's three challenges used.</summary>
class LunarBossShot() : EventWindowShot(UIDialogName.PopupEventLunarBoss, GameEventType.Lunar)
{
    protected override void FillEvent()
    {
        var lunar = GameManager.PlayerMe.Data.KeyEvent.lunar;
        (lunar.countDailyActive, lunar.flagSeenBossDaily, lunar.flagSeenDaily) = (1, true, true);
    }
}

/// <summary>The lunar boss's log of fights.</summary>
sealed class LunarBossLogShot : LunarBossShot
{
    protected override void Posed(HeadlessHost host)
    {
        var popup = (EventBossPopup)UIDialogManager.Instance.GetDialogShownByDialogName(Dialog)!;
        popup.OnClickedLog();
        var log = popup.SceneObject.GetComponentInChildren<UILunarBossLog>()!;
        log.battleLogs =
        [
            new()
            {
                displayName = "Hollis of the Fen",
                level = 41,
                avatar = 2,
                itemGot = 14,
                server = 1,
            },
            new()
            {
                displayName = "Wren",
                level = 12,
                avatar = 1,
                itemGot = 4,
                server = 1,
            },
        ];
        // The logs stand in for the server's answer, which hides the loading cover as it renders them.
        UIManager.HideLoading();
        log.RenderData();
        host.Wait(0.5f);
    }
}

/// <summary>The naga queen, shown from the fortune wheel's team setup.</summary>
sealed class NagaBossShot() : EventWindowShot(UIDialogName.PopupEventNagaBoss, GameEventType.FortuneWheel)
{
    protected override void FillEvent() { }
}
