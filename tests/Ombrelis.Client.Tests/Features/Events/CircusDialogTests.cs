/*
 * Opens the circus dialog to check its countdown and the log of the player's battles. The clock
 * test swaps the static event table for a single event timed around the present, and Dispose puts
 * the shipped table back. The log test answers the battle log request itself, compares the rows
 * drawn, then taps one and inspects the parameter of the dialog that opens.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The circus dialog's closing clock and the player's own battles.</summary>
public sealed class CircusDialogTests : ConnectedTest
{
    readonly ConfigEvent shipped = GameConfigManager.configEvent;

    public CircusDialogTests() => Connect();

    public override void Dispose()
    {
        // The table is static, so leaving the test's version in place would carry it into later
        // tests.
        GameConfigManager.configEvent = shipped;
        base.Dispose();
    }

    [Theory]
    // Closed a few seconds ago: the clock reads the closed word alone, and the challenge is grey and inert.
    [InlineData(-5, "^Expired$", false)]
    // Open for a few hours yet: the clock counts down to the closing.
    [InlineData(3 * 3600 + 1800, "^Ends in 3h (29|30)m [0-9]+s$", true)]
    public void TheClockReadsClosedOnceTheCircusClosesAndTheChallengeGreys(
        int secondsToClosing,
        string shown,
        bool open
    )
    {
        // Works backwards from the closing: the circus closes ClosesBeforeExpiry ahead of its
        // expiry, so adding that span puts the closing secondsToClosing from now. The open case is
        // 12,600 s, or 3h 30m; time passing before the clock is read explains why 29 minutes is
        // accepted too.
        var expiry = UtcTime.Now + PopupMagicianCircus.ClosesBeforeExpiry + TimeSpan.FromSeconds(secondsToClosing);
        GameConfigManager.configEvent = new();
        GameConfigManager.configEvent.LoadFromJson(
            $$"""[{"id":24,"eventType":"MagicTrick","active":true,"activeAt":"{{expiry.AddDays(-9):yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{expiry:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{expiry:yyyy-MM-dd HH:mm:ss}}"}]"""
        );

        // The dialog opens only after the table is replaced, so that it reads the test's event.
        var circus = Open();
        var clock = circus.SceneObject.GetComponentInChildren<CountTimerComp>()!;
        var challenge = circus
            .SceneObject.GetComponentsInChildren<Button>()
            .Single(button => button.SceneObject.Name == "btn_challenge");

        Assert.Matches(shown, clock.txtTime.Value);
        Assert.Equal(open, challenge.Interactable);
    }

    [Fact]
    public void EachBattleOfThePlayersLogIsAClanLogRowThatOpensItsStatistics()
    {
        // Each key is a battle's damage and each value its log as JSON. The fraction is dropped on
        // screen, so 4120.9 reads 4120. The first entry carries another name to show that the row
        // uses the player's own.
        Api.On<MagicianCircusGetBattleLogRequest>(request => new MagicianCircusGetBattleLogResponse(request)
        {
            data = new()
            {
                [4120.9] = Json.Write(new PFBattleLogInfo { battleId = 31, friendDisplayName = "someone else" }),
                [880] = Json.Write(new PFBattleLogInfo { battleId = 32 }),
            },
        });
        var circus = Open();
        circus.OnClickedShowBattleLog();
        Settle();

        var rows = circus.SceneObject.GetComponentsInChildren<UIClanHuntingLogComp>().ToList();
        var me = GameManager.PlayerMe!.Profile.DisplayName;
        Assert.Equal(
            [
                [me, "", "Damage: 4120"],
                [me, "", "Damage: 880"],
            ],
            rows.Select(row => row.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value).ToArray())
        );
        // A tap at the button's centre on screen goes through input handling instead of calling
        // the handler. The first row is battle 31, whose statistics must also carry the player's
        // name in place of the one sent.
        Host.Tap(rows[0].SceneObject.Find("btn_statistic")!.GetComponent<Button>()!.RectTransform.ScreenRect.Center);
        Settle();
        var shown = Assert.IsType<PopupBattleStatistics.Param>(UIManager.Instance.GetTopDialogShowing()?.Parameter);
        Assert.Equal(
            (GameMode.MAGICIAN_TRICK, 31L, me),
            (shown.gameMode, shown.battleLog!.battleId, shown.battleLog.friendDisplayName)
        );
    }

    PopupMagicianCircus Open()
    {
        // The half second lets the dialog open before it is taken from the top; the cast throws if
        // another dialog is there.
        UIManager.ShowDialog(UIDialogName.PopupMagicianCircus);
        Host.Wait(0.5f);
        return (PopupMagicianCircus)UIManager.Instance.GetTopDialogShowing()!;
    }
}
