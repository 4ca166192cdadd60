/*
 * Shows the world boss event's screens as a player in the middle of the event would see them.
 * WorldBossSamples fills the player and swaps a sample calendar into the shared ConfigTables, and
 * WorldBossDialogShot does this in Prepare and puts the former calendar back at the end of Pose.
 * Derived shots add their own steps by overriding Posed, which runs while the sample calendar is
 * still in place. Prepare and Pose therefore have to run as a pair.
 */
using Ombrelis.Dev.Shots;
using Ombrelis.Features.PvE;

namespace Ombrelis.Dev.Screens;

/// <summary>A player in the world boss event with two fights left, 24 crowns and a board of others.</summary>
static class WorldBossSamples
{
    public static void Fill()
    {
        HeroSamples.Fill();
        var player = GameManager.PlayerMe;
        var boss = player.Data.KeyEvent.eventWorldBoss;
        (boss.limitChallange, boss.limitRefresh, boss.countRefresh) = (2, 3, 0);
        // The power that the own row of the crown board shows, below the sixth place's.
        player.Statistic.PowerCampaign = 96_400;
        // The 24 crowns are held as one stack under the item id that the leaderboard popup itself
        // names, below the 64 of the lowest sample entry.
        player.Inventory.Set(
            new ItemInstance
            {
                ItemInstanceId = "sample-crowns",
                ItemId = PopupWorldBossLeaderboard.Crown,
                ItemClass = "Item",
                RemainingUses = 24,
            }
        );
        // A static value shared with the popup's code; WorldBossShot reads it back to draw the
        // progress.
        PFDataManager.CachedTotalItemWorldBoss = 26_000;
    }

    /// <summary>
    /// The keys are places counted from zero, so itemGot must fall as they rise. The fourth entry
    /// has an empty name and avatar 0, so the board is also seen with a player who has no name.
    /// </summary>
    public static Dictionary<int, EventWorldBossPlayerInfo> Board() =>
        new()
        {
            [0] = new()
            {
                playfabId = "A1B2C3D4E5F60718",
                displayName = "Osric",
                level = 61,
                avatar = 4,
                itemGot = 188,
                powerRating = 412_000,
            },
            [1] = new()
            {
                playfabId = "B1B2C3D4E5F60718",
                displayName = "Tansy",
                level = 57,
                avatar = 13,
                itemGot = 161,
                powerRating = 380_500,
            },
            [2] = new()
            {
                playfabId = "C1B2C3D4E5F60718",
                displayName = "Old Bram",
                level = 49,
                avatar = 23,
                itemGot = 120,
                powerRating = 301_900,
            },
            [3] = new()
            {
                playfabId = "D1B2C3D4E5F60718",
                displayName = "",
                level = 33,
                avatar = 0,
                itemGot = 64,
                powerRating = 120_000,
            },
        };

    /// <summary>
    /// The world boss's window of the shot's own: its drops end in two days and its fights in four, three a day.
    /// Returns the calendar it stands in for.
    /// </summary>
    public static ConfigEvent Calendar()
    {
        // The current calendar is kept and a new object takes its place, so loading the sample
        // leaves the former one untouched. The caller must put the returned one back, or later
        // screens would read the sample.
        var shipped = ConfigTables.configEvent;
        ConfigTables.configEvent = new();
        var (open, concluded, end) = (UtcTime.Now.AddDays(-3), UtcTime.Now.AddDays(2), UtcTime.Now.AddDays(4));
        // With two dollar signs, single braces are plain JSON and only the double ones insert a
        // value.
        ConfigTables.configEvent.LoadFromJson(
            $$"""[{"id":43,"eventType":"WorldBoss","active":true,"maxDailyActive":3,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{concluded:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
        return shipped;
    }

    /// <summary>
    /// If the popup is not open this yields null despite the mark, and the caller's first use of it
    /// throws; callers wait half a second first.
    /// </summary>
    public static PopupEventWorldBossInfo Screen() =>
        (PopupEventWorldBossInfo)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventWorldBossInfo)!;
}

/// <summary>A world boss screen in the event's window, which is put back once the screen is posed.</summary>
abstract class WorldBossDialogShot(UIDialogName dialog) : DialogShot(dialog)
{
    /// <summary>
    /// Holds the replaced calendar from Prepare until Pose puts it back.
    /// </summary>
    ConfigEvent? calendar;

    public override void Prepare()
    {
        base.Prepare();
        WorldBossSamples.Fill();
        // The swap comes last, once the other steps have succeeded. A second Prepare without a
        // Pose between would store the sample calendar here as if it were the former one.
        calendar = WorldBossSamples.Calendar();
    }

    /// <summary>
    /// Sealed so that a derived shot cannot leave out the restoring step; its own steps go into
    /// Posed.
    /// </summary>
    public sealed override void Pose(HeadlessHost host)
    {
        Posed(host);
        ConfigTables.configEvent = calendar!;
    }

    protected virtual void Posed(HeadlessHost host) => host.Wait(1f);
}

sealed class WorldBossShot() : WorldBossDialogShot(UIDialogName.PopupEventWorldBossInfo)
{
    protected override void Posed(HeadlessHost host)
    {
        host.Wait(0.5f);
        // Draws the 26,000 set by Fill against 100,000, which is 26 per cent.
        WorldBossSamples.Screen().DrawProgress(PFDataManager.CachedTotalItemWorldBoss, 100_000f);
        host.Wait(1f);
        UIManager.HideLoading();
        host.Wait(0.3f);
    }
}

/// <summary>The crown board over the boss.</summary>
sealed class WorldBossBoardShot() : WorldBossDialogShot(UIDialogName.PopupEventWorldBossInfo)
{
    protected override void Posed(HeadlessHost host)
    {
        host.Wait(0.5f);
        var screen = WorldBossSamples.Screen();
        screen.OnClickedOpenLeaderboard();
        host.Wait(0.2f);
        // The board is filled after it has been opened and given a moment. The sample rows have
        // keys 0 to 3, so the 5 passed here lies outside them and the player is not one of the
        // rows.
        screen.Board.SetupBoard(WorldBossSamples.Board(), 5);
        host.Wait(1f);
        UIManager.HideLoading();
        host.Wait(0.3f);
    }
}

/// <summary>The latest fights over the boss.</summary>
sealed class WorldBossLogShot() : WorldBossDialogShot(UIDialogName.PopupEventWorldBossInfo)
{
    protected override void Posed(HeadlessHost host)
    {
        host.Wait(0.5f);
        var screen = WorldBossSamples.Screen();
        screen.OnClickedLog();
        host.Wait(0.2f);
        // Turns the board's players into fights. The division drops the remainder, so 188 crowns
        // become 31 and 64 become 10. The list must be set before RenderData, which draws from it.
        screen.Fights.battleLogs =
        [
            .. WorldBossSamples
                .Board()
                .Values.Select(entry => new EventWorldBossLog
                {
                    playfabId = entry.playfabId,
                    displayName = entry.displayName,
                    level = entry.level,
                    avatar = entry.avatar,
                    itemGot = entry.itemGot / 6,
                }),
        ];
        screen.Fights.RenderData();
        host.Wait(1f);
        UIManager.HideLoading();
        host.Wait(0.3f);
    }
}

/// <summary>
/// Has no steps of its own, so the base class's one second wait is all that runs before the
/// calendar is restored.
/// </summary>
sealed class WorldBossRewardsShot() : WorldBossDialogShot(UIDialogName.PopupEventWorldBossReward);

/// <summary>The top players' page of the rewards, for a player in fourth place.</summary>
sealed class WorldBossTopShot() : WorldBossDialogShot(UIDialogName.PopupEventWorldBossReward)
{
    protected override void Posed(HeadlessHost host)
    {
        host.Wait(0.5f);
        var rewards = (PopupEventWorldBossReward)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventWorldBossReward)!;
        // The place counts from zero, so 3 means fourth.
        rewards.ShowTopPlayers(3);
        host.Wait(1f);
        UIManager.HideLoading();
        host.Wait(0.3f);
    }
}
