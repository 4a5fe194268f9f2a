/*
 * Pins down the results of the shared helpers in Expand and AESHelper for random draws, times,
 * number conversion, rotation, pictures and encryption. The random tests set their seeds first,
 * because the streams are static state that other draws move on. The time stamp test starts a game
 * first, since the zone comes from the host's clock.
 */
using System.Text.Json.Nodes;

namespace Quellmarsh.Game.Tests;

public class ExpandTests
{
    [Fact]
    public void The_two_streams_repeat_for_a_seed_whatever_the_other_draws()
    {
        Expand.SetRandomSeed(7);
        Expand.SetRandomSeed2TrueRandom(7);
        int[] first = Draws(bySeedStatic: true);
        // This call must not use up a number: if it did, the five draws that follow would be
        // shifted by one and no longer equal the first stream's.
        Assert.False(Expand.GetProbability(0, bySeedStatic: false));
        Assert.Equal(first, Draws(bySeedStatic: false));
        Assert.NotEqual(first, Draws(bySeedStatic: false));

        static int[] Draws(bool bySeedStatic) => [.. new int[5].Select(_ => Expand.GetRandom(0, 1000, bySeedStatic))];
    }

    [Fact]
    public void Picks_follow_their_weights()
    {
        Expand.SetRandomSeed(1);
        string[] kinds = ["rare", "never", "common"];
        // The weights add up to 0.4, so "rare" should get 0.1 / 0.4 of 4000 picks, about 1000.
        var picks = new int[4000].Select(_ => Expand.GetRandomByWeight(kinds, [0.1f, 0, 0.3f], true)).ToList();
        Assert.InRange(picks.Count(pick => pick == "rare"), 900, 1100);
        Assert.DoesNotContain("never", picks);
        Assert.Equal(0, Expand.GetRandomByWeight([0f, 0f], true));
        Assert.Null(Expand.GetRandomByWeight<string>([], [], true));
    }

    [Theory]
    [InlineData(75, false, "01:15")]
    [InlineData(3725, false, "62:05")]
    [InlineData(3725, true, "01:02:05")]
    public void Durations_are_padded(int seconds, bool hours, string text) =>
        Assert.Equal(text, Expand.GetTimeStr(seconds, hours));

    [Fact]
    public void Time_stamps_are_Unix_seconds_in_any_zone()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-3), "", "");
        GameDriver.AtTitle(new HeadlessHost { Clock = new ManualClock { Zone = zone } });
        // One second past local midnight at UTC-3 is 03:00:01 in UTC, hence 3 * 3600 + 1. The 900
        // milliseconds are cut off, not rounded up.
        Assert.Equal(3 * 3600 + 1, Expand.ToTimeStamp(new DateTime(1970, 1, 1, 0, 0, 1, 900)));
        Assert.Equal(new DateTime(1970, 1, 1, 0, 0, 1), Expand.ToTimestamp(3 * 3600 + 1));
    }

    [Fact]
    public void Numbers_are_read_alike_from_parsed_and_from_built_JSON()
    {
        // Built values hold .NET numbers while parsed ones hold JSON text, so both kinds of
        // storage are tried. Fractions are cut towards zero, and a string or null gives 0.
        JsonArray built = [2.9f, -2.9, 7, "7", null];
        foreach (var values in new[] { built, JsonNode.Parse(built.ToJsonString())!.AsArray() })
            Assert.Equal([2, -2, 7, 0, 0], values.Select(Expand.ToInt));
        Assert.Equal(long.MaxValue, Expand.ToLong(long.MaxValue));
    }

    [Fact]
    public void Turns_are_clockwise_and_halves_round_away_from_zero()
    {
        Assert.Equal(new Int2(5, 0), Expand.ToInt(Expand.RotateAngle(new Vector2(0, 5), 90)));
        Assert.Equal(new Int3(0, 0, -5), Expand.ToInt(Expand.VectorRotate(5 * Space.Right, 90, Space.Up)));
        // Rounding halves to even, the .NET default, would give 2 and -2 here.
        Assert.Equal(new Int2(3, -3), Expand.ToInt(new Vector2(2.5f, -2.5f)));
    }

    [Fact]
    public void A_resized_picture_blends_its_neighbours() =>
        Assert.Equal([50, 0, 20, 255], Expand.ReSetTextureSize(new Pixels(2, 1, [0, 0, 10, 255, 100, 0, 30, 255]), 1, 1).Rgba);

    [Theory]
    [InlineData(null)]
    [InlineData("vector")]
    public void Encrypted_text_comes_back_with_its_key(string? vector) =>
        Assert.Equal("沼泽 marsh", AESHelper.AESDecrypt(AESHelper.AESEncrypt("沼泽 marsh", "钥匙", vector), "钥匙", vector));
}
