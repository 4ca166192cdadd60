namespace Ombrelis.UI;

/// <summary>Shows its object while a toggle is off.</summary>
public sealed class ToggleExtenComponent : Component
{
    public void SetActiveReverse(bool isOn) => SetActive(!isOn);
}

/// <summary>Shows an object while the toggle beside it is on.</summary>
public sealed class UISlideToggle : Component
{
    public SceneObject objOn = null!;

    public void OnChangeToggle()
    {
        if (GetComponent<Toggle>() is { } toggle)
            objOn.SetActive(toggle.IsOn);
    }
}
