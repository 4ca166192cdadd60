using System.Globalization;
using System.Text;

namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// A hero's engravings: eight nodes whose levels add stats and whose total opens three engrave skills. Each press is
/// previewed on the hero at once, and the presses of one pause go to the server as one batch that it checks again.
/// </summary>
public sealed partial class PopupEngraveHero : UIDialog
{
    /// <summary>The hero, and the player who owns it: another player's hero is shown but not engraved.</summary>
    public sealed record Param(ItemInstance? hero, ClientDataPlayer? owner);

    const float BatchPause = 1.5f;

    public static PopupEngraveHero? instance;
    public static int currentNode = 1;
    public static EClass classHero;
    public static ERace raceHero;

    public Param param = new(null, null);

    SceneObject wp_hero = null!;
    PanelUpdateNode pnl_update = null!;
    SceneObject pnl_skills = null!;
    Text textLevel = null!;
    SkillEngraveComp ability = null!;
    SkillEngraveComp ultimate = null!;
    SkillEngraveComp buff = null!;
    SceneObject pnl_skill_detail = null!;
    Text title_skill = null!;
    Text text_skill_level_unlock = null!;
    Widget filter = null!;
    Animator animSkill = null!;
    Plate highlight = null!;

    /// <summary>The copy of the ring template that marks the chosen node, made at the first choice.</summary>
    SceneObject? cloneHighLight;
    public ConfigEngraveHero? confEngraveHero;
    public Dictionary<int, int> testlist = [];
    public ItemInstance? hero;
    public ConfigHeroRecord? heroConf;
    public bool isMecenary;
    public float awaitRequest = BatchPause;
    public bool isRequest;
    public List<int> listNode = [];
    public List<List<int>> queue = [];

    /// <summary>The tree's detail panel, opened by the info button.</summary>
    PanelDetail pnl_detail = null!;

    /// <summary>The hero's engravings before the waiting batch's first level, to go back to if the server refuses it.</summary>
    string? engBeforeBatch;

    /// <summary>The total of the open dialog's levels; 0 with none open.</summary>
    public static int TotalOfOpenDialog => instance?.GetTotalLevel() ?? 0;

    public int GetTotalLevel() => EngraveRules.Total(testlist);

    public override void Shown()
    {
        base.Shown();
        param = Parameter as Param ?? new(null, null);
        hero = param.hero;
        testlist = [];
        instance = this;
        isMecenary = false;
        if (
            param.owner is { } owner
            && GameManager.PlayerMe is { } me
            && owner.Profile.playfabId is { Length: > 0 } ownerId
            && ownerId != me.PlayerId
        )
        {
            isMecenary = true;
            testlist = PFHero.GetEngraveLevels(hero);
        }
        MessageBus.Subscribe(MessageType.OnClickedNodeEngrave, OnClickedNodeEngrave);
        MessageBus.Subscribe(MessageType.OnClickedSkillEngrave, OnClickedSkillEngrave);
        MessageBus.Subscribe(MessageType.OnClickedLevelUpNodeEngrave, OnClickedLevelUpNodeEngrave);
        Init();
    }

    /// <summary>Fills the screen for the hero being shown; the dialog's once-only setup before its first show stays empty.</summary>
    public new void Init()
    {
        LoadBG();
        LoadSkillBuffPopup();
        LoadTextLevel();
        pnl_skill_detail.SetActive(false);
        pnl_update.SceneObject.SetActive(false);
        pnl_skills.SetActive(true);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnClickedNodeEngrave, OnClickedNodeEngrave);
        MessageBus.Unsubscribe(MessageType.OnClickedSkillEngrave, OnClickedSkillEngrave);
        MessageBus.Unsubscribe(MessageType.OnClickedLevelUpNodeEngrave, OnClickedLevelUpNodeEngrave);
        // Presses still waiting go out now rather than be lost with the dialog; a game that is closing sends nothing.
        if (isRequest && state == DialogState.Hiding)
            SendBatch();
        instance = null;
        RemoveWPBuild();
    }

    public void LoadBG()
    {
        heroConf = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero?.ItemId ?? "");
        raceHero = heroConf?._Race ?? ERace.None;
        var model =
            heroConf is not null && ClassSuffix(heroConf._Classes) is { } suffix
                ? Resources.Load<SceneObject>(WeaponModelOf(raceHero, suffix))
                : null;
        if (model is null)
        {
            UIManager.ShowMessage("Cannot load weapon class");
            return;
        }
        classHero = heroConf!._Classes;
        confEngraveHero = GameConfigManager.configEngraveHeroes.GetConfigByName(hero!.ItemId);
        if (confEngraveHero is null)
        {
            UIManager.ShowMessage("Cannot load confEngraveHero " + hero.ItemId);
            return;
        }
        if (!isMecenary && GameManager.PlayerMe?.Inventory.FindFromInstanceId(hero.ItemInstanceId) is { } mine)
            param = param with { hero = hero = mine };
        if (PFHero.GetEngrave(hero) is { Length: > 0 })
            testlist = PFHero.GetEngraveLevels(hero);
        RemoveWPBuild();
        model.Copy(wp_hero);
        Tree?.Init(confEngraveHero, hero.ItemInstanceId);
        highlight.SceneObject.SetActive(false);
    }

    /// <summary>The six classes that hold a weapon; another has no model.</summary>
    static string? ClassSuffix(EClass heroClass) =>
        heroClass switch
        {
            EClass.Assassin => "_Assassin",
            EClass.Ranger => "_Ranger",
            EClass.Knight => "_Knight",
            EClass.Mage => "_Mage",
            EClass.Supporter => "_Supporter",
            EClass.Warrior => "_Warrior",
            _ => null,
        };

    /// <summary>Where the weapon of a race and class is drawn from among the resources.</summary>
    public static string WeaponModelOf(ERace race, string classSuffix) =>
        string.Format(CultureInfo.InvariantCulture, "Models/EngraveWP/{0}", race.ToString() + classSuffix);

    /// <summary>The tree carried by the placed weapon model; none without one.</summary>
    NodesEngrave? Tree =>
        wp_hero.Children.Count > 0
            ? wp_hero.Children[0].GetComponentInChildren<NodesEngrave>(includeInactive: true)
            : null;

    public void LoadSkillBuffPopup()
    {
        if (confEngraveHero?.GetConfigById(1) is not { } root)
            return;
        animSkill.SetBool("showSkill", true);
        var steps = root.buffLevelDict;
        if (steps.TryGetValue(30, out var at30))
            ability.LoadUI(IconFor(at30), new(30, at30), isIconLock: false);
        if (steps.TryGetValue(60, out var at60))
            ultimate.LoadUI(IconFor(at60), new(60, at60), isIconLock: false);
        if (steps.Count >= 3)
            buff.LoadUI(null, steps.ElementAt(2), isIconLock: false);
    }

    /// <summary>A list that boosts the ultimate shows the first ability's icon, one that boosts an ability the second.</summary>
    string? IconFor(List<BuffLevelNode> steps)
    {
        var names = heroConf?.abilities ?? [];
        var index = steps is [{ ultimateSkillBuff: > 0 }, ..] ? 0 : 1;
        return index < names.Length ? names[index] : null;
    }

    public void LoadTextLevel()
    {
        var cap = heroConf is null ? 80 : EngraveRules.TotalCap(heroConf);
        textLevel.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0}: {1}/{2}",
            Localization.Get("UI_LEVEL"),
            GetTotalLevel(),
            cap
        );
    }

    public void LoadLevelNode(int node)
    {
        if (confEngraveHero is null)
            return;
        Tree?.Init(confEngraveHero, hero?.ItemInstanceId);
        pnl_update.Init(node, confEngraveHero);
    }

    public void RemoveWPBuild()
    {
        foreach (var child in wp_hero.Children.ToList())
            child.DestroyNow();
        cloneHighLight = null;
    }

    void OnClickedNodeEngrave(BusMessage message)
    {
        if (message.Data is not (int node, bool _, SceneObject pressed))
            return;
        if (node is >= 1 and <= 8)
            currentNode = node;
        animSkill.SetBool("showSkill", false);
        LoadLevelNode(node);
        if (!pressed.IsAlive())
            return;
        cloneHighLight ??= highlight.SceneObject.Copy(pressed);
        cloneHighLight.SetParent(pressed);
        var rect = cloneHighLight.RectTransform;
        // Centred first, so that the size is the ring's own rather than a margin over the node.
        (rect.AnchorMin, rect.AnchorMax) = (new(0.5f, 0.5f), new(0.5f, 0.5f));
        rect.SizeDelta = pressed.GetComponent<ChildNodeEngrave>()?.IsMajor == true ? new(140f, 140f) : new(100f, 100f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.IgnoresLayout = true;
        cloneHighLight.SetActive(true);
    }

    void OnClickedLevelUpNodeEngrave()
    {
        var stage = GameManager.PlayerMe?.Statistic.Stage ?? 0;
        if (!ConfigFeatureUnlock.IsUnlocked(GameFeature.EngraveSystem, stage, curVip: 0))
        {
            UIManager.ShowMessage(Localization.Get("UI_LOCK_FEATURE"));
            return;
        }
        if (currentNode is < 1 or > 8)
            return;
        RequestLevelUpNode(currentNode);
        LoadLevelNode(currentNode);
        LoadTextLevel();
    }

    public void RequestLevelUpNode(int node)
    {
        if (node is < 1 or > 8 || confEngraveHero?.GetConfigById(node) is not { } row || isMecenary)
            return;
        testlist.TryAdd(node, 0);
        var major = EngraveRules.IsMajor(row);
        if (GameConfigManager.configRelic.GetItemRequire(testlist[node] + 1, major) is not [var cost, ..])
        {
            UIManager.ShowMessage(Localization.Get("UI_LIMIT_LEVEL_ENGRAVE"));
            return;
        }
        if (PanelUpdateNode.Owned(cost.itemId) < cost.quantity)
        {
            UIManager.ShowMessage(Localization.Get("UI_INSUFFICIENT_RESOURCE"));
            return;
        }
        (isRequest, awaitRequest) = (true, BatchPause);
        if (listNode.Count == 0)
            engBeforeBatch = PFHero.GetEngrave(hero);
        param = param with { hero = hero = EngraveManager.VitrualUpgradeEngraveHero(param.hero, node, Accepted) };
        if (PFHero.GetEngrave(hero) is { Length: > 0 } text)
        {
            if (Json.Read<Dictionary<int, int>>(text) is { } parsed)
                testlist = parsed;
            else
                Log.Error("The engravings of " + hero?.ItemInstanceId + " do not read: " + text);
        }
        LoadLevelNode(node);
        LoadTextLevel();
        MessageBus.Send(MessageType.OnEngraveLevelUp, this, 0);

        void Accepted(bool applied)
        {
            if (applied)
                listNode.Add(node);
        }
    }

    protected override void OnUpdate()
    {
        if (!isRequest)
            return;
        awaitRequest -= Time.Delta;
        if (awaitRequest <= 0f)
            SendBatch();
    }

    void SendBatch()
    {
        isRequest = false;
        queue.Add([.. listNode]);
        listNode.Clear();
        var inventory = GameManager.PlayerMe?.Inventory;
        var (shards, cores) = (inventory?.NumItemRelicShardOnQueue ?? 0, inventory?.NumItemRelicCoreOnQueue ?? 0);
        var batch = queue[0];
        var before = engBeforeBatch;
        var engraved = hero;
        if (hero is not null)
            Send(hero.ItemInstanceId);
        MessageBus.Send(MessageType.OnEngraveLevelUp, this, 0);
        queue.RemoveAt(0);

        void Send(string heroInstanceId) =>
            ServerAPINetwork.SendRequest(
                new EngvareHeroRequest(heroInstanceId, batch),
                (_, player) =>
                {
                    player.Inventory.NumItemRelicShardOnQueue = Math.Max(
                        0,
                        player.Inventory.NumItemRelicShardOnQueue - shards
                    );
                    player.Inventory.NumItemRelicCoreOnQueue = Math.Max(
                        0,
                        player.Inventory.NumItemRelicCoreOnQueue - cores
                    );
                    if (instance != this)
                        return;
                    LoadTextLevel();
                    LoadLevelNode(currentNode);
                },
                (_, _) =>
                {
                    // A batch of presses that the preview all refused took nothing, and its refusal gives nothing back.
                    if (batch.Count == 0)
                        return;
                    // A refused batch changed nothing on the server: the preview and its reserved relics go back too.
                    if (GameManager.PlayerMe?.Inventory is { } mine)
                    {
                        mine.NumItemRelicShardOnQueue = Math.Max(0, mine.NumItemRelicShardOnQueue - shards);
                        mine.NumItemRelicCoreOnQueue = Math.Max(0, mine.NumItemRelicCoreOnQueue - cores);
                    }
                    // An empty text is not written, so a hero that had no engravings loses the key instead.
                    if (engraved is not null && string.IsNullOrEmpty(before))
                        engraved.CustomData?.Remove(PFHero.KEY_ENGVARE);
                    else if (engraved is not null)
                        PFHero.SetEngrave(engraved, before);
                    if (instance != this)
                        return;
                    testlist = PFHero.GetEngraveLevels(engraved);
                    LoadTextLevel();
                    LoadLevelNode(currentNode);
                    MessageBus.Send(MessageType.OnEngraveLevelUp, this, 0);
                },
                showLoadingAfter: 0.5f,
                // Every refusal reaches the callback, which takes the preview back.
                autoShowError: true,
                showLoading: false
            );
    }

    void OnClickedSkillEngrave(BusMessage message)
    {
        if (message.Data is not (int key, string icon) || confEngraveHero?.GetConfigById(1) is not { } root)
            return;
        pnl_skill_detail.SetActive(true);
        title_skill.Value = key == 80 ? Localization.Get("UI_BUFF_BONUS") : Localization.Get(AbilityTerm(icon));
        text_skill_level_unlock.Value = StepText(key, root.buffLevelDict.GetValueOrDefault(key) ?? []);
        filter.RectTransform.RebuildLayout();
    }

    static string AbilityTerm(string icon) =>
        "Ability/"
        + icon.ToUpperInvariant()
            .Replace("ULTIMATE", "_ULTIMATE", StringComparison.Ordinal)
            .Replace("ABILITY1", "_ABILITY1", StringComparison.Ordinal)
            .Replace("ABILITY2", "_ABILITY2", StringComparison.Ordinal)
            .Replace("ABILITY3", "_ABILITY3", StringComparison.Ordinal)
            .Replace("(CLONE)", "", StringComparison.Ordinal);

    /// <summary>Every step of an engrave skill, the one the hero has reached in green.</summary>
    string StepText(int key, List<BuffLevelNode> steps)
    {
        var total = GetTotalLevel();
        var division = PFHero.GetDivision(hero);
        var reached = -1;
        List<(int Number, string Line)> lines = [];
        var starTerm = Localization.Get("UI_ENGRAVE_STAR_REQUIRE");
        foreach (var step in steps)
        {
            var prefix = starTerm.Contains("{0}", StringComparison.Ordinal)
                ? string.Format(CultureInfo.InvariantCulture, starTerm, step.ultimateStar)
                : $"{starTerm} {step.ultimateStar}: ";
            var boost =
                step.abilitySkillBuff > 0 ? step.abilitySkillBuff
                : step.ultimateSkillBuff > 0 ? step.ultimateSkillBuff
                : 0f;
            if (boost > 0)
            {
                // A tier whose text has no place for its number is left out of the list.
                if (
                    heroConf is null
                    || RelicTexts.TierFormat(heroConf, key) is not { } format
                    || !format.Contains("{0}", StringComparison.Ordinal)
                )
                    continue;
                lines.Add((step.ultimateStar, prefix + string.Format(CultureInfo.InvariantCulture, format, boost)));
                if (total >= key && division >= step.ultimateStar)
                    reached = step.ultimateStar;
            }
            else if (step.buff is { } stat)
            {
                var joined = string.Join(", ", GameUtils.GetStatActive(stat));
                lines.Add((key, Localization.Format("UI_ENGRAVE_BONUS_ARENA", joined)));
                if (total >= key)
                    reached = key;
            }
        }
        StringBuilder text = new();
        foreach (var (number, line) in lines)
            text.Append(number == reached ? $"<color=#00FF00>{line}</color>" : line).Append('\n');
        return text.ToString();
    }

    public void OnClickedBackground()
    {
        LoadSkillBuffPopup();
        pnl_update.SceneObject.SetActive(false);
        cloneHighLight?.SetActive(false);
    }

    public void OnClickExit() => CloseDialog();
}
