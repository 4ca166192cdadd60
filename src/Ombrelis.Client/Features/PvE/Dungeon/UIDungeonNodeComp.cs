/*
 * Shows one side of a dungeon step and settles or hands on what a tap there starts. LoadUI comes
 * first: it stores the step and side, picks or copies the model and plays TriggerAppear.
 * OnClickedExamineNode then branches on nodeType, either opening a dialog or going through
 * Complete, which sends the request. Bus messages received while enabled report the side chosen
 * and items bought, and both are written into the shared nodeInfo record. TriggerDisappear ends
 * the slot's life on the map; taps are held back by the collider and by isPending.
 */
namespace Ombrelis.Features.PvE;

/// <summary>
/// One branch slot of a step on the dungeon's map: the model and title of what waits there, and what a tap on the
/// model does. Battles, the boss, recruits, the store and runes open their dialogs; a heal, a resurrection, a mystery
/// and a chest are settled here with one request each.
/// </summary>
public sealed class UIDungeonNodeComp : Component
{
    /// <summary>
    /// Longer than the 0.5 seconds the leaving animation takes, so the panel is not hidden in the
    /// middle of it.
    /// </summary>
    const float GoneSeconds = 1f;

    /// <summary>The node's title, drawn over the map under the model.</summary>
    public Text? txtTitleNode;

    /// <summary>The tap target of the model shown; taken from the model.</summary>
    public BoxCollider? coll;

    /// <summary>
    /// Copied by LoadUI from the step's left or right type; it decides what a tap does.
    /// </summary>
    public DungeonNodeType nodeType;

    /// <summary>The step's record, the same one the map and the dialogs hold.</summary>
    public PFDungeonNode? nodeInfo;

    public bool isLeftNode;

    /// <summary>The models made for this panel, by name, kept for the next node.</summary>
    public readonly Dictionary<string, SceneObject> node3DSpawned = [];

    /// <summary>The model shown.</summary>
    public SceneObject? nodeObj;

    /// <summary>A heal or resurrection question or request is open.</summary>
    public bool isPending;

    /// <summary>
    /// Kept apart from the label, so Title still answers when txtTitleNode is missing or destroyed.
    /// </summary>
    string title = "";

    /// <summary>The title the panel shows while it is on the map.</summary>
    public string Title => title;

    /// <summary>
    /// The subscriptions are paired with those removed in OnDisable; a handler added here must be
    /// removed there too, or it would be registered again at the next enable.
    /// </summary>
    protected override void OnEnable()
    {
        MessageBus.Subscribe(MessageType.OnChooseNodeDungeonSuccess, OnChooseNodeSuccess, immediate: true);
        MessageBus.Subscribe(MessageType.OnPurchasedItemDungeonStoreSuccess, OnPurchasedItem, immediate: true);
        Collide(true);
    }

    protected override void OnDisable()
    {
        MessageBus.Unsubscribe(MessageType.OnChooseNodeDungeonSuccess, OnChooseNodeSuccess);
        MessageBus.Unsubscribe(MessageType.OnPurchasedItemDungeonStoreSuccess, OnPurchasedItem);
    }

    /// <summary>
    /// Does nothing while no live collider is known, as before the first LoadUI has found a model.
    /// </summary>
    void Collide(bool on)
    {
        if (coll.IsAlive())
            coll!.Enabled = on;
    }

    void SetTitle(string text)
    {
        title = text;
        if (txtTitleNode.IsAlive())
            txtTitleNode!.Value = text;
    }

    /// <summary>
    /// Binds the panel to one side of a step. With no picture name it hides the panel and returns
    /// early, so neither the appear animation nor the callback runs; otherwise the callback
    /// receives the step's number once the model is up.
    /// </summary>
    public void LoadUI(PFDungeonNode node, bool isLeftNode, Action<int>? OnTriggerAppear = null)
    {
        (nodeInfo, this.isLeftNode) = (node, isLeftNode);
        nodeType = isLeftNode ? node.nodeLeft : node.nodeRight;
        // A step that offers runes shows the rune on both its sides, whatever they are.
        var name = node.listRunesToChoose is { Count: > 0 }
            ? DungeonBoard.PictureOf(DungeonNodeType.RUNE)
            : DungeonBoard.PictureOf(nodeType);
        var key = DungeonBoard.TitleOf(nodeType);
        // An empty key gives an empty title without asking Localization.
        SetTitle(key.Length > 0 ? Localization.Get(key) : "");
        if (name.Length == 0)
        {
            SceneObject.SetActive(false);
            return;
        }
        // Models are kept between nodes, so the earlier ones must be hidden or two would stand in
        // the same place.
        foreach (var made in node3DSpawned.Values)
            made.OrNull()?.SetActive(false);
        // A cached entry may have been destroyed since; it then counts as missing and is
        // overwritten by a new copy.
        if (!node3DSpawned.TryGetValue(name, out var model) || !model.IsAlive())
        {
            model = UIDungeonNode3D
                .Node3D.Find(template => template.IsAlive() && template.Name == name)
                ?.Copy(SceneObject);
            if (model is not null)
            {
                // The copy must carry the template's exact name, because TriggerAppear finds the
                // template again through it.
                model.Name = name;
                node3DSpawned[name] = model;
            }
        }
        nodeObj = model;
        if (model is not null)
        {
            model.SetActive(true);
            coll = model.GetComponent<BoxCollider>();
        }
        TriggerAppear();
        OnTriggerAppear?.Invoke(node.node);
        Collide(true);
    }

    /// <summary>
    /// Ignores the tap for empty types, while a heal or resurrection is pending, or before LoadUI
    /// has supplied a record.
    /// </summary>
    public void OnClickedExamineNode()
    {
        if (nodeType is DungeonNodeType.NONE or DungeonNodeType.EMPTY || isPending || nodeInfo is not { } node)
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
            // The last argument is true once a side has been chosen: nodeChosen holds 0 or 1 then,
            // and -1 means none.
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
            // The collider goes off only after Yes and comes back on both success and failure.
            // Unlike a heal, success does not call TriggerDisappear here; it only announces the
            // completed node.
            case DungeonNodeType.MYSTERY:
                UIManager.ShowMessage(
                    Localization.Get("UI_MYSTERIOUS_NODE_DESC"),
                    Localization.Get("UI_MYSTERIOUS"),
                    MessageBox.Buttons.YesNo,
                    answer =>
                    {
                        if (answer == MessageBox.DialogResult.Yes)
                        {
                            Collide(false);
                            Complete(
                                response =>
                                {
                                    Collide(true);
                                    MessageBus.Send(MessageType.OnCompletedNodeDungeon, this, response);
                                },
                                () => Collide(true)
                            );
                        }
                        return true;
                    }
                );
                break;
            // No question is asked: the request goes out at once, and the reward popup shows the
            // gift pack from the response, not one from the node.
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

    /// <summary>
    /// Uses the same coding as nodeChosen: 0 for left, 1 for right.
    /// </summary>
    int Side => isLeftNode ? 0 : 1;

    /// <summary>
    /// A null enemy list becomes an empty one, while a null gift pack is passed on as it is. The
    /// dialog receives the same nodeInfo object, not a copy.
    /// </summary>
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

    /// <summary>
    /// Sets isPending before the question opens, so a second tap cannot open another. It is
    /// released by any answer but Yes, by a failed request, or after success by the timer in
    /// TriggerDisappear.
    /// </summary>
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

    /// <summary>
    /// Completes the node as a win, with Side as the only value that varies. On failure the
    /// caller's cleanup runs before the error handler, so the panel's state is restored by the time
    /// the error is handled.
    /// </summary>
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

    /// <summary>
    /// Messages for other steps are ignored by comparing step numbers. The panel on the side not
    /// chosen disappears; the chosen one records its side and, for a normal or elite battle, stops
    /// taking taps.
    /// </summary>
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
            Collide(false);
    }

    /// <summary>
    /// Marks the item as bought in a bit mask: index 3 sets the bit worth 8. Setting a bit twice
    /// changes nothing, so both panels of a step may apply the same message to their shared record.
    /// </summary>
    void OnPurchasedItem(BusMessage message)
    {
        if (nodeInfo is not null && message.Data is int i)
            nodeInfo.maskBought |= 1 << (i % 32);
    }

    /// <summary>
    /// Starts the leaving animation, clears the title and blocks taps at once. The closing message
    /// is also sent immediately, so listeners hear it before the panel is hidden.
    /// </summary>
    public void TriggerDisappear()
    {
        if (nodeObj.IsAlive() && nodeObj!.ActiveSelf)
        {
            var model = nodeObj.Transform;
            model.TweenShakeRotation(Vector3.One * 20f, 0.35f, vibrations: 10, randomness: 90f, fadeOut: true);
            // The punch starts at 0.3 seconds, just before the 0.35-second shake ends, and hides
            // the panel when it completes at about 0.5.
            After(
                0.3f,
                () => Punch(model, Vector3.One * -0.5f, 0.2f, 5, 0.5f).OnComplete(() => SceneObject.SetActive(false))
            );
        }
        SetTitle("");
        Collide(false);
        // Hides the panel even when there was no active model to animate, and holds isPending
        // until then so no tap gets through during the exit.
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

    /// <summary>
    /// Returns null when no live template has that name; TriggerAppear then falls back to default
    /// values.
    /// </summary>
    static SceneObject? Template(string name) =>
        UIDungeonNode3D.Node3D.Find(template => template.IsAlive() && template.Name == name);

    /// <summary>
    /// Springs the scale out by <paramref name="amount"/> and back, each swing weaker; an elasticity below 1 shortens
    /// the swings past the resting size, so that 0 only ever springs the way it was pushed.
    /// </summary>
    static Tween Punch(Transform model, Vector3 amount, float seconds, int swings, float elasticity) =>
        Tween
            .From(
                model,
                () => model.LocalScale,
                seconds,
                (start, t) =>
                {
                    // The factor is zero at t = 0 and t = 1, so the scale ends where it began.
                    // With 5 swings, elasticity 0.5 and amount -0.5 from scale 1: at t = 0.1 it is
                    // 0.9, giving 0.55; at t = 0.3 it is -0.7, halved to -0.35, giving 1.175.
                    var swing = MathF.Sin(t * swings * MathF.PI) * (1f - t);
                    model.LocalScale = start + amount * (swing < 0f ? swing * elasticity : swing);
                }
            )
            .SetEase(Ease.Linear);

    /// <summary>The model takes its template's size and turn, swells for a moment and settles back to them.</summary>
    public void TriggerAppear()
    {
        // Without an active model only the panel itself is switched on.
        if (nodeObj.IsAlive() && nodeObj!.ActiveSelf)
        {
            var model = nodeObj.Transform;
            var template = Template(nodeObj.Name)?.Transform;
            // Read from the template, not the model, since a reused model may still be turned or
            // scaled by an earlier animation. With no template the scale becomes one and the
            // current rotation stays.
            var (scale, turn) = (template?.LocalScale ?? Vector3.One, template?.LocalRotation ?? model.LocalRotation);
            (model.LocalScale, model.LocalRotation) = (scale, turn);
            // Scale and turn are set once more at the end, so nothing left over from the punch
            // stays on the model.
            model
                .TweenPunchScale(new Vector3(0.25f, 0.25f, 0.25f), 0.35f)
                .OnComplete(() => (model.LocalScale, model.LocalRotation) = (scale, turn));
        }
        SceneObject.SetActive(true);
    }
}
