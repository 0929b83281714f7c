namespace Tarnhollow.Tests;

public class RegistrationTests : BootedGame
{
    private const string Number = "11010519491231002X";

    [Fact]
    public void IdentityNumbersAreCheckedForRegionDateAndCheckCharacter()
    {
        string[] good = [Number, "11010519491231002x", "110105491231002"];
        string[] bad =
            ["", "11010519491231002Y", "110105194912310021", "110105490230002", "100105491231002", "+11105491231002"];

        Assert.Equal(good, good.Concat(bad).Where(AntiUtil.CheckIDCard));
    }

    [Theory]
    [InlineData(500, "", false, "", false)]
    [InlineData(200, "", false, "", false)]
    [InlineData(200, "<html>", false, "", false)]
    [InlineData(200, """{"result":"1","isok":false}""", false, "", false)]
    [InlineData(200, """{"result":"3"}""", true, "", true)]
    [InlineData(200, $$"""{"result":"1","isok":true,"idcard":"{{Number}}"}""", true, "1949-12-31", false)]
    public void OnlyTheServicesWordRegisters(int status, string reply, bool closes, string birthday, bool isGuest)
    {
        using var server = new LoopbackServer { Status = status, Reply = reply };
        AntiSetting.Instance!.isRealIdUrl = server.Address + "/verify";
        AntiAddictionRegisterWindow.Open();
        Host.Wait(0.5f);

        Click("controls/realName");
        Host.Type("张&三");
        Click("controls/number");
        Host.Type(Number);
        Click("controls/confirm");
        Host.Wait(0.5f);

        Assert.StartsWith($"/verify?cardNo={Number}&realName=%E5%BC%A0%26%E4%B8%89&", Assert.Single(server.Requests));
        Assert.Equal((birthday, isGuest), (AntiSaveSystem.BirthDay, AntiSaveSystem.IsGuest));
        Assert.Equal(closes, !GUIControl.IsWindowShow(ScreenName.AntiAddictionRegister));
    }
}
