namespace Share.NetworkV2.TransportData.Base;

/// <summary>What a request is answered with, as it declares through <see cref="INetRequest{TResponse}"/>.</summary>
public static class RecordAnswers
{
    /// <summary>The response type of a request, or null for a record that awaits no answer.</summary>
    public static Type? AnswerTo(Type request) =>
        request
            .GetInterfaces()
            .FirstOrDefault(each => each.IsGenericType && each.GetGenericTypeDefinition() == typeof(INetRequest<>))
            ?.GenericTypeArguments[0];
}
