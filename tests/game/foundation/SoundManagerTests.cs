/*
 * Checks the sound manager, the sound of hard landings and the registry of clips. The constructor
 * puts a kept manager on a SoundStage, which steps time and lets a test listen to the output. Most
 * checks read Playing, the names of the objects whose audio sources are sounding, after effects or
 * music have been started, paused or switched off through the manager.
 */
using Brantle.Game;
using Brantle.Game.Content;
using TesselGame;

namespace Brantle.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly SoundStage _stage = new();

    /// <summary>
    /// The stage is a field initializer and so is ready before this runs. The manager is kept
    /// because one test loads a scene and goes on using it.
    /// </summary>
    public SoundManagerTests() => Scenes.Keep(SoundContent.Manager());

    static SoundManager Manager => SoundManager.Instance;

    static string[] Playing =>
        [.. Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Object.Name)];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_sound_the_game_asks_for_plays()
    {
        string[] names =
        [
            "click", "buyorsell", "win", "lost", "ting", "ready", "gift", "die", "beHit", "headshot", "aiming", "brick_shot",
            "arrow_shot", "arrow_fixed", "grenade_fixed", "item_health", "item_freeze", "lowHealth50", "lowHealth25", "FireWork",
        ];
        foreach (var name in names) Manager.PlaySound(name);

        // The comparison is by order as well as by name, so each effect must have a sounding
        // source named after it.
        Assert.Equal(names, Playing);
    }

    [Fact]
    public void An_effect_is_heard_in_a_pause_but_its_object_and_callback_wait_for_game_time()
    {
        var calls = 0;
        Sounds.Effect("ting").Render();
        Time.Scale = 0;
        Manager.PlaySound("ting", 1.5f, () => calls++);

        // Two seconds are heard at a time scale of 0, long enough for the effect to sound, yet its
        // object remains because no game time has passed.
        Assert.InRange(Signal.Peak(_stage.Listen(2)), 0.05f, 1);
        Assert.NotNull(Scenes.Find("ting"));
        Time.Scale = 1;
        _stage.Run(1.4f);
        Assert.Null(Scenes.Find("ting"));
        // After 1.4 s of game time the object is gone but the callback, due at 1.5 s, has not run;
        // the next 0.2 s carries time past it.
        Assert.Equal(0, calls);
        _stage.Run(0.2f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void With_sound_off_nothing_plays_and_the_callback_runs_at_once()
    {
        var calls = 0;
        Manager.SoundOff();
        Manager.PlaySound("click", 1.5f, () => calls++);

        // The callback has already run when PlaySound returns, without waiting for its 1.5 s.
        Assert.Equal((0, 1), (Settings.GetInt("sound", 1), calls));
        Assert.Empty(Playing);
    }

    [Fact]
    public void A_missing_or_doubled_name_plays_nothing_and_leaves_the_music_alone()
    {
        Manager.PlayMusic("background");
        // A second effect named "click" makes the name ambiguous, and the manager then plays
        // neither.
        Manager.sounds.Add(Sounds.Effect("click"));
        Manager.PlaySound("click");
        Manager.PlaySound("nothing");
        Manager.PlayMusic("nothing");

        // The manager is the one root left, so the failed requests created no objects.
        Assert.Single(Scenes.Roots);
        Assert.Equal(["background"], Playing);
    }

    [Fact]
    public void A_track_replaces_the_others_unless_reloaded_and_outlasts_the_scene()
    {
        Manager.PlayMusic("background");
        Manager.PlayMusic("bg_playing");
        Manager.PlayMusic("bg_playing");
        Manager.PlaySound("win");
        Scenes.Load(SoundStage.SceneName);
        _stage.Run(Time.Step);
        // Asking for the same track twice leaves one source, and the effect "win" does not outlast
        // the change of scene as the music does.
        Assert.Equal(["bg_playing"], Playing);

        Manager.PlayMusic("bg_level", isReload: true);
        _stage.Run(60);
        // With isReload the new track joins the one already playing instead of replacing it.
        Assert.Equal(["bg_playing", "bg_level"], Playing);
        Assert.Equal(3, Manager.musicList.Count);

        Manager.MusicOff();
        Manager.PlayMusic("background");
        Assert.Empty(Playing);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Resuming_brings_back_only_what_was_paused(float playedFor)
    {
        Manager.PlayMusic("background");
        _stage.Run(1);
        Manager.PlayMusic("bg_level");
        // At 0 the pause comes before the new track has had a frame. In both rows "background" was
        // replaced earlier and must not come back with the resume.
        _stage.Run(playedFor);

        Manager.PauseMusic();
        _stage.Run(1);
        Assert.Empty(Playing);
        Manager.ResumeMusic();
        Assert.Equal(["bg_level"], Playing);
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(400, 1)]
    public void Only_a_hard_landing_is_heard_and_only_once_for_both_feet(float speed, int knocks)
    {
        Scenes.Add(new SceneObject("Ground").With(new BoxCollider { Size = new(400, 20) }));
        var stool = Scenes.Add(new SceneObject("Stool") { LocalPosition = new(0, 22) }
            .With(new Body { GravityScale = 0 })
            .With(new CircleCollider { Radius = 10, Offset = new(-20, 0) })
            .With(new CircleCollider { Radius = 10, Offset = new(20, 0) })
            .With(new CollisionSoundController()));
        // The feet hang 2 above the ground: 22 - 10 for the foot's underside, less 10 for the
        // ground's top. Without gravity even a speed of 20 closes that in 0.1 s, so both rows land
        // within the 0.15 s and differ in force alone.
        stool.Need<Body>().Velocity = new(0, -speed);
        _stage.Run(0.15f);

        Assert.InRange(stool.Need<CollisionSoundController>().LastSoundTime, 0, 0.15f);
        Assert.Equal(knocks, Playing.Length);
    }

    [Fact]
    public void A_registry_files_its_effects_and_its_music_apart_by_name()
    {
        var registry = new AudioClipManager { audioClips = [.. Sounds.Effects], audioMusics = [.. Sounds.Music] };
        Scenes.Add(new SceneObject("Clips").With(registry));

        Assert.Same(Sounds.Effect("win"), registry.AudioClipDict["win"]);
        Assert.Equal(["background", "bg_playing", "bg_level"], registry.AudioMusicDict.Keys);
    }
}
