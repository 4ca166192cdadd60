/*
 * Shows one hero on two pages, story and full portrait, with a button to claim the story's gift.
 * Shown takes its own copy of the parameter, fills the widgets that Layout assigned and opens the
 * story page; tab taps then pass through OnPageToggle to ShowPage. A tap on the gift sends a
 * request, and its answer hides the button, renews the held hero and redraws the caller's view of
 * it. Shown sends OnShowHideHeroModel with false and Hidden sends it with true, so the two must
 * stay paired.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>A hero's name, title and story, beside its portrait.</summary>
public sealed class PopupHeroStory : UIDialog
{
    public struct Param
    {
        /// <summary>
        /// The caller's view of the hero, redrawn after a claim; it may be null or gone by then.
        /// </summary>
        public HeroTierComp? comp;
        /// <summary>
        /// The player's own copy of the hero. When null, the gift stays hidden, a claim does
        /// nothing and the avatar keeps the hero's default face.
        /// </summary>
        public ItemInstance? hero;
        public int heroId;
        public bool CalledFromNewHero;
    }

    /// <summary>
    /// The page numbers double as tab positions: Shown compares a tab's index with StoryPage, so
    /// the order of the tabs in Layout must match them.
    /// </summary>
    public const int StoryPage = 0;
    public const int HeroPage = 1;

    Param param;
    public int currentPage;
    Text txt_name = null!;
    Text txt_name_pnlHero = null!;
    Image portrait_hero = null!;
    Image img_banner = null!;
    SceneObject storyPage = null!;
    SceneObject heroPage = null!;
    SceneObject pageTabs = null!;
    Text txt_title = null!;
    Text txt_story = null!;
    Image img_avatar = null!;
    Image img_race = null!;
    SceneObject pnl_reward = null!;

    public override void Shown()
    {
        base.Shown();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        // A missing parameter, or one of another type, becomes a default Param with heroId 0 and
        // no hero.
        param = Parameter is Param given ? given : default;
        // With no record for the id, the widgets keep what they held; the model message has
        // already gone out, and Hidden still answers it.
        if (GameConfigManager.configHero.GetConfigRecordById(param.heroId) is not { } row)
            return;
        txt_name.Value = HeroTexts.Name(row);
        txt_name_pnlHero.Value = HeroTexts.Name(row);
        // The portrait is looked up by name first, and the sprite of the catalog id stands in
        // where there is none.
        portrait_hero.Sprite =
            SpriteResource.Instance.GetHeroPortrait(row.name) ?? SpriteResource.Instance.GetHeroSprite(row.catalogId);
        img_banner.Sprite = HeroFigure.BannerOf(row);
        currentPage = -1;
        ShowPage(StoryPage);
        // Marks the first tab as chosen without raising its event, since ShowPage has already
        // opened that page.
        foreach (var (index, tab) in pageTabs.GetComponentsInChildren<Toggle>().Index())
            tab.SetWithoutNotify(index == StoryPage);
        txt_title.Value = HeroTexts.Title(row);
        txt_story.Value = HeroTexts.Story(row);
        img_avatar.Sprite = SpriteResource.Instance.GetHeroSprite(row);
        // The icon's key is the race in lower case, so "Elf" asks for "icon_story_elf"; if no
        // sprite is found, the image is left as it was.
        if (SpriteResource.Instance.GetSpriteAtlasMenu("icon_story_" + row.races.ToLowerInvariant()) is { } race)
            img_race.Sprite = race;
        pnl_reward.SetActive(RewardWaits(row));
        // The player's own copy shows the face of the skin it wears.
        if (
            param.hero is { ItemClass: not PFConstants.CLASS_HERO_TRIAL } worn
            && GameConfigManager.configHeroSkin.GetConfigRecordById(PFHero.GetSkinId(worn)) is { } skin
        )
            img_avatar.Sprite = SpriteResource.Instance.GetSpriteFromAtlasHero(skin.avatar);
    }

    internal Sprite? Avatar => img_avatar.Sprite;

    internal SceneObject RewardPanel => pnl_reward;

    /// <summary>Whether this hero's story still holds its gift for the player.</summary>
    bool RewardWaits(ConfigHeroRecord row) =>
        !param.CalledFromNewHero
        && param.hero is { } hero
        && hero.ItemClass != PFConstants.CLASS_HERO_TRIAL
        && ServerAPINetwork.GetPlayerMe() is { } player
        && !player.Data.KeyActivity.heroStory.HasReadHero(row.id)
        && player.Inventory.FindFromInstanceId(hero.ItemInstanceId) is not null;

    /// <summary>A page tab was chosen: the story, or the hero standing in full.</summary>
    public void OnPageToggle(int page)
    {
        // A tap on the open page's tab stops here, so its animation does not start again.
        if (page == currentPage)
            return;
        ShowPage(page);
    }

    /// <summary>
    /// Switches both pages together so that one shows at a time, then plays the shown page's own
    /// animation. It does not check for a repeat; OnPageToggle does that.
    /// </summary>
    void ShowPage(int page)
    {
        currentPage = page;
        storyPage.SetActive(page == StoryPage);
        heroPage.SetActive(page == HeroPage);
        (page == HeroPage ? heroPageAnim : storyPageAnim).Play(
            page == HeroPage ? "PopupHeroStory_pageHero" : "PopupHeroStory_pageStory"
        );
    }

    Animator storyPageAnim = null!;
    Animator heroPageAnim = null!;

    /// <summary>
    /// Both pages' animators take the same graph, so it must hold both states that ShowPage plays
    /// by name.
    /// </summary>
    static Action<Animator> PageGraph =>
        animator => animator.Graph = Resources.Load<AnimatorGraph>("Interface/Motions/HeroStoryPage");

    public void OnTapRewardClick()
    {
        if (param.hero is not { } hero)
            return;
        // The rank check applies when the player's data is at hand; without it the request goes
        // out and the server's answer decides.
        if (GameManager.PlayerMe is { } me && !me.CheckCanGetReward())
        {
            UIManager.Instance.AddFloatingText(Localization.Format("UI_NEED_HIGHER_RANK_POINT_FOR_REWARD", 800));
            return;
        }
        RequestClaimStoryReward(
            hero.ItemInstanceId,
            (claimed, player) =>
            {
                // A refused claim arrives as (false, null) and leaves the button in place, so the
                // player can tap again.
                if (!claimed || player is null)
                    return;
                pnl_reward.SetActive(false);
                // Takes the hero as it stands in the returned inventory, or keeps the old copy if
                // its instance id is not found there.
                param.hero = player.Inventory.FindFromInstanceId(hero.ItemInstanceId) ?? hero;
                // The answer comes later, when the caller's view may already be destroyed, so it
                // is checked before use.
                if (param.comp.IsAlive() && param.hero is { } fresh)
                {
                    param.comp!.LoadUI(fresh, isGetTrueLevel: false, changeItemName: true, false);
                    param.comp.CheckShowNotice();
                }
                UINotificationManager.instance.OrNull()?.CheckShowNotice(NoticeType.HEROES);
            }
        );
    }

    /// <summary>
    /// Static, so a claim can be made without this dialog. The callback runs once the answer
    /// arrives, with true and the player on success, or false and null on an error.
    /// </summary>
    public static void RequestClaimStoryReward(string heroInstanceId, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            new HeroClaimStoryRewardRequest(heroInstanceId),
            (response, player) =>
            {
                // The callback runs before the reward popup and the message, so the caller's state
                // is renewed by the time listeners hear of the claim.
                callback(true, player);
                PopupReward.Show(response.reward);
                MessageBus.Send(MessageType.OnClaimStoryRewardSuccess);
            },
            (_, code) =>
            {
                Debugger.Write(
                    "Receive error RequestClaimStoryReward, error={0}",
                    Debugger.FindConstName<NetAPIErrorCode>(code)
                );
                callback(false, null);
            }
        );

    public override void Hidden() => MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);

    public void OnExitClick() => CloseDialog();

    /// <summary>
    /// Assigns the widget fields through its out arguments, so it must run before Shown writes to
    /// them. The hero page and the gift button start hidden until ShowPage and RewardWaits turn
    /// them on.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
            out txt_name,
            CloseDialog,
            Skin.Tabs(OnPageToggle, "UI_STORY", "UI_HERO").Bind(out pageTabs),
            Ui.Column(
                    Ui.Row(
                            Ui.Stack(
                                    Ui.Plate(Plates.Violet with { Radius = 32f }),
                                    Ui.Stack(Ui.Image(out img_avatar)).Stretch(10f).Clip(24f),
                                    Ui.Image(out img_race).Size(70f).At(Anchor.TopLeft, -10f, 10f)
                                )
                                .Size(220f),
                            Ui.Text(out txt_title, Lettering.Heading).Tint(Palette.Gold).Align(Anchor.Left).Grow()
                        )
                        .Gap(30f),
                    Skin.Paper(Skin.Body(out txt_story).Align(Anchor.Left))
                )
                .Gap(24f)
                .With<CanvasGroup>()
                .With(out storyPageAnim, PageGraph)
                .Bind(out storyPage),
            Ui.Column(
                    Ui.Stack(Ui.Image(out img_banner), Ui.Image(out portrait_hero).Stretch(new(10f, 60f, 10f, 60f)))
                        .Size(396f, 660f)
                        .Clip(32f),
                    Ui.Text(out txt_name_pnlHero, Lettering.Heading).Tint(Palette.Gold)
                )
                .Gap(16f)
                .With<CanvasGroup>()
                .With(out heroPageAnim, PageGraph)
                .Bind(out heroPage)
                .Hidden(),
            Skin.Button("btn_story_reward", Plates.Gold, OnTapRewardClick, Skin.Label("UI_CLAIM"))
                .Bind(out pnl_reward)
                .Hidden()
        );
}
