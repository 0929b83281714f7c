/*
 * Checks the identity number rules and the registration form, from typed text through the request
 * to what is saved and shown. The second test points the service address at a local server, fills
 * in the form and compares the saved birthday, guest state, window and toast for each reply. A
 * number that passes the local check is therefore not enough: the reply decides.
 */
namespace Tarnhollow.Tests;

public class RegistrationTests : BootedGame
{
    /// <summary>
    /// Region 110105, birth date 1949-12-31, serial 002 and check character X. The weighted sum of
    /// the first 17 digits is 167, which leaves 2 when divided by 11, and 2 is written as X.
    /// </summary>
    private const string Number = "11010519491231002X";

    [Fact]
    public void IdentityNumbersAreCheckedForRegionDateAndCheckCharacter()
    {
        // A small x counts as X, and the older form of 15 digits has a two-digit year and no check
        // character.
        string[] good = [Number, "11010519491231002x", "110105491231002"];
        // In order: empty, two wrong check characters, 30 February, an unknown region, and a sign
        // that a plain number parser would accept.
        string[] bad =
            ["", "11010519491231002Y", "110105194912310021", "110105490230002", "100105491231002", "+11105491231002"];

        Assert.Equal(good, good.Concat(bad).Where(AntiUtil.CheckIDCard));
    }

    private const string Refused = "身份证错误或身份证姓名不匹配！请重新认证！";
    private const string Unavailable = "认证服务暂时不可用，请稍后重试。";
    private const string Registered = "恭喜您，提交的实名信息认证成功。";
    private const string Guest = "身份证认证中，当前为游客模式登录，请24小时后重新认证。";

    /// <summary>
    /// A positive reply must repeat the typed number, whatever the case of its x. One without a
    /// number, with a malformed one or with another valid one is refused. Result 3 makes the player
    /// a guest with no birthday.
    /// </summary>
    [Theory]
    [InlineData(500, "", false, "", false, Unavailable)]
    [InlineData(200, "", false, "", false, Unavailable)]
    [InlineData(200, "<html>", false, "", false, null)]
    [InlineData(200, """{"result":"1","isok":false}""", false, "", false, Refused)]
    [InlineData(200, """{"result":"1","isok":true}""", false, "", false, Refused)]
    [InlineData(200, """{"result":"1","isok":true,"idcard":""}""", false, "", false, Refused)]
    [InlineData(200, """{"result":"1","isok":true,"idcard":"1101"}""", false, "", false, Refused)]
    [InlineData(200, """{"result":"1","isok":true,"idcard":"110105201206150017"}""", false, "", false, Refused)]
    [InlineData(200, """{"result":"3"}""", true, "", true, Guest)]
    [InlineData(200, $$"""{"result":"1","isok":true,"idcard":"{{Number}}"}""", true, "1949-12-31", false, Registered)]
    [InlineData(
        200, """{"result":"1","isok":true,"idcard":"11010519491231002x"}""", true, "1949-12-31", false, Registered)]
    public void OnlyTheServicesWordRegisters(
        int status, string reply, bool closes, string birthday, bool isGuest, string? toast)
    {
        using var server = new LoopbackServer { Status = status, Reply = reply };
        AntiSetting.Instance!.isRealIdUrl = server.Address + "/verify";
        AntiAddictionRegisterWindow.Open();
        Host.Wait(0.5f);

        Click("controls/realName");
        // The ampersand shows that the name is escaped: it must arrive as %26, or it would end the
        // realName parameter early.
        Host.Type("张&三");
        Click("controls/number");
        Host.Type(Number);
        Click("controls/confirm");
        Host.Wait(0.5f);

        Assert.StartsWith($"/verify?cardNo={Number}&realName=%E5%BC%A0%26%E4%B8%89&", Assert.Single(server.Requests));
        Assert.Equal((birthday, isGuest), (AntiSaveSystem.BirthDay, AntiSaveSystem.IsGuest));
        Assert.Equal(closes, !GUIControl.IsWindowShow(ScreenName.AntiAddictionRegister));
        // The latest toast counts, and null stands for none at all.
        Assert.Equal(
            toast,
            AntiAddictionSystem.Instance.AntiUILayer.GetAllBelow<AntiMessageBoard>()
                .Select(board => board.contentText.Text).LastOrDefault());
    }
}
