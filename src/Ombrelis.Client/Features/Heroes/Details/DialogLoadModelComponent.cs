namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// Shows a hero's puppet, or its skin's, inside a dialog: one puppet per model name is kept, placed for the
/// stage, handed to the dialog's drag-to-turn viewer, and greeted with the hero's select sound.
/// </summary>
public sealed class DialogLoadModelComponent : Component
{
    public StageView? modelHolder;
    public SceneObject? goShadow;
    public SwipeHero? swipeHero;
    public Vector3 scale3D = Vector3.One;
    public Quaternion rotate3D = Quaternion.Identity;
    public Vector3 pos3D;

    public int heroId;
    public int skinId;
    public ConfigHeroRecord? configHero;
    public readonly Dictionary<string, SceneObject> cachedModels = [];
    public SceneObject? curHeroModel;

    /// <summary>The layer named "UI", that the interface's cameras draw.</summary>
    const int InterfaceLayer = 5;

    /// <summary>The hero's model, or the skin's when the hero has a skin of that id.</summary>
    public static string? ModelNameOf(ConfigHeroRecord row, int skinId) =>
        GameConfigManager
            .configHeroSkin.Records.FirstOrDefault(skin => skin.heroId == row.id && skin.id == skinId)
            ?.name
        ?? row.prefab;

    /// <summary>What a model's own scale asks for in a dialog: small figures keep theirs, giants count in tens.</summary>
    public static float ScaleFor(float templateScale) =>
        templateScale switch
        {
            < 1f => templateScale,
            < 10f => 1f,
            _ => (int)(templateScale - templateScale % 10f),
        };

    /// <summary>Stands the hero's model in the holder, greeted with the hero's select sound.</summary>
    public void LoadModel(int heroId, int skinId)
    {
        if (Stand(heroId, skinId) is { } row)
            SfxManager.Instance.Play2D(
                string.Format(
                    System.Globalization.CultureInfo.InvariantCulture,
                    "SFX_Hero_{0}_Dialog_Select",
                    row.GetHeroSFXId
                )
            );
    }

    /// <summary>Stands the hero's model in the holder in silence, for a screen with a voice line of its own; the
    /// hero's row, or null when nothing could stand.</summary>
    public ConfigHeroRecord? Stand(int heroId, int skinId)
    {
        (this.heroId, this.skinId) = (heroId, skinId);
        configHero = GameConfigManager.configHero.GetConfigRecordById(heroId);
        if (configHero is not { } row || modelHolder.OrNull() is not { } holder)
            return null;
        var name = ModelNameOf(row, skinId) ?? row.prefab;
        foreach (var cached in cachedModels.Values)
            cached.OrNull()?.SetActive(false);
        if (!cachedModels.TryGetValue(name, out var model) || !model.IsAlive())
        {
            if (GameResourceManager.GetPrefab(name) is not { } template)
                return null;
            model = template.Copy(holder.SceneObject);
            model.Transform.LocalPosition = Vector3.Zero;
            model.Transform.LocalRotation = Quaternion.Identity;
            model.GetOrAddComponent<CharacterAnimatorController>();
            cachedModels[name] = model;
        }
        curHeroModel = model;
        model.SetActive(true);
        swipeHero?.SetCurrentTarget(model, row);
        DVGameObjectUtils.SetLayerRecursively(model, InterfaceLayer);
        Place(model, row);
        return row;
    }

    /// <summary>
    /// Stands a model where its placement data puts it in a hero dialog, turned as it says, at its size over the
    /// interface's own scale.
    /// </summary>
    public static void Place(SceneObject model, ChessPrefabTransformInformation placement)
    {
        model.Transform.LocalPosition = placement.LocalPosInHeroInfo;
        model.Transform.LocalEulerAngles = placement.LocalRotationInHeroInfo;
        model.Transform.LocalScale =
            Vector3.One
            * placement.LocalScaleInHeroInfo
            / (UIManager.Instance.OrNull()?.SceneObject.Transform.LocalScale.X ?? 1f);
    }

    void Place(SceneObject model, ConfigHeroRecord row)
    {
        if (model.GetComponent<ChessPrefabTransformInformation>() is { } placement)
        {
            Place(model, placement);
            if (goShadow.OrNull() is { } shadow)
                shadow.Transform.LocalScale = Vector3.One * placement.shadowScale;
            return;
        }
        var own = GameResourceManager.GetPrefab(row.prefab)?.Transform.LocalScale.X ?? 1f;
        model.Transform.LocalScale = scale3D * ScaleFor(own);
        model.Transform.LocalRotation = rotate3D;
        model.Transform.LocalPosition = pos3D;
    }
}
