namespace Ombrelis.Features.PvP;

/// <summary>
/// One round of a league: its points, its one-off reward, how many stand in it and its best players. The round that
/// holds the player's points carries the challenge; a reached round's reward is claimed once, an unreached one only
/// shows what it gives.
/// </summary>
public sealed partial class ColosseumRoundRow : View
{
    public enum State
    {
        Unreached,
        Players,
        Passed,
    }

    Action? challenge;
    Action? claim;
    bool claimable;
    public List<int> range = [0, 0];

    public void Load(
        ConfigColosseumLeagueRewardRecord round,
        Sprite? league,
        Sprite? next,
        State state,
        bool claimed,
        bool first,
        bool last,
        Action onChallenge,
        Action onClaim
    )
    {
        var (min, max) = round.GetMinMaxPoint();
        range = [min, max];
        txtPoint.Value = round.point;
        txtPlayers.Value = "--";
        grid.giftPack = round.ItemReward is { } item
            ? GameShareUtils.ConvertCustomItemToGiftPack(item) ?? new()
            : new();
        (imgLeague.Sprite, imgNext.Sprite) = (league, next);
        unreached.SetActive(state == State.Unreached);
        passed.SetActive(state == State.Passed);
        playerMark.SetActive(state == State.Players);
        firstMark.SetActive(first);
        lastMark.SetActive(last);
        btnChallenge.SetActive(state == State.Players);
        SceneObject.Name = "round_" + round.id;
        claimable = state != State.Unreached && !claimed;
        claimDot.SetActive(claimable);
        (challenge, claim) = (onChallenge, onClaim);
        // The reward itself is the claim: a reached round not yet claimed takes it on a tap, any other shows what
        // it gives. A claimed round's first item is marked selected.
        foreach (var (cell, index) in grid.listComps.Select((cell, index) => (cell, index)))
        {
            if (index == 0 && state != State.Unreached && claimed)
                cell.SetSelected();
            else
                cell.SetFree();
            cell.button.SceneObject.Name = "btn_round_reward";
            cell.button.Clicked.Set(claimable ? OnClickedReward : cell.tooltip.OnClick);
        }
        tops.SetActive(false);
    }

    public void LoadPlayers(string count, List<CacheLeaderboardEntry> best)
    {
        txtPlayers.Value = count;
        tops.SetActive(best.Count > 0);
        topAvatars.Show(best, (avatar, entry) => avatar.RenderUserAvatar(entry.Avatar, true, entry.Frame));
    }

    void OnClickedChallenge() => challenge?.Invoke();

    void OnClickedReward()
    {
        if (claimable)
            claim?.Invoke();
    }
}
