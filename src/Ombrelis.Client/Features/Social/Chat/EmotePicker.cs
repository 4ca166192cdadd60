namespace Ombrelis.Features.Social;

/// <summary>The grid of every chat emote that the social chats' emote toggle opens at the bottom of the lines.</summary>
static class EmotePicker
{
    public static Node Of(
        float height,
        out ScrollView scroll,
        out RowList<UIEmoteComp> emotes,
        out SceneObject panel
    ) =>
        Ui.Scroll(out scroll, Ui.Grid(6).Rows(out emotes, Ui.View<UIEmoteComp>()))
            .Height(height)
            .Padding(10f)
            .Background(Plates.Card)
            .Dock(Edge.Bottom)
            .Name("emote_picker")
            .Bind(out panel)
            .Hidden();

    public static void Fill(RowList<UIEmoteComp> emotes, Action<int> onEmote)
    {
        for (var id = 1; SpriteResource.Instance.getChatEmoteById(id) is { } sprite; id++)
            emotes.Add().InitEmote(id, sprite, onEmote);
    }
}
