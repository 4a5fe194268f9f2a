/*
 * Redeems gift codes typed into the gift panel, against a loopback server that plays the
 * publisher's. Enter types a code, submits it and waits for the outcome; the tests then compare
 * coins, items and the saved list of used codes. The rule behind most of them is that a grant and
 * its record are written together or not at all. The base class provides the driver and the
 * server, and its Relaunch starts the game without any gift server.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Quellmarsh.Game.Tests;

public sealed class GiftCodeTests : DailyRewardTests
{
    private const string Path = "/api/querypromotecodebycode/";
    private const string NetworkError = "Network error";

    /// <summary>
    /// The base constructor has already started the driver. A relaunch closes the panel, so tests
    /// that relaunch must open it again.
    /// </summary>
    public GiftCodeTests() => driver.Open<GiftPanel>();

    /// <summary>
    /// Loaded afresh on each access, so it can be asked again after every step.
    /// </summary>
    private static List<string> Redeemed => GiftPanel.GiftSaveData.Load().codeList;

    private InputField Field => driver.Panel<GiftPanel>()!.Object.FindBelow<InputField>().Single();

    [Fact]
    public void Without_a_server_only_the_built_in_code_is_good_and_only_once()
    {
        Relaunch();
        driver.Open<GiftPanel>();
        Enter("frogs");
        SeeToast("That gift code is not valid");
        Enter("QUELLMARSH");
        Assert.Equal((888, ""), (Coins, Field.Text));

        Relaunch();
        driver.Open<GiftPanel>();
        Enter("QUELLMARSH");
        SeeToast("That gift code has already been used");
        Assert.Equal(888, Coins);
        driver.Press(Key.Escape);
        driver.Until(() => driver.Panel<GiftPanel>() is null);
    }

    [Fact]
    public void A_code_is_sent_escaped_without_blanks_and_granted_together_with_its_record()
    {
        // The items are a string that itself holds JSON in single quotes, so the reply is parsed
        // in two steps.
        server.Serve(Path, """{"礼包是否成功": true, "礼包物品": "{'diamond': 100, '天赋点': 2, 'ActorUnlcok': 3}"}""");
        AssertPaidAndRecordedTogether(() =>
        {
            Enter(" a&b =#春 ");
            Assert.Equal((100, PayData.GetFunctionType.Gift), (Coins, LastGrant.getType));
            Assert.Equal(2, driver.Game.itemManager.GetItemCount(ItemNames.TalentPoint));
            Assert.True(driver.Game.usefulAssets.actorMessages.GetActorMessage(3)!.IsUnlock);
            // The same code without its blanks counts as used, which is why a single request is
            // expected below.
            Enter("a&b=#春");
        }, () => Redeemed is ["a&b=#春"]);
        Assert.Equal([$"{Path}?code=a%26b%3D%23%E6%98%A5&gamename=Quellmarsh"], server.Requests);
    }

    /// <summary>
    /// The two known reasons are replaced by the game's own texts, and any other is shown
    /// unchanged, braces included. In the item rows the diamonds are valid and the other entry is
    /// not; no coin may arrive, so the items must be checked as a whole before the first is
    /// granted. A reply without the success flag is an error even if it gives a reason.
    /// </summary>
    [Theory]
    [InlineData("""{"礼包是否成功": false, "失败原因": "礼包不存在"}""", "That gift code is not valid")]
    [InlineData("""{"礼包是否成功": false, "失败原因": "礼包已使用"}""", "That gift code has already been used")]
    [InlineData("""{"礼包是否成功": false, "失败原因": "Expired {0}"}""", "Expired {0}")]
    [InlineData("""{"礼包是否成功": true, "礼包物品": "{'diamond': 5, '天赋点': 'two'}"}""", NetworkError)]
    [InlineData("""{"礼包是否成功": true, "礼包物品": "{'diamond': 5, 'ActorUnlcok': 99}"}""", NetworkError)]
    [InlineData("""{"礼包是否成功": true, "礼包物品": "{'diamond': 5, '天赋点': -1}"}""", NetworkError)]
    [InlineData("""{"礼包是否成功": true, "礼包物品": "[5]"}""", NetworkError)]
    [InlineData("""{"礼包是否成功": true}""", NetworkError)]
    [InlineData("""{"失败原因": "礼包不存在"}""", NetworkError)]
    [InlineData("<html>", NetworkError)]
    [InlineData("", NetworkError + ". Please try again later.\nHTTP 500", 500)]
    public void A_refusal_or_a_bad_reply_grants_nothing_and_the_player_can_try_again(string body, string toast, int status = 200)
    {
        server.Serve(Path, body, status);
        Enter("frogs");
        SeeToast(toast);
        Assert.Equal((0, 0), (Coins, Redeemed.Count));

        server.Serve(Path, """{"礼包是否成功": true, "礼包物品": "{'diamond': 7}"}""");
        // Nothing is typed again: a failed attempt leaves the code in the field.
        driver.Click("Redeem");
        driver.FinishErrands();
        Assert.Equal(7, Coins);
    }

    [Fact]
    public void A_silent_server_holds_the_screen_only_until_its_time_is_up()
    {
        // This task never completes, so the game's own time limit has to end the wait.
        server.Serve(Path, new TaskCompletionSource<byte[]>().Task);
        // Enter is not used here because it would wait out the request before the other keys could
        // be pressed.
        driver.Type("frogs");
        foreach (var key in new[] { Key.Enter, Key.Enter, Key.Escape, Key.UpArrow, Key.Enter }) driver.Press(key);
        driver.FinishErrands();
        SeeToast(NetworkError);
        Assert.Single(server.Requests);
        Assert.NotNull(driver.Panel<GiftPanel>());
        driver.Press(GamepadButton.East);
        driver.Until(() => driver.Panel<GiftPanel>() is null);
    }

    [Fact]
    public void Only_exact_commands_run_and_none_reaches_the_server()
    {
        Enter("暗码星图回响 ");
        // The trailing blank stops the command from running, and the empty request list at the end
        // shows that this variant was not sent either.
        Assert.Equal("", driver.Host.Clipboard);
        Enter("暗码星图回响");
        // Compared as JSON, so that spacing does not matter.
        Assert.True(JsonNode.DeepEquals(SaveManager.ExportData(), JsonNode.Parse(driver.Host.Clipboard)));
        Assert.False(driver.Game.logViewer.Object.Active);
        Enter("风铃低语暗码");
        Assert.True(driver.Game.logViewer.Object.Active && driver.Game.uiManager.Object.FindChild("Debug")!.Active);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Mutated_replies_and_typed_codes_grant_with_their_record_or_not_at_all_and_never_stop_the_game()
    {
        const string reply = """{"礼包是否成功": true, "礼包物品": "{'diamond': 100, '天赋点': 2}"}""";
        var codes = Mutations.OfBytes("frogs & QUELLMARSH"u8.ToArray(), count: 20, seed: 12).Select(Encoding.UTF8.GetString);
        foreach (var (i, (body, code)) in Mutations.OfJson(reply, count: 20, seed: 11).Zip(codes).Index())
        {
            var before = (Granted, Redeemed.Count);
            server.Serve(Path, body);
            // The index keeps a code that the mutations repeat from being refused as used.
            Enter($"{i}{code[..Math.Min(code.Length, 200)]}");
            // Reads as "the grant is unchanged exactly if the record is unchanged", so it fails
            // when one of them moves alone.
            Assert.True(Granted == before.Granted == (Redeemed.Count == before.Count), body);
            driver.Seconds(3);
        }
    }

    private (long, int) Granted => (Coins, driver.Game.itemManager.GetItemCount(ItemNames.TalentPoint));

    private void Enter(string code)
    {
        // Typing adds to what the field holds, and a refused code is still in it.
        Field.Text = "";
        driver.Type(code);
        driver.Press(Key.Enter);
        driver.FinishErrands();
    }
}
