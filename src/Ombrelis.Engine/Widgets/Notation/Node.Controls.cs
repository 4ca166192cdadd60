namespace Ombrelis.Engine;

public sealed partial class Node
{
    /// <summary>Makes it a button, if it is not one, and wires a listener that copies inherit.</summary>
    public Node OnClick(Action handler) => Ensure<Button>(button => button.Clicked.Wire(handler));

    /// <inheritdoc cref="OnClick"/>
    public Node OnLongPress(Action handler) => Ensure<Button>(button => button.LongPressed.Wire(handler));

    /// <inheritdoc cref="OnClick"/>
    public Node OnHold(Action pressed, Action released) =>
        Ensure<Button>(button => button.Pressed.Wire(pressed)).Ensure<Button>(button => button.Released.Wire(released));

    /// <summary>Keeps a control from shrinking while held: for backdrops and large cards.</summary>
    public Node NoPressEffect() => Set<Selectable>(control => control.PressedScale = 1f);

    public Node OnToggle(Action<bool> handler) => Set<Toggle>(toggle => toggle.Changed.Wire(handler));

    public Node OnSlide(Action<float> handler) => Set<Slider>(slider => slider.Changed.Wire(handler));

    public Node OnEdit(Action<string> handler) => Set<TextInput>(input => input.Changed.Wire(handler));

    public Node OnSubmit(Action<string> handler) => Set<TextInput>(input => input.Submitted.Wire(handler));

    /// <summary>Starts a toggle switched on.</summary>
    public Node On(bool on = true) => Set<Toggle>(toggle => toggle.SetWithoutNotify(on));

    /// <summary>Puts the toggles added so far that have no group into one.</summary>
    public Node ToggleGroup(bool allowSwitchOff = false) =>
        With<ToggleGroup>(group =>
        {
            group.AllowSwitchOff = allowSwitchOff;
            foreach (var toggle in SceneObject.GetComponentsInChildren<Toggle>(includeInactive: true))
                toggle.Group ??= group;
        });
}
