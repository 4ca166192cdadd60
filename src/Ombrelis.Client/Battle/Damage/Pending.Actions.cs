namespace Ombrelis.Battle;

/// <summary>A scripted movement run as a dash.</summary>
[Unbuilt]
public sealed class DashData
{
    public static DashData Setup(ICharacter? owner, ICharacter moved, Routine routine) => new();
}

/// <summary>The dashes that run in a battle.</summary>
[Unbuilt]
public static class DashSystem
{
    [Unbuilt]
    public static void Dash(DashData data) { }

    [Unbuilt]
    public static void Stop(Routine? routine) { }
}

/// <summary>A unit thrown by another, with the tween that carries it.</summary>
[Unbuilt]
public sealed record ThrowData(
    ICharacter? owner,
    ICharacter victim,
    IEnumerable<Wait> tween,
    IEnumerable<Wait>? interrupt
);

/// <summary>The throws that run in a battle.</summary>
[Unbuilt]
public static class ThrowSystem
{
    /// <summary>Starts the throw's tween.</summary>
    [Unbuilt]
    public static Routine? Throw(ThrowData data) => null;

    [Unbuilt]
    public static void StopPull(Routine? routine) { }
}
