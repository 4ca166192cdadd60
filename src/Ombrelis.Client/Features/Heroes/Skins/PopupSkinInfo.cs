namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// One skin in full: its puppet turning on its race's stage, its name, the hero's rarity and the bonuses it gives.
/// Opened from a portrait, the arrows step through the portraits of the same list; opened from a skin item, there
/// are none.
/// </summary>
[Dialog(Motion = DialogMotion.Fade)]
public sealed partial class PopupSkinInfo : UIDialog
{
    const string NoTabsLine = "Missing MainTabsController component in scene";

    /// <summary>The backdrop of a race that has none of its own.</summary>
    public const string GodBackdrop = "bg_god_info";

    // A skin shown over the menu is closed after the menu whenever the game quits or leaves for a battle from it.
    static PopupSkinInfo() => Log.AllowOnOrdinaryPaths(NoTabsLine);

    public enum Type
    {
        Gallery = 0,
        Info = 1,
    }

    public struct Param
    {
        public HeroTierComp? comp;
        public ClientDataPlayer? player;
        public string? skinCatalogId;
    }

    /// <summary>The layer the interface camera draws.</summary>
    const int InterfaceLayer = 5;

    /// <summary>Where a model without placement data stands.</summary>
    public Vector3 scale3D = Vector3.One;
    public Quaternion rotate3D = Quaternion.Identity;
    public Vector3 pos3D = Vector3.Zero;

    public Param param;
    public ConfigHeroRecord? confHero;
    public ConfigHeroSkinRecord? confSkin;

    /// <summary>One puppet for each skin shown, made the first time and kept while the dialog lives.</summary>
    readonly Dictionary<string, SceneObject> cachedModels = [];
    SceneObject? curHeroModel;

    /// <summary>Requests to hide the puppet less requests to show it; it shows only at 0.</summary>
    public int hideHeroModelStack;

    public bool IsShowingPlayerMeHero =>
        param.player is { PlayerId: { Length: > 0 } id } && id == ServerAPINetwork.GetPlayerMe()?.PlayerId;

    public ClientDataPlayer? CurrentPlayer => param.player;

    MainTabsController? mainTabs;

    /// <summary>The menu's tabs, found once.</summary>
    public MainTabsController? MainTabs
    {
        get
        {
            if (mainTabs.OrNull() is { } found)
                return found;
            mainTabs = MainTabsController.instance;
            if (mainTabs is null)
                Log.Error(NoTabsLine);
            return mainTabs;
        }
    }

    public SceneObject? CurrentModel => curHeroModel.OrNull();

    internal SceneObject Shadow => goShadow;

    internal Text RarityLabel => txt_tier;

    internal Image Backdrop => imgBackGround;

    public override void Shown()
    {
        base.Shown();
        param = Parameter is Param given ? given : default;
        hideHeroModelStack = 0;
        pnl_arrow.SetActive(true);
        txt_Id.SceneObject.SetActive(false);
        if (param.comp is { } comp)
            Setup(comp);
        else if (!string.IsNullOrEmpty(param.skinCatalogId))
        {
            pnl_arrow.SetActive(false);
            if (GameConfigManager.configHeroSkin.GetConfigByItemId(param.skinCatalogId) is { } skin)
                Setup(skin);
        }
    }

    public override void OnEscapePress()
    {
        if (btnBack.Interactable && !UIManager.IsShowingLoading())
            OnClickExit();
    }

    /// <summary>Shows the skin that a portrait stands for; a hero's portrait without one shows the hero's own look.</summary>
    public void Setup(HeroTierComp comp)
    {
        param.comp = comp;
        confHero = comp.config ?? GameConfigManager.configHero.GetConfigRecordById(comp.heroId);
        confSkin = comp.configSkin ?? (confHero is { } hero ? DefaultLook(hero) : null);
        txt_Id.Value = confSkin is { catalogId.Length: > 0 } skin ? "ID: " + skin.catalogId : "";
        Show();
    }

    public void Setup(ConfigHeroSkinRecord skin)
    {
        confHero = GameConfigManager.configHero.GetConfigRecordById(skin.heroId);
        confSkin = skin;
        txt_Id.Value = "";
        Show();
    }

    /// <summary>
    /// The hero's own look, as a skin row without bonuses: named after the hero, with the hero's portrait (a portrait is
    /// not kept under the hero's name).
    /// </summary>
    public static ConfigHeroSkinRecord DefaultLook(ConfigHeroRecord hero) => new(0, hero.id, hero.name, hero.avatar);

    void Show()
    {
        if (confHero is not { } hero || confSkin is not { } skin)
            return;
        txt_name.Value = Localization.Get("ChessName/UI_HERO_" + skin.name.ToUpperInvariant());
        var rarity = hero.GetHeroRarity;
        txt_tier.Value = hero.rarity;
        txt_tier.Color = GameColorUtils.HeroTierColor.GetTierColor(rarity);
        img_tier.Sprite = SpriteResource.Instance.GetNewRaritySprite(rarity.ToString().ToLowerInvariant());
        RenderBackground(hero._Race);
        LoadModel();
        LoadSkinBonusStats(skin);
    }

    /// <summary>The race's own backdrop behind the stage, the gods' where a race has none.</summary>
    public void RenderBackground(ERace race)
    {
        var sprites = SpriteResource.Instance;
        // A backdrop is taller than the hall: it fills the hall rather than standing in a band down its middle.
        imgBackGround.KeepAspect = false;
        imgBackGround.Sprite =
            sprites.GetSprite("bg_" + race.ToString().ToLowerInvariant() + "_info") ?? sprites.GetSprite(GodBackdrop);
    }

    /// <summary>The skin's bonuses, a line each, or a word that the hero's own look gives none.</summary>
    public void LoadSkinBonusStats(ConfigHeroSkinRecord skin) =>
        SkinBonusLines.Show(skin, txt_skin_bonus_title, skinBonusStatContainer);

    /// <summary>Puts the skin's puppet on the stage; the hero's own look is its row's model.</summary>
    public void LoadModel()
    {
        if (confSkin is { } skin)
            ShowModel(skin.name, wholeSkeleton: true);
    }

    /// <summary>Puts the named puppet on the stage as <see cref="LoadModel"/> does, every puppet alike.</summary>
    public void LoadSkinModel(string modelName) => ShowModel(modelName, wholeSkeleton: false);

    void ShowModel(string modelName, bool wholeSkeleton)
    {
        if (confHero is not { } hero)
            return;
        StandModel(modelName, wholeSkeleton);
        SfxManager.Instance.Play2D(
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "SFX_Hero_{0}_Dialog_Select", hero.id)
        );
    }

    void StandModel(string modelName, bool wholeSkeleton)
    {
        foreach (var model in cachedModels.Values)
            model.OrNull()?.SetActive(false);
        curHeroModel = null;
        if (GameResourceManager.GetPrefab(modelName) is not { } template)
            return;
        if (!cachedModels.TryGetValue(modelName, out var shown) || !shown.IsAlive())
        {
            shown = template.Copy(modelHolder.SceneObject);
            if (wholeSkeleton && modelName == "Spectune")
                ShowWholeSkeleton(shown);
            shown.AddComponent<CharacterAnimatorController>();
            cachedModels[modelName] = shown;
        }
        curHeroModel = shown;
        shown.SetActive(hideHeroModelStack == 0);
        swipeHero.SetCurrentTarget(shown, confHero);
        DVGameObjectUtils.SetLayerRecursively(shown, InterfaceLayer);
        if (shown.GetComponent<ChessPrefabTransformInformation>() is { } placement)
        {
            DialogLoadModelComponent.Place(shown, placement);
            goShadow.Transform.LocalScale = Vector3.One * placement.shadowScale;
        }
        else
        {
            shown.Transform.LocalScale = scale3D * DialogLoadModelComponent.ScaleFor(template.Transform.LocalScale.X);
            shown.Transform.LocalRotation = rotate3D;
            shown.Transform.LocalPosition = pos3D;
        }
    }

    /// <summary>This hero's puppet keeps parts hidden that its skin shows.</summary>
    static void ShowWholeSkeleton(SceneObject model)
    {
        if (model.GetComponentInChildren<Puppet>(includeInactive: true) is not { } skeleton)
            return;
        foreach (var part in skeleton.SceneObject.Children)
            part.SetActive(true);
    }

    /// <summary>The shadow keeps under the model's body as the model sways or is turned.</summary>
    protected override void OnLateUpdate()
    {
        if (curHeroModel.OrNull() is not { ActiveInHierarchy: true } model || model.Children is not [var body, ..])
            return;
        var shadow = goShadow.Transform;
        shadow.Position = shadow.Position with { X = body.Transform.Position.X };
    }

    public void LoadPrev() => Step(-1);

    public void LoadNext() => Step(1);

    /// <summary>The next enabled portrait of the list this one stands in, going round at either end.</summary>
    void Step(int direction)
    {
        if (param.comp is not { } current || current.SceneObject.Parent is not { } list)
            return;
        var siblings = list.Children;
        var index = 0;
        for (var i = 0; i < siblings.Count; i++)
        {
            if (siblings[i] == current.SceneObject)
                index = i;
        }
        for (var steps = 0; steps < siblings.Count; steps++)
        {
            index = (index + direction + siblings.Count) % siblings.Count;
            if (siblings[index] is { ActiveSelf: true } sibling && sibling.GetComponent<HeroTierComp>() is { } next)
            {
                Setup(next);
                return;
            }
        }
    }

    public void OnClickCopyHeroId()
    {
        var copied = txt_Id
            .Value.Replace("ID:", "", StringComparison.Ordinal)
            .Replace("  ", " ", StringComparison.Ordinal);
        copied.CopyToClipboard();
        UIManager.Instance.AddFloatingText(Localization.Get("UI_PROFILE_ID_COPY") + ": " + copied);
    }

    public void OnShareFBClicked()
    {
        if (confHero is not { } hero)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupShareFB,
            new PopupShareFB.Param { type = PopupShareFB.Type.Share1, configs = [hero] }
        );
    }

    public void OnClickExit() => CloseDialog();

    public void OnCloseDialogClick()
    {
        UIManager.HideDialog(UIDialogName.PopupSkillInfo);
        CloseDialog();
    }

    public void HideMe()
    {
        MessageBus.Send(MessageType.OnReceivedHeroItem);
        CloseDialog();
    }

    public void OnInfoOpen() => CachedModelOf(confSkin)?.SetActive(false);

    public void OnInfoClose() => CachedModelOf(confSkin)?.SetActive(true);

    SceneObject? CachedModelOf(ConfigHeroSkinRecord? skin) =>
        skin is null ? null : cachedModels.GetValueOrDefault(skin.name).OrNull();

    public void OnShowHideHeroModel(bool show)
    {
        hideHeroModelStack += show ? -1 : 1;
        curHeroModel.OrNull()?.SetActive(hideHeroModelStack == 0);
    }
}
