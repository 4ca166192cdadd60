/*
 * Sends the damage dealt to a friend's boss and shows the answer's reward as a win, however small
 * the damage.
 */
namespace Ombrelis.Battle;

// Reporting a friend's exploration boss: the damage dealt, for the boss the boss screen last opened.
public sealed partial class GameManager
{
    void RequestFriendExploreBossComplete(long damage)
    {
        var timeSinceRequest = Time.Unscaled;
        // Read before sending, from the state the info popup left behind. With no boss there, the
        // request carries boss id 0 and a null player id.
        var boss = PopupFriendExploreBossInfo.param?.bossInfo;
        ServerAPINetwork.SendRequest(
            new FriendExploreBossBattleCompleteRequest(damage, boss?.bossId ?? 0, boss?.playerId),
            (response, _) =>
                ShowResultAfterRequest(
                    timeSinceRequest,
                    new()
                    {
                        result = BattleResult.WIN,
                        gameMode = GameMode.FRIEND_BOSS,
                        giftPack = response.reward,
                        dealDamageClanBoss = damage,
                    }
                ),
            (_, _) => { },
            timeOut: CompletionTimeOut,
            onTimeOut: () => { }
        );
    }
}
