namespace Share.Configs;

/// <summary>The new-pet event: its pet, bundles and quests. Only the first row counts, and a broken row still loads.</summary>
public sealed class ConfigEventNewPet : DVConfigDataTable<ConfigEventNewPetRecord>
{
    protected override void RebuildIndex()
    {
        foreach (var row in Rows)
        {
            // A broken cell keeps what was read before it, and says nothing: the event still shows its pet.
            try
            {
                row.Init();
            }
            catch (Exception error)
                when (error is FormatException or OverflowException or Newtonsoft.Json.JsonException)
            {
                continue;
            }
        }
    }

    public ConfigEventNewPetRecord? GetConfig() => Records.FirstOrDefault();
}

public sealed class ConfigEventNewPetRecord : IItemListRecord
{
    public int id;
    public string petCatalogId = "";
    public string banner = "";
    public string hiddenMap = "";
    public string bundles = "";
    public string iappack = "";
    public string idOfItems = "";
    public string quantityOfItems = "";
    public string quest = "";

    public string[] IdOfItems { get; private set; } = [];
    public int[] QuantityOfItems { get; private set; } = [];

    [NonSerialized]
    public Dictionary<int, BundlePetEvent> bundleList = [];

    [NonSerialized]
    public Dictionary<int, List<CustomItemReward>> questList = [];

    public void Init()
    {
        bundleList = PackedCell.Map<BundlePetEvent>(bundles);
        questList = PackedCell.Map<List<CustomItemReward>>(quest);
        (IdOfItems, QuantityOfItems) = PackedCell.ItemArrays(idOfItems, quantityOfItems);
    }
}

/// <summary>A bundle on sale during the new-pet event.</summary>
public sealed class BundlePetEvent
{
    public string iapId = "";
    public string price = "";
    public List<CustomItemReward> items = [];
    public int limit;
}
