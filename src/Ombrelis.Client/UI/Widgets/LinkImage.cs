namespace Ombrelis.UI;

/// <summary>Takes another image's picture each time it is shown, and hides if that one is hidden.</summary>
public sealed class LinkImage : Widget
{
    public Image sourceImg = null!;

    protected override void OnEnable()
    {
        GetComponent<Image>()?.Sprite = sourceImg.Sprite;
        SetActive(sourceImg.SceneObject.ActiveSelf);
    }
}
