namespace Ombrelis.Features.PvE;

/// <summary>
/// A floor's door, as the arena trial and the trail lay their floors out: the boss (a portrait, or a model standing on
/// a stage) in a round well, a lock over it while the floor is shut, a tick once it is passed.
/// </summary>
static class FloorDoor
{
    public static Node Of(
        float size,
        float portrait,
        float tick,
        out Image boss,
        out SceneObject holder,
        out SceneObject locked,
        out SceneObject open
    ) =>
        Ui.Stack(
                Ui.Plate(Plates.Well.Round()),
                Ui.Stack(Ui.Image(out boss).Size(portrait)).Bind(out holder),
                Ui.Stack(Ui.Plate(Plates.Shade with { Radius = 30f }), Skin.Icon("lock", 90f))
                    .Name("door_locked")
                    .Bind(out locked)
                    .Hidden(),
                Skin.Icon("check", tick).At(Anchor.BottomRight, -6f, 6f).Name("door_open").Bind(out open).Hidden()
            )
            .Size(size);

    /// <summary>The same door with the boss's model standing in it; a tall boss is drawn smaller to keep inside.</summary>
    public static Node Of(
        float size,
        float tick,
        float zoom,
        out StageView holder,
        out SceneObject locked,
        out SceneObject open
    ) =>
        Ui.Stack(
                Ui.Plate(Plates.Well.Round()),
                Ui.Stack().With(out holder, view => (view.Zoom, view.Origin) = (zoom, new(0.5f, 0.06f))),
                Ui.Stack(Ui.Plate(Plates.Shade with { Radius = 30f }), Skin.Icon("lock", 90f))
                    .Name("door_locked")
                    .Bind(out locked)
                    .Hidden(),
                Skin.Icon("check", tick).At(Anchor.BottomRight, -6f, 6f).Name("door_open").Bind(out open).Hidden()
            )
            .Size(size);

    /// <summary>The floor's number over what it gives, and its challenge button, hidden until it may be fought.</summary>
    public static Node Floor(
        out Text number,
        float fontSize,
        Node rewards,
        string challenge,
        Action onChallenge,
        out SceneObject button
    ) =>
        Ui.Column(
                Ui.Text(out number, Lettering.Heading).FontSize(fontSize).Align(Anchor.Left),
                rewards,
                Skin.Button(challenge, Plates.Blue, onChallenge, Skin.Label("UI_CHALLENGE")).Bind(out button).Hidden()
            )
            .Gap(12f)
            .Grow();
}
