namespace Quellmarsh.Engine;

/// <summary>Culls, sorts and paints the world's renderers into one batch.</summary>
internal sealed class WorldPainter
{
    private const float DepthStepsPerUnit = 512;
    private const int DigitBits = 11;
    private const int Digits = 3;
    private const int Buckets = 1 << DigitBits;

    // Renderers and their objects lie apart in memory, and both walks would mostly wait for them. Each renderer is asked
    // for some turns before its own, and its object, with what else it draws from, half as many, by when the renderer has come.
    private const int ObjectAhead = Prefetch.Ahead / 2;

    // The sort key is in the upper half of an entry and the renderer's index in the lower.
    private ulong[] entries = [];
    private ulong[] spare = [];
    private readonly int[] starts = new int[Digits * Buckets];

    public void Paint(ReadOnlySpan<Renderer> renderers, Camera camera, DrawList list)
    {
        if (entries.Length < renderers.Length)
            (entries, spare) = (new ulong[renderers.Length * 2], new ulong[renderers.Length * 2]);

        var view = camera.Frustum;
        float cameraZ = camera.Position.Z;
        int count = 0;
        for (int i = 0; i < renderers.Length; i++)
        {
            Prefetch.After(renderers, i);
            Prefetch.Object(Prefetch.Halfway(renderers, i)?.Object);
            var renderer = renderers[i];
            if (!renderer.IsLive) continue;
            var position = renderer.Position;
            if (!renderer.IsInView(view, position)) continue;
            float steps = 32768 - (position.Z + renderer.DepthOffset - cameraZ) * DepthStepsPerUnit;
            uint nearness = (uint)Math.Clamp((int)steps, 0, 65535);
            uint key = (uint)renderer.Layer << 24 | (uint)(byte)(renderer.Order + 128) << 16 | nearness;
            entries[count++] = (ulong)key << 32 | (uint)i;
        }

        Sort(count);
        var sorted = entries.AsSpan(0, count);
        for (int k = 0; k < sorted.Length; k++)
        {
            if (k + Prefetch.Ahead < sorted.Length) Prefetch.Object(renderers[(int)sorted[k + Prefetch.Ahead]]);
            if (k + ObjectAhead < sorted.Length && renderers[(int)sorted[k + ObjectAhead]] is var soon)
            {
                Prefetch.Object(soon.Object);
                soon.AskAhead();
            }
            renderers[(int)sorted[k]].Draw(list, camera);
        }
        list.EndBatch(camera.ToClipSpace, camera.Vignette);
    }

    // A radix sort of the keys in three digits, counted together in one walk. It is stable, so equals keep their order
    // and do not flicker.
    private void Sort(int count)
    {
        Array.Clear(starts);
        foreach (ulong entry in entries.AsSpan(0, count))
            for (int digit = 0; digit < Digits; digit++) starts[digit * Buckets + Bucket(entry, digit)]++;
        for (int digit = 0; digit < Digits; digit++)
        {
            var digitStarts = starts.AsSpan(digit * Buckets, Buckets);
            for (int i = 0, sum = 0; i < Buckets; i++) (digitStarts[i], sum) = (sum, sum + digitStarts[i]);
            foreach (ulong entry in entries.AsSpan(0, count)) spare[digitStarts[Bucket(entry, digit)]++] = entry;
            (entries, spare) = (spare, entries);
        }
    }

    private static int Bucket(ulong entry, int digit) => (int)(entry >> (32 + digit * DigitBits)) & (Buckets - 1);
}
