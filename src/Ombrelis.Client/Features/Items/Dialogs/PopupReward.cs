namespace Ombrelis.Features.Items;

/// <summary>
/// Shows what the player has just received. A tap sends it all flying to where it is kept. A reward that comes while
/// another is on screen or closing is shown once that one has gone, however it was opened.
/// </summary>
[Dialog(QueuesShows = true)]
public sealed partial class PopupReward : UIDialog
{
    const float NoticeDelay = 1f;

    Param param = new();
    bool isClosing;

    public enum Type
    {
        Normal,
        Summon,
        GrandSummon,

        /// <summary>As <see cref="Normal"/>, and a friend's boss is announced afterwards.</summary>
        FriendExplore,
    }

    ItemGrid[] Grids =>
        param.type switch
        {
            Type.Summon => [summonRewardGrid, convertedGrid, duplicateGrid],
            Type.GrandSummon => [GSRewardGrid, GSDuplicatedGrid],
            _ => [itemGrid],
        };

    public static void Show(GiftPack? rewards, Action? onClosed = null) =>
        UIManager.ShowDialog(UIDialogName.PopupReward, new Param { rewards = rewards, callbacks = onClosed });

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_Menu_Reward_Collected");
        // A stray parameter shows an empty reward rather than failing with nothing to close.
        (param, isClosing) = (useMockupData ? Sample() : Parameter as Param ?? new(), false);
        LoadUI();
        AfterUnscaled(NoticeDelay, () => MessageBus.Send(MessageType.OnClaimedGiftPack));
    }

    public void OnClick()
    {
        if (isClosing)
            return;
        isClosing = true;
        var flying = param.playFxParticle ? Array.FindAll(Grids, grid => grid.Available) : [];
        Array.ForEach(flying, grid => grid.PlayGetItemsEffect());
        StartRoutine(Close(flying));
        if (param.rewards?.Items?.Exists(id => ItemIds.Is(id, ItemIds.HeroSkin)) == true)
            MessageBus.Send(MessageType.OnAcquireSkin);
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        MessageBus.Send(MessageType.OnClosePopupReward);
    }

    public override void OnEscapePress()
    {
        // Hiding now would end the routine that is about to call the caller back.
        if (isClosing)
            return;
        base.OnEscapePress();
        OnClick();
    }

    static Param Sample()
    {
        GiftPack pack = new();
        pack.IncPrimitiveInt("GE", 100);
        pack.IncPrimitiveInt("GO", 100);
        pack.AddItem("GOLD_24_HOURS", 1);
        pack.AddItem("HERO_CHOICE_EPIC_CARD", 1);
        pack.AddItem("shard_Fellow", 10);
        pack.AddItem("hero_Fellow", 1);
        return new() { rewards = pack, callbacks = () => UIManager.Instance.AddFloatingText("Received Rewards") };
    }

    void LoadUI()
    {
        switch (param.type)
        {
            case Type.Summon:
                LoadSummon();
                break;
            case Type.GrandSummon:
                LoadGrandSummon();
                break;
            default:
                LoadNormal();
                break;
        }
        // Writing none into a grid leaves its cells, which an earlier showing filled.
        if (param.rewards is null)
            DVGameObjectUtils.SetActiveAllChild(itemGrid.SceneObject, false);
    }

    void LoadSummon()
    {
        content.SetActive(false);
        contentGrandSummon.SetActive(false);
        contentSummon.SetActive(true);
        (summonRewardGrid.giftPack, convertedGrid.giftPack, duplicateGrid.giftPack) = (
            param.rewards,
            param.convertedCommons,
            param.convertedDuplicated
        );
        foreach (var grid in (ItemGrid[])[summonRewardGrid, convertedGrid, duplicateGrid])
            sections[grid].SetActive(grid.Available);
        Appear(summonRewardGrid, convertedGrid, duplicateGrid);
    }

    void LoadGrandSummon()
    {
        content.SetActive(false);
        contentSummon.SetActive(false);
        contentGrandSummon.SetActive(true);
        (GSRewardGrid.giftPack, GSDuplicatedGrid.giftPack) = (param.rewards, param.convertedDuplicated);
        sections[GSRewardGrid].SetActive(GSRewardGrid.Available);
        sections[GSDuplicatedGrid].SetActive(GSDuplicatedGrid.Available);
        ((RectTransform)contentGrandSummon.Transform).RebuildTransform();
        Appear(GSRewardGrid, GSDuplicatedGrid);
    }

    void LoadNormal()
    {
        content.SetActive(true);
        contentSummon.SetActive(false);
        contentGrandSummon.SetActive(false);
        // Only the plain layout shows heroes at the caller's tiers; the closing empties the caller's list.
        (itemGrid.tierList, itemGrid.customHeroRarity) = (param.customHeroTiers, param._customHeroRarity);
        itemGrid.giftPack = param.rewards;
        Appear(itemGrid);
    }

    static void Appear(params ItemGrid[] grids)
    {
        foreach (var grid in grids)
        {
            if (grid.SceneObject.ActiveInHierarchy)
                grid.PlayEffectItemsAppear();
        }
    }

    IEnumerable<Wait> Close(ItemGrid[] flying)
    {
        ItemGrid[] waited = param.type switch
        {
            Type.Summon => [summonRewardGrid, convertedGrid],
            Type.GrandSummon => [GSRewardGrid, GSDuplicatedGrid],
            _ => [itemGrid],
        };
        // A grid that plays no effect would never say it had begun.
        foreach (var grid in waited)
        {
            if (!flying.Contains(grid))
                grid.particleLoaded = true;
        }
        yield return Wait.Until(() => Array.TrueForAll(waited, grid => grid.particleLoaded));
        // The announcement copes with a claim that names no boss.
        if (param.type == Type.FriendExplore)
            UIManager.ShowDialog(
                UIDialogName.PopupFriendExploreBossApproach,
                new PopupBossApproachParam { BossInfo = param.bossInfo }
            );
        Log.Guard(param.callbacks);
        itemGrid.customHeroRarity = false;
        itemGrid.tierList.Clear();
        PresentHeroes();
        CloseDialog();
    }

    /// <summary>The grids on show announce their heroes; a summon's grids leave that to the summon.</summary>
    void PresentHeroes()
    {
        if (itemGrid.SceneObject.ActiveInHierarchy)
            itemGrid.CheckRewardHeroes();
        foreach (var grid in (ItemGrid[])[GSRewardGrid, GSDuplicatedGrid])
        {
            if (grid.SceneObject.ActiveInHierarchy)
                grid.CheckRewardItemHeroes();
        }
    }

    public sealed class Param
    {
        public Type type;
        public GiftPack? rewards = new();

        /// <summary>What the common heroes of a summon were turned into.</summary>
        public GiftPack? convertedCommons;

        /// <summary>What the duplicates of a summon were turned into.</summary>
        public GiftPack? convertedDuplicated;

        /// <summary>Shows the heroes at the first of <see cref="customHeroTiers"/>, which closing empties.</summary>
        public bool _customHeroRarity;

        public List<ItemRarity> customHeroTiers = [];

        /// <summary>Runs once, as the dialog closes.</summary>
        public Action? callbacks;

        public bool fromDailyLogin;
        public bool playFxParticle = true;
        public BossChallenge? bossInfo;
    }
}
