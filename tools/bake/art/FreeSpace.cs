using SkiaSharp;

namespace Quellmarsh.Bake;

/// <summary>What is left of a square page, kept as all the largest empty rectangles, which may overlap.</summary>
internal sealed class FreeSpace(int size)
{
    private readonly List<SKRectI> free = [SKRectI.Create(size, size)];

    /// <summary>Takes the highest place that is large enough, if there is one.</summary>
    public SKRectI? Take(int width, int height)
    {
        var roomy = free.FindAll(space => space.Width >= width && space.Height >= height);
        if (roomy.Count == 0)
            return null;
        var taken = SKRectI.Create(roomy.MinBy(space => (space.Top, space.Left)).Location, new SKSizeI(width, height));

        var remains = free.Where(taken.IntersectsWith).SelectMany(space => Around(space, taken)).Distinct().ToList();
        free.RemoveAll(taken.IntersectsWith);
        foreach (var part in remains.OrderByDescending(part => part.Width * part.Height))
        {
            if (part is { Width: > 0, Height: > 0 } && !free.Exists(space => space.Contains(part)))
                free.Add(part);
        }
        return taken;
    }

    private static SKRectI[] Around(SKRectI space, SKRectI hole) =>
    [
        space with { Right = hole.Left },
        space with { Left = hole.Right },
        space with { Bottom = hole.Top },
        space with { Top = hole.Bottom },
    ];
}
