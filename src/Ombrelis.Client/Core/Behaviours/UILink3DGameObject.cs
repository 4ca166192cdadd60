namespace Ombrelis.Core;

/// <summary>Keeps a widget over an object in the world, or the object under the widget.</summary>
public sealed class UILink3DGameObject : Component
{
    public LinkType linkType;
    public RectTransform? UIObject;
    public Transform? WorldObject;
    public Camera? WorldCamera;

    public enum LinkType
    {
        WorldToUI,
        UIToWorld,
    }

    protected override void OnUpdate()
    {
        if (!UIObject.IsAlive() || !WorldObject.IsAlive() || !WorldCamera.IsAlive())
            return;
        var seen = WorldCamera.WorldToScreenPoint(WorldObject.Position);
        if (linkType == LinkType.WorldToUI)
            UIObject.Position = seen with { Z = 0f };
        else
            WorldObject.Position = WorldCamera.ScreenToWorldPoint(UIObject.Position with { Z = seen.Z });
    }
}
