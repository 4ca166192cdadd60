/*
 * Plays the part of a random finger on a 1080 by 1920 screen. Move draws a kind of gesture, has
 * one of the private methods aim and make it through the host, then waits on the host and returns
 * a short account. Every choice comes from the one Random, so an added or reordered draw changes
 * all the moves a seed gives after it.
 */
using Ombrelis.Dev.Play;

namespace Ombrelis.Dev.Monkey;

/// <summary>Draws a move, makes it, and lets a moment pass. Most moves go for what can be tapped, found by hit-testing.</summary>
sealed class MonkeyHand(HeadlessHost host, Random random)
{
    static readonly Vector2 Size = new(1080f, 1920f);

    /// <summary>What it did, for the account of a failure.</summary>
    public string Move()
    {
        // The bounds are cumulative: of 100 rolls, 62 tap a target, 10 tap anywhere, 8 drag, 3
        // hold, 3 turn the wheel and 14 go back.
        var roll = random.Next(100);
        var done = roll switch
        {
            < 62 => TapTarget(),
            < 72 => TapAnywhere(),
            < 80 => Drag(),
            < 83 => Hold(),
            < 86 => Wheel(),
            _ => Back(),
        };
        // Four waits in 100 last 4 seconds; the others last 0.1 to 1.1.
        host.Wait(random.Next(100) < 4 ? 4f : 0.1f + (float)random.NextDouble());
        return done;
    }

    string TapTarget()
    {
        var targets = Targets();
        // With no targets there is nothing to index, so the tap lands anywhere instead.
        if (targets.Count == 0)
            return TapAnywhere();
        var target = targets[random.Next(targets.Count)];
        host.Tap(target.Point);
        return $"tap {target.Object.Name} at {Describe(target.Point)}";
    }

    string TapAnywhere()
    {
        var point = Anywhere();
        host.Tap(point);
        return $"tap {Describe(point)}";
    }

    string Drag()
    {
        var targets = Targets();
        // When there are targets, about half the drags start on one.
        var from = targets.Count > 0 && random.Next(2) == 0 ? targets[random.Next(targets.Count)].Point : Anywhere();
        // The end is held to the screen: from X 1000, a shift of 300 gives 1300, which becomes
        // 1080.
        Vector2 to = new(
            Math.Clamp(from.X + Next(-600, 600), 0f, Size.X),
            Math.Clamp(from.Y + Next(-900, 900), 0f, Size.Y)
        );
        if (random.Next(4) == 0)
            host.Fling(from, to);
        else
            host.Drag(from, to);
        return $"drag {Describe(from)} to {Describe(to)}";
    }

    string Hold()
    {
        var point = Targets() is { Count: > 0 } targets ? targets[random.Next(targets.Count)].Point : Anywhere();
        host.Hold(point, 1.2f);
        return $"hold {Describe(point)}";
    }

    string Wheel()
    {
        var point = Anywhere();
        var notches = random.Next(2) == 0 ? -3f : 3f;
        host.Scroll(point, notches);
        return $"wheel {notches:+0;-0} at {Describe(point)}";
    }

    string Back()
    {
        host.Press(Key.Back);
        return "back";
    }

    /// <summary>What a finger would reach and what would answer it, in front.</summary>
    static List<Spot> Targets() =>
        [
            .. Canvases
                .FindVisible<Component>()
                .Where(shown => Spot.Responds(shown.Widget))
                .Select(Spot.Of)
                .Where(spot => spot.Obstacle(mustRespond: true) is null)
                .DistinctBy(spot => spot.Object),
        ];

    Vector2 Anywhere() => new(Next(0, Size.X), Next(0, Size.Y));

    float Next(float from, float to) => from + (float)random.NextDouble() * (to - from);

    static string Describe(Vector2 point) => $"{point.X:0},{point.Y:0}";
}
