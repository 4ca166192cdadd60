namespace Ombrelis.UI;

/// <summary>Gives its picture a sprite by name, or switches it off when there is none.</summary>
public sealed class LoadSpriteOnAwake : Widget
{
    public string sprName = "";

    protected override void OnCreate()
    {
        if (GetComponent<Image>() is { } image && (image.Sprite = SpriteResource.Instance.GetSprite(sprName)) is null)
            image.Enabled = false;
    }
}
