/*
 * Shown draws the list and the friends' pictures through Setup; given a Param that asks for a
 * chapter change, it also starts a chain of routines. SetupNextFrames lets two frames pass,
 * SetupForAnim winds the two rows back to how they looked before the win, Transitions plays the
 * steps by timed waits, and Scroll moves the list and closes the dialog. The current stage already
 * belongs to the new chapter by then, so the finished one is CurrentChapter - 1. Rows live in
 * dictComps by chapter number, and emptyComp, the coming-soon row, stays out of it.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>
/// The world map: a row for each chapter, the last at the top under a coming-soon row, with friends' progress. In its
/// second mode it plays the move from the chapter just finished to the next, and closes itself.
/// </summary>
public sealed partial class PopupWorldMap : UIDialog
{
    /// <summary>
    /// Seconds at 60 steps a second; Scroll counts frames, so another frame rate stretches or
    /// shortens it.
    /// </summary>
    public float scrollTime = 0.2f;
    public float timeBeforeCloseDialog = 1.5f;
    /// <summary>
    /// This delay and those below are unscaled seconds, each counted from the step before it in
    /// Transitions. By default the scroll starts 1 + 1 + 1 + 0.15 + 1 = 4.15 seconds in.
    /// </summary>
    public float delayBeforeSwordFadeOut = 1f;
    public float delayBeforeSwordsDisappear = 1f;
    public float delayBeforeChangeIcon = 1f;
    public float delayBeforeScroll = 1f;
    public float delayBeforeChangeBackground = 1f;
    public float delayBeforeSwordsReappear = 1f;
    /// <summary>
    /// Waited once PlayAnimNode has started, before SetNodeUnlock puts the check mark in its
    /// unlocked state.
    /// </summary>
    public float delayBeforePlayAnimMode = 0.15f;
    /// <summary>
    /// Waited while the grey cover's unlocking animation plays, before the cover is switched off.
    /// </summary>
    public float delayBeforeSetupGrayscale = 0.2f;

    public bool isChangingChapter;
    public Param? param;
    public List<ConfigCampaignChapterRecord> records = [];
    public Dictionary<int, UIWorldMapComp> dictComps = [];
    public UIWorldMapComp? emptyComp;

    /// <summary>
    /// Integer division drops the stage's own number: stage 1204 gives chapter 12.
    /// </summary>
    static int CurrentChapter => GameManager.GetCurrentStageId() / 100;

    public override void Init()
    {
        base.Init();
        if (records.Count == 0)
            records = GetListChapters();
        // Once the list has been laid out, a frame on.
        AfterUnscaled(Time.Step, () => scroll.VerticalPosition = GetVerticalNormalizedPositionByChap(CurrentChapter));
        toggleNormal.Changed.Add(_ => OnToggleValueChanged(toggleNormal));
        toggleHard.Changed.Add(_ => OnToggleValueChanged(toggleHard));
        toggleExpert.Changed.Add(_ => OnToggleValueChanged(toggleExpert));
    }

    /// <summary>
    /// True from ShowLoading until the matching HideLoading, so that whichever of SetupNextFrames
    /// and Hidden comes first takes the cover down, and only once.
    /// </summary>
    bool settingUpChapterChange;

    public override void Shown()
    {
        base.Shown();
        if (records.Count == 0)
            records = GetListChapters();
        // A missing parameter, or one of another type, opens the map in its ordinary mode.
        param = Parameter as Param;
        isChangingChapter = param?.isChangingChapter ?? false;
        MessageBus.Subscribe(WorldMapMessageType.OnReceiveShowFriendProgressMessage, OnShowFriendProgress);
        UpdateFriendData();
        Setup();
        scrollImage.BlocksPointer = true;
        if (!isChangingChapter)
            return;
        // Setup has just drawn the new chapter as already reached; the cover hides that until
        // SetupForAnim winds it back.
        UIManager.ShowLoading();
        settingUpChapterChange = true;
        StartRoutine(SetupNextFrames());
    }

    public override void Hidden()
    {
        base.Hidden();
        // A close before the chapter change is set up stops the routine that would take the loading cover down.
        if (settingUpChapterChange)
        {
            settingUpChapterChange = false;
            UIManager.HideLoading();
        }
        MessageBus.Unsubscribe(WorldMapMessageType.OnReceiveShowFriendProgressMessage, OnShowFriendProgress);
        pnlFriendProgress.Hide();
        emptyComp.OrNull()?.SceneObject.Destroy();
        // RenderListChapters takes null to mean that no coming-soon row stands first, so the field
        // must be cleared along with the row.
        emptyComp = null;
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        if (isChangingChapter)
            MessageBus.Send(MessageType.OnHeroesMovedToPortalChapter);
        IdleBattleManager.Instance?.RemoveFromListShown(UIDialogName.PopupWorldMap);
    }

    public override void OnEscapePress()
    {
        // Closing sends OnHeroesMovedToPortalChapter in this mode, so leaving early would announce
        // the move before it has been played.
        if (isChangingChapter)
            return;
        base.OnEscapePress();
    }

    public void OnExitClicked()
    {
        if (isChangingChapter)
            return;
        CloseDialog();
    }

    // Heard on every change, a toggle turning off included; the list itself is the same in every mode.
    public void OnToggleValueChanged(Toggle toggle)
    {
        var stage = GameManager.GetCurrentStageId();
        var locked =
            toggle == toggleHard ? GameFeature.CampaignHardMode
            : toggle == toggleExpert ? GameFeature.CampaignExpertMode
            : (GameFeature?)null;
        if (locked is { } feature && !ConfigFeatureUnlock.IsUnlocked(feature, stage, 0))
        {
            // Normal has no lock to check. If this switches it on, its own Changed handler runs
            // Setup, which is why this call can return without it.
            toggleNormal.IsOn = true;
            FeatureUnlockComponent.ShowFeatureLock(feature);
            return;
        }
        Setup();
    }

    /// <summary>The first stage of each chapter, in file order.</summary>
    public static List<ConfigCampaignChapterRecord> GetListChapters() =>
        GameConfigManager.configCampaignChapter.Records.FindAll(row => row.stage.Split('_') is [_, "1"]);

    /// <summary>0 is the bottom of the list and 1 its top.</summary>
    public float GetVerticalNormalizedPositionByChap(int chapter) => ScrollPositionOf(chapter, records.Count);

    /// <summary>Where a chapter's row sits in a list of that many chapters, from 0 at the bottom to 1 at the top.</summary>
    public static float ScrollPositionOf(int chapter, int chapters) =>
        chapter > chapters / 2 ? (chapter + 1f) / (chapters + 1f) : (chapter - 2f) / (chapters + 1f);

    /// <summary>
    /// The value is on the scale of ScrollPositionOf, 0 at the bottom and 1 at the top.
    /// </summary>
    public void ScrollToValue(float value, float time, bool closeAfter) =>
        StartRoutine(Scroll(value, time, closeAfter));

    public void ScrollToChapter(int chapter, bool closeAfter)
    {
        // Padding as a share of the content's height; content without height yet counts as having
        // none, which avoids a division by zero.
        var margin = pnlContent.Height > 0f ? ListPadding / pnlContent.Height : 0f;
        // The chapter's share of the rows, plus a quarter of the padding's share for each chapter
        // the player is past the first. With 20 rows, a share of 0.01 and the player in chapter
        // 11, chapter 11 gives 10 / 20 + 0.01 * 0.25 * 10 = 0.525.
        var target = (chapter - 1f) / Math.Max(dictComps.Count, 1) + margin * 0.25f * (CurrentChapter - 1);
        StartRoutine(Scroll(target, scrollTime, closeAfter));
    }

    public void StartTransition() => StartRoutine(Transitions());

    void Setup()
    {
        // Also lowers the cover that an earlier chapter change may have left up.
        imgBlockRayCast.SetActive(false);
        animFlare.Play("Idle");
        RenderListChapters();
        // Has to follow RenderListChapters, which fills dictComps and empties each row's friends.
        DistributeFriendDataToComps();
    }

    void RenderListChapters()
    {
        dictComps = [];
        var rows = pnlContent.SceneObject;
        // A coming-soon row left from an earlier call holds place 0, so chapters start at 1.
        var position = emptyComp is null ? 0 : 1;
        for (var i = records.Count - 1; i >= 0; i--, position++)
        {
            var comp = RowAt(rows, position);
            comp.SceneObject.SetActive(true);
            comp.Setup(records[i]);
            dictComps[comp.chapter] = comp;
        }
        if (emptyComp is null)
        {
            // Any row serves as the pattern, since SetupEmpty covers it; the Max keeps the index
            // valid when there is only one.
            emptyComp = rows.Children[Math.Max(rows.Children.Count - 2, 0)].Copy(rows).GetComponent<UIWorldMapComp>()!;
            emptyComp.SceneObject.SetActive(true);
            emptyComp.SetupEmpty();
            emptyComp.SceneObject.SetAsFirstSibling();
            // The new first row pushes the chapters down by one. Three chapters filled places 0 to
            // 2 and now hold 1 to 3, so hiding must start at 4, not 3.
            position++;
        }
        for (var i = position; i < rows.Children.Count; i++)
            rows.Children[i].SetActive(false);
        pnlContent.RebuildLayout();
        scroll.VerticalPosition = GetVerticalNormalizedPositionByChap(CurrentChapter);
    }

    /// <summary>
    /// Reuses the row at that place or copies the last one, so the layout must supply at least one
    /// row.
    /// </summary>
    static UIWorldMapComp RowAt(SceneObject rows, int position) =>
        (
            position < rows.Children.Count ? rows.Children[position] : rows.Children[^1].Copy(rows)
        ).GetComponent<UIWorldMapComp>()!;

    void UpdateFriendData()
    {
        // Setup runs right after this and uses whatever friends are held by then.
        if (!PFFriendManager.HasFriends)
            PFFriendManager.PullFriendInfos(false, true, null);
    }

    void DistributeFriendDataToComps()
    {
        // Highest level first, because a chapter's row shows pictures only for the first few
        // friends it is given.
        var friends = PFFriendManager.GetFriendList().OrderByDescending(friend => UIWMFriendComp.Stat(friend, "level"));
        foreach (var friend in friends)
        {
            var stage = UIWMFriendComp.Stat(friend, "stage");
            // Stage 1204 looks up chapter 12. A stage whose chapter has no row is logged and the
            // friend left out.
            if (dictComps.TryGetValue(stage / 100, out var comp))
                comp.SaveAndRenderFriendProgress(friend);
            else
            {
                Log.Error($"stage: {stage}");
                Log.Error($"stage/100: {stage / 100}");
            }
        }
        // Only after every friend is placed does each row know how many pictures it uses.
        foreach (var comp in dictComps.Values)
            comp.HideRedundanceComps();
    }

    void OnShowFriendProgress(BusMessage message)
    {
        // A tapped row sends its whole list, including friends beyond the pictures it shows.
        if (message.Data is List<FriendInfo> friends)
            pnlFriendProgress.Show(friends);
    }

    IEnumerable<Wait> SetupNextFrames()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        // Must come after any scroll to the current chapter, such as the one Init defers, or the
        // move would start from the wrong place.
        SetupForAnim();
        settingUpChapterChange = false;
        UIManager.HideLoading();
    }

    void SetupForAnim()
    {
        var cur = CurrentChapter;
        scroll.VerticalPosition = GetVerticalNormalizedPositionByChap(cur - 1);
        scrollImage.BlocksPointer = false;
        // Either row may be missing, as when chapter 1 has none before it; its steps are then
        // skipped here and in Transitions.
        if (dictComps.GetValueOrDefault(cur) is { } next)
        {
            next.SetGrayScaleBackground(true);
            next.SetActiveMark(false);
        }
        if (dictComps.GetValueOrDefault(cur - 1) is { } done)
        {
            done.SetActiveMark(true);
            done.SetNodeUnlock(false);
        }
        imgBlockRayCast.SetActive(true);
        StartTransition();
    }

    IEnumerable<Wait> Transitions()
    {
        var cur = CurrentChapter;
        var done = dictComps.GetValueOrDefault(cur - 1);
        var next = dictComps.GetValueOrDefault(cur);
        animFlare.Play("Init");
        yield return Wait.UnscaledSeconds(delayBeforeSwordFadeOut);
        done?.SetMarkFadeOut();
        yield return Wait.UnscaledSeconds(delayBeforeSwordsDisappear);
        done?.SetActiveMark(false);
        yield return Wait.UnscaledSeconds(delayBeforeChangeIcon);
        done?.PlayAnimNode();
        yield return Wait.UnscaledSeconds(delayBeforePlayAnimMode);
        done?.SetNodeUnlock(true);
        yield return Wait.UnscaledSeconds(delayBeforeScroll);
        // Runs beside this routine and closes the dialog by its own clock: about 0.2 + 1.5 = 1.7
        // seconds from here by default at 60 frames a second, whatever step this routine has
        // reached.
        StartRoutine(Scroll(GetVerticalNormalizedPositionByChap(cur), scrollTime, closeAfter: true));
        yield return Wait.UnscaledSeconds(delayBeforeChangeBackground);
        // Puts the coloured picture under the grey cover, which stays up to animate until
        // SetGrayScaleBackground(false) removes it.
        next?.PlayBackgroundLockToUnlock();
        next?.EnableFxChapter(true);
        yield return Wait.UnscaledSeconds(delayBeforeSetupGrayscale);
        next?.SetGrayScaleBackground(false);
        yield return Wait.UnscaledSeconds(delayBeforeSwordsReappear);
        next?.SetActiveMark(true);
        next?.SetMarkFadeIn();
        yield return Wait.UnscaledSeconds(0.3f);
        next?.SetMarkIdle();
        next?.SetCurrentIcon(false);
    }

    // A fixed number of frames, whatever the frame rate.
    IEnumerable<Wait> Scroll(float target, float time, bool closeAfter)
    {
        // The step is fixed at the start: from 0.3 to 0.6 in 0.2 seconds is 0.025 a frame, for
        // about 12 frames. A time of zero takes no step and leaves the list where it is.
        var step = (target - scroll.VerticalPosition) / time * (1f / 60f);
        for (var counter = 0f; time > counter; counter += 1f / 60f)
        {
            scroll.VerticalPosition += step;
            yield return Wait.EndOfFrame;
        }
        scrollImage.BlocksPointer = true;
        if (!closeAfter)
            yield break;
        yield return Wait.UnscaledSeconds(timeBeforeCloseDialog);
        CloseDialog();
        imgBlockRayCast.SetActive(false);
    }

    /// <param name="isChangingChapter">The map plays the move into the next chapter and closes itself.</param>
    public sealed record Param(bool isChangingChapter);
}

/// <summary>The message that asks the world map to list a chapter's friends.</summary>
public static class WorldMapMessageType
{
    /// <summary>
    /// Its data is the tapped chapter's List&lt;FriendInfo&gt;; the map ignores anything else.
    /// </summary>
    public const string OnReceiveShowFriendProgressMessage = nameof(OnReceiveShowFriendProgressMessage);
}
