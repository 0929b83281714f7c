/*
 * Plays the bag in level 1: opening it, moving through its strip, using props on areas and
 * dropping dragged icons. The constructor waits until the hero can be controlled, switches off the
 * level's own prop areas and counts the hero's cheers and refusals, which tell a used prop from a
 * rejected one. Tests give props, place areas with trigger colliders, then open and confirm by
 * mouse or pad. Opening waits for the bag to be enabled and again until it is fully shown, since
 * input in between would be lost.
 */
namespace Tarnhollow.Tests;

public class BagTests : BootedGame
{
    /// <summary>
    /// Wrong is also the first of seven consecutive ids that the strip test counts up from.
    /// </summary>
    private const PropId Wrong = PropId.bucket_empty_C1, Right = PropId.bullet_C1;

    private int cheers, refusals;

    public BagTests() : base(boot: false)
    {
        Boot("1");
        Assert.True(Host.WaitUntil(() => Arbo.ControlEnable), "The hero never got the controls.");
        foreach (Component area in Scenes.FindAll<IPropArea>())
            area.Owner.SetActive(false);    // the level's residents would answer in place of the test's areas
        Arbo.On_HeroHappyHandle += () => cheers++;
        Arbo.On_DoInvaildHandle += () => refusals++;
    }

    private static BagUI Bag => BagUI.instance!;
    private static Hero Hero => LevelControl.instance!.CurrentHero!;
    /// <summary>
    /// Read from the items on the strip and not from the user data, so it gives what is displayed,
    /// in order.
    /// </summary>
    private static PropId[] Shown => [.. Bag.Owner.GetAllBelow<BagUIItem>().Select(item => item.PropId)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWrongPropIsKeptAndTheRightOneIsUsed(bool byPad)
    {
        Give(Wrong, Right);
        // The area lies on the hero, so it is within reach and only the choice of prop decides the
        // outcome.
        AddArea(Right, Hero.Owner.Position);

        Open(byPad);
        // The first prop is focused on opening, so one confirmation tries it. The refusal closes
        // the bag but keeps the prop.
        Confirm(byPad, "row/0");
        Assert.Equal((0, 1, false), (cheers, refusals, Arbo.IsBagShow));

        Open(byPad);
        if (byPad)
            Host.Press(PadControl.DPadRight);
        else
            Click("row/1");
        // Moving to the second prop, even by clicking it, only focuses it and shows its name;
        // using it takes another confirmation.
        Assert.True(UserData.HasProp(Right));
        Assert.Equal(ConfigManager.GetPropName(Right), Bag.propNameLabel.CurrentText);
        Confirm(byPad, "row/1");

        Assert.Equal((1, 1, false), (cheers, refusals, Arbo.IsBagShow));
        Assert.True(UserData.HasProp(Wrong) && !UserData.HasProp(Right));
        Assert.True(Host.WaitUntil(() => Arbo.ControlEnable));
    }

    [Fact]
    public void ArrowsDragsAndThePadReachEveryPropOfTheChapterAndTheRunes()
    {
        // Seven props of this chapter and the runes should appear, while the scissors given below
        // must be left out.
        PropId[] props = [.. Enumerable.Range((int)Wrong, 7).Select(id => (PropId)id), PropId.Runes_C0];
        Give([.. props, PropId.Scissors_C2]);
        Open();
        Assert.Equal(props, Shown);

        Click("filled/page-right");
        Click("filled/page-right");
        Host.Wait(1);
        // Eight props end at index 7. The strip has moved by three cells, which leaves the last
        // five in view.
        Assert.Equal((7, -3 * Bag.propGrid.cellWidth), (Bag.CurrentFocusIndex, Bag.MoveTarget.LocalPosition.X));

        // A drag of four cells to the right exceeds the three by which the strip is shifted, so it
        // stops at 0; the focus follows to index 2.
        Host.Drag(PlaceOnScreen(Find("row/3")), PlaceOnScreen(Find("row/7")));
        Host.Wait(1);
        Assert.Equal((2, 0), (Bag.CurrentFocusIndex, Bag.MoveTarget.LocalPosition.X));

        Click("filled/page-left");
        for (int i = 0; i < 6; i++)
            Host.Press(PadControl.DPadRight);
        // Paging left returned the focus to 0, so six presses reach 6, and browsing must not count
        // as a refusal.
        Assert.Equal((6, 0), (Bag.CurrentFocusIndex, refusals));
    }

    [Fact]
    public void EscapeTheRightButtonAndAClickBesideItOnlyCloseTheBag()
    {
        Give(Wrong);
        // Compared after each way of closing, because a click that passed through the bag would
        // send the hero walking.
        var stood = Hero.Owner.Position;
        Action[] ways =
        [
            () => Host.Press(Key.Escape),
            () => Host.Click(PlaceOnScreen(Find("row/0")), Key.MouseRight),
            () => Host.Click(new(500, 950)),
            () => Click("bag-button/satchel"),
        ];
        foreach (var close in ways)
        {
            Open();
            close();
            Host.Wait(0.5f);
            Assert.Equal((false, ScreenName.None), (Arbo.IsBagShow, GUIControl.currentWindow));
            Assert.Equal((0, stood), (refusals, Hero.Owner.Position));
        }
    }

    [Theory]
    [InlineData(-9, 4)]
    [InlineData(9, -5)]
    public void TheStripStaysOnTheScreen(float x, float y)
    {
        Give(Wrong);
        Bag.ShowBag(new SceneObject("corner") { Position = new(x, y) }, Hero.Owner);
        Host.Wait(0.5f);

        // Adds half the background's size to the centre's distance from the middle, in pixels.
        // Half of a 1920 by 1080 screen is 960 by 540, and one pixel is allowed for rounding.
        var reach = Vector2.Abs(Bag.itemContainer.Position) * Sprite.PixelsPerUnit + Bag.bgText.Size / 2;
        Assert.True(reach is { X: <= 961, Y: <= 541 }, $"It reaches {reach}.");
    }

    [Fact]
    public void APuzzleScreenNeedsAPropAreaAndEachOfItsAreasIsInReach()
    {
        Give(Right);
        // Without a hero there is nobody to measure reach from, so an area's position must not
        // matter afterwards.
        Hero.Owner.Destroy();
        Array.ForEach(Scenes.FindAll<PropArea>(), area => area.Owner.Destroy());
        // Lets the destruction take effect before the bag looks for areas; with none left, the
        // click must not open it.
        Host.Step();
        Click("bag-button/satchel");
        Assert.False(Arbo.IsBagShow);

        // The area that wants another prop is added first, so the bag must go on to the matching
        // one without reporting a failure here.
        AddArea(Wrong, new(-3, 0)).usedFailHandle += _ => Assert.Fail("The other area wanted it.");
        AddArea(Right, new(3, 0));
        Open();
        Click("row/0");
        Assert.False(UserData.HasProp(Right));
    }

    [Fact]
    public void ACollectedPropFliesIntoTheOpenSatchel()
    {
        var button = BagControl.instance!;
        // The second flight uses the next id and shows that the satchel opens again and that still
        // only one icon exists.
        for (int flight = 0; flight < 2; flight++)
        {
            new SceneObject("prop")
                .Add<Prop>(prop => (prop.propId, prop.propType) = (Right + flight, Prop.PropType.popUpProp))
                .PickProp();
            Host.Wait(0.5f);
            var icon = Assert.Single(button.propEffectParent.Children);
            Assert.True(icon.IsActive && button.bagBtn.Sprite == button.openSprite);

            Assert.True(Host.WaitUntil(() => button.bagBtn.Sprite == button.shutSprite, seconds: 2));
            Assert.True(Vector2.Distance(button.effectFlyToAnchor.Position, icon.Position) < 0.01f);
        }
    }

    /// <summary>
    /// The area is a circle of radius 0.5 around (3, 4). From x = 1.8 its edge is 0.7 away: the
    /// round probe and the line reach it, the rectangle does not. The line extends to the right, so
    /// from x = 4 it misses.
    /// </summary>
    [Theory]
    [InlineData(PhyCheckParam.PhysicsType.Rectange, 3, true)]
    [InlineData(PhyCheckParam.PhysicsType.Rectange, 1.8f, false)]
    [InlineData(PhyCheckParam.PhysicsType.Circle, 1.8f, true)]
    [InlineData(PhyCheckParam.PhysicsType.Line, 1.8f, true)]
    [InlineData(PhyCheckParam.PhysicsType.Line, 4, false)]
    [InlineData(PhyCheckParam.PhysicsType.None, 3, false)]
    public void ADroppedIconIsTriedWhereItsProbeLands(PhyCheckParam.PhysicsType probe, float x, bool isUsed)
    {
        Give(Right);
        var area = new SceneObject("area") { Position = new(3, 4) };
        area.Add<SimplePropArea>().propId = Right;
        AddReach(area);
        var icon = new SceneObject("icon");
        var picture = icon.Add<Image>();
        var drop = icon.Add<BagDropItem>();
        drop.checkParam = new() { checkLayer = Bag.propAreaLayer, checkType = probe, target = icon };
        var item = new SceneObject("item").Add<BagPropItem>(item => (item.iconText, item.dragItem) = (picture, drop));
        item.ChangeProp(Right, new SceneObject("carried"));

        item.StartDrag();
        // The item hides while its icon is carried and must be back after the drop, whether or not
        // the prop was used.
        Assert.False(item.Owner.IsActive);
        item.DragMove(new(x, 4));
        item.StopDrag();

        Assert.Equal((isUsed, isUsed ? 0 : 1, true), (!UserData.HasProp(Right), refusals, item.Owner.IsActive));
    }

    private static void Give(params PropId[] props) => Array.ForEach(props, prop => UserData.AddProp(prop));

    private static SimplePropArea AddArea(PropId prop, Vector2 place)
    {
        var area = new SceneObject("area") { Position = place };
        // The collider sits on a child, so the bag must find the area from the collider's parent.
        AddReach(new SceneObject("reach", area));
        return area.Add<SimplePropArea>(area => area.propId = prop);
    }

    private static void AddReach(SceneObject holder)
    {
        // The bag's search is limited by layer, so a collider elsewhere would not be found.
        holder.Layer = LayerMask.IndexOf("PropArea");
        holder.Add<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.5f, true));
    }

    private void Open(bool byPad = false)
    {
        Assert.True(Host.WaitUntil(() => Arbo.BagEnable));
        if (byPad)
            Host.Press(PadControl.RightTrigger);
        else
            Click("bag-button/satchel");
        Assert.True(Host.WaitUntil(() => Arbo.IsBagShowed));
    }

    /// <summary>
    /// The pad confirms whichever prop has the focus and ignores the item name, so the caller must
    /// have moved the focus there first.
    /// </summary>
    private void Confirm(bool byPad, string item)
    {
        if (byPad)
            Host.Press(PadControl.South);
        else
            Click(item);
    }
}
