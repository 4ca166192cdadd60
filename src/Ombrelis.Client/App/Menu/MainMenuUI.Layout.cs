namespace Ombrelis.App;

public sealed partial class MainMenuUI
{
    public UIBattleTab battleTab = null!;
    public MenuSlideButtonController tabButtons = null!;
    public MainTabsController tabController = null!;

    /// <summary>Taken from the content when the shell is made: its state is whether the menu is open.</summary>
    public Animator uiContent_anim = null!;

    CanvasGroup uiContent = null!;

    // Apart from the content's own group, so that the chat's fade cannot bring a closed menu back.
    CanvasGroup curtain = null!;
    CurrencyController playerBar = null!;
    TopInfoComp topInfo = null!;
    MainGameUI mainGameUI = null!;
    CanvasGroup fxNextChapter = null!;
    Text txtFxChapter = null!;

    /// <summary>The menu's tree, with the shell on its root, where the rest of the game reaches it.</summary>
    public static Node Scene()
    {
        var shell = new MainMenuUI();
        return shell.Layout().Name(nameof(MainMenuUI)).With(shell);
    }

    Node Layout() =>
        Ui.Stack(
            // First, so that it lies at the bottom of the back key's stack.
            Ui.Button("btn_escape", OnEscapePressed).Size(0f).With<ActionBackUI>(),
            Ui.Stack(Content().With(out curtain))
                .Name("Content")
                .With(out uiContent)
                .With(
                    out uiContent_anim,
                    graph => graph.Graph = Resources.Load<AnimatorGraph>("Interface/Motions/MenuUI")
                ),
            MainGameUI.Scene(out mainGameUI),
            Ui.View<TestHeroManager>(),
            ChapterCard().With(out fxNextChapter).Hidden()
        );

    Node Content()
    {
        tabController = new();
        // The side columns hang under the player bar and go with it where a page hides the bar.
        var top = Ui.Stack(TopInfoComp.Scene(out topInfo), CurrencyController.Scene(out playerBar).Dock(Edge.Top))
            .Name("TopBar")
            .With(out tabController.top);
        var buttons = Ui.View(out tabButtons).Dock(Edge.Bottom);
        tabController.slideButtonController = tabButtons;
        tabButtons.Chosen.Add(tabController.OnChangeTabClick);
        var pages = Ui.Stack(
            Page("FortressTab", Ui.View<UIFortressTab>()).Hidden(),
            Page("CountrysideTab", Ui.View<UICountrysideTab>()).Hidden(),
            // The chat line belongs to the campaign's page: on the other pages it would lie over their own buttons.
            Page(
                "CampaignTab",
                Ui.Stack(
                    Ui.View(out battleTab),
                    Ui.View<ChatManager>().At(Anchor.Bottom, 0f, MenuSlideButtonController.Height + 10f)
                )
            ),
            Page("HeroesTab", Ui.View<UIHeroesTab>()).Hidden(),
            Page("MerchantTab", Ui.View<UIStoreTab>()).Hidden(),
            // The social page is none of the five tabs: no tab button shows it.
            Ui.View<UISocialTab>().Name("SocialTab").With<CanvasGroup>().Hidden()
        );
        return Ui.Stack(pages.Name("Tabs").With(tabController), top, buttons);
    }

    Node Page(string name, Node page) => page.Name(name).With<CanvasGroup>(tabController.tabs.Add);

    Node ChapterCard() =>
        Ui.Plate(
                Plates.Night,
                Skin.Rays().Size(1250f).Float(),
                Skin.Ribbon(Ui.Text(out txtFxChapter, Lettering.Title))
                    .Width(Skin.DialogWidth)
                    .At(Anchor.Center, 0f, 0f)
            )
            .Name("NextChapter");
}
