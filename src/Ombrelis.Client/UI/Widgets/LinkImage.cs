namespace Ombrelis.UI;

/// <summary>Takes another image's picture each time it is shown, and hides if that one is hidden.</summary>
public sealed class LinkImage : Widget
{
    public Image sourceImg = null!;
    public Image? image;

    protected override void OnCreate() => image = GetComponent<Image>();

    protected override void OnEnable()
    {
        image?.Sprite = sourceImg.Sprite;
        SetActive(sourceImg.SceneObject.ActiveSelf);
    }
}
