/*
 * Lists the player's skins and those still missing. Setup starts both owned lists through
 * LoadSkinList, which waits a moment and then lets LoadSkins draw one card a frame, while
 * LoadSkinsToCollect fills its grid at once. A changed player or an opened skin package reloads
 * the page if it is active in the scene and otherwise sets flagUpdateSkins, so that the next
 * showing runs Setup. A language change runs Setup right away.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>The skins the player owns, and below them, greyed, the skins still to collect.</summary>
public sealed partial class SkinSubTab : View, ITabBehavior
{
    /// <summary>The tier whose frame every skin card wears.</summary>
    public const int CardTier = (int)ItemRarity.Epic;

    /// <summary>
    /// True at first, so that the first showing fills the page. Setup clears it after starting the
    /// loads; without a player it stays set, and the next showing tries again.
    /// </summary>
    public bool flagUpdateSkins = true;

    /// <summary>Whether at least one skin is left to collect.</summary>
    public bool hadAllHeroes;

    public EClass sortClass;
    public ERace sortRace;

    protected override void OnCreate()
    {
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Subscribe(MessageType.OnFinishTestHero, OnTestHeroFinished);
        MessageBus.Subscribe(MessageType.OnChangeLanguage, OnChangeLanguage);
        MessageBus.Subscribe(MessageType.OnOpenSkinPackageSuccess, OnOpenSkinPackageSuccess);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Unsubscribe(MessageType.OnFinishTestHero, OnTestHeroFinished);
        MessageBus.Unsubscribe(MessageType.OnChangeLanguage, OnChangeLanguage);
        MessageBus.Unsubscribe(MessageType.OnOpenSkinPackageSuccess, OnOpenSkinPackageSuccess);
    }

    protected override void OnEnable() => OnTabEnable();

    public void OnTabEnable()
    {
        if (flagUpdateSkins)
            Setup();
    }

    public void OnTabDisable() { }

    /// <summary>
    /// Only the canvas group changes, so a page hidden this way can still be active in the
    /// hierarchy and go on reloading when messages arrive.
    /// </summary>
    public new void SetActive(bool active)
    {
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksPointer) = (active ? 1f : 0f, active, active);
        if (active && flagUpdateSkins)
            Setup();
    }

    /// <summary>Every skin card now listed, owned ones first.</summary>
    public IEnumerable<HeroTierComp> Cards =>
        onchain_content.Shown.Concat(offchain_content.Shown).Concat(collect_content.Shown);

    public void Setup()
    {
        scroll.NormalizedPosition = new(0f, 1f);
        ResetView();
        // The scroll and layout above are reset even when there is nothing to reload.
        if (ServerAPINetwork.GetPlayerMe() is null || !flagUpdateSkins)
            return;
        LoadSkinList(onchain_content);
        LoadSkinList(offchain_content);
        LoadSkinsToCollect(collect_content);
        ResetView();
        // The owned cards may still be appearing at this point; LoadSkins lays the page out once
        // more when it is done.
        flagUpdateSkins = false;
    }

    /// <summary>Fills an owned section with the player's skins, a card a frame.</summary>
    public void LoadSkinList(RowList<HeroTierComp> content)
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        // The list is taken now, before the delay, and the routine draws from it to its end.
        var skins = player.Inventory.GetListSkinOffchain();
        After(0.01f, () => StartRoutine(LoadSkins(content, skins)));
    }

    IEnumerable<Wait> LoadSkins(RowList<HeroTierComp> content, List<ItemInstance> skins)
    {
        for (var index = 0; index < skins.Count; index++)
        {
            // Cards from an earlier load are used again before new ones are made: with 3 cards and
            // 5 skins, indexes 0 to 2 are redrawn and 3 and 4 added.
            var card = index < content.Count ? content[index] : content.Add();
            // A reused card may have been hidden when an earlier, longer list shrank.
            card.SetActive(true);
            card.isOwned = true;
            card.LoadUISkin(
                skins[index],
                GameConfigManager.configHeroSkin.GetConfigByItemId(skins[index].ItemId),
                CardTier
            );
            card.SetInactiveComp(false, false, false);
            card.OnClick = ShowSkin;
            // Spreads the work out: 30 skins take 30 frames instead of stalling one.
            yield return Wait.Frame;
        }
        // Every card is drawn by now: this only settles which of them stay.
        content.Show(skins, static (_, _) => { });
        ResetView();
    }

    /// <summary>The skins of the table that the player has none of, greyed.</summary>
    public void LoadSkinsToCollect(RowList<HeroTierComp> content)
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        // One item with the skin's catalog id in the inventory is enough to take it off this list.
        var missing = GameConfigManager.configHeroSkin.Records.Where(skin =>
            player.Inventory.FindFirst(skin.catalogId) is null
        );
        content.Show(missing, (card, skin) => DrawToCollect(card, skin));
        hadAllHeroes = content.Count > 0;
        collect.SetActive(hadAllHeroes);
    }

    static void DrawToCollect(HeroTierComp card, ConfigHeroSkinRecord skin)
    {
        // There is no item to pass for a skin the player lacks, so the card draws from the table
        // row alone.
        card.LoadUISkin(null, skin, CardTier);
        card.IsMyHero = false;
        card.SetInactiveComp(true, false, false);
        card.OnClick = ShowSkin;
        UINotificationManager.CheckAddNotiComponent(card, card.SceneObject);
    }

    // A skin card explains the skin rather than opening its hero.
    static void ShowSkin(HeroTierComp card) => card.ShowSkinInfo();

    /// <summary>Lays the owned sections out again at once, so that the page never shows a stale height.</summary>
    public void ResetView()
    {
        // Layout puts both sections in one column, which also holds the skins to collect, so that
        // section is laid out again with them.
        SceneObject?[] parents = [onchain.Parent, offchain.Parent];
        foreach (var parent in parents.OfType<SceneObject>())
        {
            parent.SetActive(false);
            parent.SetActive(true);
        }
        foreach (var parent in parents.OfType<SceneObject>())
            parent.GetComponent<RectTransform>()?.RebuildLayout();
    }

    void OnPlayerMeChanged()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            flagUpdateSkins = true;
            return;
        }
        LoadSkinList(onchain_content);
        LoadSkinList(offchain_content);
        LoadSkinsToCollect(collect_content);
        ResetView();
    }

    void OnOpenSkinPackageSuccess()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            flagUpdateSkins = true;
            return;
        }
        LoadSkinList(offchain_content);
        LoadSkinsToCollect(collect_content);
        ResetView();
    }

    /// <summary>
    /// The flag has to be set first, because Setup returns early without it and the cards would
    /// keep the old language.
    /// </summary>
    void OnChangeLanguage()
    {
        flagUpdateSkins = true;
        Setup();
    }

    void OnTestHeroFinished(BusMessage message) => TryOutReturn.ReopenOn(Cards, message);
}
