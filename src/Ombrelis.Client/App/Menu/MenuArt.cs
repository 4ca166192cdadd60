namespace Ombrelis.App;

/// <summary>The pictures of the menu, and the pieces that its tabs are made of.</summary>
public static class MenuArt
{
    public static Node Symbol(string name, float size) => Ui.Image($"Sprites/Menu/Icons/menu_{name}").Size(size);

    /// <summary>A tab's whole page, on a painted scene.</summary>
    public static Node Scene(string backdrop, params ReadOnlySpan<Node?> content) =>
        Ui.Stack(Ui.Image($"Sprites/Menu/Backdrops/menu_{backdrop}")).Add(content);

    /// <summary>A building or landmark that leads to a feature.</summary>
    /// <param name="x">From the middle of the scene.</param>
    /// <param name="y">Of its foot, from the top of the scene.</param>
    /// <param name="beneathSign">What hangs on the place under its sign, such as the faces of its champions.</param>
    public static Node Place(
        string picture,
        float size,
        float x,
        float y,
        Action onClick,
        Node sign,
        params ReadOnlySpan<Node?> beneathSign
    ) =>
        Ui.Plate(Plates.Clear, Ui.Image($"Sprites/Menu/{picture}"))
            .Add(beneathSign)
            .Add(sign.At(Anchor.Bottom, 0f, -32f))
            .Name(Path.GetFileName(picture))
            .Size(size)
            .At(Anchor.Top, x, size - y)
            .With<TutorialPlaceHolder>()
            .OnClick(onClick);

    /// <summary>A place's name, with a padlock while its feature is locked.</summary>
    public static Node Sign(Node name, GameFeature? feature = null, NoticeType notice = NoticeType.NONE)
    {
        var sign = Ui.Row(Skin.Icon("lock", 40f).Bind(out SceneObject padlock).Hidden(), name)
            .Name("Sign")
            .Background(Plates.Bubble with { Radius = PlateStyle.Pill, Shadow = default })
            .Padding(24f, 0f)
            .Gap(8f)
            .Height(60f)
            .Hug()
            .Add(notice == NoticeType.NONE ? null : NoticeDot.Of(notice).At(Anchor.TopRight, 12f, 18f));
        return feature is { } locked
            ? sign.With(
                new FeatureUnlockComponent
                {
                    featureType = locked,
                    lockAction = FeatureUnlockComponent.LockAction.NORMAL,
                    objActiveAtLocked = padlock,
                }
            )
            : sign;
    }

    /// <inheritdoc cref="Sign(Node, GameFeature?, NoticeType)"/>
    public static Node Sign(string term, GameFeature? feature = null, NoticeType notice = NoticeType.NONE) =>
        Sign(Ui.Term(term, Lettering.Small), feature, notice);

    /// <summary>What stands on a page whose feature is still to come.</summary>
    public static Node ComingSoon(string term) =>
        Skin.Bubble(Ui.Term("UI_NOT_AVAILABLE_YET", Lettering.Label).Tint(Palette.Gold), Skin.Caption(term))
            .Width(760f)
            .At(Anchor.Bottom, 0f, MenuSlideButtonController.Height + 90f);
}
