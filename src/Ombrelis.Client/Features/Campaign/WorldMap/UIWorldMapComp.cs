using System.Globalization;

namespace Ombrelis.Features.Campaign;

/// <summary>One chapter of the world map: its picture, name, the mark of the chapter being played and its friends.</summary>
public sealed partial class UIWorldMapComp : View
{
    const int ShownFriends = 3;

    // From the flag's middle to the mark's, and the lowest the mark's middle goes, clear of the chapter's number.
    const float MarkBeside = 135f;
    const float MarkAbove = 45f;
    const float MarkLowest = 85f;

    ConfigCampaignChapterRecord? record;
    public int chapter;
    public bool isEmpty;
    public List<FriendInfo> listFriend = [];
    public int idxFriendComp;
    public Sprite? sprLight = Resources.Load<Sprite>("Sprites/Campaign/campaign_chapter_reward");
    public Sprite? sprDark = Resources.Load<Sprite>("Sprites/Campaign/campaign_chapter_flag_dim");

    public ConfigCampaignChapterRecord? Record
    {
        get => record;
        set
        {
            record = value;
            if (value is null)
                return;
            chapter = int.Parse(value.stage.Split('_')[0], CultureInfo.InvariantCulture);
            SceneObject.Name = $"map_{chapter}";
            var sprite = PictureOf(chapter);
            (imgMapChapterLock.Sprite, imgMapChapterUnlock.Sprite) = (sprite, sprite);
        }
    }

    static int CurrentChapter => GameManager.GetCurrentStageId() / 100;

    /// <summary>The chapter's drawing, which its row shows whole.</summary>
    public static Sprite? PictureOf(int chapter) =>
        GameConfigManager.ConfigWorldMap.GetConfigByChapter(chapter)?.imgName is { } picture
            ? Resources.Load<Sprite>($"Sprites/WorldMap/{picture}")
            : null;

    /// <summary>
    /// The drawings of the rows in sight when the map opens on the player's chapter, which it scrolls to, and of the
    /// rows next to them.
    /// </summary>
    public static IEnumerable<Sprite> PicturesInSight()
    {
        var first = Math.Max(1, CurrentChapter - 2);
        return Enumerable.Range(first, 5).Select(PictureOf).OfType<Sprite>();
    }

    public void Setup(ConfigCampaignChapterRecord row)
    {
        imgOcean.Sprite = SpriteResource.Instance.GetSprite("WorldMap_TileSample");
        imgOcean.SceneObject.SetActive(true);
        pnlFriend.SetActive(true);
        imgCurrentIcon.SceneObject.SetActive(true);
        imgMark.SetActive(true);
        (idxFriendComp, listFriend, isEmpty) = (0, [], false);
        Record = row;
        txtChapterName.Value = Localization.Get($"World Map/UI_CHAPTER_{chapter}_NAME");
        var cur = CurrentChapter;
        SetGrayScaleBackground(cur < chapter);
        imgMark.SetActive(chapter == cur);
        SetNodeUnlock(chapter < cur);
        if (GameConfigManager.ConfigWorldMap.GetConfigByChapter(chapter) is { } place)
            PlaceNode(new(place.GetXPos(), place.GetYPos()));
        pnlComingSoon.SetActive(false);
        fxChapter.SetActive(false);
    }

    /// <summary>
    /// The flag stands where the table puts it, and the mark beside it toward the middle and above, so that neither
    /// covers the other or reaches down into the caption.
    /// </summary>
    void PlaceNode(Vector2 flag)
    {
        imgCurrentIcon.SceneObject.RectTransform!.AnchoredPosition = flag;
        var inward = flag.X <= 0f ? MarkBeside : -MarkBeside;
        imgMark.RectTransform!.AnchoredPosition = new(flag.X + inward, Math.Max(flag.Y + MarkAbove, MarkLowest));
    }

    public void SetupEmpty()
    {
        isEmpty = true;
        pnlFriend.SetActive(false);
        imgCurrentIcon.SceneObject.SetActive(false);
        imgMark.SetActive(false);
        Record = GameConfigManager.configCampaignChapter.Records.FirstOrDefault();
        SetGrayScaleBackground(true);
        pnlComingSoon.SetActive(true);
    }

    /// <summary>Lists the friend, and shows the first three.</summary>
    public void SaveAndRenderFriendProgress(FriendInfo friend)
    {
        listFriend.Add(friend);
        if (idxFriendComp >= ShownFriends)
            return;
        var avatars = pnlFriend.Children;
        var avatar = idxFriendComp < avatars.Count ? avatars[idxFriendComp] : avatars[0].Copy(pnlFriend);
        avatar.SetActive(true);
        avatar.GetComponent<UIWMFriendComp>()?.Load(friend);
        idxFriendComp++;
    }

    public void HideRedundanceComps()
    {
        var avatars = pnlFriend.Children;
        for (var i = idxFriendComp; i < avatars.Count; i++)
            avatars[i].SetActive(false);
    }

    public void SetGrayScaleBackground(bool grey)
    {
        imgMapChapterUnlock.Grey = grey;
        // The grey copy above covers it whole; drawing both would paint each locked chapter twice.
        imgMapChapterUnlock.SetActive(!grey);
        lockGroup.SceneObject.SetActive(grey);
        animMapChapter.Play(grey ? "map_chapter_fx_Lock" : "map_chapter_fx_Unlock");
    }

    internal bool Greyed => lockGroup.SceneObject.ActiveSelf;

    internal bool NodeUnlocked => nodeFinished.ActiveSelf;

    internal bool Marked => imgMark.ActiveSelf;

    public void SetNodeUnlock(bool unlocked)
    {
        nodeFinished.SetActive(unlocked);
        animNode.Play(unlocked ? "node_Fx_Unlock" : "node_Fx_Lock");
    }

    public void SetActiveMark(bool active) => imgMark.SetActive(active);

    public void SetMarkFadeOut() => animMark.Play("img_mark_FadeOut");

    public void SetMarkFadeIn() => animMark.Play("img_mark_FadeIn");

    public void SetMarkIdle() => animMark.Play("img_mark_Idle");

    public void PlayAnimNode()
    {
        nodeFinished.SetActive(true);
        animNode.Play("node_Fx_LockToUnlock");
    }

    public void PlayBackgroundLockToUnlock()
    {
        imgMapChapterUnlock.Grey = false;
        imgMapChapterUnlock.SetActive(true);
        lockGroup.SceneObject.SetActive(true);
        animMapChapter.Play("map_chapter_fx_LockToUnlock");
    }

    public void EnableFxChapter(bool active) => fxChapter.SetActive(active);

    /// <summary>A bright flag on the chapter being played, a dim one once it has moved on.</summary>
    public void SetCurrentIcon(bool light) => imgCurrentIcon.Sprite = light ? sprLight : sprDark;

    public void OnClickedFriendProgress() =>
        MessageBus.Send(WorldMapMessageType.OnReceiveShowFriendProgressMessage, this, listFriend);

    public void OnClickedChapterInfo() => UIManager.ShowDialog(UIDialogName.PopupChapterInfo, chapter);

    public void OnClickedComingSoon() => UIManager.Instance.AddFloatingText(Localization.Get("UI_COMING_SOON"));
}
