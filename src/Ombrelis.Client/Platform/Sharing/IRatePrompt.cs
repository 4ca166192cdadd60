namespace Ombrelis.Platform;

/// <summary>The ways in which a player tells the studio what they think of the game.</summary>
public interface IRatePrompt
{
    void Show(RateQuestion question, Action<RateAnswer> answered);

    void SendFeedback(string summary, Dictionary<string, string> dimensions);
}

public sealed record RateQuestion(string Title, string Message, string Rate, string Remind, string Decline);

public enum RateAnswer
{
    Rate,
    Remind,
    Decline,
}
