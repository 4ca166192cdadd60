namespace Ombrelis.Features.Campaign;

/// <summary>
/// A mode fought by several teams one after another against the opponent's teams of the same index, or set up and
/// saved as defence: the tournament and the colosseum. What differs between them; the set-up's shared handling of team
/// tabs, red marks and one hero in one team only reads it.
/// </summary>
public interface ITeamRun
{
    int Teams { get; }

    List<Dictionary<int, HeroBoardInfo>> TeamsOf(GameManager battle);

    /// <summary>Takes the opponent's teams (and whatever else the mode keeps of them) from the setup.</summary>
    void TakeOpponent(GameManager battle, PopupSetupTeamParam setup);

    /// <summary>Whether a refused change of team shows the current team again.</summary>
    bool ShowsTeamAgainOnRefusal(PopupSetupTeamParam setup);

    /// <summary>Keeps what the mode chose for the team shown before another is shown.</summary>
    void KeepChoices(GameManager battle);

    /// <summary>Shows what the mode keeps for the team just shown.</summary>
    void ShowChoices(GameManager battle);
}
