namespace Ombrelis.Features.Social;

/// <summary>
/// The frame of the title news viewer: arrows that page through the unread items, a glow that lights up a moment after
/// it opens, and a switch that marks the news as seen for good. Nothing fills it with news yet.
/// </summary>
public sealed partial class PopupNews : UIDialog
{
    public const string CachingKey = "ListNewsRead";
    const float GlowDelay = 0.75f;

    List<TitleNewsItem> _News = [];
    readonly List<TitleNewsItem> _UnRead = [];
    public int currentIndex { get; private set; }
    public string CachingNews { get; private set; } = "";

    public override void Shown()
    {
        base.Shown();
        LeftArrow.SetActive(false);
        RightArrow.SetActive(false);
        Title.SceneObject.SetActive(false);
        StartRoutine(LightUp());
        GetNews();
    }

    public override void Hidden()
    {
        base.Hidden();
        Glow.SetActive(false);
    }

    IEnumerable<Wait> LightUp()
    {
        Glow.SetActive(false);
        yield return Wait.UnscaledSeconds(GlowDelay);
        Glow.SetActive(true);
    }

    void GetNews() => _News.Clear();

    /// <summary>Fills the viewer with news; for the tool's sample until the game has a source of title news.</summary>
    public void ShowNews(List<TitleNewsItem> news, List<TitleNewsItem> unread)
    {
        (_News, currentIndex) = (news, 0);
        _UnRead.Clear();
        _UnRead.AddRange(unread);
    }

    public void OnClickLeftArrow() => Step(+1);

    public void OnClickRightArrow() => Step(-1);

    /// <summary>Runs from 0 up to the number of unread items, both ends included.</summary>
    void Step(int by)
    {
        if (_UnRead.Count == 0)
            return;
        currentIndex = Math.Clamp(currentIndex + by, 0, _UnRead.Count);
    }

    public void SaveCaching(bool save)
    {
        if (save)
            Preferences.Set(CachingKey, CachingNews = CreateCaching(_News));
        else
            Preferences.Delete(CachingKey);
        Preferences.Save();
    }

    public string CreateCaching(List<TitleNewsItem>? news) =>
        news is not { Count: > 0 } ? "" : string.Join(",", _News.Select(item => item.NewsId));
}
