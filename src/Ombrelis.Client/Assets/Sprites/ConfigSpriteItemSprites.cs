namespace Ombrelis.Assets;

/// <summary>The item-sprite table's pictures, which only the client can draw.</summary>
public static class ConfigSpriteItemSprites
{
    public static Sprite? GetSpriteByItemId(this ConfigSpriteItem table, string? itemId) =>
        SpriteResource.Instance.SpriteItemPicture(table, itemId);
}
