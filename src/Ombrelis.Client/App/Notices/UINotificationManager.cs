namespace Ombrelis.App;

/// <summary>Keeps the red dots true: it knows every dot, and which of the game's messages may change it.</summary>
public sealed partial class UINotificationManager : Component
{
    /// <summary>The dot given to a cell that has none of its own.</summary>
    public SceneObject? notiPrefab;

    /// <summary>The template kept from the last manager, so that a cell filled without a menu still gets its dot.</summary>
    static SceneObject? s_notiPrefab
    {
        get => World.Current.Get<Registry>().Template;
        set => World.Current.Get<Registry>().Template = value;
    }

    MyStatistic? followed;

    /// <summary>The last manager made; it stays after its scene goes, so a caller asks whether it is still alive.</summary>
    public static UINotificationManager? instance { get; private set; }

    static Dictionary<NoticeType, List<BaseNotificationComponent>> listNotices => World.Current.Get<Registry>().Dots;

    public static void AddNotificationComponent(BaseNotificationComponent notice)
    {
        if (
            notice.typeNoti != NoticeType.NONE
            && listNotices.GetValueOrDefault(notice.typeNoti)?.Contains(notice) != true
        )
            listNotices.TryAdd(notice.typeNoti, notice);
    }

    public static void AddChildsNotiComponent(SceneObject root) =>
        root.GetComponentsInChildren<BaseNotificationComponent>(includeInactive: true)
            .ForEach(AddNotificationComponent);

    /// <summary>For a cell that is filled at run time: gives it a dot under <paramref name="holder"/> for as long as it can have news.</summary>
    public static void CheckAddNotiComponent(BaseNotificationComponent notice, SceneObject holder)
    {
        if (!notice.IsNoticeable())
        {
            RemoveNotificationObject(notice);
            return;
        }
        AddNotificationComponent(notice);
        if (!notice.ImageNoti.IsAlive())
            notice.ImageNoti = holder.Children is [var own, ..]
                ? own
                : DVGameObjectUtils.LoadGameObject(holder, s_notiPrefab);
        notice.CheckShowNotice();
    }

    public static void RemoveNotificationObject(BaseNotificationComponent notice)
    {
        listNotices.GetValueOrDefault(notice.typeNoti)?.Remove(notice);
        // At once, or a cell that is refilled in this frame would adopt the dying dot.
        notice.ImageNoti.OrNull()?.DestroyNow();
    }

    public void CheckShowNotice(params ReadOnlySpan<NoticeType> types)
    {
        foreach (var type in types)
        {
            if (!listNotices.TryGetValue(type, out var notices))
                continue;
            foreach (var notice in notices.ToArray())
                notice.CheckShowNotice();
        }
    }

    public void CheckNotices() => CheckShowNotice([.. listNotices.Keys]);

    public void CheckNoticesMail() => CheckShowNotice(NoticeType.MAIL);

    public void CheckNoticeFriendReferral() =>
        CheckShowNotice(NoticeType.SOCIAL, NoticeType.FRIEND, NoticeType.FRIEND_REFERRAL);

    protected override void OnCreate()
    {
        instance = this;
        if (notiPrefab is null)
            Log.Error("Missing Reference Notification Prefab");
        s_notiPrefab = notiPrefab;
        listNotices.Clear();
        AddChildsNotiComponent(SceneObject);
    }

    protected override void OnStart()
    {
        SubscribeMessages();
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        FollowPlayer();
        CheckNotices();
    }

    protected override void OnDestroy()
    {
        followed?.OnSpendMoneyChanged -= OnSpendMoneyChanged;
        foreach (var notice in listNotices.Values.SelectMany(notices => notices))
            notice.OrNull()?.SceneObject.Destroy();
        listNotices.Clear();
    }

    // The same player is announced again after changes of its own (an ascension), whose messages re-check their dots.
    // Only a reconnection's new player object needs every dot looked at again, or each would show the old player's news.
    void OnPlayerMeChanged()
    {
        if (ServerAPINetwork.GetPlayerMe()?.Statistic == followed)
            return;
        FollowPlayer();
        CheckNotices();
    }

    void FollowPlayer()
    {
        followed?.OnSpendMoneyChanged -= OnSpendMoneyChanged;
        followed = ServerAPINetwork.GetPlayerMe()?.Statistic;
        followed?.OnSpendMoneyChanged += OnSpendMoneyChanged;
    }

    sealed class Registry : WorldSystem
    {
        public Dictionary<NoticeType, List<BaseNotificationComponent>> Dots { get; } = [];

        public SceneObject? Template { get; set; }
    }
}
