namespace Ombrelis.Dev.Bench;

/// <summary>Measures something, in a fresh world that has the game's content. See <see cref="Measure"/>.</summary>
abstract class Benchmark
{
    public string Name => Discovery.NameOf(this, nameof(Benchmark));

    public abstract IEnumerable<Figure> Run(HeadlessHost host);
}

readonly record struct Figure(string Name, double Value, string Unit)
{
    public override string ToString() => $"{Name} {Value:0.####} {Unit}";
}
