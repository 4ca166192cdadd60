/*
 * Runs the dungeon screen from opening to leaving. The first Shown puts up a fade, loads the map
 * behind it and then calls SetupNode; a later one that finds the map alive goes straight there.
 * SetupNode subscribes to the bus, restarts the countdown and sets the board to what the run's
 * data says: chest, gate or next node. After that, server answers come as bus messages or request
 * callbacks, and a new node replaces nextNode and is loaded on the board. Hidden ends the
 * subscriptions and the countdown and uncovers the menu, while the dialog manager's events stay
 * attached until OnDestroy.
 */
using System.Globalization;
using Ombrelis.Features.Offers;

namespace Ombrelis.Features.PvE;

/// <summary>
/// The dungeon run's screen: the board of the floor, the floor's name and the time left in the run, and the answers
/// to every step: the next node walked to, the floor's chest, the gate, and the hero a heal or resurrection restored.
/// </summary>
public sealed partial class PopupDungeon : UIDialog
{
    /// <summary>
    /// Ids holding either mark may belong to heroes missing from the player's inventory;
    /// ShowHeroResurrected then looks in the run's hero list.
    /// </summary>
    const string SupportHeroMark = "sp_";
    const string MercenaryMark = "Mercenary-";

    /// <summary>The map's template among those packed with the program, and its copy among the downloaded ones.</summary>
    public const string MapTemplate = "M24_DungeonTrial";

    public const string MapBundle = "m24_dungeontrial";

    /// <summary>How often a map still on its way is looked for, in frames.</summary>
    const int MapWaitFrames = 20;

    /// <summary>The floor's chest said the run is over: each reward closed then opens the completed dialog.</summary>
    public static bool isFinishedDungeon;

    /// <summary>
    /// Static copies of one dialog's panels, so that the checks below need no instance. Init and
    /// Shown both set them, so the dialog shown last is the one that answers.
    /// </summary>
    static SceneObject? s_PnlElixir;
    static SceneObject? s_PnlResurrect;

    public static bool IsShowPanelElixir => s_PnlElixir?.ActiveSelf == true;

    public static bool IsShowPanelElixirFindMore => UIDungeonElixir.Live?.pnl_not_enough.ActiveSelf == true;

    public static bool IsShowPanelResurrect => s_PnlResurrect?.ActiveSelf == true;

    /// <summary>
    /// The node the screen stands at. OnCompletedNode reads the chosen side from it before the
    /// answer's node takes its place.
    /// </summary>
    PFDungeonNode? nextNode;
    /// <summary>
    /// Whole seconds left in the run: counted down here, and taken afresh from the session time at
    /// each SetupNode.
    /// </summary>
    int totalSecExpired;
    /// <summary>
    /// Stays true until SetupNode runs to its end; its early returns, for a missing player or board
    /// or a finished run, leave it as it is.
    /// </summary>
    bool firstShowDialog = true;
    SceneObject? mapDungeon;
    UIDungeonNode3D? uiNode3D;
    Delay? waitingMap;
    bool attached;
    Delay? countdown;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Init()
    {
        base.Init();
        (s_PnlElixir, s_PnlResurrect) = (pnlElixir.pnlMain, uiHeroResurrected);
        // The run counts floors from 0 but they are reported from 1, so floor 0 goes out as 1.
        if (Player is { } me)
            GameAnalytic.EventForbiddenDungeonEnterFloor(me.Statistic.Stage, me.Data.KeyGameMode.DungeonMode.floor + 1);
    }

    protected override void OnDestroy()
    {
        Detach();
        base.OnDestroy();
    }

    public override void Shown()
    {
        base.Shown();
        (s_PnlElixir, s_PnlResurrect) = (pnlElixir.pnlMain, uiHeroResurrected);
        if (TopInfoComp.IsInstanceValid)
            TopInfoComp.Instance.SetActiveLeftRightUI(false);
        // A map left from an earlier showing was only switched off, so it needs neither the fade
        // nor a load.
        if (mapDungeon.IsAlive())
        {
            CoverMenu();
            mapDungeon.SetActive(true);
            SetupNode();
            FadeInMusic();
            return;
        }
        // The first showing covers the screen with the floor's name while the map is placed behind it.
        pnlTitle.SetActive(false);
        var floor = Player?.Data.KeyGameMode.DungeonMode.floor ?? 0;
        UIManager.ShowFadeUI(
            string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localization.Get("UI_FLOOR"), floor + 1),
            () =>
            {
                // A download begun in an earlier showing may have placed the map by now; a second
                // copy would stand beside it.
                if (!mapDungeon.IsAlive())
                    LoadMap();
                CoverMenu();
            },
            () =>
            {
                // The screen may have been closed during the fade. Going on would subscribe the
                // handlers and start the countdown after Hidden had ended them.
                if (!SceneObject.ActiveInHierarchy)
                    return;
                pnlTitle.SetActive(true);
                // A packed map is in place by now, but a downloaded one may still be on its way,
                // so WaitForMap keeps looking for it.
                if (mapDungeon.IsAlive())
                {
                    mapDungeon.SetActive(true);
                    SetupNode();
                }
                else
                    WaitForMap();
                FadeInMusic();
            }
        );
    }

    /// <summary>The map from the program's own templates, or else from the downloaded ones once it arrives.</summary>
    void LoadMap()
    {
        // A packed template is copied within this call; the download answers through a callback,
        // so callers can't count on mapDungeon being set on return.
        if (GameResourceManager.GetPackedPrefab(MapTemplate) is { } template)
        {
            mapDungeon = template.Copy(mapHolder);
            return;
        }
        GameResourceManager.LoadBundlePrefab(
            MapBundle,
            bundle =>
            {
                // When the bundle arrives, another copy may already stand or the holder may be
                // gone. A null bundle leaves mapDungeon unset, and WaitForMap goes on looking.
                if (bundle is not null && !mapDungeon.IsAlive() && mapHolder.IsAlive())
                    mapDungeon = bundle.Copy(mapHolder);
            }
        );
    }

    void WaitForMap()
    {
        waitingMap?.Cancel();
        // Frames turned into seconds at 60 a second: 20 frames make a third of a second.
        var every = MapWaitFrames / 60f;
        waitingMap = Delay.Repeat(
            every,
            every,
            () =>
            {
                if (!mapDungeon.IsAlive())
                    return;
                // Cancelled as soon as the map is found, or the repeat would set the board up
                // again at every turn.
                waitingMap?.Cancel();
                SetupNode();
            },
            this,
            Pace.Frame
        );
    }

    // The floor's own next-floor button stands beside the board's gate while that gate is open.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        var open = uiNode3D?.GateOpen == true;
        // Compared first, so that SetActive is called only when the gate's state differs from the
        // button's, not on every update.
        if (btnNextFloor.ActiveSelf != open)
            btnNextFloor.SetActive(open);
    }

    /// <summary>The battle and the menu behind the board stop drawing, and the menu's tab steps out, while it is up.</summary>
    static void CoverMenu() => SeeMenu(false);

    static void SeeMenu(bool seen)
    {
        GameManager.instance.OrNull()?.mainCamera.OrNull()?.SetActive(seen);
        if (MainMenuUI.IsInstanceValid)
            MainMenuUI.Instance.cameraUI.Enabled = seen;
        MainTabsController.instance.OrNull()?.SetCurrentTab(seen);
    }

    static void FadeInMusic() => AudioCassette.Instance.OrNull()?.ChangeMusicFade("theme_dungeon", 0.5f);

    public override void Hidden()
    {
        base.Hidden();
        Unsubscribe();
        if (TopInfoComp.IsInstanceValid)
            TopInfoComp.Instance.SetActiveLeftRightUI(true);
        countdown?.Cancel();
        // Switched off and not destroyed, so that the next Shown finds it alive and skips the
        // load.
        mapDungeon.OrNull()?.SetActive(false);
        SeeMenu(true);
        AudioCassette.Instance.OrNull()?.ChangeMusicFade("music_menu", 0.5f);
    }

    void Unsubscribe()
    {
        MessageBus.Unsubscribe(MessageType.OnCompletedNodeDungeon, OnCompletedNode);
        MessageBus.Unsubscribe(MessageType.OnClosePopupReward, OnClosePopupReward);
        MessageBus.Unsubscribe(MessageType.OnChangeDungeonNextFloor, OnChangeNextFloorMessage);
    }

    void SetupNode()
    {
        // SetupNode runs at every showing; clearing first keeps a handler from being subscribed
        // twice.
        Unsubscribe();
        MessageBus.Subscribe(MessageType.OnCompletedNodeDungeon, OnCompletedNode, immediate: true);
        MessageBus.Subscribe(MessageType.OnClosePopupReward, OnClosePopupReward, immediate: true);
        MessageBus.Subscribe(MessageType.OnChangeDungeonNextFloor, OnChangeNextFloorMessage, immediate: true);
        // Looked for under the map first and then anywhere in the scenes, inactive objects
        // included. Once found it is kept for later showings.
        uiNode3D ??=
            mapDungeon.OrNull()?.GetComponentInChildren<UIDungeonNode3D>(includeInactive: true)
            ?? Scenes.Find<UIDungeonNode3D>(includeInactive: true);
        if (Player is not { } me || uiNode3D is null)
            return;
        // The hero who walks the map is the run's first standing hero, who may have changed since the last showing.
        uiNode3D.DressModel();
        var run = me.Data.KeyGameMode.DungeonMode;
        uiNode3D.FirstLoadNode = firstShowDialog;
        // The cast drops the fraction: with 90.7 seconds left this is 90, and the call to
        // InvokeCountdown below makes the first text show 89.
        totalSecExpired = (int)(run.sessionTime - UtcTime.Now).TotalSeconds;
        countdown?.Cancel();
        // The count runs from now: its first second is taken at once.
        InvokeCountdown();
        countdown = Delay.Repeat(1f, 1f, InvokeCountdown, this, Pace.Frame);
        txtFloor.Value = FloorText(run.floor);
        nextNode = run.nextNode;
        // A finished floor's gift pack comes before the node: while it is set the chest is shown
        // and no node is loaded here, whatever nextNode holds.
        if (run.giftPackFinishedFloor is not null)
        {
            uiNode3D.ActiveChestReward = true;
            if (firstShowDialog)
                PlaceAt(uiNode3D, nextNode);
        }
        else if (nextNode?.nodeLeft != DungeonNodeType.DOOR)
        {
            // A finished run loads nothing on the board; the server leaves no gate after its last boss.
            if (run.IsFinished())
            {
                txtFloor.Value = Localization.Get("UI_DUNGEON") + ": " + Localization.Get("UI_FINISH");
                return;
            }
            // A null node reaches this branch too, since null differs from DOOR, so it is checked
            // before loading.
            if (nextNode is not null)
                uiNode3D.LoadNode(nextNode, false, firstShowDialog);
        }
        else
        {
            uiNode3D.ActiveDoor = true;
            // This asks the board's own node, not the run's, whether a boss stood there. It has to
            // come before PlaceAt, which overwrites that node with the gate's.
            if (uiNode3D.nextNode?.IsBossNode() == true)
                uiNode3D.nodeBoss.TriggerDisappear();
            if (firstShowDialog)
                PlaceAt(uiNode3D, nextNode);
        }
        treasureHunterInfo.SceneObject.SetActive(false);
        firstShowDialog = false;
        Attach();
    }

    /// <summary>
    /// The chest and the gate go without LoadNode, so on the first showing the clouds and the
    /// camera are set here from the node's step, or from step 1 when there is no node.
    /// </summary>
    static void PlaceAt(UIDungeonNode3D map, PFDungeonNode? node)
    {
        map.nextNode = node;
        map.SetCloudVFX(node?.node ?? 1);
        map.SetCameraModel(node?.node ?? 1);
    }

    /// <summary>
    /// Detaches first, so that each event holds one handler however often SetupNode runs.
    /// </summary>
    void Attach()
    {
        Detach();
        UIDialogManager.Instance.OnShowDialog += OnShowDialog;
        UIDialogManager.Instance.OnCloseDialog += OnCloseDialog;
        attached = true;
    }

    void Detach()
    {
        // The manager may be gone before this dialog is destroyed; there is nothing to detach from
        // then, and the flag is cleared all the same.
        if (attached && UIDialogManager.Instance.OrNull() is { } dialogs)
        {
            dialogs.OnShowDialog -= OnShowDialog;
            dialogs.OnCloseDialog -= OnCloseDialog;
        }
        attached = false;
    }

    // Another dialog coming up changes nothing on the board; only one going away may bring the hero back.
    static void OnShowDialog(UIDialogName name) { }

    void InvokeCountdown()
    {
        // The count doesn't stop at zero: below 1 the text stays at the refreshing one until the
        // timer is cancelled.
        totalSecExpired--;
        ShowTimeLeft();
    }

    void ShowTimeLeft()
    {
        txtExpired.Value =
            totalSecExpired < 1
                ? Localization.Get("UI_REFRESHING")
                : Localization.Format("UI_END_IN", GameUtils.GetStringTimeByTotalSeconds(totalSecExpired));
    }

    static string FloorText(int floor) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0}: {1} {2}",
            Localization.Get("UI_DUNGEON"),
            Localization.Get("UI_FLOOR"),
            floor + 1
        );

    void OnCompletedNode(BusMessage message)
    {
        if (message.Data is not DungeonCompletedNodeResponse response)
            return;
        var passed = nextNode;
        // The side comes from the node just passed, as nextNode is replaced on the next line. A
        // nodeChosen of 1 gives the right side, any other value, -1 included, the left, and no
        // node at all gives NONE.
        var taken = passed?.nodeChosen == 1 ? passed.nodeRight : passed?.nodeLeft ?? DungeonNodeType.NONE;
        nextNode = response.nextNode;
        // The chest at a floor's end goes first: even if the answer also carries a node, it is
        // kept in nextNode but not loaded on the board.
        if (response.chestEndFloor)
            uiNode3D?.ActiveChestReward = true;
        else if (nextNode is not null)
            uiNode3D?.LoadNode(
                nextNode,
                taken is DungeonNodeType.BOSS or DungeonNodeType.CHEST or DungeonNodeType.RUNE,
                false
            );
        if (!string.IsNullOrEmpty(response.heroChosenResurrect))
            ShowHeroResurrected(response.heroChosenResurrect, response.isResurrect);
    }

    void ShowHeroResurrected(string instanceId, bool revived)
    {
        if (Player is not { } me)
            return;
        var hero = me.Inventory.FindFromInstanceId(instanceId);
        if (hero is null)
        {
            // Only a marked id may be missing from the inventory; any other is logged and no
            // notice is shown.
            if (
                !instanceId.Contains(SupportHeroMark, StringComparison.Ordinal)
                && !instanceId.Contains(MercenaryMark, StringComparison.Ordinal)
            )
            {
                Log.Info("Cannot find item by instanceId = " + instanceId);
                return;
            }
            var entry = me.Data.KeyGameMode.DungeonMode.listHeroes?.Find(info => info.instanceId == instanceId);
            if (entry is null || GameConfigManager.configHero.GetConfigRecordById(entry.id) is not { } row)
                return;
            // A level of 0 in the run's list is filled in from the player's highest-level hero. It
            // is written to the entry itself, so later readers of the list see it too.
            if (entry.level == 0 && me.Inventory.GetHeroHighestLevel() is { } highest)
                entry.level = me.GetLevelHero(highest);
            heroResurrected.LoadUI(
                row,
                entry.level,
                entry.tier,
                entry.division,
                0,
                true,
                -1,
                entry.skinId,
                false,
                null
            );
        }
        else
            heroResurrected.LoadUI(hero, false, true, false);
        uiHeroResurrected.SetActive(true);
        txtHeroResurrectNoti.Value = Localization.Get(
            revived ? "UI_HERO_HAS_BEEN_REVIVED" : "UI_HERO_HP_IS_FULLY_RESTORED"
        );
    }

    public void OnHideHeroResurrectUI()
    {
        // OnCloseDialog does nothing while the notice is up, so closing the notice has to show the
        // walking hero itself.
        uiNode3D?.ShowModel(true);
        uiHeroResurrected.SetActive(false);
    }

    void OnChangeNextFloorMessage(BusMessage message)
    {
        if (message.Data is not PFDungeonNode node)
            return;
        OnChangeDungeonNextFloor(node);
        if (Player is { } me)
            GameAnalytic.EventForbiddenDungeonEnterFloor(me.Statistic.Stage, me.Data.KeyGameMode.DungeonMode.floor + 1);
    }

    /// <summary>
    /// The node and the floor's name change in the fade's first callback, the same one in which
    /// Shown places the map, so the swap happens behind the cover.
    /// </summary>
    void OnChangeDungeonNextFloor(PFDungeonNode node) =>
        UIManager.ShowFadeUI(
            Localization.Get("UI_DUNGEON"),
            () =>
            {
                nextNode = node;
                uiNode3D?.LoadNode(node, false, false);
                // The floor is read from the player's data when the callback runs, not taken from
                // the node.
                txtFloor.Value = FloorText(Player?.Data.KeyGameMode.DungeonMode.floor ?? 0);
            },
            null
        );

    /// <summary>The next floor from the screen's own button: the difficulty choice at the second floor's end.</summary>
    public void OnClickedChangeNextFloor(bool isHardMode)
    {
        if (Player is not { } me)
            return;
        var run = me.Data.KeyGameMode.DungeonMode;
        // Floors count from 0, so 1 is the second floor. The choice comes up only there, and only
        // if hard mode is unlocked at the player's stage; otherwise the request goes out at once.
        if (run.floor == 1 && ConfigFeatureUnlock.IsUnlocked(GameFeature.DungeonHardMode, me.Statistic.Stage, 0))
        {
            // Nothing is sent until a card is chosen. The normal way completes the gate's node,
            // the hard way has a request of its own, and both answers end in AfterNextFloor.
            UIManager.ShowDialog(
                UIDialogName.PopupChooseDungeonDifficulty,
                new PopupChooseDungeonDifficulty.Param(
                    () => SendNextFloor(isHardMode),
                    () =>
                        ServerAPINetwork.SendRequest(
                            new DungeonChooseHardModeRequest(),
                            (response, _) => AfterNextFloor(response.nextNode),
                            (_, code) => ServerErrorHandler.HandleError(code)
                        )
                )
            );
            return;
        }
        SendNextFloor(isHardMode);
    }

    /// <summary>
    /// Passing the gate is sent as a completed node with no battle result; the last argument is 1
    /// for hard mode and 0 otherwise, and the screen's own button gives 0.
    /// </summary>
    void SendNextFloor(bool isHardMode) =>
        ServerAPINetwork.SendRequest(
            new DungeonCompletedNodeRequest(null, 0, BattleResult.NONE, null, isHardMode ? 1 : 0),
            (response, _) => AfterNextFloor(response.nextNode),
            (_, code) => ServerErrorHandler.HandleError(code)
        );

    void AfterNextFloor(PFDungeonNode? node)
    {
        // An answer without a node leaves the board and the floor's name as they are.
        if (node is not null)
            OnChangeDungeonNextFloor(node);
    }

    void OnClosePopupReward()
    {
        if (isFinishedDungeon)
            UIManager.ShowDialog(
                UIDialogName.PopupAdventureCompleted,
                new PopupAdventureCompleted.Param(GameMode.DUNGEON)
            );
    }

    void OnCloseDialog(UIDialogName name)
    {
        if (name == UIDialogName.PopupDungeon || uiHeroResurrected.ActiveSelf)
            return;
        After(
            0.1f,
            () =>
            {
                // In the tenth of a second since the close another dialog may have come up, so the
                // hero is shown only if this screen is on top.
                if (IsTopDialog)
                    uiNode3D?.ShowModel(true);
            }
        );
    }

    public void OnClickedShowHeroesList() =>
        UIManager.ShowDialog(UIDialogName.PopupHeroList, new PopupHeroList.Param { gameMode = GameMode.DUNGEON });

    public void OnClickedShowRuneList() => ShowRunes(PopupRune.Type.Info);

    /// <summary>The run's runes in the rune list, to read or, before a battle, to count.</summary>
    public static void ShowRunes(PopupRune.Type type)
    {
        // A missing list and an empty one are treated alike: both pass null for the ids.
        var runes = Player?.Data.KeyGameMode.DungeonMode.listRunes;
        UIManager.ShowDialog(
            UIDialogName.PopupRune,
            new PopupRune.Param
            {
                runesId = runes is { Count: > 0 } ? runes.ConvertAll(rune => rune.id) : null,
                gameMode = GameMode.DUNGEON,
                type = type,
            }
        );
    }

    public void OnClickedElixir() => pnlElixir.Open();
}
