/*
 * Measures the game's clips as samples and checks that they are audible, not too loud and without
 * clicks, that loops repeat smoothly, and that projectiles name effects which exist. Signal turns
 * a clip into samples and supplies peaks and levels, the latter for windows of a given length in
 * seconds.
 */
using Brantle.Game.Content;

namespace Brantle.Tests;

public class SoundsTests
{
    const float Moment = 0.1f;

    public static TheoryData<string> Effects => [.. Sounds.Effects.Select(clip => clip.Name)];
    public static TheoryData<string> Loops => [.. Sounds.All.Except(Sounds.Effects).Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_heard_at_once_and_neither_clips_nor_clicks(string name)
    {
        var samples = Signal.Of(Sounds.Effect(name));

        Assert.InRange(Signal.Peak(samples), 0.05f, 0.85f);
        Assert.InRange(Signal.Levels(samples, Moment).Max(), 0.03f, 0.32f);
        // The first tenth of a second must already carry sound, so a clip can't open with silence.
        Assert.InRange(Signal.Levels(samples, Moment)[0], 0.005f, 1);
        Assert.InRange(Signal.Peak([.. samples[..4], .. samples[^4..]]), 0, 0.005f);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_has_no_gap_and_no_seam(string name)
    {
        var samples = Signal.Of(Sounds.All.Single(clip => clip.Name == name));
        var levels = Signal.Levels(samples, 0.5f);
        // A repeat jumps from the last sample to the first, and that jump may be at most half as
        // large again as the largest step near the end.
        var seam = MathF.Abs(samples[0] - samples[^1]);

        Assert.InRange(Signal.Peak(samples), 0.02f, 0.6f);
        Assert.InRange(levels.Min(), levels.Max() / 5, 1);
        Assert.InRange(seam, 0, 1.5f * Signal.LargestStep(samples[^200..]));
    }

    // A name without a clip fails in silence, so nothing else would show a slip in one.
    [Fact]
    public void Every_projectile_names_sounds_that_exist()
    {
        using var game = Headless.Launch();
        var named = game.Engine.Options.Catalog.TemplateNames.Select(name => Template.Load(name))
            .Where(ThrowsItsWeapon)
            .SelectMany(fighter => fighter.AllBelow<WeaponGenerator>(includeInactive: true))
            .Select(point => point.arrowTemplate.Object.Need<ArrowController>())
            .SelectMany(arrow => new[] { arrow.arrowShotSound, arrow.arrowFixedSound }).Where(name => name != "").ToHashSet();

        // One known name proves that the search found something; an empty set would pass the next
        // check.
        Assert.Contains("axe_shot", named);
        Assert.Empty(named.Except(Sounds.Effects.Select(clip => clip.Name)));

        static bool ThrowsItsWeapon(SceneObject fighter) => fighter.Below<SkillEffect>(includeInactive: true) is null;
    }

    // A loop with a tone that outlasts it would quietly be held whole, for megabytes.
    [Fact]
    public void Tunes_are_long_and_only_the_effects_are_held_as_samples()
    {
        Assert.All(Sounds.Music, clip => Assert.InRange(clip.Length, 30, 60));
        Assert.All(Sounds.All.Except(Sounds.Effects), clip => Assert.True(clip.IsStreamed, clip.Name));
        // Seconds times sample rate times two bytes gives the memory for all effects, at most 3
        // million bytes.
        Assert.InRange(Sounds.Effects.Sum(clip => clip.Length) * Mixer.SampleRate * sizeof(short), 0, 3_000_000);
    }
}
