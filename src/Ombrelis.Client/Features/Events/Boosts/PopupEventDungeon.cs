namespace Ombrelis.Features.Events;

/// <summary>The dungeon every day, while the boost runs.</summary>
public sealed class PopupEventDungeon : PopupEventAdvance
{
    protected override (string Title, string Body, string Glyph, string Button) Words =>
        ("UI_EVENT_DAILY_DUNGEON", "UI_EVENT_DAILY_DUNGEON_DESC", "dungeon", "UI_GO_DUNGEON");
}
