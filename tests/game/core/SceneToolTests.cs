/*
 * Exercises the scene helpers on small scenes written inline: picking under a finger, clearing
 * children, a board of cells, the frame hub with its main-thread queue, and the music volume.
 * Spawn builds the objects, Host.Step lets frames pass, and the asserts compare the state around a
 * frame. That order matters, because building, destruction and queued work show up in a later
 * frame and not at the call.
 */
namespace Tarnhollow.Tests;

public sealed class SceneToolTests : FreshRun
{
    [Fact]
    public void AFingerFindsCollidersBeforePickAreasAndNothingUnderAWidget()
    {
        // Camera, area and solid share x 50, so the middle of the screen, (960, 540), meets both
        // targets. The button is 200 interface units further right, at screen x 1160, which is
        // world x 50 + 200 / 100 = 52 and still inside the solid's 46 to 54.
        var root = Spawn("""
            children:
              - { name: camera, tag: MainCamera, position: [50, 0], Camera: { layers: [Default, GameLayer] } }
              - { name: area, layer: GameLayer, position: [50, 0], PickArea: { size: 8 } }
              - { name: solid, position: [50, 0], BoxCollider: { size: 8 } }
              - name: interface
                layer: UI
                UiRoot: {}
                Camera: { layers: UI, depth: 10 }
                UiCamera: {}
                children: [{ name: button, position: [200, 0], Widget: { size: 100, pickable: true } }]
            """);
        Host.Step();
        Vector2 open = new(960, 540), covered = new(1160, 540);

        Assert.Equal(["solid", "area"], ArboTool.GetPicksByFinger(open, "").Select(found => found.Name));
        Assert.Equal("area", ArboTool.GetPickByFinger(open, "GameLayer")?.Name);
        Assert.Null(ArboTool.GetPickByFinger(open, "NoSuchLayer"));
        Assert.Null(ArboTool.GetPickByFinger(covered));
        Assert.Empty(ArboTool.GetPicksByFinger(covered));
        Assert.Equal("solid", ArboTool.GetPickByFinger(covered, ignoreUI: true)?.Name);
        Assert.Equal(52, ArboTool.UIToWorldPosition(root.Find("interface/button")!.Position).X, 3);
    }

    [Fact]
    public void ClearingAHiddenParentWakesNoChild()
    {
        var parent = Spawn("{ active: false, children: [{ name: a, Camera: {} }, { name: b }] }");
        var child = parent.Children[0];

        // The children have not woken because their parent is inactive, and detaching them must
        // not count as activation.
        ArboTool.CleanChildren(parent);

        Assert.Empty(parent.Children);
        Assert.False(child.Require<Camera>().IsAwake);
        Host.Step();
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void ABoardIsBuiltInRowsAndFindsEachCellByItsPosition()
    {
        var board = Spawn("""
            position: [-3.7, 2.9]
            InstanceList: { hCount: 4, vCount: 3, cellTemplate: { name: cell } }
            children: [{ name: stray }]
            """).Require<InstanceList>();
        Assert.Null(board.GetSceneObject(0, 0));
        Host.Step();

        Assert.Equal(["0_0", "1_0", "2_0", "3_0", "0_1"], board.Owner.Children.Take(5).Select(cell => cell.Name));
        // Cells are 1.1 apart and rows run downwards, so (2, 1) lies at (2.2, -1.1).
        Assert.Equal(new(2.2f, -1.1f), board.GetSceneObject(2, 1)!.LocalPosition);
        Assert.All(board.Owner.Children, cell =>
            Assert.Same(cell, board.GetSceneObject(board.GetIndexByPosition(cell.Position))));
        // A cell reaches right and down from its position: 0.05 to the left falls into column 0,
        // while 0.05 lower stays in row 1.
        Assert.Equal("0,1", board.GetIndexByPosition(board.GetPosition(1, 1) - new Vector2(0.05f)).ToString());
        Assert.Equal(board.GetLocalPosition(3, 0), board.GetLocalPosition(7, -2));
        // Without fixIndex the index is not clamped: x -4 is 0.3 left of the board's edge at -3.7,
        // which gives column -1.
        Assert.Equal(new(-1, 0), board.GetIndexByPosition(new(-4, 2.5f), fixIndex: false));
        Assert.Null(board.GetSceneObject(4, 0));
    }

    [Fact]
    public void PlainCodeGetsFramesFromTheHubAndFinishedWorkRunsOnceInTheNextFrame()
    {
        int ticks = 0;
        void Tick() => ticks++;
        ArboFrameManager.AddFrameUpdate(Tick);
        ArboFrameManager.AddFrameUpdate(Tick);
        // Made before the hub exists, this removal leaves both registrations in place: a later
        // frame adds 2, and after the second removal a frame adds 1, which makes 3.
        ArboFrameManager.RemoveFrameUpdate(Tick);
        Host.Step();
        Assert.Equal(0, ticks);

        _ = ArboFrameManager.Instance;
        Host.Step(2);
        int perFrame = ticks;
        Host.Step();
        Assert.Equal(2, ticks - perFrame);
        ArboFrameManager.RemoveFrameUpdate(Tick);
        Host.Step();
        Assert.Equal(3, ticks - perFrame);

        List<string> done = [];
        var work = MainThreadManager.Instance;
        MainThreadDelegete pending = new(() => done.Add("pending"));
        work.AddThread(pending);
        work.AddThread(pending);
        foreach (string name in new[] { "a", "b", "c" })
            work.RunAction(() => done.Add(name));
        Assert.Empty(done);
        Host.Step(2);
        Assert.Equal(["a", "b", "c"], done);

        Host.Step();
        pending.Finished();
        Assert.Equal(["a", "b", "c", "pending"], done);
        // Finished has already run the callback on the spot, so raising the flag must not run it
        // again, even for work that was added twice.
        pending.isFinish = true;
        Host.Step(2);
        Assert.Equal(["a", "b", "c", "pending"], done);
    }

    [Fact]
    public void MusicIsSilentUntilItsFirstFrameAndThenFollowsTheStoredVolume()
    {
        var source = Spawn("{ SoundSource: {}, MusicVolFix: { ratio: 0.5 } }").Require<SoundSource>();
        int changes = 0;
        ArboTool.On_VolumeChanged += () => changes++;
        Assert.True(source.Mute);
        Host.Step();
        // 0.3 is the stored 0.6 times the ratio 0.5, so setting 0.6 again is no change and raises
        // no event.
        Assert.Equal((false, 0.3f), (source.Mute, source.Volume));

        ArboTool.musicVolume = 0.6f;
        ArboTool.musicVolume = 1;

        Assert.Equal((1, 0.5f), (changes, source.Volume));
        Assert.Equal((1f, 0.6f), (DataManager.GetData("Music", 0f), UITools.soundVolume));
    }
}
