/*
 * Shows one unit's bar over its head and switches it with the battle phase. Subscribe binds a
 * unit, hooks its events and the phase messages, then paints, resets and measures; Unsubscribe
 * removes the hooks and runs before a rebind and on destruction. In between, OnLateUpdate places
 * the bar and refreshes its gauges while canUpdate is set. characterOwner keeps the raw reference
 * even after Unsubscribe, while Owner passes it through OrNull, which is how the phase handlers
 * notice that the unit is gone.
 */
namespace Ombrelis.Battle;

/// <summary>The bar over one unit's head: health, mana and shields in battle, level and stars before it.</summary>
public sealed partial class HPBarController : View
{
    public const float WIDTH = 80f;
    public const float BAR_WIDTH = 96f;

    const float MysteryBossScale = 2.4f;

    public float OffsetHead;

    /// <summary>Raises a boss's bar. Above 1 its health is shown elsewhere.</summary>
    public float bossStatscale = 1f;

    Camera? cameraMain;
    bool canUpdate;

    public BaseCharacter? characterOwner { get; private set; }

    public bool ActiveHPBar
    {
        set => rct_hpmana.SetActive(value);
    }

    public bool ActiveTextLevel
    {
        set => pnlLevel.SetActive(value);
    }

    BaseCharacter? Owner => characterOwner.OrNull();

    (string Message, Action Listener)[] PhaseListeners =>
        [
            (MessageType.OnPreparePhase, OnPreparePhase),
            (MessageType.OnPrepareTestHeroPhase, OnPreparePhase),
            (MessageType.OnBattlePhase, OnBattlePhase),
            (MessageType.OnBattleTestHeroPhase, OnBattlePhase),
        ];

    public void Subscribe(BaseCharacter? unit)
    {
        if (PlatformUtils.IsHeadless)
            return;
        // The previous unit is released before the new one is checked, so passing null or a
        // destroyed unit still unhooks the old one and binds nothing in its place.
        if (characterOwner is not null)
            Unsubscribe();
        if (unit is not { IsDestroyed: false })
            return;

        SceneObject.Name = $"{unit.SceneObject.Name}_HP";
        characterOwner = unit;
        unit.Controller?.hudController = this;
        var phase = unit.gameManager.OrNull()?.gamePhase ?? GamePhase.NONE;
        SetActive(phase == GamePhase.BATTLE);
        PaintHealth(unit);
        Listen(unit);
        Restart();
        Describe(unit);
        // The phase is shown before the model is measured, so a bar bound in battle judges by the boss scale it had.
        SetActiveByGamePhase(phase);
        Measure(unit);
    }

    public void Unsubscribe()
    {
        HealthBarFade.ResetGJ();
        foreach (var (message, listener) in PhaseListeners)
            MessageBus.Unsubscribe(message, listener);
        // Tests the raw reference instead of Owner, so that the handlers also come off a unit for
        // which Owner gives null.
        if (characterOwner is not { } unit)
            return;
        SetActive(false);
        unit.OnStartGhost -= OnStartGhost;
        unit.OnEndGhost -= OnEndGhost;
        unit.OnCurrentHPChange -= OnChangedHPBar;
        unit.OnHPChange -= OnChangedHPBarByNotify;
    }

    /// <summary>
    /// The level is hidden whatever the phase. In battle a boss scale of 1 shows the gauges, while
    /// 2.4 keeps them hidden.
    /// </summary>
    public void SetActiveByGamePhase(GamePhase phase) =>
        (ActiveTextLevel, ActiveHPBar) = (false, phase == GamePhase.BATTLE && bossStatscale <= 1f);

    public void UpdatePosition()
    {
        if (Owner is { } unit && cameraMain.OrNull() is { } camera)
            RectTransform.PlaceOver(
                unit.Transform.Position + Vector3.Up * (OffsetHead * bossStatscale),
                camera,
                ref lastPlacing
            );
    }

    // Placed every tick, while a unit that stands and swings mostly stays where it was.
    HudPlacing.LastPlacing lastPlacing;

    /// <summary>
    /// Sets the update flag and the visibility together, whereas the ghost handlers change
    /// visibility alone and leave the flag as it was.
    /// </summary>
    public void Show() => SetActive(canUpdate = true);

    public void Hide() => SetActive(canUpdate = false);

    public void OnStartGhost(float duration) => SetActive(false);

    /// <summary>
    /// A unit that died during its ghost time keeps its bar hidden.
    /// </summary>
    public void OnEndGhost()
    {
        if (Owner is { IsDied: false })
            SetActive(true);
    }

    protected override void OnCreate()
    {
        cameraMain = MainGameUI.CameraMain;
        // Without a camera the bar can't be placed over a unit, so it removes itself.
        if (cameraMain is null)
            this.Destroy();
    }

    protected override void OnDestroy() => Unsubscribe();

    protected override void OnLateUpdate()
    {
        if (!canUpdate || Owner is not { } unit || unit.gameManager is { Undrawn: true })
            return;
        UpdatePosition();
        Refresh(unit);
    }

    /// <summary>
    /// The arms are tried from the top, so each needs only its lower bound: a sum of 65 gives
    /// icon_star2, and 29 the plain star.
    /// </summary>
    static string StarOf(int engraving) =>
        engraving switch
        {
            >= 80 => "icon_star3",
            >= 60 => "icon_star2",
            >= 30 => "icon_star1",
            _ => "icon_star",
        };

    /// <summary>
    /// Each hook added here has its removal in Unsubscribe; keep the two in step, or a released
    /// unit goes on driving this bar.
    /// </summary>
    void Listen(BaseCharacter unit)
    {
        unit.OnStartGhost += OnStartGhost;
        unit.OnEndGhost += OnEndGhost;
        unit.OnCurrentHPChange += OnChangedHPBar;
        unit.OnHPChange += OnChangedHPBarByNotify;
        foreach (var (message, listener) in PhaseListeners)
            MessageBus.Subscribe(message, listener, immediate: true);
    }

    /// <summary>The text beside the bar that tells the unit's level.</summary>
    public string LevelText
    {
        set => txtLevel.Value = value;
    }

    void PaintHealth(BaseCharacter unit)
    {
        var swapsSides =
            ReplayManager.Instance.OrNull() is { IsPlayBack: true } && unit.gameManager is { isspecialBarHP: true };
        // The inequality works as an exclusive or: a player's unit is green, and red when the
        // sides are swapped.
        img_HP.Sprite = Catalogs.Sprites.Find(unit.IsPlayerUnit != swapsSides ? "hud_hp_green" : "hud_hp_red");
    }

    void Describe(BaseCharacter unit)
    {
        txtLevel.Value = Localization.Get("UI_LEVEL_COMPACT") + unit.level;
        imgRace.Sprite = SpriteResource.Instance.OrNull()?.GetHeroRaceSprite(unit.Races.ToString());
        // The summed engravings choose one sprite for the whole row, and division sets how many
        // are shown, with a negative one counted as zero.
        var star = Catalogs.Sprites.Find(StarOf(unit.listEngrave.Values.Sum()));
        pnlDivison.Show(
            Enumerable.Repeat(star, Math.Max(0, unit.division)),
            static (image, sprite) => image.Sprite = sprite
        );
    }

    /// <summary>The model sets the bar's height; a dungeon's mystery boss is raised whatever its model holds.</summary>
    void Measure(BaseCharacter unit)
    {
        if (unit.GetComponentInChildren<ChessPrefabTransformInformation>(includeInactive: true) is { } model)
        {
            OffsetHead = model.OffsetHPBar;
            if (unit.GetType().Name.Contains("boss", StringComparison.OrdinalIgnoreCase))
                bossStatscale = model.OffsetHead;
        }
        // Comes last so that it overrides a scale taken from the model just above.
        if (PopupSetupTeam.param is { isDungeonMysteryBoss: true, listEnemies: [var boss, ..] } && boss.id == unit.Id)
            bossStatscale = MysteryBossScale;
    }

    void Restart()
    {
        canUpdate = true;
        UpdatePosition();
        ResetHPBar();
    }

    void OnPreparePhase()
    {
        // With the unit gone the bar destroys itself, and OnDestroy then drops the phase
        // subscriptions.
        if (Owner is null)
        {
            SceneObject.Destroy();
            return;
        }
        SetActiveByGamePhase(GamePhase.PREPARE);
        Show();
    }

    void OnBattlePhase()
    {
        // Bosses and units whose own object is switched off get no bar here; others start the
        // battle with it shown, the mana gauge emptied and the position updated at once.
        if (Owner is null)
            Unsubscribe();
        else if (characterOwner is BossCharacter or { SceneObject.ActiveSelf: false })
            SetActive(ActiveHPBar = false);
        else
        {
            SetActive(true);
            SetActiveByGamePhase(GamePhase.BATTLE);
            ResetHPBar();
            canUpdate = true;
            UpdatePosition();
        }
    }
}
