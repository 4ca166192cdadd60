/*
 * Carries the summoning card's rarity from the dialog's opener to Shown.
 */
namespace Ombrelis.Features.Items;

public sealed partial class PopupChoiceCard
{
    public struct Param
    {
        public ItemRarity rarity;
    }
}
