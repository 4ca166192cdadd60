namespace Ombrelis.Features.Items;

public sealed partial class ItemGrid
{
    /// <summary>One thing to show in an item cell: an amount of a currency, an item, a hero, a shard.</summary>
    public sealed class ItemDetail
    {
        public Sprite? sprite;

        /// <summary>A small picture laid over the main one.</summary>
        public Sprite? spriteType;

        /// <summary>0 for things that are not counted, such as frames and skins.</summary>
        public int num;

        public bool isFlyingCurrency;
        public bool isHeroItem;
        public bool isShardItem;
        public bool isBonus;
        public ItemRarity itemRarity;
        public int heroDivision;
        public string currencyType = "";
        public ItemConsumableType itemConsumableType;
        public ItemRewardType itemRewardType;

        /// <summary>Empty where the kind says it all. A shard carries the id of its hero.</summary>
        public string itemID = "";

        public ConfigHeroRecord? configHero;
        public ConfigPetRecord? configPet;
        public ItemInstance? gearInstance;
        public ERace race;
        public bool isSubscribed;

        /// <summary>A shard of a hero who can ascend no further, which feeds the elder tree instead.</summary>
        public bool isElderTreeExp;

        public bool isFrame;
        public bool isAvatar;
        public ERace gearRaceBonus;
        public int gearStone;

        internal IEnumerable<ItemDetail> OneByOne()
        {
            for (var unit = 0; unit < num; unit++)
            {
                var one = (ItemDetail)MemberwiseClone();
                one.num = 1;
                yield return one;
            }
        }
    }
}
