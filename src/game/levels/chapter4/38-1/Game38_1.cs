/*
 * Joins terminals with wires, two clicks at a time: a terminal sends "ClickOnItem" up, the first
 * click chooses it and a second on another tries the link. An accepted wire is recorded in both
 * terminals and in lineVOList, from which the lines are redrawn. A refused one is drawn but not
 * stored, and IsBusy shuts out clicks until its shake ends. The last wire sets IsBusy too and
 * starts the animation that leads to the unlock.
 */
namespace Tarnhollow.Levels;

/// <summary>The shed's switchboard: every terminal wants two wires to the other sign, and no wires may cross.</summary>
public sealed class Game38_1 : PuzzleHost<Item38_1>
{
    private const float ShakeSeconds = 0.15f;
    /// <summary>
    /// How near to a stored wire's end a meeting point still counts as that end.
    /// </summary>
    private const float SamePoint = 1e-5f;

    public DrawLine drawLine = null!;
    public Color lineColor = Color.White;

    /// <summary>Of a refused wire, and of those it would cross.</summary>
    public Color hitColor = Color.White;

    public Easing shakeCurve;
    public float shakeRange = 1;

    /// <summary>The scene has its end call <see cref="RightAnimFinish"/>.</summary>
    public SKAnimTrigger rightAnimTrigger = null!;

    public SKAnimTrigger wrongAnimTrigger = null!;

    private readonly List<DrawLineVO> lineVOList = [];
    private Item38_1? chooseItem;

    public bool IsBusy { get; private set; }
    public int WireCount => lineVOList.Count;

    private bool IsWiredUp => items.All(item => item.IsLinkAll);

    public void RightAnimFinish() => Unlock();

    protected override void OnRelayGameHandle()
    {
        // A finished board cannot be reset, as its closing animation has already been started.
        if (IsWiredUp)
            return;

        foreach (var item in items)
            item.Replay();
        lineVOList.Clear();
        chooseItem = null;
        UpdateLine();
    }

    /// <summary>
    /// Meeting a stored wire at its end is no crossing, so two wires can share a terminal: A-B and
    /// A-C meet at A, at distance 0 from the end of A-B.
    /// </summary>
    private static bool Crosses(Vector2 from, Vector2 to, DrawLineVO wire) =>
        ArboTool.LineLineIntersection(out var point, from, to, wire.from, wire.to) == 1
        && Vector2.Distance(point, wire.from) >= SamePoint
        && Vector2.Distance(point, wire.to) >= SamePoint;

    /// <summary>
    /// Both are asked because each knows just its own links, and either may be full.
    /// </summary>
    private static bool CheckCanLink(Item38_1 a, Item38_1 b) => a.CheckCanLink(b) && b.CheckCanLink(a);

    private void ClickOnItem(Item38_1 item)
    {
        if (IsBusy)
            return;

        // The choice is taken out before the link is tried, so the next click starts a new pair
        // whether or not the wire is accepted. A second click on the same terminal merely drops
        // the choice.
        var first = chooseItem;
        first?.SetChoose(false);
        chooseItem = first is null ? item : null;
        item.SetChoose(first != item);
        if (first is not null && first != item)
            LinkAction(first, item);
    }

    private void LinkAction(Item38_1 a, Item38_1 b)
    {
        b.SetChoose(false);
        // The crossing test stands first because it also recolours the wires; after the other test
        // it would be skipped for a pair that cannot link.
        if (CheckLineHit(a.LinkPosition, b.LinkPosition) || !CheckCanLink(a, b))
            PlayUnLinkEffect(a, b);
        else
            SetLink(a, b);
    }

    /// <summary>Also colours the wires that are in the way.</summary>
    private bool CheckLineHit(Vector2 from, Vector2 to)
    {
        bool isHit = false;
        // No early exit at the first hit: the loop must colour all the crossed wires and give the
        // others their normal colour back.
        for (int i = 0; i < lineVOList.Count; i++)
        {
            bool crosses = Crosses(from, to, lineVOList[i]);
            lineVOList[i] = lineVOList[i] with { color = crosses ? hitColor : lineColor };
            isHit |= crosses;
        }

        UpdateLine();
        return isHit;
    }

    private void SetLink(Item38_1 a, Item38_1 b)
    {
        a.SetLink(b);
        b.SetLink(a);
        DrawLineVO wire = new(a.LinkPosition, b.LinkPosition, lineColor);
        DrawTempLine(wire);
        lineVOList.Add(wire);
        AudioSystem.PlayAudioWith(AudioId.WireConnection_L38_1);
        if (!IsWiredUp)
            return;

        IsBusy = true;
        rightAnimTrigger.TurnOn();
    }

    private void PlayUnLinkEffect(Item38_1 a, Item38_1 b)
    {
        DrawTempLine(new(a.LinkPosition, b.LinkPosition, hitColor));
        IsBusy = true;
        a.Shake();
        // The second terminal alone carries the callback, so the refusal ends once and not twice.
        b.Shake(EndRefusal);
        wrongAnimTrigger.TurnOn();
    }

    private void EndRefusal()
    {
        IsBusy = false;
        for (int i = 0; i < lineVOList.Count; i++)
            lineVOList[i] = lineVOList[i] with { color = lineColor };
        UpdateLine();
    }

    /// <summary>Twangs a wire on the line after the stored ones.</summary>
    private void DrawTempLine(DrawLineVO wire)
    {
        var line = drawLine.DrawOneLine(lineVOList.Count, wire);
        drawLine.SetPositionImmediately();
        if (line.FromAnchor is { } anchor)
            Shake(anchor);
    }

    private void Shake(SceneObject anchor)
    {
        // The anchor swings about the place it has now, by shakeRange on both axes: at range 1,
        // from (-1, -1) to (1, 1) around it.
        var rest = anchor.LocalPosition;
        Tween.Begin<TweenPosition>(anchor, ShakeSeconds, tween =>
        {
            tween.From = rest - new Vector2(shakeRange);
            tween.To = rest + new Vector2(shakeRange);
            tween.Ease = shakeCurve;
        });
    }

    private void UpdateLine()
    {
        drawLine.RedrawByPoints(lineVOList);
        drawLine.SetPositionImmediately();
    }
}
