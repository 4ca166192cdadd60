/*
 * Builds a tappable row whose text and action are set together by Show; the click handler looks
 * the action up when pressed, so a reused row runs its latest one.
 */
namespace Ombrelis.Features.Matrix;

/// <summary>One choice in a tile's offer.</summary>
public sealed class MatrixOfferRow : View
{
    Text label = null!;
    Action? onTap;

    public void Show(string text, Action tapped)
    {
        (label.Value, onTap) = (text, tapped);
        SceneObject.Name = text;
    }

    protected override Node Layout() =>
        Ui.Row(Ui.Text(out label, Lettering.Label))
            .Background(Plates.Blue)
            .Padding(36f, 0f)
            .Height(120f)
            .OnClick(() => onTap?.Invoke());
}
