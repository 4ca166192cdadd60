namespace Ombrelis.Core;

/// <summary>Everyday operations on a scene object.</summary>
public static class GameObjectExtension
{
    public static T GetOrAddComponent<T>(this SceneObject go)
        where T : Component, new() => go.GetComponent<T>() ?? go.AddComponent<T>();

    /// <summary>Turns on the spot toward a point, whatever its height.</summary>
    public static void RotateToPosition(this SceneObject go, Vector3 position) =>
        go.Transform.Forward = (position - go.Transform.Position).Flat.Normalized;
}

/// <summary>Greys a button out, whether or not it still answers.</summary>
public static class ButtonExtension
{
    /// <summary>Puts the material on every image shown under the button, its own included.</summary>
    public static void SetGrayScale(this Selectable button, Material? matOnDisable)
    {
        foreach (var picture in button.GetComponentsInChildren<FillableGraphic>())
            picture.Material = matOnDisable;
    }

    /// <summary>No material while it can be used, else the one given: on the button's image, then under it.</summary>
    public static void SetImageMaterial(this Selectable button, bool interact, Material? matOnDisable)
    {
        var material = interact ? null : matOnDisable;
        button.GetComponent<FillableGraphic>()?.Material = material;
        foreach (var picture in button.GetComponentsInChildren<FillableGraphic>())
            picture.Material = material;
    }

    public static void SetInteractWithImageMaterial(this Selectable button, bool interact, Material? matOnDisable)
    {
        button.Interactable = interact;
        button.SetImageMaterial(interact, matOnDisable);
    }
}

public static class EngineExtensions
{
    public static bool Available([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this Component? behaviour) =>
        behaviour.IsAlive();

    public static void SetLossyScale(this Transform transform, Vector3 scale) => transform.Scale = scale;

    /// <summary>Adds to a counter in the preferences, and saves at once.</summary>
    public static void IncrPlayerPref(string key, int quantity = 1)
    {
        Preferences.Set(key, Preferences.GetInt(key) + quantity);
        Preferences.Save();
    }
}
