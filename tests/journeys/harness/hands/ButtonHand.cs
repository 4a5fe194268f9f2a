/*
 * Steps the focus towards a control and confirms there, leaving both kinds of press to the derived
 * hands.
 */
namespace Quellmarsh.Journeys;

/// <summary>Reaches a control by moving the focus.</summary>
internal abstract class ButtonHand(SteppedGame game) : Hand(game)
{
    public override void Choose(Control control)
    {
        // No direction is tried twice from the same control, so a focus that circles ends in a
        // failure, not an endless loop.
        HashSet<(Control, Direction)> tried = [];
        while (Game.Stage.Ui.Selected is var at && at != control)
        {
            Assert.NotNull(at);
            var way = control.Widget.Bounds.Center - at.Widget.Bounds.Center;
            (Direction Direction, float Gain)[] moves =
                [(Direction.Left, -way.X), (Direction.Right, way.X), (Direction.Down, -way.Y), (Direction.Up, way.Y)];
            // A target 30 right and 10 up gives Right, Up, Down, Left.
            moves = [.. moves.OrderByDescending(move => move.Gain)];
            int next = Array.FindIndex(moves, move => tried.Add((at, move.Direction)));
            Assert.True(next >= 0, $"The focus cannot reach {control}.");
            Move(moves[next].Direction);
        }
        Confirm();
    }

    public override void PickRole(Vector2 pixel) => Confirm();

    protected abstract void Move(Direction direction);

    protected abstract void Confirm();
}
