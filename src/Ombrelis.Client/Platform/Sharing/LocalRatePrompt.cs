namespace Ombrelis.Platform;

/// <summary>Asks in the desktop's own message box, and keeps feedback in the journal.</summary>
public sealed class LocalRatePrompt : LocalService, IRatePrompt
{
    /// <summary>A box that is dismissed, or never appears, counts as "later".</summary>
    public void Show(RateQuestion question, Action<RateAnswer> answered) =>
        Later(() =>
        {
            var button = Fails
                ? -1
                : Device.ShowMessage(
                    question.Title,
                    question.Message,
                    question.Rate,
                    question.Remind,
                    question.Decline
                );
            answered(button < 0 ? RateAnswer.Remind : (RateAnswer)button);
        });

    public void SendFeedback(string summary, Dictionary<string, string> dimensions)
    {
        if (!Fails)
            Journal.Write("feedback", "report", new() { ["summary"] = summary, ["dimensions"] = dimensions });
    }
}
