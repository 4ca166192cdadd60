namespace Ombrelis.Features.Social;

/// <summary>The pieces that a friend's row and a request's row share: the avatar with the level, the name, the power and chapter.</summary>
static class FriendRowLayout
{
    public static Node Avatar(float size, Action onTap, out AvatarComp avatar, out Text level) =>
        Ui.Stack(
                AvatarComp.Answering(out avatar, onTap).Size(size),
                Ui.Text(out level, Lettering.Small).At(Anchor.Bottom, 0f, -6f)
            )
            .Size(size);

    public static Node Name(out Text name) => Ui.Text(out name, Lettering.Label).Align(Anchor.Left).Verbatim();

    /// <summary>The power and the campaign chapter, each after its icon, as siblings of the row they stand in.</summary>
    public static Node PowerAndChapter(out Text power, out Text chapter) =>
        new[]
        {
            Skin.Icon("sword", 40f),
            Ui.Text(out power, Lettering.Small),
            Skin.Icon("bookmark", 40f),
            Ui.Text(out chapter, Lettering.Small),
        };
}
