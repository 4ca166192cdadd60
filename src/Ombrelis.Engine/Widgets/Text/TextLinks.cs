namespace Ombrelis.Engine;

/// <summary>
/// Put beside a <see cref="Text"/>, opens in the browser the link that a tap lands on. A text without links lets the
/// pointer pass, and a tap beside its links does nothing.
/// </summary>
public sealed class TextLinks : Widget, IClickHandler
{
    Text? Text => SceneObject.GetComponent<Text>();

    public bool TakesPointer => Text?.HasLinks == true;

    public void OnClick(Pointer pointer)
    {
        if (Text?.LinkAt(pointer.Position) is { } link)
            Device.OpenLink(link);
    }
}
