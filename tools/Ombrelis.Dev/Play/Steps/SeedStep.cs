namespace Ombrelis.Dev.Play.Steps;

/// <summary>
/// A campaign battle draws from the seed the server drew at its begin, and its looks from a stream as it stands, which
/// differ every run; a journey that must see one battle's moment, such as a shot that reaches its mark, sets them first
/// so that the battle plays the same each time.
/// </summary>
sealed class SeedStep : Step
{
    public override (string, string) Usage =>
        ("NUMBER", "Sets the battle's random streams, so that what follows draws the same.");

    protected override Action<Playthrough> Read(Words words)
    {
        var word = words.Take("a number");
        if (!long.TryParse(word, System.Globalization.CultureInfo.InvariantCulture, out var seed))
            throw new DevException($"'{word}' is not a number.");
        return _ =>
        {
            RandomStream.Rules.Seed(seed);
            RandomStream.Looks.Seed(seed);
            // The server draws the seed of each fight it judges, and the battle plays from that.
            EmbeddedServer.Host.SeedDraws(seed);
        };
    }
}
