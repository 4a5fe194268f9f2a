/*
 * Plays automatic rounds and compares their outcomes and diaries. Equal options must give both
 * alike, and another seed must change at least one of them. A player who stands still has to lose
 * without exceptions.
 */
namespace Quellmarsh.Desktop.Tests;

public sealed class AutoplayTests
{
    [Fact]
    public void The_seed_decides_the_round()
    {
        // One hit ends a round on this layer, which keeps it short.
        var options = new Autoplay.Options(Map: 2, Layer: 7, Seed: 5);
        var (first, again, other) = (Play(options), Play(options), Play(options with { Seed = 6 }));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void Standing_still_loses_within_four_minutes()
    {
        var (outcome, _) = Play(new Autoplay.Options(Still: true));
        Assert.Equal((false, 0), (outcome.Success, outcome.Exceptions));
        Assert.InRange(outcome.GameTime, 5, 240);
    }

    /// <summary>
    /// The diary joins the comparison, so two rounds that end alike but run differently still count
    /// as different.
    /// </summary>
    private static (Autoplay.Outcome Outcome, string Diary) Play(Autoplay.Options options)
    {
        var diary = new StringWriter();
        return (Autoplay.Play(options, diary), diary.ToString());
    }
}
