/*
 * Pins down the exchange with the publisher's native bridge: the method names and argument order
 * of requests, the reading of payloads that come back, and the addresses that may be opened
 * outside the game. Requests are recorded as text and compared as a whole list, so an extra or
 * missing call fails too. Incoming messages are queued and take effect in a later frame.
 */
using System.Text.Json;
using Quellmarsh.Game.taviqsdk;

namespace Quellmarsh.Game.Tests;

public class PublisherContractTests
{
    [Fact]
    public void Requests_cross_the_bridge_under_their_names_with_their_arguments_in_order()
    {
        var driver = new GameDriver();
        List<string> calls = [];
        driver.Publisher.Called += call => calls.Add($"{call}");
        // Logging in submits the role info seen in the expected list, so the test waits for it
        // before making its own calls.
        driver.Until(() => LoginManagerBase.isLogin);
        var sdk = TaviqSDK.getInstance();
        sdk.init();
        // The null role info and the null listener below never reach the bridge; each only logs an
        // error.
        sdk.submitRoleInfo(null);
        sdk.setListener(null);
        sdk.downloadArchivesFile(true, "path");
        sdk.uploadArchivesFile("path", "name");
        sdk.submitGameProgressPoint("point", "extra");
        sdk.setAccountChangeClose(false);
        Assert.Equal(
            [
                "setListenerObjectName(GameManager)",
                "requestSdkSubmitRoleInfo(login, test, 1, 1, 1, 1, 1, 1, 1, 1, 1)",
                "requestSdkDownloadArchivesFile(True, path)",
                "requestSdkUploadArchivesFile(path, name)",
                "requestSdkGameProgressPoint(point, extra)",
                "requestSdkCloseAccountChange(False)",
            ],
            calls.Where(call => !call.StartsWith("getSystemService")));
        Assert.Equal(
            ["call submitRoleInfo error, roleInfo is null", "set TaviqSDKListener error, listener is null"], driver.Errors);
    }

    [Fact]
    public void Without_a_bridge_the_game_still_starts()
    {
        // With no bridge the title is still reached, and exactly one error is logged.
        var driver = GameDriver.AtTitle(new HeadlessHost { NativeBridge = null });
        Assert.Equal(["set TaviqSDKListener error, current activity is null"], driver.Errors);
    }

    /// <summary>
    /// A code may be a number or a numeric text, so "-12" gives -12. Broken text, a JSON array or
    /// an empty answer gives 0 and an empty message instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"code":7,"msg":"m"}""", 7, "m")]
    [InlineData("""{"code":"-12","msg":34}""", -12, "34")]
    [InlineData("""{"code":"x","msg":null}""", 0, "")]
    [InlineData("""{"msg":"m"}""", 0, "m")]
    [InlineData("""{"msg":""", 0, "")]
    [InlineData("[1]", 0, "")]
    [InlineData("", 0, "")]
    public void A_failure_is_read_whatever_its_text(string json, int code, string msg)
    {
        var error = Payloads.CodedError(json);
        Assert.Equal((code, msg), (error.code, error.msg));
    }

    [Fact]
    public void A_message_arrives_in_a_later_frame_with_absent_keys_empty()
    {
        var driver = GameDriver.AtTitle();
        driver.Publisher.Send("onLoginSuccess", JsonDocument.Parse("""{"userId":42}"""));
        // The message is still waiting at this point, so the old user id holds. After the frame
        // the number 42 has become text, and the three keys that were not sent are empty.
        Assert.Equal("test", driver.Game.loginManager.GetUserId());
        driver.Frames();
        Assert.Equal("""{"userId":"42","userName":"","vsign":"","time":""}""", LoginManagerBase.loginCallBackData);
    }

    /// <summary>
    /// Spaces around a store address are tolerated. Files, paths, scripts, options and null are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=$(c)", true)]
    [InlineData(" market://details?id=a ", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData(@"C:\Windows\notepad.exe", false)]
    [InlineData(@"\\host\share\a.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData(null, false)]
    public void Only_web_and_store_addresses_are_opened(string? address, bool opens)
    {
        var driver = GameDriver.AtTitle();
        Assert.Equal(opens, OutsideAddress.Open(address));
        // An accepted address is passed to the host without an error; a refused one is not passed
        // on and logs one error.
        Assert.Equal(opens ? (1, 0) : (0, 1), (driver.Host.OpenedAddresses.Count, driver.Errors.Count()));
    }
}
