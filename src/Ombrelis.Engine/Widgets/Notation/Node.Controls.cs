namespace Ombrelis.Engine;

public sealed partial class Node
{
    /// <summary>Makes it a button, if it is not one, and wires a listener that copies inherit.</summary>
    public Node OnClick(Action handler)
    {
        Mine<Button>().Clicked.Wire(handler);
        return this;
    }

    /// <summary>Acts on touch-down rather than on the click that a release makes. <inheritdoc cref="OnClick"/></summary>
    public Node OnPress(Action handler)
    {
        Mine<Button>().Pressed.Wire(handler);
        return this;
    }

    /// <inheritdoc cref="OnClick"/>
    public Node OnLongPress(Action handler)
    {
        Mine<Button>().LongPressed.Wire(handler);
        return this;
    }

    /// <inheritdoc cref="OnClick"/>
    public Node OnHold(Action pressed, Action released)
    {
        Mine<Button>().Pressed.Wire(pressed);
        Mine<Button>().Released.Wire(released);
        return this;
    }

    /// <summary>Keeps a control from shrinking while held: for backdrops and large cards.</summary>
    public Node NoPressEffect()
    {
        Find<Selectable>().PressedScale = 1f;
        return this;
    }

    public Node OnToggle(Action<bool> handler)
    {
        Find<Toggle>().Changed.Wire(handler);
        return this;
    }

    public Node OnSlide(Action<float> handler)
    {
        Find<Slider>().Changed.Wire(handler);
        return this;
    }

    public Node OnEdit(Action<string> handler)
    {
        Find<TextInput>().Changed.Wire(handler);
        return this;
    }

    public Node OnSubmit(Action<string> handler)
    {
        Find<TextInput>().Submitted.Wire(handler);
        return this;
    }

    /// <summary>Starts a toggle switched on.</summary>
    public Node On(bool on = true)
    {
        Find<Toggle>().SetWithoutNotify(on);
        return this;
    }

    /// <summary>Puts the toggles added so far that have no group into one.</summary>
    public Node ToggleGroup(bool allowSwitchOff = false)
    {
        var group = SceneObject.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        foreach (var toggle in SceneObject.GetComponentsInChildren<Toggle>(includeInactive: true))
            toggle.Group ??= group;
        return this;
    }
}
