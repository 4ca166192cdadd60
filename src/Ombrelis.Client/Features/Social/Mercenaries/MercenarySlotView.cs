namespace Ombrelis.Features.Social;

/// <summary>A friend's shared hero on the hall's list, marked when the player has applied for it.</summary>
public sealed partial class MercenarySlotView : View
{
    public HeroTierComp Card => card;

    public void MarkRequested(bool requested) => requestedMark.SetActive(requested);
}
