/*
 * Writes small JSON templates into a temporary folder and loads them through a bare stage, with
 * Turret as the behaviour that they fill in. One test follows inheritance and the wiring of
 * copies, the other checks that faulty templates are refused on load. The shared base template is
 * written in the constructor, so an heir can extend it.
 */
namespace Quellmarsh.Engine.Tests;

public sealed class TemplateTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Stage stage;

    public TemplateTests()
    {
        stage = Bare.Stage(folder.FullName).Stage;
        Write("base", """
            { "scale": 2, "Turret": { "range": 3, "barrel": "arm/barrel", "costs": [1, 2] },
              "children": { "arm": { "children": { "barrel": { "position": [1, 0, 0] } } }, "flag": {} } }
            """);
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void An_heir_overrides_its_parent_and_every_copy_is_wired_to_its_own_parts_before_its_first_hook()
    {
        Write("heir", """{ "extends": "base", "Turret": { "range": 5, "twin": "heir" }, "children": { "flag": null } }""");
        var first = stage.Content.Template("heir").Make(stage).Get<Turret>();
        // Emptying the first copy's list shows whether copies share it: the second must still get
        // [1, 2].
        first.costs.Clear();
        var second = first.twin.Make(stage);

        // The barrel sits at x = 1 under a root scaled by 2, hence 2. The value was noted in
        // OnCreate, so parts were placed and wired before that hook.
        Assert.Equal((5, new Vector3(2, 0, 0)), (second.range, second.BarrelAtCreation));
        Assert.Equal([1, 2], second.costs);
        Assert.Same(second.Object.FindChild("arm/barrel"), second.barrel);
        Assert.Same(first.Object.Template, second.Object.Template);
        Assert.Null(second.Object.FindChild("flag"));
    }

    /// <summary>
    /// Each JSON text is saved as faulty.json, so a case that names "faulty" refers to itself. That
    /// is refused for inheritance; for the twin it fails only because the Turret sits on a child
    /// and not on the root.
    /// </summary>
    [Theory]
    [InlineData("""{ "Turet": {} }""", "no behaviour Turet")]
    [InlineData("""{ "Turret": { "rnge": 1 } }""", "no member \"rnge\"")]
    [InlineData("""{ "Turret": { "range": "far" } }""", "range")]
    [InlineData("""{ "Turret": { "barrel": "arm" } }""", "no SceneObject at \"arm\"")]
    [InlineData("""{ "Turret": { "twin": "missing" } }""", "templates/missing.json")]
    [InlineData("""{ "children": { "a": { "Turret": { "twin": "faulty" } } } }""", "its root has no Turret")]
    [InlineData("""{ "extends": "faulty" }""", "extends itself")]
    [InlineData("""{ "scale": 1, """, "LineNumber")]
    public void A_fault_is_refused_on_load_with_its_file(string json, string expected)
    {
        Write("faulty", json);
        var refusal = Assert.Throws<ContentException>(() => stage.Content.Template("faulty"));
        // Even when another template is the missing one, the message starts with the file that
        // asked for it.
        Assert.StartsWith("templates/faulty.json", refusal.Message);
        Assert.Contains(expected, refusal.Message);
    }

    private void Write(string address, string json) =>
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("templates").FullName, $"{address}.json"), json);
}

public sealed class Turret : Behaviour
{
    /// <summary>
    /// The JSON sets these members by name: a path finds the barrel inside the same copy, and an
    /// address finds the twin template.
    /// </summary>
    public float range;
    public SceneObject barrel = null!;
    public List<int> costs = [];
    public Template<Turret> twin;

    public Vector3 BarrelAtCreation { get; private set; }

    protected override void OnCreate() => BarrelAtCreation = barrel.Position;
}
