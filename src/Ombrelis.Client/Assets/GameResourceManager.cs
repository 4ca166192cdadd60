namespace Ombrelis.Assets;

/// <summary>Gives out models, maps and effects by name.</summary>
public sealed partial class GameResourceManager : ManualSingletonMono<GameResourceManager>
{
    /// <summary>The template itself, to be copied or pooled.</summary>
    public static SceneObject? GetPrefab(string? name) =>
        Catalogs.Templates.Find(name)
        ?? (
            name is null || GameAssetManager.Current is not { } packs ? null
            : packs.GameObjectAssets.TryGetValue(name, out var filed) ? filed
            : packs.LoadAsset(name) as SceneObject
        );

    public static bool IsCachePrefab(string name) => Catalogs.Templates.IsCached(name);

    /// <summary>An empty name is answered with null; an unknown one is not answered at all.</summary>
    public static void LoadBundlePrefab(string? name, Action<SceneObject?>? callback = null)
    {
        var template = GetPrefab(name);
        if (template is not null || string.IsNullOrEmpty(name))
            callback?.Invoke(template);
    }

    public static T? LoadFromResourceText<T>(string? path) =>
        !string.IsNullOrEmpty(path) && Resources.Load<string>(path) is { Length: > 0 } text
            ? Json.Read<T>(text)
            : default;

    public static T[]? LoadAllFromResourceText<T>(string? folder) =>
        !string.IsNullOrEmpty(folder) && Resources.FilesUnder(folder, ".json").ToList() is { Count: > 0 } files
            ? [.. files.Select(file => file.ReadText()).Where(text => text != "").Select(Json.Read<T>).OfType<T>()]
            : null;
}
