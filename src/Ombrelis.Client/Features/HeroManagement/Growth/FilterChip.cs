/*
 * A filter button that hands its value to a callback when pressed. Fill sets up one chip for each
 * name, with the empty string standing for "All", the value that HeroPicks.Hides treats as no
 * filter. A press doesn't light the chip by itself: Mark has to be called on each chip with the
 * current value.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>A round race, class or style button of a hero list's filters. The chosen one glows.</summary>
public sealed class FilterChip : View
{
    public const float Side = 84f;

    /// <summary>
    /// Half the side as radius, 84 / 2 = 42, makes the glow a full circle.
    /// </summary>
    static readonly PlateStyle glow = new(Palette.Gold with { A = 0.55f }) { Radius = Side / 2f };

    Image picture = null!;
    SceneObject chosen = null!;
    Action<string>? choose;

    public string Value { get; private set; } = "";

    public void Setup(string value, Sprite? sprite, Action<string> onChosen)
    {
        (Value, picture.Sprite, choose) = (value, sprite, onChosen);
        SceneObject.Name = $"filter_{(value.Length == 0 ? "All" : value)}";
    }

    /// <summary>
    /// The match is exact, case included, so an empty current value lights the "All" chip.
    /// </summary>
    public void Mark(string current) => chosen.SetActive(current == Value);

    protected override Node Layout() =>
        Ui.Plate(
                Plates.Well.Round(),
                Ui.Plate(glow).PassThrough().Bind(out chosen).Hidden(),
                Ui.Image(out picture).Stretch(10f)
            )
            .Size(Side)
            .OnClick(() => choose?.Invoke(Value));

    /// <summary>"All" first, then one chip for each name.</summary>
    public static void Fill(
        RowList<FilterChip> chips,
        IEnumerable<string> names,
        Func<string, Sprite?> picture,
        Action<string> onChosen
    ) =>
        chips.Show(
            ["", .. names],
            (chip, name) => chip.Setup(name, name.Length == 0 ? Skin.Glyph("check") : picture(name), onChosen)
        );
}
