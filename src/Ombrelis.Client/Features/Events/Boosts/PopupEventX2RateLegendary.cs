namespace Ombrelis.Features.Events;

/// <summary>Twice the chance of a legendary hero, while the boost runs.</summary>
public sealed class PopupEventX2RateLegendary : PopupEventAdvance
{
    protected override (string Title, string Body, string Glyph, string Button) Words =>
        ("UI_EVENT_X2_RATE_LEGENDARY", "UI_EVENT_X2_RATE_LEGENDARY_DESC", "summon", "UI_GO_SUMMON");
}
