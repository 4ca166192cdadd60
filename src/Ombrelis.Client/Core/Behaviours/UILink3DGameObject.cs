namespace Ombrelis.Core;

/// <summary>Keeps a widget over an object in the world, or the object under the widget.</summary>
public sealed class UILink3DGameObject : Component
{
    public LinkType linkType;
    public RectTransform? UIObject;
    public Transform? WorldObject;
    public Camera? WorldCamera;

    /// <summary>The root of the interface; the widget's own root when none is set.</summary>
    public RectTransform? UIMainRect;

    public enum LinkType
    {
        WorldToUI,
        UIToWorld,
    }

    protected override void OnUpdate()
    {
        if (!UIMainRect.IsAlive() && Transform is RectTransform)
            UIMainRect = SceneObject.Root.Transform as RectTransform;
        if (!UIObject.IsAlive() || !WorldObject.IsAlive() || !UIMainRect.IsAlive() || !WorldCamera.IsAlive())
            return;
        var seen = WorldCamera.WorldToScreenPoint(WorldObject.Position);
        if (linkType == LinkType.UIToWorld)
            WorldObject.Position = WorldCamera.ScreenToWorldPoint(UIObject.Position with { Z = seen.Z });
        else if (UIObject.Parent is RectTransform parent)
            UIObject.AnchoredPosition = AnchoredOver(parent, (Vector2)seen);
    }

    // The parent's local point is measured from its pivot, an anchored position from the anchors' middle.
    Vector2 AnchoredOver(RectTransform parent, Vector2 screenPoint) =>
        parent.ScreenToLocal(screenPoint)
        + Vector2.Scale(Vector2.Half - (UIObject!.AnchorMin + UIObject.AnchorMax) / 2f, parent.Size);
}
