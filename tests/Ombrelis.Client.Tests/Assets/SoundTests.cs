/*
 * Exercises how sounds are found by name, played, limited by their bus and given back.
 * AudioManager resolves names to clips; SfxManager and VoiceManager play them on SoundComponents,
 * whose world sounds come from an audio pool; AudioCassette plays music and its queued changes;
 * the mixer holds the levels. The constructor ships the clips, the list of paths that makes them
 * findable and the bus limits. Ends, fades and returns to the pool happen while Host.Wait runs, so
 * the waits are chosen to fall just before or just after the moment in question.
 */
namespace Ombrelis.Client.Tests.Assets;

public sealed class SoundTests : AssetTest
{
    /// <summary>
    /// One note of half a second with no release, so a clip is over 0.5 s after it starts. The
    /// timings in the tests below count on that length.
    /// </summary>
    const string Clip = "!AudioClip { tracks: [{ notes: 'A4:0.5', release: 0 }] }";

    static readonly string[] shipped = ["a", "b", "long", "Music_Login", "SFX_Hero_12_Attack", "SFX_Voice_LeadIn"];

    public SoundTests()
        : base(("Text/sound.json", Json.Write(shipped.Select(name => $"Sounds/{name}"))))
    {
        foreach (var name in shipped)
            Content($"Sounds/{name}.yaml", Clip);
        Content("Sounds/Unlisted.yaml", Clip);
        // This replaces the half-second clip the loop has just written under the same path, so it
        // has to come after it; "long" lasts 2 s. Unlisted is shipped as a file but left out of
        // the list of paths.
        Content("Sounds/long.yaml", "!AudioClip { tracks: [{ notes: 'A4:2', release: 0 }] }");
        // Two attacks or one voice fill their bus, which the test of a full bus relies on.
        Content(
            "Sounds/Buses.yaml",
            "Attack: !KBusAudio { limitAudio: 2 }\nVoice: !KBusAudio { limitAudio: 1 }\nUI: !KBusAudio { mixer: Interface }"
        );
    }

    static SfxManager Sfx => SfxManager.Instance;

    [Fact]
    public void AnInterfaceSourceIsReusedOnlyOnceItIsFree()
    {
        var (first, second) = (Sfx.Play2D("a", wait: 0.2f, fadeOutTime: 1f), Sfx.Play2D("a"));
        Assert.NotSame(first, second);

        Host.Wait(0.6f);
        // The source's first sound asked for a fade-out of 1 s. That fade must not carry over to
        // the new sound, which is why the volume is read 0.3 s later, within that second, and has
        // to be 1.
        Assert.Same(first, Sfx.Play2D("b"));
        Host.Wait(0.3f);
        Assert.Equal(1f, first!.Volume);

        // The pause catches "b" 0.3 s after it was started. A paused source does not count as
        // free, however long the wait, so the second source is the one handed out.
        Sfx.PauseAll2D();
        Host.Wait(1f);
        Assert.Same(second, Sfx.Play2D("a"));
    }

    [Theory]
    [InlineData("finished")]
    [InlineData("recalled")]
    [InlineData("hidden")]
    [InlineData("left behind")]
    public void AFullBusOpensAgainHoweverItsSoundsEnd(string end)
    {
        // Two attacks and one voice use up the limits of 2 and 1, so one more of either is refused
        // with null.
        SoundComponent?[] playing = [Attack(), Attack(), VoiceManager.Instance.PlayVoice("a", Vector3.Zero)];
        Assert.Null(Attack());
        Assert.Null(VoiceManager.Instance.PlayVoice("a", Vector3.Zero));

        Scenes.Register("next", () => { });
        if (end == "recalled")
            Sfx.StopAll3D();
        if (end == "hidden")
            Array.ForEach(playing, sound => sound!.SetActive(false));
        if (end == "left behind")
            Scenes.Load("next");
        // Sounds that play out need more than the clip's 0.5 s. The other endings have to free the
        // bus almost at once, so 0.05 s is enough for them.
        Host.Wait(end == "finished" ? 0.6f : 0.05f);

        // Recalling the effects leaves the voice manager's voice where it is.
        var recalled = end == "recalled";
        Assert.Equal(recalled ? [playing[2]!.SceneObject] : [], Pool.Named(POOL.POOL_AUDIO).Spawned);
        Assert.NotNull(Attack());
        // After a recall the voice is still out and its bus of one is still full, so that is the
        // case in which another voice is refused.
        Assert.Equal(!recalled, VoiceManager.Instance.PlayVoice("a", Vector3.Zero) is not null);

        static SoundComponent? Attack() => Sfx.Play3DAttack(12, Vector3.Zero, isCharacter: true, isCrit: false);
    }

    [Fact]
    public void ANameThatResolvedToNothingStaysUnresolvedWhenABundleBringsIt()
    {
        var library = AudioManager.Instance;
        // Asking before the bundle arrives is what matters: the miss is remembered, and neither
        // the bundle nor ClearAll lifts it. "fresh" comes in the same bundle but was not asked for
        // earlier, so it is found.
        Assert.Null(library["late"]);
        var bundle = AssetBundle.Open(
            "audios_late",
            Zip(
                "Sounds/Late.yaml",
                $"late: {Clip}\nfresh: {Clip}\nloose: {Clip}\n"
                    + "Holder: !ObjectTemplate { components: [!AudioBundleDelivery { listAudios: [!use late, !use fresh] }] }"
            )
        )!;

        GameResourceManager.Instance.OnAudioBundleLoaded(bundle);

        Assert.Null(library["late"]);
        Assert.NotNull(library["fresh"]);
        // Only what the bundle's table lists is the library's.
        Assert.Null(library["loose"]);
        Assert.Same(library["a"], library.GetClip("a", "ignored/root"));
        library.ClearAll();
        Assert.Null(library["late"]);
        // A clip let go is not looked for again: its path left the list when it was first found.
        Assert.Null(library["a"]);
    }

    [Fact]
    public void ABuslessWorldSoundWithADurationLoopsOnTheInterfaceChannelUntilItEnds()
    {
        var sound = Sfx.Play3D("a", Vector3.Zero, bus: null, delayTime: 0f, duration: 2f)!;

        // Without a bus the sound plays through the interface bus. The clip is 0.5 s long, so
        // being heard at 1.9 s means that it loops, and the duration of 2 s is what ends it.
        Assert.Equal((true, Sfx.UIBus.Mixer), (sound.Source.Loop, sound.Source.Bus));
        Host.Wait(1.9f);
        Assert.True(sound.IsPlaying);
        Host.Wait(0.2f);
        Assert.False(Pool.Named(POOL.POOL_AUDIO).IsSpawned(sound.SceneObject));
    }

    [Fact]
    public void ALoopStartsAfterItsDelayAndLastsItsDuration()
    {
        var sound = Sfx.Play3D("a", Vector3.Zero, bus: null, delayTime: 0.5f, duration: 2f)!;

        // The waits add up to 0.4, 0.6, 2.4 and 2.6 s. The sound runs from 0.5 to 2.5 s, so its
        // duration is counted from the end of the delay and not from the call.
        foreach (var (wait, isPlaying) in ((float, bool)[])[(0.4f, false), (0.2f, true), (1.8f, true), (0.2f, false)])
        {
            Host.Wait(wait);
            Assert.Equal(isPlaying, sound.IsPlaying);
        }
    }

    [Fact]
    public void ASoundPlayedAgainCountsDownAfreshAndThenGoesBack()
    {
        var sound = Sfx.Play3D("a", Vector3.Zero, bus: null, delayTime: 0f, duration: 1f)!;
        var pool = Pool.Named(POOL.POOL_AUDIO);
        Host.Wait(0.8f);
        // The first play would have ended at 1 s. Played again at 0.8 s with a delay of 0.2 s and
        // a duration of 1 s, the sound must last until 2 s: it is still out at 1.4 and 1.9 s and
        // back at 2.1 s.
        sound.Play(delayTime: 0.2f, Duration: 1f);

        Host.Wait(0.6f);
        Assert.True(pool.IsSpawned(sound.SceneObject));
        Host.Wait(0.5f);
        Assert.True(pool.IsSpawned(sound.SceneObject));
        Host.Wait(0.2f);
        Assert.False(pool.IsSpawned(sound.SceneObject));
    }

    // The pool hands the same record out again, with the completion that its earlier play was given.
    [Fact]
    public void ASoundTakenAgainFromThePoolKeepsItsCompletion()
    {
        var ended = 0;
        var sound = Sfx.Play3D("a", Vector3.Zero)!;
        // The completion releases the sound itself, which puts it back in the pool for the second
        // play to take. It is set once and must run after both plays, so ended reaches 2.
        Action completion = () =>
        {
            ended++;
            sound.Release();
        };
        sound._Sound.callback = completion;
        Host.Wait(1f);

        Assert.Same(sound, Sfx.Play3D("a", Vector3.Zero));
        Assert.Same(completion, sound._Sound.callback);
        Host.Wait(1f);
        Assert.Equal(2, ended);
    }

    [Fact]
    public void ACountdownLastsTheClipsOwnLengthWhateverThePitch()
    {
        var sound = SoundComponent.GetAudioSource3D("a", bus: null)!;
        // At half pitch the clip would need a whole second to be heard out. The countdown still
        // takes the clip's own 0.5 s, so the sound is playing at 0.45 s and back in the pool at
        // 0.55 s.
        sound.Source.Pitch = 0.5f;
        sound.Play();

        Host.Wait(0.45f);
        Assert.True(sound.IsPlaying);
        Host.Wait(0.1f);
        Assert.False(Pool.Named(POOL.POOL_AUDIO).IsSpawned(sound.SceneObject));
    }

    /// <summary>
    /// With the 2 s clip and a delay of 0.5 s, the sound waits at 0.4 s, is heard at 0.6 and 2.4 s
    /// and is gone at 2.6 s. A duration of 0 sends it back at once. A paused sound is silent at
    /// 0.45 s yet gone at 0.55 s, as the count does not stop with it. Without a clip no countdown
    /// starts, so the sound is still out after 1 s.
    /// </summary>
    [Theory]
    [InlineData("delay", "long", new[] { 0.4f, 0.2f, 1.8f, 0.2f }, new[] { 0, 1, 1, 2 })]
    [InlineData("no duration", "long", new[] { 0.05f }, new[] { 2 })]
    [InlineData("paused", "a", new[] { 0.45f, 0.1f }, new[] { 0, 2 })]
    [InlineData("no clip", "a", new[] { 1f }, new[] { 0 })]
    public void ACountdownRunsFromTheEndOfItsDelayAndCountsPausedTimeToo(
        string play,
        string clip,
        float[] waits,
        int[] states
    )
    {
        var sound = SoundComponent.GetAudioSource3D(clip, bus: null)!;
        var pool = Pool.Named(POOL.POOL_AUDIO);
        if (play == "delay")
            sound.Play(0.5f);
        if (play == "no duration")
            sound.Play(0f, 0f);
        // The clip has to be taken away before Play and the pause has to come after it, hence the
        // order of these checks.
        if (play == "no clip")
            sound.Clip = null;
        if (play is "paused" or "no clip")
            sound.Play(0f);
        if (play == "paused")
            sound.Pause();

        // 0 waiting, 1 heard, 2 gone back to the pool.
        for (var i = 0; i < waits.Length; i++)
        {
            Host.Wait(waits[i]);
            var state =
                !pool.IsSpawned(sound.SceneObject) ? 2
                : sound.IsPlaying ? 1
                : 0;
            // The index is compared along with the state so that a failure shows which wait it
            // belongs to.
            Assert.Equal((i, states[i]), (i, state));
        }
    }

    [Fact]
    public void ASoundsRecordDrivesItsSourceAndWakesTheSoundsItInterrupts()
    {
        var (sound, other) = (SoundComponent.GetAudioSource3D("a", null)!, SoundComponent.GetAudioSource3D("b", null)!);
        var record = sound._Sound;
        var finished = 0;
        (record.interrupts, record.callback) = (true, () => finished++);
        record.interruptedSounds.Add(other._Sound);

        record.Loop = true;
        record.Playing = true;
        Assert.Equal((true, true, false), (sound.Source.Loop, sound.IsPlaying, other.IsPlaying));
        // A quarter of a second into a half-second clip is a progress of 0.5; Reset then takes it
        // back to the start.
        Host.Wait(0.25f);
        Assert.Equal(0.5f, record.Progress, 0.05f);
        record.Reset();
        Assert.Equal(0f, record.Progress, 0.05f);

        // Finish runs the callback, raises the count to 1 and, because interrupts is set, starts
        // the sounds listed as interrupted.
        record.Finish();
        Assert.Equal((1, (byte)1, true), (finished, record._Count, other.IsPlaying));

        // Switching the fade off has a visible effect: the sound's volume takes the start value of
        // 0.2, and both fade settings then read 0.5, whatever was put in them.
        record.IsFadeIn = true;
        (record.VolumFadeInStart, record.TimePercentTargetFadeIn) = (0.2f, 0.9f);
        record.IsFadeIn = false;
        Assert.Equal(
            (0.2f, 0.5f, 0.5f, false),
            (sound.Volume, record.VolumFadeInStart, record.TimePercentTargetFadeIn, record.IsFadeIn)
        );
    }

    [Theory]
    [InlineData(true, "Music_Login")]
    [InlineData(false, null)]
    public void OnlyTheLoginScenesOwnPlayerGreetsIt(bool ownPlayer, string? music)
    {
        // This player is there before the login scene and outlives the load, so it could be
        // mistaken for the scene's own. It must stay silent even when the scene has no player.
        var kept = new SceneObject("Music").AddComponent<AudioCassette>();
        kept.SceneObject.KeepAcrossScenes();
        AudioCassette? player = null;
        Scenes.Register(
            SceneName.Login,
            () => player = ownPlayer ? new SceneObject("Music").AddComponent<AudioCassette>() : null
        );

        Scenes.Load(SceneName.Login);
        Host.Wait(0.1f);

        Assert.Equal((music, (string?)null), (player?.CurrentMusicName, kept.CurrentMusicName));
    }

    [Fact]
    public void ChangesOfMusicPlayOutInTurnEvenWhileTheGameIsPaused()
    {
        var cassette = new SceneObject("Music").AddComponent<AudioCassette>();
        // With the time scale at 0, the fades can move on only if they run on unscaled time.
        Time.Scale = 0f;
        foreach (var name in (string[])["a", "b", "b", "missing"])
            cassette.ChangeMusicFade(name, 1f);

        Host.Wait(1.5f);
        // At 1.5 s the source still holds "a" at half volume while CurrentMusicName already gives
        // "b", so the name runs ahead of the clip. Asking for "b" twice and for a missing clip
        // must not disturb "b", which is at full volume by 4.5 s.
        Assert.Equal(("a", "b"), (cassette.m_MusicAudioSource.Clip?.Name, cassette.CurrentMusicName));
        Assert.Equal(0.5f, cassette.m_MusicAudioSource.Volume, 0.1f);
        Host.Wait(3f);
        Assert.Equal(
            ("b", 1f, true),
            (
                cassette.m_MusicAudioSource.Clip?.Name,
                cassette.m_MusicAudioSource.Volume,
                cassette.m_MusicAudioSource.IsPlaying
            )
        );

        // The pushed clip lasts half a second, so after 2 s the music itself must be the one
        // playing.
        cassette.PushClip(AudioManager.Instance["a"]);
        Host.Wait(2f);
        Assert.Equal(("b", true), (cassette.m_MusicAudioSource.Clip?.Name, cassette.m_MusicAudioSource.IsPlaying));
    }

    [Fact]
    public void TheMusicAskedForLastIsTheOneLeftPlayingWhenAnEarlierChangeIsStillFadingIn()
    {
        var cassette = new SceneObject("Music").AddComponent<AudioCassette>();
        cassette.ChangeMusicFade("a", 1f);
        cassette.ChangeMusicFade("b", 1f);
        Host.Wait(1.2f);

        // The last request names the same music as the first. Treating it as already answered
        // would leave "b" playing, so the wait is long enough for the changes to play out and the
        // final clip is checked as well as the name.
        cassette.ChangeMusicFade("a", 1f);
        Host.Wait(8f);

        Assert.Equal(("a", "a"), (cassette.m_MusicAudioSource.Clip?.Name, cassette.CurrentMusicName));
    }

    [Fact]
    public void QueuedVoicesEachFollowALeadIn()
    {
        VoiceManager.Instance.PlayVoice("a");
        VoiceManager.Instance.PlayVoice("b");
        List<string?> heard = [];

        for (var slot = 0; slot < 5; slot++)
        {
            // Each clip lasts 0.5 s. The first look comes halfway through the first lead-in, and
            // the following ones are one clip apart with a little over for the hand-over, so they
            // fall inside the four sounds in turn and then after the last.
            Host.Wait(slot == 0 ? 0.25f : 0.52f);
            heard.Add(Scenes.FindAll<AudioSource>().Find(source => source.IsPlaying)?.Clip?.Name);
        }

        Assert.Equal(["SFX_Voice_LeadIn", "a", "SFX_Voice_LeadIn", "b", null], heard);
    }

    [Fact]
    public void AFadeCarriesOnFromWhereverTheSourceWasSet()
    {
        var cassette = new SceneObject("Music").AddComponent<AudioCassette>();
        var music = cassette.m_MusicAudioSource;
        var ended = false;
        cassette.MuteJustMusic(1f, () => ended = true);

        Host.Wait(0.5f);
        // The fade lowers the volume by 1 a second from whatever it finds, and does not work it
        // out from the time gone by. Put back to 1 at 0.5 s, the volume is 1 - 0.6 = 0.4 at 1.1 s,
        // and the fade ends at about 1.5 s instead of 1 s.
        music.Volume = 1f;
        Host.Wait(0.6f);
        Assert.False(ended);
        Assert.Equal(0.4f, music.Volume, 0.05f);
        Host.Wait(0.5f);
        Assert.Equal((0f, true), (music.Volume, ended));
    }

    [Fact]
    public void AVoiceLineWaitsTheCassettesOwnDelay()
    {
        VoiceManager.Instance.Casstte._Sound.DelayTime = 0.4f;
        VoiceManager.Instance.PlayVoice("a");

        // The lead-in takes 0.5 s and the delay another 0.4 s, so the line starts at about 0.9 s:
        // not yet at 0.75 s, but heard at 1.05 s.
        Host.Wait(0.75f);
        var early = VoiceManager.Instance.Casstte.IsPlaying;
        Host.Wait(0.3f);
        Assert.Equal((false, true), (early, VoiceManager.Instance.Casstte.IsPlaying));
    }

    [Fact]
    public void ASpokenLineStartsItsCountAfresh()
    {
        VoiceManager.Instance.PlayVoice("a");
        Host.Wait(0.75f);
        var cassette = VoiceManager.Instance.Casstte;
        Assert.Equal("a", cassette.Clip?.Name);
        // The line starts after the lead-in, at about 0.5 s, and is over at about 1 s. A count of
        // 3 set while it plays makes the clearing visible, as it has to read 0 at 1.25 s.
        cassette._Sound._Count = 3;

        Host.Wait(0.5f);
        Assert.Equal(0, cassette._Sound._Count);
    }

    // Setting a clip makes no source; the source made when the sound plays takes it.
    [Fact]
    public void AClipGoesToTheSourceOnceThereIsOne()
    {
        var sound = new SceneObject("Sound").AddComponent<SoundComponent>();
        var clip = AudioManager.Instance["a"];

        sound.Clip = clip;
        Assert.Null(sound.GetComponent<AudioSource>());
        sound.Play();
        Host.Step();

        Assert.Equal((clip, true), (sound.Source.Clip, sound.IsPlaying));
    }

    /// <summary>
    /// Nothing saved and a saved -1 both give a level of 1, while a saved 0 counts as a real choice
    /// and gives -80. The level is read from the bus that the player's own source uses, so the test
    /// also holds the player to the bus that the setting changes.
    /// </summary>
    [Theory]
    [InlineData(null, 1f)]
    [InlineData(-1f, 1f)]
    [InlineData(0f, -80f)]
    [InlineData(0.25f, -30f)]
    public void TheSavedSliderSetsTheMusicLevel(float? slider, float decibels)
    {
        if (slider is { } saved)
            Preferences.Set("use_music_volume", saved);

        AudioManager.Instance.GetCachingSetting();

        var player = new SceneObject("Music").AddComponent<AudioCassette>();
        Assert.Equal(decibels, Mixer.Current.Bus(player.m_MusicAudioSource.Bus).Decibels);
    }

    /// <summary>
    /// "Unlisted" is shipped but not in the list, and "A" differs from its entry in case, so both
    /// are missed. GetClip gives the same answer as the indexer, and its second argument has no say
    /// in it.
    /// </summary>
    [Theory]
    [InlineData("a", true)]
    [InlineData("Unlisted", false)]
    [InlineData("A", false)]
    public void AShippedClipIsFoundOnlyThroughTheListOfPaths(string name, bool found)
    {
        var library = AudioManager.Instance;

        Assert.Equal(found, library[name] is not null);
        Assert.Same(library[name], library.GetClip(name, "ignored/root"));
    }

    /// <summary>
    /// Sliders and toggles end in decibels: full or on is 0, and zero or off is MixerBus.Silence.
    /// On and Off instead write a plain 1 or 0 to the master parameter, so Off leaves it at 0 and
    /// not at silence.
    /// </summary>
    [Theory]
    [InlineData("music 0.25", "Tunes", -30f)]
    [InlineData("music 0", "Tunes", MixerBus.Silence)]
    [InlineData("sfx 1", "Bangs", 0f)]
    [InlineData("music off", "Tunes", MixerBus.Silence)]
    [InlineData("sfx on", "Bangs", 0f)]
    [InlineData("on", "All", 1f)]
    [InlineData("off", "All", 0f)]
    public void ALevelHandleSetsTheParametersItNames(string change, string parameter, float decibels)
    {
        var level = new SceneObject("Settings").AddComponent<MixerLevel>();
        (level.MasterVolume, level.Music, level.SFX) = ("All", "Tunes", "Bangs");
        // No change in the rows produces 7, so a parameter that still reads 7 was not touched.
        // Counting two of them at the end shows that one handle moves one parameter.
        foreach (var name in (string[])["All", "Tunes", "Bangs"])
            Mixer.Current.Bus(name).Decibels = 7f;

        Action apply = change switch
        {
            "music 0.25" => () => level.MusicVolume(0.25f),
            "music 0" => () => level.MusicVolume(0f),
            "sfx 1" => () => level.SFXVolume(1f),
            "music off" => () => level.ToggleMusic(false),
            "sfx on" => () => level.ToggleSFX(true),
            "on" => level.On,
            _ => level.Off,
        };
        apply();

        Assert.Equal(decibels, Mixer.Current.Bus(parameter).Decibels);
        Assert.Equal(2, ((string[])["All", "Tunes", "Bangs"]).Count(name => Mixer.Current.Bus(name).Decibels == 7f));
    }
}
