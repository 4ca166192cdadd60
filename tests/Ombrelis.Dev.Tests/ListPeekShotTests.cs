using Ombrelis.Dev.Screens;
using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Tests;

/// <summary>
/// Lists that grow into the room a window leaves show a row cut at their edge however tall the window is, not only at
/// the sizes the shots are drawn at.
/// </summary>
public sealed class ListPeekShotTests
{
    /// <summary>Each list, at window heights from 1920 to 2500 on the reference width, drawn small.</summary>
    public static TheoryData<string, int> Lists
    {
        get
        {
            TheoryData<string, int> lists = [];
            foreach (var list in (string[])["settings", "season passes"])
            foreach (var height in (int[])[192, 200, 208, 216, 224, 234, 242, 250])
                lists.Add(list, height);
            return lists;
        }
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void AListShowsThereIsMoreAtEveryWindowHeight(string list, int height)
    {
        using TemporaryFolder folder = new();
        Shot shot = list == "settings" ? new ProfileSettingsShot() : new SeasonPassesShot();

        Assert.True(ShotVerb.Draw(shot, Path.Combine(folder.Path, "list.png"), new(108, height)));
    }
}
