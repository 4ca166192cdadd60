namespace Ombrelis.Features.PvE;

/// <summary>
/// One side of a step on the dungeon's board: the picture and title of what waits there, and what a tap on it does.
/// Battles, the boss, recruits, the store and runes open their dialogs; a heal, a resurrection, a mystery and a chest
/// are settled here with one request each.
/// </summary>
public sealed partial class UIDungeonNodeComp : View
{
    const float GoneSeconds = 1f;

    public DungeonNodeType nodeType;

    /// <summary>The step's record, the same one the board and the dialogs hold.</summary>
    public PFDungeonNode? nodeInfo;

    public bool isLeftNode;

    /// <summary>A heal or resurrection question or request is open.</summary>
    public bool isPending;

    /// <summary>The picture can be tapped.</summary>
    bool coll;

    string nodeObj = "";

    protected override void OnEnable()
    {
        MessageBus.Subscribe(MessageType.OnChooseNodeDungeonSuccess, OnChooseNodeSuccess, immediate: true);
        MessageBus.Subscribe(MessageType.OnPurchasedItemDungeonStoreSuccess, OnPurchasedItem, immediate: true);
        coll = true;
    }

    protected override void OnDisable()
    {
        MessageBus.Unsubscribe(MessageType.OnChooseNodeDungeonSuccess, OnChooseNodeSuccess);
        MessageBus.Unsubscribe(MessageType.OnPurchasedItemDungeonStoreSuccess, OnPurchasedItem);
    }

    public void LoadUI(PFDungeonNode node, bool isLeftNode, Action<int>? OnTriggerAppear = null)
    {
        (nodeInfo, this.isLeftNode) = (node, isLeftNode);
        nodeType = isLeftNode ? node.nodeLeft : node.nodeRight;
        var picture =
            node.listRunesToChoose is { Count: > 0 } && nodeType is not (DungeonNodeType.NONE or DungeonNodeType.EMPTY)
                ? DungeonBoard.PictureOf(DungeonNodeType.RUNE)
                : DungeonBoard.PictureOf(nodeType);
        var title = DungeonBoard.TitleOf(nodeType);
        txtTitleNode.Value = title.Length > 0 ? Localization.Get(title) : "";
        if (picture.Length == 0)
        {
            SceneObject.SetActive(false);
            return;
        }
        nodeObj = picture;
        imgNode.Sprite = SpriteResource.Instance.GetSprite(picture);
        imgNode.SceneObject.Name = picture;
        TriggerAppear();
        OnTriggerAppear?.Invoke(node.node);
        coll = true;
    }

    public void OnClickedExamineNode()
    {
        if (nodeType is DungeonNodeType.NONE or DungeonNodeType.EMPTY || isPending || !coll || nodeInfo is not { } node)
            return;
        if (
            PopupDungeon.IsShowPanelElixir
            || PopupDungeon.IsShowPanelElixirFindMore
            || PopupDungeon.IsShowPanelResurrect
        )
            return;
        SfxManager.Instance.Play2D(UISounds.Tap);
        switch (nodeType)
        {
            case DungeonNodeType.NORMAL_BATTLE:
                Preview(
                    UIDialogName.PopupAdvanceBattle,
                    "UI_NORMAL_BATTLE",
                    node.giftPackNormal,
                    node.listEnemiesNormal
                );
                break;
            case DungeonNodeType.ELITE_BATTLE:
                Preview(UIDialogName.PopupAdvanceBattle, "UI_HARD_BATTLE", node.giftPackHard, node.listEnemiesHard);
                break;
            case DungeonNodeType.BOSS:
                Preview(UIDialogName.PopupAdvanceBattle, "UI_BOSS_BATTLE", node.giftPackBoss, node.listEnemiesHard);
                break;
            case DungeonNodeType.MYSTERY_BOSS:
                Preview(
                    UIDialogName.PopupDungeonTreasureHunt,
                    "UI_BOSS_BATTLE",
                    node.giftPackBoss,
                    node.listEnemiesMysteryBoss
                );
                break;
            case DungeonNodeType.RECRUIT:
                UIManager.ShowDialog(
                    UIDialogName.PopupRecruitHero,
                    new PopupRecruitHero.Param(node.listRecruits ?? [], Side, GameMode.DUNGEON, null, true)
                );
                break;
            case DungeonNodeType.STORE:
                UIManager.ShowDialog(
                    UIDialogName.PopupChoiceItemStore,
                    new PopupChoiceItemStore.Param(
                        GameMode.DUNGEON,
                        node.maskBought,
                        node.listStoreItems ?? [],
                        node,
                        node.nodeChosen != -1
                    )
                );
                break;
            case DungeonNodeType.HEAL:
                Confirm("UI_HEAL_DESC", "UI_HEAL");
                break;
            case DungeonNodeType.RESURRECTION:
                Confirm("UI_RESURRECTION_DESC", "UI_RESURRECTION");
                break;
            case DungeonNodeType.MYSTERY:
                UIManager.ShowMessage(
                    Localization.Get("UI_MYSTERIOUS_NODE_DESC"),
                    Localization.Get("UI_MYSTERIOUS"),
                    MessageBox.Buttons.YesNo,
                    answer =>
                    {
                        if (answer == MessageBox.DialogResult.Yes)
                        {
                            coll = false;
                            Complete(
                                response =>
                                {
                                    coll = true;
                                    MessageBus.Send(MessageType.OnCompletedNodeDungeon, this, response);
                                },
                                () => coll = true
                            );
                        }
                        return true;
                    }
                );
                break;
            case DungeonNodeType.CHEST:
                Complete(response =>
                {
                    TriggerDisappear();
                    PopupReward.Show(response.giftPack);
                    MessageBus.Send(MessageType.OnCompletedNodeDungeon, this, response);
                });
                break;
            case DungeonNodeType.RUNE:
                if (node.listRunesToChoose is { Count: > 0 } runes)
                    UIManager.ShowDialog(
                        UIDialogName.PopupChooseRune,
                        new PopupChooseRune.Param { runesId = runes, gameMode = GameMode.DUNGEON }
                    );
                break;
        }
    }

    int Side => isLeftNode ? 0 : 1;

    void Preview(UIDialogName dialog, string title, GiftPack? pack, List<BattleHeroInfo>? enemies) =>
        UIManager.ShowDialog(
            dialog,
            new PopupAdvanceBattle.Param
            {
                gameMode = GameMode.DUNGEON,
                title = Localization.Get(title),
                giftPack = pack,
                listEnemies = enemies ?? [],
                nodeInfo = nodeInfo,
                isLeftNode = isLeftNode,
            }
        );

    void Confirm(string text, string caption)
    {
        isPending = true;
        UIManager.ShowMessage(
            Localization.Get(text),
            Localization.Get(caption),
            MessageBox.Buttons.YesNo,
            answer =>
            {
                if (answer != MessageBox.DialogResult.Yes)
                {
                    isPending = false;
                    return true;
                }
                Complete(
                    response =>
                    {
                        TriggerDisappear();
                        MessageBus.Send(MessageType.OnCompletedNodeDungeon, this, response);
                    },
                    () => isPending = false
                );
                return true;
            }
        );
    }

    void Complete(Action<DungeonCompletedNodeResponse> done, Action? failed = null) =>
        ServerAPINetwork.SendRequest(
            new DungeonCompletedNodeRequest(null, 0, BattleResult.WIN, null, Side),
            (response, _) => done(response),
            (_, code) =>
            {
                failed?.Invoke();
                ServerErrorHandler.HandleError(code);
            }
        );

    void OnChooseNodeSuccess(BusMessage message)
    {
        if (nodeInfo is null || message.Data is not ValueTuple<PFDungeonNode, bool>(var node, var left))
            return;
        if (node.node != nodeInfo.node)
            return;
        if (left != isLeftNode)
        {
            TriggerDisappear();
            return;
        }
        nodeInfo.nodeChosen = isLeftNode ? 0 : 1;
        if (nodeType is DungeonNodeType.NORMAL_BATTLE or DungeonNodeType.ELITE_BATTLE)
            coll = false;
    }

    void OnPurchasedItem(BusMessage message)
    {
        if (nodeInfo is not null && message.Data is int i)
            nodeInfo.maskBought |= 1 << (i % 32);
    }

    public void TriggerDisappear()
    {
        if (nodeObj.Length > 0)
        {
            ShakeTurn();
            After(
                0.3f,
                () =>
                    imgNode
                        .Transform.TweenPunchScale(Vector3.One * -0.5f, 0.2f, 5)
                        .OnComplete(() => SceneObject.SetActive(false))
            );
        }
        txtTitleNode.Value = "";
        coll = false;
        After(
            GoneSeconds,
            () =>
            {
                SceneObject.SetActive(false);
                isPending = false;
            }
        );
        if (nodeInfo is { } node)
            MessageBus.Send(MessageType.OnNodeTriggerDisappear, this, (node.node, isLeftNode));
    }

    /// <summary>The picture rocks back and forth ten times, each swing a little weaker, and comes to rest upright.</summary>
    void ShakeTurn()
    {
        const int swings = 10;
        var turn = imgNode.Transform;
        float[] kicks =
        [
            .. Enumerable.Range(0, swings).Select(i => RandomStream.Looks.Range(0.5f, 1f) * (i % 2 == 0 ? 1f : -1f)),
        ];
        Tween
            .From(
                turn,
                () => 0f,
                0.35f,
                (_, t) =>
                    turn.LocalEulerAngles = new(0f, 0f, 20f * kicks[Math.Min((int)(t * swings), swings - 1)] * (1f - t))
            )
            .SetEase(Ease.Linear)
            .OnComplete(() => turn.LocalEulerAngles = Vector3.Zero);
    }

    public void TriggerAppear()
    {
        SceneObject.SetActive(true);
        imgNode.Transform.LocalScale = Vector3.One;
        imgNode.Transform.LocalEulerAngles = Vector3.Zero;
        imgNode
            .Transform.TweenPunchScale(new Vector3(0.25f, 0.25f, 0.25f), 0.35f)
            .OnComplete(() =>
                (imgNode.Transform.LocalScale, imgNode.Transform.LocalEulerAngles) = (Vector3.One, Vector3.Zero)
            );
    }
}
