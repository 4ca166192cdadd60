using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// The dungeon's board: the path of the floor's steps with their two sides, the clouds over the way ahead, the
/// marker that walks from step to step, the gate to the next floor and the floor's chest. The dungeon screen feeds it
/// the nodes; it asks the server itself only to open the gate or the chest.
/// </summary>
public sealed partial class UIDungeonNode3D : View
{
    const float CameraSeconds = 2f;
    const float CloudSeconds = 2f;
    const float CloudSlide = 300f;

    /// <summary>A gate or chest request is under way.</summary>
    public bool lockRequest;

    /// <summary>The node shown; the dungeon screen also sets it directly.</summary>
    public PFDungeonNode? nextNode;

    /// <summary>The marker celebrates before it walks on.</summary>
    public bool isWinBattle;

    /// <summary>The screen's first showing: nothing moves, everything is put in its place.</summary>
    public bool FirstLoadNode { get; set; }

    readonly List<float> listCloudInitPosX = [];

    /// <summary>The marker's running walk; a new walk stops the one under way, its waits included.</summary>
    int sequence;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>The boss's side, which the screen makes vanish when the gate opens on a boss step.</summary>
    public UIDungeonNodeComp nodeBoss => listNodes[DungeonBoard.Steps - 1].left;

    protected override void OnCreate()
    {
        foreach (var cloud in clouds)
            listCloudInitPosX.Add(cloud.RectTransform.AnchoredPosition.X);
        MessageBus.Subscribe(MessageType.OnResetGame, OnResetGame, immediate: true);
        MessageBus.Subscribe(MessageType.OnNodeTriggerDisappear, OnNodeTriggerDisappear, immediate: true);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnResetGame, OnResetGame);
        MessageBus.Unsubscribe(MessageType.OnNodeTriggerDisappear, OnNodeTriggerDisappear);
    }

    public void LoadNode(PFDungeonNode node, bool isWinBattle, bool firstLoadNode)
    {
        (nextNode, this.isWinBattle, FirstLoadNode) = (node, isWinBattle, firstLoadNode);
        SetupNode();
    }

    void SetupNode()
    {
        ActiveDoor = false;
        ActiveChestReward = false;
        var step = nextNode?.node ?? 1;
        try
        {
            ClearPassedStep(step);
        }
        catch (Exception failure)
        {
            Log.Error("Cannot clear the step passed: " + failure);
        }
        LoadNextNodeUI(step);
        SetCameraModel(step);
    }

    /// <summary>
    /// The step just passed: each side still shown there vanishes, and its slot is put away a second later. The first
    /// step of a floor has none before it.
    /// </summary>
    void ClearPassedStep(int step)
    {
        if (step < 2)
        {
            // Every floor begins on step 1, so this is an ordinary moment, written down but no error.
            Log.Warning(
                "Cannot clear the step passed: step "
                    + step.ToString(CultureInfo.InvariantCulture)
                    + " has none before it"
            );
            return;
        }
        foreach (var slot in listNodes[step - 2].SceneObject.Children)
        {
            if (slot.Children.Count == 0)
                continue;
            foreach (var side in slot.GetComponentsInChildren<UIDungeonNodeComp>())
                side.TriggerDisappear();
            After(
                1f,
                () =>
                {
                    if (slot.IsAlive())
                        slot.SetActive(false);
                }
            );
        }
    }

    void LoadNextNodeUI(int step)
    {
        if (step < 1 || step > DungeonBoard.Steps)
        {
            SetCloudVFX(step);
            return;
        }
        var row = listNodes[step - 1];
        row.SceneObject.SetActive(true);
        var node = nextNode ?? new PFDungeonNode { node = step };
        row.left.SceneObject.SetActive(node.nodeChosen != 1);
        row.right.SceneObject.SetActive(node.nodeChosen != 0 && step % DungeonBoard.Steps != 0);
        if (row.left.SceneObject.ActiveSelf)
            row.left.LoadUI(node, true, at => PlayAnimNodeFxAppear(at, true));
        if (row.right.SceneObject.ActiveSelf)
            row.right.LoadUI(node, false, at => PlayAnimNodeFxAppear(at, false));
        SetCloudVFX(step);
    }

    /// <summary>Brings the step into view and walks the marker to it.</summary>
    public void SetCameraModel(int step)
    {
        var view = new Vector2(0f, DungeonBoard.ViewOf(step));
        var stand = DungeonBoard.StandOf(nextNode?.node ?? step);
        if (step < 2 || FirstLoadNode)
        {
            mapScroll.NormalizedPosition = view;
            After(1f, () => mapScroll.NormalizedPosition = view);
            modelAnim.RectTransform.AnchoredPosition = stand;
            return;
        }
        After(1f, () => mapScroll.TweenNormalizedPosition(view, CameraSeconds));
        if (Vector2.Distance(modelAnim.RectTransform.AnchoredPosition, stand) >= 1f)
            MoveModelToPosition(stand, step == 1 ? 2f : 1f);
    }

    /// <summary>Lifts the clouds over the way that is now open; back on the first step, all of them return.</summary>
    public void SetCloudVFX(int step)
    {
        if (step <= 1)
        {
            for (var i = 0; i < clouds.Count; i++)
            {
                clouds[i].KillTweens();
                var place = clouds[i].RectTransform.AnchoredPosition;
                clouds[i].RectTransform.AnchoredPosition = new(listCloudInitPosX[i], place.Y);
                clouds[i].SceneObject.SetActive(true);
            }
            return;
        }
        for (var i = 0; i < DungeonBoard.CloudsLifted(step) && i < clouds.Count; i++)
        {
            var cloud = clouds[i];
            if (!cloud.SceneObject.ActiveSelf)
                continue;
            if (FirstLoadNode)
            {
                cloud.SceneObject.SetActive(false);
                continue;
            }
            var from = cloud.RectTransform.AnchoredPosition;
            var to = from.X + (i % 2 == 0 ? CloudSlide : -CloudSlide);
            Tween
                .To(
                    cloud,
                    () => cloud.RectTransform.AnchoredPosition.X,
                    x => cloud.RectTransform.AnchoredPosition = new(x, from.Y),
                    to,
                    CloudSeconds
                )
                .SetEase(Ease.InSine)
                .OnComplete(() => cloud.SceneObject.SetActive(false));
        }
    }

    /// <summary>The floor's chest, waiting at the top of the path; the sides of every step are gone.</summary>
    public bool ActiveChestReward
    {
        set
        {
            chest.SetActive(value);
            if (!value)
                return;
            var step = nextNode?.node ?? 1;
            var stand = DungeonBoard.StandOf(step);
            if (FirstLoadNode)
                modelAnim.RectTransform.AnchoredPosition = DungeonBoard.StandOf(DungeonBoard.Steps + 1);
            else if (Vector2.Distance(modelAnim.RectTransform.AnchoredPosition, stand) >= 1f)
                MoveModelToPosition(stand, step == 1 ? 2f : 1f);
            foreach (var row in listNodes)
            foreach (var slot in row.SceneObject.Children)
                slot.SetActive(false);
        }
    }

    /// <summary>The gate stands open to the next floor.</summary>
    public bool GateOpen => door.ActiveSelf;

    /// <summary>The gate to the next floor: shut, or swinging open.</summary>
    public bool ActiveDoor
    {
        set
        {
            door.SetActive(value);
            if (value)
            {
                animGate.SetTrigger("Unlock");
                animGate.Play("DungeonGate_LockToUnlock");
                return;
            }
            // An opening asked for while the gate was already on its way must not swing the next floor's gate open.
            animGate.ResetTrigger("Unlock");
            animGate.Play("DungeonGate_Lock");
        }
    }

    /// <summary>The gate's tap: the next floor, or first the choice of difficulty on the second.</summary>
    public void OnClickedChangeNextFloor(bool isHardMode)
    {
        if (lockRequest || Player is not { } me)
            return;
        var run = me.Data.KeyGameMode.DungeonMode;
        if (run.floor == 1 && ConfigFeatureUnlock.IsUnlocked(GameFeature.DungeonHardMode, me.Statistic.Stage, 0))
        {
            UIManager.ShowDialog(
                UIDialogName.PopupChooseDungeonDifficulty,
                new PopupChooseDungeonDifficulty.Param(
                    () =>
                        SendNextFloor(
                            new DungeonCompletedNodeRequest(null, 0, BattleResult.NONE, null, isHardMode ? 1 : 0)
                        ),
                    () => SendNextFloor(new DungeonChooseHardModeRequest())
                )
            );
            return;
        }
        if (run.floor == 2 && !run.hardMode)
            return;
        SendNextFloor(new DungeonCompletedNodeRequest(null, 0, BattleResult.NONE, null, isHardMode ? 1 : 0));
    }

    void SendNextFloor(DungeonCompletedNodeRequest request) => Send(request, response => response.nextNode);

    void SendNextFloor(DungeonChooseHardModeRequest request) => Send(request, response => response.nextNode);

    void Send<TResponse>(NetRequest<TResponse> request, Func<TResponse, PFDungeonNode?> next)
        where TResponse : NetResponse, new()
    {
        lockRequest = true;
        ServerAPINetwork.SendRequest(
            request,
            (response, _) =>
            {
                lockRequest = false;
                MessageBus.Send(MessageType.OnChangeDungeonNextFloor, this, next(response));
            },
            (_, code) =>
            {
                lockRequest = false;
                ServerErrorHandler.HandleError(code);
            },
            onTimeOut: () => lockRequest = false
        );
    }

    /// <summary>The chest's tap: the floor's reward, then the gate opens unless the run is over.</summary>
    public void OnClickedClaimRewardEndFloor()
    {
        if (lockRequest)
            return;
        lockRequest = true;
        ServerAPINetwork.SendRequest(
            new DungeonClaimRewardRequest(),
            (response, _) =>
            {
                lockRequest = false;
                PopupDungeon.isFinishedDungeon = response.finishedDungeon;
                PopupReward.Show(response.giftPack, () => MessageBus.Send(MessageType.OnClosePopupReward, this));
                Cheer();
                ActiveChestReward = false;
                if (!response.finishedDungeon)
                    ActiveDoor = true;
                GameAnalytic.EarnVirtualCurrency(response.giftPack?.PrimitiveInts, "dungeon_reward");
            },
            (_, code) =>
            {
                lockRequest = false;
                ServerErrorHandler.HandleError(code);
            },
            onTimeOut: () => lockRequest = false
        );
    }

    public void PlayAnimNodeFxAppear(int step, bool left) => PlayFx(step, left, true);

    public void PlayAnimNodeFxDisappear(int step, bool left) => PlayFx(step, left, false);

    /// <summary>A burst of sparkles where a side appears or vanishes; none when every burst is busy.</summary>
    void PlayFx(int step, bool left, bool appear)
    {
        var fx = listFxNode.Find(burst => !burst.SceneObject.ActiveSelf);
        if (fx is null)
            return;
        var at = step is >= 1 and <= DungeonBoard.Steps
            ? DungeonBoard.PointOf(step) + new Vector2(left ? -DungeonBoard.SideGap : DungeonBoard.SideGap, 40f)
            : Vector2.Zero;
        fx.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = at;
        fx.SceneObject.SetActive(true);
        fx.SetTrigger(appear ? "appear" : "disappear");
        After(1.5f, () => fx.SceneObject.SetActive(false));
    }

    /// <summary>The marker walks to a place, after a little cheer when a battle was just won.</summary>
    public void MoveModelToPosition(Vector2 position, float moveDuration)
    {
        modelAnim.SceneObject.SetActive(true);
        modelAnim.KillTweens();
        var walk = ++sequence;
        var delay = 1f;
        if (isWinBattle)
        {
            Cheer();
            delay += 2f;
        }
        After(
            delay,
            () =>
            {
                if (walk != sequence)
                    return;
                var from = modelAnim.RectTransform.AnchoredPosition;
                Tween.To(
                    modelAnim,
                    () => 0f,
                    t => modelAnim.RectTransform.AnchoredPosition = Vector2.Lerp(from, position, t),
                    1f,
                    moveDuration
                );
            }
        );
    }

    /// <summary>Two hops on the spot: the jump travels in world space, so it ends where the marker stands.</summary>
    void Cheer() => modelAnim.Transform.TweenJump(modelAnim.Transform.Position, 40f, 2, 1f);

    /// <summary>A lost battle leaves the marker dazed for a moment.</summary>
    public void DoModelLoseAnim() => After(0.1f, () => modelAnim.Transform.TweenShake(new Vector3(0f, 0f, 12f), 2f));

    public void ShowModel(bool shown) => modelAnim.SceneObject.SetActive(shown);

    void OnResetGame(BusMessage message)
    {
        if (message.Data is GameManager.ResetParam { result: BattleResult.LOSE })
            DoModelLoseAnim();
    }

    void OnNodeTriggerDisappear(BusMessage message)
    {
        if (message.Data is ValueTuple<int, bool>(var step, var left))
            PlayAnimNodeFxDisappear(step, left);
    }

    /// <summary>The marker: the strongest hero of the run, or of the player.</summary>
    public void DressModel()
    {
        if (Player is not { } me)
            return;
        var run = me.Data.KeyGameMode.DungeonMode.listHeroes;
        var id = run?.Where(hero => hero.status == HeroStatus.ALIVE).Select(hero => hero.id).FirstOrDefault() ?? 0;
        var row =
            GameConfigManager.configHero.GetConfigRecordById(id)
            ?? me.Inventory.GetListHeroesInstance()
                .Select(hero => GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId))
                .FirstOrDefault(row => row is not null);
        if (row is not null)
            modelAnim.Sprite = HeroFigure.Of(row);
    }
}
