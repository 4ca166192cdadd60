namespace Ombrelis.UI;

/// <summary>A message-bus message kept to be sent once the interface is up: who sends it, to whom, what, and when.</summary>
public sealed record InitMessage(object? Sender, object? Recipient, string Type, object? Data, float Delay);
