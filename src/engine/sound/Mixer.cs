using System.Runtime.InteropServices;

namespace Quellmarsh.Engine;

/// <summary>Mixes every playing source into one stereo stream, which the host's audio thread pulls (or nobody does).</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    const int BlockFrames = 64;
    const int MaxVoices = 96;
    const int MaxVoicesOfClip = 4;

    // Copies of a clip that start closer together than this are heard as one louder sound, so only the first plays.
    const int MinFramesBetweenCopies = SampleRate / 40;

    // The voices are locked for one block at a time, so the game's thread never waits for a whole render.
    readonly Lock voicesLock = new(), renderLock = new();
    readonly Voice[] voices = [.. Enumerable.Range(0, MaxVoices).Select(_ => new Voice())];
    readonly Limiter limiter = new(BlockFrames);
    readonly Vector2[] block = new Vector2[BlockFrames];
    int unreadSamples;

    public SoundSource CreateSource() => new(this);

    /// <summary>Overwrites the buffer with the next stretch of the mix. Never waits for a file; safe on any thread.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        var samples = MemoryMarshal.Cast<Vector2, float>(block.AsSpan());
        lock (renderLock)
        {
            while (!interleavedStereo.IsEmpty)
            {
                if (unreadSamples == 0) MixBlock();
                int count = Math.Min(unreadSamples, interleavedStereo.Length);
                samples.Slice(samples.Length - unreadSamples, count).CopyTo(interleavedStereo);
                interleavedStereo = interleavedStereo[count..];
                unreadSamples -= count;
            }
        }
    }

    public void StopAll()
    {
        lock (voicesLock)
            foreach (var voice in voices) voice.Release();
    }

    internal void Start(SoundSource source, float seconds)
    {
        lock (voicesLock)
        {
            source.Voice?.Release();
            if (source.Clip is not { } clip || !(source.Loop || MakeRoomFor(clip))) return;
            Array.Find(voices, static voice => voice.Clip == null)?.Start(source, clip, seconds);
        }
    }

    internal void Stop(SoundSource source)
    {
        lock (voicesLock) source.Voice?.Release();
    }

    /// <summary>Applies the cap on copies of one clip: the oldest gives way. False when the new copy is not to play.</summary>
    bool MakeRoomFor(SoundClip clip)
    {
        int copies = 0;
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            if (voice.Clip != clip || voice.Source is not { Loop: false, IsPaused: false }) continue;
            if (voice.Age < MinFramesBetweenCopies) return false;
            if (oldest == null || voice.Age > oldest.Age) oldest = voice;
            copies++;
        }
        if (copies >= MaxVoicesOfClip) oldest?.Release();
        return true;
    }

    void MixBlock()
    {
        Array.Clear(block);
        lock (voicesLock)
            foreach (var voice in voices) voice.MixInto(block);
        limiter.Exchange(block);
        unreadSamples = 2 * BlockFrames;
    }
}
