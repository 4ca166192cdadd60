namespace Ombrelis.Features.HeroManagement;

/// <summary>One resonance slot: a hero card, with the cover that counts a freed slot's cooldown down.</summary>
public sealed class ResonateSlotComp : View
{
    public HeroTierComp card = null!;
    public SlotCooldownComp cooldown = null!;

    public const float Side = 200f;

    protected override Node Layout() =>
        Ui.Stack(Ui.View(out card).Stretch(0f), Ui.View(out cooldown).Stretch(0f)).Size(Side, Side);
}
