/*
 * Copies a row with a child icon and checks what the copy shares with its source. References
 * inside the subtree must lead to the copy's own objects, and those outside it stay as they are.
 */
namespace Ombrelis.Engine.Tests;

public sealed class SubtreeCopyTests : WorldTest
{
    [Fact]
    public void ACopyPointsAtItselfAndLeavesRunTimeStateBehind()
    {
        var outside = new SceneObject("outside");
        var row = SceneObject.Detached("row").AddComponent(new Row { caption = "Gold", outside = outside });
        var icon = new SceneObject("icon", row.SceneObject);
        row.Bind(icon);
        row.SceneObject.SetParent(null);
        var outsideTaps = 0;
        row.Tapped.Add(() => outsideTaps++);

        var copy = row.Copy();
        copy.Tapped.Raise();

        // The copy counts two taps, one from the wired listener and one from its own OnCreate. The
        // listener added from outside is not carried over.
        Assert.Equal((2, 0, 0), (copy.Taps, row.Taps, outsideTaps));
        Assert.Equal(("Gold", outside), (copy.caption, copy.outside));
        Assert.Same(copy.SceneObject.Children[0], Assert.Single(copy.Icons));
        // The wired lambda captured the source's icon, yet in the copy it hides the copy's icon.
        Assert.Equal((false, true), (copy.Icons[0].ActiveSelf, icon.ActiveSelf));
    }

    sealed class Row : Component
    {
        readonly List<SceneObject> icons = [];

        public string caption = "";
        public SceneObject? outside;

        public Signal Tapped { get; } = new();
        public int Taps { get; private set; }
        public List<SceneObject> Icons => icons;

        public void Bind(SceneObject icon)
        {
            icons.Add(icon);
            Tapped.Wire(Count);
            Tapped.Wire(() => icon.SetActive(false));
        }

        protected override void OnCreate() => Tapped.Add(Count);

        void Count() => Taps++;
    }
}
