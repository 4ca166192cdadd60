using System.Reflection;
using Ombrelis.Features.Events;
using Ombrelis.Features.HeroManagement;
using Ombrelis.Features.Pets;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.UI;

/// <summary>
/// A view that keeps a button or an image for later must hold the one that is drawn and tapped: a second copy on the
/// same object takes the greying and tinting while the real one goes on answering as before.
/// </summary>
public sealed class BoundWidgetTests : WidgetTest
{
    public static TheoryData<string> Views => ["engrave node", "tournament challenger", "pet", "cake row", "sigil row"];

    static (Node Node, View View) Of<T>()
        where T : View, new()
    {
        var node = Ui.View(out T view);
        return (node, view);
    }

    static (Node Node, View View) Build(string name) =>
        name switch
        {
            "engrave node" => Of<PanelUpdateNode>(),
            "tournament challenger" => Of<UITournamentChallenger>(),
            "pet" => Of<UIPetComp>(),
            "cake row" => Of<UIEventCakeComp>(),
            _ => Of<UILostSigilComp>(),
        };

    [Theory]
    [MemberData(nameof(Views))]
    public void EveryKeptButtonAndImageIsTheOnlyOneOnItsObject(string name)
    {
        var (node, view) = Build(name);
        Show(node);
        var kept = view.GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(Button) || field.FieldType == typeof(Image))
            .Select(field => (field.Name, Widget: (Component?)field.GetValue(view)))
            .Where(pair => pair.Widget is not null)
            .ToList();
        Assert.NotEmpty(kept);
        foreach (var (field, widget) in kept)
        {
            var copies =
                widget is Button
                    ? widget!.SceneObject.GetComponents<Button>().Count
                    : widget!.SceneObject.GetComponents<Image>().Count;
            Assert.True(copies == 1, $"{field} shares its object with {copies - 1} more of its kind");
        }
    }
}
