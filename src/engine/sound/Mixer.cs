using System.Runtime.InteropServices;

namespace Quellmarsh.Engine;

/// <summary>Mixes every playing source into one stereo stream, which the host's audio thread pulls (or nobody does).</summary>
public sealed class Mixer
{
    public const int SampleRate = SoundFormat.SampleRate;

    private const int BlockFrames = 64;
    private const int MaxVoices = 96;
    private const int MaxVoicesOfClip = 4;

    // Copies of a clip that start closer together than this are heard as one louder sound, so only the first plays.
    private const int MinFramesBetweenCopies = SampleRate / 40;

    // The voices are locked for one block at a time, so the game's thread never waits for a whole render.
    private readonly Lock voicesLock = new(), renderLock = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, MaxVoices).Select(_ => new Voice())];
    private readonly Limiter limiter = new(BlockFrames);
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private int unreadSamples;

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
    private bool MakeRoomFor(SoundClip clip)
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

    private void MixBlock()
    {
        Array.Clear(block);
        lock (voicesLock)
            foreach (var voice in voices) voice.MixInto(block);
        limiter.Exchange(block);
        unreadSamples = 2 * BlockFrames;
    }
}
