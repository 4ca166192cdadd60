namespace Ombrelis.Roster;

/// <summary>Lets content name the heroes' own classes.</summary>
public static class RosterBoot
{
    public static void Install() => AssetTypes.Add(typeof(RosterBoot).Assembly);
}
