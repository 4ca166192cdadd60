using Ombrelis.Server;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>Elder tree requests that the rules must refuse however the player stands.</summary>
static class MutateElderTree
{
    public static IEnumerable<(Type Command, string Fault)> Play(ScriptedLink api)
    {
        // The general tree has nothing to reset, and a branch at rank 0 has nothing to give back.
        if (api.ErrorOf(new ElderTreeResetRankRequest(ElderTreeLevelType.LEVEL_TREE)) == SUCCESSFUL)
            yield return (typeof(ElderTreeResetRankRequest), "reset the general tree");
        if (api.ErrorOf(new ElderTreeResetRankRequest(ElderTreeLevelType.LEVEL_WARRIOR)) == SUCCESSFUL)
        {
            if (api.ErrorOf(new ElderTreeResetRankRequest(ElderTreeLevelType.LEVEL_WARRIOR)) == SUCCESSFUL)
                yield return (typeof(ElderTreeResetRankRequest), "reset one branch twice");
        }
        if (api.ErrorOf(new ElderTreeRankUpRequest((ElderTreeLevelType)99)) == SUCCESSFUL)
            yield return (typeof(ElderTreeRankUpRequest), "raised a branch that does not exist");
        // A branch stays ten ranks below the tree: raising one as far as it goes must end in a refusal.
        for (var tries = 0; tries < 60; tries++)
            if (api.ErrorOf(new ElderTreeRankUpRequest(ElderTreeLevelType.LEVEL_MAGE)) != SUCCESSFUL)
                yield break;
        yield return (typeof(ElderTreeRankUpRequest), "raised a branch sixty ranks in a row");
    }
}
