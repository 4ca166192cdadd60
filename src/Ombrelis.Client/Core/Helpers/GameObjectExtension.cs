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
    public static void SetGrayScale(this Selectable button) => button.SetImageMaterial(interact: false);

    public static void SetImageMaterial(this Selectable button, bool interact)
    {
        foreach (var picture in button.GetComponentsInChildren<FillableGraphic>())
            picture.Grey = !interact;
    }

    public static void SetInteractWithImageMaterial(this Selectable button, bool interact)
    {
        button.Interactable = interact;
        button.SetImageMaterial(interact);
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
