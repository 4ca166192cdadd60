namespace Ombrelis.Features.Runes;

/// <summary>The runes that a rune reveal turns over, and what came with them.</summary>
public sealed class SummonRuneParam
{
    public List<ItemInstance> listSummon = [];
    public GiftPack giftPackBonus = new();
    public bool isShowBtnGacha = true;

    /// <summary>Takes an answer's pack: runes as cards, plain items as the reward shown at the end.</summary>
    public void Take(GiftPack pack)
    {
        var items = pack.Items ?? [];
        var quantities = pack.ItemQuantities ?? [];
        // An item without a quantity of its own comes once.
        for (var index = 0; index < items.Count; index++)
            giftPackBonus.AddItem(items[index], index < quantities.Count ? quantities[index] : 1);
        foreach (var rune in pack.ItemInstances ?? [])
            listSummon.Add(
                new()
                {
                    ItemId = rune.ItemId ?? "",
                    ItemClass = PFConstants.CLASS_RUNE_DIVINE,
                    CustomData = rune.CustomData is { } data ? new(data) : null,
                }
            );
    }
}
