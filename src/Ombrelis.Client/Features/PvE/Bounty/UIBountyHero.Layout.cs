namespace Ombrelis.Features.PvE;

public sealed partial class UIBountyHero
{
    public const float Side = 150f;

    SceneObject card = null!;
    SceneObject pnl_chosen = null!;
    SceneObject pnl_empty = null!;

    // The portrait's own face, with the empty slot's look beneath it and the chosen mark over it.
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Well.Round(), Ombrelis.UI.Skin.Icon("plus", 60f).Alpha(0.5f)).Bind(out pnl_empty),
                base.Layout().Bind(out card),
                Ombrelis.UI.Skin.Icon("check", 70f).At(Anchor.TopRight, -4f, -4f).Bind(out pnl_chosen).Hidden()
            )
            .Size(Side)
            .OnClick(OnTapped)
            .Name("UIBountyHero");
}
