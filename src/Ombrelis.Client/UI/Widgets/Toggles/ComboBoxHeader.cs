namespace Ombrelis.UI;

/// <summary>The header of a drop-down list: its button, its label and the arrow that turns as the list opens.</summary>
public sealed class ComboBoxHeader : Widget
{
    /// <summary>The drop-down list that owns the header.</summary>
    public SceneObject? parent;

    public Button? buttonComponent;
    public Text? textComponent;

    /// <summary>The arrow.</summary>
    public Image? imageComponent;

    public float height;
    public float initialRotation;
    public float desiredRotation;
    public float rotationSpeed;

    protected override void OnCreate()
    {
        if (imageComponent is not null)
            initialRotation = imageComponent.Transform.EulerAngles.Z;
        height = RectTransform.SizeDelta.Y;
    }
}
