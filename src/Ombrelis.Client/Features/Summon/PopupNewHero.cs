/*
 * Runs the dialog that shows a queue of new heroes. Shown takes the queue from Parameter and calls
 * Setup, which fills the texts and emblems for the first record, places its model and loads its
 * map. The model's entrance is a chain of timers and tweens: ShowModel, MoveToPosition, Turn, then
 * StopCurrentAnim. OnExitClick drops the first record and either sets up the next or finishes.
 * Models and maps are copied once by name and kept in caches that Init creates, so Init has to run
 * before Shown. Hidden undoes what Shown subscribed and hid.
 */
namespace Ombrelis.Features.Summon;

/// <summary>Presents newly found heroes one at a time: each walks onto its race's stage, turns and cheers.</summary>
public sealed partial class PopupNewHero : UIDialog
{
    /// <summary>
    /// Seconds after the dialog opens during which OnExitClick is ignored, so that a stray tap does
    /// not skip the first hero. It counts from the opening, not from each hero.
    /// </summary>
    const float CloseGuard = 1f;

    /// <summary>The layer named "UI", that the interface's cameras draw.</summary>
    const int InterfaceLayer = 5;

    /// <summary>The layer named "Character", that of heroes.</summary>
    const int CharacterLayer = GameManager.UnitLayer;

    /// <summary>
    /// Seconds between showing a map and setting the layers of the map and the model.
    /// </summary>
    const float LayerPassSeconds = 0.2f;

    /// <summary>The model stands a little smaller here than in the hero's details.</summary>
    const float ModelShrink = 0.8f;

    /// <summary>
    /// Falls back to 1 without a UIManager, so that the division in ShowModel leaves the size as it
    /// is.
    /// </summary>
    static float UiRootScale => UIManager.Instance.OrNull()?.SceneObject.Transform.LocalScale.X ?? 1f;

    /// <summary>Set while the dialog shows; the summon reveals wait on it.</summary>
    public static bool isShowingNewHero;

    /// <summary>
    /// The list is a queue that the dialog uses up: OnExitClick removes records from this very
    /// list, so a caller that still needs it should pass a copy.
    /// </summary>
    public sealed class Param
    {
        public List<ConfigHeroRecord> configs = [];
    }

    /// <summary>
    /// Layout overwrites this value with one in stage units, so the figure here does not last once
    /// the dialog is built.
    /// </summary>
    public float startPos = -1000f;
    public float timeBeforeHeroStartMoving = 0.3f;
    public float timeMoveToMiddle = 0.8f;
    public float rotateTime = 0.1f;

    Param param = new();
    /// <summary>
    /// Copies by prefab name. They are switched off rather than destroyed, so a second hero with
    /// the same prefab reuses the first copy.
    /// </summary>
    Dictionary<string, SceneObject> cachedModels = null!;
    Dictionary<string, SceneObject> cachedMap = null!;
    SceneObject? _curHeroModel;
    SceneObject? _currentMap;

    /// <summary>
    /// Looked up again at each read, so it follows _curHeroModel. Code that runs across a tween
    /// should keep the result in a local, as MoveToPosition does.
    /// </summary>
    CharacterAnimatorController? _animController => _curHeroModel.OrNull()?.GetComponent<CharacterAnimatorController>();

    internal IReadOnlyDictionary<string, SceneObject> Models => cachedModels;

    internal SceneObject? CurrentMap => _currentMap.OrNull();
    /// <summary>
    /// Count of outstanding requests to hide the model; it is visible at exactly zero.
    /// </summary>
    int _hideHeroModelStack;
    float timeSinceShowPopup;
    /// <summary>
    /// Remembers that Shown closed the bag, so that Hidden opens it again and does not open a bag
    /// the player never had up.
    /// </summary>
    bool isDialogBagActive;

    public override void Init()
    {
        base.Init();
        cachedModels = [];
        cachedMap = [];
    }

    /// <summary>
    /// Pairs Hidden with Shown, so that a Hidden without a Shown before it neither sends messages
    /// nor brings other dialogs back.
    /// </summary>
    bool isShown;

    /// <summary>
    /// The subscriptions and the flag are set before the queue is checked, so the error path can
    /// simply call CloseDialog and leave the undoing to Hidden.
    /// </summary>
    public override void Shown()
    {
        base.Shown();
        isShown = true;
        UIDialogManager.Instance.SetActiveOtherDialogs(dialogName, false);
        if (UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupBag))
        {
            isDialogBagActive = true;
            UIManager.HideDialog(UIDialogName.PopupBag);
        }
        // Unscaled time, so that the close guard also runs out while the game's time is slowed or
        // stopped.
        timeSinceShowPopup = Time.Unscaled;
        SfxManager.Instance.Play2D("SFX_Menu_IAP_Tap");
        param = Parameter as Param ?? new();
        // Starts from zero at each opening, so that a hide request left unanswered last time does
        // not keep the new hero invisible.
        _hideHeroModelStack = 0;
        MessageBus.Subscribe(MessageType.OnShowHideHeroModel, OnShowHideHeroModel);
        MessageBus.Subscribe(Ombrelis.Features.Social.RateHeroMessage.OnCloseRateHero, OnCloseRateHero);
        isShowingNewHero = true;
        if (param.configs is { Count: > 0 })
        {
            Setup();
            return;
        }
        Log.Error("======Error From PopupNewHero======");
        Log.Error("configs null? " + (param.configs is null));
        if (param.configs is { } configs)
            Log.Error("no config in param? " + configs.Count);
        CloseDialog();
    }

    public override void Hidden()
    {
        base.Hidden();
        // However the dialog goes, a reveal waiting on it must not wait for ever.
        isShowingNewHero = false;
        if (!isShown)
            return;
        isShown = false;
        MessageBus.Unsubscribe(MessageType.OnShowHideHeroModel, OnShowHideHeroModel);
        MessageBus.Unsubscribe(Ombrelis.Features.Social.RateHeroMessage.OnCloseRateHero, OnCloseRateHero);
        MessageBus.Send(MessageType.OnReceivedHeroItem);
        UIDialogManager.Instance.OrNull()?.SetActiveOtherDialogs(dialogName, true, 0.1f);
        if (isDialogBagActive)
        {
            isDialogBagActive = false;
            UIManager.ShowDialog(UIDialogName.PopupBag);
        }
    }

    // The back key closes a hero as the close button does, so that a reveal waiting on this dialog goes on.
    public override void OnEscapePress() => OnExitClick();

    /// <summary>
    /// Steps through the queue. With two heroes A and B, the first press removes A and sets up B;
    /// the second empties the list and goes on to Finish. Presses within CloseGuard of the opening
    /// do nothing, except with mock data, which closes at once.
    /// </summary>
    public void OnExitClick()
    {
        if (useMockupData)
        {
            CloseDialog();
            return;
        }
        if (Time.Unscaled - timeSinceShowPopup < CloseGuard)
            return;
        if (param.configs.Count > 0)
            param.configs.RemoveAt(0);
        if (param.configs.Count > 0)
        {
            Setup();
            return;
        }
        Finish();
    }

    /// <summary>
    /// Reached when the last hero is dismissed. The cached gift heroes are cleared here and not in
    /// Hidden, so closing the dialog another way leaves them in place.
    /// </summary>
    void Finish()
    {
        isShowingNewHero = false;
        PFDataManager.cachedGiftHeroes.Clear();
        CloseDialog();
    }

    public void onRateButtonClicked() =>
        UIManager.ShowDialog(UIDialogName.PopupRateHero, new PopupRateHero.Param { configHero = Shown0 });

    public void onExitRateButtonClicked() => UIManager.HideDialog(UIDialogName.PopupRateHero);

    public void OnShareClicked() =>
        UIManager.ShowDialog(
            UIDialogName.PopupShareFB,
            new PopupShareFB.Param { type = PopupShareFB.Type.Share1, configs = Shown0 is { } hero ? [hero] : [] }
        );

    /// <summary>
    /// Does nothing with an empty queue, as the story is looked up by the hero's id.
    /// </summary>
    public void OnClickHeroInfo()
    {
        if (Shown0 is not { } hero)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupHeroStory,
            new PopupHeroStory.Param
            {
                comp = null,
                hero = null,
                heroId = hero.id,
                CalledFromNewHero = true,
            }
        );
    }

    /// <summary>
    /// The hero on show is the head of the queue, or null once the queue is empty.
    /// </summary>
    ConfigHeroRecord? Shown0 => param.configs.FirstOrDefault();

    /// <summary>
    /// Needs at least one record in the queue; Shown and OnExitClick both check the count before
    /// they call it.
    /// </summary>
    void Setup()
    {
        var hero = param.configs[0];
        // The story button needs a copy of the hero in the player's inventory. Without a player
        // the comparison gives false and the button stays hidden.
        var owned = GameManager.PlayerMe?.Inventory.FindFromItemId(hero.catalogId).FirstOrDefault() is not null;
        btn_heroinfo.SetActive(owned && hero.rarity != nameof(ItemRarity.Common));
        var name = HeroTexts.Name(hero);
        txt_name.Value = name;
        // A common hero gets its name on both lines; the others get their title on the second.
        txt_2nd_name.Value = hero.GetHeroRarity == ItemRarity.Common ? name : HeroTexts.Title(hero);
        tierInfo.LoadTier(hero);
        var sprites = SpriteResource.Instance.OrNull();
        // The rarity picture is replaced only when a gem sprite is found, so a missing one leaves
        // the picture that was there.
        if (sprites?.GetSprite("Gem_" + hero.rarity) is { } gem)
            img_rarity.Sprite = gem;
        img_race.Sprite = sprites?.GetHeroRaceSprite(hero);
        img_class.Sprite = sprites?.GetHeroClassSprite(hero);
        UpdateTooltipClassRace(hero);
        ShowModel(hero);
        LoadMap(hero._Race);
        SfxManager.Instance.Play2D(
            string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "SFX_Hero_{0}_Dialog_Select",
                hero.GetHeroSFXId
            )
        );
        // Each skill shows how many levels it has to grow through.
        skillUltimate.LoadUI(hero, 0);
        skill1.LoadUI(hero, 1);
        // The ultimate's slot is hidden for common heroes and must be switched on again for the
        // others, since the same slot serves the whole queue.
        skillUltimate.SceneObject.SetActive(hero.GetHeroRarity != ItemRarity.Common);
        // Swiping stays off during the entrance; Turn switches it on when the hero faces the
        // viewer.
        swipeHero.SceneObject.SetActive(false);
    }

    void UpdateTooltipClassRace(ConfigHeroRecord hero)
    {
        var lines = new System.Text.StringBuilder();
        for (var index = 1; index <= 5; index++)
        {
            var text = Localization.Find($"BuffDescription/BUFF_CLASS_{hero.classes.ToUpperInvariant()}_{index}");
            if (text is null || text.Contains("BUFF_", StringComparison.Ordinal))
                break;
            lines.Append(text).Append('\n');
        }
        txtClassTooltip.Value = lines.ToString();
        pnl_tooltip_class.SetActive(true);
        // The layout is rebuilt while the panel is active, and the panel is hidden straight after.
        // This also closes a tooltip left open on the hero before.
        pnl_tooltip_class.GetComponent<RectTransform>()?.RebuildLayout();
        pnl_tooltip_class.SetActive(false);
    }

    void ShowModel(ConfigHeroRecord hero)
    {
        // All cached models go off first, so that the hero before does not stay on the stage
        // beside the new one.
        foreach (var model in cachedModels.Values)
            model.SetActive(false);
        if (!cachedModels.TryGetValue(hero.prefab, out var current))
        {
            if (GameResourceManager.GetPrefab(hero.prefab) is not { } template)
                return;
            current = template.Copy(modelHolder.SceneObject);
            current.Transform.LocalPosition = Vector3.Zero;
            cachedModels[hero.prefab] = current;
            // The components are ensured when the copy is made; a model taken from the cache
            // already has them.
            current.GetOrAddComponent<BaseCharacter>();
            current.GetOrAddComponent<CharacterAnimatorController>();
        }
        _curHeroModel = current;
        current.SetActive(true);
        swipeHero.SetCurrentTarget(current, hero);
        current.Layer = InterfaceLayer;
        DVGameObjectUtils.SetLayerRecursively(current, CharacterLayer);
        // Dividing by the root's scale cancels it out. With a root scale of 0.5 and a placement
        // scale of 1, the model gets 1 / 0.5 * 1 * 0.8 = 1.6. A prefab without placement data
        // keeps its own scale.
        if (current.GetComponent<ChessPrefabTransformInformation>() is { } placement)
            current.Transform.LocalScale =
                Vector3.One * (1f / UiRootScale * placement.LocalScaleInHeroInfo * ModelShrink);
        // A cached model still stands where its last walk ended, so position and angle are set
        // anew at each showing.
        current.Transform.LocalPosition = new(startPos, 0f, pos3D.LocalPosition.Z);
        // A quarter turn about the vertical axis, so that the hero is seen from the side as it
        // walks across.
        current.Transform.LocalEulerAngles = new(0f, 90f, 0f);
        After(timeBeforeHeroStartMoving, MoveToPosition);
    }

    // The walk starts on the model shown when the timer ends: a hero set up quickly after the one before is started by
    // that one's timer. A walk already under way goes on, on the model it began on.
    void MoveToPosition()
    {
        if (_curHeroModel.OrNull() is not { } model)
            return;
        // Kept in a local and handed on to Turn, so that the rest of the entrance acts on this
        // model even if another hero is set up meanwhile.
        var animator = _animController;
        ResetFlags(animator);
        // A move already playing is not started again.
        if (animator is { IsPlayingMovingState: false })
            animator.OnStartMove(1f);
        // The tween changes X alone, from startPos to 0 at the middle of the stage, and reads Y
        // and Z afresh at each step.
        var transform = model.Transform;
        Tween
            .To(
                transform,
                () => transform.LocalPosition.X,
                x => transform.LocalPosition = transform.LocalPosition with { X = x },
                0f,
                timeMoveToMiddle
            )
            .OnComplete(() => Turn(model, animator));
    }

    /// <summary>Turns to face the viewer as the hero's details show it, so that it stands the same way on both.</summary>
    void Turn(SceneObject model, CharacterAnimatorController? animator)
    {
        ResetFlags(animator);
        var transform = model.Transform;
        // Without placement data the hero turns to zero angles.
        var facing = model.GetComponent<ChessPrefabTransformInformation>()?.LocalRotationInHeroInfo ?? Vector3.Zero;
        Tween
            .To(
                transform,
                () => transform.LocalEulerAngles,
                angles => transform.LocalEulerAngles = angles,
                facing,
                rotateTime
            )
            .OnComplete(() =>
            {
                animator?.OnVictory();
                swipeHero.SceneObject.SetActive(true);
                // The dialog may have been closed during the walk or the turn, so the routine
                // starts only if it is still active.
                if (SceneObject.ActiveInHierarchy)
                    StartRoutine(StopCurrentAnim(animator));
            });
    }

    /// <summary>
    /// Lets the cheer play nearly to its end before blending into idle. The remainder drops
    /// completed loops: 1.2 leaves 0.2 and waits, 1.95 leaves 0.95 and passes.
    /// </summary>
    static IEnumerable<Wait> StopCurrentAnim(CharacterAnimatorController? animator)
    {
        if (animator is null)
            yield break;
        yield return Wait.Until(() => animator.GetNormalizeCurrentAnimStateInfo() % 1f > 0.9f);
        ResetFlags(animator);
        animator.targetAnimator?.CrossFade("Idle", 0.15f);
    }

    /// <summary>
    /// Clears both bools and triggers, so that a state requested earlier does not cut into the next
    /// animation. A missing animator is accepted.
    /// </summary>
    static void ResetFlags(CharacterAnimatorController? animator)
    {
        animator?.ResetBool();
        animator?.ResetTrigger();
    }

    void LoadMap(ERace race)
    {
        // Maps are switched off before the lookup, so an unknown map leaves the stage bare instead
        // of showing another race's.
        foreach (var cached in cachedMap.Values)
            cached.SetActive(false);
        var name = PopupHeroInfo.MapOf(race);
        if (!cachedMap.TryGetValue(name, out var map))
        {
            if (GameResourceManager.GetPrefab(name) is not { } template)
            {
                Log.Info("Map not Exist");
                return;
            }
            map = template.Copy(mapHolder);
            map.GetComponent<RectTransform>()?.RebuildLayout();
            cachedMap[name] = map;
        }
        _currentMap = map;
        map.SetActive(true);
        // The map gets its layer in this delayed pass and not when it is copied. The pass reads
        // the current model and map when the timer fires, so it also serves a hero set up in the
        // meantime.
        After(LayerPassSeconds, SetCameraUISpecialVFX);
    }

    /// <summary>The model and the map, and everything under them, on the layer of heroes.</summary>
    void SetCameraUISpecialVFX()
    {
        if (_curHeroModel.OrNull() is { } model)
            DVGameObjectUtils.SetLayerRecursively(model, CharacterLayer);
        if (_currentMap.OrNull() is { } map)
            DVGameObjectUtils.SetLayerRecursively(map, CharacterLayer);
    }

    /// <summary>
    /// A message with true takes one hide request back; any other data adds one. Two hides give 2,
    /// a first true gives 1 and the model stays hidden, a second gives 0 and shows it.
    /// </summary>
    void OnShowHideHeroModel(BusMessage message)
    {
        _hideHeroModelStack += message.Data is true ? -1 : 1;
        _curHeroModel.OrNull()?.SetActive(_hideHeroModelStack == 0);
    }

    /// <summary>
    /// Switches the sheet, the skills and the buttons on whatever their state. The story button is
    /// left alone, because its state depends on the hero.
    /// </summary>
    void OnCloseRateHero()
    {
        bottom.SetActive(true);
        skills.SetActive(true);
        btn_backNewHero.SceneObject.SetActive(true);
        btn_fb.SceneObject.SetActive(true);
        btn_rate.SceneObject.SetActive(true);
    }
}
