/*
 * Shows the goods of a dungeon store and sends the player's answer to the server. Shown reads the
 * parameter, fills the rows and picks the button: advance chooses the store's node, abandon
 * completes it. Both go through Blocked first, and on success close the dialog and then tell the
 * bus. Purchases come in as bus messages while the dialog is enabled, and mark both the row and
 * the run's own mask.
 */
namespace Ombrelis.Features.PvE;

/// <summary>
/// A store met on the dungeon's way: its goods, which can be bought once the player has gone in, the way in, and
/// the way out that moves the run on.
/// </summary>
public sealed partial class PopupChoiceItemStore : UIDialog
{
    public readonly record struct Param(
        GameMode gameMode,
        int maskBought,
        List<PFShopDungeonNode> dungeonItems,
        PFDungeonNode? dungeonNode,
        bool advanceAlready
    );

    Param param;
    PreventSendMultiRequests? _preventer;

    public override void Init()
    {
        base.Init();
        _preventer ??= new();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MessageBus.Subscribe(MessageType.OnPurchasedItemDungeonStoreSuccess, OnPurchased, immediate: true);
    }

    protected override void OnDisable()
    {
        MessageBus.Unsubscribe(MessageType.OnPurchasedItemDungeonStoreSuccess, OnPurchased);
        base.OnDisable();
    }

    public override void Shown()
    {
        base.Shown();
        param = Parameter is Param given ? given : default;
        if (param.gameMode == GameMode.DUNGEON)
        {
            itemContent.Show(
                param.dungeonItems,
                (row, good, i) =>
                {
                    // Bit i of the mask stands for good i: with a maskBought of 5, binary 101,
                    // goods 0 and 2 show as bought and good 1 does not.
                    row.LoadUI(i, good, (param.maskBought & (1 << i)) != 0, PopupItemInfo.Action.PURCHASE);
                    row.CanPurchase = param.advanceAlready;
                }
            );
            txtDesc.Value = Localization.Get("UI_DUNGEON_STORE_DESC");
            // No side chosen is -1, which a missing node counts as too: only the advance button
            // shows then, and only the abandon one after a choice.
            var chosen = param.dungeonNode?.nodeChosen ?? -1;
            btnAdvance.SetActive(chosen == -1);
            btnAbandon.SetActive(chosen != -1);
        }
        _preventer?.Unlock();
    }

    public void OnClickedAdvance()
    {
        if (Blocked("PopupChoiceItemStore OnClickedAdvance") || param.dungeonNode is not { } node)
            return;
        // Side 1 is the right node and 0 the left; with a store on both sides the right one is
        // sent. The bus message carries the same choice as a flag, true for the left.
        var side = node.nodeRight == DungeonNodeType.STORE ? 1 : 0;
        ServerAPINetwork.SendRequest(
            new DungeonChooseNodeRequest(side),
            (_, _) =>
            {
                CloseDialog();
                MessageBus.Send(MessageType.OnChooseNodeDungeonSuccess, this, (node, side == 0));
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public void OnClickedAbandon()
    {
        if (Blocked("PopupChoiceItemStore OnClickedAbandon") || param.dungeonNode is not { } node)
            return;
        ServerAPINetwork.SendRequest(
            new DungeonCompletedNodeRequest(null, 0, BattleResult.NONE, null, node.nodeChosen),
            (response, _) =>
            {
                CloseDialog();
                MessageBus.Send(MessageType.OnCompletedNodeDungeon, this, response);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    /// <summary>A second tap within the lock's two seconds, or a store outside the dungeon, sends nothing.</summary>
    bool Blocked(string from)
    {
        if (_preventer?.IsLocked() == true)
        {
            PreventSendMultiRequests.ShowDebugLog(from);
            return true;
        }
        if (param.gameMode != GameMode.DUNGEON)
            return true;
        _preventer?.Lock();
        return false;
    }

    void OnPurchased(BusMessage message)
    {
        if (param.gameMode != GameMode.DUNGEON || message.Data is not int i)
            return;
        if (itemContent.Shown.FirstOrDefault(row => row.idx == i) is { } row)
            row.ActivePurchased = true;
        // Good 2 sets bit 4 of the mask on the run's next node. Since the bit is or-ed in, a
        // repeated message for the same good changes nothing.
        if (GameManager.PlayerMe?.Data.KeyGameMode.DungeonMode.nextNode is { } next)
            next.maskBought |= 1 << i;
    }
}
