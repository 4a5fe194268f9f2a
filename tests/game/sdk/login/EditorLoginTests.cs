/*
 * Signs in through the developer's login panel by typing a name, then restarts to see that the
 * name and its save are found again.
 */
namespace Quellmarsh.Game.Tests;

public class EditorLoginTests
{
    [Fact]
    public void A_developer_signs_in_by_name_and_finds_the_name_again()
    {
        var driver = GameDriver.AtTitle(channel: "china", services: new ServiceSettings { EditorLogin = true });
        driver.WaitFor<EditorLoginPanel>();
        // With no name entered, the button must not log anyone in.
        driver.Click("登录");
        driver.Seconds(1);
        Assert.False(LoginManagerBase.isLogin);

        driver.Click("账号");
        driver.Type("dev");
        driver.Press(Key.Enter);
        driver.Seconds(1);
        Assert.Equal("dev", driver.Game.loginManager.GetUserId());
        driver.Game.itemManager.AddItem(ItemNames.Coins, 7);

        driver = driver.Relaunch();
        driver.Frames();
        driver.WaitFor<EditorLoginPanel>();
        // Nothing is typed this time: the panel has kept "dev", and the 7 coins come back with it.
        driver.Click("登录");
        driver.Seconds(1);
        Assert.Equal(("dev", 7), (driver.Game.loginManager.GetUserId(), driver.Game.payManager.GetMoneyCount()));
    }
}
