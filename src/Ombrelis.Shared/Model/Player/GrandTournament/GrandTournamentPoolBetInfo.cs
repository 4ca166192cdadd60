/*
 * Counts the bets on each side by size and derives the payout from them. The totals turn counts
 * into gems, WinningsPerGem divides 90% of the other side's total by the own side's, and
 * GetGemReceive applies that rate to one stake.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>How many bets of each size lie on the two sides of a match.</summary>
[MessagePackObject]
public sealed class GrandTournamentPoolBetInfo
{
    const float PaidOutShare = 0.9f;

    [Key(0), JsonProperty("a1")]
    public int totalBetTeamA100;

    [Key(1), JsonProperty("a2")]
    public int totalBetTeamA200;

    [Key(2), JsonProperty("a3")]
    public int totalBetTeamA300;

    [Key(3), JsonProperty("b1")]
    public int totalBetTeamB100;

    [Key(4), JsonProperty("b2")]
    public int totalBetTeamB200;

    [Key(5), JsonProperty("b3")]
    public int totalBetTeamB300;

    public int GetTotalBetTeamA() => 100 * totalBetTeamA100 + 200 * totalBetTeamA200 + 300 * totalBetTeamA300;

    public int GetTotalBetTeamB() => 100 * totalBetTeamB100 + 200 * totalBetTeamB200 + 300 * totalBetTeamB300;

    public float GetRateTeamA() => WinningsPerGem(GetTotalBetTeamA(), GetTotalBetTeamB());

    public float GetRateTeamB() => WinningsPerGem(GetTotalBetTeamB(), GetTotalBetTeamA());

    /// <summary>The gems that a winning bet returns, stake included. Team A is 0.</summary>
    public int GetGemReceive(int typeGem, int team)
    {
        // Any other type, 0 included, counts as a bet of 100.
        var stake = typeGem switch
        {
            1 => 200,
            2 => 300,
            _ => 100,
        };
        var rate = team == 0 ? GetRateTeamA() : GetRateTeamB();
        // The cast drops the fraction. With 400 gems on A and 500 on B, A's rate is 450 / 400 =
        // 1.125, so a stake of 100 returns 100 + 112 = 212.
        return stake + (int)(rate * stake);
    }

    /// <summary>
    /// A side without bets gets rate 0, which avoids a division by zero.
    /// </summary>
    static float WinningsPerGem(int ownTotal, int otherTotal) =>
        ownTotal == 0 ? 0 : otherTotal * PaidOutShare / ownTotal;
}
