namespace Ombrelis.Assets;

/// <summary>Where each kind of named content is looked for, whether it shipped with the game or came in a bundle.</summary>
public static class Catalogs
{
    public static ResourceCatalog<Sprite> Sprites { get; } = new("Sprites");
    public static ResourceCatalog<AudioClip> Sounds { get; } = new("Sounds");
    public static ResourceCatalog<SceneObject> Templates { get; } = new("Models", "Heroes", "Maps", "Effects", "Pet");
}
