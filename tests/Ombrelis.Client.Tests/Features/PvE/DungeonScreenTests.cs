using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The dungeon screen as it lays the run out on its board when shown.</summary>
public sealed class DungeonScreenTests : ConnectedTest
{
    public DungeonScreenTests() => Connect();

    static DungeonMode Run => GameManager.PlayerMe!.Data.KeyGameMode.DungeonMode;

    static PFDungeonNode Gate => new() { node = 11, nodeLeft = DungeonNodeType.DOOR };

    static PFDungeonNode Step(int node) =>
        new()
        {
            node = node,
            nodeLeft = DungeonNodeType.NORMAL_BATTLE,
            nodeRight = DungeonNodeType.HEAL,
        };

    UIDungeonNode3D Show()
    {
        UIManager.ShowDialog(UIDialogName.PopupDungeon);
        Host.Wait(4f);
        var screen = Assert.IsType<PopupDungeon>(UIManager.Instance.GetTopDialogShowing());
        return screen.SceneObject.GetComponentInChildren<UIDungeonNode3D>(includeInactive: true)!;
    }

    /// <summary>What a finished normal run stands before: the server leaves no gate after its last boss.</summary>
    static PFDungeonNode End =>
        new()
        {
            node = 11,
            nodeLeft = DungeonNodeType.NONE,
            nodeRight = DungeonNodeType.NONE,
        };

    // A normal run is over after the third floor's boss, where no gate follows: it reads as finished and loads nothing.
    // A run waiting at a gate shows the gate.
    [Theory]
    [InlineData(0, false, "gate", true, false)]
    [InlineData(2, false, "end", false, true)]
    [InlineData(2, true, "gate", true, false)]
    [InlineData(2, false, "step", false, true)]
    [InlineData(2, false, "gate", true, false)]
    public void AFinishedRunReadsAsFinishedAndARunAtAGateShowsIt(
        int floor,
        bool hard,
        string next,
        bool gateOpen,
        bool finished
    )
    {
        (Run.floor, Run.hardMode, Run.currentNode) = (floor, hard, new() { node = 10 });
        Run.nextNode = next switch
        {
            "gate" => Gate,
            "end" => End,
            _ => Step(1),
        };

        var map = Show();

        Assert.Equal(
            (gateOpen, finished),
            (
                map.GateOpen,
                VisibleTexts().Exists(text => text.EndsWith(Localization.Get("UI_FINISH"), StringComparison.Ordinal))
            )
        );
    }

    // The restored hero's panel waits for its own button: a tap beside it leaves it up.
    [Fact]
    public void TheRestoredHeroStaysUntilItsButtonIsPressed()
    {
        Run.nextNode = Step(3);
        Show();
        ItemInstance hero = new()
        {
            ItemInstanceId = "hero-1",
            ItemId = "hero_Capling",
            ItemClass = PFConstants.CLASS_HERO,
        };
        GameManager.PlayerMe!.Inventory.Set(hero);
        MessageBus.Send(
            MessageType.OnCompletedNodeDungeon,
            data: new DungeonCompletedNodeResponse(new DungeonCompletedNodeRequest(null, 0, BattleResult.WIN, null, 1))
            {
                nextNode = Step(4),
                heroChosenResurrect = hero.ItemInstanceId,
                isResurrect = true,
            }
        );
        Host.Wait(0.5f);
        var ok = Scenes.FindAll<Button>().Single(button => button.SceneObject.Name == "btn_resurrect_ok").SceneObject;
        Assert.True(ok.ActiveInHierarchy);

        Host.Tap(new(540f, 200f));
        Host.Step(8);
        Assert.True(ok.ActiveInHierarchy);

        Host.Tap(ok.RectTransform.ScreenRect.Center);
        Host.Step(8);
        Assert.False(ok.ActiveInHierarchy);
    }

    // Coming back to a gate reached earlier leaves the board's camera where the player left it.
    [Fact]
    public void AGateShownAgainLeavesTheCameraWhereItWas()
    {
        Run.nextNode = Step(3);
        var map = Show();
        var eye = map.SceneObject.GetComponentInChildren<CameraDrag>(includeInactive: true)!.Transform;
        var depth = eye.LocalPosition.Z;
        UIManager.HideDialog(UIDialogName.PopupDungeon);
        Host.Wait(1f);

        Run.nextNode = Gate;
        Show();

        Assert.True(map.GateOpen);
        Assert.Equal(depth, eye.LocalPosition.Z);
    }

    // The screen places the dungeon's map from the program's own template of that name, or, where the program lacks
    // it, from the downloaded copy, and lays the run out on it; with neither it waits and lays nothing out.
    [Theory]
    [InlineData(true, false, PopupDungeon.MapTemplate)]
    [InlineData(false, true, PopupDungeon.MapBundle)]
    [InlineData(false, false, null)]
    public void TheMapIsPlacedFromTheTemplateOfItsNameOrElseFromTheDownloadedCopy(
        bool packed,
        bool downloaded,
        string? placedFrom
    )
    {
        Run.nextNode = Step(3);
        var template = GameResourceManager.GetPackedPrefab(PopupDungeon.MapTemplate);
        Assert.NotNull(template);
        if (!packed)
            GameResourceManager.Instance.UpdateCache(PopupDungeon.MapTemplate, null);
        if (downloaded)
        {
            var copy = template.CopyDetached();
            copy.Name = PopupDungeon.MapBundle;
            GameResourceManager.Instance.UpdateCache(PopupDungeon.MapBundle, copy);
        }

        var map = Show();

        Assert.Equal(placedFrom, map?.SceneObject.Parent?.Name);
        Assert.Equal(placedFrom is null ? null : "Map", map?.SceneObject.Parent?.Parent?.Name);
        Assert.Equal(
            placedFrom is not null,
            VisibleTexts()
                .Contains(Localization.Get("UI_DUNGEON") + ": " + Localization.Get("UI_FLOOR") + " " + (Run.floor + 1))
        );
    }

    // The elixir panel and the one that leads to the quests carry no title: the only "Elixir" read is the screen's
    // own button, and the count stands beside the flask without a caption.
    [Fact]
    public void TheElixirPanelsReadNoTitleAndNoCaption()
    {
        Run.nextNode = Step(3);
        var screen = Assert.IsType<PopupDungeon>(Show().SceneObject.GetComponentInParent<PopupDungeon>());
        var elixir = Localization.Get("UI_DUNGEON_ELIXIR");

        screen.OnClickedElixir();
        Host.Wait(0.5f);
        Assert.Single(VisibleTexts(), text => text == elixir);
        Assert.DoesNotContain(Localization.Get("UI_DUNGEON_ELIXIR_OWNED"), VisibleTexts());

        UIDungeonElixir.Live!.OnClickedConfirm();
        Host.Wait(0.5f);
        Assert.True(Shows("UI_DUNGEON_ELIXIR_NOT_ENOUGH"));
        Assert.Single(VisibleTexts(), text => text == elixir);
    }
}
