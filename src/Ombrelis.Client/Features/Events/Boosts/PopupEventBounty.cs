namespace Ombrelis.Features.Events;

/// <summary>Twice the bounties, while the boost runs.</summary>
public sealed class PopupEventBounty : PopupEventAdvance
{
    protected override (string Title, string Body, string Glyph, string Button) Words =>
        ("UI_EVENT_X2_BOUNTY", "UI_EVENT_X2_BOUNTY_DESC", "target", "UI_GO_BOUNTY");
}
