using System.Security.Cryptography;

namespace Ombrelis.Server;

/// <summary>Where the server's draws come from: rewards, summons and gear. Tests seed it to fight the same draws each run.</summary>
static class Dice
{
    public static Random Source { get; set; } = Random.Shared;

    /// <summary>
    /// What is drawn as the realm's clock runs rather than as a player asks (the residents' chatter), and the ids of the
    /// boss fights' logs, which residents fight on the clock too. From <see cref="Source"/>, each of them that time
    /// brought would move every later draw of a seeded run, the seeds of its fights among them.
    /// </summary>
    public static Random Ambient { get; set; } = Random.Shared;

    /// <summary>
    /// Where the seeds of fights come from. A secure source, since a client that could foresee a seed could choose when to
    /// begin; a staged or seeded run replaces it with a stream of its own.
    /// </summary>
    public static Func<long> Seeds { get; set; } = SecureSeed;

    /// <summary>A fight's seed, drawn at its begin and kept with it: from 1 up, never known to a client before.</summary>
    public static long FightSeed() => Seeds();

    /// <summary>
    /// Where the ids of new accounts and items come from: a secure source, or in a seeded run the stream in use, since
    /// what the server draws from a player's id (the dungeon's steps) and the order of ids must repeat with the seed.
    /// </summary>
    public static Func<string> Ids { get; set; } = SecureId;

    /// <summary>
    /// A new id of 16 hex digits for an account or an item, drawn again while <paramref name="taken"/> says the store
    /// holds it: a store seeded again from the same seed draws the same ids again.
    /// </summary>
    public static string NewId(Func<string, bool>? taken = null)
    {
        var id = Ids();
        while (taken?.Invoke(id) == true)
            id = Ids();
        return id;
    }

    /// <summary>
    /// Makes every draw, fight seeds and new ids among them, follow one stream from <paramref name="seed"/>, and what the
    /// realm's clock draws a second stream of its own, so that a seeded run plays the same each time.
    /// </summary>
    public static void SeedAll(long seed)
    {
        var stream = new Random(unchecked((int)seed));
        Source = stream;
        Seeds = () => Source.NextInt64(1, long.MaxValue);
        Ambient = new Random(unchecked((int)seed ^ AmbientSalt));
        Ids = SeededId;
    }

    static string SeededId() => $"{Source.NextInt64(1L << 60, long.MaxValue):X16}";

    static string SecureId() => RandomNumberGenerator.GetHexString(16);

    const int AmbientSalt = 0x5eed;

    /// <summary>
    /// Turns every draw to <see cref="Ambient"/> until disposed: the realm's clock raises residents and closes days as
    /// time brings them, at moments that a seeded run does not fix, so its draws must leave the players' stream alone.
    /// </summary>
    public static OnTheClock ClockDraws() => new(Source);

    public readonly struct OnTheClock : IDisposable
    {
        readonly Random players;

        internal OnTheClock(Random players)
        {
            this.players = players;
            Source = Ambient;
        }

        public void Dispose() => Source = players;
    }

    static long SecureSeed()
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        long seed;
        do
        {
            RandomNumberGenerator.Fill(bytes);
            seed = BitConverter.ToInt64(bytes) & long.MaxValue;
        } while (seed == 0);
        return seed;
    }
}
