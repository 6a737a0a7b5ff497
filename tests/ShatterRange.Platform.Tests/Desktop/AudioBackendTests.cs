using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Desktop;

namespace ShatterRange.Tests.Desktop;

/// <summary>
/// The raylib sound backend. This machine has no sound card, so the backend opens silent; the game
/// must then behave exactly as with sound, and never reach the calls that crash raylib without a
/// device (aliases of an invalid sound).
/// </summary>
[Collection("Engine")]
public sealed class AudioBackendTests
{
    private static readonly AudioClip Shot = new("shot", 22050, [.. Enumerable.Range(0, 11025).Select(i => MathF.Sin(i * 0.1f) * 0.5f)]);
    private static readonly AudioClip Music = new("music", 22050, new float[22050]);

    [Fact]
    public void Voices_OverlapAndLastTheirClip_WithOrWithoutADevice()
    {
        using var backend = RaylibAudioBackend.Open();
        backend.Update(0f);

        // More plays of one clip than it has voices: the oldest give way when there is sound.
        var voices = Enumerable.Range(0, RaylibAudioBackend.VoicesPerClip + 2).Select(_ => backend.Start(OneShot(Shot))).ToList();
        backend.SetVolume(voices[^1], 0.2f);
        backend.Update(0.25f);

        Assert.Equal(voices.Count, voices.Distinct().Count());
        Assert.True(backend.IsPlaying(voices[^1]));
        if (!backend.IsDeviceReady)
        {
            Assert.All(voices, v => Assert.True(backend.IsPlaying(v)));
        }

        backend.Update(0.6f);
        Assert.All(voices, v => Assert.False(backend.IsPlaying(v)));
    }

    [Fact]
    public void ALoop_SoundsUntilStopped_AndUnknownOrEmptyVoicesAreHarmless()
    {
        using var backend = RaylibAudioBackend.Open();
        backend.Update(0f);
        int loop = backend.Start(new VoiceRequest(Music, 0.5f, Loop: true, OneShot: false, "music"));
        int empty = backend.Start(OneShot(new AudioClip("nothing", 22050, [])));

        backend.Update(30f);
        Assert.True(backend.IsPlaying(loop));
        Assert.False(backend.IsPlaying(empty));

        backend.Stop(loop);
        backend.Stop(loop);
        backend.Stop(12345);
        backend.SetVolume(12345, 1f);
        Assert.False(backend.IsPlaying(loop));
    }

    private static VoiceRequest OneShot(AudioClip clip) => new(clip, 0.8f, Loop: false, OneShot: true, "gun");
}
