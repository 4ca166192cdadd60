using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroManagement;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class EngraveBatchTests : ConnectedTest
{
    const string Shard = "ITEM_RELIC_SHARD";

    readonly ItemInstance bell = new()
    {
        ItemInstanceId = "bell-1",
        ItemId = "hero_Bell",
        ItemClass = PFConstants.CLASS_HERO,
    };

    public EngraveBatchTests()
    {
        Connect();
        var player = GameManager.PlayerMe;
        player.Statistic.Stage = 3000;
        PFHero.SetTier(bell, (int)ItemRarity.Ultimate);
        PFHero.SetDivision(bell, 1);
        player.Inventory.Set(bell);
        player.Inventory.Set(
            new()
            {
                ItemInstanceId = "shards",
                ItemId = Shard,
                ItemClass = "Consumable",
                RemainingUses = 45,
            }
        );
    }

    PopupEngraveHero Open()
    {
        UIManager.ShowDialog(UIDialogName.PopupEngraveHero, new PopupEngraveHero.Param(bell, GameManager.PlayerMe));
        Host.Wait(0.5f);
        return Assert.IsType<PopupEngraveHero>(UIManager.Instance.GetTopDialogShowing());
    }

    [Fact]
    public void PressesOfOnePauseGoOutAsOneBatchInPressOrder()
    {
        Api.On<EngvareHeroRequest>(request => new EngvareHeroResponse(request));
        var dialog = Open();

        dialog.RequestLevelUpNode(1);
        dialog.RequestLevelUpNode(1);
        Host.Wait(1f);
        dialog.RequestLevelUpNode(1);
        // Out of relic items: refused by the preview, and not in the batch.
        dialog.RequestLevelUpNode(2);
        Host.Wait(1f);
        Assert.Empty(Api.Received.OfType<EngvareHeroRequest>());
        Host.Wait(1f);

        var sent = Assert.Single(Api.Received.OfType<EngvareHeroRequest>());
        Assert.Equal("bell-1", sent.heroInstanceId);
        Assert.Equal([1, 1, 1], sent.nodeIndex!);
        Assert.Equal(0, GameManager.PlayerMe.Inventory.NumItemRelicShardOnQueue);
    }

    // A pause after presses that the preview all refused still sends its batch, empty; the server's refusal of it
    // takes back nothing of the batch before.
    [Fact]
    public void APauseOfRefusedPressesSendsAnEmptyBatchWhoseRefusalUndoesNothing()
    {
        Api.On<EngvareHeroRequest>(request =>
            request.nodeIndex is { Count: > 0 }
                ? new EngvareHeroResponse(request)
                : new CommonErrorResponse(request, NetAPIErrorCode.PARAM_INVALID)
        );
        var dialog = Open();

        dialog.RequestLevelUpNode(1);
        Host.Wait(2f);
        // Node 2 opens once node 1 is past its second level: the relics suffice, the preview refuses.
        dialog.RequestLevelUpNode(2);
        Host.Wait(2f);

        var sent = Api.Received.OfType<EngvareHeroRequest>().ToList();
        Assert.Equal(2, sent.Count);
        Assert.Equal([1], sent[0].nodeIndex!);
        Assert.Empty(sent[1].nodeIndex!);
        Assert.Equal(1, dialog.GetTotalLevel());
        Assert.Equal(1, PFHero.GetEngraveLevels(bell)[1]);
        Assert.Equal(0, GameManager.PlayerMe.Inventory.NumItemRelicShardOnQueue);
    }

    // Each node of the tree is named by its bare id, and that is the id its press hands on.
    [Fact]
    public void EachNodeIsNamedByItsIdAndPressesAsIt()
    {
        var dialog = Open();
        var tree = dialog.SceneObject.GetComponentInChildren<NodesEngrave>(includeInactive: true)!;
        var nodes = tree.node_content.Children;

        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8"], nodes.Select(node => node.Name));
        Assert.Equal(Enumerable.Range(1, 8), nodes.Select(node => node.GetComponent<ChildNodeEngrave>()!.NodeId));
    }

    // The screen itself says nothing of a refusal; only the shared error table speaks, of the codes it knows.
    [Theory]
    [InlineData(NetAPIErrorCode.ENGRAVE_NODE_LIMIT_LEVEL, false)]
    [InlineData(NetAPIErrorCode.NOT_ENOUGH_RESOURCE, true)]
    [InlineData(NetAPIErrorCode.LOCK_FEATURE, true)]
    public void ARefusedBatchTakesThePreviewAndTheReservedRelicsBack(int error, bool tableSpeaks)
    {
        Api.On<EngvareHeroRequest>(request => new CommonErrorResponse(request, error));
        var dialog = Open();

        dialog.RequestLevelUpNode(1);
        dialog.RequestLevelUpNode(1);
        Assert.Equal(2, dialog.GetTotalLevel());
        Host.Wait(2.5f);

        Assert.Single(Api.Received.OfType<EngvareHeroRequest>());
        Assert.Equal(tableSpeaks, UIManager.Instance.messageBox.isShown);
        Assert.Equal(0, dialog.GetTotalLevel());
        Assert.Empty(PFHero.GetEngraveLevels(bell));
        Assert.Equal(
            (0, 45),
            (GameManager.PlayerMe.Inventory.NumItemRelicShardOnQueue, GameManager.PlayerMe.Inventory.NumItemRelicShard)
        );
    }

    // The batch is on its way, and still at the head of the queue, when the screens behind hear of the level-up.
    [Fact]
    public void TheBatchLevelUpIsToldAfterItsRequestLeaves()
    {
        Api.On<EngvareHeroRequest>(request => new EngvareHeroResponse(request));
        var dialog = Open();
        dialog.RequestLevelUpNode(1);
        List<int> heard = [];
        void Heard(BusMessage _) => heard.Add(dialog.queue.Count);
        MessageBus.Subscribe(MessageType.OnEngraveLevelUp, Heard);
        Host.Wait(2f);
        MessageBus.Unsubscribe(MessageType.OnEngraveLevelUp, Heard);

        Assert.Equal([1], heard);
        Assert.Empty(dialog.queue);
        Assert.Single(Api.Received.OfType<EngvareHeroRequest>());
    }

    // Past 80, a demon may raise any node below 8 levels (20 on a major node), even with the total at 100.
    [Theory]
    [InlineData(80, 3, true)]
    [InlineData(100, 3, true)]
    [InlineData(100, 8, false)]
    public void ADemonPast80RaisesANodeBelowItsLastCap(int total, int level, bool upgradable)
    {
        ItemInstance astaroth = new()
        {
            ItemInstanceId = "astaroth-1",
            ItemId = "hero_Astaroth",
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetEngrave(astaroth, Json.Write(new Dictionary<int, int> { [1] = level, [2] = total - level }));
        GameManager.PlayerMe.Inventory.Set(astaroth);
        UIManager.ShowDialog(UIDialogName.PopupEngraveHero, new PopupEngraveHero.Param(astaroth, GameManager.PlayerMe));
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupEngraveHero>(UIManager.Instance.GetTopDialogShowing());

        dialog.LoadLevelNode(1);

        var panel = dialog.SceneObject.GetComponentInChildren<PanelUpdateNode>(includeInactive: true)!;
        Assert.Equal(upgradable, panel.canUpgrade);
    }

    // Each hero of the six weapon classes stands his tree on the weapon of his own race and class.
    [Fact]
    public void EveryRaceAndClassOfTheCatalogueHasItsWeaponWithATree()
    {
        var pairs = GameConfigManager
            .configHero.Records.Where(row =>
                row._Classes
                    is EClass.Assassin
                        or EClass.Ranger
                        or EClass.Knight
                        or EClass.Mage
                        or EClass.Supporter
                        or EClass.Warrior
            )
            .Select(row => (row._Race, row._Classes))
            .Distinct()
            .ToList();
        Assert.NotEmpty(pairs);

        var missing = pairs
            .Where(pair =>
                Resources.Load<SceneObject>(PopupEngraveHero.WeaponModelOf(pair._Race, "_" + pair._Classes))
                    is not { } model
                || model.Copy().GetComponentInChildren<NodesEngrave>(includeInactive: true) is not { } tree
                || tree.node_content.Children.Count != 8
            )
            .ToList();
        Assert.Empty(missing);
    }

    // One ring marks the chosen node, sized to it; choosing another moves that same ring, and the background hides it.
    [Fact]
    public void TheOneRingFollowsTheChosenNode()
    {
        var dialog = Open();
        var tree = dialog.SceneObject.GetComponentInChildren<NodesEngrave>(includeInactive: true)!;
        var (first, second) = (tree.NodeOf(1)!, tree.NodeOf(4)!);

        Host.Tap(first.RectTransform.ScreenRect.Center);
        Host.Wait(0.1f);
        var ring = first.SceneObject.Children[^1];
        Assert.Equal(first.IsMajor ? 140f : 100f, ring.RectTransform.ScreenRect.Width);
        MessageBus.Send(MessageType.OnClickedNodeEngrave, this, (4, true, second.SceneObject));

        Host.Wait(0.1f);
        Assert.Same(ring, second.SceneObject.Children[^1]);
        Assert.True(ring.ActiveInHierarchy);
        Assert.Equal(Palette.Gold, ring.GetComponent<Plate>()!.Style.Outline.Color);
        Assert.True(ring.ActiveSelf);
        var size = second.IsMajor ? 140f : 100f;
        Assert.Equal(new Vector2(size, size), ring.RectTransform.SizeDelta);
        Assert.DoesNotContain(ring, first.SceneObject.Children);
        dialog.OnClickedBackground();
        Assert.False(ring.ActiveSelf);
    }
}
