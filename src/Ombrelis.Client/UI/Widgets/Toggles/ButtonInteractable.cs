namespace Ombrelis.UI;

/// <summary>Switches the button on its object off and on, with a cover while it is off.</summary>
public sealed class ButtonInteractable : Widget
{
    /// <summary>False only shows the cover, so that a tap can still explain what is missing.</summary>
    public bool useInteractable = true;

    public Graphic? imgDisable;

    Button? thisButton;

    public bool IsActive
    {
        get => Control.Interactable;
        set
        {
            if (useInteractable)
                Control.Interactable = value;
            imgDisable?.SetActive(!value);
        }
    }

    Button Control =>
        thisButton ??= GetComponent<Button>() ?? throw new InvalidOperationException($"{this} needs a Button.");
}
