using Ombrelis.Server;

namespace Ombrelis.Dev.Play.Steps;

/// <summary>
/// Has the strongest resident near the newest player's arena points attack the player's defence now, fought by the
/// runner in this process as the server has a resident's attack on a player fought, so that the log holds a real
/// battle whatever the day's draws gave. The runner fights in this world's scene, so only a restart can follow.
/// </summary>
sealed class ArenaAttackStep()
    : NewestPlayersFightStep(
        "Has the strongest resident near the newest player's arena points attack their defence now, fought by the "
            + "runner in this process."
    )
{
    protected override void Fight(Playthrough play, ServerHost server, string id)
    {
        if (server.BattleJobsInHand != (0, 0))
            throw new DevException("The server still has battles in hand for the runner.");
        RunnerHere.Fight(
            play.Host,
            server,
            () =>
            {
                if (server.StageArenaAttack(id) is null)
                    throw new DevException("No resident stands near the player's arena points.");
            },
            () => server.BattleJobsInHand == (0, 0),
            "The resident's attack was never fought."
        );
    }
}
