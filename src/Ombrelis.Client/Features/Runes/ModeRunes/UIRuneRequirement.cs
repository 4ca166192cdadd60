namespace Ombrelis.Features.Runes;

/// <summary>A race or class that a rune asks for, as a badge on its card.</summary>
public sealed class UIRuneRequirement : View
{
    Image icon = null!;

    public void Show(Sprite? sprite, bool hideIcon)
    {
        icon.Sprite = sprite;
        icon.SceneObject.SetActive(!hideIcon);
    }

    protected override Node Layout() =>
        Ui.Plate(Plates.Well with { Radius = PlateStyle.Pill }, Ui.Image(out icon).Size(44f)).Size(56f);
}
