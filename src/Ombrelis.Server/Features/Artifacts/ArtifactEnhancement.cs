namespace Ombrelis.Server.Features;

/// <summary>
/// Adds a star to an artifact for gold and fragments. An artifact's first copy arrives assembled, unlocked at one star,
/// since no hero can carry one at none.
/// </summary>
[Handlers]
static class ArtifactEnhancement
{
    const int FirstStar = 1;

    static EnhanceArtifactResponse Enhance(Player player, EnhanceArtifactRequest request)
    {
        var (artifact, row) = ArtifactRules.Require(player, request.artifactInstanceId);
        var star = PFArtifact.GetStar(artifact);
        Refuse.If(star >= ArtifactRules.TopStar, ARTIFACT_MAX_STAR);
        var step = row.EnhanceDict.GetValueOrDefault(star + 1) ?? throw new Refusal(ARTIFACT_MAX_STAR);

        // The artifact's own copies go first, keeping the one that is the artifact; class fragments make up the rest.
        var own = Math.Max((artifact.RemainingUses ?? 1) - 1, 0);
        var fromOwn = Math.Min(own, step.fragmentRequired);
        var shortfall = step.fragmentRequired - fromOwn;
        Refuse.If(shortfall > 0 && row.Classes == EClass.None, NOT_ENOUGH_ARTIFACT_FRAGMENT);
        player.Inventory.Consume(
            nameof(ItemRewardType.ARTIFACT_CLASS_FRAGMENT),
            shortfall,
            NOT_ENOUGH_ARTIFACT_FRAGMENT
        );
        player.Wallet.Spend(PFConstants.GOLD, step.goldRequired);
        artifact.RemainingUses = (artifact.RemainingUses ?? 1) - fromOwn;
        PFArtifact.SetStar(artifact, star + 1);
        return new(request);
    }

    [On(Moment.Settle)]
    static void UnlockArrived(Player player)
    {
        foreach (var item in player.Inventory.Arrived)
        {
            if (item.ItemClass != PFConstants.CLASS_ARTIFACT || PFArtifact.IsUnlocked(item))
                continue;
            PFArtifact.UnlockItem(item);
            PFArtifact.SetStar(item, Math.Max(PFArtifact.GetStar(item), FirstStar));
        }
    }
}
