/*
 * Gives widget tests a common fixture: a Canvas on a bare stage, with helpers that hang buttons
 * and lists below it. AddButton makes a click add the button's text to the shared Clicks list, so
 * a test can check which buttons reacted and in what order. Draw runs a frame and hands back its
 * vertices in fours, and Around turns such vertices into the rectangle they cover.
 */
namespace Quellmarsh.Engine.Tests;

/// <summary>An empty canvas of 1920 by 1080 units, and the pieces that tests put on it.</summary>
public abstract class WidgetTests
{
    protected WidgetTests() => Root = Player.Stage.Create("canvas").Add<Canvas>();

    protected Driver Player { get; } = Bare.Stage();
    protected Canvas Root { get; }
    protected UserInterface Ui => Player.Stage.Ui;
    protected List<string> Clicks { get; } = [];

    /// <summary>
    /// The 0.05 bounds the errors of both corners together: 0.03 at Min and 0.03 at Max already
    /// fail.
    /// </summary>
    protected static void AssertNear(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f,
        $"Expected {expected.Min} to {expected.Max}, but it is {actual.Min} to {actual.Max}.");

    protected Button AddButton(string text, float x = 0, float y = 0, Behaviour? parent = null)
    {
        var button = (parent ?? Root).Child(text).Add<Button>().At(Anchor.Center, x, y, 200, 100);
        button.Child("label").Add(new Label { Text = text });
        button.Clicked += () => Clicks.Add(text);
        return button;
    }

    /// <summary>A list 300 high of buttons named "0", "1" and so on, each 100 high.</summary>
    protected ScrollView AddList(int count)
    {
        var view = Root.Child("view").Add<ScrollView>().Sized(400, 300);
        view.Content = view.Child("content").Add<Column>().Along(Anchor.Top, 0).Fit(Axes.Vertical).Widget;
        for (int i = 0; i < count; i++) AddButton($"{i}", parent: view.Content);
        Player.Frames();
        return view;
    }

    /// <summary>The quads of the next frame's picture.</summary>
    protected Vertex[][] Draw()
    {
        var list = new DrawList();
        Player.Frames();
        Player.Stage.Draw(list);
        Assert.True(list.Batches.Count <= 1);
        return [.. list.Vertices.ToArray().Chunk(4)];
    }

    protected static Rect Around(IEnumerable<Vertex> vertices)
    {
        // Aggregate without a seed throws on an empty sequence, so the caller must pass at least
        // one vertex.
        var points = vertices.Select(vertex => vertex.Position.AsVector2()).ToArray();
        return new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
