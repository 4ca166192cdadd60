namespace Ombrelis.Features.HeroManagement;

// The chosen hero's puppet, standing on the dialog's stage.
public sealed partial class PopupAscendHero
{
    /// <summary>How much larger than in the hero's details a puppet stands here.</summary>
    public float scaleModelMultiply = 1f;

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
        shadow.SetActive(true);
        if (card.config is not { } row)
            return;
        raceBackdrop.Sprite = SpriteResource.Instance.GetHeroBannerByRace(row._Race);
        var name = ModelNameOf(row, card.hero);
        if (!cachedModels.TryGetValue(name, out var model) || !model.IsAlive())
        {
            if (GameResourceManager.GetPrefab(name) is not { } template)
                return;
            model = template.Copy(modelStage.SceneObject);
            cachedModels[name] = model;
        }
        model.SetActive(true);
        _curHeroModel = model;
        model.Transform.LocalPosition = Vector3.Zero;
        var own = model.GetComponent<ChessPrefabTransformInformation>()?.LocalScaleInHeroInfo ?? 1f;
        model.Transform.LocalScale = Vector3.One * own * scaleModelMultiply;
    }

    void HideModels()
    {
        foreach (var model in cachedModels.Values)
            model.OrNull()?.SetActive(false);
        _curHeroModel = null;
    }
}
