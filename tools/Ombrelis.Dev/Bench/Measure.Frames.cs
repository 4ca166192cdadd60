using Ombrelis.Desktop;

namespace Ombrelis.Dev.Bench;

static partial class Measure
{
    /// <summary>
    /// A whole frame of the running world at 540x960 (stepped, painted and shown in a real window), as "name.gl" and
    /// "name.plain". It needs a display, which <c>./dev bench</c> supplies where there is none.
    /// </summary>
    /// <param name="step">What happens between two pictures; by default one step of the host.</param>
    public static IEnumerable<Figure> Frames(string name, HeadlessHost host, Action? step = null)
    {
        step ??= () => host.Step();
        foreach (var withGl in (bool[])[true, false])
        {
            using GameWindow window = new(
                new(name)
                {
                    Size = new(540, 960),
                    UseGl = withGl,
                    Unthrottled = true,
                }
            );
            if (window.UsesGl != withGl)
                throw new DevException("This display has no GL to measure.");
            yield return Duration(
                $"{name}.{(withGl ? "gl" : "plain")}",
                () =>
                {
                    window.PumpEvents(closeOnly: true);
                    step();
                    window.Present();
                }
            );
        }
    }
}
