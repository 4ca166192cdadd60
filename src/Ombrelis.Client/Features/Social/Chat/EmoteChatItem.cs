namespace Ombrelis.Features.Social;

/// <summary>
/// An emote cell of the chat's emote picker: it keeps its emote's id and gives whatever its holder showed back to the
/// emote pool; what it shows and what a tap does are the picker's business.
/// </summary>
public sealed class EmoteChatItem : View
{
    /// <summary>The social page the cell sits in.</summary>
    public UISocialTab? mainUI;

    SceneObject emoteHolder = null!;
    int emoteId;

    public int EmoteId => emoteId;

    public void Init(int emote)
    {
        emoteId = emote;
        foreach (var child in emoteHolder.Children.ToList())
            SpriteResource.Instance.ReturnEmote(child);
    }

    public void OnClick() { }

    protected override Node Layout() =>
        Ui.Plate(Plates.Card, Ui.Stack().Name("emote_holder").Bind(out emoteHolder))
            .Padding(14f)
            .Size(150f)
            .OnClick(OnClick);
}
