/*
 * Exercises the tap and drag handling of SwipeHero and SwipePet on a puppet model with a real
 * animator graph. Some tests call the handlers directly to pin down timing, while others send
 * pointer input through a shown view to prove that the button is wired up. Time advances only
 * through Host, so each check depends on how many frames or seconds were stepped before it.
 */
using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

/// <summary>A tap on a dialog's puppet plays a clip, and the puppet stands again only once that clip has nearly played.</summary>
public sealed class ModelSwipeTests : WidgetTest
{
    /// <summary>
    /// Builds a bare model with an animator and no controller, so each test decides whether to add
    /// one.
    /// </summary>
    static (SceneObject Model, Animator Animator) Puppet()
    {
        var model = new SceneObject("Puppet");
        var animator = model.AddComponent<Animator>();
        animator.Graph = Resources.Load<AnimatorGraph>("Puppets/Motions/Blade");
        return (model, animator);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATappedPuppetGoesBackToStandingAsItsClipNearsItsEndHoweverLongTheClip(bool pet)
    {
        var (model, animator) = Puppet();
        var holder = new SceneObject("Viewer");
        Action tap;
        if (pet)
        {
            var swipe = holder.AddComponent<SwipePet>();
            swipe.InitModel(model, null);
            tap = swipe.OnTapPet;
        }
        else
        {
            // The hero branch adds the controller itself, since SwipeHero does not supply a
            // missing one; the pet branch relies on InitModel for it.
            model.AddComponent<CharacterAnimatorController>();
            var swipe = holder.AddComponent<SwipeHero>();
            swipe.SetCurrentTarget(model, GameConfigManager.configHero.Records[0]);
            tap = swipe.OnTapHero;
        }
        Host.Step();
        // Quarter speed makes the clip last four times its length, so a return to Idle after a
        // fixed delay, or one that ignores speed, would be caught.
        animator.Speed = 0.25f;

        tap();
        var played = animator.StateName;
        Assert.NotEqual("Idle", played);
        // A clip of 1 second at speed 0.25 lasts 4 seconds: at 3.2 it must still be playing, and
        // at 4.1 the puppet must be back in Idle.
        var clip = animator.Length / animator.Speed;
        Host.Wait(clip * 0.8f);
        Assert.Equal(played, animator.StateName);
        Host.Wait(clip * 0.2f + 0.1f);
        Assert.Equal("Idle", animator.StateName);
    }

    // The view's tap button is a button like any other (the shared tap sound hears it); a drag switches it off, so that
    // letting go plays nothing, and it answers again a frame later.
    [Theory]
    [InlineData(false, false, 1, true)]
    [InlineData(false, true, 0, false)]
    [InlineData(true, false, 1, true)]
    [InlineData(true, true, 0, false)]
    public void ATapOnTheViewIsAButtonsTapAndADragIsNone(bool pet, bool drag, int heard, bool plays)
    {
        var (model, animator) = Puppet();
        var view = Ui.Stack().Size(600f).With<Button>(SwipeHero.TapButton);
        Button? button;
        if (pet)
        {
            Show(view.With(out SwipePet swipe));
            swipe.InitModel(model, null);
            button = swipe.btnTapPet;
        }
        else
        {
            model.AddComponent<CharacterAnimatorController>();
            Show(view.With(out SwipeHero swipe));
            swipe.SetCurrentTarget(model, GameConfigManager.configHero.Records[0]);
            button = swipe.btnTapHero;
        }
        Assert.NotNull(button);
        var clicked = 0;
        // Counts the clicks the pointer system reports, which tells a true button click from a
        // clip started some other way.
        Pointers.Clicked += _ => clicked++;
        Host.Step();

        // The drag ends 200 units to the side of its start on a view 600 wide.
        if (drag)
            Host.Drag(Middle, Middle + new Vector2(200f, 0f));
        else
            Host.Tap(Middle);
        // The state is read before the extra frames, which are there to let the button come back
        // on after a drag.
        var played = animator.StateName;
        Host.Step(2);

        Assert.Equal((heard, plays, true), (clicked, played != "Idle", button.Interactable));
    }

    [Fact]
    public void ADragSwitchesTheTapButtonOffWhileItLasts()
    {
        var (model, _) = Puppet();
        Show(Ui.Stack().Size(600f).With<Button>(SwipeHero.TapButton).With(out SwipeHero swipe));
        swipe.SetCurrentTarget(model, GameConfigManager.configHero.Records[0]);
        var before = model.Transform.Rotation;

        // No drag end follows, so the button must still be off when it is checked; the 40 units of
        // movement must also have turned the model.
        swipe.OnDrag(new(Middle, new(40f, 0f), Middle));

        Assert.False(swipe.btnTapHero!.Interactable);
        Assert.NotEqual(before, model.Transform.Rotation);
    }

    // A hero model brings its own controller; a pet's is made for it when it has none.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyAPetModelIsGivenAControllerItLacks(bool pet, bool given)
    {
        var (model, _) = Puppet();
        var holder = new SceneObject("Viewer");
        if (pet)
            holder.AddComponent<SwipePet>().InitModel(model, null);
        else
            holder.AddComponent<SwipeHero>().SetCurrentTarget(model, GameConfigManager.configHero.Records[0]);

        // Either kind of controller counts, so the hero case also fails if it is given a pet's.
        var controllers =
            model.GetComponent<PetAnimatorController>() is not null
            || model.GetComponent<CharacterAnimatorController>() is not null;
        Assert.Equal(given, controllers);
    }

    [Fact]
    public void TheTapButtonAnswersAgainOnTheFrameAfterADragEnds()
    {
        Show(Ui.Stack().Size(600f).With<Button>(SwipeHero.TapButton).With(out SwipeHero swipe));
        var button = swipe.btnTapHero!;
        // Switched off by hand to stand in for a drag in progress. OnDragEnd must leave it off for
        // the current frame, and the next step turns it on.
        button.Interactable = false;

        swipe.OnDragEnd(new(Middle, Vector2.Zero, Middle));
        Assert.False(button.Interactable);
        Host.Step();
        Assert.True(button.Interactable);
    }
}
