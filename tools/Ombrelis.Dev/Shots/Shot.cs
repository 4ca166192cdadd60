namespace Ombrelis.Dev.Shots;

/// <summary>A screen with sample data, which <c>dev shot</c> draws and a journey can start from.</summary>
abstract class Shot
{
    public static List<Shot> All =>
        [.. Discovery.All<Shot>(), .. Discovery.All<IShotFamily>().SelectMany(family => family.Shots)];

    public virtual string Name => Discovery.NameOf(this, nameof(Shot));

    public static Shot Named(string name) => All.Pick(name, shot => shot.Name, "shot");

    /// <summary>Makes the objects, in a fresh world that has the game's content.</summary>
    public abstract void Build();

    /// <summary>Brings the screen to the moment worth a picture.</summary>
    public virtual void Pose(HeadlessHost host) => host.Wait(1f);
}

/// <summary>Many shots from one class, such as one for each hero.</summary>
interface IShotFamily
{
    IEnumerable<Shot> Shots { get; }
}
