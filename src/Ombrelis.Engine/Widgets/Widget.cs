namespace Ombrelis.Engine;

/// <summary>A component that lives on a rectangle.</summary>
public abstract class Widget : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Stores a setting that sizes depend on. False when it had that value already.</summary>
    protected bool ChangeLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        InvalidateLayout();
        return true;
    }

    protected void InvalidateLayout() => (SceneObject?.Transform as RectTransform)?.InvalidateLayout();
}

public static class WidgetObjects
{
    extension(SceneObject widget)
    {
        /// <summary>The object's rectangle. It must have one.</summary>
        public RectTransform RectTransform => (RectTransform)widget.Transform;
    }
}
