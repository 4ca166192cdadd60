/*
 * Builds the overlay canvas with the guide, the drag hand and the touch blocker, all hidden, and
 * hands them to the TutorialManager it adds there. The hand and the blocker take layers above
 * PopupOrder, so they stay over the guide even when a dialog page raises it.
 */
namespace Ombrelis.App;

public sealed partial class TutorialManager
{
    /// <summary>
    /// The same as the guide's hand once drawn, 360 scaled by 0.5.
    /// </summary>
    const float DragHandSize = 180f;

    /// <summary>The guide, the drag lesson's hand and the touch blocker, over the menu.</summary>
    public static Node Layout() =>
        Ui.Canvas(
                "Tutorial",
                PopupGuide.MenuOrder,
                Ui.View(out PopupGuide guide).Hidden(),
                Ui.Image("Sprites/Tutorial/tutorial_hand")
                    .Name("DragHand")
                    .Size(DragHandSize)
                    .At(Anchor.Center)
                    .Pivot(Anchor.Top)
                    .PassThrough()
                    .Layer(PopupGuide.PopupOrder + 2)
                    .With(new Animator { Graph = Resources.Load<AnimatorGraph>("Interface/Tutorial/TutorialHand") })
                    .Bind(out SceneObject dragHand)
                    .Hidden(),
                Ui.Plate(Plates.Clear)
                    .Name("TouchBlocker")
                    .Stretch()
                    .Layer(PopupGuide.PopupOrder + 3)
                    .Bind(out SceneObject blocker)
                    .Hidden()
            )
            .With<TutorialManager>(manager =>
            {
                // The child nodes are arguments of Ui.Canvas and so are built first, which means
                // these out variables are set by now.
                manager.popupGuide = guide;
                manager.handDragGuide = dragHand;
                manager.blockRaycastObject = blocker;
                manager.firstLoseTutorial = Resources.Load<TutorialStepController>("Tutorial/FirstLose");
            });
}
