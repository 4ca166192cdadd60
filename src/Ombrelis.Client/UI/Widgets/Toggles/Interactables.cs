namespace Ombrelis.UI;

/// <summary>Switches the control on its object off and on, with a cover while it is off.</summary>
public abstract class ControlInteractable<T> : Widget
    where T : Selectable
{
    public Graphic? imgDisable;

    public bool IsActive
    {
        get => Control.Interactable;
        set
        {
            if (Locks)
                Control.Interactable = value;
            imgDisable?.SetActive(!value);
        }
    }

    protected virtual bool Locks => true;

    T Control => GetComponent<T>() ?? throw new InvalidOperationException($"{this} needs a {typeof(T).Name}.");
}

/// <inheritdoc/>
public sealed class ButtonInteractable : ControlInteractable<Button>
{
    /// <summary>False only shows the cover, so that a tap can still explain what is missing.</summary>
    public bool useInteractable = true;

    protected override bool Locks => useInteractable;
}

/// <inheritdoc/>
public sealed class ToggleInteractable : ControlInteractable<Toggle>;
