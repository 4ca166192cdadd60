/*
 * Draws one rune as a round button and hands that rune back to the callback given to Show when it
 * is tapped.
 */
namespace Ombrelis.Features.PvE;

/// <summary>A rune's picture among a battle's buffs, which opens the rune's card.</summary>
public sealed class RuneBuffIcon : View
{
    Image img_buff = null!;
    ConfigRuneRecord? rune;
    Action<ConfigRuneRecord>? onTap;

    public void Show(ConfigRuneRecord rune, Action<ConfigRuneRecord> onTap)
    {
        (this.rune, this.onTap) = (rune, onTap);
        SceneObject.Name = "buff_" + rune.itemName;
        img_buff.Sprite = SpriteResource.Instance.GetSprite(rune.icon);
    }

    void OnTap()
    {
        // The layout is clickable before Show has run; a tap then finds no rune and does nothing.
        if (rune is { } shown)
            onTap?.Invoke(shown);
    }

    protected override Node Layout() =>
        Ui.Plate(Plates.Well with { Radius = PlateStyle.Pill }, Ui.Image(out img_buff).Size(96f).Name("img_buff"))
            .Size(120f)
            .OnClick(OnTap);
}
