namespace Ombrelis.Features.Social;

/// <summary>The letters that the client keeps, and what the server adds to them.</summary>
public static class PrivateMails
{
    /// <summary>
    /// Adds the stored letters that the client does not hold yet; a letter that it holds keeps its own marks.
    /// </summary>
    public static List<PrivateMail> Merge(List<PrivateMail>? kept, List<PrivateMail>? stored)
    {
        kept ??= [];
        foreach (var letter in stored ?? [])
        {
            if (letter?.id is { } id && !kept.Exists(each => each?.id == id))
                kept.Add(letter);
        }
        return kept;
    }
}
