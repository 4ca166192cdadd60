using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// The dungeon's map: the path of the floor's steps with their two branches, the clouds over the way ahead, the hero
/// who walks from step to step, the gate to the next floor and the floor's chest, seen by a camera that the player can
/// drag along the path. Taps are cast from that camera onto the nodes, the gate and the chest. The dungeon screen
/// feeds it the nodes; it asks the server itself only to open the gate or the chest.
/// </summary>
public sealed partial class UIDungeonNode3D : View
{
    /// <summary>The scene layer of what the map's taps can hit.</summary>
    public const int TapLayer = 21;

    const float TapReach = 1000f;
    const float CameraSeconds = 2f;
    const float CloudSeconds = 2f;
    const float CloudSlide = 15f;
    const int Fx = 4;
    const int TrailDots = 5;

    /// <summary>The walking hero beside the node models, a little smaller than in a dialog.</summary>
    const float HeroScale = 0.7f;

    /// <summary>The node model templates, published when a map is made so that node panels find them by name.</summary>
    public static List<SceneObject> Node3D { get; private set; } = [];

    /// <summary>A gate or chest request is under way.</summary>
    public bool lockRequest;

    /// <summary>The node shown; the dungeon screen also sets it directly.</summary>
    public PFDungeonNode? nextNode;

    /// <summary>The hero celebrates before walking on.</summary>
    public bool isWinBattle;

    /// <summary>The screen's first showing: nothing moves, everything is put in its place.</summary>
    public bool FirstLoadNode { get; set; }

    /// <summary>The drag camera that pans the map.</summary>
    CameraDrag _camera = null!;

    /// <summary>Step objects, by step number; the entrance, step 0, holds no node.</summary>
    readonly List<DungeonStepRow> listNodes = [];

    readonly List<SceneObject> node3D = [];
    readonly List<SceneObject> clouds = [];
    readonly List<Animator> listFxNode = [];
    readonly List<Vector3> pathForModel = [];
    readonly List<float> listCloudInitPosX = [];
    SceneObject world = null!;

    /// <summary>The parent of the ten clouds, in order.</summary>
    SceneObject cloudContent = null!;

    MapMotions motions;
    SceneObject chest = null!;
    SceneObject door = null!;
    Animator animGate = null!;

    /// <summary>Where the hero stands; the hero's model is made under it.</summary>
    SceneObject model = null!;

    /// <summary>The walking hero's animation controller, once the hero's model is made.</summary>
    public CharacterAnimatorController? modelAnim;

    readonly Dictionary<string, SceneObject> heroModels = [];

    /// <summary>x: the camera's depth at the floor's start, y: at its end.</summary>
    readonly Vector2 posStartEnd = DungeonBoard.StartEnd;

    /// <summary>The hero's running walk; a new walk stops the one under way, its waits included.</summary>
    int sequence;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>The boss's panel, which the screen makes vanish when the gate opens on a boss step.</summary>
    public UIDungeonNodeComp nodeBoss => listNodes[DungeonBoard.Steps].left;

    /// <summary>The map's camera, that taps are cast from.</summary>
    public StageView Camera => dungeonCamera;

    protected override Pace Pace => Pace.Frame;

    protected override void OnCreate()
    {
        MessageBus.Subscribe(MessageType.OnResetGame, OnResetGame, immediate: true);
        MessageBus.Subscribe(MessageType.OnNodeTriggerDisappear, OnNodeTriggerDisappear, immediate: true);
    }

    /// <summary>Puts the map's scene together under its camera's view, once its layout is made.</summary>
    void BuildMap()
    {
        motions = MapMotions.Resolve();
        world = dungeonCamera.SceneObject;
        BuildCamera();
        BuildPath();
        BuildTemplates();
        for (var step = 0; step <= DungeonBoard.Steps; step++)
        {
            var row = DungeonStepRow.Make(world, step);
            row.left.txtTitleNode = titleTexts[step * 2];
            row.right.txtTitleNode = titleTexts[step * 2 + 1];
            row.SceneObject.SetActive(false);
            listNodes.Add(row);
        }
        BuildGateAndChest();
        model = new SceneObject("model", world);
        for (var step = 1; step <= DungeonBoard.Steps + 1; step++)
            pathForModel.Add(DungeonBoard.StandOf(step));
        model.Transform.LocalPosition = pathForModel[0];
        for (var i = 0; i < Fx; i++)
            listFxNode.Add(MakeFx());
        cloudContent = new SceneObject("cloudContent", world);
        for (var i = 0; i < 10; i++)
        {
            var cloud = Picture("cloud", "dn_cloud", 8.6f, 7f, DrawPass.Overlay, DungeonBoard.CloudOf(i));
            cloud.SetParent(cloudContent);
            cloud.GetComponent<Billboard>()!.Order = 10 - i;
            clouds.Add(cloud);
            listCloudInitPosX.Add(cloud.Transform.LocalPosition.X);
        }
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnResetGame, OnResetGame);
        MessageBus.Unsubscribe(MessageType.OnNodeTriggerDisappear, OnNodeTriggerDisappear);
    }

    void BuildCamera()
    {
        var eye = new SceneObject("camera", world);
        eye.Transform.LocalPosition = new(0f, DungeonBoard.EyeHeight, posStartEnd.X);
        _camera = eye.AddComponent<CameraDrag>();
        (_camera.FreezeX, _camera.dragSpeed) = (true, 0.6f);
        _camera.capPosZ = new(posStartEnd.X, posStartEnd.Y + DungeonBoard.StepDepth);
        dungeonCamera.Eye = eye.Transform;
    }

    /// <summary>The stones of the steps and the dotted trail between them, on the ground.</summary>
    void BuildPath()
    {
        for (var step = 1; step <= DungeonBoard.Steps; step++)
        {
            var stone = StoneOf(step);
            Picture("stone", "dn_step", 6.4f, 2f, DrawPass.Ground, stone);
            var next = step < DungeonBoard.Steps ? StoneOf(step + 1) : DungeonBoard.PointOf(step + 1);
            for (var dot = 1; dot <= TrailDots; dot++)
            {
                var at = Vector3.Lerp(stone, next, dot / (float)(TrailDots + 1)) + new Vector3(0f, 0f, 0.4f);
                Picture("trail", "dn_trail", 0.38f, null, DrawPass.Ground, at);
            }
        }
    }

    static Vector3 StoneOf(int step) => DungeonBoard.PointOf(step) - new Vector3(0f, 0f, 1.8f);

    /// <summary>The node models, one of each name, put away for the node panels to copy.</summary>
    void BuildTemplates()
    {
        var holder = new SceneObject("node3D", world);
        foreach (var name in DungeonBoard.DictNode3D.Values.Distinct())
        {
            var template = Picture(
                name,
                name,
                DungeonBoard.NodeSize,
                DungeonBoard.NodeSize,
                DrawPass.Standing,
                default
            );
            template.SetParent(holder);
            template.Transform.LocalRotation = Quaternion.Euler(DungeonBoard.Pitch, 0f, 0f);
            Tappable(template, DungeonBoard.NodeSize, DungeonBoard.NodeSize);
            node3D.Add(template);
        }
        holder.SetActive(false);
        Node3D = node3D;
    }

    void BuildGateAndChest()
    {
        var top = DungeonBoard.PointOf(DungeonBoard.Steps + 1);
        var gate = Picture("gate", "dn_gate", 4.2f, 3.8f, DrawPass.Standing, top + new Vector3(0f, 0f, 0.6f));
        gate.Transform.LocalRotation = Quaternion.Euler(DungeonBoard.Pitch, 0f, 0f);
        var padlock = new SceneObject("lock", gate);
        padlock.AddComponent(
            new Billboard
            {
                Sprite = Skin.Glyph("lock"),
                Width = 1.1f,
                Order = 2,
            }
        );
        padlock.Transform.LocalPosition = new(0f, 1.5f, 0f);
        door = Picture("Gate", "dn_gate_open", 4.2f, 3.8f, DrawPass.Standing, default);
        door.SetParent(gate);
        (door.Transform.LocalPosition, door.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        door.GetComponent<Billboard>()!.Order = 1;
        Tappable(door, 4.2f, 3.8f);
        door.SetActive(false);
        animGate = gate.AddComponent(new Animator { Graph = Graph("DungeonGate") });
        chest = Picture("chest", "dn_floor_chest", 3.2f, null, DrawPass.Standing, top - new Vector3(0f, 0f, 0.2f));
        chest.Transform.LocalRotation = Quaternion.Euler(DungeonBoard.Pitch, 0f, 0f);
        Tappable(chest, 3.2f, 3.2f);
        chest.SetActive(false);
    }

    Animator MakeFx()
    {
        var fx = new SceneObject("fx", world);
        fx.AddComponent(
            new Billboard
            {
                Sprite = Skin.Glyph("sparkle"),
                Width = 2.2f,
                Pass = DrawPass.Overlay,
                Order = -1,
            }
        );
        var animator = fx.AddComponent(new Animator { Graph = Graph("DungeonNodeFx") });
        fx.SetActive(false);
        return animator;
    }

    static AnimatorGraph Graph(string name) => Resources.Load<AnimatorGraph>("Interface/Dungeon/" + name)!;

    /// <summary>A picture standing on the map, or lying on its ground in an earlier pass.</summary>
    SceneObject Picture(string name, string sprite, float width, float? height, DrawPass pass, Vector3 at)
    {
        var thing = new SceneObject(name, world);
        thing.AddComponent(
            new Billboard
            {
                Sprite = Resources.Load<Sprite>("Sprites/PvE/Dungeon/" + sprite),
                Width = width,
                Height = height,
                Pass = pass,
            }
        );
        thing.Transform.LocalPosition = at;
        return thing;
    }

    /// <summary>A box over a standing picture, on the layer that the map's taps are cast against.</summary>
    static void Tappable(SceneObject thing, float width, float height)
    {
        thing.Layer = TapLayer;
        thing.AddComponent(new BoxCollider { Size = new(width, height, 0.4f) });
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        PlaceTitles();
        var blocked = InputBlocked();
        if (!blocked && PressedAt() is { } point && !OnAControl(point))
        {
            var hit = Picking.Raycast(dungeonCamera.ScreenPointToRay(point), LayerMask.Of(TapLayer), TapReach);
            if (hit is { } struck)
            {
                if (struck.SceneObject.Name.Contains("Gate", StringComparison.Ordinal))
                {
                    OnClickedChangeNextFloor(false);
                    return;
                }
                if (struck.SceneObject.Name.Contains("chest", StringComparison.Ordinal))
                {
                    OnClickedClaimRewardEndFloor();
                    return;
                }
                if (struck.SceneObject.Parent?.GetComponent<UIDungeonNodeComp>() is { } panel)
                    panel.OnClickedExamineNode();
                else
                    Log.Error(
                        string.Format(
                            CultureInfo.InvariantCulture,
                            "{0} missing UIDungeonNodeComp component",
                            struck.SceneObject.Name
                        )
                    );
            }
        }
        _camera.Enabled = !blocked;
    }

    /// <summary>
    /// Taps are not the map's while a top overlay is up, while a dialog other than the dungeon screen is on top, or
    /// while the screen's elixir or resurrection panel, or the elixir panel's not-enough panel, is shown.
    /// </summary>
    static bool InputBlocked()
    {
        if (UIManager.Instance.OrNull() is not { } ui)
            return false;
        return ui.IsShowingTopUI
            || ui.GetTopDialogShowing() is { } top and not PopupDungeon
            || PopupDungeon.IsShowPanelElixir
            || PopupDungeon.IsShowPanelResurrect
            || PopupDungeon.IsShowPanelElixirFindMore;
    }

    static Vector2? PressedAt()
    {
        foreach (var input in Input.Events)
        {
            if (input.Kind == InputKind.PointerDown)
                return input.Position;
        }
        return null;
    }

    /// <summary>A press on one of the screen's own buttons over the map is that button's alone.</summary>
    bool OnAControl(Vector2 point)
    {
        for (var thing = Canvases.HitTest(point); thing is not null && thing != SceneObject; thing = thing.Parent)
        {
            foreach (var component in thing.Components)
            {
                if (component.Enabled && component is IClickHandler or IPressHandler)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Each shown panel's title stands under its model, wherever the camera has gone.</summary>
    void PlaceTitles()
    {
        for (var i = 0; i < titleBubbles.Count; i++)
        {
            var row = listNodes.Count > i / 2 ? listNodes[i / 2] : null;
            var panel = i % 2 == 0 ? row?.left : row?.right;
            var shown = panel is { SceneObject.ActiveInHierarchy: true, Title.Length: > 0 };
            if (titleBubbles[i].ActiveSelf != shown)
                titleBubbles[i].SetActive(shown);
            if (!shown)
                continue;
            var screen = (Vector2)dungeonCamera.WorldToScreenPoint(panel!.Transform.Position);
            var local = titles.GetComponent<RectTransform>()!.ScreenToLocal(screen);
            titleBubbles[i].GetComponent<RectTransform>()!.AnchoredPosition =
                local - new Vector2(0f, DungeonBoard.NodeSize * DungeonBoard.Zoom / 2f + 14f);
        }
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
    /// The step just passed: each branch still shown there vanishes, and its slot is put away a second later. The
    /// first step of a floor has none before it.
    /// </summary>
    void ClearPassedStep(int step)
    {
        if (step < 2)
        {
            // Every floor begins on step 1, so this error is written on an ordinary path.
            OrdinaryErrors.Write(
                "Cannot clear the step passed: step "
                    + step.ToString(CultureInfo.InvariantCulture)
                    + " has none before it"
            );
            return;
        }
        foreach (var slot in listNodes[step - 1].SceneObject.Children)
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
        if (step < 0 || step >= listNodes.Count)
        {
            SetCloudVFX(step);
            return;
        }
        var row = listNodes[step];
        row.SceneObject.SetActive(true);
        var node = nextNode ?? new PFDungeonNode { node = step };
        if (step % DungeonBoard.Steps != 0)
        {
            row.left.SceneObject.SetActive(node.nodeChosen != 1);
            row.right.SceneObject.SetActive(node.nodeChosen != 0);
            if (row.left.SceneObject.ActiveSelf)
                row.left.LoadUI(node, true, at => PlayAnimNodeFxAppear(at, true));
            if (row.right.SceneObject.ActiveSelf)
                row.right.LoadUI(node, false, at => PlayAnimNodeFxAppear(at, false));
        }
        else
        {
            row.right.SceneObject.SetActive(false);
            row.left.SceneObject.SetActive(true);
            row.left.LoadUI(node, true, at => PlayAnimNodeFxAppear(at, true));
        }
        SetCloudVFX(step);
    }

    float DepthOf(int step) => posStartEnd.X + (posStartEnd.Y - posStartEnd.X) * step / 11f;

    Vector3 PathPointOf(int node) => pathForModel[Math.Clamp(node - 1, 0, pathForModel.Count - 1)];

    Transform Eye => _camera.Transform;

    void PutCamera(float depth) => Eye.LocalPosition = Eye.LocalPosition with { Z = depth };

    /// <summary>Brings the step into view and walks the hero to it.</summary>
    public void SetCameraModel(int step)
    {
        var depth = DepthOf(step);
        var stand = PathPointOf(nextNode?.node ?? step);
        if (step < 2 || FirstLoadNode)
        {
            Eye.KillTweens();
            PutCamera(depth);
            After(1f, () => PutCamera(depth));
            model.Transform.LocalPosition = stand;
            return;
        }
        After(
            1f,
            () => Tween.To(Eye, () => Eye.LocalPosition.Z, PutCamera, depth, CameraSeconds).SetEase(Ease.InOutSine)
        );
        if (Vector3.Distance(model.Transform.LocalPosition, stand) >= 1f)
            MoveModelToPosition(stand, nextNode?.node == 1 ? 2f : 1f);
    }

    /// <summary>Lifts the clouds over the way that is now open; back on the first step, all of them return.</summary>
    public void SetCloudVFX(int step)
    {
        if (step <= 1)
        {
            for (var i = 0; i < clouds.Count; i++)
            {
                var cloud = clouds[i].Transform;
                cloud.KillTweens();
                cloud.LocalPosition = cloud.LocalPosition with { X = listCloudInitPosX[i] };
                clouds[i].SetActive(true);
            }
            return;
        }
        for (var i = 0; i < DungeonBoard.CloudsLifted(step) && i < clouds.Count; i++)
        {
            var cloud = clouds[i];
            if (!cloud.ActiveSelf)
                continue;
            if (FirstLoadNode)
            {
                cloud.SetActive(false);
                continue;
            }
            var to = cloud.Transform.LocalPosition.X + (i % 2 == 0 ? CloudSlide : -CloudSlide);
            Tween
                .To(
                    cloud.Transform,
                    () => cloud.Transform.LocalPosition.X,
                    x => cloud.Transform.LocalPosition = cloud.Transform.LocalPosition with { X = x },
                    to,
                    CloudSeconds
                )
                .SetEase(Ease.InSine)
                .OnComplete(() => cloud.SetActive(false));
        }
    }

    /// <summary>The floor's chest, waiting before the gate; the branches of every step are gone.</summary>
    public bool ActiveChestReward
    {
        set
        {
            chest.SetActive(value);
            if (!value)
                return;
            var step = nextNode?.node ?? 1;
            var stand = PathPointOf(step);
            if (FirstLoadNode)
                model.Transform.LocalPosition = pathForModel[^1];
            else if (Vector3.Distance(model.Transform.LocalPosition, stand) >= 1f)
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
                animGate.SetTrigger(motions.Unlock);
                animGate.Play("DungeonGate_LockToUnlock");
                return;
            }
            // An opening asked for while the gate was already on its way must not swing the next floor's gate open.
            animGate.ResetTrigger(motions.Unlock);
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

    void Send<TResponse>(INetRequest<TResponse> request, Func<TResponse, PFDungeonNode?> next)
        where TResponse : INetData, INetResponse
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
                PopupReward.Show(response.giftPack);
                modelAnim.OrNull()?.OnVictory();
                ActiveChestReward = false;
                // Not bound to the map: the hero settles even if the screen is closed meanwhile.
                var hero = modelAnim;
                Delay.Call(2f, () => hero.OrNull()?.OnForceIdle(), null);
                PopupDungeon.isFinishedDungeon = response.finishedDungeon;
                if (!response.finishedDungeon)
                    ActiveDoor = true;
                GameAnalytic.EarnVirtualCurrency(
                    response.giftPack?.PrimitiveInts,
                    "dungeon_reward",
                    GameManager.PlayerMe?.Statistic.Stage ?? 0
                );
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

    /// <summary>A burst of sparkles where a branch appears or vanishes; none when every burst is busy.</summary>
    void PlayFx(int step, bool left, bool appear)
    {
        var fx = listFxNode.Find(burst => !burst.SceneObject.ActiveSelf);
        if (fx is null)
            return;
        var at =
            step >= 0 && step < listNodes.Count
                ? listNodes[step].Transform.LocalPosition + new Vector3(left ? 0f : DungeonBoard.SlotGap, 0.8f, -1.21f)
                : Vector3.Zero;
        fx.Transform.LocalPosition = at;
        fx.SceneObject.SetActive(true);
        fx.SetTrigger(appear ? "appear" : "disappear");
        After(1.5f, () => fx.SceneObject.SetActive(false));
    }

    /// <summary>The hero walks to a place, after a victory pose when a battle was just won.</summary>
    public void MoveModelToPosition(Vector3 position, float moveDuration)
    {
        model.SetActive(true);
        model.Transform.KillTweens();
        var walk = ++sequence;
        var delay = 1f;
        if (isWinBattle)
        {
            modelAnim.OrNull()?.OnVictory();
            delay += 2f;
        }
        After(
            delay,
            () =>
            {
                if (walk != sequence)
                    return;
                if (modelAnim.OrNull() is { } hero)
                {
                    hero.ResetTrigger();
                    hero.ResetBool();
                    hero.OnStartMove(1f);
                }
                model
                    .Transform.TweenLocalPosition(position, moveDuration)
                    .SetEase(Ease.Linear)
                    .OnComplete(() => modelAnim.OrNull()?.OnForceIdle());
            }
        );
    }

    /// <summary>A lost battle leaves the hero stunned for a moment.</summary>
    public void DoModelLoseAnim()
    {
        After(0.1f, () => modelAnim.OrNull()?.StartStun());
        After(2f, () => modelAnim.OrNull()?.OnForceIdle());
    }

    public void ShowModel(bool shown) => model.SetActive(shown);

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

    /// <summary>The walking hero: the first hero of the run still standing, or else the player's first.</summary>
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
        if (row?.prefab is not { Length: > 0 } name)
            return;
        foreach (var made in heroModels.Values)
            made.OrNull()?.SetActive(false);
        if (!heroModels.TryGetValue(name, out var hero) || !hero.IsAlive())
        {
            if (GameResourceManager.GetPrefab(name) is not { } template)
                return;
            hero = template.Copy(model);
            hero.Transform.LocalPosition = Vector3.Zero;
            hero.Transform.LocalRotation = Quaternion.Identity;
            hero.Transform.LocalScale =
                Vector3.One * HeroScale * DialogLoadModelComponent.ScaleFor(template.Transform.LocalScale.X);
            heroModels[name] = hero;
        }
        hero.SetActive(true);
        modelAnim = hero.GetOrAddComponent<CharacterAnimatorController>();
        modelAnim.OnForceIdle();
    }
}
