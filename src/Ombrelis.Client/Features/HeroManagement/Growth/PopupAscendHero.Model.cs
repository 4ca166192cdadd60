namespace Ombrelis.Features.HeroManagement;

// The chosen hero's puppet, standing on the dialog's stage.
public sealed partial class PopupAscendHero
{
    /// <summary>How much larger than in the hero's details a puppet stands here.</summary>
    public float scaleModelMultiply = 1f;

    /// <summary>The layer the interface camera draws.</summary>
    const int InterfaceLayer = 5;

    readonly Dictionary<string, SceneObject> cachedModels = [];
    SceneObject? _curHeroModel;

    public SceneObject? CurrentModel => _curHeroModel.OrNull();

    /// <summary>The hero's model, or its skin's when the card's owner dressed it in one.</summary>
    static string ModelNameOf(ConfigHeroRecord row, ItemInstance? hero)
    {
        var skinId = Player.Inventory.GetHeroSkinEquipped(Player.Data.KeyEquippedGear, hero);
        return skinId > 0 && GameConfigManager.configHeroSkin.GetConfigRecordById(skinId) is { } skin
            ? skin.name
            : row.prefab;
    }

    void ShowModel(AscendHeroCard card)
    {
        HideModels();
        if (card.config is { } row)
            StandModel(ModelNameOf(row, card.hero));
        shadow.SetActive(true);
    }

    void StandModel(string name)
    {
        if (!cachedModels.TryGetValue(name, out var model) || !model.IsAlive())
        {
            if (GameResourceManager.GetPrefab(name) is not { } template)
                return;
            model = template.Copy(modelStage.SceneObject);
            model.GetOrAddComponent<BaseCharacter>();
            model.GetOrAddComponent<CharacterAnimatorController>();
            cachedModels[name] = model;
        }
        model.SetActive(true);
        _curHeroModel = model;
        model.Transform.LocalPosition = Vector3.Zero;
        DVGameObjectUtils.SetLayerRecursively(model, InterfaceLayer);
        if (model.GetComponent<ChessPrefabTransformInformation>() is not { } placement)
            return;
        var canvas = UIManager.Instance.OrNull()?.SceneObject.Transform.LocalScale.X ?? 1f;
        model.Transform.LocalScale = Vector3.One * (1f / canvas) * placement.LocalScaleInHeroInfo * scaleModelMultiply;
    }

    /// <summary>The stage gives way to the auto-ascend list while that list is open.</summary>
    protected override void OnFixedUpdate()
    {
        var list = uiAutoAscend.OrNull()?.content.OrNull();
        modelHolder.SetActive(list is not null && !list.ActiveSelf);
    }

    void HideModels()
    {
        foreach (var model in cachedModels.Values)
            model.OrNull()?.SetActive(false);
        _curHeroModel = null;
    }
}
