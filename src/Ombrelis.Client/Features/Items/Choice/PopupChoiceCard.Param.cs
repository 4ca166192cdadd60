namespace Ombrelis.Features.Items;

/// <summary>Lets the player choose the race of the hero that a card summons.</summary>
[Unbuilt]
public sealed partial class PopupChoiceCard
{
    public struct Param
    {
        public ItemRarity rarity;
    }
}
