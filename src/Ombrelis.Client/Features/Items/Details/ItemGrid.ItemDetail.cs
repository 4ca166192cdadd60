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

        public ItemDetail() { }

        /// <summary>An amount of a currency, or a picture with a badge over it; never a consumable or a reward kind.</summary>
        public ItemDetail(
            Sprite? sprite,
            int num,
            bool isFlyingCurrency,
            Sprite? spriteType,
            string currencyType,
            string itemID,
            ConfigHeroRecord? configHero = null,
            ConfigPetRecord? configPet = null,
            bool isBonus = false,
            ItemInstance? gearInstance = null,
            ERace race = ERace.None,
            bool isSubscribed = false,
            bool isElderTreeExp = false,
            bool isFrame = false,
            ERace gearRaceBonus = ERace.None,
            int gearStone = 0
        )
            : this(
                sprite,
                num,
                currencyType,
                itemID,
                default,
                default,
                configHero,
                configPet,
                isBonus,
                gearInstance,
                race,
                isSubscribed,
                isElderTreeExp,
                isFrame,
                gearRaceBonus,
                gearStone
            )
        {
            this.isFlyingCurrency = isFlyingCurrency;
            this.spriteType = spriteType;
        }

        /// <summary>An item of some kind; it never flies and has no badge.</summary>
        public ItemDetail(
            Sprite? sprite,
            int num,
            string currencyType,
            string itemID,
            ItemConsumableType itemConsumableType,
            ItemRewardType itemRewardType,
            ConfigHeroRecord? configHero = null,
            ConfigPetRecord? configPet = null,
            bool isBonus = false,
            ItemInstance? gearInstance = null,
            ERace race = ERace.None,
            bool isSubscribed = false,
            bool isElderTreeExp = false,
            bool isFrame = false,
            ERace gearRaceBonus = ERace.None,
            int gearStone = 0,
            bool isAvatar = false
        )
        {
            this.sprite = sprite;
            this.num = num;
            this.currencyType = currencyType;
            this.itemID = itemID;
            this.itemConsumableType = itemConsumableType;
            this.itemRewardType = itemRewardType;
            (this.configHero, this.configPet, this.isBonus, this.gearInstance) = (
                configHero,
                configPet,
                isBonus,
                gearInstance
            );
            (this.race, this.isSubscribed, this.isElderTreeExp, this.isFrame) = (
                race,
                isSubscribed,
                isElderTreeExp,
                isFrame
            );
            (this.gearRaceBonus, this.gearStone, this.isAvatar) = (gearRaceBonus, gearStone, isAvatar);
        }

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
