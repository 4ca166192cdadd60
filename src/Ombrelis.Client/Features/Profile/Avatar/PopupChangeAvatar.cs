/*
 * Lets the player try on an avatar and a frame, sends the picked ones to the server, and can put a
 * picture from the device in the avatar's place. Init must run before Shown, which copies the
 * player's present ids into both pairs of id fields and has Setup draw the preview and the two
 * lists. A tapped cell becomes the Equipped one and changes the preview; OnButtonChangClick later
 * finds the marked cells and sends what differs. One number covers the kinds of avatar: a skin id
 * is stored negated, while hero ids and configAvatar ids are stored as they are.
 */
using System.Globalization;
using SkiaSharp;

namespace Ombrelis.Features.Profile;

/// <summary>Chooses the avatar and frame that the player shows, or a picture of their own.</summary>
public partial class PopupChangeAvatar : UIDialog
{
    /// <summary>
    /// Ids up to this one are named from a skin or hero record in RenderUserAvatar; a higher id
    /// leaves the name text as it stands.
    /// </summary>
    const int LastHeroAvatar = 1000;
    const int PictureSide = 256;
    const int JpegQuality = 75;
    const string PictureFolder = "custom_avatar/";
    const float ProfileUpdateDelay = 2f;

    // The listeners hear of a change on the next frame, once the picker has done with it.
    const float NextFrame = -1f;

    /// <summary>
    /// What the player wore when the dialog was shown. These decide which cells start marked, and
    /// picks are compared with them before anything is sent.
    /// </summary>
    int _currentAvatar;
    int _currentFrame;
    /// <summary>
    /// Avatar and frame are drawn by one call, so each render method stores its own id here and
    /// reads the other's.
    /// </summary>
    int changedAvatar;
    int changedFrame;
    /// <summary>
    /// Cells of the latest listing. At most one may be Equipped, because OnButtonChangClick takes
    /// the first marked cell it finds.
    /// </summary>
    List<AvatarItemComp> _items = null!;
    List<FrameItemComp> _frames = null!;

    static ClientDataPlayer? Me => GameManager.PlayerMe;

    static string? PictureUrl => Me?.Profile.Avatar;

    public override void Init()
    {
        base.Init();
        (_items, _frames) = ([], []);
        // A missing setting counts as 0, which hides the button.
        if (GameConfigManager.ConfigSingleValue.GetIntValue(ConfigSingleValueName.ALLOW_CUSTOM_AVATAR, 0) == 0)
            btnChangeCustomAvatar.SetActive(false);
    }

    public override void Shown()
    {
        base.Shown();
        // Both pairs are set before Setup, because the first preview already draws changedFrame
        // around the avatar. Without a player, both ids are 0.
        _currentAvatar = changedAvatar = Me?.Statistic.Avatar ?? 0;
        _currentFrame = changedFrame = Me?.Statistic.Frame ?? 0;
        Setup();
        OnClickedShowAvatar();
    }

    public virtual void Setup()
    {
        RenderUserAvatar(_currentAvatar);
        RenderUserFrame(_currentFrame);
        RenderListAvatar();
        RenderListFrame();
    }

    public void OnClickedShowAvatar() => ShowPage(avatars: true);

    public void OnClickedShowFrame() => ShowPage(avatars: false);

    void ShowPage(bool avatars)
    {
        avaterScroll.SetActive(avatars);
        imgAvatarHighlight.SetActive(avatars);
        frameScroll.SetActive(!avatars);
        imgFrameHightlight.SetActive(!avatars);
    }

    void RenderUserAvatar(int avatarId)
    {
        changedAvatar = avatarId;
        // Takes away the skin picture that RenderUserAvatarSkin may have left showing.
        imgAvatar.SceneObject.SetActive(false);
        avatarComp.RenderUserAvatar(
            avatarId,
            frameIsOn: true,
            changedFrame,
            playerServer: 1,
            urlCustomAvatar: PictureUrl
        );
        if (avatarId <= LastHeroAvatar)
        {
            // An id of -305 looks up skin 305, and 12 looks up hero 12. If there is no record, the
            // earlier name stays.
            var name =
                avatarId < 1
                    ? GameConfigManager.configHeroSkin.GetConfigRecordById(-avatarId)?.name
                    : GameConfigManager.configHero.GetConfigRecordById(avatarId)?.prefab;
            if (name is not null)
                txtAvatarName.Value = Localization.Get("ChessName/UI_HERO_" + name.ToUpperInvariant());
        }
        // The player's own picture is previewed whether or not the widgets elsewhere show such pictures.
        if (!string.IsNullOrEmpty(PictureUrl))
            DynamicAssetsManager.Instance.GetSpriteFromUrl(
                PictureUrl,
                picture =>
                {
                    // The picture may come after the dialog is gone, or come back as null, so both
                    // are tested before the sprite is set.
                    if (picture is not null && !avatarComp.IsDestroyed)
                        avatarComp.ImagePlayerAvatar.Sprite = picture;
                }
            );
    }

    void RenderUserFrame(int frameId)
    {
        changedFrame = frameId;
        avatarComp.RenderUserAvatar(
            changedAvatar,
            frameIsOn: true,
            frameId,
            playerServer: 1,
            urlCustomAvatar: PictureUrl
        );
    }

    void RenderUserAvatarSkin(int skinId)
    {
        // An unknown skin leaves the preview as it was.
        if (GameConfigManager.configHeroSkin.GetConfigRecordById(skinId) is not { } skin)
            return;
        imgAvatar.Sprite = SpriteResource.Instance.GetSpriteFromAtlasHero(skin.avatar);
        imgAvatar.SceneObject.SetActive(true);
        txtAvatarName.Value = Localization.Get("ChessName/UI_HERO_" + skin.name.ToUpperInvariant());
    }

    void RenderListAvatar()
    {
        // The cells of a longer earlier listing stay in the grid; only the cells shown now may be marked.
        _items.Clear();
        if (Me is not { } player)
        {
            avatars.Show<object>([], (_, _) => { });
            return;
        }
        // Each entry is the setup of one cell, put off until the grid hands that cell over. This
        // lets three sources share one grid, in the order skins, heroes, avatar rows.
        List<Action<AvatarItemComp>> cells = [];
        foreach (var heroId in OwnedSkinHeroes(player))
        {
            if (GameConfigManager.configHeroSkin.Records.Find(skin => skin.heroId == heroId) is not { } first)
                continue;
            var hero = GameConfigManager.configHero.GetConfigRecordById(heroId);
            // Skins are compared negated: skin 305 is marked when the current avatar is -305.
            cells.Add(cell => cell.SetupForSkin(hero, first.id, _currentAvatar == -first.id));
        }
        foreach (var hero in OwnedHeroes(player))
            cells.Add(cell => cell.Setup(hero, _currentAvatar == hero.id));
        foreach (var row in GameConfigManager.configAvatar.Records)
        {
            if (player.Inventory.FindFirst(row.catalogid) is not null)
                cells.Add(cell => cell.SetupForAvatarId(row.id, row.id == _currentAvatar));
        }
        avatars.Show(
            cells,
            (cell, setup) =>
            {
                cell.parent = this;
                setup(cell);
                _items.Add(cell);
            }
        );
    }

    /// <summary>
    /// Gives one entry per hero, however many of its skins are owned. An item whose skin id or
    /// record cannot be found becomes 0 and is dropped.
    /// </summary>
    static IEnumerable<int> OwnedSkinHeroes(ClientDataPlayer player) =>
        player
            .Inventory.Items.Where(item => item.ItemClass == PFConstants.CLASS_SKIN)
            .Select(item => GameConfigManager.configHeroSkin.GetConfigRecordById(SkinIdOf(item.ItemId))?.heroId ?? 0)
            .Where(heroId => heroId > 0)
            .Distinct();

    /// <summary>
    /// Reads the number after the first underscore, so "skin_12" gives 12. Without an underscore
    /// IndexOf gives -1 and the whole text is read; text that is no number gives 0.
    /// </summary>
    static int SkinIdOf(string itemId) => int.TryParse(itemId.AsSpan(itemId.IndexOf('_') + 1), out var id) ? id : 0;

    /// <summary>
    /// Repeated items are dropped by item id before the lookup, and OfType leaves out ids that have
    /// no hero record.
    /// </summary>
    static IEnumerable<ConfigHeroRecord> OwnedHeroes(ClientDataPlayer player) =>
        player
            .Inventory.Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO)
            .Select(item => item.ItemId)
            .Distinct()
            .Select(GameConfigManager.configHero.GetConfigRecordByCatalogId)
            .OfType<ConfigHeroRecord>();

    void RenderListFrame()
    {
        _frames.Clear();
        var player = Me;
        frames.Show(
            GameConfigManager.configAvatarFrame.Records,
            (cell, row) =>
            {
                cell.parent = this;
                // Frame 0 is open to everyone. Any other frame is locked unless its item is in the
                // inventory, so with no player they are all locked.
                var locked = row.id != 0 && player?.Inventory.FindFirst(row.itemId) is null;
                cell.Setup(row, row.id == _currentFrame, locked);
                _frames.Add(cell);
            }
        );
    }

    public virtual void OnItemSelect(AvatarItemComp cell)
    {
        if (cell.Equipped)
            return;
        // The old marks go first, so that a single cell is left marked for OnButtonChangClick.
        _items.ForEach(each => each.Equipped = false);
        cell.Equipped = true;
        if (cell.skinId != 0)
            RenderUserAvatarSkin(cell.skinId);
        else
            RenderUserAvatar(cell.HeroId is > 0 and var hero ? hero : cell.avatarId);
    }

    public virtual void OnFrameSelect(FrameItemComp cell)
    {
        if (cell.Equipped)
            return;
        _frames.ForEach(each => each.Equipped = false);
        cell.Equipped = true;
        RenderUserFrame(cell.frameId);
    }

    public virtual void OnButtonChangClick()
    {
        var avatar = _items.Find(cell => cell.Equipped);
        var frame = _frames.Find(cell => cell.Equipped);
        // The first id that is set wins: skin, then avatar row, then hero. A marked cell with
        // skinId 305 gives -305; with no marked cell the current id is kept and nothing counts as
        // changed.
        var newAvatar = avatar switch
        {
            null => _currentAvatar,
            { skinId: not 0 } => -avatar.skinId,
            { avatarId: not 0 } => avatar.avatarId,
            _ => avatar.HeroId,
        };
        var avatarChanged = avatar is not null && newAvatar != _currentAvatar;
        var frameChanged = frame is not null && frame.frameId != _currentFrame;
        if (!avatarChanged && !frameChanged)
        {
            UIManager.Instance.AddFloatingText("UI_NO_CHANGES_MADE");
            return;
        }
        // Avatar and frame go out as separate requests, so one may succeed while the other fails.
        if (avatarChanged)
            ServerAPINetwork.SendRequest(
                new ChangeAvatarRequest(newAvatar),
                (_, _) => OnAvatarChanged(newAvatar),
                (_, error) => Log.Error($"Avatar not changed: {error}")
            );
        if (frameChanged)
        {
            var frameId = frame!.frameId;
            ServerAPINetwork.SendRequest(
                new ChangeFrameRequest(frameId),
                (_, _) => OnFrameChanged(frameId),
                (_, error) => Log.Error($"Frame not changed: {error}")
            );
        }
    }

    void OnAvatarChanged(int avatar)
    {
        // The link to the player's own picture is cleared before the message is sent, so listeners
        // that read it find the chosen avatar in force.
        Me?.Profile.Avatar = null;
        MessageBus.Send(MessageType.OnMainMenuChangeUserAvatar, this, avatar, NextFrame);
        GameAnalytic.AvatarChange(avatar);
        CloseDialog();
        ServerChatNetwork.Instance.OrNull()?.SendUpdateProfileMessage(ProfileUpdateDelay);
    }

    void OnFrameChanged(int frame)
    {
        MessageBus.Send(MessageType.OnMainMenuChangeUserFrame, this, frame, NextFrame);
        CloseDialog();
        ServerChatNetwork.Instance.OrNull()?.SendUpdateProfileMessage(ProfileUpdateDelay);
    }

    public void OnClickedBrowseGallery() =>
        NativeUtil.LoadTexture2DFromGallery(picture =>
        {
            if (picture is null)
                return;
            var jpeg = Portrait(picture);
            // The steps depend on each other: the server takes the picture, ReadPictureUrl fetches
            // the link and uploads the file, and OnPictureUploaded shows the result. A failure at
            // any step ends the chain.
            ServerAPINetwork.SendRequest(
                new ChangeCustomAvatarRequest(jpeg),
                (_, player) => ReadPictureUrl(player, picture, jpeg),
                (_, error) => Log.Error($"Picture not accepted: {error}")
            );
        });

    /// <summary>The middle square of the picture, at the size an avatar is shown, so that it travels small.</summary>
    static byte[] Portrait(SKImage picture)
    {
        // A picture of 1920 by 1080 gives a side of 1080 and a crop starting at 420, 0, which is
        // then scaled to 256 by 256. A picture smaller than that is enlarged.
        var side = Math.Min(picture.Width, picture.Height);
        var crop = SKRectI.Create((picture.Width - side) / 2, (picture.Height - side) / 2, side, side);
        using var surface = SKSurface.Create(new SKImageInfo(PictureSide, PictureSide));
        using SKPaint paint = new();
        surface.Canvas.DrawImage(
            picture,
            crop,
            new SKRect(0, 0, PictureSide, PictureSide),
            new SKSamplingOptions(SKFilterMode.Linear),
            paint
        );
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        // ToArray copies the bytes out, so they outlive the Skia objects disposed on return. The
        // picture itself is not disposed here, as OnPictureUploaded still makes a sprite from it.
        return data.ToArray();
    }

    void ReadPictureUrl(ClientDataPlayer player, SKImage picture, byte[] jpeg)
    {
        if (jpeg.Length == 0)
            return;
        PlayFabClientAPI.Call(
            BackendRoutes.GetPlayerProfile,
            new GetPlayerProfileRequest { ProfileConstraints = new() { ShowAvatarUrl = true } },
            result =>
            {
                if (result.PlayerProfile is not { } profile)
                    return;
                player.Profile.Avatar = profile.AvatarUrl;
                // The file name joins the player's id and the CustomAvatar number of the player
                // handed over by the change request, which is why the upload waits for that
                // answer.
                AWSStorageManager.Instance.UploadFile(
                    PictureFolder,
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "{0}_{1}.jpg",
                        player.PlayerId,
                        player.Statistic.CustomAvatar
                    ),
                    jpeg,
                    uploaded => OnPictureUploaded(uploaded, picture)
                );
            },
            error => Log.Error("GetPlayerProfile error: " + error.ErrorMessage)
        );
    }

    void OnPictureUploaded(bool uploaded, SKImage picture)
    {
        if (!uploaded)
        {
            UIManager.Instance.AddFloatingText("UI_UPLOAD_AVATAR_FAILED");
            return;
        }
        // The preview uses the picture already in memory, uncropped, rather than loading it back
        // from the link.
        avatarComp.ImagePlayerAvatar.Sprite = Sprite.FromImage("Picked", picture, pivot: Vector2.Zero);
        MessageBus.Send(MessageType.OnMainMenuChangeUserAvatar, this, 1, NextFrame);
    }
}
