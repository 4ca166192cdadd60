namespace Ombrelis.Features.Events;

/// <summary>Twice the clan rewards, while the boost runs.</summary>
public sealed class PopupEventX2Clan : PopupEventAdvance
{
    protected override (string Title, string Body, string Glyph, string Button) Words =>
        ("UI_EVENT_X2_CLAN", "UI_EVENT_X2_CLAN_DESC", "share", "UI_GO_CLAN");
}
