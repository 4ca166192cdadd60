namespace Ombrelis.Features.Social;

/// <summary>The community tab: a banner for each community mail that is running now.</summary>
public sealed partial class MailCommunityTab : View
{
    public void Init()
    {
        content.Show(GameConfigManager.ConfigEventCommunity.GetListAvailable(), (banner, row) => banner.Init(row));
    }
}
