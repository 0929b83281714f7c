using static Tarnhollow.Levels.ElectricItemL50_1;

namespace Tarnhollow.Tests;

/// <summary>
/// Data that a scene got wrong or left out: each case is logged, what it spoils is left out, and the game goes on.
/// </summary>
public sealed class SceneFaultTests : BootedGame
{
    [Theory]
    [InlineData("a circuit wire that no shape fits")]
    [InlineData("bookshelf cells that are not two numbers, and a book without a start")]
    [InlineData("a wig-maker without a state for a gift")]
    public void APuzzleLogsWhatItCannotUseAndPlaysOn(string fault)
    {
        string logged = fault switch
        {
            "a circuit wire that no shape fits" => WireWithoutShape(),
            "bookshelf cells that are not two numbers, and a book without a start" => ShelfWithBadCells(),
            _ => WigMakerWithoutState(),
        };

        AssertLogged(logged);
    }

    [Theory]
    [InlineData("a toast without its background")]
    [InlineData("a fade without its tween")]
    [InlineData("an age badge without its icon")]
    public void AScreenLogsWhatItLacksAndShowsWhatItCan(string fault)
    {
        string logged = fault switch
        {
            "a toast without its background" => ToastWithoutBackground(),
            "a fade without its tween" => FadeWithoutTween(),
            _ => AgeBadgeWithoutIcon(),
        };

        AssertLogged(logged);
    }

    [Theory]
    [InlineData("DepthChild", "SpriteRenderer")]
    [InlineData("MeshRenderDepthChild", "Renderer")]
    [InlineData("SortingGroupDepthChild", "SortingGroup")]
    [InlineData("AnimationObject", "Skeleton")]
    public void ADepthChildWithoutItsRendererIsSortedAsNothing(string kind, string missing)
    {
        var child = Spawn($"{kind}: {{}}").Require<DepthChild>();
        Host.Step();

        child.SortingOrder = 5;
        if (child is AnimationObject figure)
        {
            Assert.False(figure.PlayAnimation("idle", loop: true));
            figure.UpdateAnimationImmediately();
            Assert.Equal(1, figure.Height);
        }

        Assert.Equal(0, child.SortingOrder);
        AssertLogged($"{kind} has no {missing}");
        AssertNothingLogged();
    }

    [Fact]
    public void ACharacterPassesOverAnEmptyActionAndRunsTheRest()
    {
        var npc = Spawn("""
            NPCObject: { totalStates: [state] }
            children:
              - { name: state, NPCSimpleState: {}, NPCTriggerAction: {} }
            """).Require<NPCObject>();
        var state = npc.Owner.Find("state")!.Require<NPCSimpleState>();
        var action = state.Owner.Require<NPCTriggerAction>();
        state.actions = [null!, action];

        Host.Step();
        Assert.True(action.IsEnter);
        AssertLogged("passes over its empty entry 0");
        Host.Step();
        npc.Exit();

        Assert.False(action.IsEnter);
    }

    [Fact]
    public void AMoveWithoutARoleEndsAtOnce()
    {
        var machine = Spawn("{ FSMControll: { firstState: ./SimpleMoveFSM }, SimpleMoveFSM: {} }").Require<FSMControll>();
        var move = machine.Owner.Require<SimpleMoveFSM>();
        bool finished = false;

        machine.Enter();
        move.WalkToPosition(Vector2.One, () => finished = true, new());
        Host.Step();

        Assert.False(move.IsEnter);
        Assert.True(finished);
        AssertLogged("SimpleMoveFSM has no role to move");
    }

    [Fact]
    public void TheAerialKeepsItsPolesIfLeftBeforeTheyWereSet()
    {
        CacheData.cache9_1 = [2, 1, 0];
        var host = Spawn("""
            GameLevel9_1: { lightAnimTrigger: lamp, rightAnimTrigger: lamp }
            children: [{ name: lamp, Skeleton: { rig: characters/bristle/bristle }, SKAnimTrigger: {} }]
            """);

        host.SetActive(false);

        Assert.Equal<int>([2, 1, 0], CacheData.cache9_1!);
    }

    private string WireWithoutShape()
    {
        var block = Spawn("{ use: levels/chapter5/50-1/block }").Require<ElectricItemL50_1>();
        List<ElectricItemParam> paths = [new() { dirTypes = [ElectricDirType.left, ElectricDirType.right] }, new()
        {
            dirTypes = [ElectricDirType.left, ElectricDirType.up, ElectricDirType.right, ElectricDirType.down],
        }];

        block.UpdateParam(new(0, 0), new() { electricItemParams = paths });
        block.ChangeByRotateCount(1, animate: false);
        block.Paths[1].SetLight(true);

        Assert.Equal([ElectricDirType.up, ElectricDirType.down], block.Paths[0].DirTypes);
        Assert.Empty(block.Paths[1].DirTypes);
        Assert.DoesNotContain(block.Paths[1].Owner.GetAllBelow<SpriteRenderer>(), picture => picture.Owner.IsActive);
        return "no shape joins left, up, right, down";
    }

    private string ShelfWithBadCells()
    {
        var shelf = Spawn("""
            GameL45_1: { initIndexs: ["0;1"], mapCfgs: [{ indexA: "2", indexB: "0,1", count: 1 }] }
            children:
              - { each: 18, name: cell-$index, ItemAreaL45_1: {} }
              - { each: 2, name: book-$index, ArboNavigationItem: {}, TweenPosition: {}, ItemL45_1: { tweenPos: . } }
            """).Require<GameL45_1>();

        shelf.CheckUnlock();

        Assert.All(shelf.itemAreas, cell => Assert.True(cell.IsEmpty));
        Assert.False(UserData.GameIsUnLock(shelf.gameId));
        AssertLogged("找不到区域：0;1");
        AssertLogged("initIndexs has no entry 1");
        return "找不到区域：2";
    }

    private string WigMakerWithoutState()
    {
        GoToLevel("18");
        var wigMaker = Scenes.FindFirst<ManControl_18>()!;
        int before = wigMaker.npc.CurrentIndex;
        wigMaker.stateIndexs = [];

        UserData.UnlockGame(wigMaker.propArea.otherGameIds[0]);

        Assert.Equal(before, wigMaker.npc.CurrentIndex);
        return "stateIndexs has no entry 0";
    }

    private string ToastWithoutBackground()
    {
        var board = Scenes.FindFirst<MessageBoard>()!;
        board.bgTexts = [board.bgTexts[0]];

        MessageBoard.Show("Lost in the post", MessageBoard.MessageType.error);
        Host.Wait(1);

        Assert.True(board.Target.IsActive);
        Assert.Equal("Lost in the post", board.descLabel.CurrentText);
        return "bgTexts has no entry 1";
    }

    private string FadeWithoutTween()
    {
        var fade = Spawn("{ Panel: {}, CameraFade: { panel: ., preventClick: false } }").Require<CameraFade>();
        bool completed = false;

        fade.LightToDark(0.2f, () => completed = true);
        fade.StopEffect();
        Host.Wait(0.5f);

        Assert.False(completed);
        Assert.Equal(0, fade.panel.Alpha);
        return "the fade has no tween";
    }

    private string AgeBadgeWithoutIcon()
    {
        var badge = Spawn("{ Button: {}, AgeTipButton: { button: . }, children: [{ name: icon, Image: {} }] }");
        Host.Step();

        Assert.Null(badge.GetBelow<Image>()!.Sprite);
        return $"icons has no entry {(int)AntiSetting.Instance.aboveAge}";
    }
}
