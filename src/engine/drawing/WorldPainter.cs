using System.Runtime.CompilerServices;

namespace Quellmarsh.Engine;

/// <summary>Culls, sorts and paints the world's renderers into one batch.</summary>
internal sealed class WorldPainter
{
    private const float DepthStepsPerUnit = 512;
    private const int DigitBits = 11;
    private const int Digits = 3;
    private const int Buckets = 1 << DigitBits;

    // Renderers and their objects lie apart in memory, and both walks would mostly wait for them. In painting, each renderer
    // is asked for some turns before its own, and its object, with what else it draws from, half as many, by when the renderer
    // has come. The cull reads one more object, the root that a place is reckoned from, so it asks for each of the three twice
    // as early: the renderer, its object, then the root. Both walks do more with each renderer than most walks do with their
    // members, so they need not ask as far ahead.
    private const int Ahead = Prefetch.Ahead / 2;
    private const int ObjectAhead = Ahead / 2;
    private const int RendererAheadInCull = Ahead * 2;
    private const int RootAhead = Ahead / 2;

    // The sort key is in the upper half of an entry. The lower is the renderer's index, or, with the top bit set, the place
    // of the quad that a sprite worked out when it was culled. A sprite's object and picture are then read while they are
    // still in the cache, and not a second time in painting order, from all over memory.
    private const uint Worked = 1u << 31;

    private ulong[] entries = [];
    private ulong[] spare = [];
    private Quad[] quads = [];
    private readonly int[] starts = new int[Digits * Buckets];

    public void Paint(ReadOnlySpan<Renderer> renderers, Camera camera, DrawList list)
    {
        if (entries.Length < renderers.Length)
        {
            int room = renderers.Length * 2;
            (entries, spare, quads) = (new ulong[room], new ulong[room], new Quad[room]);
        }

        var view = camera.Frustum;
        float cameraZ = camera.Position.Z;
        int count = 0, worked = 0;
        for (int i = 0; i < renderers.Length; i++)
        {
            Prefetch.Object(Prefetch.Soon(renderers, i, RendererAheadInCull));
            if (Prefetch.Soon(renderers, i, Ahead) is { } soon)
            {
                Prefetch.Object(soon.Object);
                (soon as SpriteRenderer)?.AskAhead();
            }
            Prefetch.Soon(renderers, i, RootAhead)?.Object.AskForRoot();
            var renderer = renderers[i];
            if (!renderer.IsLive) continue;
            var position = renderer.Position;
            if (!renderer.IsInView(view, position)) continue;
            float steps = 32768 - (position.Z + renderer.DepthOffset - cameraZ) * DepthStepsPerUnit;
            uint nearness = (uint)Math.Clamp((int)steps, 0, 65535);
            uint key = (uint)renderer.Layer << 24 | (uint)(byte)(renderer.Order + 128) << 16 | nearness;
            uint place = (uint)i;
            if (renderer is SpriteRenderer sprite)
            {
                quads[worked] = sprite.QuadAt(position);
                place = Worked | (uint)worked++;
            }
            entries[count++] = (ulong)key << 32 | place;
        }

        Sort(count);
        var sorted = entries.AsSpan(0, count);
        for (int k = 0; k < sorted.Length; k++)
        {
            if (k + Ahead < sorted.Length)
            {
                uint ahead = (uint)sorted[k + Ahead];
                if ((ahead & Worked) != 0) AskForQuad(ahead & ~Worked);
                else Prefetch.Object(renderers[(int)ahead]);
            }
            if (k + ObjectAhead < sorted.Length && (uint)sorted[k + ObjectAhead] is var near && (near & Worked) == 0)
            {
                Prefetch.Object(renderers[(int)near].Object);
                renderers[(int)near].AskAhead();
            }
            uint place = (uint)sorted[k];
            if ((place & Worked) != 0) list.AddQuad(quads[place & ~Worked]);
            else renderers[(int)place].Draw(list, camera);
        }
        list.EndBatch(camera.ToClipSpace, camera.Vignette);
    }

    // A quad spans two lines.
    private void AskForQuad(uint place)
    {
        ref var quad = ref quads[place];
        Prefetch.Value(ref quad);
        Prefetch.Value(ref Unsafe.AddByteOffset(ref quad, Unsafe.SizeOf<Quad>() - 1));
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
