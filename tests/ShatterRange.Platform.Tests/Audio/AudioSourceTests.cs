/*
 * Checks how an audio source starts, ends, scales and silences its sounds, by reading the calls
 * that reach a recording backend instead of listening to output. Each test builds a source in a
 * fixture's boot scene, drives it directly or through frames, then compares the ordered call log
 * or the clips still playing. The clip's own voice and the overlapping one-shots are counted
 * separately in that log. Lengths are tested in frames of 1/60 s.
 */
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Audio;

[Collection("Engine")]
public sealed class AudioSourceTests
{
    /// <summary>
    /// The clips are shared by the tests. Their lengths matter: 0.5 s is 30 frames and 1 s is 60.
    /// </summary>
    private static readonly AudioClip Shot = Clip("shot", 0.5f);
    private static readonly AudioClip Glass = Clip("glass", 1f);

    /// <summary>
    /// Reads the backend of the engine that is current at the time of the call, so use it only
    /// while a fixture is alive. The cast throws if the engine runs on another kind of backend.
    /// </summary>
    private static RecordingAudioBackend Recording => (RecordingAudioBackend)Engine.Current.Audio.Backend;

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void OneOffClip_PlaysForItsLengthOfUnscaledTime(float timeScale)
    {
        AudioSource? source = null;
        using var fixture = new EngineFixture(() => source = Source("gun", Shot));
        // With a scale of 0 game time stands still, yet the clip must still end.
        Time.Scale = timeScale;

        source!.Play();
        // The 0.5 s clip ends at about frame 30. Checking at 28 and 32 leaves two frames of slack
        // on either side, so rounding in the summed frame times cannot decide the result.
        fixture.Frames(28);
        Assert.True(source.IsPlaying);

        fixture.Frames(4);
        Assert.False(source.IsPlaying);
        Assert.Empty(Recording.PlayingClips);
    }

    [Fact]
    public void LoopedClip_PlaysUntilStopped()
    {
        AudioSource? source = null;
        using var fixture = new EngineFixture(() => source = Source("music", Shot, loop: true));

        source!.Play();
        // 120 frames are 2 s, four times the clip's length.
        fixture.Frames(120);
        Assert.True(source.IsPlaying);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal([AudioCallKind.Play, AudioCallKind.Stop], Recording.Calls.Select(c => c.Kind));
    }

    [Fact]
    public void OneShots_OverlapTheClip_AtTheScaledVolume()
    {
        AudioSource? source = null;
        using var fixture = new EngineFixture(() => source = Source("gun", Shot));
        source!.Volume = 0.8f;

        source.Play();
        source.PlayOneShot(Glass, 0.5f);
        source.PlayOneShot(Glass);

        Assert.Equal(["shot", "glass", "glass"], Recording.PlayingClips);
        // A one-shot's volume is the source's volume times its own scale: 0.8 * 0.5 = 0.4, and 0.8
        // when no scale is given.
        Assert.Equal(
            [new(AudioCallKind.Play, "shot", 0.8f, false, "gun", 0f), new(AudioCallKind.OneShot, "glass", 0.4f, false, "gun", 0f), new(AudioCallKind.OneShot, "glass", 0.8f, false, "gun", 0f)],
            Recording.Calls);
    }

    [Fact]
    public void Play_RestartsTheClip_WithoutTouchingOneShots()
    {
        AudioSource? source = null;
        using var fixture = new EngineFixture(() => source = Source("gun", Shot));
        source!.PlayOneShot(Glass);
        source.Play();

        source.Play();

        // The single Stop belongs to the second Play, which ends the clip's running voice before
        // starting it anew. One shot and one glass remain.
        Assert.Equal([AudioCallKind.OneShot, AudioCallKind.Play, AudioCallKind.Stop, AudioCallKind.Play], Recording.Calls.Select(c => c.Kind));
        Assert.Equal(2, Recording.PlayingClips.Count());
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void SwitchingTheSourceOff_StopsEveryVoice(string how)
    {
        AudioSource? source = null;
        // The looped clip cannot end by itself, and the 0.5 s one-shot outlasts the single frame
        // run below, so both Stop calls must come from switching the source off.
        using var fixture = new EngineFixture(() => source = Source("bottle", Glass, loop: true));
        source!.Play();
        source.PlayOneShot(Shot);

        switch (how)
        {
            case "deactivate": source.SceneObject.SetActive(false); break;
            case "disable": source.Enabled = false; break;
            default: SceneObject.Destroy(source.SceneObject); break;
        }

        // Destroy takes effect at the end of a frame, so that case needs one frame before its
        // voices are gone.
        fixture.Frames(1);
        Assert.Empty(Recording.PlayingClips);
        Assert.Equal(2, Recording.Calls.Count(c => c.Kind == AudioCallKind.Stop));
    }

    [Fact]
    public void VolumeAndMute_ReachVoicesAlreadySounding()
    {
        AudioSource? source = null;
        using var fixture = new EngineFixture(() => source = Source("music", Glass, loop: true));
        source!.Play();
        source.PlayOneShot(Shot, 0.5f);

        source.Volume = 0.2f;
        source.Mute = true;

        var changes = Recording.Calls.Where(c => c.Kind == AudioCallKind.Volume).Select(c => (c.Clip, c.Volume));
        // Each change is sent to both voices, the clip first. The one-shot keeps its own scale, so
        // it gets 0.2 * 0.5 = 0.1, and muting sends 0 while the voices play on.
        Assert.Equal([("glass", 0.2f), ("shot", 0.1f), ("glass", 0f), ("shot", 0f)], changes);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void PlayOnEnable_PlaysEachTimeTheObjectIsSwitchedOn()
    {
        AudioSource? source = null;
        using var fixture = new EngineFixture(() =>
        {
            source = Source("menuMusic", Glass, loop: true);
            source.PlayOnEnable = true;
        });
        // Nothing has called Play: the flag, set by the builder after the component was added, is
        // still in time for the first enabling.
        Assert.True(source!.IsPlaying);

        source.SceneObject.SetActive(false);
        source.SceneObject.SetActive(true);

        Assert.Equal([AudioCallKind.Play, AudioCallKind.Stop, AudioCallKind.Play], Recording.Calls.Select(c => c.Kind));
    }

    [Fact]
    public void InactiveSource_DoesNotPlay_AndSaysWhy()
    {
        AudioSource? source = null;
        using var fixture = new EngineFixture(() => source = Source("hidden", Shot));
        source!.SceneObject.SetActive(false);

        source.Play();
        // Even without a clip, the call on an inactive source must leave a log line naming the
        // object, which makes two lines with the Play above.
        source.PlayOneShot(null);

        Assert.Empty(Recording.Calls);
        Assert.Equal(2, fixture.Engine.Log.Lines.Count(l => l.Contains("'hidden'", StringComparison.Ordinal)));
    }

    private static AudioSource Source(string name, AudioClip clip, bool loop = false)
    {
        var source = new SceneObject(name).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    /// <summary>
    /// At 1000 samples a second, 0.5 s gives 500 silent samples. The cast drops a fraction of a
    /// sample.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => new(name, 1000, new float[(int)(1000 * seconds)]);
}
