namespace Ombrelis.UI;

/// <summary>A view that can be moved in front of and behind its siblings.</summary>
public class UIDepth : View
{
    public int Depth
    {
        get => SceneObject.SiblingIndex;
        set => SceneObject.SiblingIndex = value;
    }

    public void BringForward() => Depth++;

    public void BringBackward() => Depth--;

    public void MoveFront() => SceneObject.SetAsLastSibling();

    public void MoveBack() => SceneObject.SetAsFirstSibling();
}
