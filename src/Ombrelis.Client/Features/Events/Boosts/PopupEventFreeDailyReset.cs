namespace Ombrelis.Features.Events;

/// <summary>A free refresh of the daily deals, while the boost runs.</summary>
public sealed class PopupEventFreeDailyReset : PopupEventAdvance
{
    protected override (string Title, string Body, string Glyph, string Button) Words =>
        ("UI_EVENT_FREE_DAILY_RESET", "UI_EVENT_FREE_DAILY_RESET_DESC", "update", "UI_GO_DAILY_DEAL");
}
