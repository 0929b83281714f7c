namespace Tarnhollow.Tests;

/// <summary>What a player can do with one kind of device. Everything goes through input events.</summary>
public abstract class Hands(HeadlessHost host)
{
    public static Hero? Hero => LevelControl.instance.OrNull()?.CurrentHero;

    /// <summary>For waiting, and for the gestures that only one puzzle needs.</summary>
    public HeadlessHost Host { get; } = host;

    /// <summary>Works a button or a puzzle's piece.</summary>
    public abstract void Press(SceneObject target);

    /// <summary>Takes a piece and lets it go with its middle at a place in the world.</summary>
    public abstract void Drag(DragPiece piece, Vector2 to);

    /// <summary>Leaves a puzzle screen.</summary>
    public abstract void Back();

    /// <summary>Goes on with the open speech bubble.</summary>
    public abstract void ReadOn();

    /// <summary>Sets out for a goal. One call may not get there: the level may scroll, or a scene cut in.</summary>
    public abstract void HeadFor(Goal goal);

    /// <summary>Answers the prompt bubble of the hotspot in which the hero stands.</summary>
    public abstract void Answer(ControlArea area);

    /// <summary>Opens the bag and uses a prop on whatever is at hand.</summary>
    public void Use(PropId prop)
    {
        Assert.True(UserData.HasProp(prop), $"{prop} is not held.");
        OpenBag();
        Await(() => Arbo.IsBagShowed, "the bag to open");
        var item = Array.Find(Scenes.FindAll<BagUIItem>(), item => item.PropId == prop);
        Assert.True(item is not null, $"The bag does not show {prop}.");
        UseFromBag(item);
        Await(() => !Arbo.IsBagShow, "the bag to close");
    }

    /// <param name="what">Completes "Waited in vain for".</param>
    public void Await(Func<bool> condition, string what, float seconds = 10) =>
        Assert.True(Host.WaitUntil(condition, seconds), $"Waited in vain for {what}.");

    protected static HintAnimation? BubbleOf(ControlArea area) => Scenes.FindAll<HintAnimation>()
        .FirstOrDefault(bubble => ReferenceEquals(bubble.openParam?.clickHandle?.Target, area));

    protected abstract void OpenBag();

    protected abstract void UseFromBag(BagUIItem item);
}
