/*
 * Finds the picture subjects by reflection, runs them and saves what they shoot as PNG files. Run
 * sets up the options and the studio, and ShootAll calls each chosen subject, which asks back for
 * hosts through NewHost and hands in its stages through Shoot. Drawing happens on the calling
 * thread, while encoding runs in background tasks that ShootAll awaits. Missing texts, unreadable
 * texts and failed subjects are collected along the way and turn the exit code to 1.
 */
using SkiaSharp;

namespace Quellmarsh.Lab;

/// <summary>The command that runs every <see cref="Subject"/> and writes its pictures.</summary>
internal sealed class Gallery(GalleryOptions options, Studio studio)
{
    private readonly DrawList list = new();
    /// <summary>
    /// Keyed by picture name: it reveals duplicates, its count tells whether the prefix matched
    /// anything, and its tasks are awaited at the end.
    /// </summary>
    private readonly Dictionary<string, Task> written = [];
    private readonly SortedSet<string> missingTexts = new(StringComparer.Ordinal);
    private readonly List<string> unreadable = [];

    public GalleryOptions Options => options;

    public static int Run(Arguments arguments)
    {
        // The options are read first, so that a bad argument is reported before a folder or a
        // window is made.
        var options = GalleryOptions.Read(arguments);
        Directory.CreateDirectory(options.Folder);
        using var studio = new Studio(App.OpenContent().Atlas);
        return new Gallery(options, studio).ShootAll() ? 0 : 1;
    }

    public HeadlessHost NewHost(bool skipLogo)
    {
        var host = new HeadlessHost
        {
            InsideEditor = skipLogo,
            SystemLanguage = options.SystemLanguage,
            Glyphs = studio.Glyphs,
            Pictures = studio.Pictures,
            Display = new HeadlessDisplay { Width = options.Width, Height = options.Height },
        };
        host.Log.Written += entry =>
        {
            // The set keeps a message once, however many hosts log it. The lock is needed because
            // a set cannot take additions from several threads at once.
            if (entry.Message.Contains(MutilangManager.MissingKey)) lock (missingTexts) missingTexts.Add(entry.Message);
        };
        return host;
    }

    public void Shoot(Subject subject, string name, Stage stage)
    {
        // Either name may match the prefix, so naming a subject yields its whole set of pictures.
        // An empty prefix matches everything.
        if (!IsWanted(name) && !IsWanted(subject.Name)) return;
        // Two tasks would otherwise write to the same file.
        if (written.ContainsKey(name)) throw new InvalidOperationException($"Two pictures are named {name}.");
        stage.Draw(list);
        unreadable.AddRange(Legibility.Check(stage).Select(fault => $"{name}: {fault}"));
        var picture = studio.Render(list, stage.Host.Display.Width, stage.Host.Display.Height);
        string file = Path.Combine(options.Folder, $"{name}.png");
        // The task takes over the bitmap, and Save disposes it, so the picture must not be touched
        // after this.
        written[name] = Task.Run(() => Save(picture, file));
        Console.WriteLine(file);
    }

    private static void Save(SKBitmap picture, string file)
    {
        using (picture)
        using (var pixels = picture.PeekPixels())
        using (var stream = File.Create(file))
            pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    private bool IsWanted(string name) => name.StartsWith(options.Only, StringComparison.OrdinalIgnoreCase);

    private bool ShootAll()
    {
        // A subject needs a public constructor without parameters. Sorting by name keeps the order
        // the same from run to run.
        Subject[] all = [.. typeof(Subject).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Subject)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Subject)Activator.CreateInstance(type)!)];

        // Running a subject takes time, so those that the prefix names go first, and the others only if they gave nothing.
        var named = all.Where(subject => IsWanted(subject.Name) || options.Only.StartsWith(subject.Name)).ToArray();
        // Counting is what runs the subjects, since Fails calls each one.
        int failures = named.Count(Fails);
        // A picture's name need not begin with its subject's, so the remaining subjects are tried
        // when the prefix found nothing. A failure counts as a find and prevents this.
        if (written.Count + failures == 0) failures = all.Except(named).Count(Fails);

        // The files must be complete before the process ends. A failed save surfaces here as an
        // AggregateException.
        Task.WaitAll(written.Values);
        foreach (string missing in missingTexts) Console.Error.WriteLine($"A text that the table lacks showed as its key: {missing}");
        foreach (string fault in unreadable) Console.Error.WriteLine($"A text cannot be read whole in {fault}");
        if (written.Count + failures == 0) throw new CannotRunException($"No picture's name starts with \"{options.Only}\".");
        return failures == 0 && missingTexts.Count == 0 && unreadable.Count == 0;
    }

    /// <summary>
    /// Catches whatever a subject throws so that the others still run. Pictures it shot before
    /// failing are kept.
    /// </summary>
    private bool Fails(Subject subject)
    {
        try
        {
            subject.Run(this);
            return false;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{subject.Name} failed: {exception}");
            return true;
        }
    }
}
