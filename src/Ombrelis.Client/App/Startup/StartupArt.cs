namespace Ombrelis.App;

/// <summary>What the scenes before the menu have in common.</summary>
public static class StartupArt
{
    public const string Vietnamese = "Vietnamese";

    /// <summary>The picture that the player chose, or else the newest.</summary>
    public static Node Splash() => Splash(out _);

    public static Node Splash(out Image image) => Ui.Image(out image, SplashPicture()).Name("Splash");

    static Sprite? SplashPicture() =>
        SpriteResource.Instance.GetSprite(
            GameConfigManager.ConfigSplashScreen.GetConfigById(PopupChangeSplashScreen.SavedId)?.image
        );

    public static Sprite? GlobalLogo() => SpriteResource.Instance.GetSprite("logo_lantern");

    public static Sprite? VietnameseLogo() => SpriteResource.Instance.GetSprite("logo_lantern_lotus");

    public static Sprite? AgeRatingMark() => SpriteResource.Instance.GetSprite("rating_age_mark");

    public static bool InVietnamese => Localization.Language == Vietnamese;

    /// <summary>The Vietnamese artwork while the game speaks Vietnamese, else the global one.</summary>
    public static void ShowLogo(Image logo, Sprite? global, Sprite? vietnamese) =>
        logo.Sprite = InVietnamese ? vietnamese : global;

    /// <summary>
    /// Reads the drawings of the splash and the logo on a thread of the pool, while the first scene is built: the
    /// splash is a large drawing, which the first frame would otherwise read itself. That frame waits for what is
    /// still being read, since a drawing is read once.
    /// </summary>
    public static void ReadBehind()
    {
        ConfigTables.Instance.EnsureLoaded();
        List<Sprite> unread =
        [
            .. new[] { SplashPicture(), InVietnamese ? VietnameseLogo() : GlobalLogo() }
                .OfType<Sprite>()
                .SelectMany(picture => picture.UnreadDrawings()),
        ];
        if (unread.Count > 0)
            _ = Task.Run(() => unread.ForEach(drawing => drawing.Prepare()));
    }

    /// <summary>The title under a logo picture that the scene sets by language.</summary>
    public static Node Logo(out Image picture) =>
        Ui.Stack(
                Skin.Rays().Size(1000f).Float(),
                Ui.Column(
                        Ui.Image(out picture).Size(230f),
                        Ui.Term(
                            "UI_GAME_TITLE",
                            Lettering.Title with
                            {
                                Size = 180f,
                                Color = Palette.Gold,
                                Outline = new(Palette.Outline, 12f),
                                Shadow = new(Palette.Outline, 12f),
                            }
                        ),
                        Skin.Label("UI_GAME_TAGLINE").Tint(Palette.Paper)
                    )
                    .Align(Anchor.Center)
            )
            .Name("Logo")
            .Width(1000f)
            .At(Anchor.Top, 0f, -110f);

    /// <summary>A link that is set opens in the browser; without one, the game shows the text itself.</summary>
    public static void Read(string link, string titleTerm, string textTerm)
    {
        if (link.Length == 0 || !Device.OpenLink(link))
            UIManager.ShowMessage(Localization.Get(textTerm), Localization.Get(titleTerm));
    }

    public static void ReadTerms() => Read(GameConfigManager.Instance.linkTermOfService, "UI_TERMS", "UI_TERMS_TEXT");

    public static void ReadPrivacy() =>
        Read(GameConfigManager.Instance.linkPrivacyPolice, "UI_PRIVACY", "UI_PRIVACY_TEXT");

    public static Node Link(string term, Action onClick) =>
        Ui.Button(term, onClick, Ui.Plate(Plates.Clear), Skin.Label(term).FontSize(34f).Tint(Palette.Blue))
            .Padding(16f, 0f)
            .Height(96f)
            .Hug();

    public static Node PolicyLinks() => Ui.Row(Link("UI_TERMS", ReadTerms), Link("UI_PRIVACY", ReadPrivacy)).Gap(40f);
}
