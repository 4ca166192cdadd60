/*
 * Builds the two columns of shortcuts below the player's bar, events on the left and belongings on
 * the right. Scene creates the component, lets Layout fill its fields, then puts it on the object
 * that holds both columns. Events and Belongings pair each shortcut with its icon, caption, click
 * handler and optional notice dot, and bind the dots that the component must reach later. The
 * order of the arguments matters: the first shortcut is the one that stays visible when its column
 * is folded.
 */
namespace Ombrelis.App;

public sealed partial class TopInfoComp
{
    const float Margin = 14f;
    /// <summary>
    /// Measured downwards from the top edge, hence negative: -160 - 34 = -194. It follows the
    /// height of the player's bar if that changes.
    /// </summary>
    const float BelowPlayerBar = -CurrencyController.Height - 34f;

    /// <summary>Where collected items fly to.</summary>
    public SceneObject bagGO = null!;

    public ListPersonalOfferComp listPersonalOfferComp = null!;

    SideColumn leftUI = null!;
    SideColumn rightUI = null!;
    SceneObject notiEvent = null!;
    SceneObject notiEventGiftOfTime = null!;
    BaseNotificationComponent notiEventSummonUnlimited = null!;
    SceneObject notiFriend = null!;
    SceneObject notiMail = null!;
    SceneObject notiBag = null!;

    /// <summary>The two columns, with the component on their common object.</summary>
    public static Node Scene(out TopInfoComp columns)
    {
        columns = new TopInfoComp();
        return columns.Layout().Name(nameof(TopInfoComp)).With(columns);
    }

    /// <summary>
    /// The columns are kept in leftUI and rightUI as they are created, so the component can fold
    /// them later. The right one takes the margin with a minus sign, since a positive offset would
    /// push it out past the right edge.
    /// </summary>
    Node Layout() =>
        Ui.Stack(
            Ui.View(leftUI = Events()).Name("LeftColumn").At(Anchor.TopLeft, Margin, BelowPlayerBar),
            Ui.View(rightUI = Belongings()).Name("RightColumn").At(Anchor.TopRight, -Margin, BelowPlayerBar)
        );

    /// <summary>
    /// Turns a localization key into the caption. A caption that is not a fixed term has to go to
    /// SideColumn.Shortcut directly, as the personal offer's does.
    /// </summary>
    static Node Shortcut(string name, string icon, string term, Action onClick, Node? dot = null) =>
        SideColumn.Shortcut(name, icon, Ui.Term(term, Lettering.Small), onClick, dot);

    /// <summary>
    /// For the personal offer, the caption argument is evaluated first and sets offerTime, which
    /// the chained With then hands to the offers component as TextExpired; that component sits on
    /// the shortcut itself. Gift of time has a plain red dot without a NoticeType, reachable
    /// through notiEventGiftOfTime.
    /// </summary>
    SideColumn Events() =>
        new(
            OnClickShowOrHideIcons_Left,
            Shortcut(
                "btn_event",
                "events",
                "UI_EVENTS",
                OnClickedEvent,
                NoticeDot.Of(NoticeType.EVENT).Bind(out notiEvent)
            ),
            Shortcut("btn_merchant_deals", "merchant", "UI_MERCHANT_DEALS", OnClickedMerchant),
            // The offers' button tells the time the offer it shows has left, in place of its name.
            SideColumn
                .Shortcut(
                    PersonalOffer,
                    "offer",
                    Ui.Text(out _, Lettering.Small).With(out CountTimerComp offerTime),
                    ShowOffers
                )
                .With(out listPersonalOfferComp, offers => offers.TextExpired = offerTime),
            Shortcut(
                FirstPurchase,
                "first_purchase",
                "UI_MENU_FIRST_PURCHASE",
                OnClickedFirstPurchase,
                NoticeDot.Of(NoticeType.FIRST_PURCHASE)
            ),
            Shortcut(Gloria, "gloria", "UI_MENU_GLORIA", OnClickedEventGloria, NoticeDot.Of(NoticeType.EVENT_GLORIA)),
            Shortcut(
                GiftOfTime,
                "gift_of_time",
                "UI_MENU_GIFT_OF_TIME",
                OnClickedEventGiftOfTime,
                Skin.RedDot(out notiEventGiftOfTime)
            ),
            Shortcut(NewYear, "new_year", "UI_EVENT_NEW_YEAR_OFFER", OnClickedEventNewYear),
            Shortcut(
                SummonUnlimited,
                "summon_unlimited",
                "UI_MENU_SUMMON_UNLIMITED",
                OnClickedEventSummonUnlimited,
                NoticeDot.Of(NoticeType.EVENT_SUMMON_UNLIMITED).Bind(out notiEventSummonUnlimited)
            ),
            Shortcut(
                "btn_battle_pass",
                "pass",
                "UI_MENU_PASS",
                OnClickedBattlePass,
                NoticeDot.Of(NoticeType.BATTLE_PASS)
            ),
            Shortcut("btn_legion_war", "legion_war", "UI_MENU_LEGION_WAR", OnCLickedLegionWar),
            Shortcut(Feedback, "feedback", "UI_MENU_FEEDBACK", OnClickedFeedback)
        );

    /// <summary>
    /// The bag stays in view when folded, which keeps the target for flying items visible. Its
    /// outer Bind takes the whole shortcut as bagGO, the inner one only the dot as notiBag. With
    /// all six shortcuts shown there are five extra rows, and the column is 200 + 5 × 139 = 895
    /// high.
    /// </summary>
    SideColumn Belongings() =>
        new(
            OnClickShowOrHideIcons_Right,
            Shortcut("btn_bag", "bag", "UI_BAG", OnBagClick, NoticeDot.Of(NoticeType.BAG).Bind(out notiBag))
                .Bind(out bagGO),
            Shortcut("btn_quest", "quests", "UI_QUESTS", OnClickedQuest, NoticeDot.Of(NoticeType.QUEST)),
            Shortcut("btn_mail", "mail", "UI_MAIL", OnMailClick, NoticeDot.Of(NoticeType.MAIL).Bind(out notiMail)),
            Shortcut(
                "btn_friend",
                "friends",
                "UI_FRIENDS",
                OnClickFriend,
                NoticeDot.Of(NoticeType.FRIEND).Bind(out notiFriend)
            ),
            Shortcut("btn_leaderboard", "ranks", "UI_MENU_RANKS", MainMenuUI.OnClickCLeaderboard),
            Shortcut("btn_settings", "settings", "UI_SETTINGS", MainMenuUI.OnClickSetting)
        );
}
