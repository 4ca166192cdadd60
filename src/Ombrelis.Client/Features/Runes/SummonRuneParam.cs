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
        for (var index = 0; index < items.Count; index++)
            giftPackBonus.AddItem(
                items[index],
                pack.ItemQuantities?.ElementAtOrDefault(index) is > 0 and var n ? n : 1
            );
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
