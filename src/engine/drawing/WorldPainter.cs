namespace Quellmarsh.Engine;

/// <summary>Culls, sorts and paints the world's renderers into one batch.</summary>
internal sealed class WorldPainter
{
    private const float DepthStepsPerUnit = 512;

    // The sort key is in the upper half of an entry and the renderer's index in the lower.
    private ulong[] entries = [];
    private ulong[] spare = [];

    public void Paint(ReadOnlySpan<Renderer> renderers, Camera camera, DrawList list)
    {
        if (entries.Length < renderers.Length)
            (entries, spare) = (new ulong[renderers.Length * 2], new ulong[renderers.Length * 2]);

        var view = camera.Frustum;
        float cameraZ = camera.Position.Z;
        int count = 0;
        for (int i = 0; i < renderers.Length; i++)
        {
            var renderer = renderers[i];
            if (!renderer.IsLive) continue;
            var position = renderer.Position;
            if (!renderer.IsInView(view, position)) continue;
            float steps = 32768 - (position.Z + renderer.DepthOffset - cameraZ) * DepthStepsPerUnit;
            uint nearness = (uint)Math.Clamp((int)steps, 0, 65535);
            uint key = (uint)renderer.Layer << 24 | (uint)(byte)(renderer.Order + 128) << 16 | nearness;
            entries[count++] = (ulong)key << 32 | (uint)i;
        }

        for (int shift = 32; shift < 64; shift += 8) SortByByte(count, shift);
        foreach (ulong entry in entries.AsSpan(0, count)) renderers[(int)entry].Draw(list, camera);
        list.EndBatch(camera.ToClipSpace, camera.Vignette);
    }

    // One pass of a radix sort. It is stable, so equals keep their order and do not flicker.
    private void SortByByte(int count, int shift)
    {
        Span<int> starts = stackalloc int[257];
        var source = entries.AsSpan(0, count);
        foreach (ulong entry in source) starts[(byte)(entry >> shift) + 1]++;
        for (int i = 1; i < 256; i++) starts[i] += starts[i - 1];
        foreach (ulong entry in source) spare[starts[(byte)(entry >> shift)]++] = entry;
        (entries, spare) = (spare, entries);
    }
}
