namespace Ombrelis.Features.Campaign;

/// <summary>What a stage of the campaign holds.</summary>
public sealed partial class PopupNodeInfo
{
    [Unbuilt]
    public sealed class Param
    {
        public ConfigCampaignChapterRecord? conf;
    }
}
