namespace Ombrelis.Features.Runes;

/// <summary>A race or class that a rune asks for, as a badge on its card.</summary>
public sealed class UIRuneRequirement : View
{
    Image icon = null!;
    SceneObject badge = null!;

    /// <summary>A rune for everyone keeps its row and its backing, with no icon on it.</summary>
    public void Show(Sprite? sprite, bool hideIcon)
    {
        icon.Sprite = sprite;
        icon.SceneObject.SetActive(!hideIcon);
    }

    protected override Node Layout() =>
        Ui.Stack(Ui.Plate(Plates.Well with { Radius = PlateStyle.Pill }).Bind(out badge), Ui.Image(out icon).Size(44f))
            .Size(56f);
}
