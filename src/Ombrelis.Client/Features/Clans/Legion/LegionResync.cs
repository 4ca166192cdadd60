namespace Ombrelis.Features.Clans;

/// <summary>
/// When a legion war screen asks again after its countdown ran out: a second after the end, and every second after that
/// while the server still names an end that has passed.
/// </summary>
public static class LegionResync
{
    public const float Wait = 1f;
}
