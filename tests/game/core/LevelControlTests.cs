namespace Tarnhollow.Tests;

public sealed class LevelControlTests : PersistentSceneRun
{
    public LevelControlTests()
    {
        foreach (string level in new[] { "Menu", "Story2", "Achievement", "2", "3" })
            WriteLevel(level);
        WriteLevel("4", """
            children:
              - name: hero
                Hero: { touchFSM: ., controllerFSM: ., simpleMoveFSM: . }
                RoleNavAgent: {}
                TouchMoveFSM: { agent: . }
                ControllerMoveFSM: {}
                SimpleMoveFSM: {}
                Body: {}
                Skeleton: {}
              - { name: west, position: [-5, 0], Door: { curDoor: one, outAnchor: west } }
              - { name: east, position: [5, 0], Door: { curDoor: three, outAnchor: east } }
            """);
    }

    private SoundSource Music => Main.Find("music")!.Require<SoundSource>();

    [Theory]
    [InlineData("Menu", ScreenName.GameMenu, "2", "sound/menu", true)]
    [InlineData("Story2", ScreenName.Story, "2", "sound/ending", false)]
    [InlineData("Achievement", ScreenName.Game, "2", null, false)]
    [InlineData("3", ScreenName.Game, "3", null, false)]
    public void ALevelHasItsPageAndMusicAndOnlyPlacesAreStored(
        string level, ScreenName page, string stored, string? ownMusic, bool loops)
    {
        Enter("2");
        string track = Music.Sound!.Name;

        Enter(level);
        Host.Wait(2.1f);

        Assert.Equal((page, stored), (GUIControl.currentScene, UserData.CurrentLevel));
        Assert.Equal("2", LevelControl.instance!.LastLevel);
        Assert.Equal((ownMusic ?? track, loops, 0.6f), (Music.Sound.Name, Music.Loop, Music.Volume));
    }

    [Fact]
    public void TheRotationNeverRepeatsATrackAndEndsWithTheGame()
    {
        Enter("2");
        for (int i = 0; i < 4; i++)
        {
            var track = Music.Sound!;
            Assert.True(Host.WaitUntil(() => Music.Sound != track, track.Length + 16.1f));
        }

        Enter("Menu");
        Host.Wait(20);
        Assert.Equal("sound/menu", Music.Sound!.Name);
    }

    [Fact]
    public void MusicAskedForWhileItFadesOutComesBack()
    {
        Enter("Menu");
        Enter("2");
        Enter("Menu");
        Host.Wait(2.1f);

        Assert.Equal(("sound/menu", 0.6f), (Music.Sound!.Name, Music.Volume));
    }

    [Fact]
    public void TheHeroComesOutOfTheDoorAskedForOnlyOnce()
    {
        Enter("4", DoorId.three);
        var hero = LevelControl.instance!.CurrentHero!.Owner;
        Assert.Equal(5, hero.Position.X);

        hero.Position = Vector2.Zero;
        Scenes.Find("east")!.Require<Door>().MarkDoor();
        Assert.Equal(0, hero.Position.X);
    }
}
