/*
 * Shows one emote's picture on a tappable plate and hands its number to the callback given in
 * InitEmote; a tap before that call does nothing.
 */
namespace Ombrelis.UI;

/// <summary>One emote of a chat's picker.</summary>
public sealed class UIEmoteComp : View
{
    Image emoteImage = null!;
    int emote;
    Action<int>? onEmoteClick;

    public void InitEmote(int emote, Sprite? emoteSprite, Action<int> onEmoteClick) =>
        (this.emote, emoteImage.Sprite, this.onEmoteClick) = (emote, emoteSprite, onEmoteClick);

    public void OnEmoteItemClick() => onEmoteClick?.Invoke(emote);

    protected override Node Layout() =>
        Ui.Plate(Plates.Card, Ui.Image(out emoteImage)).Padding(14f).Size(150f).OnClick(OnEmoteItemClick);
}
