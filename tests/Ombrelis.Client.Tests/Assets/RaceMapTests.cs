namespace Ombrelis.Client.Tests.Assets;

public sealed class RaceMapTests : ClientTest
{
    // A race's map ships with the game as any template does: the packed list of paths finds it and it is cached from
    // then on. Placed, it fills the widget it stands under with its hall, in the race's colours.
    [Theory]
    [InlineData("M_Goblin", ERace.Goblin)]
    [InlineData("M_Undead", ERace.Undead)]
    [InlineData("M_Demon", ERace.Demon)]
    [InlineData("M_Elf", ERace.Elf)]
    [InlineData("M_Human", ERace.Human)]
    [InlineData("M_God", ERace.God)]
    [InlineData("M_AllRace", ERace.None)]
    public void ARacesMapIsAPackedTemplateFoundThroughTheListOfPaths(string name, ERace race)
    {
        var listed = GameResourceManager.LoadFromResourceText<List<string>>("Text/resources")!;
        var path = Assert.Single(listed, path => path.EndsWith("/" + name, StringComparison.Ordinal));
        Assert.False(GameResourceManager.IsCachePrefab(name));

        var template = GameResourceManager.GetPrefab(name);

        Assert.Same(Resources.Load<SceneObject>(path), template);
        Assert.True(GameResourceManager.IsCachePrefab(name));
        var holder = Ui.Canvas("Stage", 0, Ui.Stack().Size(700f, 900f).Name("Holder")).Build().Find("Holder")!;
        var map = template!.Copy(holder);
        Host.Step();
        var hall = map.Find("Hall")!;
        Assert.Equal(holder.RectTransform.Rect.Size, hall.RectTransform.Rect.Size);
        var sky = hall.GetComponentsInChildren<Image>().Select(image => image.Sprite);
        Assert.Contains(Resources.Load<Sprite>(StageColours.HallSky)!.Tinted(StageColours.Of(race).Sky), sky);
        // A copy of a map that stands keeps its one hall.
        Assert.Single(map.Copy(holder).Children, child => child.Name == "Hall");
    }
}
