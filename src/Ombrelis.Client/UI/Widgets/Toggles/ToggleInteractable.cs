namespace Ombrelis.UI;

/// <summary>Switches the toggle on its object off and on, with a cover while it is off.</summary>
public sealed class ToggleInteractable : Widget
{
    public Graphic? imgDisable;

    public bool isInteractable;

    Toggle? thisToggle;

    public bool IsActive
    {
        get => Control.Interactable;
        set
        {
            Control.Interactable = value;
            imgDisable?.SetActive(!Control.Interactable);
        }
    }

    Toggle Control => thisToggle ?? throw new InvalidOperationException($"{this} needs a Toggle.");

    protected override void OnCreate() => thisToggle = GetComponent<Toggle>();
}
