namespace Ombrelis.UI;

/// <summary>A player's picture in its frame, wherever players are listed. A tap opens their profile.</summary>
public sealed partial class AvatarComp : View
{
    /// <summary>From here on an avatar is a row of the avatar table. Below are heroes, and below 0 their skins.</summary>
    public const int FirstAnimatedAvatar = 10001;

    // Bots have shorter ids, and no profile.
    const int ShortestPlayerId = 10;

    public PopupProfile.Tab[] tabsProfile = [PopupProfile.Tab.Info];

    Animator? animator;

    /// <summary>The avatar table's row of the last animated avatar drawn.</summary>
    public ConfigAvatarRecord? configAva;
    int drawings;

    public string? playerId { get; private set; }

    public int playerServer { get; private set; }

    public bool IsGrandTournament { get; set; }

    public bool IsLoadCustomAvatar { get; set; }

    /// <summary>Makes one that fills a parent and hands it to <paramref name="_cb"/>.</summary>
    public static void LoadPrefab(SceneObject _parent, Action<AvatarComp>? _cb = null)
    {
        var widget = Ui.View<AvatarComp>().Stretch().Build<AvatarComp>(_parent);
        _cb?.Invoke(widget);
    }

    /// <summary>Shows an avatar item, on the widget that a parent has or on a new one.</summary>
    /// <param name="_frameIsOn">Not read: every caller shows the frame.</param>
    public static void LoadAvatar(
        SceneObject _parent,
        string? catalogId,
        bool _frameIsOn = true,
        Action<AvatarComp>? _cb = null
    )
    {
        if (_parent.GetComponentInChildren<AvatarComp>(includeInactive: true) is { } widget)
            Draw(widget);
        else
            LoadPrefab(_parent, Draw);

        void Draw(AvatarComp avatar)
        {
            // The table answers an unknown item with its first avatar, which is not the one asked for.
            if (GameConfigManager.configAvatar.GetConfigByItemId(catalogId) is { } row && row.catalogid == catalogId)
                avatar.RenderUserAvatar(row.id, true, 0, "", 1, PopupProfile.Tab.Info, "");
            _cb?.Invoke(avatar);
        }
    }

    public void RenderUserAvatar(
        CacheLeaderboardEntry entry,
        bool frameIsOn = true,
        PopupProfile.Tab profileTab = PopupProfile.Tab.Info
    ) => RenderUserAvatar(entry.Avatar, frameIsOn, entry.Frame, entry.PlayFabId, entry.Server, profileTab);

    /// <param name="frameId">Below 0, the frame stays as it is.</param>
    /// <param name="profileTab">A tab that the profile gets beside its first.</param>
    public void RenderUserAvatar(
        int avatarId,
        bool frameIsOn = true,
        int frameId = 0,
        string? playerId = "",
        int playerServer = 0,
        PopupProfile.Tab profileTab = PopupProfile.Tab.Info,
        string? urlCustomAvatar = ""
    )
    {
        (this.playerId, this.playerServer) = (playerId, playerServer);
        drawings++;
        if (profileTab != PopupProfile.Tab.Info)
            tabsProfile = [PopupProfile.Tab.Info, profileTab];
        SetActive(true);
        Frame.SetActive(frameIsOn);
        if (frameIsOn && frameId >= 0)
            DrawFrame(frameId);
        RemoveAnimation();
        if (!TryDrawPicture(avatarId))
            SetActive(false);
        else if (IsLoadCustomAvatar && !string.IsNullOrEmpty(urlCustomAvatar))
            FetchCustomPicture(urlCustomAvatar);
    }

    /// <summary>
    /// Shows or hides the picture and its frame, and keeps their room; the widget's object itself is
    /// <c>SceneObject.SetActive</c>.
    /// </summary>
    public new void SetActive(bool _active)
    {
        window.SetActive(_active);
        Frame.SetActive(_active);
    }

    /// <param name="_cb">Not called: the avatar stands once it is built.</param>
    public void DoLoadAvatar(string configAvaIcon, Action? _cb = null)
    {
        if (Resources.Load<AnimatedAvatar>($"Avatars/{configAvaIcon}") is { } avatar)
            LoadAnimObj(avatar);
    }

    /// <summary>Puts a copy of an animated avatar under the picture, playing from its start.</summary>
    public void LoadAnimObj(AnimatedAvatar avaPrefab)
    {
        var copy = avaPrefab.Layout().Build(ImagePlayerAvatar.SceneObject);
        copy.Transform.LocalScale = Vector3.One;
        copy.GetComponent<RectTransform>()!.AnchoredPosition = Vector2.Zero;
        animator = copy.GetComponent<Animator>() ?? copy.AddComponent<Animator>();
        Restart(animator);
    }

    /// <summary>
    /// Wired by a row that answers the tap on its avatar itself, in place of the avatar's own profile; a copy of the
    /// row answers with its own handler.
    /// </summary>
    public Signal Tapped { get; } = new();

    /// <summary>An avatar whose tap goes to <paramref name="onTap"/> alone.</summary>
    public static Node Answering(out AvatarComp avatar, Action onTap)
    {
        var node = Ui.View(out avatar);
        avatar.Tapped.Wire(onTap);
        return node;
    }

    public void OnClickedAvatar()
    {
        if (Tapped.HasListeners)
            Tapped.Raise();
        else
            ShowProfile();
    }

    /// <summary>Opens the profile of the player drawn; nobody and bots have none.</summary>
    public void ShowProfile()
    {
        if (playerId is { Length: >= ShortestPlayerId })
            PFDataManager.GetPlayerProfile(playerId, playerServer, OpenProfile);
    }

    protected override void OnCreate() =>
        IsLoadCustomAvatar = GameConfigManager.CustomConfigFromServer?.useCustomAvatar == true;

    // The animated avatar starts over each time the widget is shown again.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (animator.IsAlive())
            Restart(animator);
    }

    static void Restart(Animator animator)
    {
        animator.Enabled = false;
        animator.Enabled = true;
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
    }

    void DrawFrame(int frameId)
    {
        var frame =
            GameConfigManager.configAvatarFrame.GetConfigById(frameId)
            ?? GameConfigManager.configAvatarFrame.Records[0];
        DVGameObjectUtils.SetupUserFrame(Frame, frameId);
        window.Radius = frame.isCircleFrame ? PlateStyle.Pill : SquareRadius;
        Frame.Transform.LocalScale = new(frame.scale, frame.scale, 1f);
    }

    bool TryDrawPicture(int avatarId)
    {
        if (avatarId < FirstAnimatedAvatar)
        {
            DVGameObjectUtils.SetHeroAvatarSprite(ImagePlayerAvatar, avatarId);
            return true;
        }
        configAva = GameConfigManager.configAvatar.GetConfigById(avatarId);
        if (configAva is not { } row)
            return false;
        DoLoadAvatar(row.icon);
        return true;
    }

    void RemoveAnimation()
    {
        // A widget copied from another may carry that one's animated avatar without knowing it.
        (
            animator.OrNull() ?? ImagePlayerAvatar.SceneObject.GetComponentInChildren<Animator>()
        )?.SceneObject.DestroyNow();
        animator = null;
    }

    // A list row is drawn again for another player long before a slow picture arrives.
    void FetchCustomPicture(string url)
    {
        var asked = drawings;
        DynamicAssetsManager.Instance.GetSpriteFromUrl(
            url,
            picture =>
            {
                if (picture is null || asked != drawings || IsDestroyed)
                    return;
                ImagePlayerAvatar.Sprite = picture;
            }
        );
    }

    void OpenProfile(ClientDataPlayer? player)
    {
        if (player is not null)
            UIManager.ShowDialog(
                UIDialogName.PopupProfile,
                new PopupProfile.Param
                {
                    Player = player,
                    ActiveTabs = tabsProfile,
                    isGrandTournament = IsGrandTournament,
                }
            );
    }
}
