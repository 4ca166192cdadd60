using System.Globalization;
using Ombrelis.Battle;

namespace Ombrelis.Features.Clans;

/// <summary>
/// The boss that a clan boss screen stands in its well: one copy of each model for the screen's life, placed by its
/// own placement data or the screen's defaults, shown while no overlay above the screen has asked it hidden.
/// </summary>
public sealed class ClanBossStage
{
    readonly Dictionary<string, SceneObject> cachedModels = [];
    SceneObject? current;
    int hidden;

    // Where a model without placement data of its own stands.
    public Vector3 scale3D = Vector3.One;
    public Quaternion rotate3D = Quaternion.Euler(0f, 90f, 0f);
    public Vector3 pos3D = Vector3.Zero;

    /// <summary>Overlays left open by an earlier showing hide nothing now.</summary>
    public void Reset() => hidden = 0;

    /// <summary>The shadow under a model that has placement data of its own, sized by that data.</summary>
    public SceneObject? goShadow;

    const float ShadowWidth = 300f;
    const float ShadowHeight = 66f;

    /// <summary>The shadow, laid where the feet of a model stand on a stage whose origin is <paramref name="origin"/>.</summary>
    public Node Shadow(Vector2 origin) =>
        Ui.Plate(Plates.Shade with { IsEllipse = true })
            .Size(ShadowWidth, ShadowHeight)
            .Anchors(origin, origin)
            .PassThrough()
            .Bind(out goShadow)
            .Name("goShadow");

    /// <summary>
    /// Stands <paramref name="modelName"/> on the stage and greets with the voice of <paramref name="soundId"/>; a
    /// screen that stands its boss in silence passes <paramref name="greet"/> false; a screen that names a
    /// <paramref name="layer"/> moves the model and all its parts to it; a screen that keeps
    /// <paramref name="placedWhereItSays"/> stands a model with placement data where that data puts it; a screen
    /// without a <paramref name="swipe"/> control shows the model to be looked at only.
    /// </summary>
    public void LoadModel(
        int soundId,
        string modelName,
        ConfigHeroRecord? row,
        StageView holder,
        SwipeHero? swipe,
        bool greet = true,
        int? layer = null,
        bool placedWhereItSays = false
    )
    {
        foreach (var cached in cachedModels.Values)
            cached.OrNull()?.SetActive(false);
        if (!cachedModels.TryGetValue(modelName, out var model) || !model.IsAlive())
        {
            if (GameResourceManager.GetPrefab(modelName) is not { } template)
                return;
            model = template.Copy(holder.SceneObject);
            model.Transform.LocalScale = template.Transform.LocalScale;
            model.GetOrAddComponent<CharacterAnimatorController>();
            cachedModels[modelName] = model;
        }
        current = model;
        Show();
        if (layer is { } onLayer)
            DVGameObjectUtils.SetLayerRecursively(model, onLayer);
        var placed = model.GetComponent<ChessPrefabTransformInformation>();
        if (placed is { } placement)
        {
            model.Transform.LocalEulerAngles = placement.LocalRotationInHeroInfo;
            model.Transform.LocalScale =
                Vector3.One
                * placement.LocalScaleInHeroInfo
                / (UIManager.Instance.OrNull()?.SceneObject.Transform.LocalScale.X ?? 1f);
            if (goShadow.OrNull() is { } shadow)
                shadow.Transform.LocalScale = Vector3.One * placement.shadowScale;
        }
        else
        {
            var own = GameResourceManager.GetPrefab(modelName)?.Transform.LocalScale.X ?? 1f;
            model.Transform.LocalScale = scale3D * HeroScreens.DialogLoadModelComponent.ScaleFor(own);
            model.Transform.LocalRotation = rotate3D;
        }
        model.Transform.LocalPosition = placedWhereItSays && placed is not null ? placed.LocalPosInHeroInfo : pos3D;
        model.GetComponentInChildren<Animator>()?.Play("Idle");
        if (greet)
            SfxManager.Instance.Play2D(
                string.Format(CultureInfo.InvariantCulture, "SFX_Hero_{0}_Dialog_Select", soundId)
            );
        swipe?.SetCurrentTarget(model, row);
    }

    void Show() => current.OrNull()?.SetActive(hidden == 0);

    /// <summary>An overlay over the boss asks it hidden (false) or shown again (true).</summary>
    public void OnShowHideHeroModel(BusMessage message)
    {
        hidden += message.Data is true ? -1 : 1;
        // A closing overlay that never opened over the boss leaves it shown.
        hidden = Math.Max(hidden, 0);
        Show();
    }

    public void OnClosePopupInfo()
    {
        hidden = Math.Max(hidden - 1, 0);
        Show();
    }
}
