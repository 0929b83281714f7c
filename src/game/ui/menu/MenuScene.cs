/*
 * Sends the player to a level by setting it on gotoLevel and then turning that on. ContinueGame
 * keeps the stored game, while StartGame and the chapter methods go through ToChapter, which
 * deletes it. Once gotoLevel is on, further calls change neither the target nor the stored game.
 */
namespace Tarnhollow.UI;

/// <summary>A page whose buttons jump straight to a level.</summary>
public class MenuScene : ArboScene
{
    public GotoLevel gotoLevel = null!;

    public void StartGame() => ToChapter(Config.INTRO_LEVEL);

    public void ContinueGame()
    {
        if (!gotoLevel.IsTurnOn)
            GoTo(UserData.CurrentLevel);
    }

    /// <summary>Deletes the stored game first.</summary>
    public void ToChapter(string level)
    {
        if (gotoLevel.IsTurnOn)
            return;

        UserData.DeleteGameData();
        GoTo(level);
    }

    public void ToChapter1() => ToChapter("1");

    public void ToChapter2() => ToChapter("12");

    public void ToChapter3() => ToChapter("24-1");

    public void ToChapter4() => ToChapter("35");

    private void GoTo(string level)
    {
        gotoLevel.level = level;
        gotoLevel.TurnOn();
    }
}
