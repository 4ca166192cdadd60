/*
 * Builds the commander page: a muted heading above five cards, for ascension, level reset,
 * retirement, resonance and the elder tree. Entry makes each card and gives it one of the class's
 * static click handlers. The ascension and resonance cards also carry a red dot, which ShowNotices
 * switches on and off.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class UICommanderTab
{
    public CanvasGroup canvasGroup = null!;
    /// <summary>
    /// Both dots are created in Layout, so ShowNotices can only run after it; notiBlessing is the
    /// one on the resonance card.
    /// </summary>
    public SceneObject notiAscend = null!;
    public SceneObject notiBlessing = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Heading("UI_COMMANDER_DESC").Tint(Palette.Muted),
                Entry("btn_ascend_hero", "Fortress/place_altar", "UI_ASCEND", "UI_COMMANDER_ASCEND", OnAscendHeroClick)
                    .Add(Skin.RedDot(out notiAscend)),
                Entry(
                    "btn_reset_hero",
                    "Fortress/place_cart",
                    "UI_RESET_LEVEL",
                    "UI_COMMANDER_RESET",
                    OnResetHeroClick
                ),
                Entry(
                    "btn_retire_hero",
                    "Fortress/place_tavern",
                    "UI_RETIRE",
                    "UI_COMMANDER_RETIRE",
                    OnRetireHeroClick
                ),
                Entry(
                        "btn_resonate",
                        "Fortress/place_resonance",
                        "UI_RESONATE",
                        "UI_COMMANDER_RESONATE",
                        OnResonateClicked
                    )
                    .Add(Skin.RedDot(out notiBlessing)),
                Entry(
                    "btn_elder_tree",
                    "Heroes/place_elder_tree",
                    "UI_ELDER_TREE",
                    "UI_COMMANDER_ELDER_TREE",
                    OnElderTreeClicked
                )
            )
            .Gap(22f)
            .Padding(new(40f, 30f, 40f, 30f))
            .With(out canvasGroup);

    /// <summary>
    /// The picture is a path below Sprites/Menu, so "Fortress/place_altar" loads
    /// "Sprites/Menu/Fortress/place_altar". The card is returned open to additions, which is how
    /// two callers put a dot on it.
    /// </summary>
    static Node Entry(string name, string picture, string title, string description, Action onClick) =>
        Skin.Card(
                Ui.Image($"Sprites/Menu/{picture}").Size(150f),
                Ui.Column(Skin.Label(title).Align(Anchor.Left), Skin.Caption(description).Align(Anchor.Left))
                    .Gap(6f)
                    .Grow(),
                Skin.Icon("next", 64f)
            )
            .Name(name)
            .OnClick(onClick);
}
