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
        (param, isClosing) = (Parameter as Param ?? new(), false);
        LoadUI();
        AfterUnscaled(NoticeDelay, () => MessageBus.Send(MessageType.OnClaimedGiftPack, this));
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
            MessageBus.Send(MessageType.OnAcquireSkin, this);
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        MessageBus.Send(MessageType.OnClosePopupReward, this);
    }

    public override void OnEscapePress()
    {
        // Hiding now would end the routine that is about to call the caller back.
        if (isClosing)
            return;
        base.OnEscapePress();
        OnClick();
    }

    void LoadUI()
    {
        content.SetActive(param.type is not (Type.Summon or Type.GrandSummon));
        contentSummon.SetActive(param.type == Type.Summon);
        contentGrandSummon.SetActive(param.type == Type.GrandSummon);
        // Only the plain layout shows heroes at the caller's tiers; the closing empties the caller's list.
        if (param.type is not (Type.Summon or Type.GrandSummon))
            (itemGrid.tierList, itemGrid.customHeroRarity) = (param.customHeroTiers, param._customHeroRarity);

        GiftPack?[] packs =
            param.type == Type.GrandSummon
                ? [param.rewards, param.convertedDuplicated]
                : [param.rewards, param.convertedCommons, param.convertedDuplicated];
        foreach (var (grid, pack) in Grids.Zip(packs))
        {
            grid.giftPack = pack ?? new();
            sections[grid].SetActive(grid.Available);
            if (grid.SceneObject.ActiveInHierarchy)
                grid.PlayEffectItemsAppear();
        }
    }

    IEnumerable<Wait> Close(ItemGrid[] flying)
    {
        yield return Wait.Until(() => Array.TrueForAll(flying, grid => grid.particleLoaded));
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
