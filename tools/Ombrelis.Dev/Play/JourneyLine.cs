namespace Ombrelis.Dev.Play;

/// <summary>One instruction of a journey.</summary>
sealed record JourneyLine(int Number, string Text)
{
    /// <summary>Leaves out blank lines and those that begin with '#'.</summary>
    public static List<JourneyLine> ReadAll(string path) =>
        [
            .. File.ReadLines(path)
                .Select((text, index) => new JourneyLine(index + 1, text.Trim()))
                .Where(line => line.Text is [not '#', ..]),
        ];
}
