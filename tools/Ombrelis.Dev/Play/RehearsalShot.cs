/*
 * Builds a screen of controls that give a journey something to count, hold, choose, type, slide,
 * cover, break or quit. Results appear as text: OnUpdate rewrites the summary, and most callbacks
 * write to the status line. A journey can thus check with a text condition what its last step did.
 */
using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Play;

/// <summary>A small screen on which every step of a journey can be tried, and can go wrong.</summary>
sealed class RehearsalShot : Shot
{
    public override void Build() => Ui.View<Rehearsal>().Build();

    sealed class Rehearsal : View
    {
        /// <summary>
        /// The count lives in Preferences and not in a field, so it does not go when this view
        /// does.
        /// </summary>
        const string TapsKey = "taps";

        static readonly PlateStyle face = new(Color.Rgb(0x58b4ff), Color.Rgb(0x2463c9)) { Radius = 28f };
        static readonly PlateStyle well = new(Color.Rgb(0x3a3370)) { Radius = 28f };

        // Outlives a world but not a process, as the game's own statics do.
        static int launches;

        /// <summary>
        /// Layout fills these three through its out parameters, so OnUpdate and the callbacks rely
        /// on it having run.
        /// </summary>
        Text summary = null!;
        Text status = null!;
        SceneObject veil = null!;

        protected override Pace Pace => Pace.Frame;

        protected override void OnCreate() => launches++;

        protected override void OnUpdate()
        {
            // Reads like '2 taps, Mon 08:00, launch 1', so one text shows saved data, the clock
            // and whether the process is new.
            summary.Value = $"{Preferences.GetInt(TapsKey)} taps, {Time.UtcNow:ddd HH:mm}, launch {launches}";
            if (Input.BackPressed)
                veil.SetActive(false);
        }

        /// <summary>
        /// Both Pick buttons share a caption and an object name, so a journey needs '#2' to reach
        /// the second, which writes 'Picked 2'. The veil starts hidden, and Bind hands over the
        /// object that Cover shows.
        /// </summary>
        protected override Node Layout() =>
            Ui.Canvas(
                "Rehearsal",
                0,
                Ui.Column(
                        Ui.Text(out summary).Height(100f),
                        Ui.Text(out status).Height(100f),
                        Button("Count", () => Preferences.Set(TapsKey, Preferences.GetInt(TapsKey) + 1))
                            .OnLongPress(() => status.Value = "Held"),
                        Ui.Repeat(2, index => Button("Pick", () => status.Value = $"Picked {index + 1}")),
                        Button("Locked", () => status.Value = "Unlocked")
                            .Set<Button>(button => button.Interactable = false),
                        Button("Break", () => Core.SharedLog.Error("Broken on purpose.")),
                        Button("Cover", () => veil.SetActive(true)),
                        Button("Quit", Device.Quit),
                        Ui.TextInput(out _, TextStyle.Plain)
                            .Background(well)
                            .Padding(30f)
                            .OnSubmit(name => status.Value = $"Hello, {name}!"),
                        Ui.Slider(out _, Ui.Plate(well), Ui.Plate(face))
                            .Height(60f)
                            .OnSlide(value => status.Value = $"Slid to {value:0.0}")
                    )
                    .Padding(40f)
                    .Gap(30f),
                Ui.Plate(new(Color.Rgb(0, 0.7f)))
                    .Name("Veil")
                    .OnClick(() => veil.SetActive(false))
                    .Add(Ui.Text("Tap to close"))
                    .Hidden()
                    .Bind(out veil)
            );

        /// <summary>
        /// The object name comes from the caption, so 'Count' can be reached as btn_count too.
        /// </summary>
        static Node Button(string label, Action onClick) =>
            Ui.Plate(face, Ui.Text(label)).Name($"btn_{label.ToLowerInvariant()}").Height(120f).OnClick(onClick);
    }
}
