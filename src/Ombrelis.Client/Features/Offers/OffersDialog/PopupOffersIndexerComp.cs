namespace Ombrelis.Features.Offers;

/// <summary>One dot under the offers, lit while it stands for the offer shown.</summary>
public sealed class PopupOffersIndexerComp : View
{
    SceneObject highlight = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Bubble with { Radius = 14f }).Size(28f),
                Ui.Plate(Plates.Gold with { Radius = 10f }).Size(20f).Bind(out highlight).Hidden()
            )
            .Size(28f);

    public void SetHighlight(bool active) => highlight.SetActive(active);
}
