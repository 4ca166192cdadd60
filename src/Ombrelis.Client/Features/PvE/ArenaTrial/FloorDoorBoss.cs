namespace Ombrelis.Features.PvE;

/// <summary>
/// The boss standing in a floor's door: each model is made the first time it is asked for and kept by its name, and
/// only the one asked for last stands.
/// </summary>
sealed class FloorDoorBoss
{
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
        Shown = shown;
    }

    static void Place(SceneObject model, float templateScale)
    {
        if (model.GetComponent<ChessPrefabTransformInformation>() is { } placement)
        {
            model.Transform.LocalPosition = placement.LocalPosInTower;
            model.Transform.LocalEulerAngles = placement.LocalRotationInTower;
            // The tower's scale is given for the interface canvas; the stage view's zoom stands for the canvas factor.
            model.Transform.LocalScale = Vector3.One * placement.LocalScaleInTower;
            return;
        }
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalEulerAngles = new(0f, 180f, 0f);
        model.Transform.LocalScale = Vector3.One * DialogLoadModelComponent.ScaleFor(templateScale);
    }
}
