namespace Ombrelis.Features.PvE;

public sealed partial class UIBountyHero
{
    public const float Side = 150f;

    HeroTierComp portrait = null!;
    SceneObject pnl_chosen = null!;
    SceneObject pnl_empty = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Well.Round(), Skin.Icon("plus", 60f).Alpha(0.5f)).Bind(out pnl_empty),
                Ui.View(out portrait),
                Skin.Icon("check", 70f).At(Anchor.TopRight, -4f, -4f).Bind(out pnl_chosen).Hidden()
            )
            .Size(Side)
            .OnClick(OnTapped)
            .Name("UIBountyHero");
}
