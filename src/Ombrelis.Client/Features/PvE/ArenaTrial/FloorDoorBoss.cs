namespace Ombrelis.Features.PvE;

/// <summary>
/// The boss standing in a floor's door: each model is made the first time it is asked for and kept by its name, and
/// only the one asked for last stands.
/// </summary>
sealed class FloorDoorBoss
{
    /// <summary>How much larger than its placement's own scale a boss stands in the tower.</summary>
    public const float TowerScale = 128f;

    const int InterfaceLayer = 5;

    readonly Dictionary<string, SceneObject> made = [];

    public SceneObject? Shown { get; private set; }

    public void Show(ConfigHeroRecord? hero, StageView holder)
    {
        foreach (var model in made.Values)
            model.OrNull()?.SetActive(false);
        Shown = null;
        if (hero?.prefab is not { Length: > 0 } name)
            return;
        if (!made.TryGetValue(name, out var shown) || !shown.IsAlive())
        {
            if (GameResourceManager.GetPrefab(name) is not { } template)
                return;
            shown = template.Copy(holder.SceneObject);
            made[name] = shown;
            Place(shown, template.Transform.LocalScale.X);
        }
        shown.SetActive(true);
        DVGameObjectUtils.SetLayerRecursively(shown, InterfaceLayer);
        Shown = shown;
    }

    static void Place(SceneObject model, float templateScale)
    {
        if (model.GetComponent<ChessPrefabTransformInformation>() is { } placement)
        {
            model.Transform.LocalPosition = placement.LocalPosInTower;
            model.Transform.LocalEulerAngles = placement.LocalRotationInTower;
            model.Transform.LocalScale = Vector3.One * placement.LocalScaleInTower * TowerScale;
            return;
        }
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalEulerAngles = new(0f, 180f, 0f);
        model.Transform.LocalScale = Vector3.One * DialogLoadModelComponent.ScaleFor(templateScale);
    }
}
