/*
 * Drives the idle battle from frame to frame. OnCreate publishes the instance and subscribes to
 * the bus, OnStart places the team and hooks the dialogs, and OnLateUpdate then times foes and
 * chatter while runUpdate is true and listPlayer isn't empty. StopIdle hides and freezes everyone;
 * ResumeIdle wakes them again. Dialogs named in listDialogTriggerAction stop the battle through
 * OnDialogShown, and a closed dialog resumes it only when CanResume agrees. OnDestroy undoes the
 * subscriptions and hooks.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>
/// The skirmish that plays on the campaign map between battles: the campaign team at its formation cells against
/// Common heroes that keep coming, who throw gold and experience into the idle chest as they fall. It decides nothing.
/// </summary>
public sealed partial class IdleBattleManager : Component
{
    const string PlayerTag = "Player";
    const string EnemyTag = "Enemy";
    const float DialogCloseDelay = 0.05f;

    public static IdleBattleManager? instance;

    public Canvas? canvasUI;

    /// <summary>Seconds between enemy spawns, shared out over the team.</summary>
    public Vector2 timeRangeSpawnEnemy = new(1f, 3f);

    public Transform? enemySpawnPoints;
    public Transform? idleCurrencyContainer;
    public IdleChest? idleChest;
    public Transform? currencyDropDest;

    /// <summary>Whose walking settings every idle hero copies.</summary>
    public NavigationAgent? navMeshAgentSetting;

    public List<IdleHeroBehaviour> listPlayer = [];
    public List<IdleHeroBehaviour> listEnemy = [];
    public float timeNextSpawnEnemy;
    public float currTimeSpawnEnemy;
    public float timeNextSpawnConversation;
    public float currTimeSpawnConversation;
    public bool runUpdate = true;
    public bool flagChangingChapter;
    public List<int> listEnemyId = [];

    /// <summary>The dialogs whose showing stops the idle battle.</summary>
    public List<UIDialogName> listDialogTriggerAction = [];

    public List<UIDialogName> listDialogShown = [];
    public Routine? changeChapterObserver;

    /// <summary>The walk-in, a hero every fifteen frames.</summary>
    public Routine? changedNewMapObserver;

    /// <summary>The check every thirty frames that everyone has arrived.</summary>
    public Routine? completeChapterObserver;

    /// <summary>
    /// Set only once OnStart has hooked the dialogs, so OnDestroy doesn't unhook what was never
    /// added.
    /// </summary>
    bool hooked;

    public static IdleBattleManager? Instance => instance.OrNull();

    public static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    static GameManager? Battle => GameManager.instance.OrNull();

    protected override void OnCreate()
    {
        instance = this;
        Subscribe();
    }

    protected override void OnStart()
    {
        // The pool is asked first, so the templates are not added again when it already has them.
        if (BattlePool.Current.Template(POOL.DROP_CURRENCY_GOLD) is null)
            CurrencyDropAnimation.AddTemplates(BattlePool.Current);
        listEnemyId =
        [
            .. GameConfigManager
                .configHero.Records.Where(hero => hero.GetHeroRarity == ItemRarity.Common)
                .Select(hero => hero.id),
        ];
        // On failure the timers keep their zero defaults and no dialog is hooked, though the bus
        // stays subscribed from OnCreate.
        if (!PlaceCampaignTeam())
            return;
        timeNextSpawnEnemy = 1f;
        timeNextSpawnConversation = 5f;
        if (UIDialogManager.Instance.OrNull() is { } dialogs)
        {
            dialogs.OnShowDialog += OnDialogShown;
            dialogs.OnCloseDialog += OnDialogClosed;
            hooked = true;
        }
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        if (hooked && UIDialogManager.Instance.OrNull() is { } dialogs)
        {
            dialogs.OnShowDialog -= OnDialogShown;
            dialogs.OnCloseDialog -= OnDialogClosed;
        }
        // A newer manager may have taken the field by now, and must not be wiped by the old one's
        // end.
        if (instance == this)
            instance = null;
    }

    protected override void OnLateUpdate()
    {
        if (listPlayer.Count == 0 || !runUpdate)
            return;
        currTimeSpawnEnemy += Time.Step;
        // No foe comes while there are as many as heroes. The timer runs on meanwhile, so the next
        // one may come as soon as there is room.
        if (currTimeSpawnEnemy >= timeNextSpawnEnemy && listEnemy.Count < listPlayer.Count)
        {
            currTimeSpawnEnemy = 0f;
            var team = listPlayer.Count;
            // A bigger team draws foes faster: with the default range of 1 to 3, five heroes wait
            // 0.2 to 0.6 seconds and one hero 1 to 3. An empty team has already returned above, so
            // the divisor isn't zero.
            timeNextSpawnEnemy = RandomStream.Looks.Range(timeRangeSpawnEnemy.X / team, timeRangeSpawnEnemy.Y / team);
            SpawnEnemy();
        }
        Sweep(listEnemy);
        currTimeSpawnConversation += Time.Step;
        if (currTimeSpawnConversation >= timeNextSpawnConversation)
        {
            currTimeSpawnConversation = 0f;
            timeNextSpawnConversation = RandomStream.Looks.Range(5, 10);
            SpawnConversation();
        }
    }

    /// <summary>Stops the fight and hides and freezes everyone on the map.</summary>
    public static void StopIdle()
    {
        if (Instance is not { } idle)
            return;
        (idle.runUpdate, idle.currTimeSpawnEnemy) = (false, 0f);
        foreach (var hero in idle.Everyone())
        {
            hero.SceneObject.SetActive(false);
            hero.RunUpdate = false;
        }
    }

    public void ResumeIdle()
    {
        // A replay being played back keeps the idle battle stopped.
        if (ReplayManager.IsInstanceValid && ReplayManager.Instance.IsPlayBack)
            return;
        runUpdate = true;
        // Rented heroes already used go before the waking, so they aren't shown again.
        RemoveAllMercenariesInCampaign(false, "");
        foreach (var hero in Swept(listPlayer))
        {
            Wake(hero);
            TurnOffDeadVFX(hero);
            hero.holdPosition = hero.Transform.Position;
        }
        foreach (var enemy in Swept(listEnemy))
            Wake(enemy);
    }

    /// <summary>The cell's point on the battle map's board, on the ground.</summary>
    public Vector3 GetFormationPos(Vector2Int cell) =>
        BoardGeometryHexagon.PointFromGrid(cell, Battle?.chessBoard.OrNull()?.Transform.Position ?? Vector3.Zero) with
        {
            Y = 0f,
        };

    /// <summary>A token that hops out of a fallen foe and slides into the idle chest.</summary>
    public void SpawnDropCurrency(CurrencyType type, Vector3 worldStart)
    {
        // Other currencies have no token, so their name is null and nothing is spawned.
        var name = type switch
        {
            CurrencyType.HERO_EXP => POOL.DROP_CURRENCY_HERO_EXP,
            CurrencyType.GOLD => POOL.DROP_CURRENCY_GOLD,
            _ => null,
        };
        if (name is null || idleCurrencyContainer is null || BattlePool.Current.Spawn(name) is not { } token)
            return;
        token.SetParent(idleCurrencyContainer.SceneObject);
        token.Transform.LocalScale = Vector3.One;
        if (token.GetComponent<CurrencyDropAnimation>() is not { } drop)
            return;
        drop.SetStartPos(worldStart);
        drop.ResetWithRandomCurve();
        // Without a chest the token keeps the destination it already has.
        if (idleChest.OrNull() is { } chest)
            drop.desPointToMoveBeforeDespawn = chest.DropPoint;
    }

    public void ClearCurrencies()
    {
        foreach (var drop in Scenes.FindAll<CurrencyDropAnimation>())
            drop.Despawn();
    }

    public void RemoveFromListShown(UIDialogName name) => listDialogShown.Remove(name);

    public void UpdateHeroNavmeshSetting(NavigationAgent agent)
    {
        if (navMeshAgentSetting.OrNull() is not { } reference)
            return;
        (agent.Speed, agent.AngularSpeed, agent.Acceleration, agent.Radius) = (
            reference.Speed,
            reference.AngularSpeed,
            reference.Acceleration,
            reference.Radius
        );
        (agent.StoppingDistance, agent.AutoBraking, agent.AvoidancePriority) = (
            reference.StoppingDistance,
            reference.AutoBraking,
            reference.AvoidancePriority
        );
        (agent.ObstacleAvoidance, agent.AutoRepath, agent.AutoTraverseOffMeshLink) = (
            reference.ObstacleAvoidance,
            reference.AutoRepath,
            reference.AutoTraverseOffMeshLink
        );
    }

    public void TurnOffDeadVFX(IdleHeroBehaviour hero)
    {
        // Only the first child is searched; a hero without children, or without the effect, is
        // left alone.
        if (hero.SceneObject.Children is [var model, ..] && model.Find("Dead_VFX") is { } fx)
            fx.SetActive(false);
    }

    /// <summary>
    /// GetOrAdd reuses a component already on the root, so running this twice adds nothing double.
    /// </summary>
    public void AddAIControllerComponent(SceneObject root)
    {
        root.Layer = GameManager.UnitLayer;
        root.GetOrAddComponent<BaseCharacter>();
        root.GetOrAddComponent<CharacterAnimatorController>();
        root.GetOrAddComponent<AIController>();
        root.GetOrAddComponent<BoxCollider>().Enabled = false;
        var agent = root.GetOrAddComponent<NavigationAgent>();
        agent.Enabled = true;
        UpdateHeroNavmeshSetting(agent);
    }

    /// <summary>
    /// A new list of both sides, already swept, so the lists may change while a caller walks it.
    /// </summary>
    IEnumerable<IdleHeroBehaviour> Everyone() => [.. Swept(listPlayer), .. Swept(listEnemy)];

    static List<IdleHeroBehaviour> Swept(List<IdleHeroBehaviour> list)
    {
        Sweep(list);
        return list;
    }

    /// <summary>
    /// Works on the list in place. Destroying a hero's object doesn't take its entry out, so a
    /// count is only right after a sweep.
    /// </summary>
    static void Sweep(List<IdleHeroBehaviour> list) => list.RemoveAll(hero => hero.OrNull() is null);

    static void Wake(IdleHeroBehaviour hero)
    {
        hero.SceneObject.SetActive(true);
        hero.GetComponent<BoxCollider>()?.Enabled = false;
        hero.RunUpdate = true;
    }

    void SpawnEnemy()
    {
        if (Swept(listPlayer).Count == 0 || listEnemyId.Count == 0 || enemySpawnPoints is null)
            return;
        var id = listEnemyId[RandomStream.Looks.Range(0, listEnemyId.Count)];
        // The id is only a wish: CreateIdleHeroObject may swap it for an unused one, or return
        // null when the pool is used up. Foes are level 1 without gear.
        var enemy = CreateIdleHeroObject(0, id, "", 1, 0, 0, 0, null, false, -1, 0, null, null);
        if (enemy is null)
            return;
        var points = enemySpawnPoints.SceneObject.Children;
        enemy.Transform.Position =
            points.Count > 0
                ? points[RandomStream.Looks.Range(0, points.Count)].Transform.Position
                : enemySpawnPoints.Position;
    }

    void SpawnConversation()
    {
        if (Swept(listPlayer).Count == 0)
            return;
        var hero = listPlayer[RandomStream.Looks.Range(0, listPlayer.Count)];
        if (GameConfigManager.configConversation.GetConversationbyHeroId(hero.Character.Id) is not { Length: > 0 } line)
        {
            // Overrides the 5 to 10 seconds that OnLateUpdate set just before this call, so
            // another try comes after 1 second.
            timeNextSpawnConversation = 1f;
            return;
        }
        if (HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnConversation(line, hero.SceneObject);
    }

    void OnDialogShown(UIDialogName name)
    {
        if (!listDialogTriggerAction.Contains(name))
            return;
        StopIdle();
        // Listed once even when shown twice, as one Remove on closing has to clear it.
        if (!listDialogShown.Contains(name))
            listDialogShown.Add(name);
    }

    void OnDialogClosed(UIDialogName name)
    {
        // During a chapter change WaitForEveryone restarts the loop, so a closing dialog must not
        // wake the heroes midway.
        if (flagChangingChapter)
            return;
        // CanResume is asked after the delay, not at the close, so a dialog listed within those
        // 0.05 seconds still prevents resuming.
        AfterUnscaled(
            DialogCloseDelay,
            () =>
            {
                listDialogShown.Remove(name);
                if (CanResume())
                    ResumeIdle();
            }
        );
    }

    /// <summary>
    /// Holds only when nothing else claims the screen. A missing menu or canvas group doesn't
    /// block, nor does a missing battle, which reads as NONE; a missing or disabled main camera
    /// does, as does a tab faded to an alpha of 0.5.
    /// </summary>
    bool CanResume() =>
        !UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupSetupTeam)
        && (Battle?.gamePhase ?? GamePhase.NONE) == GamePhase.NONE
        && (!MainMenuUI.IsInstanceValid || MainMenuUI.Instance.battleTab.canvasGroup is not { Alpha: < 1f })
        && listDialogShown.Count == 0
        && GlobalData.mainCamera.OrNull() is { Enabled: true };
}
