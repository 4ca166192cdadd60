namespace Ombrelis.Features.Social;

/// <summary>A rank badge: one sprite for every four ranks, and a second element shown once there is a rank.</summary>
public sealed partial class RankingIcon : View
{
    public void SetRank(int rank)
    {
        subRank?.SetActive(rank > 0);
        var index = (int)Math.Ceiling(rank / 4.0);
        if (index < 0 || index >= rankIcon.Count)
        {
            Log.Error($"RankingIcon: no badge sprite {index} for rank {rank}", new IndexOutOfRangeException());
            return;
        }
        iconRank.Sprite = rankIcon[index];
    }
}
