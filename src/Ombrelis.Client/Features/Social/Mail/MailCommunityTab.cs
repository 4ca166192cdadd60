namespace Ombrelis.Features.Social;

/// <summary>The community tab: a banner for each community mail that is running now.</summary>
public sealed partial class MailCommunityTab : View
{
    /// <summary>Banners are made anew each time, so one whose picture is not downloaded shows the template's.</summary>
    public void Init()
    {
        content.Rebuild(GameConfigManager.ConfigEventCommunity.GetListAvailable(), (banner, row) => banner.Init(row));
    }
}
