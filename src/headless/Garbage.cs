namespace Quellmarsh.Headless;

/// <summary>Measures what code allocates.</summary>
public static class Garbage
{
    /// <summary>
    /// The fewest bytes that one of several runs allocates. What is made every time shows in each; a pool that still grows does
    /// not, nor the jump that the thread's count makes now and then when another thread causes a collection.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, 5).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
