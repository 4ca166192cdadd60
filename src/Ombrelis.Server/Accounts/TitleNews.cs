/*
 * Stamps an announcement with a new id and the current time and puts it at the head of the realm's
 * shared list.
 */
namespace Ombrelis.Server;

/// <summary>The operator's announcements, newest first.</summary>
sealed class TitleNews
{
    const int Kept = 20;

    public List<TitleNewsItem> Items = [];

    public static TitleNewsItem Publish(Realm realm, string title, string body)
    {
        TitleNewsItem item = new()
        {
            NewsId = Secrets.NewId(),
            Title = title,
            Body = body,
            Timestamp = UtcTime.Now,
        };
        var news = realm.Shared.Get<TitleNews>();
        // With 20 items stored, 19 stay behind the new one and the oldest drops.
        news.Items = [item, .. news.Items.Take(Kept - 1)];
        return item;
    }
}
