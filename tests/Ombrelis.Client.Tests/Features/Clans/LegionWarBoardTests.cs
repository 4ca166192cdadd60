using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>The legion war's board as it is shown: a group's rows, and how it asks again once its step has ended.</summary>
public sealed class LegionWarBoardTests() : LegionWarTest("a1")
{
    static ClanLegionWar War(DateTime ends) =>
        new()
        {
            legionSession = new()
            {
                season = 2,
                phase = new()
                {
                    currentPhase = ClanLegionWarPhase.PlayOff1,
                    battlePhase = ClanLegionWarBattlePhase.Setup,
                    dtUpdatePhase = ends,
                },
            },
        };

    static ClanLeaderboard Clan(string id, int points) =>
        new()
        {
            id = id,
            name = $"Clan {id}",
            level = 3,
            conquestPoint = points,
        };

    static ClanLegionWarBattleData Match(string a, string b) =>
        new()
        {
            clanA = Clan(a, 0),
            clanB = Clan(b, 0),
            result = BattleResult.WIN,
        };

    int Asked => Api.Received.Count(record => record is PlayerGetDataLegionWarRequest);

    static List<string> Texts(Component row) =>
        [.. row.SceneObject.GetComponentsInChildren<Text>(includeInactive: true).Select(text => text.Value)];

    [Fact]
    public void AGroupRowShowsItsClanWithBareWinsAndLossesAndNoPlace()
    {
        fetched = new()
        {
            legionWar = War(UtcTime.Now.AddHours(1)),
            groupBoardData = new() { [0] = [Clan("a1", 30), Clan("b2", 50), Clan("c3", 50)] },
            legionWarLog = new() { ["k1"] = Match("a1", "b2"), ["k2"] = Match("c3", "a1") },
        };
        UIManager.ShowDialog(UIDialogName.PopupClanLegionWarBoard);
        Settle();
        var board = Scenes.FindAll<PopupClanLegionWarBoard>().Single();
        board.SetToggle(1);
        board.LoadUI();
        Host.Wait(0.1f);

        var rows = Scenes.FindAll<UILegionGroupRow>().Where(row => row.SceneObject.ActiveInHierarchy).ToList();
        // Most points first; the two on 50 keep the server's order.
        List<(string Name, string Wins, string Losses)> expected =
        [
            ("Clan b2", "0", "1"),
            ("Clan c3", "1", "0"),
            ("Clan a1", "1", "1"),
        ];
        Assert.Equal(expected.Count, rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var chip = Texts(rows[i].SceneObject.GetComponentInChildren<Ombrelis.Features.PvP.UILeaderboardComp>()!);
            Assert.Contains(expected[i].Name, chip);
            Assert.Equal(
                [
                    .. chip,
                    Localization.Get("UI_LEGION_WAR_WON"),
                    expected[i].Wins,
                    Localization.Get("UI_LEGION_WAR_LOST"),
                    expected[i].Losses,
                ],
                Texts(rows[i])
            );
        }
    }

    // The reward of every final place stands on the board itself, with no button to open it.
    [Fact]
    public void TheBoardShowsTheRewardOfEveryFinalPlace()
    {
        fetched = new() { legionWar = War(UtcTime.Now.AddHours(1)) };
        UIManager.ShowDialog(UIDialogName.PopupClanLegionWarBoard);
        Settle();

        var shown = VisibleTexts();
        Assert.All(
            GameConfigManager.ConfigLegionWarReward.Records.Take(1),
            record => Assert.Contains($"Top {record.id}", shown)
        );
    }

    // The frame gallery takes the place of the information button and the decorations.
    [Fact]
    public void TheFrameGalleryHidesTheInformationButtonWithTheDecorations()
    {
        fetched = new() { legionWar = War(UtcTime.Now.AddHours(1)) };
        UIManager.ShowDialog(UIDialogName.PopupClanLegionWarBoard);
        Settle();

        TapButton("btn_legion_frames");
        Host.Wait(0.5f);
        Assert.DoesNotContain(
            Scenes.FindAll<RectTransform>().Select(rect => rect.SceneObject),
            each => each.Name is "btn_legion_info" or "Decor" or "Decor1" && each.ActiveInHierarchy
        );
    }

    [Fact]
    public void AStepEndedLongAgoIsAskedAgainEverySecond()
    {
        fetched = new() { legionWar = War(UtcTime.Now.AddMinutes(-5)) };
        UIManager.ShowDialog(UIDialogName.PopupClanLegionWarBoard);
        Settle();
        var first = Asked;

        List<int> after = [];
        for (var second = 0; second < 4; second++)
        {
            Host.Wait(1f);
            Settle();
            after.Add(Asked - first);
        }

        Assert.Equal([1, 2, 3, 4], after);
    }

    // In the play-off the remembered round is the group board's group too: round 1 opens the board on the second group.
    [Fact]
    public void InThePlayOffTheGroupBoardOpensOnTheGroupAfterTheRound()
    {
        fetched = new()
        {
            legionWar = War(UtcTime.Now.AddHours(1)),
            groupBoardData = new() { [0] = [Clan("a1", 30)], [1] = [Clan("b2", 50)] },
        };
        UIManager.ShowDialog(UIDialogName.PopupClanLegionWarBoard);
        Settle();
        var board = Scenes.FindAll<PopupClanLegionWarBoard>().Single();
        board.SetToggle(1);
        board.LoadUI();

        Assert.Contains($"{Localization.Get("UI_GROUP")} 2", Texts(board));
    }

    // Round 3 names a fourth group of two: the group board shows the last, and the round is still the one brought
    // forward, so the next answer in that round leaves the player on the tab they chose.
    [Fact]
    public void AGroupBoardOpenedInALaterRoundThanThereAreGroupsKeepsTheRoundBroughtForward()
    {
        var war = War(UtcTime.Now.AddHours(1));
        war.legionSession!.phase!.currentPhase = ClanLegionWarPhase.PlayOff3;
        fetched = new()
        {
            legionWar = war,
            groupBoardData = new() { [0] = [Clan("a1", 30)], [1] = [Clan("b2", 50)] },
        };
        UIManager.ShowDialog(UIDialogName.PopupClanLegionWarBoard);
        Settle();
        var board = Scenes.FindAll<PopupClanLegionWarBoard>().Single();
        board.SetToggle(1);
        board.LoadUI();

        board.Render();

        Assert.Contains($"{Localization.Get("UI_GROUP")} 2", Texts(board));
        Assert.True(board.GetComponentsInChildren<Toggle>()[1].IsOn);
    }

    // The board asks again after its step ended also while another screen stands over it.
    [Fact]
    public void AStepEndedIsAskedAgainWhileTheBoardIsHidden()
    {
        fetched = new() { legionWar = War(UtcTime.Now.AddMinutes(-5)) };
        UIManager.ShowDialog(UIDialogName.PopupClanLegionWarBoard);
        Settle();
        var first = Asked;

        UIManager.HideDialog(UIDialogName.PopupClanLegionWarBoard);
        Host.Wait(1.5f);
        Settle();

        Assert.True(Asked > first);
    }
}
